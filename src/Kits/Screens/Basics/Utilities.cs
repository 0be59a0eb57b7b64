/*
 * Offers helpers that keep no state between calls. ConvertToJsonString sets up a writer and lets
 * Write walk the value, calling itself for nested entries and items. SetAlpha reads a node's
 * colour through ColorOf and puts it back through SetColor, so a new kind of coloured node has to
 * be added to both switches.
 */
using System.Text;

namespace Mirvanta.Kits.Screens;

/// <summary>Easing, clock texts, and the text form of saved objects.</summary>
public static class Utilities
{
    /// <summary>
    /// Counted from the Unix epoch in UTC, with fractions of a millisecond kept.
    /// </summary>
    public static double SystemTimeInMilliseconds => (Time.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    public static float EaseIn(float t) => Ease.InCubic(t);

    public static float EaseOut(float t) => Ease.OutCubic(t);

    /// <summary>Whole minutes and seconds, such as "03:07".</summary>
    public static string FormatTimer(float seconds) => Invariant.Format("{0:00}:{1:00}", (int)seconds / 60, (int)seconds % 60);

    /// <summary>Compact JSON for dictionaries, sequences, texts, numbers and bools.</summary>
    /// <param name="escapeQuotes">Escapes the result, so that it can stand inside a JSON string.</param>
    public static string ConvertToJsonString(object? value, bool escapeQuotes = false)
    {
        using var stream = new MemoryStream();
        // The writer is disposed before the stream is read, since it buffers its output and
        // flushes it on disposal. Reading earlier could give cut-off or empty text.
        using (var writer = new Utf8JsonWriter(stream))
            Write(writer, value);
        var json = Encoding.UTF8.GetString(stream.ToArray());
        // Backslashes are doubled before quotes are escaped. The other way round, the backslashes
        // added for the quotes would be doubled as well and the quotes would end the string.
        return escapeQuotes ? json.Replace(@"\", @"\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal) : json;
    }

    /// <summary>Scrambles a text, or restores a scrambled one. It discourages editing and protects nothing.</summary>
    public static string EncryptDecrypt(string text, int key) => new([.. text.Select(letter => (char)(letter ^ key))]);

    public static void SetAlpha(Node graphic, float alpha)
    {
        // A node that ColorOf doesn't know is left as it is.
        if (ColorOf(graphic) is { } color)
            SetColor(graphic, color.WithAlpha(alpha));
    }

    /// <summary>The colour of a node that is drawn in one; null for any other.</summary>
    public static Color? ColorOf(Node graphic) => graphic switch
    {
        Box box => box.Color,
        Label label => label.Color,
        IconView icon => icon.Color,
        RaisedButton button => button.Color,
        Pill pill => pill.Color,
        _ => null,
    };

    /// <summary>
    /// Does nothing for a node of another kind.
    /// </summary>
    public static void SetColor(Node graphic, Color color)
    {
        switch (graphic)
        {
            case Box box: box.Color = color; break;
            case Label label: label.Color = color; break;
            case IconView icon: icon.Color = color; break;
            case RaisedButton button: button.Color = color; break;
            case Pill pill: pill.Color = color; break;
        }
    }

    /// <summary>
    /// The order of the cases matters. A string is also a sequence of chars and a dictionary a
    /// sequence of entries, so both must come before the general sequence, or they would be written
    /// as arrays. A value that contains itself would recurse without end.
    /// </summary>
    private static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case string or char: writer.WriteStringValue(value.ToString()); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case int number: writer.WriteNumberValue(number); break;
            case long number: writer.WriteNumberValue(number); break;
            // JSON has no NaN or infinity, and the writer throws on them, here and for doubles.
            case float number: writer.WriteNumberValue(number); break;
            case double number: writer.WriteNumberValue(number); break;
            case JsonElement element: element.WriteTo(writer); break;
            case IDictionary entries:
                writer.WriteStartObject();
                foreach (DictionaryEntry entry in entries)
                {
                    // JSON names are texts, so other keys are formatted: the int key 5 becomes the
                    // name "5".
                    writer.WritePropertyName(Invariant.Format("{0}", entry.Key));
                    Write(writer, entry.Value);
                }

                writer.WriteEndObject();
                break;
            case IEnumerable items:
                writer.WriteStartArray();
                foreach (var item in items)
                    Write(writer, item);
                writer.WriteEndArray();
                break;
            // Whatever has no case above, a decimal for instance, goes to the serializer with the
            // shared options.
            default: JsonSerializer.Serialize(writer, value, Json.Options); break;
        }
    }
}
