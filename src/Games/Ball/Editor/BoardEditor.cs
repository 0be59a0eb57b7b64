/*
 * Holds the level under construction as a dictionary from cell to tile, where an empty cell has no
 * entry, and draws it as a tray, a layer of tiles, a layer of hints and a frame around the
 * selected cell. Picks and stars go through Put, which changes the dictionary and the tile nodes
 * together, while tiles report presses and finished slides through the ITileBoard methods. A level
 * comes in by AddLevel or LoadLevel and goes out by ToLevel. Positions derive from size, so it
 * must be set before anything is placed.
 */
namespace Mirvanta.Games.Ball;

/// <summary>The board on which a level is built: tiles are set on the selected cell, and slide as they do in play.</summary>
public sealed partial class BoardEditor : SceneSingleton<BoardEditor>, ITileBoard
{
    private const float Side = 420;
    private const float Rim = 14;

    private readonly Dictionary<Vector2Int, TileUB> _tiles = [];
    private readonly Node _tilesRegion = new("Tiles");
    private readonly Picture _backsRegion;
    private readonly Picture _selectedTile =
        new(Sprite.Drawn(100, painter => painter.Box(Rect.Centered(default, 94), 12, Palette.Amber, 7)));

    public BoardEditor()
    {
        CatchesPointer = true;
        this.Sized(Side + 2 * Rim).LeftToRight().With(
            _backsRegion = Picture.Layer(painter => TileTheme.Current.DrawTray(painter, Side, size, Rim), cached: true),
            _tilesRegion, _hintRegion, _selectedTile.Hidden());
    }

    public event Action? Slid;

    public static BoardEditor instance => Instance;

    public IReadOnlyDictionary<Vector2Int, TileUB> tiles => _tiles;

    public int size { get; private set; } = 4;

    public float tileWidth => Side / size;

    public Vector2Int selectedPosition { get; private set; }

    public TileP? Selected => GetTile(selectedPosition)?.p;

    public int Stars => _tiles.Values.Count(tile => tile.p.hasStar);

    /// <summary>Starts an empty level.</summary>
    public void AddLevel(int boardSize)
    {
        ResetVariables();
        LoadBaseBoard(boardSize);
    }

    /// <summary>Takes everything of the last level off the board.</summary>
    public void ResetVariables()
    {
        hintGenerated = false;
        _tiles.Clear();
        _tilesRegion.DestroyChildren();
        SetHints([]);
    }

    /// <summary>Lays out the empty cells of a board of that size, with the first one selected.</summary>
    public void LoadBaseBoard(int boardSize)
    {
        (size, _selectedTile.Active) = (boardSize, true);
        // The backs are a cached layer, so a new size shows only once that layer is thrown away.
        _backsRegion.Invalidate();
        Select(default);
    }

    public void LoadLevel(LevelUB level)
    {
        AddLevel(level.size);
        foreach (var (cell, kind) in level.Tiles())
            Put(cell, kind);
        // This leaves hintGenerated false, as the reset set it, so slides on a loaded level are
        // not counted until a path is generated.
        SetHints(level.HintCells());
    }

    /// <summary>
    /// Writes one entry for each cell, in the order of Cells(), with TileP.Empty for the gaps; a
    /// board of size 4 gives 16.
    /// </summary>
    public LevelUB ToLevel() => new()
    {
        size = size,
        maps = [.. new Vector2Int(size, size).Cells().Select(cell => GetTile(cell)?.p ?? TileP.Empty)],
        hintPath = [.. hints.Select(cell => new Vector3(cell.X, cell.Y, 0))],
    };

    /// <summary>Gives the selected cell a kind of tile, or empties it. A star stays where it is.</summary>
    public void OnTileSelected(TileP kind)
    {
        // A second start or goal is refused, but the cell that already holds it may be given it
        // again, for instance with another channel.
        if (kind.type is TileUB.Type.Start or TileUB.Type.Goal && CellOf(kind.type) is { } taken && taken != selectedPosition)
            EditorScreen.Report(kind.type == TileUB.Type.Start ? EditorTexts.SecondStart : EditorTexts.SecondGoal);
        else
            Put(selectedPosition, kind with { hasStar = Selected?.hasStar ?? false });
    }

    public void AddStar()
    {
        if (Selected is not { } kind)
            return;
        if (!kind.hasStar && Stars >= LevelUB.MostStars)
            EditorScreen.Report(EditorTexts.FourthStar);
        else
            Put(selectedPosition, kind with { hasStar = !kind.hasStar });
    }

    public TileUB? GetTile(Vector2Int cell) => _tiles.GetValueOrDefault(cell);

    /// <summary>
    /// The board's middle is the origin, and y falls as rows rise: at size 4 a tile is 105 wide, so
    /// cell (0, 0) lies at (-157.5, 157.5).
    /// </summary>
    public Vector2 GetLocalPosition(Vector2Int cell) =>
        (cell.ToVector() + new Vector2(0.5f - size / 2f)) * new Vector2(tileWidth, -tileWidth);

    public bool CanMove(TileUB tile, Vector2Int dir) =>
        (tile.position + dir).IsInside(new(size, size)) && GetTile(tile.position + dir) == null;

    public bool OnTilePressed(TileUB tile)
    {
        Select(tile.position);
        return true;
    }

    public void OnTileTapped(TileUB tile) { }

    public void OnMoveTileComplete(TileUB tile, Vector2Int newPosition)
    {
        // The old key goes first, while tile.position still names it; otherwise the dictionary
        // would hold the tile under two cells.
        _tiles.Remove(tile.position);
        _tiles.Add(tile.position = newPosition, tile);
        Select(newPosition);
        Slid?.Invoke();
    }

    protected override void OnPointerDown(Pointer pointer)
    {
        var at = ToLocal(pointer.Position);
        // Floor, not a plain cast, which would turn -0.5 into 0 and take a press on the left rim
        // for column 0.
        var cell = new Vector2Int((int)MathF.Floor((Side / 2 + at.X) / tileWidth), (int)MathF.Floor((Side / 2 - at.Y) / tileWidth));
        if (cell.IsInside(new(size, size)))
            Select(cell);
    }

    private Vector2Int? CellOf(TileUB.Type type) => _tiles.Values.FirstOrDefault(tile => tile.p.type == type)?.position;

    private void Select(Vector2Int cell) =>
        (selectedPosition, _selectedTile.Position, _selectedTile.Size) = (cell, GetLocalPosition(cell), new Vector2(tileWidth));

    private void Put(Vector2Int cell, TileP kind)
    {
        // The old node goes along with its entry, or its picture would stay in the tile layer.
        if (_tiles.Remove(cell, out var old))
            old.Destroy();
        if (kind.type != TileUB.Type.None)
            _tiles[cell] = _tilesRegion.Add(new TileUB(this, kind, cell, tileWidth));
    }
}
