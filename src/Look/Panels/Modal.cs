namespace Mirvanta.Look;

/// <summary>
/// A dialog: a card over a dimmed window that takes all input. It starts hidden, pops up whenever it is made active,
/// and fits around what is put in it with <see cref="Holding"/>.
/// </summary>
public class Modal : Node
{
    public const string ShowState = "Show";
    public const string HideState = "Hide";

    private const float CardWidth = 436;
    private const float BadgeSize = 124;

    private readonly IconButton _closeButton;

    /// <param name="badge">A picture that sits on the card's top edge: see <see cref="Art.Badge"/>.</param>
    public Modal(Phrase title = default, Sprite? badge = null)
    {
        (Active, FillsWindow, CatchesPointer) = (false, true, true);
        Card = Add(new Sheet().Sized(CardWidth, 0).With(
            badge == null ? null : new Node("Headroom").Sized(1, 34),
            Badge = new Picture(badge).Sized(BadgeSize).Floating().At(Anchor.Top, 0, -BadgeSize / 2),
            Title = new Label(title, Styles.Title) { Active = title.En != null }.Sized(0, 50).FillWidth(badge == null ? 36 : 0),
            _closeButton = new IconButton("Close", Icons.Close, Palette.Coral, Dismiss, size: 46) { Sound = Sounds.Close }
                .Floating().At(Anchor.TopEnd, -10, -12)));
        Animator = Add(new Animator(
            new AnimationClip(ShowState, Durations.Normal, (_, t) => Pose(Math.Min(1, 3 * t), float.Lerp(0.8f, 1, Ease.OutBack(t)))),
            new AnimationClip(HideState, Durations.Quick, (_, t) => Pose(1 - t, 1 - 0.08f * t))));
    }

    /// <summary>Raised whenever it has gone from the screen.</summary>
    public event Action? Closed;

    public Column Card { get; }

    public Label Title { get; }

    public Picture Badge { get; }

    public Animator Animator { get; }

    /// <summary>Whether it has a close button that the back key also presses. Without one it must offer another way out.</summary>
    public bool Closable
    {
        get => _closeButton.Active;
        set => _closeButton.Active = value;
    }

    /// <summary>What the close button and the back key do in place of simply closing.</summary>
    public Action? OnDismiss { get; set; }

    /// <summary>When false, the back key passes through it, to a manager that polls for the key.</summary>
    public bool TakesBackKey { get; set; } = true;

    public bool IsOpen => Active && Animator.State != HideState;

    /// <summary>A wrapped paragraph as wide as the card.</summary>
    public static Label Paragraph(Phrase text) => new Label(text, Styles.Body) { Wraps = true }.FillWidth();

    /// <summary>A row of buttons as wide as the card. Text buttons share out the room.</summary>
    public static Row Actions(params IEnumerable<Node?> buttons) => new Row(Metrics.Gap).Sized(0, Metrics.ButtonHeight + 8).FillWidth()
        .With(buttons.Select(button => button is TextButton ? button.Grow() : button));

    /// <summary>Adds rows to the card, below its title.</summary>
    public Modal Holding(params IEnumerable<Behaviour?> rows)
    {
        Card.With(rows);
        return this;
    }

    public void Open()
    {
        if (Active && !IsOpen)
            Active = false;
        Active = true;
    }

    /// <summary>Fades away and then switches itself off. Its controls stop answering at once.</summary>
    public void Close()
    {
        if (!IsOpen)
            return;
        Animator.Play(HideState);
        When(() => Animator is { State: HideState, NormalizedTime: >= 1 }, () => Active = false);
    }

    /// <summary>An action for a button: close, then do something.</summary>
    public Action Closing(Action? then = null) => () =>
    {
        Close();
        then?.Invoke();
    };

    protected override void OnEnable()
    {
        BringToFront();
        Animator.Play(ShowState);
    }

    protected override void OnDisable()
    {
        if (!IsDestroyed && !Active)
            Closed?.Invoke();
    }

    protected override bool OnBack()
    {
        if (TakesBackKey && IsOpen && (Closable || OnDismiss != null))
            Dismiss();
        return TakesBackKey;
    }

    protected override void OnDraw(Painter painter) =>
        painter.Canvas.DrawColor(Palette.Ink.WithAlpha(0.8f * painter.Alpha), SkiaSharp.SKBlendMode.SrcOver);

    private void Dismiss() => (OnDismiss ?? Close)();

    private void Pose(float alpha, float scale) => (Alpha, Card.Scale, Card.Touchable) = (alpha, scale, IsOpen);

    private sealed class Sheet : Column
    {
        public Sheet() : base(12) => Padding = new Vector2(28, 26);

        protected override void OnDraw(Painter painter) => painter.Raised(Bounds with { Height = Height + 8 }, 32, Palette.Paper, lip: 8);
    }
}
