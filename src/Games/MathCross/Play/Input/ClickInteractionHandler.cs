/*
 * Fills a slot in two taps: the first highlights an open slot and takes the focus, the second
 * sends a pool tile there through the transporter. Focus, the highlighted slot and the detector's
 * DetectClickOnPoolCell change together, in FocusHolder and EndFocus. The focus ends when a tile
 * is sent, when another handler is about to start, or on reset.
 */
namespace Mirvanta.Games.MathCross;

/// <summary>Tap a slot, then tap a tile. It gives way to any other handler.</summary>
public sealed class ClickInteractionHandler(
    CrossGridController controller, CellPool pool, CellInteractionDetector detector, ICellTransporter transporter,
    params InteractionHandler[] others)
    : InteractionHandler
{
    private CellHolder? _highlightedHolder;

    public bool CanInteract => Active && !others.Any(other => other.Focus);

    public ICellTransporter Transporter => transporter;

    public override void ResetObject() => EndFocus();

    protected override void Awake()
    {
        others.ForEach(other => other.BeforeFocusStarted += OtherHandlersOnBeforeFocusStarted);
        detector.Clicked += InteractionDetectorOnClicked;
        // A resize makes new slots, which need subscribing afresh. The Updated raised after
        // clearing finds no slots, so none is subscribed twice. The direct call below covers slots
        // that already exist.
        controller.Grid.Updated += GridOnUpdated;
        GridOnUpdated();
    }

    private void GridOnUpdated() => controller.Grid.Tiles.ForEach(slot => slot.Clicked += TileOnClicked);

    private void TileOnClicked(CellHolder slot)
    {
        if (!CanInteract || !slot.IsOpen)
            return;
        if (_highlightedHolder != null)
            SwitchFocusHolder(slot);
        else
            FocusHolder(slot);
    }

    private void FocusHolder(CellHolder slot)
    {
        SwitchFocusHolder(slot);
        Focus = detector.DetectClickOnPoolCell = true;
    }

    private void SwitchFocusHolder(CellHolder? slot)
    {
        // The old slot is dimmed before the new one is lit, so tapping the focused slot again
        // leaves it highlighted.
        _highlightedHolder?.Highlight = false;
        _highlightedHolder = slot;
        _highlightedHolder?.Highlight = true;
    }

    private void EndFocus()
    {
        SwitchFocusHolder(null);
        Focus = detector.DetectClickOnPoolCell = false;
    }

    /// <summary>A drag wins over a pending tap.</summary>
    private void OtherHandlersOnBeforeFocusStarted(InteractionHandler other)
    {
        if (Focus)
            EndFocus();
    }

    private void InteractionDetectorOnClicked(Cell cell)
    {
        // A tap on a tile in a slot counts as a tap on the slot, so it moves the focus there and
        // sends nothing.
        if (cell.Holder is { } own)
        {
            TileOnClicked(own);
        }
        else if (CanInteract && _highlightedHolder is { } slot)
        {
            // AddCell expects an empty slot, so the old tile is unlinked and sent home before the
            // new one sets out.
            if (controller.Unlink(slot) is { } old)
                transporter.Return(old);
            // Leaving the pool puts the tile under the loose node, where the detector no longer
            // treats it as at rest and ignores presses on it.
            pool.Remove(cell);
            transporter.AddTo(cell, slot.Coordinate, new(sound: true));
            EndFocus();
        }
    }
}
