namespace Mirvanta.Games.Words;

/// <summary>One kind of hint, with its free uses on its corner or else its price.</summary>
public sealed class HintButton : IconButton
{
    private static readonly Icon Lens = Icons.Glyph('\uE30C');

    private readonly CountBadge _stock = new();
    private readonly PriceBadge _price;

    public HintButton(string hintId, Color color)
        : base(hintId, IconOf(hintId), color, () => GameManager.Instance.UseHint(hintId), Metrics.ButtonHeight) =>
        this.Sized(104, Metrics.ButtonHeight).With(
            _price = new PriceBadge(0).Set(badge => badge.Amount.Add(new CostAmount(() => GameManager.CostOf(hintId)))),
            _stock);

    public static Icon IconOf(string hintId) =>
        hintId switch { GameManager.Shuffle => Icons.Shuffle, GameManager.Letter => Icons.Hint, _ => Lens };

    protected override void LateUpdate()
    {
        var free = GameManager.Instance.HintAmounts[Name];
        (_stock.Amount.Text, _stock.Active, _price.Active) = (free.Text(), free > 0, free <= 0);
    }
}

/// <summary>A star in a ring that fills with the letters of extra words.</summary>
public sealed class ExtraWordsButton : IconButton
{
    private readonly ProgressRing _ring = new ProgressRing(Palette.Amber, Palette.Mist, 5).Sized(50);

    public ExtraWordsButton(Action onClick) : base("Extra words", Icons.Star, Palette.White, onClick, Metrics.ButtonHeight) =>
        Face.Add(_ring);

    protected override void Start()
    {
        _ring.SetProgress(GameManager.Instance.ExtraWordsShare);
        GameManager.Instance.OnExtraWordFound += () => RunRing().Then(() => RunRing());
    }

    /// <summary>The first run may fill the ring; the second takes it back to what is left after the reward.</summary>
    private Tween RunRing()
    {
        var (from, to) = (_ring.Progress, Math.Min(1, GameManager.Instance.ExtraWordsShare));
        return Animate(Durations.Slow, t => _ring.SetProgress(float.Lerp(from, to, t)), channel: nameof(_ring));
    }
}
