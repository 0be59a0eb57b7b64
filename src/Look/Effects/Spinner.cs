/*
 * Turns itself by elapsed time, wrapping at 360 degrees so the angle can't grow without limit, and
 * draws a 100 degree arc over a faint full ring.
 */
namespace Mirvanta.Look;

/// <summary>A turning arc that says "wait".</summary>
public sealed class Spinner(Color color) : Node
{
    private const float DegreesPerSecond = 320;

    protected override void Update() => Rotation = (Rotation + DegreesPerSecond * Time.RealDelta) % 360;

    protected override void OnDraw(Painter painter)
    {
        painter.Circle(default, Width * 0.42f, color.WithAlpha(0.22f), Width * 0.14f);
        painter.Arc(default, Width * 0.42f, 0, 100, color, Width * 0.14f);
    }
}
