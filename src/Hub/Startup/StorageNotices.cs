namespace Mirvanta.Hub;

/// <summary>Tells the player about each damaged file or value that was set aside, and once about a disk that cannot be written.</summary>
public sealed class StorageNotices : Component
{
    private static readonly Phrase Damaged = new("یک ذخیره خراب بود و کنار گذاشته شد:\n{0}", "A damaged save was set aside:\n{0}");
    // The settings held the chosen language as well, so what is said of them is said in both.
    private static readonly Phrase SettingsDamaged = Both(Damaged);
    private static readonly Phrase SettingsDamagedWithLogin = Both(new(
        Damaged.Fa + "\nدوباره وارد حسابت شو تا پیشرفتت برگردد.", Damaged.En + "\nLog in to your account again to bring your progress back."));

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

    /// <summary>Both languages in one text. It runs right to left once it holds Persian, so each English line is kept left to right.</summary>
    private static Phrase Both(Phrase text)
    {
        var english = string.Join('\n', text.En.Split('\n').Select(line => "\u2066" + line + "\u2069"));
        return new(text.Fa + "\n\n" + english, english + "\n\n" + text.Fa);
    }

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
            var file = trouble.SetAside[_toldOfFiles];
            var notice = file != StoredSettings.FileName ? Damaged
                : DataBase.Instance.SetAsideSettingsHeldLogin ? SettingsDamagedWithLogin
                : SettingsDamaged;
            core.ShowToast(notice.Format(file));
            _toldOfFiles = trouble.SetAside.Count;
        }
        else if (_toldOfValues < trouble.SetAsideValues.Count)
        {
            core.ShowToast(Damaged.Format(Describe(trouble.SetAsideValues[_toldOfValues])));
            _toldOfValues = trouble.SetAsideValues.Count;
        }
    }
}
