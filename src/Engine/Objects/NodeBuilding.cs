namespace Mirvanta.Engine;

/// <summary>Chained settings, so that a screen can be written as one nested expression.</summary>
public static class NodeBuilding
{
    /// <summary>Adds children and components in order. Nulls are skipped, for parts that are only sometimes there.</summary>
    public static T With<T>(this T node, params IEnumerable<Behaviour?> items) where T : Node
    {
        foreach (var item in items.OfType<Behaviour>())
            node.Add(item);
        return node;
    }

    /// <summary>Pins it to an edge or corner; x and y are margins inward from there (or offsets, from a middle).</summary>
    public static T At<T>(this T node, Anchor anchor, float x = 0, float y = 0) where T : Node
    {
        node.PinX = new Pin((int)anchor % 3 / 2f, x);
        node.PinY = new Pin((int)anchor / 3 / 2f, y);
        return node;
    }

    /// <summary>Fills the parent, less margins.</summary>
    public static T Fill<T>(this T node, float top = 0, float bottom = 0, float sides = 0) where T : Node =>
        node.FillWidth(sides, sides).Set(it => it.PinY = Pin.Stretch(top, bottom));

    /// <summary>Fills the parent's width. Call it after <see cref="At"/>, whose horizontal pin it replaces.</summary>
    public static T FillWidth<T>(this T node, float start = 0, float? end = null) where T : Node =>
        node.Set(it => it.PinX = Pin.Stretch(start, end ?? start));

    public static T Sized<T>(this T node, float width, float height) where T : Node => node.Set(it => it.Size = new Vector2(width, height));

    public static T Sized<T>(this T node, float side) where T : Node => node.Sized(side, side);

    /// <summary>Sets <see cref="Node.Position"/>, which is never mirrored.</summary>
    public static T Moved<T>(this T node, float x, float y) where T : Node => node.Set(it => it.Position = new Vector2(x, y));

    public static T Grow<T>(this T node, float share = 1) where T : Node => node.Set(it => it.Flex = share);

    public static T Floating<T>(this T node) where T : Node => node.Set(it => it.Floats = true);

    public static T LeftToRight<T>(this T node) where T : Node => node.Set(it => it.NeverMirrors = true);

    public static T Named<T>(this T node, string name) where T : Node => node.Set(it => it.Name = name);

    public static T Hidden<T>(this T node) where T : Node => node.Set(it => it.Active = false);

    /// <summary>Any other setting, without leaving the expression.</summary>
    public static T Set<T>(this T item, Action<T> change) where T : Behaviour
    {
        change(item);
        return item;
    }
}
