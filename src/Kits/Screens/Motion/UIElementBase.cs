namespace Mirvanta.Kits.Screens;

/// <summary>The base of screens, popups and list items: a node that can fade out of reach, shake, pulse and twist.</summary>
public class UIElementBase : Node
{
    private readonly Dictionary<string, (Tween Tween, float Resting)> _effects = [];

    /// <summary>An invisible element keeps its place and goes on running, but takes no presses.</summary>
    public virtual void SetVisible(bool visible) => (Alpha, Touchable) = (visible ? 1 : 0, visible);

    /// <summary>Moves left and right by <paramref name="force"/>, <paramref name="amount"/> times, and back.</summary>
    public void Shake(float force, float duration, int amount) =>
        Run(nameof(Shake), Position.X, x => Position = Position with { X = x }, duration, rest => Swings(rest, force, amount));

    public void Twist(float force, float duration, int amount) =>
        Run(nameof(Twist), Rotation, degrees => Rotation = degrees, duration, rest => Swings(rest, force, amount));

    /// <summary>Swells by the factor <paramref name="force"/> and shrinks back, <paramref name="amount"/> times.</summary>
    public void Pulse(float force, float duration, int amount) => Run(nameof(Pulse), Scale, scale => Scale = scale, duration / 2,
        rest => Enumerable.Range(0, 2 * amount).Select(step => step % 2 == 0 ? rest * force : rest));

    private static IEnumerable<float> Swings(float rest, float force, int amount) =>
        Enumerable.Range(0, amount).Select(step => step % 2 == 0 ? rest - force : rest + force).Append(rest);

    /// <summary>An effect that interrupts its like takes over the resting value, so that repeated ones do not drift.</summary>
    private void Run(string kind, float current, Action<float> apply, float secondsEach, Func<float, IEnumerable<float>> targets)
    {
        var rest = _effects.TryGetValue(kind, out var running) && !running.Tween.IsDone ? running.Resting : current;
        float[] stops = [current, .. targets(rest)];
        var legs = stops.Length - 1;
        _effects[kind] = (Animate(legs * secondsEach, Pose, Ease.Linear, kind), rest);

        void Pose(float t)
        {
            var leg = (int)(t * legs);
            apply(leg >= legs ? rest : float.Lerp(stops[leg], stops[leg + 1], t * legs - leg));
        }
    }
}

/// <summary>An element that only carries animations.</summary>
public sealed class UIAnimationBehaviour : UIElementBase;
