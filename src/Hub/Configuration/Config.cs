namespace Mirvanta.Hub;

/// <summary>The tuning values, with their built-in defaults. Arrays from a document may have any length.</summary>
public sealed class Config
{
    public int StartCoins { get; set; } = 50;
    public bool AdsEnabled { get; set; } = true;
    public bool BannerEnabled { get; set; }

    /// <summary>Completed levels, of one game or of all, before banners and interstitials begin.</summary>
    public int AdsStartLevel { get; set; } = 4;

    public int AdsInterval { get; set; } = 3;
    public int FollowReward { get; set; } = 30;
    public int VideoReward { get; set; } = 30;

    /// <summary>Minutes between two rewarded videos.</summary>
    public float VideoInterval { get; set; } = 5;

    /// <summary>A path on the product's server, or a full address.</summary>
    public string TimeApi { get; set; } = "/configs/time.php";

    public int[] RateLevels { get; set; } = [3, 10, 20, 40, 60, 80, 100, 150, 200, 250, 300];
    public int[] DailyReward { get; set; } = [10, 15, 20, 25, 30, 50, 75];
    public int TotalLevels { get; set; } = 5000;

    /// <summary>The total of completed levels at which each league begins.</summary>
    public int[] ProgressLevels { get; set; } = [0, 50, 200, 500, 1000, 1800, 3000, 4500];

    /// <summary>Each league's prize.</summary>
    public int[] LevelsReward { get; set; } = [0, 80, 160, 320, 500, 700, 900, 1100];

    public int HammerCost { get; set; } = 35;
    public int ShuffleCost { get; set; } = 25;
    public int SmallLetterCost { get; set; } = 30;
    public int BigLetterCost { get; set; } = 30;
    public int SkipCost { get; set; } = 60;
    public int HintCost { get; set; } = 30;
    public int WinReward { get; set; } = 1;
    public int InstaReward { get; set; } = 1000;
    public string InstaDescFa { get; set; } = "داخل اینستاگرامت یه پست از بازی ما بذار که (x) ویو بگیره یا (y) لایک";
    public string InstaDescEn { get; set; } = "Post our game on instagram and get (x) views or (y) likes";
    public int InstaViews { get; set; } = 5000;
    public bool LocalizeAds { get; set; } = true;
    public bool MediationFirst { get; set; } = true;
    public int InstaLikes { get; set; } = 500;
    public int CommentReward { get; set; } = 500;
    public int ShareReward { get; set; } = 50;

    /// <summary>The least seconds between two interstitials.</summary>
    public int IntrestitialAdTimer { get; set; } = 50;
}
