namespace Mirvanta.Games.MathCross;

/// <summary>Tap a slot, then tap a tile. It gives way to any other handler.</summary>
public sealed class ClickInteractionHandler(
    CrossGridController controller, CellPool pool, CellInteractionDetector detector, ICellTransporter transporter,
    params InteractionHandler[] others)
    : InteractionHandler
{
    private CellHolder? _highlightedHolder;

    public bool CanInteract => Active && !others.Any(other => other.Focus);

    public override void ResetObject() => FocusHolder(null);

    protected override void Awake()
    {
        others.ForEach(other => other.BeforeFocusStarted += _ => FocusHolder(null));
        detector.Clicked += InteractionDetectorOnClicked;
        controller.Grid.Updated += GridOnUpdated;
        GridOnUpdated();
    }

    private void GridOnUpdated() => controller.Grid.Tiles.ForEach(slot => slot.Clicked += TileOnClicked);

    private void TileOnClicked(CellHolder slot)
    {
        if (CanInteract && slot.IsOpen)
            FocusHolder(slot);
    }

    private void FocusHolder(CellHolder? slot)
    {
        _highlightedHolder?.Highlight = false;
        _highlightedHolder = slot;
        _highlightedHolder?.Highlight = true;
        Focus = detector.DetectClickOnPoolCell = slot != null;
    }

    private void InteractionDetectorOnClicked(Cell cell)
    {
        if (cell.Holder is { } own)
        {
            TileOnClicked(own);
        }
        else if (CanInteract && _highlightedHolder is { } slot)
        {
            if (controller.Unlink(slot) is { } old)
                transporter.Return(old);
            pool.Remove(cell);
            transporter.AddTo(cell, slot.Coordinate, new(sound: true));
            FocusHolder(null);
        }
    }
}
