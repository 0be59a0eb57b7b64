/*
 * Keeps colours as four floats and turns them into bytes only for Skia or for text. Channels may
 * leave the range 0 to 1 in between, since clamping happens in that last conversion.
 */
using System.Globalization;
using SkiaSharp;

namespace Mirvanta.Engine;

/// <summary>A colour whose channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Parse(string text)
    {
        if (text is not ['#', ..] || text.Length is not (7 or 9))
            throw new FormatException($"\"{text}\" is not a colour.");
        var value = uint.Parse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // With eight digits the alpha is the lowest byte: "#FF000080" shifts to 0xFF0000, which is
        // red, and leaves 0x80, an alpha of 128 / 255.
        return text.Length == 7 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 255) / 255f);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Mix(Color other, float t) =>
        new(float.Lerp(R, other.R, t), float.Lerp(G, other.G, t), float.Lerp(B, other.B, t), float.Lerp(A, other.A, t));

    /// <summary>
    /// Black takes this colour's own alpha, so the blend changes brightness and not opacity.
    /// </summary>
    public Color Darker(float amount = 0.2f) => Mix(Black.WithAlpha(A), amount);

    public Color Lighter(float amount = 0.2f) => Mix(White.WithAlpha(A), amount);

    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>
    /// Clamping comes before the cast, so 1.2 gives 255; 0.5 gives 127.5, which rounds to the even
    /// 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
