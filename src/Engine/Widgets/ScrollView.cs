namespace Mirvanta.Engine;

/// <summary>A window onto something longer, moved by wheel and by drag. Only what is in view is drawn.</summary>
public class ScrollView : Node
{
    private const float WheelStep = 96;
    private const float Friction = 5;
    private const float SlowestGlide = 12;

    private readonly int _axis;
    private float _velocity;
    private float _dragged;
    private bool _isHeld;

    /// <param name="content">It is pinned to the start and should fit around its own children, as rows, columns and grids do.</param>
    public ScrollView(Node content, bool horizontal = false)
    {
        _axis = horizontal ? 0 : 1;
        CatchesPointer = Clips = true;
        Content = Add(content);
        if (horizontal)
            content.PinX = new Pin(0, 0);
        else
            content.PinY = new Pin(0, 0);
    }

    public Node Content { get; }

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get;
        set
        {
            App.Current.Stage.Layout();
            field = Math.Clamp(value, 0, MaxOffset);
            Content.Position = Forward * -field;
        }
    }

    public float MaxOffset => Math.Max(0, Content.Size[_axis] - Size[_axis]);

    public bool CanScroll => MaxOffset > 0;

    private Vector2 Forward => _axis == 1 ? Vector2.UnitY : IsMirrored ? -Vector2.UnitX : Vector2.UnitX;

    /// <summary>How far it would have to scroll to bring a node to the middle.</summary>
    public float DistanceTo(Node node) => Vector2.Dot(ToLocal(node.WorldPosition), Forward);

    public void CenterOn(Node node)
    {
        StopGliding();
        Offset += DistanceTo(node);
    }

    public void StopGliding() => _velocity = 0;

    /// <summary>A notch gives the push that glides one step.</summary>
    internal void Wheel(float notches) => _velocity -= notches * WheelStep * Friction;

    protected override void Arrange()
    {
        base.Arrange();
        Offset = Offset;
    }

    protected override void OnPointerDown(Pointer pointer) => _isHeld = true;

    protected override void OnPointerDrag(Pointer pointer)
    {
        var step = Vector2.Dot(ToLocal(pointer.Position - pointer.Delta) - ToLocal(pointer.Position), Forward);
        Offset += step;
        _dragged += step;
    }

    protected override void OnPointerUp(Pointer pointer) => _isHeld = false;

    protected override void Update()
    {
        var delta = Time.RealDelta;
        if (_isHeld && delta > 0)
        {
            _velocity = float.Lerp(_velocity, _dragged / delta, 0.5f);
        }
        else if (_velocity != 0)
        {
            var (before, decay) = (Offset, MathF.Exp(-Friction * delta));
            Offset += _velocity * (1 - decay) / Friction;
            _velocity = Offset == before || Math.Abs(_velocity) < SlowestGlide ? 0 : _velocity * decay;
        }

        _dragged = 0;
    }

    protected override void OnDrawOver(Painter painter)
    {
        const float Thickness = 5, Inset = 7;
        if (!CanScroll || _axis == 0)
            return;
        var length = Math.Max(36, Height * Height / Content.Height);
        var x = (Width / 2 - Inset) * (IsMirrored ? -1 : 1);
        var center = new Vector2(x, (Offset / MaxOffset - 0.5f) * (Height - length - 2 * Inset));
        painter.Box(Rect.Centered(center, new Vector2(Thickness, length)), Thickness, Color.Black.WithAlpha(0.14f));
    }
}
