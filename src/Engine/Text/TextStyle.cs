/*
 * Bundles font, size, colour and line spacing as an immutable value; both methods return altered
 * copies.
 */
namespace Mirvanta.Engine;

/// <summary>How a text is set.</summary>
public readonly record struct TextStyle(Font Font, float Size, Color Color, float LineSpacing = 1)
{
    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };
}
