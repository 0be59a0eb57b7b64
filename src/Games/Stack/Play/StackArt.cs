using SkiaSharp;

namespace Mirvanta.Games.Stack;

/// <summary>
/// Draws the maze and its blocks. Walls and laid blocks are equally high, so the walls' top can be one piece drawn over both.
/// </summary>
public static class StackArt
{
    public const float BlockHeight = 0.2f;

    /// <summary>How far the slab reaches below the floor.</summary>
    public const float Underside = -0.16f;

    /// <summary>A tower is drawn no taller than this, however many blocks it has, so that it never hides the cell behind it.</summary>
    public const float TallestTower = 0.74f;

    private const float BlockSide = 0.56f;
    private const int MostLayers = 7;

    private static readonly Color[] Colors = [Palette.Amber, Palette.Teal, Palette.Coral, Palette.Sky, Palette.Pink];
    private static readonly Color WallSide = Palette.Orchid.Lighter(0.42f);
    private static readonly Color FloorColor = Palette.Ink.Mix(Palette.Orchid, 0.3f);

    public static Color ColorOf(BlockStack stack) => Colors[stack.Index];

    /// <summary>The middle of a stack's top, where its counter is.</summary>
    public static Vector3 TopOf(BlockStack stack) => StackBoard.World(stack.Place, HeightOf(stack.BlocksLeft));

    /// <summary>The slab that a floor is carved into, in cells.</summary>
    public static Rect TrayAround(IEnumerable<Vector2Int> floor)
    {
        const float Rim = 0.32f;
        var cells = floor.Select(cell => cell.ToVector()).ToList();
        var (min, max) = (cells.Aggregate(Vector2.Min), cells.Aggregate(Vector2.Max));
        return Rect.Centered((min + max) / 2, max - min).Inflate(0.5f + Rim);
    }

    /// <summary>The floor and the walls' sides, which are their outline drawn at rising heights.</summary>
    public static void DrawGround(Painter painter, Camera camera, StackBoard board)
    {
        const int Slices = 8;
        using var tray = Outline(board, carved: false);
        using var walls = Outline(board, carved: true);
        Lay(painter, camera, tray, Underside - 0.14f, Palette.Shade);
        for (var slice = 0; slice < Slices; slice++)
            Lay(painter, camera, tray, Underside * (1 - (float)slice / Slices), WallSide.Darker(0.14f));
        Lay(painter, camera, tray, 0, FloorColor);
        foreach (var cell in board.Floor)
            painter.Polygon([.. Geometry.RegularPolygon(cell.ToVector(), 0.6f, 4, 45).Select(at => camera.Project(StackBoard.World(at)))],
                FloorColor.Lighter(0.1f), rounding: 8);
        for (var slice = 0; slice < Slices; slice++)
            Lay(painter, camera, walls, BlockHeight * slice / Slices, WallSide);
    }

    public static void DrawWallTops(Painter painter, Camera camera, StackBoard board)
    {
        using var walls = Outline(board, carved: true);
        Lay(painter, camera, walls, BlockHeight, Palette.White);
    }

    public static void DrawBlock(Painter painter, Camera camera, Vector2 cell, Color color, float lift = 0, float yaw = 0, float swell =
        1) =>
        painter.Block(camera, StackBoard.World(cell, lift), new Vector3(BlockSide * swell, BlockHeight, BlockSide * swell), color, yaw);

    /// <summary>What stands above a stack's bottom block, and its counter. An emptied stack shows a tick.</summary>
    public static void DrawTower(Painter painter, Camera camera, BlockStack stack, float yaw = 0, bool isSelected = false)
    {
        var (color, top) = (ColorOf(stack).Lighter(isSelected ? 0.4f : 0.16f), TopOf(stack));
        var layers = Math.Min(stack.BlocksLeft, MostLayers) - 1;
        var thickness = (top.Y - BlockHeight) / Math.Max(1, layers);
        for (var layer = 0; layer < layers; layer++)
            painter.Block(
                camera, top with { Y = BlockHeight + layer * thickness }, new Vector3(BlockSide, thickness, BlockSide), color, yaw);

        using var saved = painter.Save(camera.Project(top), scale: camera.ScaleAt(top) / 100);
        if (stack.IsEmpty)
            painter.Icon(Icons.Check, default, 30, Palette.White);
        else
            painter.Text(stack.BlocksLeft.Text(), default, Styles.Title.Sized(40));
    }

    private static float HeightOf(int blocks) =>
        blocks <= 1 ? BlockHeight : float.Lerp(TallestTower, BlockHeight, MathF.Pow(0.84f, blocks - 1));

    private static SKPath Outline(StackBoard board, bool carved)
    {
        const float Corner = 0.45f;
        using var shape = new SKPathBuilder();
        shape.AddRoundRect(TrayAround(board.Floor), Corner, Corner, SKPathDirection.Clockwise);
        if (!carved)
            return shape.Detach();
        using var tray = shape.Detach();
        foreach (var cell in board.Floor)
            shape.AddRect(Rect.Centered(cell.ToVector(), 1), SKPathDirection.Clockwise);
        using var floor = shape.Detach();
        return tray.Op(floor, SKPathOp.Difference);
    }

    private static void Lay(Painter painter, Camera camera, SKPath cells, float height, Color color)
    {
        using var seen = new SKPath();
        cells.Transform(camera.PlaneAt(height).PreConcat(SKMatrix.CreateScale(StackBoard.CellSize, StackBoard.CellSize)), seen);
        painter.Path(seen, color);
    }
}
