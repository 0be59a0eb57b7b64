/*
 * InitButtons ties each card's button to the billing service, with onPurchasedItem as the callback
 * that grants the pack. FillDataOnline writes titles, notes, prices and ownership onto the cards
 * that ShopPopup holds. ShopPopup calls it once the configuration has arrived, and a purchase that
 * removes ads calls it again.
 */
namespace Mirvanta.Hub;

/// <summary>Fills the shop's packs from the configuration, and grants what has been bought.</summary>
public sealed class ShopManager : PersistentSingleton<ShopManager>
{
    public IReadOnlyList<ShopListItem> ShopItems => CoreManager.Instance.StorePopup.Packs;

    /// <summary>
    /// A pack that removes ads and has 0 coins is named for the ads. With 500 coins it is named for
    /// the coins, and NoteOf mentions the ads.
    /// </summary>
    public static Phrase TitleOf(OnlineShopItem item) =>
        item is { RemovesAds: true, Coins: 0 } ? ShopTexts.RemoveAds : ShopTexts.Coins.Format(item.Coins);

    public static Phrase NoteOf(OnlineShopItem item) => item is { RemovesAds: true, Coins: >= 1 } ? ShopTexts.AlsoRemovesAds : "";

    public static Phrase PriceOf(OnlineShopItem item) =>
        !SetMarket.IsGoogle() || AdsManager.IsIran ? ShopTexts.Tomans.Format(item.Price.Text("N0")) : "$" + item.DPrice.Text();

    public void FillDataOnline()
    {
        foreach (var row in ShopItems)
        {
            var item = row.GetPackage();
            // Only a non-consumable pack that removes ads and gives no coins can count as owned;
            // one with coins stays on sale after NoAdsStatus is set.
            var isOwned = item is { Consumable: 0, RemovesAds: true, Coins: 0 } && DataBase.Instance.NoAdsStatus;
            // GetPackage answers an unknown SKU with an empty record, whose SKU differs from the
            // card's, so a card without a configured pack is hidden.
            row.Active = item.SKU == row.package;
            (row.off.Text, row.offRibbon.Active) = (item.OffPercent.Text() + "%", item.OffPercent > 0);
            (row.coins.Text, row.removeadsText.Text) = (TitleOf(item), NoteOf(item));
            (row.price.Text, row.BuyButton.Interactable) = (isOwned ? ShopTexts.Owned : PriceOf(item), !isOwned);
        }
    }

    public void onPurchasedItem(OnlineShopItem item)
    {
        Log.Info($"{item.SKU} Bought : {item.Coins}");
        if (item.RemovesAds)
        {
            DataBase.Instance.NoAdsStatus = true;
            AdsBanner.instance.RemoveAll();
            CoreManager.Instance.RemoveAdsPopup.Open();
            VorsAudioManager.Play(SFXType.Gift);
            // NoAdsStatus has just changed, so the cards are refilled to mark the pack as owned
            // and disable its button.
            FillDataOnline();
        }

        if (item.Coins < 1)
            return;
        TopBarScript.Instance.IncreaseCoins(item.Coins, SourceSinkType.GoldPack);
        GAHelper.Instance.Business(item.Price, item.SKU, "GoldPacks");
    }

    protected override void OnInit() => InitButtons();

    private void InitButtons()
    {
        foreach (var row in ShopItems)
            row.BuyButton.Clicked += () => App.Get<IBilling>().Purchase(row.GetPackage(), onPurchasedItem);
    }
}
