/*
 * Keeps the editor's wording in one place, each phrase in Persian and then English. The captions
 * are swapped by the controller as the selected cell and the looked-up level change. The rest are
 * reports, raised by BoardEditor when a pick, a star or a hint path is refused, and by the
 * controller on saving or when no level is open.
 */
namespace Mirvanta.Games.Ball;

/// <summary>What the level editor says.</summary>
internal static class EditorTexts
{
    public static readonly Phrase Add = new("افزودن", "add");
    public static readonly Phrase Load = new("باز کردن", "load");
    public static readonly Phrase AddTile = new("افزودن کاشی", "add tile");
    public static readonly Phrase EditTile = new("تغییر کاشی", "edit tile");
    public static readonly Phrase AddStar = new("افزودن ستاره", "add star");
    public static readonly Phrase DeleteStar = new("حذف ستاره", "del star");
    public static readonly Phrase NoLevel = new("اول یک مرحله بساز یا باز کن", "You need to add or load level first");
    public static readonly Phrase SecondStart = new("کاشی شروع از قبل هست", "Start tile already exists");
    public static readonly Phrase SecondGoal = new("کاشی هدف از قبل هست", "Goal tile already exists");
    /// <summary>
    /// The 3 is written into both wordings, while the check compares with LevelUB.MostStars, so a
    /// new limit needs new text here too.
    /// </summary>
    public static readonly Phrase FourthStar = new("بیش از ۳ ستاره نمی‌شود", "The maximum number of star is 3");
    /// <summary>
    /// {0} takes one of the three reasons below, which is why they are clauses and not sentences.
    /// </summary>
    public static readonly Phrase NoPath = new("مسیر راهنما ساخته نشد، چون {0}", "Can not generate hint path because {0}");
    public static readonly Phrase NoStart = new("کاشی شروع نیست", "there is no start tile");
    public static readonly Phrase NoGoal = new("کاشی هدف نیست", "there is no goal tile");
    public static readonly Phrase NotConnected = new("کاشی‌ها به هم وصل نیستند", "tiles are not connected");
    public static readonly Phrase NoHints = new("باید مسیر راهنما را بسازی", "You need to generate hints");
    public static readonly Phrase BadHints = new("مسیر راهنما ایراد دارد", "Something wrong with hint path");
    public static readonly Phrase AlreadySolved = new(
        "این صفحه از اول حل شده است؛ اول کاشی‌ها را از جایشان بکش", "The board is solved already; slide its tiles out of place first");
    /// <summary>
    /// Said once the level has been written, like the two star remarks below; these do not stop a
    /// save.
    /// </summary>
    public static readonly Phrase NoPar = new("تعداد حرکت هدف را وارد کن", "You need to input the target move");
    public static readonly Phrase NeedlessStar = new("حالت کلاسیک ستاره نمی‌خواهد", "No need star in Classic mode");
    public static readonly Phrase TooFewStars = new("حالت ستاره‌ای ۳ ستاره می‌خواهد", "We need 3 stars in Star mode");
}
