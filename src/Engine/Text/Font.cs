using SkiaSharp;

namespace Mirvanta.Engine;

/// <summary>A typeface, read when first used. A text that it lacks a letter for is set in its fallback.</summary>
/// <param name="middle">How far the optical middle of a line lies above the baseline, as a share of the size.</param>
public sealed class Font(string name, Func<Stream> open, float middle, Font? fallback = null)
{
    private readonly Lazy<SKTypeface> _typeface = new(() => SKTypeface.FromData(SKData.Create(open())));

    public string Name => name;

    public SKTypeface Typeface => _typeface.Value;

    internal float Middle => middle;

    internal Font For(string text)
    {
        if (fallback == null)
            return this;
        using var font = new SKFont(Typeface);
        return text.All(letter => letter <= '~' || !char.IsLetter(letter) || font.ContainsGlyph(letter)) ? this : fallback;
    }
}
