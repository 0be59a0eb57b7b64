/*
 * Formats and parses numbers with the invariant culture, so text written under one regional
 * setting reads back under another; Int and Float throw on malformed text, where TryInt and
 * TryFloat return false.
 */
using System.Globalization;

namespace Mirvanta.Engine;

/// <summary>Numbers to and from text, the same in every culture.</summary>
public static class Invariant
{
    public static string Text<T>(this T value, string? format = null) where T : IFormattable =>
        value.ToString(format, CultureInfo.InvariantCulture);

    public static string Format(string format, params object?[] values) => string.Format(CultureInfo.InvariantCulture, format, values);

    public static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static float Float(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Null or malformed text gives false and leaves value at 0.
    /// </summary>
    public static bool TryInt(string? text, out int value) => int.TryParse(text, CultureInfo.InvariantCulture, out value);

    public static bool TryFloat(string? text, out float value) => float.TryParse(text, CultureInfo.InvariantCulture, out value);
}
