/*
 * Holds one level in play: which tile lies on which cell, the counters and the slides that can be
 * taken back. LoadLevel must come first, since the cell size, the tiles and the ball come from it.
 * A tile asks OnTilePressed before a drag and reports a slide to OnMoveTileComplete, which records
 * it and looks for a finished channel. Undo and redo go through Replay instead. All three end in
 * Refresh, which updates the tiles, the header and the listeners of Changed.
 */
namespace Mirvanta.Games.Ball;

/// <summary>The board: its tiles, their slides and the history. The hint and hammer, and the ball's run, have files of their own.</summary>
public sealed partial class BoardUB : SceneSingleton<BoardUB>, ITileBoard
{
    /// <summary>What a new level pays into the game's wallet.</summary>
    public const int WinCoins = 5;

    private const float Side = 460;
    private const float Rim = 16;
    private const float UndoSeconds = 0.08f;
    private const float AdDelay = 4;
    private const int AdEvery = 3;

    /// <summary>
    /// Each key equals its tile's position, and a free cell has no entry; ChangeTilePosition keeps
    /// the two in step when a tile moves.
    /// </summary>
    private readonly Dictionary<Vector2Int, TileUB> _tiles = [];
    private readonly MoveHistory _history = new();
    private readonly Picture _tray;
    private readonly Node _tileRegion = new("Tiles");
    private readonly Node _hintRegion = new("Hint path");
    private readonly Particles _sparks = new() { Gravity = new Vector2(0, 500) };
    private readonly BoardHeader _header;
    private LevelUB _level = new();
    private TileUB _startTile = null!;

    public BoardUB(BoardHeader header)
    {
        _header = header;
        this.Sized(Side + 2 * Rim).LeftToRight().With(
            _tray = Picture.Layer(painter => TileTheme.Current.DrawTray(painter, Side, size, Rim), cached: true),
            _tileRegion, _hintRegion, _sparks);
    }

    /// <summary>Raised whenever a counter or the state of a tool has changed.</summary>
    public event Action? Changed;

    public static BoardUB instance => Instance;

    public IReadOnlyDictionary<Vector2Int, TileUB> tiles => _tiles;

    public int size => _level.size;

    public int currentMove { get; private set; }

    public int targetMove => _level.targetMove;

    public int bestMove { get; private set; }

    public bool CanUndo => IsPlaying && _history.CanUndo;

    public bool CanRedo => IsPlaying && _history.CanRedo;

    private static bool IsPlaying => !MainController.instance.isComplete;

    private float CellWidth => Side / size;

    /// <summary>
    /// Adds to the board without clearing it, so it expects one that holds no level yet. The level
    /// is set first because CellWidth divides by its size. A level without a start tile makes First
    /// throw.
    /// </summary>
    public void LoadLevel(LevelUB level)
    {
        (_level, bestMove) = (level, Prefs.bestMove);
        foreach (var (cell, kind) in level.Tiles())
            _tiles[cell] = _tileRegion.Add(new TileUB(this, kind, cell, CellWidth));
        _startTile = _tiles.Values.First(tile => tile.p.type == TileUB.Type.Start);
        var hint = level.HintCells();
        _hintRegion.With(hint.Select((cell, i) =>
            new TileHint(Channel.Through(hint, i)) { Position = GetLocalPosition(cell) }.Sized(CellWidth).Hidden()));
        ball = Add(new RollingBall(size) { Position = _startTile.localPosition });
        _header.ShowsStars = level.mode == LevelUB.LevelMode.Star;
        Refresh();
    }

    /// <summary>Takes on the chosen theme.</summary>
    public void UpdateUI()
    {
        _tray.Invalidate();
        foreach (var tile in _tiles.Values)
            tile.UpdateUI();
    }

    /// <summary>
    /// A higher row gives a smaller y, which a drag reads as up. On a board of 4 a cell is 115
    /// wide, so (0, 0) lies at (-172.5, 172.5) and (0, 3) at (-172.5, -172.5).
    /// </summary>
    public Vector2 GetLocalPosition(Vector2Int cell) => new((cell.X + 0.5f) * CellWidth - Side / 2, Side / 2 - (cell.Y + 0.5f) * CellWidth);

