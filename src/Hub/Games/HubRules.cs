namespace Mirvanta.Hub;

/// <summary>The steps that every game takes with the hub around a level.</summary>
public static class HubRules
{
    private static readonly Phrase BrokenLevel = new("این مرحله باز نشد.", "That level couldn't be opened.");

    /// <summary>Asks for the banner once the player is far enough. Call it when a play screen starts.</summary>
    public static void ApplyBannerRule(int gameCounter)
    {
        Log.Error("check if must show ads");
        if (AdsHaveBegun(gameCounter))
            AdsBanner.instance.ShowAds();
    }

    /// <summary>Says what the next win screen pays. Call it before that screen shows.</summary>
    public static void HandOverReward(bool isNewLevel) => RewardCoinSet.FinalRewardCoins = isNewLevel ? ConfigLoader.Tuning.WinReward : 0;

    /// <summary>The rating check and then the interstitial rule, with the game's counter already raised.</summary>
    public static void AfterWin(int gameCounter, int? levelNumber = null)
    {
        CheckRating(levelNumber ?? gameCounter);
        ApplyInterstitialRule(gameCounter);
    }

    public static void CheckRating(int levelNumber)
    {
        if (CoreManager.Instance.RateCheck(levelNumber))
            CoreManager.Instance.PopupRating();
    }

    public static void ApplyInterstitialRule(int gameCounter)
    {
        Log.Error("check to show interstitial");
        var config = ConfigLoader.Tuning;
        var remainder = config.AdsInterval == 0 ? gameCounter : gameCounter % config.AdsInterval;
        if (AdsHaveBegun(gameCounter) && remainder == 0)
            AdsInterstitial.Instance.ShowIntrestitial(AdsInterstitial.Instance.SecondsToWait);
        else
            Log.Error($"last level: {gameCounter} , ads start level: {config.AdsStartLevel} , interval: {remainder}");
    }

    /// <summary>Logs a missing or malformed level and tells the player. The game then returns to its list.</summary>
    public static void ReportBrokenLevel(string name)
    {
        Log.Error($"Level {name} is missing or malformed.");
        CoreManager.Instance.ShowToast(BrokenLevel);
    }

    private static bool AdsHaveBegun(int gameCounter) =>
        Math.Max(gameCounter, DataBase.Instance.TotalLevelsCompleted) >= ConfigLoader.Tuning.AdsStartLevel;
}
