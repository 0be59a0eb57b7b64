/*
 * Parses tiny built-in boards with the same code as real levels and draws them solved. The main
 * screen shows them as still pictures, while the tutorial moves the last piece into place under a
 * hand.
 */
namespace Mirvanta.Games.Blocks;

/// <summary>Small solved boards for the main screen and the tutorial.</summary>
internal static class Samples
{
    /// <summary>
    /// Indexed by the value of LevelType, so the order matters. The first board has 3 rows and 3
    /// columns, 2 2 3, 2 4 3 and 4 4 3, which makes three pieces.
    /// </summary>
    private static readonly string[] Boards =
    [
        "s,0,False,3,3,2,2,3,2,4,3,4,4,3",
        "t,1,False,3,5,0,0,2,0,0,0,2,2,2,0,3,3,3,4,4",
        "h,2,False,3,3,0,2,2,3,3,4,0,3,4",
    ];

    public static Sprite Of(BundleInfo bundle) => Sprite.Drawn(3.4f, painter => Draw(painter, (int)bundle.Type, lastAway: default));

    public static Tutorials Tutorial() => new(GameNames.BlockPuzzle, new TutorialPage(BlockTexts.Lesson, (painter, progress) =>
    {
        const float CellSize = 58;
        // The piece waits until progress reaches 0.2, then glides and lands at 0.7, where the
        // offset becomes zero.
        var away = new Vector2(2.9f, 0.3f) * (1 - Ease.InOut(Math.Clamp(progress * 2 - 0.4f, 0, 1)));
        using var moved = painter.Save(new Vector2(-50, 0));
        using (painter.Save(scale: CellSize))
            Draw(painter, 0, away);
        // The scale has ended by here, so the hand's place in cells is multiplied by CellSize
        // itself.
        PointingHand.Draw(painter, (away + new Vector2(0, 1)) * CellSize, press: 1);
    }));

    private static void Draw(Painter painter, int board, Vector2 lastAway)
    {
        var level = LevelData.ParseLevelFile(Boards[board], "", 0);
        var ground = new ShapeArt(level.Lattice, [.. level.GridCellTypes.Keys], gap: -0.12f, facetScale: 0.9f);
        ground.DrawFlat(painter, Palette.Ink, Palette.Ink.Lighter(0.13f));
        foreach (var shape in level.Shapes)
        {
            var art = new ShapeArt(level.Lattice, shape.cellPositions);
            // Subtracting the ground's centre puts the board's middle at the origin. Only the last
            // shape takes the extra offset.
            using var moved = painter.Save(art.Bounds.Center - ground.Bounds.Center + (shape == level.Shapes[^1] ? lastAway : default));
            art.Draw(painter, ShapeObject.ColorOf(shape.index));
        }
    }
}
