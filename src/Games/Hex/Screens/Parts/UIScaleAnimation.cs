/*
 * Scales its node in from nothing when it is enabled or opened, and hides it on close.
 */
namespace Mirvanta.Games.Hex;

/// <summary>Pops its node in whenever that appears.</summary>
public sealed class UIScaleAnimation : Component
{
    private const float Duration = 0.3f;
    private const float StartDelay = 0.2f;

    /// <summary>
    /// The scale passes 1.2 at 70% of the time, 0.21 seconds in, then settles at 1.
    /// </summary>
    private static readonly AnimationCurve Curve = new([new(0, 0, 0, 1), new(0.7f, 1.2f, 1, 1), new(1, 1, 1, 0)]);

    public void open()
    {
        (Node.Active, Node.Scale) = (true, 0);
        Node.Animate(Duration, scale => Node.Scale = scale, Curve.Evaluate, nameof(Node.Scale)).Delayed(StartDelay);
    }

    public void close()
    {
        // A pop still running would go on writing the scale after the reset.
        Node.StopTweens();
        (Node.Active, Node.Scale) = (false, 0);
    }

    protected override void OnEnable() => open();
}
