namespace Mirvanta.Engine;

/// <summary>Something to click. It has no picture of its own: give it children, or draw it in a subclass.</summary>
public class Button : Node
{
    public Button(Action? onClick = null)
    {
        CatchesPointer = true;
        Clicked += onClick;
    }

    public event Action? Clicked;

    public bool Interactable { get; set => Relayout(ref field, value); } = true;

    public bool IsPressed { get; private set => Relayout(ref field, value); }

    public void RemoveAllListeners() => Clicked = null;

    protected override void OnPointerDown(Pointer pointer) => IsPressed = Interactable;

    protected override void OnPointerUp(Pointer pointer) => IsPressed = false;

    protected sealed override void OnClick(Pointer pointer)
    {
        if (Interactable && IsRunning)
            Activate();
    }

    protected virtual void Activate() => Clicked?.Invoke();
}
