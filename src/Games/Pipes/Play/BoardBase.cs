namespace Mirvanta.Games.Pipes;

/// <summary>
/// A square of cells with paths on it, which reports each cell that a drag enters. The play and authoring boards add their rules.
/// </summary>
public abstract class BoardBase : Node
{
    public const float Side = 472;

    private readonly Node _ground;
    private GridTile[] _tiles = [];
    private GridTile? _lastGridTile;

    protected BoardBase()
    {
        (Size, CatchesPointer) = (new Vector2(Side), true);
        _ground = Add(Picture.Layer(painter => Art.DrawGround(painter), cached: true));
    }

    public int GridSize { get; private set; }

    /// <summary>The edge of one cell.</summary>
    public float TileSize => Side / Math.Max(1, GridSize);

    public IReadOnlyList<GridTile> Tiles => _tiles;

    public List<Path> CompletedPaths { get; } = [];

    public Path? CurrentPath { get; protected set; }

    public bool Dragging => _lastGridTile != null;

    protected PipeArt Art => new(new Vector2Int(GridSize, GridSize), TileSize);

    /// <summary>The cells to draw a dot on.</summary>
    protected abstract IEnumerable<(GridTile Cell, int Color)> Dots { get; }

    public GridTile this[Vector2Int coordinate] => _tiles[coordinate.Y * GridSize + coordinate.X];

    /// <summary>A cell's centre on the canvas.</summary>
    public Vector2 PointOf(Vector2Int coordinate) => ToWorld(Art.CenterOf(coordinate));

    /// <summary>Replaces everything with an empty grid.</summary>
    public void SetUp(int count)
    {
        (GridSize, CurrentPath, _lastGridTile) = (Math.Max(0, count), null, null);
        _tiles = [.. Art.Cells.Cells().Select(coordinate => new GridTile(coordinate))];
        CompletedPaths.Clear();
        _ground.Invalidate();
    }

    public void Clear() => SetUp(0);

    protected abstract void OnDragStart(GridTile gridTile);

    protected abstract void OnDragChangedGridTile(GridTile gridTile);

    protected abstract void OnDragEnd();

    /// <summary>How brightly a finished path shines just now, from 0 to 1.</summary>
    protected virtual float GlowOf(Path path) => 0;

    protected override void OnPointerDown(Pointer pointer)
    {
        if ((_lastGridTile = TileAt(pointer.Position)) is { } cell)
            OnDragStart(cell);
    }

    /// <summary>A mouse crosses several cells between two frames, so the way between is walked in small steps.</summary>
    protected override void OnPointerDrag(Pointer pointer)
    {
        var steps = (int)MathF.Ceiling(4 * pointer.Delta.Length() / Art.Pitch);
        for (var left = steps - 1; left >= 0 && Dragging; left--)
        {
            if (TileAt(pointer.Position - pointer.Delta * left / steps) is { } cell && cell != _lastGridTile)
                OnDragChangedGridTile(_lastGridTile = cell);
        }
    }

    protected override void OnPointerUp(Pointer pointer)
    {
        if (Dragging)
            OnDragEnd();
        _lastGridTile = null;
    }

    protected override void OnDrawOver(Painter painter)
    {
        var art = Art;
        foreach (var path in CompletedPaths.Append(CurrentPath).OfType<Path>())
            art.DrawPath(painter, path.GridTiles.Select(cell => cell.Coordinate), path.Color, tinted: path.Closed, GlowOf(path));
        foreach (var (cell, color) in Dots)
            art.DrawDot(painter, cell.Coordinate, color, swell: color == CurrentPath?.Color ? 1.18f : 1);
        if (CurrentPath is { } held)
            painter.Circle(art.CenterOf(held.GridTiles[^1].Coordinate), art.Pitch * 0.62f, ColorGroup.Default[held.Color].WithAlpha(0.25f));
    }

    private GridTile? TileAt(Vector2 point) => Art.CellAt(ToLocal(point)) is var cell && cell.IsInside(Art.Cells) ? this[cell] : null;
}
