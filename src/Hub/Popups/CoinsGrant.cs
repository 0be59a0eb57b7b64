/*
 * Shows an amount that the caller passes to Show; no balance is read or changed here. The button
 * and OnDismiss both just close it.
 */
namespace Mirvanta.Hub;

/// <summary>Celebrates coins that have just been added.</summary>
public sealed class CoinsGrant : Modal
{
    public CoinsGrant() : base(new Phrase("سکه گرفتی!", "Coins for you!"), Art.Coin)
    {
        (Closable, OnDismiss) = (false, Close);
        Add(new Confetti()).SetSiblingIndex(0);
        Holding(
            new RewardPill(CoinsCount = new Label("", Styles.Title)),
            Actions(new TextButton(new Phrase("عالی!", "Great!"), Palette.Leaf, Close)));
    }

    public Label CoinsCount { get; }

    public void Show(int amount)
    {
        CoinsCount.Text = $"+{amount}";
        Open();
        // Comes after Open, to place it above popups that are already showing.
        BringToFront();
    }
}
