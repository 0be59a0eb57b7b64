/*
 * Holds the game's wording as shared phrases, most of them giving the Persian text first and the
 * English second.
 */
namespace Mirvanta.Games.MathCross;

/// <summary>The game's texts.</summary>
internal static class MathTexts
{
    // Play
    public static readonly Phrase TileSounds = new("صدای مهره‌ها", "Tile sounds");
    /// <summary>
    /// Shown by the busy popup that SharedUIManagerMath builds around its loading panel.
    /// </summary>
    public static readonly Phrase Loading = new("در حال آماده‌سازی…", "Loading…");
    /// <summary>
    /// A lone string converts implicitly to a Phrase, so this title and the message below carry no
    /// Persian wording.
    /// </summary>
    public static readonly Phrase AllDoneTitle = "All Levels Completed!";
    public static readonly Phrase AllDone = "You have completed all levels. Please wait for the next update.";

    // Tutorial
    public static readonly Phrase TapLesson = new(
        "روی خانه خالی بزن، بعد روی عددی که معادله را درست می‌کند.", "Tap the empty box, then tap the number that makes the sum right.");

    public static readonly Phrase DragLesson =
        new("می‌توانی عدد را بکشی و در جایش رها کنی.", "You can also drag a number straight into its box.");
    public static readonly Phrase ReadyTitle = new("آماده‌ای!", "You're ready!");
    public static readonly Phrase Ready = new("همه معادله‌ها را درست کن تا مرحله را ببری.", "Make every equation right to win a level.");
}
