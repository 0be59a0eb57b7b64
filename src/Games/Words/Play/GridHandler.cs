/*
 * Keeps the letter tiles as columns from left to right, each listed from the bottom up, and turns
 * a drag into a straight run of cells. Each change of the run raises OnSelectedWordChanged; on
 * release the run is cleared and its word goes to OnWordSelected. The Notify methods show the
 * verdict on a word. SetupGrid and NotifyWordFound both replace _grid first and then start
 * RepositionTiles, which slides the tiles to their new cells while IsMoving holds off further
 * drags.
 */
namespace Mirvanta.Games.Words;

/// <summary>The stack on screen: a drag selects along a row or a column, and tiles fall, close ranks and change places.</summary>
public sealed class GridHandler : Node
{
    private const float LargestTile = 84;
    private const float MoveSeconds = 0.22f;

    private List<GridLetterTile>[] _grid = [];
    private List<Vector2Int> _selected = [];
    private float _tileSize;
    /// <summary>
    /// Counts the running RepositionTiles routines instead of flagging one, because a second can
    /// start before the first has ended.
    /// </summary>
    private int _movesRunning;

    public GridHandler() => (CatchesPointer, NeverMirrors) = (true, true);

    public event Action<string>? OnSelectedWordChanged;

    public event Action<string, Vector2Int[]>? OnWordSelected;

    public bool IsMoving => _movesRunning > 0;

    private string SelectedWord => string.Concat(GetLetterTiles(_selected).Select(tile => tile.Letter));

    private IEnumerable<(Vector2Int Cell, GridLetterTile Tile)> Tiles =>
        _grid.SelectMany((column, x) => column.Select((tile, y) => (new Vector2Int(x, y), tile)));

    /// <summary>A cell's centre on the canvas.</summary>
    public Vector2 PointOf(Vector2Int cell) => ToWorld(GetCellPosition(cell));

    public List<GridLetterTile> GetLetterTiles(IEnumerable<Vector2Int> cells) => [.. cells.Select(cell => _grid[cell.X][cell.Y])];

    public void Clear()
    {
        // A stopped routine doesn't reach its decrement, so the counter must go back to 0 below,
        // or IsMoving would stay true and block dragging.
        StopRoutines();
        DestroyChildren();
        (_grid, _selected, _movesRunning) = ([], [], 0);
    }

    /// <summary>Shows a board of any size. Tiles that are on screen move to their letters' new places, and the others drop in.</summary>
    public void SetupGrid(BoardData board)
    {
        // _selected holds positions in the old columns, so it is emptied before _grid is replaced.
        Select([]);
        var spare = Tiles.Select(entry => entry.Tile).ToList();
        _grid = [.. board.Columns.Select(column => column.Select(TileFor).ToList())];
        // The tightest limit wins: an area of 420 by 600 with 6 columns and 8 rows gives the least
        // of 84, 70 and 75, so 70.
        _tileSize = Math.Min(LargestTile, Math.Min(Width / board.cols, Height / board.rows));
        foreach (var (cell, tile) in Tiles)
        {
            tile.Sized(_tileSize);
            // Only a tile that TileFor has just built lacks a parent. It starts transparent and
            // above its cell, and the routine below brings it down.
            if (tile.Parent == null)
                Add(tile).Set(fresh => (fresh.Position, fresh.Alpha) =
                    (GetCellPosition(cell) * new Vector2(1, 1.4f) - new Vector2(0, Height / 3), 0)).FadeTo(1, MoveSeconds);
        }

        StartRoutine(RepositionTiles(dropFirst: false));

        // A reused tile leaves the spare list, so two equal letters on the board can't claim the
        // same tile.
        GridLetterTile TileFor(char letter) =>
            spare.Find(tile => tile.Letter == letter) is { } kept && spare.Remove(kept) ? kept : new GridLetterTile(letter);
    }

    public void NotifyWordFound(Vector2Int[] cells)
    {
        // The cells refer to the grid as it was before Take, so the tiles are fetched first. They
        // fade on their own, outside the new grid.
        GetLetterTiles(cells).ForEach(tile => tile.FadeTo(0, Durations.Quick).Then(tile.Destroy));
        _grid = BoardData.Take<GridLetterTile>(_grid, cells);
        StartRoutine(RepositionTiles(dropFirst: true));
    }

    public void NotifyWordNotValid(Vector2Int[] cells) => GetLetterTiles(cells).ForEach(tile => tile.Shake(degrees: 9));

    public void NotifyWordAlreadyFound(Vector2Int[] cells) => GetLetterTiles(cells).ForEach(tile => tile.Twist(12, Durations.Quick, 2));

    public void UpdateTileHints(ICollection<Vector2Int> hinted)
    {
        foreach (var (cell, tile) in Tiles)
        {
            // Pulses only when the hint is new, so repeated calls with the same cells stay still.
            if (!tile.isHintDisplayed && hinted.Contains(cell))
                tile.Pulse();
            tile.isHintDisplayed = hinted.Contains(cell);
        }
    }

