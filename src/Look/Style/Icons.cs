/*
 * Builds each symbol as a filled outline in a box one unit wide, centred on the origin with y
 * pointing down, so that a painter can place it by its middle and scale it straight to the wanted
 * size. Glyph takes an outline from the symbol font and Stroked thickens a hand-written line into
 * one. Both hand Icon a function, so setting up these fields neither opens the font nor builds a
 * path.
 */
using SkiaSharp;

namespace Mirvanta.Look;

/// <summary>The shared symbols: glyphs of the Phosphor Fill font, and three bold strokes that it only has in a frame.</summary>
public static class Icons
{
    /// <summary>
    /// Runs from the left down to the foot of the tick at (-.1, .24), then up to the right. The pen
    /// adds 0.095 on each side, so keep coordinates within about 0.4 of the centre.
    /// </summary>
    public static readonly Icon Check = Stroked("M-.32 .02 L-.1 .24 L.33 -.22");
    public static readonly Icon Close = Stroked("M-.26 -.26 L.26 .26 M.26 -.26 L-.26 .26");
    public static readonly Icon Plus = Stroked("M-.3 0 L.3 0 M0 -.3 L0 .3");

    /// <summary>
    /// Back, Forward, Next, Previous and Skip set the flag, including those that point backwards.
    /// The other glyphs, Play, Undo and Redo among them, leave it false.
    /// </summary>
    public static readonly Icon Back = Glyph('\uE51A', pointsForward: true);
    public static readonly Icon Chart = Glyph('\uE150');
    public static readonly Icon Copy = Glyph('\uE1CA');
    public static readonly Icon Crown = Glyph('\uE614');
    public static readonly Icon Down = Glyph('\uE136');
    public static readonly Icon Drop = Glyph('\uE210');
    public static readonly Icon Eraser = Glyph('\uE21E');
    public static readonly Icon Exit = Glyph('\uE42A');
    public static readonly Icon Flame = Glyph('\uE242');
    public static readonly Icon Forward = Glyph('\uE52C', pointsForward: true);
    public static readonly Icon Gem = Glyph('\uE42C');
    public static readonly Icon Gift = Glyph('\uE276');
    public static readonly Icon Hammer = Glyph('\uE80E');
    public static readonly Icon Hand = Glyph('\uE29A');
    public static readonly Icon Heart = Glyph('\uE2A8');
    public static readonly Icon Help = Glyph('\uE3E8');
    public static readonly Icon Hint = Glyph('\uE2DC');
    public static readonly Icon Home = Glyph('\uE2C2');
    public static readonly Icon Info = Glyph('\uE2CE');
    public static readonly Icon Language = Glyph('\uE4A2');
    public static readonly Icon Levels = Glyph('\uE464');
    public static readonly Icon Lock = Glyph('\uE2FA');
    public static readonly Icon Medal = Glyph('\uE320');
    public static readonly Icon Music = Glyph('\uE340');
    public static readonly Icon Next = Glyph('\uE13A', pointsForward: true);
    public static readonly Icon Offline = Glyph('\uE4F2');
    /// <summary>
    /// Inside this class the plain name Palette means this icon, not the class of colours.
    /// </summary>
    public static readonly Icon Palette = Glyph('\uE6C8');
    public static readonly Icon Pause = Glyph('\uE39E');
    public static readonly Icon Pencil = Glyph('\uE3B4');
    public static readonly Icon Plant = Glyph('\uEBAE');
    public static readonly Icon Play = Glyph('\uE3D0');
    public static readonly Icon Previous = Glyph('\uE138', pointsForward: true);
    public static readonly Icon Redo = Glyph('\uE08C');
    public static readonly Icon Retry = Glyph('\uE038');
    public static readonly Icon Rocket = Glyph('\uE3FE');
    public static readonly Icon Sad = Glyph('\uE43E');
    public static readonly Icon Save = Glyph('\uE248');
    public static readonly Icon Seal = Glyph('\uE606');
    public static readonly Icon Settings = Glyph('\uE272');
    public static readonly Icon Share = Glyph('\uE408');
    public static readonly Icon Shield = Glyph('\uEC34');
    public static readonly Icon Shop = Glyph('\uE470');
    public static readonly Icon Shuffle = Glyph('\uE422');
    public static readonly Icon Skip = Glyph('\uE5A6', pointsForward: true);
    public static readonly Icon SoundOff = Glyph('\uE45A');
    public static readonly Icon SoundOn = Glyph('\uE44A');
    public static readonly Icon Sparkle = Glyph('\uE6A2');
    public static readonly Icon Star = Glyph('\uE46A');
    public static readonly Icon Timer = Glyph('\uE492');
    public static readonly Icon Trash = Glyph('\uE4A6');
    public static readonly Icon Trophy = Glyph('\uE67E');
    public static readonly Icon Undo = Glyph('\uE08A');
    public static readonly Icon Unlock = Glyph('\uE306');
    public static readonly Icon User = Glyph('\uE4C2');
    public static readonly Icon Video = Glyph('\uE4DA');
    public static readonly Icon Warning = Glyph('\uE4E0');
    public static readonly Icon Wave = Glyph('\uE580');

    /// <summary>Any glyph of the icon font, by its code point.</summary>
    public static Icon Glyph(char code, bool pointsForward = false) => new(() =>
    {
        // The glyph is read at 256 units and scaled down to 1. Middle shifts it from the baseline
        // to the centre: a point 240 above the baseline lands at -240 / 256 + 0.4375 = -0.5, and
        // one 16 below it at 0.5.
        const float Size = 256, Middle = 0.4375f;
        // Hinting would fit the outline to the pixel grid of this size, which means nothing once
        // the path is rescaled.
        using var font = new SKFont(Fonts.Symbols.Typeface, Size) { Hinting = SKFontHinting.None };
        var path = font.GetGlyphPath(font.GetGlyph(code));
        path.Transform(SKMatrix.CreateScaleTranslation(1 / Size, 1 / Size, -0.5f, Middle));
        // Ownership passes to the caller, so unlike the font the path is not disposed here.
        return path;
    }, pointsForward);

    private static Icon Stroked(string svgPath) => new(() =>
    {
        // The line is only about one unit across, so its round caps and joins would come out
        // coarse at the default precision. This tells Skia to work out the curves as if they were
        // to be drawn 200 times larger.
        const float Precision = 200;
        using var line = SKPath.ParseSvgPathData(svgPath);
        using var pen =
            new SKPaint { IsStroke = true, StrokeWidth = 0.19f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        // Returns the outline of the thick line, not the line itself, so these icons can be filled
        // or given a border just like the glyphs.
        return pen.GetFillPath(line, Precision);
    });
}
