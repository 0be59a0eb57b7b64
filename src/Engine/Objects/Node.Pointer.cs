namespace Mirvanta.Engine;

// Pointer and back key. A press belongs to the topmost catching node under it until it is released.
public partial class Node
{
    /// <summary>Presses on it stop here, whether or not it acts on them.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>When false, presses pass through this node and all below it.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>Inside a scroll view, a drag that starts here stays here instead of scrolling.</summary>
    public bool KeepsDrag { get; set; }

    public bool IsHovered { get; internal set => Repaint(ref field, value); }

    /// <summary>The topmost catching node at a point of the parent's space.</summary>
    public Node? HitTest(Vector2 point)
    {
        if (!Active || !Touchable || !Matrix3x2.Invert(LocalMatrix, out var inverse))
            return null;
        var local = Vector2.Transform(point, inverse);
        if (Clips && !Bounds.Contains(local))
            return null;
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i].HitTest(local) is { } hit)
                return hit;
        }

        return CatchesPointer && Covers(local) ? this : null;
    }

    /// <summary>Its shape for the pointer, in its own space.</summary>
    protected virtual bool Covers(Vector2 local) => Bounds.Contains(local);

    protected virtual void OnPointerDown(Pointer pointer) { }

    /// <summary>Every movement while the press lasts, also outside the node.</summary>
    protected virtual void OnPointerDrag(Pointer pointer) { }

    /// <summary>Always follows a press: on release, and when a scroll view takes the press over or the window loses focus.</summary>
    protected virtual void OnPointerUp(Pointer pointer) { }

    /// <summary>A press that was released on the node where it began.</summary>
    protected virtual void OnClick(Pointer pointer) { }

    /// <summary>The back key, offered to running nodes from the top down until one answers true.</summary>
    protected virtual bool OnBack() => false;

    internal void Deliver(PointerPhase phase, Pointer pointer)
    {
        if (IsDestroyed)
            return;
        Action<Pointer> handler = phase switch
        {
            PointerPhase.Down => OnPointerDown,
            PointerPhase.Drag => OnPointerDrag,
            PointerPhase.Up => OnPointerUp,
            _ => OnClick,
        };
        Log.Guard(() => handler(pointer));
    }

    internal bool OfferBack() => IsRunning && (Enumerable.Reverse(_children.ToArray()).Any(child => child.OfferBack()) || OnBack());
}
