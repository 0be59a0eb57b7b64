using SkiaSharp;

namespace Mirvanta.Engine;

/// <summary>
/// Draws smooth shapes and text in a node's space. A <c>stroke</c> above 0 draws an outline of that width instead of a fill.
/// </summary>
public sealed class Painter(SKCanvas canvas) : IDisposable
{
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public SKCanvas Canvas => canvas;

    /// <summary>Multiplies into every colour. Fading shape by shape is far cheaper than fading a layer.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Moves, turns and scales what is drawn until the result is disposed, which also restores clip and alpha.</summary>
    public Saved Save(Vector2 move = default, float degrees = 0, float scale = 1)
    {
        var saved = new Saved(this, canvas.Save(), Alpha);
        if (move != default)
            canvas.Translate(move.X, move.Y);
        if (degrees != 0)
            canvas.RotateDegrees(degrees);
        if (scale != 1)
            canvas.Scale(scale);
        return saved;
    }

    public void Clip(Rect rect) => canvas.ClipRect(rect);

    public void Clip(SKPath path) => canvas.ClipPath(path, antialias: true);

    /// <summary>The one reused paint, set up for a colour, for drawing on <see cref="Canvas"/> directly.</summary>
    public SKPaint Paint(Color color, float stroke = 0)
    {
        _paint.Color = color.WithAlpha(color.A * Alpha);
        _paint.Style = stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        _paint.StrokeWidth = stroke;
        return _paint;
    }

    /// <summary>A rectangle, with round corners when it has a radius.</summary>
    public void Box(Rect rect, float radius, Color color, float stroke = 0)
    {
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        canvas.DrawRoundRect(rect, radius, radius, Paint(color, stroke));
    }

    public void DashedBox(Rect rect, float radius, Color color, float stroke, float dash)
    {
        using var dashes = SKPathEffect.CreateDash([dash, dash], 0);
        _paint.PathEffect = dashes;
        Box(rect, radius, color, stroke);
        _paint.PathEffect = null;
    }

    public void Circle(Vector2 center, float radius, Color color, float stroke = 0) =>
        canvas.DrawCircle(center.X, center.Y, radius, Paint(color, stroke));

    public void Oval(Rect rect, Color color, float stroke = 0) => canvas.DrawOval(rect, Paint(color, stroke));

    /// <summary>Part of a circle, in degrees clockwise from the right.</summary>
    public void Arc(Vector2 center, float radius, float from, float sweep, Color color, float stroke) =>
        canvas.DrawArc(Rect.Centered(center, 2 * radius), from, sweep, false, Paint(color, stroke));

    public void Line(Vector2 from, Vector2 to, Color color, float stroke) =>
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, Paint(color, stroke));

    public void Path(SKPath path, Color color, float stroke = 0) => canvas.DrawPath(path, Paint(color, stroke));

    public void Polyline(ReadOnlySpan<Vector2> points, Color color, float stroke, float rounding = 0)
    {
        using var path = Paths.Through(points, closed: false, rounding);
        Path(path, color, stroke);
    }

    public void Polygon(ReadOnlySpan<Vector2> points, Color color, float stroke = 0, float rounding = 0)
    {
        using var path = Paths.Through(points, closed: true, rounding);
        Path(path, color, stroke);
    }

    /// <summary>
    /// Shades whatever <paramref name="draw"/> draws in white with a gradient between two points.
    /// Large gradients are slow: keep them in a cached node.
    /// </summary>
    public void Shaded(Gradient gradient, Vector2 from, Vector2 to, Action draw)
    {
        using var shader = SKShader.CreateLinearGradient(
            from, to, [.. gradient.Stops.Select(stop => (SKColor)stop.Color)], [.. gradient.Stops.Select(stop => stop.At)],
            SKShaderTileMode.Clamp);
        _paint.Shader = shader;
        draw();
        _paint.Shader = null;
    }

    public void Image(SKImage image, Rect rect) =>
        canvas.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear), Paint(Color.White));

    /// <summary>One line of text around a point.</summary>
    public void Text(string text, Vector2 center, TextStyle style) => Text(TextLayout.Of(text, style), center, style.Color);

    public void Text(TextLayout layout, Vector2 center, Color color)
    {
        if (layout.Blob != null)
            canvas.DrawText(layout.Blob, center.X, center.Y, Paint(color));
    }

    public void Icon(Icon icon, Vector2 center, float size, Color color)
    {
        using var saved = Save(center, scale: size);
        Path(icon.Path, color);
    }

    public void Dispose() => _paint.Dispose();

    /// <summary>Puts a painter back as it was.</summary>
    public readonly struct Saved(Painter painter, int depth, float alpha) : IDisposable
    {
        public void Dispose()
        {
            painter.Canvas.RestoreToCount(depth);
            painter.Alpha = alpha;
        }
    }
}
