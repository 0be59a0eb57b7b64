/*
 * Opening the shop starts ShowContent, which moves between three views: a spinner, a no-connection
 * notice and the grid of packs. The spinner ends when the configuration arrives or ConfigPatience
 * runs out. The notice then stays until there is a configuration, when ShopManager fills the cards
 * and the grid takes over. Leaving through CloseShop can open AskForVideo, a separate modal that
 * offers the same rewarded video as the shop's own button.
 */
namespace Mirvanta.Hub;

/// <summary>The coin shop: six packs, and a way to free coins.</summary>
public sealed class ShopPopup : Modal
{
    private const float ConfigPatience = 3;

    private readonly Label _freeCoinText;
    private readonly PriceBadge _rewardedAmount = new(0);

    public ShopPopup() : base(ShopTexts.Shop, Art.Badge(Icons.Shop, Palette.Orange))
    {
        OnDismiss = CloseShop;
        Packs =
        [
            new("RemoveAds", Art.Badge(HubIcons.NoAds, Palette.Violet), Palette.Violet),
            new("Coins1", CoinHeap.Of(1), Palette.Sky),
            new("Coins2", CoinHeap.Of(2), Palette.Teal),
            new("Coins3", CoinHeap.Of(3), Palette.Leaf),
            new("Coins4", CoinHeap.Of(5), Palette.Pink),
            new("Coins5", CoinHeap.Of(6), Palette.Orchid),
        ];
        Holding(
            WaitingPop = new Node().Sized(160).With(new Spinner(Palette.Violet).Sized(64)),
            NoInternet = new Column(12).FillWidth().With(
                Paragraph(Notice.NoConnection),
                Actions(new TextButton(CommonTexts.Ok, Palette.Leaf, CloseInternet))),
            MainContent = new GridLayout(2, new Vector2(184, 176), 12).With(Packs),
            Actions(
                GiftButton = new TextButton(ShopTexts.FreeCoins, Palette.Pink, () => CoreManager.Instance.PopupGift(), Icons.Gift),
                RewardedButton = VideoButton(OnShowRewarded).With(_rewardedAmount),
                new IconButton("Support", HubIcons.Support, Palette.Teal, OnSupport, size: 64)));
        AskForVideo = new Modal(ShopTexts.FreeCoins, Art.Badge(Icons.Video, Palette.Sky));
        AskForVideo.Holding(
            new Picture(CoinHeap.Of(3)).Sized(84),
            _freeCoinText = Paragraph(""),
            Actions(VideoButton(AskForVideo.Closing(OnShowRewarded))));
    }

    public static ShopPopup Instance => CoreManager.Instance.StorePopup;

    public IReadOnlyList<ShopListItem> Packs { get; }

    /// <summary>Offers the video to a player who leaves the shop.</summary>
    public Modal AskForVideo { get; }

    public Node WaitingPop { get; }
    public Node NoInternet { get; }
    public Node MainContent { get; }
    public Button GiftButton { get; }
    public Button RewardedButton { get; }

    public void CloseShop()
    {
        // The video is offered only if an ad can be shown and the configuration has ads on; the
        // shop closes either way.
        if (AdsManager.CanShowAds && ConfigLoader.Tuning.AdsEnabled)
            AskForVideo.Open();
        Close();
    }

    /// <summary>The way out of the view that says the shop could not be filled.</summary>
    public void CloseInternet()
    {
        // This closes the shop directly and not through CloseShop, so a player who has just read
        // the no-connection notice is not offered a video.
        NoInternet.Active = false;
        Close();
    }

    public void OnSupport() => ProductLinks.Open(ProductLinks.Support);

    protected override void OnEnable()
    {
        base.OnEnable();
        // The offer made on leaving may still be open when the shop is opened again, and it has no
        // place over the shop.
        AskForVideo.Close();
        VorsAudioManager.Play(SFXType.Shop);
        StartRoutine(ShowContent());
    }

    private static TextButton VideoButton(Action onClick) =>
        new TextButton(ShopTexts.Watch, Palette.Sky, onClick, Icons.Video).With(new AutoDisableEnable());

    private static void OnShowRewarded() => CoreManager.Instance.ShowRewarded();

    private IEnumerator ShowContent()
    {
        (WaitingPop.Active, MainContent.Active, NoInternet.Active) = (true, false, false);
        ShowGiftButton();
        var deadline = Time.RealNow + ConfigPatience;
        // If the shop opens at 100 seconds of real time, this wait ends at 103 at the latest, or
        // at once if the configuration is already there.
        yield return Wait.Until(() => ConfigLoader.isConfigFetched || Time.RealNow >= deadline);
        (WaitingPop.Active, NoInternet.Active) = (false, true);
        // When the configuration ended the first wait, this condition is met too, and the notice
        // gives way to the packs. When time ran out, this wait has no limit, so a late
        // configuration still fills the shop.
        yield return Wait.Until(() => ConfigLoader.isConfigFetched);
        ShopManager.Instance.FillDataOnline();
        (MainContent.Active, NoInternet.Active) = (true, false);
        // The first call wrote the reward as it was before the wait, so it is written again from
        // the configuration that has arrived.
        ShowGiftButton();
    }

    /// <summary>
    /// Writes the video's reward into the leaving offer and onto the badge, then shows either the
    /// gift button or the video button. AdsManager.IsIran chooses, so the two are not shown
    /// together.
    /// </summary>
    private void ShowGiftButton()
    {
        var reward = ConfigLoader.Tuning.VideoReward;
        (_freeCoinText.Text, _rewardedAmount.Amount.Text) = (ShopTexts.VideoOffer.Format(reward), "x" + reward.Text());
        (GiftButton.Active, RewardedButton.Active) = (AdsManager.IsIran, !AdsManager.IsIran);
    }
}
