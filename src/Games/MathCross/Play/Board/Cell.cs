namespace Mirvanta.Games.MathCross;

/// <summary>What a cell shows; nothing for an empty slot.</summary>
public readonly record struct CellInfo(string? value)
{
    public bool IsEmpty() => string.IsNullOrEmpty(value);
}

/// <summary>Anything that can sit in a slot or in the pool.</summary>
public class Cell : Node
{
    public Cell() => CatchesPointer = true;

    public event Action<Cell>? PointerDown;

    public event Action<Cell>? PointerUp;

    /// <summary>The slot that it sits in; null in the pool and on the way.</summary>
    public CellHolder? Holder { get; internal set; }

    public bool Highlight { get; set => Repaint(ref field, value); }

    public float Side
    {
        get => Width;
        set => Size = new Vector2(value);
    }

    protected override void OnPointerDown(Pointer pointer) => PointerDown?.Invoke(this);

    protected override void OnPointerUp(Pointer pointer) => PointerUp?.Invoke(this);
}
