namespace Mirvanta.Hub;

/// <summary>What the share and social offers have in common: a description and one button.</summary>
public abstract class OfferPopup : Modal
{
    protected OfferPopup(Phrase title, Icon icon, Color color) : base(title, Art.Badge(icon, color))
    {
        var button = new TextButton(title, color, Accept).Named("Accept").With(new AutoDisableEnable());
        CoinsCount = button.Caption;
        Holding(DescText = Paragraph(""), Actions(button));
    }

    public Label DescText { get; }

    /// <summary>The button's caption.</summary>
    public Label CoinsCount { get; }

    /// <summary>The description and the caption, as they stand when the popup opens.</summary>
    protected abstract (Phrase Description, Phrase Caption) Texts { get; }

    /// <summary>Waits on the hub's manager, so that closing the popup loses no reward.</summary>
    protected static void Later(float seconds, Action action) =>
        CoreManager.Instance.StartRoutine(Routine.Then(Wait.RealSeconds(seconds), action));

    protected static void Pay(int coins, SourceSinkType reason)
    {
        TopBarScript.Instance.IncreaseCoins(coins, reason);
        GiftManager.Instance.RefreshRewards();
    }

    protected abstract void Accept();

    protected override void OnEnable()
    {
        base.OnEnable();
        (DescText.Text, CoinsCount.Text) = Texts;
    }
}
