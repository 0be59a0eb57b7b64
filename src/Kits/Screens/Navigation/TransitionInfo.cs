namespace Mirvanta.Kits.Screens;

/// <summary>How a screen comes or goes.</summary>
public sealed record TransitionInfo
{
    public enum Type
    {
        Fade,
        Swipe,
    }

    public bool animate { get; init; } = true;

    public Type animationType { get; init; } = Type.Swipe;

    public float animationDuration { get; init; } = Durations.Normal;

    public UIAnimation.Style animationStyle { get; init; } = UIAnimation.Style.EaseOut;

    public AnimationCurve? animationCurve { get; init; }

    /// <summary>Runs each time the transition has started.</summary>
    public Action? onTransition { get; init; }
}
