/*
 * Holds the wording shared between screens as pairs, Persian first and English second. Both halves
 * must be changed together to keep the same meaning.
 */
namespace Mirvanta.Look;

/// <summary>Words that many screens use.</summary>
public static class CommonTexts
{
    /// <summary>
    /// Both languages carry the {0} slot, which has to be filled with the level's number before the
    /// text is shown.
    /// </summary>
    public static readonly Phrase Level = new("مرحله {0}", "Level {0}");
    /// <summary>
    /// The Persian word has an invisible zero-width non-joiner before its plural ending. Keep it
    /// when editing, or the letters join up wrongly.
    /// </summary>
    public static readonly Phrase Levels = new("مرحله‌ها", "Levels");
    public static readonly Phrase Play = new("بازی", "Play");
    public static readonly Phrase Hint = new("راهنما", "Hint");
    public static readonly Phrase Skip = new("رد کردن", "Skip");
    public static readonly Phrase Retry = new("دوباره", "Retry");
    public static readonly Phrase Restart = new("شروع دوباره", "Restart");
    public static readonly Phrase Undo = new("برگشت", "Undo");
    public static readonly Phrase Next = new("بعدی", "Next");
    public static readonly Phrase NextLevel = new("مرحله بعد", "Next level");
    public static readonly Phrase Continue = new("ادامه", "Continue");
    public static readonly Phrase HowToPlay = new("آموزش بازی", "How to play");
    public static readonly Phrase GotIt = new("فهمیدم!", "Got it!");
    public static readonly Phrase Ok = new("باشه", "OK");
    public static readonly Phrase Yes = new("بله", "Yes");
    public static readonly Phrase No = new("خیر", "No");
    public static readonly Phrase Sound = new("صدا", "Sound");
    public static readonly Phrase Music = new("موسیقی", "Music");
}
