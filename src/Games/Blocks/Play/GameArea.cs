namespace Mirvanta.Games.Blocks;

/// <summary>One level's board over its tray of pieces, and the dragging between them. The level's record says what lies where.</summary>
public sealed class GameArea : Node
{
    private const float maxCellSize = 88;
    private const int shapesInRow = 3;
    private const float LargestTrayScale = 0.75f;

    private static readonly Rect GridRect = new(-246, -352, 492, 420);
    private static readonly Rect TrayRect = new(-246, 76, 492, 272);

    private readonly LevelData _level;
    private readonly CellPos?[] _placed;
    private readonly (float Size, Vector2 Middle) _cells;
    private readonly Node _pieces = new("placed_shapes_container");

    // Above the pieces, so that a paid hint is never hidden under a piece that was put in its place.
    private readonly Node _hints = new("placed_hints_container");
    private readonly Vector2[] _markers;
    private readonly float _shapeScale;
    private (ShapeObject Piece, ShapeObject Preview)? _held;

    public GameArea(LevelData level, LevelSaveData record)
    {
        (_level, _placed, Size, CatchesPointer) = (level, record.placedCellPositions, new Vector2(492, 704), true);
        _cells = GetTileSize(level);
        shapeObjects = CreateShapes();
        var tray = SetupShapesContainer(level.Shapes.Count);
        _markers = [.. tray.Cells().Take(level.Shapes.Count)
            .Select(slot => TrayRect.Inflate(-6).At((slot.X + 0.5f) / tray.X, (slot.Y + 0.5f) / tray.Y))];
        _shapeScale =
            Math.Min(LargestTrayScale, shapeObjects.Min(piece => Fit(piece.Size, TrayRect.Size / tray.ToVector() - new Vector2(14))));
        this.With(CreateGrid(), _pieces.With(shapeObjects), _hints);
        foreach (var piece in shapeObjects)
        {
            if (_placed[piece.Shape.index] is { } cell)
                MoveShapeToGrid(piece, cell, animate: false);
            else
                MoveToShapeMarker(piece, animate: false);
        }

        record.hintsPlaced.ForEach(DisplayHint);
    }

    public IReadOnlyList<ShapeObject> shapeObjects { get; }

    /// <summary>Where on the canvas to let go of a piece for its anchor to land on a cell.</summary>
    public Vector2 DropPoint(ShapeObject piece, CellPos cell) => ToWorld(PlaceOf(piece, cell) + Lift(piece));

    public Vector2 PointOf(CellPos cell) => ToWorld(Centroid(cell));

    public void DisplayHint(int shapeIndex)
    {
        var hint = _hints.Add(CreateShape(_level.Shapes[shapeIndex], isActiveShape: false));
        hint.Position = PlaceOf(hint, hint.Shape.Anchor);
        hint.PopIn();
    }

    protected override void OnPointerDown(Pointer pointer)
    {
        var point = ToLocal(pointer.Position);
        if (GridRect.Contains(point) ? TryStartDraggingShapeOnGrid(point) : TryStartDraggingShapeInContainer(point))
            OnPointerDrag(pointer);
    }

    protected override void OnPointerDrag(Pointer pointer)
    {
        if (_held is not var (piece, preview))
            return;
        piece.Position = ToLocal(pointer.Position) - Lift(piece);
        var landing = TryGetValidGridCellPos(piece);
        (preview.Active, preview.Position) = (landing != null, PlaceOf(piece, landing ?? default));
    }

    protected override void OnPointerUp(Pointer pointer)
    {
        OnPointerDrag(pointer);
        if (_held is not var (piece, preview))
            return;
        _held = null;
        preview.Destroy();
        piece.MoveUnder(_pieces);
        SoundManager.Instance.Play(BlockSounds.Placed);
        var landing = TryGetValidGridCellPos(piece);
        GameManagerBP.Instance.SetShapePlaced(piece.Shape, landing);
        if (landing is { } cell)
            MoveShapeToGrid(piece, cell, animate: true);
        else
            MoveToShapeMarker(piece, animate: true);
    }

    /// <summary>The size of a cell, as large as the board's room allows, and the middle of the board in cells.</summary>
    private static (float Size, Vector2 Middle) GetTileSize(LevelData level)
    {
        var bounds = level.Lattice.BoundsOf(level.GridCellTypes.Keys);
        return (Math.Min(maxCellSize * (level.Lattice.Type == LevelData.LevelType.Triangle ? 1.3f : 1),
            Fit(bounds.Size + new Vector2(0.5f), GridRect.Size)), bounds.Center);
    }

    /// <summary>The tray's columns and rows for this many pieces: it grows a row, then a column, in turn.</summary>
    private static Vector2Int SetupShapesContainer(int count)
    {
        var tray = new Vector2Int(shapesInRow, 1);
        while (tray.X * tray.Y < count)
            tray += tray.Y + shapesInRow - 1 > tray.X ? new Vector2Int(1, 0) : new Vector2Int(0, 1);
        return tray;
    }

    private static float Fit(Vector2 size, Vector2 room) => Math.Min(room.X / size.X, room.Y / size.Y);

    /// <summary>A held piece floats above the pointer.</summary>
    private static Vector2 Lift(ShapeObject piece) => new(0, piece.Height / 2);

    private ShapeObject[] CreateShapes() => [.. _level.Shapes.Select(shape => CreateShape(shape, isActiveShape: true))];

