namespace Mirvanta.Hub;

/// <summary>Tells the player about each damaged file or value that was set aside, and once about a disk that cannot be written.</summary>
public sealed class StorageNotices : Component
{
    private static readonly Phrase Damaged = new("یک ذخیره خراب بود و کنار گذاشته شد:\n{0}", "A damaged save was set aside:\n{0}");
    private static readonly Phrase CannotSave =
        new("پیشرفت ذخیره نمی‌شود.\nدیسک پر است یا اجازه نوشتن نمی‌دهد.", "Progress can't be saved.\nThe disk is full or read-only.");

    private static readonly Phrase Coins = new("سکه‌هایت", "your coins");
    private static readonly Phrase League = new("لیگت", "your league");
    private static readonly Phrase LevelCount = new("شمار مرحله‌های حل‌شده‌ی یک بازی", "a game's count of solved levels");
    private static readonly Phrase Setting = new("یکی از تنظیم‌ها", "one of the settings");

    private int _toldOfFiles;
    private int _toldOfValues;
    private bool _toldOfFailedWrite;

    /// <summary>What a stored value holds, in the player's words. The key itself means nothing to them.</summary>
    public static Phrase Describe(string key) => key switch
    {
        "Collection_Coins" => Coins,
        "Collection_CurrentLeague" or "LeaguesPassed" or "Collection_LeaguesOwed" => League,
        _ when key.StartsWith("Levels", StringComparison.Ordinal) => LevelCount,
        _ => Setting,
    };

    protected override void Update()
    {
        var (core, trouble) = (CoreManager.Instance, DataFiles.Trouble);
        if (!core.LoadingFinished || core.Toast.IsShowing)
            return;
        if (trouble.WriteFailed && !_toldOfFailedWrite)
        {
            _toldOfFailedWrite = true;
            core.ShowToast(CannotSave);
        }
        else if (_toldOfFiles < trouble.SetAside.Count)
        {
            core.ShowToast(Damaged.Format(trouble.SetAside[_toldOfFiles]));
            _toldOfFiles = trouble.SetAside.Count;
        }
        else if (_toldOfValues < trouble.SetAsideValues.Count)
        {
            core.ShowToast(Damaged.Format(Describe(trouble.SetAsideValues[_toldOfValues])));
            _toldOfValues = trouble.SetAsideValues.Count;
        }
    }
}
