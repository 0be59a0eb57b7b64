/*
 * Holds the word game's phrases, each in Persian and then English, and the table that gives its
 * sound ids their sounds. Screens, popups and the tutorial read the phrases directly, and a {0} is
 * filled in by Format at the point of use. Lessons is matched by position with the drawings in
 * WordTutorial.Steps, so its entries must keep their order and there must be one for each drawing.
 */
namespace Mirvanta.Games.Words;

/// <summary>The game's texts.</summary>
internal static class WordTexts
{
    // Menus
    public static readonly Phrase Start = new("شروع بازی", "Start");
    /// <summary>
    /// Captions the play button when the next level is not level 1, which has Start instead.
    /// </summary>
    public static readonly Phrase Continue = new("ادامه بازی", "Continue");
    /// <summary>
    /// Takes the place of the next level's number when no pack holds that level.
    /// </summary>
    public static readonly Phrase AllDone = new("همه مرحله‌ها را تمام کردی!", "You have finished every level!");
    /// <summary>
    /// Split into single characters on the start page, one tile each, so a longer word makes a
    /// wider row.
    /// </summary>
    public static readonly Phrase Poster = new("واژه", "word");
    public static readonly Phrase Themes = new("پوسته‌ها", "Themes");
    public static readonly Phrase Settings = new("تنظیمات", "Settings");
    /// <summary>
    /// {0} receives GameManager's NumCoins each time the themes screen is filled.
    /// </summary>
    public static readonly Phrase Savings = new("پس‌انداز پوسته‌ها: {0}", "Saved for themes: {0}");

    // Popups
    public static readonly Phrase ExtraWords = new("واژه‌های اضافه", "Extra words");
    /// <summary>
    /// Shown in place of the list when joining the level's extra words gives an empty text.
    /// </summary>
    public static readonly Phrase NoExtraWords =
        new("هر واژه دیگری که روی صفحه پیدا کنی این‌جا جمع می‌شود.", "Any other words that you spot on the board are collected here.");
    public static readonly Phrase DailyGift = new("هدیه امروز", "Today's gift");
    public static readonly Phrase PickABox = new("یک جعبه را انتخاب کن.", "Pick a box.");
    public static readonly Phrase Reward = new("جایزه!", "Reward!");
    public static readonly Phrase Claim = new("بگیر", "Claim");
    public static readonly Phrase OneMore = new("یک ویدیو ببین و جعبه دیگری باز کن.", "Watch a video to open another box.");
    public static readonly Phrase Watch = new("تماشا", "Watch");
    public static readonly Phrase Sorry = new("ببخشید", "Sorry");
    public static readonly Phrase NoVideo = new("الان ویدیویی نیست.", "There is no video just now.");
    public static readonly Phrase Waiting = new("لطفا صبر کنید…", "Please wait…");
    public static readonly Phrase FinalLevel = new("مرحله نهایی فصل {0}", "Final Level of Chapter {0}");

    // Tutorial
    public static readonly Phrase[] Lessons =
    [
        new("روی حرف‌ها بکش تا واژه‌های موضوع را پیدا کنی: افقی یا عمودی، از هر طرف.",
            "Swipe the theme's words: across or upright, either way round."),
        new("با رفتن هر واژه حرف‌های بالایش می‌ریزند و واژه‌های تازه پیدا می‌شوند.",
            "When a word goes, the letters above fall and new words appear."),
        new("گیر کردی؟ چراغ یک حرف را می‌گوید و ذره‌بین جایش را نشان می‌دهد.",
            "Stuck? The bulb gives a letter, and the lens shows where it lies."),
        new("واژه‌های بیرون از موضوع حلقه ستاره را پر می‌کنند و سکه می‌دهند.",
            "Words outside the theme fill the star's ring and earn coins."),
        new("دکمه بُر زدن همان حرف‌ها را از نو می‌چیند.", "Shuffle stacks the same letters afresh."),
    ];
}

/// <summary>The game's sounds, by id.</summary>
internal static class WordSounds
{
    /// <summary>
    /// Builds a new array on each read. The ids mix hyphens and underscores, so copy them exactly
    /// as written when calling Play.
    /// </summary>
    public static SoundInfo[] All =>
    [
        new("tile-deselected", Sounds.Pick), new("word_correct", Sounds.Right), new("word_extra", Sounds.Gift),
        new("word_invalid", Sounds.Wrong),
        new("word_already_found", Sounds.Close), new("hint_used", Sounds.Hint), new("win", Sounds.Win),
        new("coins-awarded", Sounds.Reward), new("coin", Sounds.Tone(9)),
    ];

    public static void Play(string id) => SoundManager.Instance.Play(id);
}
