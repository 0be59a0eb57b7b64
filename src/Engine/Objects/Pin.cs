namespace Mirvanta.Engine;

/// <summary>Ties one axis of a node to its parent: to a point along it (0 start, 0.5 middle, 1 end), or to both edges.</summary>
public readonly record struct Pin(float Along, float Margin, float FarMargin = 0, bool Stretches = false)
{
    public static Pin Stretch(float start, float end) => new(0, start, end, Stretches: true);

    /// <summary>The centre, from the parent's centre, and the length of a child in a parent of the given length.</summary>
    internal (float Centre, float Length) Place(float room, float length) => Stretches
        ? ((Margin - FarMargin) / 2, Math.Max(0, room - Margin - FarMargin))
        : ((Along - 0.5f) * (room - length) + (Along == 1 ? -Margin : Margin), length);
}

/// <summary>A place in the parent. Start is left in English and right in Persian.</summary>
public enum Anchor
{
    TopStart,
    Top,
    TopEnd,
    Start,
    Center,
    End,
    BottomStart,
    Bottom,
    BottomEnd,
}
