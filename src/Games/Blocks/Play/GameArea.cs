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
        var bounds = level.Lattice.BoundsOf(level.GridCellTypes.Keys);
        _cells = (Math.Min(maxCellSize * (level.Lattice.Type == LevelData.LevelType.Triangle ? 1.3f : 1),
            Fit(bounds.Size + new Vector2(0.5f), GridRect.Size)), bounds.Center);
        shapeObjects = [.. level.Shapes.Select(shape => new ShapeObject(level, shape, _cells.Size, isActiveShape: true))];
        var tray = new Vector2Int(shapesInRow, 1);
        while (tray.X * tray.Y < level.Shapes.Count)
            tray += tray.Y + shapesInRow - 1 > tray.X ? new Vector2Int(1, 0) : new Vector2Int(0, 1);
        _markers = [.. tray.Cells().Take(level.Shapes.Count)
            .Select(slot => TrayRect.Inflate(-6).At((slot.X + 0.5f) / tray.X, (slot.Y + 0.5f) / tray.Y))];
        _shapeScale =
            Math.Min(LargestTrayScale, shapeObjects.Min(piece => Fit(piece.Size, TrayRect.Size / tray.ToVector() - new Vector2(14))));
        this.With(Picture.Layer(DrawGround, cached: true), _pieces.With(shapeObjects), _hints);
        foreach (var piece in shapeObjects)
            (piece.Position, piece.Scale) = RestOf(piece);
        record.hintsPlaced.ForEach(DisplayHint);
    }

    public IReadOnlyList<ShapeObject> shapeObjects { get; }

    /// <summary>Where on the canvas to let go of a piece for its anchor to land on a cell.</summary>
    public Vector2 DropPoint(ShapeObject piece, CellPos cell) => ToWorld(PlaceOf(piece, cell) + Lift(piece));

    public Vector2 PointOf(CellPos cell) => ToWorld(Centroid(cell));

    public void DisplayHint(int shapeIndex)
    {
        var hint = _hints.Add(new ShapeObject(_level, _level.Shapes[shapeIndex], _cells.Size, isActiveShape: false));
        hint.Position = PlaceOf(hint, hint.Shape.Anchor);
        hint.PopIn();
    }

    protected override void OnPointerDown(Pointer pointer)
    {
        var point = ToLocal(pointer.Position);
        if ((GridRect.Contains(point) ? PieceOnGrid(point) : PieceInTray(point)) is not { } piece)
            return;
        GameManagerBP.Instance.SetShapePlaced(piece.Shape, null);
        _held = (piece, _hints.Add(new ShapeObject(_level, piece.Shape, _cells.Size, isActiveShape: false)));
        piece.MoveUnder(this);
        piece.StopTweens();
        piece.ScaleTo(1, Durations.Quick);
        SoundManager.Instance.Play(BlockSounds.Selected);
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
        GameManagerBP.Instance.SetShapePlaced(piece.Shape, TryGetValidGridCellPos(piece));
        piece.MoveTo(RestOf(piece).Position, Durations.Quick);
        piece.ScaleTo(RestOf(piece).Scale, Durations.Quick);
    }

    private static float Fit(Vector2 size, Vector2 room) => Math.Min(room.X / size.X, room.Y / size.Y);

    /// <summary>A held piece floats above the pointer.</summary>
    private static Vector2 Lift(ShapeObject piece) => new(0, piece.Height / 2);

    private Vector2 Centroid(CellPos cell) => OnBoard(_level.Lattice.CentroidOf(cell));

    private Vector2 OnBoard(Vector2 latticePoint) => GridRect.Center + (latticePoint - _cells.Middle) * _cells.Size;

    private Vector2 PlaceOf(ShapeObject piece, CellPos cell) => OnBoard(_level.Lattice.PositionOf(cell)) - piece.AnchorOffset;

    private (Vector2 Position, float Scale) RestOf(ShapeObject piece) =>
        _placed[piece.Shape.index] is { } cell ? (PlaceOf(piece, cell), 1) : (_markers[piece.Shape.index], _shapeScale);

    private IEnumerable<CellPos> CoveredBy(ShapeObject piece) =>
        _placed[piece.Shape.index] is { } cell ? _level.GetShapeGridTiles(piece.Shape, cell) : [];

    private ShapeObject? PieceOnGrid(Vector2 point)
    {
        var cell = _level.GridCellTypes.Keys.MinBy(candidate => Vector2.Distance(Centroid(candidate), point));
        return shapeObjects.FirstOrDefault(piece => CoveredBy(piece).Contains(cell));
    }

    private ShapeObject? PieceInTray(Vector2 point) =>
        shapeObjects.MinBy(piece => Vector2.Distance(_markers[piece.Shape.index], point)) is { } nearest
            && _placed[nearest.Shape.index] == null ? nearest : null;

    private CellPos? TryGetValidGridCellPos(ShapeObject piece)
    {
        var cell = _level.GridCellTypes.Keys.Where(candidate => _level.Lattice.CanSlide(piece.Shape.Anchor, candidate))
            .MinBy(candidate => Vector2.Distance(PlaceOf(piece, candidate), piece.Position));
        return GridRect.Contains(piece.Position + piece.AnchorOffset)
            && _level.Fits(piece.Shape, cell, [.. shapeObjects.SelectMany(CoveredBy)]) ? cell : null;
    }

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
