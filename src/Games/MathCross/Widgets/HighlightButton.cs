/*
 * Pulses a button's scale while Highlight is true, and by default stops at a click. The base class
 * handles the click, and the subclass starts or stops the pulse in its setter. Pulse loops without
 * end, so the setter has to stop it before putting back the scale that Pulse noted when it began.
 */
namespace Mirvanta.Games.MathCross;

/// <summary>Draws the eye to the button it sits on.</summary>
public abstract class HighlightButton : Component
{
    public bool DisableAtClick { get; set; } = true;

    public abstract bool Highlight { get; set; }

    protected override void Awake() => ((Button)Node).Clicked += () => Highlight &= !DisableAtClick;
}

/// <summary>Highlights by slowly swelling and shrinking.</summary>
public sealed class SimpleScaleHighlightButton : HighlightButton
{
    private const float Swell = 1.2f;
    private const float Speed = 0.3f;
    private const float RestSeconds = 0.2f;

    private float _startScale;

    public override bool Highlight
    {
        get;
        set
        {
            // Without this check, setting true twice would restart Pulse in mid-swell and take the
            // swollen scale for the resting one.
            if (field == value)
                return;
            StopRoutines();
            if (field = value)
                StartRoutine(Pulse());
            else
                Node.Scale = _startScale;
        }
    }

    private IEnumerator Pulse()
    {
        _startScale = Node.Scale;
        for (var (from, to) = (_startScale, _startScale * Swell); ; (from, to) = (to, from))
        {
            yield return SimpleCoroutine.MoveTowardsEnumerator(from, to, scale => Node.Scale = scale, speed: Speed);
            yield return Wait.Seconds(RestSeconds);
        }
    }
}
