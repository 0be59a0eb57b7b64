namespace Mirvanta.Engine;

/// <summary>A point of an <see cref="AnimationCurve"/> with the slopes on its two sides.</summary>
public readonly record struct Keyframe(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A designer's curve: cubic pieces between keys in time order, level beyond its ends.</summary>
public sealed record AnimationCurve(IReadOnlyList<Keyframe> Keys)
{
    public static AnimationCurve Linear { get; } = new([new(0, 0, 1, 1), new(1, 1, 1, 1)]);

    public static AnimationCurve EaseInOut { get; } = new([new(0, 0), new(1, 1)]);

    public float Evaluate(float time)
    {
        if (Keys.Count == 0)
            return 0;
        if (time <= Keys[0].Time)
            return Keys[0].Value;
        for (var i = 1; i < Keys.Count; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time >= to.Time)
                continue;
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            return float.Lerp(from.Value, to.Value, Ease.InOut(t)) + span * t * (1 - t) * (from.OutSlope * (1 - t) - to.InSlope * t);
        }

        return Keys[^1].Value;
    }
}
