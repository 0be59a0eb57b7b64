namespace Mirvanta.Games.MathCross;

/// <summary>The hand that taps on a place, or slides from one to another, until the player has done the same.</summary>
public sealed class PointerHighlightPanel : Node
{
    private const string Click = nameof(Click);
    private const string Drag = nameof(Drag);
    private const float FadeSpeed = 5;

    /// <summary>The fingertip rests off centre, so that the number under it can be read.</summary>
    private static readonly Vector2 Aside = new(16, 20);

    private readonly PointingHand _handEffect = new() { Active = false };
    private readonly Animator _animator;

    public PointerHighlightPanel() => _animator = Add(_handEffect).Add(new Animator(
        new AnimationClip(Click, 0.9f, (_, t) => _handEffect.Press = Ease.ThereAndBack(t), Next: Click),
        new AnimationClip(Drag, Durations.Normal, (_, t) => _handEffect.Press = t)));

    public IEnumerator HighlightClick(Vector2 target, Func<bool> until)
    {
        Appear(target, Click);
        yield return Wait.Until(until);
        Clear();
    }

    public IEnumerator HighlightDrag(Vector2 from, Vector2 to, Func<bool> until)
    {
        Appear(from, Drag);
        var sliding = StartRoutine(DragAnim(from + Aside, to + Aside));
        yield return Wait.Until(until);
        sliding.Stop();
        Clear();
    }

    public void Clear() => _handEffect.Active = false;

    private void Appear(Vector2 at, string state)
    {
        (_handEffect.WorldPosition, _handEffect.Alpha, _handEffect.Active) = (at + Aside, 1, true);
        _animator.Play(state);
    }

    private IEnumerator DragAnim(Vector2 from, Vector2 to)
    {
        while (true)
        {
            (_handEffect.WorldPosition, _handEffect.Alpha) = (from, 0);
            yield return AnimAlpha(_handEffect, 1, FadeSpeed);
            yield return SimpleCoroutineMath.MoveTowardsEnumerator(onCallOnFrame: n =>
                _handEffect.WorldPosition = Vector2.Lerp(from, to, n));
            yield return AnimAlpha(_handEffect, 0, FadeSpeed);
            yield return null;
        }
    }

    /// <summary>Fades a node from its present alpha to another.</summary>
    public static IEnumerator AnimAlpha(Node image, float to, float speed)
    {
        var from = image.Alpha;
        return SimpleCoroutineMath.LerpNormalizedEnumerator(n => image.Alpha = float.Lerp(from, to, n), lerpSpeed: speed);
    }
}

/// <summary>Something on screen that a tutorial can point at.</summary>
public interface IHighlightable
{
    event Action<IHighlightable>? HighlightClicked;

    bool Highlight { get; set; }

    Vector2 ScreenPoint { get; }
}

/// <summary>Lets a tutorial point at a button, until it is disposed.</summary>
public sealed class ButtonHighlightableAdapter : IHighlightable, IDisposable
{
    private readonly Button _button;

    public ButtonHighlightableAdapter(Button button) => (_button = button).Clicked += OnClick;

    public event Action<IHighlightable>? HighlightClicked;

    public bool Highlight { get; set; }

    public Vector2 ScreenPoint => _button.WorldPosition;

    public void Dispose() => _button.Clicked -= OnClick;

    private void OnClick() => HighlightClicked?.Invoke(this);
}
