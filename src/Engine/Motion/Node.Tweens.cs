namespace Mirvanta.Engine;

// Tweens. Each of the named ones replaces an earlier tween of the same property, so motions never fight.
public partial class Node
{
    private Dictionary<string, Tween>? _channels;

    /// <summary>Starts a tween, eased out unless told otherwise. One with a channel stops the last one on that channel.</summary>
    public Tween Animate(float seconds, Action<float> apply, Func<float, float>? ease = null, string? channel = null)
    {
        var tween = new Tween(this, seconds, apply, ease ?? Ease.OutCubic);
        if (channel != null)
        {
            _channels ??= [];
            _channels.GetValueOrDefault(channel)?.Stop();
            _channels[channel] = tween;
        }

        return tween;
    }

    /// <summary>Stops the tweens that run on a channel, which the named ones all do.</summary>
    public void StopTweens()
    {
        foreach (var tween in _channels?.Values ?? Enumerable.Empty<Tween>())
            tween.Stop();
    }

    public Tween MoveTo(Vector2 position, float seconds, Func<float, float>? ease = null)
    {
        var from = Position;
        return Animate(seconds, t => Position = Vector2.Lerp(from, position, t), ease, nameof(Position));
    }

    public Tween ScaleTo(float scale, float seconds, Func<float, float>? ease = null)
    {
        var from = ScaleXY;
        return Animate(seconds, t => ScaleXY = Vector2.Lerp(from, new Vector2(scale), t), ease, nameof(Scale));
    }

    public Tween RotateTo(float degrees, float seconds, Func<float, float>? ease = null)
    {
        var from = Rotation;
        return Animate(seconds, t => Rotation = float.Lerp(from, degrees, t), ease, nameof(Rotation));
    }

    public Tween FadeTo(float alpha, float seconds)
    {
        var from = Alpha;
        return Animate(seconds, t => Alpha = float.Lerp(from, alpha, t), Ease.OutQuad, nameof(Alpha));
    }

    /// <summary>Swells and returns to a scale of 1.</summary>
    public Tween Pulse(float peak = 1.15f, float seconds = 0.3f) =>
        Animate(seconds, t => Scale = float.Lerp(1, peak, t), Ease.ThereAndBack, nameof(Scale));

    /// <summary>Springs from nothing to a scale of 1.</summary>
    public Tween PopIn(float delay = 0, float seconds = 0.3f)
    {
        Scale = 0;
        return ScaleTo(1, seconds, Ease.OutBack).Delayed(delay);
    }

    /// <summary>Wags from side to side, to say no.</summary>
    public Tween Shake(float degrees = 6, float seconds = 0.35f) =>
        Animate(seconds, t => Rotation = degrees * (1 - t) * MathF.Sin(t * 3 * MathF.Tau), Ease.Linear, nameof(Rotation));
}
