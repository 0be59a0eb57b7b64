/*
 * Keeps the player's wording in one place, each phrase in Persian and then English. Callers fill
 * the numbered placeholders by position through Format, so both languages must give each number
 * the same meaning, even where word order differs.
 */
namespace Mirvanta.Games.OneLine;

/// <summary>The game's texts.</summary>
internal static class OneLineTexts
{
    // Selection
    public static readonly Phrase Worlds = new("دنیاها", "Worlds");
    /// <summary>
    /// {0} is the closed world, {1} the levels needed and {2} the world before it, as
    /// UnlockPackageDialog passes them.
    /// </summary>
    public static readonly Phrase MustBeat =
        new("برای «{0}» باید {1} مرحله از «{2}» را ببری", "To try {0} you must beat {1} stages on {2}");
    /// <summary>
    /// Here the count comes first and the world second, unlike the phrase above, so their arguments
    /// can't be swapped over.
    /// </summary>
    public static readonly Phrase BeatFirst = new("اول {0} مرحله از «{1}» را ببر", "Beat {0} stages on {1}");

    // Shop
    public static readonly Phrase FreeHints = new("راهنمای رایگان: {0}", "Free hints: {0}");
    public static readonly Phrase Shop = new("فروشگاه", "Shop");
    public static readonly Phrase VideoPitch = new("یک ویدیو ببین و یک راهنما بگیر.", "Watch a video to earn one more.");
    public static readonly Phrase HintReceived = new("یک راهنمای رایگان گرفتی", "You've received a free hint");
    /// <summary>
    /// {0} takes the button's SecondsLeft.
    /// </summary>
    public static readonly Phrase WaitForAd = new("{0} ثانیه تا ویدیوی بعدی صبر کن", "Please wait {0} seconds for the next ad");
    public static readonly Phrase NoAd = new("الان ویدیویی در دسترس نیست", "Ad is not available at the moment");
    public static readonly Phrase Claim = new("بگیر", "Claim");

    // Play
    public static readonly Phrase Lines = new("خط‌ها: {0}/{1}", "Lines: {0}/{1}");
    public static readonly Phrase Stuck = new("بن‌بست! برگرد یا از نو شروع کن.", "A dead end! Undo, or start again.");
    public static readonly Phrase HintReward = new("{0} راهنما جایزه گرفتی!", "You got {0} free hints");

    // Tutorial
    public static readonly Phrase StrokeLesson =
        new("از نقطه‌ای شروع کن و با یک حرکت از روی همه خط‌ها بگذر.", "Start on a dot and go over every line in one stroke.");
    /// <summary>
    /// Matches FigureArt, which tints segments of several passes coral and shows the passes still
    /// to make, not the total.
    /// </summary>
    public static readonly Phrase PassesLesson =
        new("از خط قرمز باید به تعداد عددش بگذری.", "Go over a red line as many times as its number says.");
    /// <summary>
    /// The rule itself is in Ways.Leads, which refuses a one-way segment from end to start.
    /// </summary>
    public static readonly Phrase ArrowLesson =
        new("از خط فلش‌دار فقط در جهت فلش می‌شود گذشت.", "A line with an arrow can only be drawn that way.");
}
