using SkiaSharp;

namespace Mirvanta.Games.Tangle;

/// <summary>
/// Draws whole ropes side by side on the processor's cores, each into pixels of its own, and then lays them on the canvas in
/// their order. Smoothing a long rope's edges costs far more than its pixels do, and seven ropes of three strokes each do not fit
/// a frame on one core. Each rope is drawn exactly as it would be on the canvas, so only the last bit of rounding can differ.
/// </summary>
public sealed class RopeLayers : IDisposable
{
    /// <summary>Rows laid at a time, each only as wide as the rope is there, so that the empty corners of a slanting rope's box cost nothing.</summary>
    private const int StripRows = 24;

    private readonly SKBitmap?[] _pixels;
    private readonly SKRectI[] _boxes;
    private readonly SKPaint[] _pens;

    public RopeLayers(int ropes)
    {
        _pixels = new SKBitmap?[ropes];
        _boxes = new SKRectI[ropes];
        _pens = [.. Enumerable.Range(0, ropes).Select(_ => new SKPaint())];
    }

    /// <summary>Each rope's pixels, as they are kept between frames; none for a rope not yet drawn.</summary>
    public IReadOnlyList<SKBitmap?> Pixels => _pixels;

    /// <param name="lines">Each rope's points on the canvas.</param>
    /// <param name="reach">How far the drawing of a rope may stand off its points, in canvas units.</param>
    /// <param name="draw">Draws one rope on the canvas and with the paint that it is given; it is called from several threads at once.</param>
    /// <param name="alongside">Drawn on the canvas itself while the ropes are drawn, before any of them is laid on it.</param>
    public void Draw(
        Painter painter, IReadOnlyList<int> order, IReadOnlyList<Vector2[]> lines, float reach, Action<SKCanvas, SKPaint, int> draw,
        Action alongside)
    {
        var canvas = painter.Canvas;
        var (matrix, bounds) = (canvas.TotalMatrix, canvas.DeviceClipBounds);
        var pixelReach = reach * Math.Max(Math.Abs(matrix.ScaleX), Math.Abs(matrix.SkewY));
        var points = lines.Select(line => matrix.MapPoints([.. line.Select(point => new SKPoint(point.X, point.Y))])).ToArray();
        Parallel.For(-1, order.Count, job =>
        {
            if (job < 0)
            {
                alongside();
                return;
            }

            var rope = order[job];
            var box = Box(points[rope], pixelReach);
            box.Intersect(bounds);
            _boxes[rope] = box;
            if (box.IsEmpty)
                return;
            var layer = PixelsFor(rope, box, bounds);
            using var layerCanvas = new SKCanvas(layer);
            layerCanvas.ClipRect(new SKRect(0, 0, box.Width, box.Height));
            layerCanvas.Clear(SKColors.Transparent);
            layerCanvas.SetMatrix(SKMatrix.CreateTranslation(-box.Left, -box.Top).PreConcat(matrix));
            draw(layerCanvas, _pens[rope], rope);
        });

        var strips = order.ToDictionary(rope => rope, rope => _boxes[rope].IsEmpty ? [] : Strips(points[rope], pixelReach, _boxes[rope]).ToList());
        if (!TryLayOwn(canvas, order, strips))
            Lay(painter, order, strips);
    }

    /// <summary>Lays the ropes through Skia, for a canvas whose pixels cannot be written directly.</summary>
    private void Lay(Painter painter, IReadOnlyList<int> order, Dictionary<int, List<SKRectI>> strips)
    {
        using var saved = painter.Save();
        painter.Canvas.ResetMatrix();
        foreach (var rope in order)
        {
            var box = _boxes[rope];
            using var pixels = _pixels[rope]?.PeekPixels();
            foreach (var strip in strips[rope])
            {
                // Each strip is lent its pixels rather than given a copy of them.
                using var part = pixels!.ExtractSubset(SKRectI.Create(strip.Left - box.Left, strip.Top - box.Top, strip.Width, strip.Height));
                using var image = SKImage.FromPixels(part);
                painter.Canvas.DrawImage(image, strip.Left, strip.Top, SKSamplingOptions.Default);
            }
        }
    }

    /// <summary>
    /// Lays the ropes straight into the canvas's pixels, its rows shared out between the cores, when the canvas is plain pixels
    /// clipped to a rectangle. Skia lays an image over others at several times the cost.
    /// </summary>
    private unsafe bool TryLayOwn(SKCanvas canvas, IReadOnlyList<int> order, Dictionary<int, List<SKRectI>> strips)
    {
        // Written behind Skia's back, so this is safe only while nothing holds a snapshot of the surface, as nothing in a frame does.
        using var target = canvas.Surface?.PeekPixels();
        if (target is not { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul } || !canvas.IsClipRect)
            return false;
        var clip = canvas.DeviceClipBounds;
        clip.Intersect(SKRectI.Create(target.Width, target.Height));
        if (clip.IsEmpty)
            return true;
        var (into, intoRow) = (target.GetPixels(), target.RowBytes / sizeof(uint));
        const int Bands = 16;
        Parallel.For(0, Bands, band =>
        {
            var (top, bottom) = (clip.Top + clip.Height * band / Bands, clip.Top + clip.Height * (band + 1) / Bands);
            foreach (var rope in order)
            {
                var (box, from) = (_boxes[rope], _pixels[rope]);
                if (from == null)
                    continue;
                var (source, sourceRow) = (from.GetPixels(), from.RowBytes / sizeof(uint));
                foreach (var strip in strips[rope])
                {
                    var (left, right) = (Math.Max(strip.Left, clip.Left), Math.Min(strip.Right, clip.Right));
                    for (var y = Math.Max(strip.Top, top); y < Math.Min(strip.Bottom, bottom); y++)
                    {
                        Over(
                            new ReadOnlySpan<uint>((uint*)source + (y - box.Top) * sourceRow + (left - box.Left), right - left),
                            new Span<uint>((uint*)into + y * intoRow + left, right - left));
                    }
                }
            }
        });
        return true;
    }

