namespace Mirvanta.Games.MathCross;

/// <summary>Tells a tap on a tile from a drag.</summary>
public sealed class CellInteractionDetector : Component
{
    private const float LongestTap = 0.2f;

    private Cell? _pointerDownCell;
    private double _pointerDownTime;
    private Vector2 _lastPointerPosition;

    public event Action<Cell>? DragStarted;

    public event Action<Cell, Vector2>? DragMoved;

    public event Action<Cell>? DragEnded;

    public event Action<Cell>? Clicked;

    public bool IsDragging { get; private set; }

    /// <summary>While a slot is focused a press on a pool tile may be a tap; otherwise it is a drag at once.</summary>
    public bool DetectClickOnPoolCell { get; set; }

    public void SetUp(IEnumerable<Cell> cells) => cells.ForEach(cell => cell.PointerDown += CellOnPointerDown);

    public void ResetObject() => (_pointerDownCell, IsDragging) = (null, false);

    protected override void Update()
    {
        if (_pointerDownCell is not { } cell)
            return;
        var delta = Input.PointerPosition - _lastPointerPosition;
        if (IsDragging && delta != default)
        {
            _lastPointerPosition = Input.PointerPosition;
            DragMoved?.Invoke(cell, delta);
        }
        else if (!IsDragging
            && (Time.Now - _pointerDownTime > LongestTap || delta.LengthSquared() > 1 || (cell.Holder == null && !DetectClickOnPoolCell)))
        {
            // A hint may have taken the tile since the press.
            IsDragging = IsAtRest(cell);
            if (!IsDragging)
            {
                ResetObject();
                return;
            }

            DragStarted?.Invoke(cell);
        }

        if (Input.PointerHeld)
            return;
        var ended = IsDragging ? DragEnded : IsAtRest(cell) ? Clicked : null;
        ResetObject();
        ended?.Invoke(cell);
    }

    /// <summary>A tile in flight is not to be caught: it would land in two places.</summary>
    private static bool IsAtRest(Cell cell) => cell.Parent is CellHolder or PoolCellHolder;

    private void CellOnPointerDown(Cell cell)
    {
        if (!IsDragging && IsAtRest(cell))
            (_pointerDownCell, _pointerDownTime, _lastPointerPosition) = (cell, Time.Now, Input.PointerPosition);
    }
}
