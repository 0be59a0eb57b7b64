using SkiaSharp;

namespace Mirvanta.Engine;

/// <summary>A picture that draws itself into any rectangle, so it is sharp at every size.</summary>
public sealed class Sprite(Action<Painter, Rect> draw)
{
    /// <summary>Its natural width over its height.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>A picture drawn in a square of the given side around the origin, and scaled to fit.</summary>
    public static Sprite Drawn(float side, Action<Painter> draw) => new((painter, rect) =>
    {
        using var saved = painter.Save(rect.Center, scale: Math.Min(rect.Width, rect.Height) / side);
        draw(painter);
    });

    /// <summary>A PNG or JPEG file's picture, or null when the bytes are not one.</summary>
    public static Sprite? Decode(byte[] bytes) =>
        bytes.Length > 0 && SKImage.FromEncodedData(bytes) is { } image
            ? new Sprite((painter, rect) => painter.Image(image, rect)) { Aspect = (float)image.Width / image.Height }
            : null;

    public void Draw(Painter painter, Rect rect) => draw(painter, rect);
}
