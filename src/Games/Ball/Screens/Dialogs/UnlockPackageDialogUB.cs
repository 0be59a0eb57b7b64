/*
 * Sells the world set in worldIndex for a fixed price, then stores it as unlocked for the current
 * mode only and refreshes the world list.
 */
namespace Mirvanta.Games.Ball;

/// <summary>Offers a locked world for the wallet's coins.</summary>
public sealed class UnlockPackageDialogUB : DialogUB
{
    public const int Price = 550;

    public UnlockPackageDialogUB() : base(new Modal("", Art.Badge(Icons.Unlock, Palette.Amber))) => Panel.Holding(
        Modal.Paragraph(BallTexts.UnlockOffer),
        new Pill(Palette.Mist, 60).With(WalletButton.Balance()),
        Modal.Actions(new TextButton(BallTexts.UnlockFor.Format(Price), Palette.Leaf, OnUnlockbyCoin, BallArt.WalletIcon)));

    public int worldIndex
    {
        get;
        // Stores the index and titles the panel in one step: index 2 shows chapter 3.
        set => Panel.Title.Text = BallTexts.UnlockTitle.Format((field = value) + 1);
    }

    public void OnUnlockbyCoin()
    {
        // The debit comes before the unlock, so a refused payment opens the shop and leaves the
        // world locked.
        if (!CurrencyControllerUB.DebitBalance(Price))
        {
            DialogControllerUB.instance.ShowDialog(DialogTypeUB.Shop, DialogShowUB.STACK);
            return;
        }

        Prefs.UnlockWorld(Prefs.currentMode, worldIndex);
        WorldController.instance.UpdateUI();
        Log.Info($"Unlock :{worldIndex}");
        Close();
    }
}
