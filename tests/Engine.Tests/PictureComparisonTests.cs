/*
 * Checks how strictly screen pictures are compared, and what files a comparison reads and leaves
 * behind. The first test alters a drawn screen slightly or visibly, reduces both pictures and
 * measures them. The second follows one picture through its life: without a reference, refused on
 * CI, accepted, unchanged and then changed. Its steps build on one another through the files in
 * the temporary folder, since each call of Pictures makes a new comparer.
 */
using SkiaSharp;

namespace Mirvanta.Engine.Tests;

/// <summary>How a picture of the screen is compared with its reviewed reference.</summary>
public sealed class PictureComparisonTests : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    private static readonly SKColor Paper = new(0xFF, 0xF8, 0xEE);
    private static readonly SKColor Ink = new(0x2B, 0x23, 0x50);
    private static readonly SKColor Sky = new(0x3F, 0xA9, 0xF5);

    private readonly string _folder = Directory.CreateTempSubdirectory("mirvanta-pictures-").FullName;

    /// <summary>
    /// The texts are also the keys of the switch in the test, so a text changed here must be
    /// changed there. One that matches no case is taken as a shift of the button's colour.
    /// </summary>
    public static TheoryData<string, bool> Changes => new()
    {
        { "a line's edge off by 30, as anti-aliasing on another processor may be", false },
        { "every pixel off by 3, as rounding on another processor may be", false },
        { "a digit missing", true },
        { "a button's blue shifted by 6", true },
        { "a button's blue shifted by 4", false },
    };

    [Theory, MemberData(nameof(Changes))]
    public void AntiAliasingPassesAndWhatAPersonWouldSeeFails(string change, bool fails)
    {
        using var reference = Screen();
        using var changed = Screen();
        switch (change)
        {
            case "a line's edge off by 30, as anti-aliasing on another processor may be":
                // A single row of pixels, 460 wide, stands for the edge of a line.
                Shift(changed, new SKRectI(40, 400, 500, 401), 30);
                break;
            case "every pixel off by 3, as rounding on another processor may be":
                Shift(changed, new SKRectI(0, 0, Width, Height), 3);
                break;
            case "a digit missing":
                Fill(changed, new SKRectI(100, 200, 114, 220), Paper);
                break;
            default:
                // Both button cases come here, and the last character of the text gives the size
                // of the shift.
                Shift(changed, new SKRectI(170, 600, 370, 665), change.EndsWith("6", StringComparison.Ordinal) ? 6 : 4);
                break;
        }

        using var old = ReferencePictures.Reduce(reference);
        using var now = ReferencePictures.Reduce(changed);
        Assert.Equal(fails, ReferencePictures.Measure(old, now)!.Fails);
    }

    [Fact]
    public void ANewPictureFailsUntilAcceptedAndAChangedOneFailsWithWhereAndHowMuchAndADifferenceToLookAt()
    {
        using var screen = Screen();
        var (reference, fresh, diff) = (At("references/en/menu.png"), At("differences/en/menu.new.png"), At("differences/en/menu.diff.png"));

        var failure = Assert.Throws<PictureDiffersException>(() => Pictures().Check("en/menu", screen, FromPixels));
        Assert.Contains("has no reference", failure.Message, StringComparison.Ordinal);
        Assert.Equal((false, true), (File.Exists(reference), File.Exists(fresh)));

        // Accepting on CI is refused, and the check after it shows that no reference was written.
        Assert.Throws<InvalidOperationException>(() => Pictures(accepting: true, onCi: true).Check("en/menu", screen, FromPixels));
        Assert.False(File.Exists(reference));
        Pictures(accepting: true).Check("en/menu", screen, FromPixels);
        // The same picture now passes without accepting, and the rejected copy from the first
        // check is gone.
        Pictures().Check("en/menu", screen, FromPixels);
        Assert.Equal((true, false), (File.Exists(reference), File.Exists(fresh)));

        Fill(screen, new SKRectI(100, 200, 114, 220), Paper);
        failure = Assert.Throws<PictureDiffersException>(() => Pictures().Check("en/menu", screen, FromPixels));
        // The digit covers 14 by 20 pixels, which is 280. Comparison is done at half size, where
        // that makes 70.
        Assert.Contains("70 moved by more than 40", failure.Message, StringComparison.Ordinal);
        // The digit's corners (100, 200) and (114, 220), less half the screen (270, 480), give
        // these places.
        Assert.Contains("between (-170, -280) and (-156, -260) on the canvas", failure.Message, StringComparison.Ordinal);
        Assert.True(File.Exists(fresh) && File.Exists(diff));
        using var sheet = SKBitmap.Decode(diff);
        // Three pictures at half size stand side by side: 810 by 480.
        Assert.Equal((3 * Width / 2, Height / 2), (sheet.Width, sheet.Height));
        // The third picture starts at 2 * 270 = 540, which equals Width. Its pixel (53, 105) is
        // (106, 210) at full size, inside the missing digit.
        Assert.Equal(new SKColor(255, 0, 200), sheet.GetPixel(Width + 53, 105));
    }

    /// <summary>
    /// The test framework makes a new instance for each test case, so each has its own folder and
    /// removes it here.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static Vector2 FromPixels(Vector2 pixel) => pixel - new Vector2(Width / 2, Height / 2);

    /// <summary>Paper, with a digit's worth of ink and a blue button.</summary>
    private static SKBitmap Screen()
    {
        var screen = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        Fill(screen, new SKRectI(0, 0, Width, Height), Paper);
        Fill(screen, new SKRectI(100, 200, 114, 220), Ink);
        Fill(screen, new SKRectI(170, 600, 370, 665), Sky);
        return screen;
    }

    private static void Fill(SKBitmap bitmap, SKRectI area, SKColor colour)
    {
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = colour };
        canvas.DrawRect(area, paint);
    }

    /// <summary>
    /// Moves only the green channel, and leaves out the right and bottom edges of the area.
    /// </summary>
    private static void Shift(SKBitmap bitmap, SKRectI area, int by)
    {
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                var colour = bitmap.GetPixel(x, y);
                // Light values go down and dark ones up, so the byte cannot overflow with the
                // shifts used here: by 30, 248 becomes 218 and 35 becomes 65.
                bitmap.SetPixel(x, y, colour.WithGreen((byte)(colour.Green > 127 ? colour.Green - by : colour.Green + by)));
            }
        }
    }

    private ReferencePictures Pictures(bool accepting = false, bool onCi = false) =>
        new(At("references"), At("differences")) { Accepting = accepting, OnCi = onCi };

    private string At(string path) => Path.Combine(_folder, path);
}
