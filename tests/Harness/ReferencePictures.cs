using SkiaSharp;

namespace Mirvanta.Harness;

/// <summary>
/// The reviewed pictures that every gallery picture is compared with, kept at half the canvas's resolution, each pixel the average
/// of four, which still shows a missing digit or a blank tile. A picture fails its test when it has no reference, or when it
/// differs from it by more than anti-aliasing does: a few pixels changed a lot, or a wider area shifted a little, as it does when a
/// colour changes. It then leaves the new picture and a picture of the difference among the differences.
/// With <see cref="AcceptVariable"/> set to 1, a picture that differs is written as the reference instead, except where
/// <c>CI</c> is set, so that no run on CI can take a picture as reviewed.
/// </summary>
public sealed class ReferencePictures(string folder, string differences)
{
    public const string AcceptVariable = "MIRVANTA_ACCEPT_PICTURES";

    /// <summary>How many pixels of the canvas go into one pixel of a reference, across and down.</summary>
    public const int Reduction = 2;

    /// <summary>A pixel counts as changed when one of its channels has moved by more than this.</summary>
    public const int ChannelTolerance = 40;

    /// <summary>A picture fails when more of its pixels than this have changed: a missing digit changes some fifty.</summary>
    public const int PixelTolerance = 12;

    /// <summary>
    /// A pixel counts as shifted when one of its channels has moved by more than this, as a changed colour moves it. Rounding that
    /// differs between processors moves a channel by one or two.
    /// </summary>
    public const int ShiftTolerance = 4;

    /// <summary>A picture also fails when more than this share of its pixels have shifted.</summary>
    public const float ShiftedShare = 0.01f;

    private static readonly SKColor Changed = new(255, 0, 200);
    private static readonly SKColor Shifted = new(255, 150, 40);
    private static readonly SKColor Nudged = new(255, 230, 150);
    private static readonly SKColor Frame = new(0, 120, 255);

    /// <summary>tests/Pictures, and artifacts/pictures for what a person should look at.</summary>
    public static ReferencePictures OfRepository { get; } = new(
        Path.Combine(Repository.Root, "tests", "Pictures"), Path.Combine(Repository.Root, "artifacts", "pictures"));

    public bool Accepting { get; init; } = Environment.GetEnvironmentVariable(AcceptVariable) == "1";

    public bool OnCi { get; init; } = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"));

    /// <summary>Compares a full-size capture with the reference named "en/name" or "fa/name".</summary>
    /// <param name="toCanvas">Where a pixel of the capture lies on the canvas, for the message.</param>
    public void Check(string name, SKBitmap capture, Func<Vector2, Vector2> toCanvas)
    {
        if (Accepting && OnCi)
            throw new InvalidOperationException($"{AcceptVariable} is refused on CI: pictures are accepted where a person looks at them.");
        using var picture = Reduce(capture);
        var (referencePath, newPath, diffPath) = (
            Path.Combine(folder, name + ".png"), Path.Combine(differences, name + ".new.png"), Path.Combine(differences, name + ".diff.png"));
        using var reference = File.Exists(referencePath) ? Read(referencePath) : null;
        var difference = reference == null ? null : Measure(reference, picture);
        if (Directory.Exists(Path.GetDirectoryName(newPath)))
        {
            File.Delete(newPath);
            File.Delete(diffPath);
        }

        if (difference is { Fails: false })
            return;
        if (Accepting)
        {
            Write(referencePath, picture);
            return;
        }

        Write(newPath, picture);
        if (reference == null)
            throw new PictureDiffersException($"The picture {name} has no reference. Look at {newPath}, and accept it if it is right.");
        if (difference == null)
        {
            throw new PictureDiffersException(
                $"The picture {name} is {picture.Width}×{picture.Height}, its reference {reference.Width}×{reference.Height}. Look at {newPath}.");
        }

        using (var diff = DrawDifference(reference, picture, difference))
            Write(diffPath, diff);
        var box = difference.Box;
        var (from, to) = (toCanvas(new Vector2(box.Left, box.Top) * Reduction), toCanvas(new Vector2(box.Right, box.Bottom) * Reduction));
        throw new PictureDiffersException(
            $"The picture {name} differs from its reference: of its {picture.Width}×{picture.Height} pixels {difference.Changed} " +
            $"moved by more than {ChannelTolerance} and {difference.Shifted} by more than {ShiftTolerance}, by up to {difference.Largest} of 255, between ({from.X:0}, {from.Y:0}) and ({to.X:0}, {to.Y:0}) on the canvas. " +
            $"Look at {diffPath} (reference, new, changes); accept it if the change is meant.");
    }

    /// <summary>How far two pictures of one size are apart, or null when their sizes differ.</summary>
    public static PictureDifference? Measure(SKBitmap reference, SKBitmap picture)
    {
        if (reference.Width != picture.Width || reference.Height != picture.Height)
            return null;
        var (changed, shifted, largest) = (0, 0, 0);
        var box = SKRectI.Empty;
        for (var y = 0; y < picture.Height; y++)
        {
            var old = Row(reference, y);
            var now = Row(picture, y);
            for (var x = 0; x < picture.Width; x++)
            {
                var moved = Moved4(old, now, x);
                largest = Math.Max(largest, moved);
                if (moved <= ShiftTolerance)
                    continue;
                changed += moved > ChannelTolerance ? 1 : 0;
                box = shifted++ == 0 ? new SKRectI(x, y, x + 1, y + 1) : SKRectI.Union(box, new SKRectI(x, y, x + 1, y + 1));
            }
        }

        return new PictureDifference(changed, shifted, picture.Width * picture.Height, largest, box);
    }

