/*
 * Holds the game's wording as pairs, Persian first and English second, for screens, popups and the
 * tutorial to share. Texts with numbered placeholders are filled through Format, so both languages
 * need the same placeholders. Some English texts also serve as node names, so rewording them
 * renames those nodes.
 */
namespace Mirvanta.Games.Sudoku;

/// <summary>The game's texts, by screen.</summary>
public static class SudokuTexts
{
    public static readonly Phrase Continue = new("ادامه بازی", "Continue");
    /// <summary>
    /// Filled by the home screen and by the win popup, so its wording has to suit both.
    /// </summary>
    public static readonly Phrase Difficulty = new("درجه سختی: {0}", "Difficulty: {0}");
    public static readonly Phrase Time = new("زمان: {0}", "Time: {0}");
    public static readonly Phrase Welcome = new("یک جدول بردار", "Pick a puzzle");
    public static readonly Phrase Tagline =
        new("هر عدد فقط یک بار، در هر سطر و ستون و مربع.", "Each number once in every row, column and box.");
    public static readonly Phrase Statistics = new("آمار", "Statistics");
    public static readonly Phrase Settings = new("تنظیمات", "Settings");

    public static readonly Phrase Mistakes = new("اشتباهات: {0}/{1}", "Mistakes: {0}/{1}");
    public static readonly Phrase Erase = new("پاک‌کن", "Erase");
    public static readonly Phrase Notes = new("یادداشت", "Notes");
    /// <summary>
    /// On and Off replace each other in the badge of the Notes button, so both have to fit that
    /// small pill.
    /// </summary>
    public static readonly Phrase On = new("روشن", "ON");
    public static readonly Phrase Off = new("خاموش", "OFF");
    public static readonly Phrase PickACell = new("اول یک خانه خالی را انتخاب کن.", "Pick an empty cell first.");

    public static readonly Phrase PuzzlesCompleted = new("تعداد جدول حل شده", "Puzzles solved");
    /// <summary>
    /// Shared by the statistics cards and the win popup, where it stands under a time.
    /// </summary>
    public static readonly Phrase BestTime = new("بهترین زمان", "Best time");
    public static readonly Phrase AverageTime = new("متوسط زمان حل", "Average time");

    public static readonly Phrase YourTime = new("زمان تو", "Your time");
    public static readonly Phrase NewBest = new("رکورد تازه!", "New best!");
    public static readonly Phrase HintsAwarded = new("{0} راهنمای رایگان", "{0} free hint");
    /// <summary>
    /// The English text also names the win panel's next button.
    /// </summary>
    public static readonly Phrase NextPuzzle = new("جدول بعدی", "Next puzzle");
    public static readonly Phrase NewPuzzle = new("جدول تازه", "New puzzle");
    public static readonly Phrase TooManyMistakes = new("اشتباه‌ها از حد گذشت.", "That was one mistake too many.");

    /// <summary>
    /// Each switch of the settings popup takes a title and a note from here, in pairs that belong
    /// together.
    /// </summary>
    public static readonly Phrase ShowMistakes = new("نمایش اشتباه‌ها", "Show mistakes");
    public static readonly Phrase ShowMistakesNote =
        new("عددهای نادرست علامت می‌خورند و شمرده می‌شوند.", "Wrong numbers are marked and counted.");
    public static readonly Phrase TidyNotes = new("پاک کردن یادداشت‌ها", "Tidy notes");
    public static readonly Phrase TidyNotesNote = new("هر عدد از یادداشت‌های اطرافش پاک می‌شود.", "A number clears its notes nearby.");
    public static readonly Phrase HideNumbers = new("حذف عددهای کامل", "Hide used numbers");
    public static readonly Phrase HideNumbersNote = new("عددی که نه بار آمده، کنار می‌رود.", "A key goes once all nine are placed.");

    /// <summary>
    /// The tutorial's texts, in page order; each describes what the drawing on its page shows, so
    /// change the two together.
    /// </summary>
    public static readonly Phrase TeachRule =
        new("در هر سطر، ستون و مربع، عددهای 1 تا 9 فقط یک بار می‌آیند.", "Every row, column and box holds each number from 1 to 9 once.");
    public static readonly Phrase TeachPlacing =
        new("یک خانه خالی را بزن، بعد عددی را که کم دارد.", "Tap an empty cell, then the number that it is missing.");
    public static readonly Phrase TeachNotes =
        new("مطمئن نیستی؟ یادداشت را روشن کن. یادداشت اشتباه حساب نمی‌شود.",
            "Not sure? Switch Notes on. A note never counts as a mistake.");
}
