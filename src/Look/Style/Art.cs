using SkiaSharp;

namespace Mirvanta.Look;

/// <summary>The shapes that the whole look is made of.</summary>
public static class Art
{
    public static readonly Sprite Coin = Sprite.Drawn(100, painter =>
    {
        painter.Circle(new Vector2(0, 3), 47, Palette.Amber.Darker(0.18f));
        painter.Circle(new Vector2(0, -3), 47, Palette.Amber);
        painter.Circle(new Vector2(0, -3), 34, Palette.Amber.Lighter(0.42f));
        painter.Icon(Icons.Star, new Vector2(0, -4), 46, Palette.Amber.Darker(0.16f));
    });

    /// <summary>A rounded shape with a darker lip along its foot. The lip lies inside the rectangle.</summary>
    /// <returns>The face, above the lip.</returns>
    public static Rect Raised(this Painter painter, Rect rect, float radius, Color color, float lip = Metrics.Lip)
    {
        var face = rect with { Height = rect.Height - lip };
        var foot = Math.Min(rect.Height, 2 * radius + lip);
        using (painter.Save())
        {
            // The lip reaches up behind the face. While the shape fades, it would show through the face as a second
            // outline, so then it is drawn only where the face does not cover it.
            if (painter.Alpha * color.A < 1)
            {
                var corner = Math.Min(radius, Math.Min(face.Width, face.Height) / 2);
                painter.Canvas.ClipRoundRect(new SKRoundRect(face, corner), SKClipOperation.Difference, antialias: true);
            }

            painter.Box(rect with { Y = rect.Bottom - foot, Height = foot }, radius, LipOf(color));
        }

        painter.Box(face, radius, color);
        return face;
    }

    public static Color LipOf(Color color) =>
        Palette.On(color) == Palette.White || color.B < 0.8f ? color.Darker() : color.Mix(Palette.Muted, 0.24f);

    /// <summary>An icon on a coloured disc in a white ring.</summary>
    public static Sprite Badge(Icon icon, Color color) => Sprite.Drawn(100, painter =>
    {
        painter.Circle(default, 50, Palette.Paper);
        painter.Circle(default, 42, color);
        painter.Icon(icon, default, 50, Palette.White);
    });
}