    /// <summary>Premultiplied source over destination, rounded as Skia rounds it.</summary>
    private static void Over(ReadOnlySpan<uint> source, Span<uint> destination)
    {
        for (var x = 0; x < source.Length; x++)
        {
            var color = source[x];
            var alpha = color >> 24;
            if (alpha == 0)
                continue;
            if (alpha == 255)
            {
                destination[x] = color;
                continue;
            }

            var (under, rest) = (destination[x], 255 - alpha);
            var redBlue = (under & 0x00FF00FF) * rest + 0x00800080;
            var alphaGreen = ((under >> 8) & 0x00FF00FF) * rest + 0x00800080;
            redBlue = ((redBlue + ((redBlue >> 8) & 0x00FF00FF)) >> 8) & 0x00FF00FF;
            alphaGreen = (alphaGreen + ((alphaGreen >> 8) & 0x00FF00FF)) & 0xFF00FF00;
            destination[x] = color + (redBlue | alphaGreen);
        }
    }

    public void Dispose()
    {
        foreach (var pixels in _pixels)
            pixels?.Dispose();
        foreach (var pen in _pens)
            pen.Dispose();
    }

    private static SKRectI Box(SKPoint[] points, float reach)
    {
        var (left, top, right, bottom) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var point in points)
            (left, top, right, bottom) = (Math.Min(left, point.X), Math.Min(top, point.Y), Math.Max(right, point.X), Math.Max(bottom, point.Y));
        return SKRectI.Ceiling(new SKRect(left - reach, top - reach, right + reach, bottom + reach), outwards: true);
    }

    /// <summary>Rows of the rope's box, each cut to the span that the rope's segments within reach of it cover.</summary>
    private static IEnumerable<SKRectI> Strips(SKPoint[] points, float reach, SKRectI box)
    {
        var count = (box.Height + StripRows - 1) / StripRows;
        var (lefts, rights) = (new float[count], new float[count]);
        Array.Fill(lefts, float.MaxValue);
        Array.Fill(rights, float.MinValue);
        for (var k = 0; k + 1 < points.Length; k++)
        {
            var (a, b) = (points[k], points[k + 1]);
            var first = Math.Max(0, (int)((Math.Min(a.Y, b.Y) - reach - box.Top) / StripRows));
            var last = Math.Min(count - 1, (int)((Math.Max(a.Y, b.Y) + reach - box.Top) / StripRows));
            for (var strip = first; strip <= last; strip++)
                (lefts[strip], rights[strip]) = (Math.Min(lefts[strip], Math.Min(a.X, b.X) - reach), Math.Max(rights[strip], Math.Max(a.X, b.X) + reach));
        }

        for (var strip = 0; strip < count; strip++)
        {
            var top = box.Top + strip * StripRows;
            var left = Math.Max(box.Left, (int)MathF.Floor(lefts[strip]));
            var right = Math.Min(box.Right, (int)MathF.Ceiling(rights[strip]));
            if (right > left)
                yield return new SKRectI(left, top, right, Math.Min(box.Bottom, top + StripRows));
        }
    }

    /// <param name="bounds">What is drawn on, which no box is larger than.</param>
    private SKBitmap PixelsFor(int rope, SKRectI box, SKRectI bounds)
    {
        // Kept from frame to frame, and a little larger than asked for, since a moving rope's box changes a few pixels at a time;
        // but never much larger than what is drawn on, so that a window made smaller gives back what a larger one took.
        const int Slack = 48;
        var (mostWidth, mostHeight) = (bounds.Width + Slack, bounds.Height + Slack);
        var kept = _pixels[rope];
        var (keptWidth, keptHeight) = kept is { Width: var w, Height: var h } && w <= mostWidth && h <= mostHeight ? (w, h) : (0, 0);
        if (kept != null && keptWidth >= box.Width && keptHeight >= box.Height)
            return kept;
        var (width, height) = (Math.Max(box.Width, keptWidth) + Slack, Math.Max(box.Height, keptHeight) + Slack);
        kept?.Dispose();
        return _pixels[rope] = new SKBitmap(
            new SKImageInfo(Math.Min(width, mostWidth), Math.Min(height, mostHeight), SKColorType.Bgra8888, SKAlphaType.Premul));
    }
}
