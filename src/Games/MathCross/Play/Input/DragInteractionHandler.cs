namespace Mirvanta.Games.MathCross;

/// <summary>Drag a tile, from the pool or out of a slot, and drop it near a slot.</summary>
public sealed class DragInteractionHandler(
    CrossGridController controller, CellPool pool, CellInteractionDetector detector, ICellTransporter transporter)
    : InteractionHandler
{
    private const float PickUpSpeed = 40;

    /// <summary>The tile is held a little above the pointer, so that its number stays in sight.</summary>
    private static readonly Vector2 Lift = new(0, -14);

    private Cell? _dragCell;
    private Vector2 _dragPoint;
    private bool _isFollowing;

    /// <summary>The slot that the tile would drop into now.</summary>
    public CellHolder? SnippingHolder
    {
        get;
        private set
        {
            if (field == value)
                return;
            field?.Highlight = false;
            field = value;
            field?.Highlight = true;
        }
    }

    /// <summary>The slots that a tile may be dropped into, row by row.</summary>
    public IEnumerable<CellHolder> DraggableHolders => controller.Grid.Tiles.Where(slot => slot.IsOpen);

    public override void ResetObject()
    {
        StopRoutines();
        (_dragCell, _isFollowing, SnippingHolder, Focus) = (null, false, null, false);
    }

    protected override void Awake()
    {
        detector.DragStarted += InteractionDetectorOnDragStarted;
        detector.DragMoved += InteractionDetectorOnDragMoved;
        detector.DragEnded += InteractionDetectorOnDragEnded;
    }

    private void InteractionDetectorOnDragStarted(Cell cell)
    {
        if (_dragCell != null || !Active)
            return;
        Focus = true;
        if (cell.Holder != null)
            controller.RemoveCell(cell);
        else
            pool.Remove(cell);
        (_dragCell, _dragPoint, cell.Highlight) = (cell, Input.PointerPosition, true);
        StartRoutine(DragEnumerator(cell));
    }

    private void InteractionDetectorOnDragMoved(Cell cell, Vector2 delta) => Follow();

    /// <summary>Lifts the tile to the pointer and to a tile's size in the pool, then lets it follow.</summary>
    private IEnumerator DragEnumerator(Cell cell)
    {
        var (startOffset, startSize) = (cell.WorldPosition - _dragPoint, cell.Side);
        yield return SimpleCoroutineMath.LerpNormalizedEnumerator(n =>
        {
            cell.Side = float.Lerp(startSize, GetDragCellWidth(startSize), n);
            cell.WorldPosition = _dragPoint + Vector2.Lerp(startOffset, Lift, n);
        }, lerpSpeed: PickUpSpeed);
        _isFollowing = true;
        Follow();
    }

    private void Follow()
    {
        _dragPoint = Input.PointerPosition;
        if (!_isFollowing || _dragCell is not { } cell)
            return;
        cell.WorldPosition = _dragPoint + Lift;
        var grid = controller.Grid;
        var (at, reach) = (grid.ToLocal(cell.WorldPosition), (grid.Pitch + cell.Side) / 2);
        SnippingHolder = DraggableHolders.FirstOrDefault(slot => Vector2.Distance(slot.Position, at) < reach);
    }

    /// <summary>A held tile is never smaller than one in the pool.</summary>
    private float GetDragCellWidth(float startSize) => Math.Max(startSize, pool.CellSize);

    private void InteractionDetectorOnDragEnded(Cell cell)
    {
        if (cell != _dragCell)
            return;
        var slot = SnippingHolder;
        ResetObject();
        cell.Highlight = false;
        if (slot?.Item is { } old)
        {
            controller.RemoveCell(old);
            transporter.Return(old);
        }

        if (slot == null)
            transporter.Return(cell);
        else
            transporter.AddTo(cell, slot.Coordinate, new(sound: false));
        Log.Info("Drag Ended");
    }
}
