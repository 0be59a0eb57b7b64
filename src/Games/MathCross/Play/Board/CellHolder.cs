/*
 * Links a board slot to the cell it holds and paints the empty well around it. InPuzzle picks the
 * look, SetAesthetics copies that look's colours into Color and OutlineColor, and OnDraw reads
 * them. Assigning Item updates the link on both sides but moves no node, so callers reparent the
 * cell themselves.
 */
namespace Mirvanta.Games.MathCross;

/// <summary>One slot of the board.</summary>
public sealed class CellHolder : Node
{
    public const string DEFAULT = nameof(DEFAULT);
    public const string DEACTIVE = nameof(DEACTIVE);

    private AestheticsInfo? _look;

    public CellHolder(Grid grid, Vector2Int coordinate) => (Grid, Coordinate, CatchesPointer) = (grid, coordinate, true);

    /// <summary>Raised by a press on an interactable slot of the puzzle.</summary>
    public event Action<CellHolder>? Clicked;

    public Grid Grid { get; }

    public Vector2Int Coordinate { get; }

    public bool Interactable { get; set; } = true;

    /// <summary>It holds a printed cell, which never leaves it.</summary>
    public bool FixedItem { get; set; }

    public Color Color { get; set => Repaint(ref field, value); }

    public Color OutlineColor { get; set => Repaint(ref field, value); }

    /// <summary>The slot lies on an equation. The others are blank space.</summary>
    public bool InPuzzle
    {
        get;
        // The initial true goes straight to the backing field and skips this setter, so a slot has
        // no look until InPuzzle is assigned, which CrossGridController.SetUp does for each slot.
        set
        {
            field = value;
            SetAesthetics(GetAestheticsInfoFor(value ? DEFAULT : DEACTIVE));
        }
    } = true;

    /// <summary>A slot that the player fills.</summary>
    public bool IsOpen => InPuzzle && !FixedItem;

    public Cell? Item
    {
        get;
        set
        {
            // The old link is cleared before the new one is made, so assigning the same cell again
            // still leaves its Holder set. A cell coming from another slot must be unlinked there
            // first, because that slot's Item is not touched here.
            field?.Holder = null;
            field = value;
            field?.Holder = this;
        }
    }

    public string? Value => (Item as MemberCell)?.Value;

    public bool Highlight
    {
        get;
        set
        {
            Repaint(ref field, value);
            Item?.Highlight = value;
            // A highlighted cell paints slightly beyond its own side and would be covered by later
            // neighbours. Grid finds slots through its own list, so changing the drawing order is
            // harmless to lookups.
            if (value)
                BringToFront();
        }
    }

    public AestheticsInfo? CurrentAestheticsInfo { get => _look; set => SetAesthetics(value); }

    public static AestheticsInfo GetAestheticsInfoFor(string state) => AestheticsInfo.ForSlot(state);

    public void SetAesthetics(AestheticsInfo? info)
    {
        // Switch needs the previous look to unbind its presets, so _look is replaced only
        // afterwards. A null look just unbinds and leaves the colours as they are.
        AestheticsInfo.Switch(this, _look, info, look => (Color, OutlineColor) = (look.bgColor, look.borderColor));
        _look = info;
    }

    /// <summary>
    /// Looks are kept for the whole app and outlive the slot, so its bindings have to be released
    /// here.
    /// </summary>
    protected override void OnDestroy() => SetAesthetics(null);

    protected override void OnPointerDown(Pointer pointer)
    {
        if (Interactable && InPuzzle)
            Clicked?.Invoke(this);
    }

    protected override void OnDraw(Painter painter)
    {
        if (FixedItem || Color.A == 0)
            return;
        var (well, radius) = (Bounds.Inflate(-1.5f), Width * MemberCell.Roundness);
        painter.Box(well, radius, Highlight ? MathCrossModule.Entry.Accent.Lighter(0.8f) : Color);
        if (Highlight)
            painter.Box(well, radius, MathCrossModule.Entry.Accent, stroke: 4);
        else
            painter.DashedBox(well, radius, OutlineColor, stroke: 3, dash: 8);
    }
}
