/*
 * Scales a raised button's corners and centre icon from one size: at 60 the radius is 18 and the
 * icon 30.
 */
namespace Mirvanta.Look;

/// <summary>A square raised button with an icon.</summary>
public class IconButton : RaisedButton
{
    public IconButton(string name, Icon icon, Color color, Action? onClick = null, float size = Metrics.IconButton) : base(color, onClick)
    {
        (Name, Size, Radius) = (name, new Vector2(size, size + 2), size * 0.3f);
        Symbol = Face.Add(new IconView(icon, size * 0.5f, Palette.On(color)));
    }

    public IconView Symbol { get; }
}
