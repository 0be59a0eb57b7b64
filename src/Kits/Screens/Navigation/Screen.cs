namespace Mirvanta.Kits.Screens;

/// <summary>One page of a <see cref="ScreenManager"/>. It is built once, and keeps running while it is out of sight.</summary>
public class Screen : AdjustRectTransformForSafeArea
{
    public Screen(string screenId) => (id, Body) = (screenId, Add(new Node("Body").Fill(sides: Metrics.Margin)));

    public string id { get; }

    /// <summary>The room between the margins, the same as a <see cref="GameScreen"/>'s: 492×792.</summary>
    public Node Body { get; }

    public TransitionInfo showTransition { get; init; } = new();

    public TransitionInfo hideTransition { get; init; } = new();

    public virtual void Initialize() { }

    public virtual void Show(bool back, bool immediate) => Transition(showTransition, back, immediate, show: true);

    public virtual void Hide(bool back, bool immediate) => Transition(hideTransition, back, immediate, show: false);

    public virtual void OnShowing() { }

    public virtual void OnHiding() { }

    private void Transition(TransitionInfo info, bool back, bool immediate, bool show)
    {
        UIAnimation.DestroyAllAnimations(this);
        Position = default;
        SetVisible(show);
        if (info.animate && !immediate)
        {
            // A leaving screen stays in sight but takes no presses, so a double tap cannot act twice.
            Alpha = 1;
            var (seconds, entry) = (info.animationDuration, back ? -Width : Width);
            var animation = info.animationType == TransitionInfo.Type.Fade
                ? UIAnimation.Alpha(this, show ? 0 : 1, show ? 1 : 0, seconds)
                : UIAnimation.PositionX(this, show ? entry : 0, show ? 0 : -entry, seconds);
            animation.animationCurve = info.animationCurve;
            animation.Play(info.animationStyle, () => SetVisible(show));
        }

        info.onTransition?.Invoke();
    }
}

/// <summary>A screen of the word game.</summary>
public class ScreenWS(string screenId) : Screen(screenId);
