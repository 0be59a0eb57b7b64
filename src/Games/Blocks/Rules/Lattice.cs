namespace Mirvanta.Games.Blocks;

/// <summary>The geometry of one kind of board, in cell widths, with y down.</summary>
public sealed record Lattice(LevelData.LevelType Type, bool IsVertHexagons = true)
{
    private const float Root = 0.8660254f;

    public static bool IsFlipped(CellPos cell) => ((cell.x + cell.y) & 1) == 1;

    /// <summary>The middle of the rectangle around a cell.</summary>
    public Vector2 PositionOf(CellPos cell) => Type switch
    {
        LevelData.LevelType.Square => new(cell.x, cell.y),
        LevelData.LevelType.Triangle => new(cell.x / 2f, cell.y * Root),
        _ when IsVertHexagons => new(cell.x + (cell.y & 1) / 2f, cell.y * Root),
        _ => new(cell.x * 0.75f, (cell.y + (cell.x & 1) / 2f) * Root),
    };

    /// <summary>Clockwise.</summary>
    public Vector2[] CornersOf(CellPos cell) => Type switch
    {
        LevelData.LevelType.Square => Geometry.RegularPolygon(PositionOf(cell), MathF.Sqrt(0.5f), 4, 45),
        LevelData.LevelType.Triangle => Geometry.RegularPolygon(CentroidOf(cell), 0.5f / Root, 3, IsFlipped(cell) ? 90 : -90),
        _ => Geometry.RegularPolygon(PositionOf(cell), IsVertHexagons ? 0.5f / Root : 0.5f, 6, IsVertHexagons ? 30 : 0),
    };

    public Vector2 CentroidOf(CellPos cell) =>
        PositionOf(cell) + new Vector2(0, Type != LevelData.LevelType.Triangle ? 0 : IsFlipped(cell) ? -Root / 6 : Root / 6);

    public Rect BoundsOf(IEnumerable<CellPos> cells)
    {
        var corners = cells.SelectMany(CornersOf).ToList();
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return Rect.Centered((min + max) / 2, max - min);
    }

    /// <summary>Whether a piece can slide from one cell to another: a triangle only lands on one that points the same way.</summary>
    public bool CanSlide(CellPos from, CellPos to) => Type != LevelData.LevelType.Triangle || IsFlipped(from) == IsFlipped(to);

    /// <summary>
    /// Where a cell goes when its piece slides. Every other line of hexagons is offset by half a cell, which this makes up for.
    /// </summary>
    public CellPos Slide(CellPos cell, CellPos anchor, CellPos target)
    {
        var (dx, dy) = (cell.x - anchor.x, cell.y - anchor.y);
        if (Type == LevelData.LevelType.Hexagon && IsVertHexagons)
            dx += (dy & 1) * ((target.y & 1) - (anchor.y & 1));
        else if (Type == LevelData.LevelType.Hexagon)
            dy += (dx & 1) * ((target.x & 1) - (anchor.x & 1));
        return new CellPos(target.x + dx, target.y + dy);
    }
}
