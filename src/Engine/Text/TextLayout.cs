using System.Text.RegularExpressions;
using SkiaSharp;
using Topten.RichTextKit;

namespace Mirvanta.Engine;

/// <summary>
/// A text that has been joined, ordered and wrapped, placed around the origin. Layouts are cached, so asking again is cheap.
/// </summary>
public sealed partial class TextLayout
{
    private const float LineHeight = 1.38f;
    private const int CacheLimit = 2000;

    // The shaper is shared by every app in the process.
    private static readonly Lock Shaper = new();

    static TextLayout() => FontFallback.CharacterMatcher = new NoSystemFonts();

    private TextLayout(Key key)
    {
        var font = key.Font.For(key.Text);
        var block =
            Shape(IsRightToLeft(key.Text) ? Numbers().Replace(key.Text, "\u2066$0\u2069") : key.Text, font, key.Size, key.WrapWidth);
        var pitch = key.Size * LineHeight * key.LineSpacing;
        Lines = [.. block.Lines.Select(line => Plain(block.CodePoints.AsSlice().SubSlice(line.Start, line.Length)))];
        Size = new Vector2(block.Lines.Select(line => line.Width).DefaultIfEmpty().Max(), Math.Max(1, LineCount) * pitch);
        BreaksAWord = block.Lines.SkipLast(1).Any(line => block.CodePoints[line.End - 1] is not (' ' or '\n' or '-'));

        using var builder = new SKTextBlobBuilder();
        using var glyphs =
            new SKFont(font.Typeface, key.Size) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        foreach (var (row, line) in block.Lines.Index())
        {
            var runs = line.Runs.Where(run => run.RunKind == FontRunKind.Normal && run.Glyphs.Length > 0).ToList();
            var left = runs.Select(run => run.XCoord).DefaultIfEmpty().Min();
            var x = -Size.X / 2 + (Size.X - line.Width) * key.Align - left;
            var y = -Size.Y / 2 + (row + 0.5f) * pitch + key.Size * font.Middle - line.YCoord - line.BaseLine;
            foreach (var run in runs)
            {
                HasMissingGlyph |= run.Glyphs.AsSpan().Contains((ushort)0);
                builder.AddPositionedRun(
                    run.Glyphs.AsSpan(), glyphs, [.. run.GlyphPositions.Select(at => new SKPoint(at.X + x, at.Y + y))]);
                Runs.Add((run.XCoord + x, row, Plain(run.CodePoints)));
            }
        }

        Blob = builder.Build();
    }

    public Vector2 Size { get; }

    /// <summary>The text of each line, in reading order.</summary>
    public IReadOnlyList<string> Lines { get; }

    public int LineCount => Lines.Count;

    public bool HasMissingGlyph { get; }

    /// <summary>A word was too long for a line and had to be cut in two.</summary>
    public bool BreaksAWord { get; }

    /// <summary>The runs of one direction as they stand on screen: line by line, from left to right.</summary>
    public IEnumerable<string> VisualOrder => Runs.OrderBy(run => run.Row).ThenBy(run => run.X).Select(run => run.Text);

    internal SKTextBlob? Blob { get; }

    private List<(float X, int Row, string Text)> Runs { get; } = [];

    /// <param name="wrapWidth">The longest line, or 0 to break only at line feeds.</param>
    /// <param name="align">Where short lines stand: 0 left, 0.5 centre, 1 right.</param>
    public static TextLayout Of(string text, TextStyle style, float wrapWidth = 0, float align = 0.5f)
    {
        var cache = App.State<Dictionary<Key, TextLayout>>();
        var key = new Key(text, style.Font, style.Size, style.LineSpacing, wrapWidth, align);
        if (cache.TryGetValue(key, out var layout))
            return layout;
        if (cache.Count >= CacheLimit)
            cache.Clear();
        return cache[key] = new TextLayout(key);
    }

    /// <summary>Whether a text has Arabic script in it, and so reads from the right.</summary>
    public static bool IsRightToLeft(string text) =>
        text.Any(letter => letter is (>= '\u0600' and <= '\u06FF') or (>= '\uFE70' and <= '\uFEFF'));

    internal static TextBlock Shape(string text, Font font, float size, float wrapWidth = 0)
    {
        var block = new TextBlock
        {
            FontMapper = new OneFont(font),
            MaxWidth = wrapWidth > 0 ? wrapWidth : null,
            BaseDirection = IsRightToLeft(text) ? TextDirection.RTL : TextDirection.LTR,
            Alignment = TextAlignment.Left,
        };
        block.AddText(text, new Style { FontSize = size });
        lock (Shaper)
            block.Layout();
        return block;
    }

    private static string Plain(IEnumerable<int> codePoints) =>
        string.Concat(codePoints.Where(point => point is not ('\u2066' or '\u2069')).Select(char.ConvertFromUtf32));

    /// <summary>Signed numbers, fractions and ranges, whose parts would change places in a right-to-left line.</summary>
    [GeneratedRegex(@"[0-9]+(?: ?/ ?[0-9]+|[-×x][0-9]+)+|(?<![0-9\w])[+\-×x$][0-9][0-9,.]*(?<![,.])")]
    private static partial Regex Numbers();

    private readonly record struct Key(string Text, Font Font, float Size, float LineSpacing, float WrapWidth, float Align);

    private sealed class OneFont(Font font) : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => font.Typeface;
    }

    /// <summary>Keeps the machine's own fonts out, so that a screen looks the same everywhere.</summary>
    private sealed class NoSystemFonts : ICharacterMatcher
    {
        public SKTypeface? MatchCharacter(
            string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) => null;
    }
}