    /// <param name="isActiveShape">False for the ghost of a hint or of a landing place.</param>
    private ShapeObject CreateShape(LevelData.Shape shape, bool isActiveShape) => new(_level, shape, _cells.Size, isActiveShape);

    private Vector2 Centroid(CellPos cell) => OnBoard(_level.Lattice.CentroidOf(cell));

    private Vector2 OnBoard(Vector2 latticePoint) => GridRect.Center + (latticePoint - _cells.Middle) * _cells.Size;

    private Vector2 GetTilePosition(CellPos cell) => OnBoard(_level.Lattice.PositionOf(cell));

    private Vector2 PlaceOf(ShapeObject piece, CellPos cell) => GetTilePosition(cell) - piece.AnchorOffset;

    private void MoveShapeToGrid(ShapeObject piece, CellPos cell, bool animate) => PutAt(piece, PlaceOf(piece, cell), 1, animate);

    private void MoveToShapeMarker(ShapeObject piece, bool animate) => PutAt(piece, _markers[piece.Shape.index], _shapeScale, animate);

    private IEnumerable<CellPos> CoveredBy(ShapeObject piece) =>
        _placed[piece.Shape.index] is { } cell ? _level.GetShapeGridTiles(piece.Shape, cell) : [];

    /// <summary>Lifts the piece that covers the cell nearest to the point, if any.</summary>
    private bool TryStartDraggingShapeOnGrid(Vector2 point)
    {
        var cell = GetClosestGridTile(point);
        if (shapeObjects.FirstOrDefault(piece => CoveredBy(piece).Contains(cell)) is not { } piece)
            return false;
        RemoveShapeFromGrid(piece);
        SetShapeObjectAsActive(piece);
        return true;
    }

    /// <summary>Takes the piece of the tray place nearest to the point, unless that piece is on the board.</summary>
    private bool TryStartDraggingShapeInContainer(Vector2 point)
    {
        if (shapeObjects.MinBy(piece => Vector2.Distance(_markers[piece.Shape.index], point)) is not { } nearest
            || _placed[nearest.Shape.index] != null)
            return false;
        SetShapeObjectAsActive(nearest);
        return true;
    }

    private void RemoveShapeFromGrid(ShapeObject piece) => GameManagerBP.Instance.SetShapePlaced(piece.Shape, null);

    /// <summary>The piece follows the pointer above everything else, at the board's scale, with the ghost of its landing place.</summary>
    private void SetShapeObjectAsActive(ShapeObject piece)
    {
        _held = (piece, _hints.Add(CreateShape(piece.Shape, isActiveShape: false)));
        piece.MoveUnder(this);
        piece.StopTweens();
        piece.ScaleTo(1, Durations.Quick);
        SoundManager.Instance.Play(BlockSounds.Selected);
    }

    /// <summary>
    /// The nearest cell to a point; for a piece, only the cells that its anchor can slide onto, measured from where it would lie.
    /// </summary>
    private CellPos GetClosestGridTile(Vector2 point, ShapeObject? piece = null) => piece == null
        ? _level.GridCellTypes.Keys.MinBy(cell => Vector2.Distance(Centroid(cell), point))
        : _level.GridCellTypes.Keys.Where(cell => _level.Lattice.CanSlide(piece.Shape.Anchor, cell))
            .MinBy(cell => Vector2.Distance(PlaceOf(piece, cell), point));

    private bool CanPlaceActiveShapeOnGridAt(ShapeObject piece, CellPos cell) =>
        _level.Fits(piece.Shape, cell, [.. shapeObjects.SelectMany(CoveredBy)]);

    private CellPos? TryGetValidGridCellPos(ShapeObject piece)
    {
        var cell = GetClosestGridTile(piece.Position, piece);
        return GridRect.Contains(piece.Position + piece.AnchorOffset) && CanPlaceActiveShapeOnGridAt(piece, cell) ? cell : null;
    }

    private static void PutAt(ShapeObject piece, Vector2 position, float scale, bool animate)
    {
        if (!animate)
        {
            (piece.Position, piece.Scale) = (position, scale);
            return;
        }

        piece.MoveTo(position, Durations.Quick);
        piece.ScaleTo(scale, Durations.Quick);
    }

    /// <summary>The board's cells over the tray, drawn once and kept, since only the pieces move.</summary>
    private Picture CreateGrid() => Picture.Layer(DrawGround, cached: true);

    private void DrawGround(Painter painter)
    {
        Card.Draw(painter, TrayRect, Palette.White);
        using (painter.Save(GridRect.Center, scale: _cells.Size))
            new ShapeArt(_level.Lattice, [.. _level.GridCellTypes.Keys], gap: -0.1f, facetScale: 0.9f)
                .DrawFlat(painter, Palette.Ink, Palette.Ink.Lighter(0.13f));
        foreach (var (cell, _) in _level.GridCellTypes.Where(entry => entry.Value == LevelData.CellType.Block))
        {
            painter.Polygon([.. _level.Lattice.CornersOf(cell).Select(corner => Vector2.Lerp(Centroid(cell), OnBoard(corner), 0.9f))],
                Palette.Dim, rounding: 6);
            painter.Icon(Icons.Close, Centroid(cell), _cells.Size * 0.36f, Palette.Muted);
        }
    }
}
