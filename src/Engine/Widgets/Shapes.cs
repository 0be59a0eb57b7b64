/*
 * Leaf nodes that each draw one thing within their own size: a round-cornered box, a sprite or an
 * icon. Their settable properties pass changes through Repaint, and OnDraw reads the current
 * values.
 */
namespace Mirvanta.Engine;

/// <summary>A filled rectangle with round corners.</summary>
public class Box(Color color, float radius = 0) : Node
{
    public Color Color { get; set => Repaint(ref field, value); } = color;

    protected override void OnDraw(Painter painter) => painter.Box(Bounds, radius, Color);
}

/// <summary>Shows a sprite.</summary>
public class Picture(Sprite? sprite = null) : Node
{
    public Sprite? Sprite { get; set => Repaint(ref field, value); } = sprite;

    /// <summary>One layer of a board, as large as its parent.</summary>
    public static Picture Layer(Action<Painter> draw, bool cached = false) =>
        new Picture(new Sprite((painter, _) => draw(painter))) { Cached = cached }.Fill();

    /// <summary>
    /// Without a sprite nothing is drawn.
    /// </summary>
    protected override void OnDraw(Painter painter) => Sprite?.Draw(painter, Bounds);
}

/// <summary>Shows an icon in one colour.</summary>
public class IconView : Node
{
    public IconView(Icon icon, float size, Color color) => (Icon, Size, Color) = (icon, new Vector2(size), color);

    public Icon Icon { get; set => Repaint(ref field, value); }

    public Color Color { get; set => Repaint(ref field, value); }

    protected override void OnDraw(Painter painter)
    {
        // Restores the canvas at the end of the method, so the flip below does not reach what is
        // drawn next.
        using var saved = painter.Save();
        if (Icon.PointsForward && IsMirrored)
            painter.Canvas.Scale(-1, 1);
        // The shorter side sets the icon's size: a node of 40 by 24 gets 24.
        painter.Icon(Icon, default, Math.Min(Width, Height), Color);
    }
}
