/*
 * Adds dragging to a switch that is otherwise clicked. A press clears the drag flag, enough
 * sideways travel sets it and moves the knob with the pointer, and the release switches over if
 * the knob ended on the other half. While the flag is set, the ordinary click is swallowed.
 */
namespace Mirvanta.Kits.Screens;

/// <summary>The house switch with a handle that can also be dragged, even inside a scroll view.</summary>
public sealed class ToggleSlider : SwitchRow
{
    private const float SlideLength = 28;
    private const float ClickSlack = 8;

    private bool _isDragged;

    public ToggleSlider(Phrase text, Icon icon, Action<bool>? onValueChanged = null, bool defaultIsOn = true)
        : base(text, icon, defaultIsOn)
    {
        (OnValueChanged, KeepsDrag) = (onValueChanged, true);
        Changed += on => OnValueChanged?.Invoke(on);
    }

    /// <summary>Raised when the player changes the value.</summary>
    public event Action<bool>? OnValueChanged;

    public bool handleFollowsMouse { get; init; } = true;

    public void SetToggle(bool on, bool animate)
    {
        IsOn = on;
        if (!animate)
            Knob = on ? 1 : 0;
    }

    /// <summary>
    /// The base update is held off during a drag, leaving the knob to the pointer.
    /// </summary>
    protected override void Update()
    {
        if (!(_isDragged && IsPressed))
            base.Update();
    }

    protected override void OnPointerDown(Pointer pointer)
    {
        _isDragged = false;
        base.OnPointerDown(pointer);
    }

    protected override void OnPointerDrag(Pointer pointer)
    {
        // Once set, the flag stays for the whole press, even if the pointer returns within the
        // slack.
        _isDragged |= handleFollowsMouse && IsPressed && Math.Abs(pointer.Travel.X) > ClickSlack;
        // Starts from the current side: when on, 14 back gives 1 - 14 / 28 = 0.5, which is not
        // above 0.5, so letting go there switches off.
        if (_isDragged)
            Knob = (IsOn ? 1 : 0) + pointer.Travel.X / SlideLength * (IsMirrored ? -1 : 1);
    }

    protected override void OnPointerUp(Pointer pointer)
    {
        base.OnPointerUp(pointer);
        // Calls the base directly, because the override ignores activation after a drag.
        if (_isDragged && IsOn != (Knob > 0.5f))
            base.Activate();
    }

    protected override void Activate()
    {
        if (!_isDragged)
            base.Activate();
    }
}
