namespace Mirvanta.Engine;

/// <summary>Feeds an eased 0-to-1 value to a function over some real seconds. It ends early when its node is destroyed.</summary>
public sealed class Tween : Job
{
    private readonly Node _node;
    private readonly float _seconds;
    private readonly Action<float> _apply;
    private readonly Func<float, float> _ease;
    private Action? _then;
    private float _elapsed;
    private bool _loops;

    internal Tween(Node node, float seconds, Action<float> apply, Func<float, float> ease) =>
        (_node, _seconds, _apply, _ease) = (node, seconds, apply, ease);

    public Tween Delayed(float seconds)
    {
        _elapsed -= seconds;
        return this;
    }

    public Tween Then(Action action)
    {
        _then += action;
        return this;
    }

    /// <summary>Repeats for ever. A screen with a visible loop is never still, so keep loops for moments that need them.</summary>
    public Tween Loop()
    {
        _loops = true;
        return this;
    }

    private protected override void Step(App app)
    {
        if (_node.IsDestroyed)
        {
            Stop();
            return;
        }

        _elapsed += app.Clock.RealDelta;
        if (_elapsed < 0)
            return;
        if (_loops)
            _elapsed %= _seconds;
        var ends = _elapsed >= _seconds;
        _apply(_ease(ends ? 1 : _elapsed / _seconds));
        if (_node.IsRunning)
            app.Stage.RequestRedraw();
        if (ends && !IsDone)
        {
            Stop();
            _then?.Invoke();
        }
    }
}
