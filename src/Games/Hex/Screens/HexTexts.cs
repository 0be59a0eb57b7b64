/*
 * Gathers the Hex game's wording, with the Persian of each Phrase first and the English second. A
 * {0} is filled in when the text is shown, so both languages must keep it. The order of the two
 * lists matters: IntroControl steps through StoryLines by index and tells the first three before
 * the drop sets off.
 */
namespace Mirvanta.Games.Hex;

/// <summary>The game's texts, by screen.</summary>
public static class HexTexts
{
    // Play
    public static readonly Phrase Moves = new("حرکت: {0}", "Moves: {0}");
    /// <summary>
    /// The English brings its own "s" for seconds, so the value should be a bare number.
    /// </summary>
    public static readonly Phrase Time = new("زمان: {0}", "Time: {0}s");
    public static readonly Phrase OutOfMoves = new("حرکت‌هایت تمام شد.", "You ran out of moves.");
    public static readonly Phrase OutOfTime = new("وقتت تمام شد.", "You ran out of time.");
    public static readonly Phrase AllSound = new("همه صداها", "All sound");
    public static readonly Phrase Menu = new("منوی بازی", "Game menu");
    public static readonly Phrase ShareMessage = new("مرحله {0} را در میروانتا گل‌باران کردم!", "I made level {0} bloom in Mirvanta!");

    // Lessons
    public static readonly Phrase TapToTurn =
        new("روی کاشی بزن تا بچرخد و راه آب باز شود.", "Tap a tile to turn it and let the water through.");
    /// <summary>
    /// Half of the rule in WaterBoard.IsSolved, which also wants no sprout to carry dirt.
    /// </summary>
    public static readonly Phrase WaterEverySprout =
        new("به همه جوانه‌ها آب برسان تا گل بدهند.", "Bring water to every sprout to make it bloom.");
    /// <summary>
    /// In WaterBoard.Pour the polluter dirties all sides but the one the water came in by. A sprout
    /// that takes in this colour has water but is not IsFresh.
    /// </summary>
    public static readonly Phrase Polluters = new(
        "آلاینده آب را کثیف می‌کند و جوانه با آب کثیف گل نمی‌دهد.", "A polluter dirties the water, and no sprout blooms in dirty water.");
    /// <summary>
    /// The star is the purifier with Pollution.Any, for which Soil.Cleans accepts all colours but
    /// None.
    /// </summary>
    public static readonly Phrase Purifiers = new(
        "هر صافی آلودگی هم‌رنگ و هم‌نشان خودش را می‌گیرد. صافی ستاره‌دار همه را.",
        "A purifier cleans dirt of its own colour and sign. One with a star cleans any.");
    /// <summary>
    /// The doors pass on dirt as well as water, which the text leaves unsaid: see
    /// WaterBoard.checkWaterInDoor.
    /// </summary>
    public static readonly Phrase Doors = new(
        "آبی که به یک دریچه برسد از همه دریچه‌ها بیرون می‌آید.", "Water that reaches one door comes out of all the others.");
    public static readonly Phrase MoveLimitTitle = new("حرکت‌ها را بشمار!", "Count your moves!");
    /// <summary>
    /// HexLessons.For shows this at index 11 of section 1, the twelfth level. The limit is
    /// LevelRecord.turn, where 0 means none, hence "some levels".
    /// </summary>
    public static readonly Phrase MoveLimit = new(
        "در بعضی مرحله‌ها حرکت‌ها محدودند. هر چرخش یک حرکت است؛ اول راه را پیدا کن.",
        "Some levels allow only so many moves. Every turn is one, so find the way first.");
    public static readonly Phrase TimeLimitTitle = new("حواست به ساعت باشد!", "Beat the clock!");
    /// <summary>
    /// Shown at index 16 of section 1, the seventeenth level. The limit is LevelRecord.time.
    /// </summary>
    public static readonly Phrase TimeLimit = new(
        "در بعضی مرحله‌ها وقت محدود است. پیش از تمام شدنش به همه جوانه‌ها آب برسان.",
        "Some levels are timed. Water every sprout before the seconds run out.");

    // Level map and sections
    public static readonly Phrase Chapter = new("فصل {0}", "Chapter {0}");
    public static readonly Phrase Chapters = new("فصل‌ها", "Chapters");
    /// <summary>
    /// The number is that of the chapter still to be finished, not of the one that is locked.
    /// </summary>
    public static readonly Phrase FinishChapter = new("اول فصل {0} را تمام کن", "Finish chapter {0} first");

    /// <summary>
    /// One name for each of the four sections of MapHandler, in order. Sections count from 1 and
    /// this list from 0, so section 4, which opens with the lesson on doors, has its name at index
    /// 3.
    /// </summary>
    public static IReadOnlyList<Phrase> ChapterNames { get; } =
    [
        new("دشت جوانه‌ها", "Sprout Meadow"), new("مرداب رنگی", "Motley Marsh"),
        new("دره دودکش‌ها", "Chimney Valley"), new("باغ دریچه‌ها", "Garden of Doors"),
    ];

    // Menu
    public static readonly Phrase Motto = new("بچرخان، آب برسان، گل بچین!", "Turn, flow, bloom!");
    public static readonly Phrase Story = new("داستان", "Story");
    public static readonly Phrase MoreGames = new("بازی‌های دیگر", "More games");
    public static readonly Phrase ViewInStore = new("دیدن در فروشگاه", "View in store");
    public static readonly Phrase NoOffer = new("فعلا پیشنهادی نداریم.", "Nothing to show right now.");

    // Intro
    public static IReadOnlyList<Phrase> StoryLines { get; } =
    [
        new("روزی این دره پر از گل بود و رودش آواز می‌خواند.", "Once this valley was full of flowers, and its river sang."),
        new("بعد دودکش‌ها آمدند و رود خشک شد.", "Then the chimneys came, and the river ran dry."),
        new("من چکه‌ام، آخرین قطره آب پاک. دنبالم بیا!", "I am Drip, the last drop of clean water. Follow me!"),
        new("چشمه همین‌جاست. تو لوله‌ها را بچرخان، بقیه‌اش با من!", "Here is the spring. You turn the pipes, and I will do the rest!"),
    ];
}
