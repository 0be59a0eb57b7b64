/*
 * Builds a popup with blank labels, which Show fills with a league's badge, name and prize before
 * it opens. The button and OnDismiss share Claim, which hands over to the manager; neither pays or
 * closes anything here.
 */
namespace Mirvanta.Hub;

/// <summary>Shows a newly reached league. Its only way out claims the prize, so that none is lost.</summary>
public sealed class LevelupPopup : Modal
{
    public LevelupPopup() : base(new Phrase("به لیگ تازه رسیدی!", "New league!"), Leagues.BadgeOf(0))
    {
        (Closable, OnDismiss) = (false, Claim);
        Add(new Confetti()).SetSiblingIndex(0);
        Holding(
            LevelTxt = new Label("", Styles.Heading.In(Palette.Violet)),
            new RewardPill(CoinsCount = new Label("", Styles.Title)),
            Actions(new TextButton(new Phrase("دریافت جایزه", "Claim"), Palette.Leaf, Claim, Icons.Gift)));
    }

    public Label LevelTxt { get; }

    public Label CoinsCount { get; }

    /// <summary>
    /// Leagues.BadgeOf and NameOf take the same league number, so badge and name cannot disagree; a
    /// prize of 50 reads "+50".
    /// </summary>
    public void Show(int league, int prize)
    {
        (Badge.Sprite, LevelTxt.Text, CoinsCount.Text) = (Leagues.BadgeOf(league), Leagues.NameOf(league), $"+{prize}");
        Open();
    }

    private static void Claim() => CoreManager.Instance.GetLevelupPrise();
}
