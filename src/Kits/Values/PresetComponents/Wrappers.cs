namespace Mirvanta.Kits.Values;

public interface IColorable
{
    Color Color { get; set; }
}

public interface ISpritable
{
    Sprite? Sprite { get; set; }
}

public interface IFontable
{
    Font Font { get; set; }
}

public interface ITextable
{
    string Text { get; set; }
}

public sealed class SpriteColorable(IconView widget) : IColorable
{
    public Color Color { get => widget.Color; set => widget.Color = value; }
}

public sealed class ImageColorable(Box widget) : IColorable
{
    public Color Color { get => widget.Color; set => widget.Color = value; }
}

public sealed class TextColorable(Label widget) : IColorable
{
    public Color Color { get => widget.Color; set => widget.Color = value; }
}

public sealed class ImageSpritable(Picture widget) : ISpritable
{
    public Sprite? Sprite { get => widget.Sprite; set => widget.Sprite = value; }
}

public sealed class TextLegacyFontable(Label widget) : IFontable
{
    public Font Font { get => widget.Style.Font; set => widget.Style = widget.Style with { Font = value }; }
}

public sealed class TextLegacyTextable(Label widget) : ITextable
{
    public string Text { get => widget.Text.ToString(); set => widget.Text = value; }
}

// Each factory wraps a widget, or the widget that a component sits on, in the one interface that a preset writes to.
public static class ColorableComponentFactory
{
    public static IColorable? Create(Behaviour? component) => ComponentToColorable(Wrappers.NodeOf(component));

    public static IColorable? ComponentToColorable(Behaviour? widget) => widget switch
    {
        IconView icon => new SpriteColorable(icon),
        Box box => new ImageColorable(box),
        Label label => new TextColorable(label),
        _ => null,
    };
}

public static class SpritableComponentFactory
{
    public static ISpritable? Create(Behaviour? component) => ComponentToSpritable(Wrappers.NodeOf(component));

    public static ISpritable? ComponentToSpritable(Behaviour? widget) => widget is Picture picture ? new ImageSpritable(picture) : null;
}

public static class FontableComponentFactory
{
    public static IFontable? Create(Behaviour? component) => ComponentToTextable(Wrappers.NodeOf(component));

    public static IFontable? ComponentToTextable(Behaviour? widget) => widget is Label label ? new TextLegacyFontable(label) : null;
}

public static class TextableComponentFactory
{
    public static ITextable? Create(Behaviour? component) => ComponentToTextable(Wrappers.NodeOf(component));

    public static ITextable? ComponentToTextable(Behaviour? widget) => widget is Label label ? new TextLegacyTextable(label) : null;
}

internal static class Wrappers
{
    public static Node? NodeOf(Behaviour? behaviour) => behaviour as Node ?? (behaviour as Component)?.Node;
}
