/*
 * Holds the texts that the game's menu, play scene and tutorial read, each with its Persian
 * wording first and its English second.
 */
namespace Mirvanta.Games.Pipes;

/// <summary>The game's texts.</summary>
internal static class PipesTexts
{
    // Menu
    public static readonly Phrase Locked = new("اول فصل قبل را تمام کن", "Finish the chapter before it");

    // Play
    public static readonly Phrase Joined = new("لوله‌ها: {0}/{1}", "Pipes: {0}/{1}");
    /// <summary>
    /// GamePlayPanel fills in the filled cells and then the number of tiles, so both wordings need
    /// both placeholders.
    /// </summary>
    public static readonly Phrase Filled = new("خانه‌ها: {0}/{1}", "Cells: {0}/{1}");
    public static readonly Phrase FillEveryCell =
        new("همه وصل شدند، ولی هنوز خانه خالی هست.", "All joined, but some cells are still empty.");
    public static readonly Phrase PipeSounds = new("صدای لوله‌ها", "Pipe sounds");
    /// <summary>
    /// Heads the popup that UIManager shows, with ChapterCompleted as its message, when the group
    /// has no further level.
    /// </summary>
    public static readonly Phrase Congratulations = new("تبریک!", "Congratulations!");
    public static readonly Phrase ChapterCompleted = new("فصل کامل شد!", "Chapter Completed!");

    // Tutorial
    public static readonly Phrase JoinLesson = new("از یک نقطه تا نقطه هم‌رنگش لوله بکش.", "Drag a pipe from a dot to its twin.");
    public static readonly Phrase FillLesson =
        new("لوله‌ها از روی هم رد نمی‌شوند و هیچ خانه‌ای نباید خالی بماند.", "Pipes can't cross, and no cell may stay empty.");
}
