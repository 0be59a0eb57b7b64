namespace Mirvanta.Hub;

/// <summary>
/// The win dialog: confetti, a word of praise and the reward that the win paid (see <see cref="HubRules.RecordWin"/>).
/// </summary>
public class WinPanel : Modal
{
    private static readonly Phrase Completed = new("مرحله {0} کامل شد", "Level {0} complete");

    /// <param name="onNext">Runs as the panel closes, also on the back key.</param>
    /// <param name="onLeave">The second button, which leads to the level list.</param>
    /// <param name="extra">Anything more to show above the reward, such as stars.</param>
    public WinPanel(Action? onNext, Action onLeave, Node? extra = null) : base("", Art.Badge(Icons.Check, Palette.Leaf))
    {
        (Closable, OnDismiss) = (false, Closing(onNext));
        Add(new Confetti()).SetSiblingIndex(0);
        Title.With(new TextSwitcher(), new WinTitleChanger());
        Holding(
            Subtitle = Paragraph(""),
            extra,
            Reward = new RewardPill(new Label("", Styles.Title.Sized(34)).With(new RewardCoinSet())),
            Buttons = Actions(
                NextButton = new TextButton(CommonTexts.NextLevel, Palette.Leaf, OnDismiss),
                new IconButton("Levels", Icons.Levels, Palette.Violet, Closing(onLeave), size: 64)));
    }

    public Label Subtitle { get; }

    public RewardPill Reward { get; }

    public Row Buttons { get; }

    public TextButton NextButton { get; }

    /// <summary>Names the level that was won, such as 14 or "1-14".</summary>
    public void SetLevel(object level) => Subtitle.Text = Completed.Format(level);

    public void Open(object level)
    {
        SetLevel(level);
        Open();
    }
}
