using Mirvanta.Kits.Screens;

namespace Mirvanta.Games.Blocks.Tests;

/// <summary>What a player does in this game, by pointer.</summary>
internal static class BlocksPlayer
{
    public static Setup InMenu => new(new BlocksModule());

    public static GameManagerBP Manager => GameManagerBP.Instance;

    /// <summary>On the main screen, with some levels of every bundle done.</summary>
    public static Setup Having(int completed, int coins = 50) => InMenu with
    {
        Scene = BlocksModule.Scene,
        Given = () =>
        {
            var store = DataBase.Instance;
            (store.LevelsBPSquare, store.LevelsBPTriangle, store.LevelsBPHexagon, store.Coins, store.TutorialBlockPuzzle) =
                (completed, completed, completed, coins, true);
            BlockProgress.Restore();
        },
    };

    /// <summary>Playing the first square level, made of this text.</summary>
    public static Player OnLevel(string text, int coins = 50)
    {
        var player = Player.Start(Having(0, coins) with { OwnAssets = ["levels/blocks/square_beginner"] });
        var file = Path.Combine(player.AssetsFolder, "levels/blocks/square_beginner/1.txt");
        player.Restart(whileClosed: () => File.WriteAllText(file, text));
        player.TapAll("SQUARE", "BEGINNER", "Play");
        player.Find<GameArea>();
        return player;
    }

    /// <summary>Drags the first pieces that are in the tray to their places in the solution that the level file holds.</summary>
    public static void Place(this Player player, int count = int.MaxValue)
    {
        var area = player.Find<GameArea>();
        player.Reach(area);
        var solution = SolutionInFile(Manager.ActiveLevelData);
        foreach (var piece in area.shapeObjects.Where(piece => Manager.ActiveLevelSaveData.placedCellPositions[piece.Shape.index] == null)
            .Take(count))
            player.Drag(piece.WorldPosition, area.ReleasePoint(solution[piece.Shape.index], solution[piece.Shape.index][0]));
    }

    /// <summary>
    /// Where to let go of a piece, given by its cells in the solved board, for its first cell to land on a cell: a held piece at the
    /// board's scale floats half its height above the pointer.
    /// </summary>
    public static Vector2 ReleasePoint(this GameArea area, IReadOnlyList<CellPos> piece, CellPos cell)
    {
        var lands = area.Covers(piece, cell);
        return lands.Center + new Vector2(0, lands.Height / 2);
    }

    /// <summary>
    /// The rectangle on the canvas that a piece covers with its first cell on a cell, from the board's geometry alone: a copy of its
    /// solved cells, moved by as much as its first cell moves.
    /// </summary>
    public static Rect Covers(this GameArea area, IReadOnlyList<CellPos> piece, CellPos cell)
    {
        var lattice = Manager.ActiveLevelData.Lattice;
        var (origin, across) = (new CellPos(0, 0), new CellPos(2, 0));
        var scale = Vector2.Distance(area.PointOf(origin), area.PointOf(across))
            / Vector2.Distance(lattice.CentroidOf(origin), lattice.CentroidOf(across));
        var corners = piece.SelectMany(solved => lattice.CornersOf(solved)
            .Select(corner => area.PointOf(solved) + (corner - lattice.CentroidOf(solved)) * scale)).ToList();
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return Rect.Centered(((min + max) / 2) + area.PointOf(cell) - area.PointOf(piece[0]), max - min);
    }

    /// <summary>Where to let go of a piece for its first cell to land on a cell.</summary>
    public static Vector2 ReleasePoint(this GameArea area, ShapeObject piece, CellPos cell) =>
        area.ReleasePoint(SolutionInFile(Manager.ActiveLevelData)[piece.Shape.index], cell);

    /// <summary>
    /// Each piece's cells in the solved board, read from the level file without the game's help: after five header fields comes
    /// one number a cell, row by row, and every number from 2 up is a piece, in the order that they first appear.
    /// </summary>
    public static List<CellPos[]> SolutionInFile(LevelData level)
    {
        var fields = File.ReadAllText(Resources.PathOf($"levels/blocks/{level.PackId}/{level.LevelIndex + 1}.txt")).Split(',');
        var columns = Invariant.Int(fields[4].Trim());
        var pieces = fields.Skip(5).Select((label, i) => (Label: Invariant.Int(label.Trim()), Cell: new CellPos(i % columns, i / columns)))
            .Where(entry => entry.Label > 1).GroupBy(entry => entry.Label, entry => entry.Cell).Select(cells => cells.ToArray()).ToList();
        Assert.Equal(pieces.Count, level.Shapes.Count);
        return pieces;
    }

    public static void Solve(this Player player)
    {
        player.Place();
        player.Find<WinPanel>(panel => panel.IsOpen);
        player.Wait(0.2f);
    }
}
