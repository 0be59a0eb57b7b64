namespace Mirvanta.Games.Blocks;

/// <summary>
/// A board and its solution, from a file of commas: timestamp, kind, hexagon orientation, rows, columns, then every cell.
/// </summary>
public sealed class LevelData
{
    private const int FirstCell = 5;
    private const int LongestSide = 60;

    private LevelData(string text, string packId, int levelIndex)
    {
        var fields = text.Split(',', StringSplitOptions.TrimEntries);
        (PackId, LevelIndex, Timestamp, YCells, XCells) =
            (packId, levelIndex, fields[0], Invariant.Int(fields[3]), Invariant.Int(fields[4]));
        Lattice = new Lattice((LevelType)Invariant.Int(fields[1]), IsVertHexagons: !bool.Parse(fields[2]));
        if (!Enum.IsDefined(Lattice.Type) || Math.Max(XCells, YCells) > LongestSide)
            throw new FormatException("There is no such board.");
        var labels = new Vector2Int(XCells, YCells).Cells()
            .Select((cell, index) => (Cell: new CellPos(cell.X, cell.Y), Label: Invariant.Int(fields[FirstCell + index]))).ToList();
        GridCellTypes = labels.Where(entry => entry.Label != 0)
            .ToDictionary(entry => entry.Cell, entry => entry.Label == 1 ? CellType.Block : CellType.Normal);
        Shapes = [.. labels.Where(entry => entry.Label is not (0 or 1)).GroupBy(entry => entry.Label, entry => entry.Cell)
            .Select((cells, index) => new Shape(index, [.. cells]))];
        if (Shapes.Count == 0)
            throw new FormatException("It has no pieces.");
    }

    public enum LevelType { Square, Triangle, Hexagon }

    public enum CellType { Blank, Block, Normal }

    public string PackId { get; }

    public int LevelIndex { get; }

    public string Id => $"{PackId}_{LevelIndex}";

    /// <summary>Names this version of the level, so that a record of an older one is not applied to it.</summary>
    public string Timestamp { get; }

    public Lattice Lattice { get; }

    public int XCells { get; }

    public int YCells { get; }

    /// <summary>The cells that are not blank, in reading order.</summary>
    public IReadOnlyDictionary<CellPos, CellType> GridCellTypes { get; }

    public IReadOnlyList<Shape> Shapes { get; }

    /// <summary>Reads a level file whole, so that a damaged one throws before anything uses it.</summary>
    public static LevelData ParseLevelFile(string text, string packId, int levelIndex) => new(text, packId, levelIndex);

    public IEnumerable<CellPos> GetShapeGridTiles(Shape shape, CellPos target) =>
        shape.cellPositions.Select(cell => Lattice.Slide(cell, shape.Anchor, target));

    /// <summary>Whether a piece, with its anchor on a cell, lies on free cells only.</summary>
    public bool Fits(Shape shape, CellPos target, ICollection<CellPos> covered) => Lattice.CanSlide(shape.Anchor, target)
        && GetShapeGridTiles(shape, target).All(cell => CanPlaceShapeTile(cell, covered));

    /// <summary>Whether a tile of a piece may lie on a cell: a free one, which no piece covers yet.</summary>
    private bool CanPlaceShapeTile(CellPos cell, ICollection<CellPos> covered) =>
        GridCellTypes.GetValueOrDefault(cell) == CellType.Normal && !covered.Contains(cell);

    /// <summary>A piece, by its cells in the solved board in reading order.</summary>
    public sealed record Shape(int index, IReadOnlyList<CellPos> cellPositions)
    {
        public CellPos Anchor => cellPositions[0];
    }
}
