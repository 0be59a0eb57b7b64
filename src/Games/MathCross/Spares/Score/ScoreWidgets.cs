namespace Mirvanta.Games.MathCross;

/// <summary>Something that points can be handed to.</summary>
public interface IPointsReceiver
{
    void AddPoints(int points);
}

/// <summary>Makes the label it sits on a score that swells when points arrive.</summary>
public sealed class ScoreText(string format = "{0}") : Component, IPointsReceiver
{
    private const float Swell = 1.2f;
    private const float HoldSeconds = 0.2f;

    private float? _initialScale;

    public Label Text => (Label)Node;

    public int Score { get; set => Text.Text = Invariant.Format(format, field = value); }

    public void AddPoints(int points)
    {
        Score += points;
        StopRoutines();
        StartRoutine(Pulse(_initialScale ??= Text.Scale));
    }

    private IEnumerator Pulse(float rest)
    {
        var begun = Math.Clamp((Text.Scale / rest - 1) / (Swell - 1), 0, 1);
        yield return SimpleCoroutine.MoveTowardsEnumerator(begun, 1, Pose, speed: 20 / Math.Max(1 - begun, 0.01f));
        yield return Wait.Seconds(HoldSeconds);
        yield return SimpleCoroutine.MoveTowardsEnumerator(1, 0, Pose, speed: 30);

        void Pose(float progress) => Text.Scale = float.Lerp(rest, Swell * rest, progress);
    }
}

/// <summary>Keeps the best score in the label it sits on.</summary>
public sealed class BestScoreText(string format = "{0}") : Component
{
    protected override void Update() => ((Label)Node).Text = Invariant.Format(format, GameManagerMath.BestScore);
}

/// <summary>A "+n" token that flies to a target, hands its points over and is gone.</summary>
public class CollectablePoints(Node content, Label text, string textFormat = "+{0}") : Component
{
    private const float FlightSpeed = 6.5f;

    public int Points { get; set => text.Text = Invariant.Format(textFormat, field = value); }

    public Node? Target { get; set; }

    public IPointsReceiver? PointsReceiver { get; set; }

    public virtual IEnumerator MoveAnim() => SimpleMoveAnim(0.4f);

    public IEnumerator SimpleMoveAnim(float targetScale)
    {
        var scale = content.Scale;
        yield return TransformCoroutine.Lerp(content, Target!.WorldPosition, FlightSpeed, onCallOnFrame: n =>
            content.Scale = scale * float.Lerp(1, targetScale, n));
    }

    public IEnumerator MoveContentToTarget()
    {
        yield return MoveAnim();
        PointsReceiver?.AddPoints(Points);
        Node.Destroy();
    }
}

/// <summary>A token that takes off when its own animation has ended.</summary>
public sealed class ReceivePoints(Node content, Label text) : CollectablePoints(content, text)
{
    public void OnAnimationCompleted()
    {
        if (Target == null)
            return;
        Node.GetComponent<Animator>()?.Enabled = false;
        StartRoutine(MoveContentToTarget());
    }
}

/// <summary>Shows a bonus step.</summary>
public interface IBonusProcessorUI
{
    IEnumerator BonusIntro();

    IEnumerator CollectBonus<T>(T bonus);

    IEnumerator BonusExit();
}

/// <summary>A bonus step between two levels.</summary>
public abstract class BonusController : Component
{
    public IBonusProcessorUI? ProcessorUI { get; set; }

    public abstract IEnumerator ProcessBonus(Action<int>? completed = null);
}

/// <summary>A bonus step that is only a pause.</summary>
public sealed class ScorePassBonusController : BonusController
{
    public override IEnumerator ProcessBonus(Action<int>? completed = null) => SimpleCoroutine.DelayEnumerator(2);
}
