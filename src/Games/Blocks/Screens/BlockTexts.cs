/*
 * Holds the block game's own wording in both languages and the sound ids that TopBar registers
 * with the sound manager.
 */
namespace Mirvanta.Games.Blocks;

/// <summary>The game's texts.</summary>
internal static class BlockTexts
{
    /// <summary>
    /// Filled with the pack's difficulty and the level's number from 1: difficulty 2 and index 4
    /// give "LEVEL 2-5".
    /// </summary>
    public static readonly Phrase Header = new("مرحله {0}-{1}", "LEVEL {0}-{1}");
    public static readonly Phrase Locked = new("مناسب پس از {0} مرحله", "Best after {0} levels");
    public static readonly Phrase MorePacks = new("بسته‌های دیگر", "More packs");
    public static readonly Phrase Lesson =
        new("قطعه‌ها را روی صفحه بکش تا هیچ خانه‌ای خالی نماند.", "Drag the pieces onto the board until no cell is empty.");
}

/// <summary>The ids of the game's sounds.</summary>
internal static class BlockSounds
{
    public const string Selected = "shape-selected";
    public const string Placed = "shape-placed";
}