    /// <summary>Averages each square of <see cref="Reduction"/>² pixels into one, keeping the capture's alpha.</summary>
    public static SKBitmap Reduce(SKBitmap capture)
    {
        var opaque = Enumerable.Range(0, capture.Height).All(y => IsOpaque(Row(capture, y)));
        var (width, height) = (capture.Width / Reduction, capture.Height / Reduction);
        var reduced = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
        var target = reduced.GetPixelSpan();
        const int Area = Reduction * Reduction;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                for (var channel = 0; channel < 4; channel++)
                {
                    var sum = 0;
                    for (var dy = 0; dy < Reduction; dy++)
                    {
                        var row = Row(capture, (y * Reduction) + dy);
                        for (var dx = 0; dx < Reduction; dx++)
                            sum += row[(((x * Reduction) + dx) * 4) + channel];
                    }

                    target[(y * reduced.RowBytes) + (x * 4) + channel] = (byte)((sum + (Area / 2)) / Area);
                }
            }
        }

        return reduced;
    }

    private static ReadOnlySpan<byte> Row(SKBitmap bitmap, int y) => bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.Width * 4);

    private static int Moved4(ReadOnlySpan<byte> old, ReadOnlySpan<byte> now, int x)
    {
        var moved = 0;
        for (var channel = 0; channel < 4; channel++)
            moved = Math.Max(moved, Math.Abs(old[(x * 4) + channel] - now[(x * 4) + channel]));
        return moved;
    }

    private static bool IsOpaque(ReadOnlySpan<byte> row)
    {
        for (var i = 3; i < row.Length; i += 4)
        {
            if (row[i] != 255)
                return false;
        }

        return true;
    }

    /// <summary>Reads a PNG file's pixels as they stand, with no change of colour space.</summary>
    public static SKBitmap Decode(byte[] png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("Not a picture.");
        return Decode(codec);
    }

    private static SKBitmap Read(string path)
    {
        using var codec = SKCodec.Create(path) ?? throw new InvalidDataException($"{path} is not a picture.");
        return Decode(codec);
    }

    private static SKBitmap Decode(SKCodec codec)
    {
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888,
            codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        if (codec.GetPixels(info, bitmap.GetPixels()) is not SKCodecResult.Success)
            throw new InvalidDataException("A picture could not be read.");
        return bitmap;
    }

    /// <summary>Writes losslessly with the smallest of the encoder's settings, through a name of this process's own.</summary>
    private static void Write(string path, SKBitmap bitmap)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        using (var pixels = bitmap.PeekPixels())
        using (var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9))!)
        using (var file = File.Open(temporary, FileMode.Create))
            png.SaveTo(file);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// The reference, the new picture and, beside them, the reference faded to grey with every changed pixel in magenta, every
    /// shifted one in orange, every other pixel that moved at all in pale yellow, and a blue frame around the change.
    /// </summary>
    private static SKBitmap DrawDifference(SKBitmap reference, SKBitmap picture, PictureDifference difference)
    {
        var (width, height) = (picture.Width, picture.Height);
        var sheet = new SKBitmap(new SKImageInfo(width * 3, height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        for (var y = 0; y < height; y++)
        {
            var old = Row(reference, y);
            var now = Row(picture, y);
            for (var x = 0; x < width; x++)
            {
                var moved = Moved4(old, now, x);
                var grey = (byte)(255 - ((255 - ((old[x * 4] + old[(x * 4) + 1] + old[(x * 4) + 2]) / 3)) / 4));
                sheet.SetPixel(x, y, ColourAt(old, x));
                sheet.SetPixel(width + x, y, ColourAt(now, x));
                sheet.SetPixel((2 * width) + x, y, moved switch
                {
                    > ChannelTolerance => Changed,
                    > ShiftTolerance => Shifted,
                    > 0 => Nudged,
                    _ => new SKColor(grey, grey, grey),
                });
            }
        }

        var box = difference.Box;
        var (left, top, right, bottom) = (box.Left - 2, box.Top - 2, box.Right + 1, box.Bottom + 1);
        for (var x = left; x <= right; x++)
        {
            Mark(x, top);
            Mark(x, bottom);
        }

        for (var y = top; y <= bottom; y++)
        {
            Mark(left, y);
            Mark(right, y);
        }

        return sheet;

        void Mark(int x, int y)
        {
            if (x >= 0 && x < width && y >= 0 && y < height)
                sheet.SetPixel((2 * width) + x, y, Frame);
        }
    }

    private static SKColor ColourAt(ReadOnlySpan<byte> row, int x) =>
        new(row[(x * 4) + 2], row[(x * 4) + 1], row[x * 4], row[(x * 4) + 3]);
}

/// <summary>
/// How many pixels changed, and how many shifted, of how many; the largest move of a channel; and the box around what shifted.
/// </summary>
public sealed record PictureDifference(int Changed, int Shifted, int Pixels, int Largest, SKRectI Box)
{
    public bool Fails => Changed > ReferencePictures.PixelTolerance || Shifted > ReferencePictures.ShiftedShare * Pixels;
}

/// <summary>A picture of the screen is not the one that was reviewed.</summary>
public sealed class PictureDiffersException(string message) : Exception(message);
