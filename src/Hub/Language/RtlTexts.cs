namespace Mirvanta.Hub;

/// <summary>
/// A label for text that comes from outside, which may spell the Persian yeh the Arabic way. The engine joins and orders it.
/// </summary>
public class RtlTextWS(Phrase text, TextStyle style) : Label(text, style)
{
    public string BaseText => Text.ToString();

    /// <summary>A text with a line feed wherever the label would wrap it.</summary>
    public static string ToRtlText(Label widget, string? baseText)
    {
        var lines = TextLayout.Of(baseText ?? widget.Text.ToString(), widget.Style, widget.Wraps ? widget.Width : 0).Lines;
        return string.Concat(lines.Select((line, i) => i == lines.Count - 1 || line is [.., '\n' or '\r'] ? line : line + "\n"))
            .ToPersian();
    }

    protected override string Displayed(string raw) => raw.ToPersian();
}

/// <summary>The hub's own right-to-left label.</summary>
public sealed class RtlText(Phrase text, TextStyle style) : RtlTextWS(text, style);

/// <summary>The label of a word level's hint.</summary>
public sealed class HintText(Phrase text, TextStyle style) : RtlTextWS(text, style);

/// <summary>The studio's label.</summary>
public sealed class VorsText(Phrase text, TextStyle style) : RtlTextWS(text, style);

/// <summary>The studio's label for numbers.</summary>
public sealed class VorsNumText(Phrase text, TextStyle style) : RtlTextWS(text, style);

/// <summary>The studio's input field.</summary>
public sealed class VorsInputField : TextField;
