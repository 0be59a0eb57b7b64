/*
 * Builds the frame of a pack's card and leaves its labels empty; ShopManager.FillDataOnline writes
 * them from the pack that GetPackage finds. The card keeps the SKU and not the pack, so each
 * lookup, for display or for a purchase, reads the configuration as it stands then.
 */
namespace Mirvanta.Hub;

/// <summary>One pack's card in the shop.</summary>
public sealed class ShopListItem : Card
{
    public ShopListItem(string sku, Sprite art, Color color) : base(Palette.White, Metrics.Radius)
    {
        package = sku;
        this.With(
            new Box(color.Lighter(0.84f), 13).Sized(0, 66).At(Anchor.Top, 0, 6).FillWidth(6).With(new Picture(art).Sized(58)),
            new Column(-4).Moved(0, 11).With(
                coins = new Label("", Styles.Strong) { MaxWidth = 168 },
                removeadsText = new Label("", Styles.Caption.Sized(13).In(Palette.Violet)) { MaxWidth = 172 }),
            BuyButton =
                new RaisedButton(Palette.Leaf) { Radius = 13 }.Named("Buy " + sku).Sized(0, 44).At(Anchor.Bottom, 0, 8).FillWidth(8),
            offRibbon = new Pill(Palette.Coral, 28) { Rotation = -6 }.At(Anchor.TopStart, -4, -4)
                .With(off = new Label("", Styles.Button.Sized(18))));
        // Added after the tree is built, because the price sits on BuyButton's face and BuyButton
        // is assigned only there.
        price = BuyButton.Face.Add(new Label("", Styles.Button.Sized(20)) { MaxWidth = 152 });
    }

    /// <summary>The SKU of the pack that it shows.</summary>
    public string package { get; }

    public RaisedButton BuyButton { get; }
    public Label price { get; }
    public Label coins { get; }
    public Label removeadsText { get; }
    public Label off { get; }
    public Node offRibbon { get; }

    protected override void Arrange()
    {
        // Settled before the base arranges the card, so that the layout works with the label's
        // current state. A pack that gives only coins has no note, and its label is hidden.
        removeadsText.Active = removeadsText.Shown != "";
        base.Arrange();
    }
}

/// <summary>Finds a card's pack.</summary>
public static class ShopListItemExt
{
    /// <summary>The first configured pack with the card's SKU; an empty record when there is none.</summary>
    public static OnlineShopItem GetPackage(this ShopListItem row) =>
        ConfigLoader.instance.config.Shop.FirstOrDefault(item => item.SKU == row.package, new OnlineShopItem(SKU: ""));
}
