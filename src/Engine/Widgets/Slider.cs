namespace Mirvanta.Engine;

/// <summary>A number in a range, which the player may drag. A subclass draws it.</summary>
public class Slider : Node
{
    /// <summary>Raised when the player moves it, not when code does.</summary>
    public event Action<float>? Changed;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    public bool WholeNumbers { get; init; }

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set => Repaint(ref field, float.IsNaN(value) ? Min : WholeNumbers ? MathF.Round(value) : value);
    }

    public bool Interactable
    {
        get => CatchesPointer;
        set => CatchesPointer = KeepsDrag = value;
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => (Value - Min) / (Max - Min);

    /// <summary>The point of the track that stands for a share of the range.</summary>
    public Vector2 PointAt(float share) => new((share - 0.5f) * (Width - Height) * (IsMirrored ? -1 : 1), 0);

    protected override void OnPointerDown(Pointer pointer) => OnPointerDrag(pointer);

    protected override void OnPointerDrag(Pointer pointer)
    {
        var before = Value;
        Value = float.Lerp(Min, Max, 0.5f + ToLocal(pointer.Position).X / (2 * PointAt(1).X));
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
