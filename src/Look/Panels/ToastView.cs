namespace Mirvanta.Look;

/// <summary>A short message that slides in under the top bar and leaves by itself. It never takes a press.</summary>
public class ToastView : Column
{
    public const string ShowTrigger = "Show";

    private const float Seconds = 2.8f;
    private const float EdgeShare = 0.07f;

    private readonly Animator _animator;

    public ToastView()
    {
        (Padding, Alpha) = (new Vector2(24, 12), 0);
        this.At(Anchor.Top, 0, Metrics.TopBarHeight).With(
            Message = new Label("", Styles.Body.In(Palette.White)) { Wraps = true, MaxWidth = 420 },
            _animator = new Animator(new AnimationClip(ShowTrigger, Seconds, (_, t) =>
            {
                Alpha = Math.Min(1, Math.Min(t, 1 - t) / EdgeShare);
                Position = new Vector2(0, -20 * Ease.InQuad(1 - Alpha));
            })));
    }

    public Label Message { get; }

    public bool IsShowing => _animator.NormalizedTime < 1;

    /// <param name="at">Where its middle stands, in world units; under the top bar when not given.</param>
    public void Show(Phrase text, Vector2? at = null)
    {
        if (at is { } point && Parent != null)
            this.At(Anchor.Center, 0, Parent.ToLocal(point).Y);
        else
            this.At(Anchor.Top, 0, Metrics.TopBarHeight);
        Message.Text = text;
        _animator.SetTrigger(ShowTrigger);
    }

    protected override void OnDraw(Painter painter)
    {
        painter.Box(Bounds.Inflate(2), 24, Palette.White.WithAlpha(0.5f));
        painter.Box(Bounds, 22, Palette.Ink);
    }
}
