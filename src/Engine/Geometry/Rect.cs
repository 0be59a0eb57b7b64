/*
 * Holds a rectangle as corner and size and derives its edges, points and resized copies from them,
 * with y growing downward.
 */
using SkiaSharp;

namespace Mirvanta.Engine;

/// <summary>An upright rectangle, from its top-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => At(0.5f, 0.5f);

    public static implicit operator SKRect(Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Bottom);

    public static Rect Centered(Vector2 center, Vector2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    public static Rect Centered(Vector2 center, float side) => Centered(center, new Vector2(side));

    /// <summary>The point at fractions of its width and height.</summary>
    public Vector2 At(float x, float y) => new(X + Width * x, Y + Height * y);

    public Rect Inflate(float by) => Inflate(by, by);

    /// <summary>
    /// Each side moves out by the amount, so the centre stays: a width of 10 at X 5, inflated by 2,
    /// becomes 14 at X 3.
    /// </summary>
    public Rect Inflate(float x, float y) => new(X - x, Y - y, Width + 2 * x, Height + 2 * y);

    public Rect Offset(float x, float y) => this with { X = X + x, Y = Y + y };

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Bottom;

    /// <summary>
    /// Strict comparisons, unlike Contains: rectangles spanning 0 to 10 and 10 to 20 both contain
    /// 10 but do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;
}
