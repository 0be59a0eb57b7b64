namespace Mirvanta.Kits.Dialogs;

/// <summary>The shop's video: one a run, paid into the game's wallet.</summary>
public static class AdsHandler
{
    public const int AdsReward = 30;

    public static bool CanShowAds
    {
        get => !App.State<Video>().IsSpent;
        set => App.State<Video>().IsSpent = !value;
    }

    public static void onWatchAds()
    {
        if (CanShowAds)
            MediationRewarded.instance.ShowRewardVideo(OnWatched, SayNoAds);
        else
            SayNoAds();
    }

    /// <summary>Allows another video after a while.</summary>
    public static IEnumerator AdsTimer(int secs) => Routine.Then(Wait.Seconds(secs), () => CanShowAds = true);

    public static void GiftCodeShow() => CoreManager.Instance.PopupGift();

    public static void OpenSupport() => Device.OpenUrl(KitLinks.SupportChatUrl);

    internal static void Pay(int amount)
    {
        const float NoticeSeconds = 3;
        KitOptions.Current.Wallet.CreditBalance(amount);
        Toast.instance.ShowMessage(KitTexts.Received.Format(amount), NoticeSeconds);
    }

    private static void OnWatched()
    {
        CanShowAds = false;
        Pay(AdsReward);
    }

    private static void SayNoAds() => Toast.instance.ShowMessage(KitTexts.NoAds);

    private sealed class Video
    {
        public bool IsSpent { get; set; }
    }
}
