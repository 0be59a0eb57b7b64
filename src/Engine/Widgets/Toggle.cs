namespace Mirvanta.Engine;

/// <summary>A button that is on or off.</summary>
public class Toggle(bool isOn) : Button
{
    /// <summary>Raised when the player flips it, not when code does.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get; set => Repaint(ref field, value); } = isOn;

    protected override void Activate()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.Activate();
    }
}
