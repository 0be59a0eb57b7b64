namespace Mirvanta.Engine;

/// <summary>Lines its active children up along one axis. Unless it is given a size, it fits around them.</summary>
public abstract class LinearLayout(int axis, float spacing) : Node
{
    /// <summary>Room kept free on the left and right (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; init; }

    /// <summary>Where the children stand along the axis when there is room to spare: 0 start, 0.5 middle, 1 end.</summary>
    public float Justify { get; init; } = 0.5f;

    /// <summary>Where a child without a pin of its own stands across the axis.</summary>
    public float Align { get; init; } = 0.5f;

    private int Across => 1 - axis;

    private IEnumerable<Node> Items => Children.Where(child => child.Active && !child.Floats);

    protected override Vector2? Measure()
    {
        var size = Vector2.Zero;
        size[axis] = -spacing;
        foreach (var item in Items)
        {
            size[axis] += item.Size[axis] + spacing;
            if (PinAcross(item) is not { Stretches: true })
                size[Across] = Math.Max(size[Across], item.Size[Across]);
        }

        return Vector2.Max(size, default) + 2 * Padding;
    }

    protected override void Arrange()
    {
        var items = Items.ToList();
        var room = Size - 2 * Padding;
        var spare = room[axis] - spacing * (items.Count - 1) - items.Where(item => item.Flex == 0).Sum(item => item.Size[axis]);
        var shares = items.Sum(item => item.Flex);
        var cursor = -room[axis] / 2 + (shares > 0 ? 0 : spare * Justify);
        var mirror = new Vector2(IsMirrored ? -1 : 1, 1);
        foreach (var item in items)
        {
            var (size, origin) = (item.Size, Vector2.Zero);
            if (item.Flex > 0)
                size[axis] = Math.Max(0, spare * item.Flex / shares);
            (origin[Across], size[Across]) = (PinAcross(item) ?? new Pin(Align, 0)).Place(room[Across], size[Across]);
            origin[axis] = cursor + size[axis] / 2;
            cursor += size[axis] + spacing;
            item.Resize(size);
            item.Origin = origin * mirror;
        }

        foreach (var child in Children.Where(child => child.Floats))
            PlaceByPins(child);
    }

    private Pin? PinAcross(Node item) => axis == 0 ? item.PinY : item.PinX;
}

/// <summary>Children side by side, from the right in Persian.</summary>
public class Row(float spacing = 0) : LinearLayout(0, spacing);

/// <summary>Children from top to bottom.</summary>
public class Column(float spacing = 0) : LinearLayout(1, spacing);
