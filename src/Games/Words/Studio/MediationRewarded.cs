/*
 * Runs a rewarded video from the request to the payment. ShowRewardedVid notes which gift is at
 * stake, opens the waiting popup, starts a timeout and asks an ad service. The service's notices
 * and the timeout all arrive in Report, which closes the popup and then shows the video,
 * apologises, or pays through GetGiftToUser. The daily offer joins the same path after the daily
 * gift popup has been closed.
 */
namespace Mirvanta.Games.Words;

/// <summary>Videos that pay the game's own coins, or a second daily gift.</summary>
public sealed class MediationRewarded : Node
{
    public const string Offer = "daily_video";
    public const string SecondGift = "rewarded_daily";
    public const string NoVideo = "no_video";

    private const string RegionalPlacement = "word_rewarded";
    private const int MostRequests = 4;
    private const float PatienceSeconds = 6;

    private readonly BusyPopup _busyIndicator = new(WordTexts.Waiting);
    private bool _isDailyReward;
    private bool _rewardGotten;
    /// <summary>
    /// Cleared at the first closing of the daily gift popup, so this node makes the offer once.
    /// </summary>
    private bool _canGetWithRewardedVid = true;

    public MediationRewarded() => Add(_busyIndicator);

    public int RewardCount { get; private set; }

    public void ShowRewardedVideo()
    {
        // Requests are counted, not payments, so a failed one uses up a turn and the fifth gets
        // the notice. Daily videos skip this count.
        if (RewardCount >= MostRequests)
        {
            PopupManager.Instance.Show(NoVideo);
            return;
        }

        RewardCount++;
        ShowRewardedVid(isDaily: false);
    }

    public void ShowDailyRewardedVideo() => ShowRewardedVid(isDaily: true);

    protected override void Start() => PopupManager.Instance.OnPopupHide += popup =>
    {
        if (popup.Name != nameof(DailyGiftPopup) || !_canGetWithRewardedVid)
            return;
        _canGetWithRewardedVid = false;
        PopupManager.Instance.Show(Offer);
    };

    /// <summary>The Google build asks the mediation kit, and the others the regional one.</summary>
    private void ShowRewardedVid(bool isDaily)
    {
        (_isDailyReward, _rewardGotten) = (isDaily, false);
        _busyIndicator.Open();
        // The timer is set before the service is asked, because Report may be called at once and
        // must find the timer there to cancel.
        After(PatienceSeconds, () => Report(AdEvent.FailedToLoad));
        if (!SetMarket.IsGoogle())
            AdsInitializer.Regional.Prepare(RegionalPlacement, AdType.RewardedVideo, Report);
        else if (AdsInitializer.Mediation.IsLoaded(AdType.RewardedVideo))
            AdsInitializer.Mediation.Show(AdType.RewardedVideo, Report);
        else
            Report(AdEvent.FailedToLoad);
    }

    private void Report(AdEvent notice)
    {
        if (IsDestroyed)
            return;
        // Read before Close clears it. A regional video that loads after the timeout finds the
        // popup closed and is not shown.
        var wasWaiting = _busyIndicator.IsOpen;
        // Any notice ends the timeout, which would otherwise put the no-video popup over a running
        // video.
        StopRoutines();
        _busyIndicator.Close();
        if (notice == AdEvent.Loaded && wasWaiting && !SetMarket.IsGoogle())
            AdsInitializer.Regional.Show(RegionalPlacement);
        else if (notice is AdEvent.FailedToLoad or AdEvent.ShowFailed)
            PopupManager.Instance.Show(NoVideo);
        else if (notice == AdEvent.Rewarded && !_rewardGotten)
            GetGiftToUser();
    }

    private void GetGiftToUser()
    {
        // A repeated reward notice for the same request pays nothing; the next request clears the
        // flag.
        _rewardGotten = true;
        if (_isDailyReward)
        {
            PopupManager.Instance.Show(SecondGift);
            return;
        }

        var amount = SetMarket.IsGoogle() && LanguageChecker.IsPersian() ? GameManager.watchForeignAdReward : GameManager.watchAdReward;
        GameManager.Instance.AddCoins(amount);
        PopupManager.Instance.Show(RewardAdGrantedPopup.Id, [amount]);
    }
}
