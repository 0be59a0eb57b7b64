/*
 * Keeps a node's drawing as a bitmap and reuses it while the canvas scale stays the same. TryDraw
 * notes a new scale and returns false, renders the bitmap when the next call finds that scale
 * again, and afterwards only copies it. False means that nothing was drawn on the given painter. A
 * change of content goes unnoticed here until Drop is called.
 */
using SkiaSharp;

namespace Mirvanta.Engine;

/// <summary>A node's pixels. They are kept only once it has looked the same for two draws, so a moving node never pays for them.</summary>
internal sealed class PictureCache
{
    private SKImage? _image;
    private Vector2 _offset;
    private float _scale;

    public void Drop()
    {
        _image?.Dispose();
        _image = null;
        _scale = 0;
    }

    public bool TryDraw(Painter painter, Rect area, Action<Painter> draw)
    {
        var matrix = painter.Canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.ScaleX != matrix.ScaleY || matrix.ScaleX <= 0)
            return false;
        if (matrix.ScaleX != _scale)
        {
            Drop();
            _scale = matrix.ScaleX;
            return false;
        }

        var origin = new Vector2(matrix.TransX, matrix.TransY);
        if (_image == null)
        {
            var pixels = SKRectI.Ceiling(matrix.MapRect(area), outwards: true);
            using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            if (surface == null)
                return false;
            // The offset keeps the fraction lost by rounding outwards: with the origin at 10.4 and
            // a left edge at 0, the bitmap starts at 10 and the offset is -0.4, so a later origin
            // of 20.4 draws at 20.
            _offset = new Vector2(pixels.Left, pixels.Top) - origin;
            surface.Canvas.Translate(-_offset.X, -_offset.Y);
            surface.Canvas.Scale(_scale);
            using var inner = new Painter(surface.Canvas);
            draw(inner);
            _image = surface.Snapshot();
        }

        using var saved = painter.Save();
        painter.Canvas.ResetMatrix();
        var corner = Vector2.Round(origin + _offset);
        painter.Canvas.DrawImage(_image, corner.X, corner.Y, SKSamplingOptions.Default, painter.Paint(Color.White));
        return true;
    }
}
