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
        var height = Math.Min(rect.Height, 2 * radius + lip);
        var foot = rect with { Y = rect.Bottom - height, Height = height };

        // The lip reaches up behind the face. While the shape fades, it would show through the face as a second outline, so
        // then only the part of it that the face leaves uncovered is drawn: a shape of its own, which costs far less than a clip.
        if (painter.Alpha * color.A < 1)
        {
            using var lipShape = RoundRect(foot, radius);
            using var faceShape = RoundRect(face, radius);
            using var uncovered = lipShape.Op(faceShape, SKPathOp.Difference);
            if (uncovered != null)
                painter.Path(uncovered, LipOf(color));
        }
        else
        {
            painter.Box(foot, radius, LipOf(color));
        }

        painter.Box(face, radius, color);
        return face;
    }

    private static SKPath RoundRect(Rect rect, float radius)
    {
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        using var path = new SKPathBuilder();
        path.AddRoundRect(rect, radius, radius, SKPathDirection.Clockwise);
        return path.Detach();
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
