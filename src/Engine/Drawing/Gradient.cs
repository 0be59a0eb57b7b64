namespace Mirvanta.Engine;

/// <summary>A colour at a place from 0 to 1 along a gradient.</summary>
public readonly record struct GradientStop(float At, Color Color);

/// <summary>Colours that blend into each other, in order.</summary>
public sealed record Gradient(IReadOnlyList<GradientStop> Stops)
{
    public static Gradient Between(Color from, Color to) => new([new(0, from), new(1, to)]);

    public Color Evaluate(float at)
    {
        for (var i = 1; i < Stops.Count; i++)
        {
            var (from, to) = (Stops[i - 1], Stops[i]);
            if (at < to.At)
                return at <= from.At ? from.Color : from.Color.Mix(to.Color, (at - from.At) / (to.At - from.At));
        }

        return Stops[^1].Color;
    }
}
