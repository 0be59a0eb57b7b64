namespace Mirvanta.Games.MathCross;

/// <summary>Moves tiles between pool and board. A routine can yield the result to wait for the arrival.</summary>
public interface ICellTransporter
{
    Routine AddTo(Cell cell, Vector2Int to, AddConfig config);

    Routine Return(Cell cell);

    /// <param name="sound">Whether the move is heard.</param>
    readonly record struct AddConfig(bool sound);
}

/// <summary>A transporter that lives on the board.</summary>
public abstract class CellTransporter : Component, ICellTransporter
{
    public abstract Routine AddTo(Cell cell, Vector2Int to, ICellTransporter.AddConfig config);

    public abstract Routine Return(Cell cell);
}

/// <summary>
/// Flies tiles along the preset curves, and hands each over only when it lands. Where each is bound is known from the moment it
/// is sent, so that a move's outcome can be judged before the board shows it.
/// </summary>
public sealed class MoveCellTransporter(CrossGridController controller, CellPool pool) : CellTransporter
{
    private const float ResizeSpeed = 6;

    /// <summary>The tile last sent to each slot: the last to land is the one that stays.</summary>
    private readonly Dictionary<Vector2Int, Cell> _arriving = [];

    private readonly PresetValue<TweenInfo> _addToTweenInfo = new("CELL_ADD_TO");
    private readonly PresetValue<TweenInfo> _returnTweenInfo = new("CELL_RETURN");
    private readonly PresetValue<AudioClip?> _addClip = new("CELL_ADD");

    /// <summary>A tile has been sent to a slot.</summary>
    public event Action? Sent;

    /// <summary>What a slot will hold once every tile in flight has landed, where one is flying to it.</summary>
    public IReadOnlyDictionary<Vector2Int, Cell> Arriving => _arriving;

    public override Routine AddTo(Cell cell, Vector2Int to, ICellTransporter.AddConfig config)
    {
        if (config.sound)
            AudioSettings.PlayClipIfCan(_addClip);
        _arriving[to] = cell;
        var flight = StartRoutine(FlyIn(cell, controller.Grid[to]));
        Sent?.Invoke();
        return flight;
    }

    /// <summary>Drops whatever is in flight, with the board it was bound for.</summary>
    public void ResetObject()
    {
        StopRoutines();
        _arriving.Clear();
    }

    public override Routine Return(Cell cell) => StartRoutine(FlyHome(cell));

    private IEnumerator FlyIn(Cell cell, CellHolder slot)
    {
        var (start, startSize) = (cell.WorldPosition, cell.Side);
        yield return SimpleCoroutineMath.Play(_addToTweenInfo, v =>
            cell.WorldPosition = Vector2.Lerp(start, slot.WorldPosition, Math.Clamp(v, 0, 1)));
        yield return SimpleCoroutineMath.MoveTowardsEnumerator(onCallOnFrame: n =>
            cell.Side = float.Lerp(startSize, slot.Width, n), speed: ResizeSpeed);

        // Another tile may have got there first.
        if (controller.Unlink(slot) is { } earlier)
            Return(earlier);
        cell.WorldPosition = slot.WorldPosition;
        if (_arriving.GetValueOrDefault(slot.Coordinate) == cell)
            _arriving.Remove(slot.Coordinate);
        controller.AddCell(cell, slot.Coordinate);
    }

    private IEnumerator FlyHome(Cell cell)
    {
        var (start, startSize) = (cell.WorldPosition, cell.Side);
        yield return SimpleCoroutineMath.Play(_returnTweenInfo, v =>
        {
            cell.WorldPosition = Vector2.Lerp(start, pool.GetPositionFor(cell), Math.Clamp(v, 0, 1));
            cell.Side = float.Lerp(startSize, pool.CellSize, Math.Clamp(v, 0, 1));
        });
        pool.Return(cell);
    }
}