    protected override void OnPointerDown(Pointer pointer) => OnPointerDrag(pointer);

    protected override void OnPointerDrag(Pointer pointer)
    {
        if (IsMoving || !Touchable || _grid.Length == 0)
            return;
        var point = ToLocal(pointer.Position);
        // The first selected cell anchors the whole drag. Until there is one, the pointer must be
        // over a letter.
        if ((_selected.Count > 0 ? _selected[0] : GetGridCellAt(point)) is not { } start)
            return;
        var cell = GetClosestGridCell(point);
        var way = cell - start;
        // The longer direction wins and a tie goes to the row. From (1,0) to (4,2) the way is
        // (3,2), so the step is (1,0) and the run is (1,0) to (4,0), cut at the first gap.
        var step = Math.Abs(way.Y) <= Math.Abs(way.X) ? new Vector2Int(Math.Sign(way.X), 0) : new Vector2Int(0, Math.Sign(way.Y));
        var walked = Enumerable.Range(0, Math.Max(Math.Abs(way.X), Math.Abs(way.Y)) + 1).Select(i => start + step * i)
            .TakeWhile(next => TileAt(next) != null).ToList();
        // Without this, the sound and the event would repeat at each pointer move inside one cell.
        if (walked.SequenceEqual(_selected))
            return;
        // A run of equal length in another direction also takes the deselect sound.
        if (walked.Count > _selected.Count)
            AudioSource.PlayClip(Sounds.Tone(walked.Count));
        else
            WordSounds.Play("tile-deselected");
        Select(walked);
        OnSelectedWordChanged?.Invoke(SelectedWord);
    }

    protected override void OnPointerUp(Pointer pointer)
    {
        OnPointerDrag(pointer);
        // Word and cells are copied before the selection is cleared, and it is cleared before the
        // event, so a listener may replace the grid at once.
        var (word, cells) = (SelectedWord, _selected.ToArray());
        Select([]);
        if (word != "" && Touchable)
            OnWordSelected?.Invoke(word, cells);
    }

    /// <summary>The cell under the point that holds a letter, or null over a blank cell or off the board.</summary>
    private Vector2Int? GetGridCellAt(Vector2 point) => GetClosestGridCell(point) is var cell && TileAt(cell) != null ? cell : null;

    /// <summary>The cell whose centre is nearest, on or off the board.</summary>
    private Vector2Int GetClosestGridCell(Vector2 point)
    {
        // Measured in tiles from the centre of cell (0,0). The sign of Y flips because rows count
        // upwards while canvas Y grows downwards.
        var place = (point - GetCellPosition(default)) / _tileSize;
        return new Vector2Int((int)MathF.Round(place.X), (int)MathF.Round(-place.Y));
    }

    /// <summary>
    /// ElementAtOrDefault gives null for negative indexes too, so cells off any side are allowed.
    /// </summary>
    private GridLetterTile? TileAt(Vector2Int cell) => _grid.ElementAtOrDefault(cell.X)?.ElementAtOrDefault(cell.Y);

    private Vector2 GetCellPosition(Vector2Int cell) =>
        new(_tileSize * (cell.X - (_grid.Length - 1) / 2f), Height / 2 - _tileSize * (cell.Y + 0.5f));

    private void Select(List<Vector2Int> cells)
    {
        // Only the difference between old and new run is touched, so tiles that stay selected
        // don't pulse again.
        GetLetterTiles(_selected.Except(cells)).ForEach(tile => tile.SetSelected(false, animate: false));
        foreach (var tile in GetLetterTiles(cells.Except(_selected)))
        {
            tile.BringToFront();
            tile.SetSelected(true, animate: true);
        }

        _selected = cells;
    }

    /// <summary>Lets the tiles drop into the room under them, then closes the columns up.</summary>
    private IEnumerator RepositionTiles(bool dropFirst)
    {
        _movesRunning++;
        // Falling keeps each tile's X, so the columns close up only afterwards. Move returns false
        // when no tile is out of place, and the wait is skipped.
        if (dropFirst && Move((tile, place) => place with { X = tile.Position.X }, Ease.InQuad))
            yield return Wait.RealSeconds(MoveSeconds);
        if (Move((_, place) => place, Ease.OutCubic))
            yield return Wait.RealSeconds(MoveSeconds);
        _movesRunning--;
    }

    private bool Move(Func<GridLetterTile, Vector2, Vector2> target, Func<float, float> ease)
    {
        var moves = Tiles.Select(entry => (entry.Tile, To: target(entry.Tile, GetCellPosition(entry.Cell))))
            .Where(move => move.To != move.Tile.Position).ToList();
        moves.ForEach(move => move.Tile.MoveTo(move.To, MoveSeconds, ease));
        return moves.Count > 0;
    }
}
