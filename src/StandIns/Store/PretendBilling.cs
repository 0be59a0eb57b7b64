/*
 * Shows a modal with the pack's title, note and price, and hands the pack to the caller's callback
 * from the Confirm button alone, so a cancelled purchase reports nothing.
 */
namespace Mirvanta.StandIns;

/// <summary>A checkout that takes no money, and says so.</summary>
public sealed class PretendBilling : IBilling
{
    private static readonly Phrase Heading = new("تایید خرید", "Confirm purchase");
    private static readonly Phrase NoCharge = new(
        "این نسخه به درگاه پرداخت وصل نیست و هیچ پولی از تو گرفته نمی‌شود.", "This version has no payment service. No money is charged.");

    public void Purchase(OnlineShopItem pack, Action<OnlineShopItem> bought)
    {
        var checkout = new Modal(Heading, Art.Badge(Icons.Shop, Palette.Leaf));
        var note = ShopManager.NoteOf(pack);
        // A pack whose note has no English text passes null in place of the label.
        checkout.Holding(
            new Box(Palette.Cream, Metrics.Radius).Sized(0, 116).FillWidth().With(new Column().With(
                new Label(ShopManager.TitleOf(pack), Styles.Heading),
                note.En == "" ? null : new Label(note, Styles.Caption.In(Palette.Violet)),
                new Label(ShopManager.PriceOf(pack), Styles.Body))),
            Modal.Paragraph(NoCharge),
            Modal.Actions(
                new TextButton(new Phrase("انصراف", "Cancel"), Palette.Sky, checkout.Close),
                new TextButton(new Phrase("تایید", "Confirm"), Palette.Leaf, checkout.Closing(() => bought(pack)))));
        // Each purchase builds its own modal, so it is destroyed on closing instead of being kept
        // for the next one. The handler is attached before the modal opens.
        checkout.Closed += checkout.Destroy;
        CoreManager.Instance.Add(checkout).Open();
    }
}
