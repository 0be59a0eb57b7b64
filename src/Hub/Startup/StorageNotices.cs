namespace Mirvanta.Hub;

/// <summary>
/// Tells the player about each damaged file or value that was set aside, and once about a disk that refuses writes. Each notice says
/// what happened and stays until the player closes it; the next one waits for that.
/// </summary>
public sealed class StorageNotices : Component
{
    private static readonly Phrase DamagedTitle = new("ذخیره‌ی خراب", "Damaged save");
    private static readonly Phrase Damaged = new("یک ذخیره خراب بود و کنار گذاشته شد:\n{0}", "A damaged save was set aside:\n{0}");
    private static readonly Phrase LogInAgain = new(
        "دوباره وارد حسابت شو تا پیشرفتت برگردد.", "Log in to your account again to bring your progress back.");

    private static readonly Phrase CannotSaveTitle = new("پیشرفت ذخیره نمی‌شود", "Progress can't be saved");
    private static readonly Phrase NoSpace = new(
        "دیسک پر است. تا جا باز نشود، پیشرفتت فقط تا بستن بازی می‌ماند.",
        "The disk is full. Until there is room again, your progress lasts only until you close the game.");
    private static readonly Phrase NotWritable = new(
        "دیسک اجازه‌ی نوشتن نمی‌دهد. تا ندهد، پیشرفتت فقط تا بستن بازی می‌ماند.",
        "The disk doesn't allow writing. Until it does, your progress lasts only until you close the game.");
    private static readonly Phrase Unread = new(
        "پیشرفت ذخیره‌شده‌ات از دیسک خوانده نمی‌شود. دست‌نخورده می‌ماند و از این بار چیزی ذخیره نمی‌شود.",
        "Your saved progress can't be read from the disk. It is left as it is, and nothing of this session is saved.");

    private static readonly Phrase Coins = new("سکه‌هایت", "your coins");
    private static readonly Phrase League = new("لیگت", "your league");
    private static readonly Phrase LevelCount = new("شمار مرحله‌های حل‌شده‌ی یک بازی", "a game's count of solved levels");
    private static readonly Phrase Setting = new("یکی از تنظیم‌ها", "one of the settings");

    private int _toldOfFiles;
    private int _toldOfValues;
    private bool _toldOfFailedWrite;
    private Notice? _shown;

    /// <summary>What a stored value holds, in the player's words. The key itself means nothing to them.</summary>
    public static Phrase Describe(string key) => key switch
    {
        "Collection_Coins" => Coins,
        "Collection_CurrentLeague" or "LeaguesPassed" or "Collection_LeaguesOwed" or "Collection_LeaguesPaid" => League,
        _ when key.StartsWith("Levels", StringComparison.Ordinal) => LevelCount,
        _ => Setting,
    };

    /// <summary>Both languages in one text. It runs right to left once it holds Persian, so each English line is kept left to right.</summary>
    private static Phrase Both(Phrase text)
    {
        var english = string.Join('\n', text.En.Split('\n').Select(line => "\u2066" + line + "\u2069"));
        return new(text.Fa + "\n\n" + english, english + "\n\n" + text.Fa);
    }

    /// <summary>A title in both languages, on one line.</summary>
    private static Phrase BothOnOneLine(Phrase text) => new(text.Fa + " · \u2066" + text.En + "\u2069", text.En + " · " + text.Fa);

    protected override void Update()
    {
        var trouble = DataFiles.Trouble;
        if (!CoreManager.Instance.LoadingFinished || _shown is { Active: true })
            return;

        // The settings held the chosen language as well, so when they are lost, what is said is said in both.
        var languageLost = trouble.SettingsUnread || trouble.SetAside.Contains(StoredSettings.FileName);
        if (trouble.WriteFailed && !_toldOfFailedWrite)
        {
            _toldOfFailedWrite = true;
            Show(CannotSaveTitle, trouble.SettingsUnread ? Unread : trouble.WriteRefusal == DiskRefusal.NoSpace ? NoSpace : NotWritable,
                languageLost, Icons.Save);
        }
        else if (_toldOfFiles < trouble.SetAside.Count)
        {
            var files = trouble.SetAside[_toldOfFiles..];
            var text = Damaged.Format(string.Join('\n', files.Distinct()));
            if (files.Contains(StoredSettings.FileName) && DataBase.Instance.SetAsideSettingsHeldLogin)
                text = new(text.Fa + "\n" + LogInAgain.Fa, text.En + "\n" + LogInAgain.En);
            Show(DamagedTitle, text, languageLost, Icons.Warning);
            _toldOfFiles = trouble.SetAside.Count;
        }
        else if (_toldOfValues < trouble.SetAsideValues.Count)
        {
            var values = trouble.SetAsideValues[_toldOfValues..].Select(Describe).Distinct().ToList();
            var list = new Phrase(string.Join("، ", values.Select(value => value.Fa)), string.Join(", ", values.Select(value => value.En)));
            Show(DamagedTitle, Damaged.Format(list), languageLost, Icons.Warning);
            _toldOfValues = trouble.SetAsideValues.Count;
        }
    }

    private void Show(Phrase title, Phrase text, bool inBoth, Icon icon)
    {
        _shown?.Destroy();
        _shown = new Notice(inBoth ? BothOnOneLine(title) : title, inBoth ? Both(text) : text, icon, Palette.Coral) { Name = "StorageNotice" };
        Node.Add(_shown);
        _shown.Open();
    }
}
