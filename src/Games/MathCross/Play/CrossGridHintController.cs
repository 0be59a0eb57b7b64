namespace Mirvanta.Games.MathCross;

/// <summary>Puts one right tile into the first empty slot, or else into the first slot with a wrong one.</summary>
public sealed class CrossGridHintController(CrossGridController controller, CellPool pool, ICellTransporter transporter) : Component
{
    private const float Breath = 0.3f;

    private Dictionary<Vector2Int, string> _expected = [];
    private Routine? _hint;

    public bool IsHinting => _hint is { IsDone: false };

    private IEnumerable<CellHolder> Slots => controller.Grid.Tiles.Where(slot => slot.IsOpen);

    /// <summary>
    /// Leaves the board as it is, for a level that has been won: a hint knows one solution only, and would take apart another.
    /// </summary>
    public void Stop() => _hint?.Stop();

    public void SetUp(IEnumerable<HolderInfo> holders)
    {
        Stop();
        _expected = holders.ToDictionary(holder => holder.coordinate, holder => holder.value);
    }

    public Vector2Int? GetTargetCoordinate() =>
        (Slots.FirstOrDefault(slot => slot.Item == null) ?? Slots.FirstOrDefault(IsWrong))?.Coordinate;

    public void ShowHint()
    {
        if (!IsHinting && GetTargetCoordinate() is { } target)
            _hint = StartRoutine(Hint(target));
    }

    private bool IsWrong(CellHolder slot) => slot.Value != _expected[slot.Coordinate];

    private IEnumerator Hint(Vector2Int target)
    {
        var value = _expected[target];
        yield return SendHome(controller.Grid[target]);

        // The player may hold the tile just now; the hint has been paid for, so it waits for the tile to come down.
        MemberCell? tile;
        while ((tile = pool.Cells.FirstOrDefault(cell => cell.Value == value)) == null)
        {
            if (controller.Grid[target].Value == value)
                yield break;
            yield return Slots.FirstOrDefault(slot => slot.Value == value && IsWrong(slot)) is { } misplaced ? SendHome(misplaced) : null;
        }

        pool.Remove(tile);
        yield return transporter.AddTo(tile, target, new(sound: true));
    }

    private IEnumerator SendHome(CellHolder slot)
    {
        if (controller.Unlink(slot) is not { } tile)
            yield break;
        yield return transporter.Return(tile);
        yield return Wait.Seconds(Breath);
    }
}
