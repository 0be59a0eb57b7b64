/*
 * Holds the state of a Pipes level in play and decides when it is solved. BoardBase reports the
 * cells a drag enters; the drag methods grow CurrentPath and break finished paths in its way, and
 * OnDragEnd files the result, records the undo and tests for the win. A hint runs through the same
 * drag methods, so it breaks paths and can be undone like a drag by hand.
 */
namespace Mirvanta.Games.Pipes;

/// <summary>The rules of play: paths from dot to dot that break whatever they cross, undo of whole drags, and the hint.</summary>
public sealed class Board : BoardBase
{
    private const float HintStep = 0.15f;

    private readonly Stack<UndoCommand> _undoStack = [];
    /// <summary>
    /// Gathers the paths broken by the drag under way. OnDragEnd copies it into the undo command
    /// before clearing it, so the command keeps its own array.
    /// </summary>
    private readonly List<Path> _currentActionRemovedPaths = [];
    private readonly PathData[] _pathDatas;
    private float _flash;

    public Board(int grid, params PathData[] datas)
    {
        // Creates the cells, so it must come before the loop that marks the ends on them.
        SetUp(grid);
        _pathDatas = datas;
        foreach (var data in datas)
        {
            foreach (var end in new[] { this[data.points[0]], this[data.points[^1]] })
                (end.HasEnd, end.Color) = (true, data.color);
        }
    }

    public event Action? Completed;

    public bool IsCompleted { get; private set; }

    /// <summary>The board takes no touch and no undo meanwhile.</summary>
    public bool isShowingHint { get; private set; }

    public bool HasUndo => _undoStack.Count > 0 && !isShowingHint && !IsCompleted;

    public int ColorCount => _pathDatas.Length;

    /// <summary>
    /// Finished paths share no cells, because a drag breaks the finished path on each cell it
    /// enters. The sum therefore equals the number of covered cells.
    /// </summary>
    public int FilledCells => CompletedPaths.Sum(path => path.GridTiles.Count);

    protected override IEnumerable<(GridTile Cell, int Color)> Dots => Tiles.Where(cell => cell.HasEnd).Select(cell => (cell, cell.Color));

    public void Undo()
    {
        if (!HasUndo)
            return;
        var (created, destroyed) = _undoStack.Pop();
        // Created is null for a drag that only broke paths; then nothing is removed and the broken
        // paths just come back.
        CompletedPaths.RemoveAll(path => path == created);
        CompletedPaths.AddRange(destroyed);
    }

    /// <summary>
    /// Charges for and draws the solution's path of a colour that is not joined, or else of one that is joined another way.
    /// </summary>
    public void Hint()
    {
        if (isShowingHint || IsCompleted)
            return;
        // Cells are compared as sets, so a path drawn from the other end still counts as the
        // solution.
        var wrong = _pathDatas.Where(data =>
            JoinedAs(data) is not { } path || !path.GridTiles.Select(cell => cell.Coordinate).ToHashSet().SetEquals(data.points)).ToList();
        var candidates = wrong.Where(data => JoinedAs(data) == null).ToList() is { Count: > 0 } missing ? missing : wrong;
        // CanUseHint is asked last, so no hint is charged when there is nothing to show.
        if (candidates.Count > 0 && CoreManager.Instance.CanUseHint())
            StartRoutine(Replay(Rng.Pick(candidates)));
    }

    protected override void OnPointerDown(Pointer pointer)
    {
        // The base call records the touched cell. Without it, the drag and release of a touch
        // begun during a hint are ignored.
        if (!isShowingHint)
            base.OnPointerDown(pointer);
    }

    protected override void OnDragStart(GridTile gridTile)
    {
        if (IsCompleted || !gridTile.HasEnd)
            return;
        // Touching either dot of a joined pair breaks its path, so that it can be drawn anew.
        BreakPathsAt(gridTile);
        CurrentPath = new Path(gridTile);
    }

    protected override void OnDragChangedGridTile(GridTile gridTile)
    {
        // Dots of another colour cannot be entered; the path waits at its head until the drag
        // comes to a cell it can take.
        if (CurrentPath is not { } path || (gridTile.HasEnd && gridTile.Color != path.Color))
            return;
        BreakPathsAt(gridTile);
        var wasClosed = path.Closed;
        path.Reach(gridTile);
        // Closed needs at least two cells with a dot at the head, so the starting dot alone does
        // not count. The dot has the right colour, since others were turned away above. Cutting
        // back from it opens the path again.
        path.Closed = path.GridTiles is [_, .., { HasEnd: true }];
        if (path.Closed && !wasClosed)
            AudioManager.PlayClipIfCan(Sounds.Tone(CompletedPaths.Count + 3));
    }

    protected override void OnDragEnd()
    {
        if (CurrentPath is not { } path)
            return;
        // A drag that neither joined nor broke anything leaves no undo step. One that broke paths
        // without joining is stored with a null created path.
        if (path.Closed || _currentActionRemovedPaths.Count > 0)
            _undoStack.Push(new UndoCommand(path.Closed ? path : null, [.. _currentActionRemovedPaths]));
        if (path.Closed)
        {
            CompletedPaths.Add(path);
            Animate(Durations.Slow, t => _flash = t, Ease.ThereAndBack, nameof(_flash));
        }

        CurrentPath = null;
        _currentActionRemovedPaths.Clear();
        // Both tests are needed: on a 5 by 5 grid with five colours, five joined paths covering 24
        // cells do not win, but 25 do.
        IsCompleted = CompletedPaths.Count == ColorCount && FilledCells == Tiles.Count;
        if (IsCompleted)
            Completed?.Invoke();
    }

    /// <summary>
    /// On completion every path flashes, otherwise only the last one joined. A path that is not the
    /// current one comes from CompletedPaths, so the list has a last element here.
    /// </summary>
    protected override float GlowOf(Path path) => IsCompleted || (path != CurrentPath && path == CompletedPaths[^1]) ? _flash : 0;

    private Path? JoinedAs(PathData data) => CompletedPaths.Find(path => path.Color == data.color);

    private void BreakPathsAt(GridTile cell)
    {
        if (CompletedPaths.Find(path => path.GridTiles.Contains(cell)) is { } broken)
            RemovePath(broken);
    }

    /// <summary>Breaks a finished path, and keeps it for the undo of this drag.</summary>
    private void RemovePath(Path path)
    {
        CompletedPaths.Remove(path);
        _currentActionRemovedPaths.Add(path);
        AudioManager.PlayClipIfCan(Sounds.Close);
    }

    private IEnumerator Replay(PathData data)
    {
        isShowingHint = true;
        foreach (var (index, point) in data.points.Index())
        {
            yield return Wait.Seconds(HintStep);
            if (index == 0)
                OnDragStart(this[point]);
            else
                OnDragChangedGridTile(this[point]);
        }

        isShowingHint = false;
        OnDragEnd();
    }

    /// <summary>What one drag did to the finished paths.</summary>
    private readonly record struct UndoCommand(Path? CreatedPath, Path[] DestroyedPaths);
}
