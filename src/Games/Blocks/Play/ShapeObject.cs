namespace Mirvanta.Games.Blocks;

/// <summary>A piece on screen, or the ghost of one for a hint or a landing. At a scale of 1 it matches the board.</summary>
public sealed class ShapeObject : Node
{
    private static readonly Color[] shapeColors =
    [
        Palette.Coral, Palette.Sky, Palette.Amber, Palette.Leaf, Palette.Violet, Palette.Pink, Palette.Teal, Palette.Orange,
        Palette.Indigo, Palette.Leaf.Mix(Palette.Amber, 0.45f), Palette.Orchid.Lighter(0.3f), Palette.Ocean,
    ];

    private readonly ShapeArt _art;
    private readonly (float CellSize, bool IsGhost) _look;

    public ShapeObject(LevelData level, LevelData.Shape shape, float cellSize, bool isActiveShape)
    {
        (Shape, _art, _look) = (shape, new ShapeArt(level.Lattice, shape.cellPositions), (cellSize, !isActiveShape));
        (Size, AnchorOffset) = (_art.Bounds.Size * cellSize, (level.Lattice.PositionOf(shape.Anchor) - _art.Bounds.Center) * cellSize);
    }

    public LevelData.Shape Shape { get; }

    /// <summary>From its middle to its anchor cell.</summary>
    public Vector2 AnchorOffset { get; }

    public static Color ColorOf(int shapeIndex) => shapeColors[shapeIndex % shapeColors.Length];

    protected override void OnDraw(Painter painter)
    {
        using var scaled = painter.Save(scale: _look.CellSize);
        if (_look.IsGhost)
            _art.DrawGhost(painter, ColorOf(Shape.index));
        else
            _art.Draw(painter, ColorOf(Shape.index));
    }
}
