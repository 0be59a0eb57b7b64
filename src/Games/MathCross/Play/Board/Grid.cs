namespace Mirvanta.Games.MathCross;

/// <summary>The board: a block of square slots, centred on a card and as large as it allows.</summary>
public sealed class Grid : Card
{
    public const float MAX_TILE_SIZE = 100;

    private readonly PresetValue<Vector2> _padding = new("GRID_PADDING", new Vector2(30));
    private readonly PresetValue<float> _spacing = new("GRID_SPACING", 3);
    private readonly List<CellHolder> _tiles = [];

    public Grid() : base(radius: 32) { }

    /// <summary>Raised after the slots were rebuilt or cleared.</summary>
    public event Action? Updated;

    /// <summary>Columns and rows.</summary>
    public Vector2Int GridSize { get; private set; }

    public float TileWidth { get; private set; }

    /// <summary>From one slot's centre to the next.</summary>
    public float Pitch => TileWidth + _spacing;

    /// <summary>Row by row.</summary>
    public IReadOnlyList<CellHolder> Tiles => _tiles;

    public CellHolder this[Vector2Int coordinate] => this[coordinate.X, coordinate.Y];

    public CellHolder this[int x, int y] => _tiles[x + y * GridSize.X];

    public void ReSizeBoard(Vector2Int gridSize)
    {
        ResetBoard();
        GridSize = gridSize;
        var fit = (Size - 2 * _padding.Value + new Vector2(_spacing)) / gridSize.ToVector() - new Vector2(_spacing);
        TileWidth = Math.Min(Math.Min(fit.X, fit.Y), MAX_TILE_SIZE);
        GenerateTiles();
    }

    /// <summary>Makes the slots row by row.</summary>
    public void GenerateTiles()
    {
        foreach (var coordinate in GridSize.Cells())
            CreateGridTile(coordinate);
        Updated?.Invoke();
    }

    public void CreateGridTile(Vector2Int coordinate) =>
        _tiles.Add(Add(new CellHolder(this, coordinate) { Position = GetPositionForCoordinate(coordinate) }.Sized(TileWidth)));

    public void ResetBoard()
    {
        _tiles.ForEach(slot => slot.Destroy());
        _tiles.Clear();
        Updated?.Invoke();
    }

    /// <summary>A slot's centre, from the board's centre.</summary>
    public Vector2 GetPositionForCoordinate(Vector2Int coordinate) =>
        (coordinate.ToVector() - (GridSize.ToVector() - Vector2.One) / 2) * Pitch;
}

/// <summary>Reading a board by rows.</summary>
public static class GridExtensions
{
    public static IEnumerable<CellHolder> GetRow(this Grid grid, int row) => Enumerable.Range(0, grid.GridSize.X).Select(x => grid[x, row]);
}