    public TileUB? GetTile(Vector2Int cell) => _tiles.GetValueOrDefault(cell);

    public bool CanMove(TileUB tile, Vector2Int dir) => IsFree(tile.position + dir);

    public bool CanCastShadow(TileUB tile) => CanMove(tile, TileUB.GetPathVector(TileUB.Path.Down));

    public bool CanPlayHitSound(TileUB tile, Vector2Int dir) => !CanMove(tile, dir);

    public bool OnTilePressed(TileUB tile)
    {
        if (!IsPlaying || ActiveHammer)
            return false;
        HideHint();
        return true;
    }

    public void OnMoveTileComplete(TileUB tile, Vector2Int newPosition)
    {
        var move = new AMove(tile, tile.position, newPosition);
        _history.Add(move);
        ChangeTilePosition(tile, newPosition);
        currentMove++;
        // Asked after the move, so it tests the cell beyond the new one: a tile or the rim there
        // makes the knock.
        if (CanPlayHitSound(tile, newPosition - move.fromPosition))
            SoundUB.Play(SoundUB.Others.SlideEnd);
        if (CheckComplete())
            OnSolved();
        Refresh();
    }

    public bool CheckComplete()
    {
        // A null result becomes an empty list, which means unsolved. The list is kept because the
        // ball's run and StarsWon read it.
        _pathCells = PipeWalk.From(_startTile.position, cell => GetTile(cell)?.p) ?? [];
        return _pathCells.Count > 0;
    }

    public void UndoMove()
    {
        // The var pattern only names the move; CanUndo comes first, so the cursor stays put when
        // there is nothing to undo.
        if (CanUndo && _history.Undo() is var move)
            Replay(move.tile, move.fromPosition, -1);
    }

    public void RedoMove()
    {
        if (CanRedo && _history.Redo() is var move)
            Replay(move.tile, move.toPosition, 1);
    }

    private bool IsFree(Vector2Int cell) => cell.IsInside(new(size, size)) && !_tiles.ContainsKey(cell);

    private void ChangeTilePosition(TileUB tile, Vector2Int newPosition)
    {
        // The old key goes first, while position still holds it; the argument of Add then sets the
        // new one. Add throws if the cell is taken.
        _tiles.Remove(tile.position);
        _tiles.Add(tile.position = newPosition, tile);
    }

    private void Replay(TileUB tile, Vector2Int cell, int count)
    {
        ChangeTilePosition(tile, cell);
        tile.MoveTo(tile.localPosition, UndoSeconds);
        currentMove += count;
        SoundUB.Play(SoundUB.Others.Slide);
        Refresh();
    }

    private void OnSolved()
    {
        if (bestMove == Prefs.NoBest || currentMove < bestMove)
            Prefs.bestMove = bestMove = currentMove;
        StartRoutine(MoveBall());
        SoundUB.Play(SoundUB.Others.BallHit);

        // The stars go with the win, which the completion commits at once; the run to the hole only shows them.
        BallProgress.RecordStars(Prefs.currentWorld, Prefs.currentLevel, StarsWon);
        MainController.instance.OnComplete(true);
        // Levels count from 0, so with AdEvery at 3 the indices 2, 5 and 8 go on to the ad.
        if ((Prefs.currentLevel + 1) % AdEvery != 0)
            return;
        MediationIntrestitialUB.Instance.ShowIntrestitial(AdDelay);
        Log.Error("ShowIntrestitial");
    }

    private void Refresh()
    {
        // A slide can change the shadow of a neighbour too, so every tile is worked out anew.
        foreach (var tile in _tiles.Values)
            (tile.CastsShadow, tile.IsHighlighted) = (CanCastShadow(tile), ActiveHammer && tile.IsBreakable);
        _header.Show(this);
        Changed?.Invoke();
    }
}
