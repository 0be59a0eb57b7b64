namespace Mirvanta.Look;

/// <summary>A light panel on a soft lip, to hold a board or a list.</summary>
public class Card(Color? color = null, float radius = Metrics.CardRadius) : Node
{
    public static void Draw(Painter painter, Rect rect, Color color, float radius = Metrics.CardRadius)
    {
        const float Depth = 7;
        painter.Box(new Rect(rect.X, rect.Bottom - 2 * radius, rect.Width, 2 * radius + Depth), radius, Palette.Shade);
        painter.Box(rect, radius, color);
    }

    protected override void OnDraw(Painter painter) => Draw(painter, Bounds, color ?? Palette.White, radius);
}
