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

/// <summary>Flies tiles along the preset curves, and hands each over only when it lands.</summary>
public sealed class MoveCellTransporter(CrossGridController controller, CellPool pool) : CellTransporter
{
    private const float ResizeSpeed = 6;

    private readonly PresetValue<TweenInfo> _addToTweenInfo = new("CELL_ADD_TO");
    private readonly PresetValue<TweenInfo> _returnTweenInfo = new("CELL_RETURN");
    private readonly PresetValue<AudioClip?> _addClip = new("CELL_ADD");

    public override Routine AddTo(Cell cell, Vector2Int to, ICellTransporter.AddConfig config)
    {
        if (config.sound)
            AudioSettings.PlayClipIfCan(_addClip);
        return StartRoutine(FlyIn(cell, controller.Grid[to]));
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
