namespace Mirvanta.Games.Ball;

// The hint path: taken from the finished channel, and touched up by hand.
public sealed partial class BoardEditor
{
    private readonly Node _hintRegion = new("Hint path");

    /// <summary>The hint's cells, from the start to the goal.</summary>
    public IReadOnlyList<Vector2Int> hints { get; private set; } = [];

    public bool hintGenerated { get; private set; }

    public bool hintShowing { get => _hintRegion.Active; set => _hintRegion.Active = value; }

    /// <summary>The channel leads from the start to the goal as the tiles stand, so a player would have nothing to do.</summary>
    public bool IsSolved => CellOf(TileUB.Type.Start) is { } start && PipeWalk.From(start, cell => GetTile(cell)?.p) != null;

    public void GenerateHintPath()
    {
        var (start, goal) = (CellOf(TileUB.Type.Start), CellOf(TileUB.Type.Goal));
        if (start != null && goal != null && PipeWalk.From(start.Value, cell => GetTile(cell)?.p) is { } walk)
        {
            SetHints(walk);
            hintGenerated = true;
            return;
        }

        var reason = start == null ? EditorTexts.NoStart : goal == null ? EditorTexts.NoGoal : EditorTexts.NotConnected;
        EditorScreen.Report(EditorTexts.NoPath.Format(reason));
    }

    /// <summary>The selected cell joins the path where it closes a gap or lengthens a loose end.</summary>
    public void AddHint()
    {
        if (hints.Contains(selectedPosition))
            return;
        var place = Enumerable.Range(0, hints.Count + 1).Reverse().Where(IsLoose).MaxBy(i => new[] { i - 1, i }.Count(IsBeside));
        SetHints([.. hints.Take(place), selectedPosition, .. hints.Skip(place)]);

        bool IsLoose(int i) => i == hints.Count || !Touches(i - 1, hints[i]);

        bool IsBeside(int i) => Touches(i, selectedPosition);

        bool Touches(int i, Vector2Int cell) => i >= 0 && i < hints.Count && Vector2Int.Steps.Contains(hints[i] - cell);
    }

    public void RemoveHint() => SetHints([.. hints.Where(cell => cell != selectedPosition)]);

    private void SetHints(IReadOnlyList<Vector2Int> cells)
    {
        (hints, hintShowing) = (cells, true);
        _hintRegion.DestroyChildren();
        _hintRegion.With(cells.Select((cell, i) =>
            new TileHint(Channel.Through(cells, i)) { Position = GetLocalPosition(cell) }.Sized(tileWidth)));
    }
}
