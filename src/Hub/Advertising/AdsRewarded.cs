/*
 * Asks the mediation kit for a rewarded video and turns to the regional kit if the fallback timer
 * runs out first. Reports from both kits, except regional failures, pass through Note, which runs
 * RewardAction and leaves the outcome in RewardStatus. AdsManager.Update takes the status and sets
 * it back to Unset on each pass, so the property is a one-slot mailbox between the kits' callbacks
 * and the code that pays.
 */
namespace Mirvanta.Hub;

/// <summary>Asks for a rewarded video and notes how it ended. <see cref="AdsManager"/> turns that into the reward.</summary>
public sealed class AdsRewarded : SceneSingleton<AdsRewarded>
{
    private const float FallbackDelay = 6;

    private static readonly Phrase NoAds =
        new("فعلا تبلیغ موجود نیست\nیا اینترنت شما مشکل دارد", "Ads are not available\nor you have no Internet!");

    private Routine? _fallback;

    public enum AdsStates
    {
        Unset,
        Clicked,
        Loaded,
        Finished,
        Canceled,
        Failed,
    }

    public static AdsRewarded instance => Instance;

    public AdsStates RewardStatus { get; set; }

    /// <summary>What the latest request runs when its video has been watched to the end.</summary>
    public Action? RewardAction { get; private set; }

    private static string Placement => AdsInitializer.RegionalRewardedID;

    public void ShowRewardVideo(Action? action)
    {
        PrepareRegional();
        RewardAction = action;
        AdsManager.RequestForAds = true;
        if (!ConfigLoader.Tuning.AdsEnabled)
            return;
        if (!AdsInitializer.AdsInitialized)
        {
            AdsInitializer.Instance.InitAds(0);
            // This request shows no video: it only starts the kits and, after a pause, prepares
            // the places, so the player has to ask again.
            After(Durations.Slow, InitAdPlaces);
            return;
        }

        _fallback?.Stop();
        // The timer is started before Show, so that a report given during that call already finds
        // the new timer to stop.
        _fallback = StartRoutine(AdTimer(FallbackDelay));
        AdsInitializer.Mediation.Show(AdType.RewardedVideo, OnMediation);
    }

    protected override void Start() => After(CoreManager.AdsInitDelay, PrepareRegional);

    private void PrepareRegional() => AdsInitializer.Regional.Prepare(Placement, AdType.RewardedVideo, OnRegional);

    private void InitAdPlaces()
    {
        PrepareRegional();
        AdsBanner.instance.Restart();
    }

    private IEnumerator AdTimer(float secs)
    {
        yield return Wait.RealSeconds(secs);
        if (AdsInitializer.Regional.IsLoaded(Placement))
        {
            AdsInitializer.Regional.Show(Placement);
            GAHelper.Instance.ShowRewarded(AdNetwork.Regional);
        }
        else
        {
            // Neither kit delivered. Failed makes AdsManager close the waiting popup and allow
            // videos again.
            RewardStatus = AdsStates.Failed;
            AdsInitializer.Mediation.Cache(AdType.RewardedVideo);
        }
    }

    private void OnMediation(AdEvent report)
    {
        // Left running, the timer could open a regional video on top of this one. ShowFailed does
        // not stop it, so the regional kit still gets its turn.
        if (report is AdEvent.Loaded or AdEvent.Shown)
            _fallback?.Stop();
        if (report == AdEvent.Shown)
            GAHelper.Instance.ShowRewarded(AdNetwork.Mediation);
        else if (report == AdEvent.ShowFailed)
            GAHelper.Instance.FailRewarded(AdNetwork.Mediation);
        Note(report, AdNetwork.Mediation);
    }

    private void OnRegional(AdEvent report)
    {
        if (report is not (AdEvent.FailedToLoad or AdEvent.ShowFailed))
        {
            Note(report, AdNetwork.Regional);
            return;
        }

        // Placements are also loaded without the player asking, as in Start, so a failure is
        // announced only while a request is open, and once for it.
        if (AdsManager.RequestForAds)
        {
            AdsManager.RequestForAds = false;
            CoreManager.Instance.ShowToast(NoAds);
            CoreManager.Instance.WaitingPopup.Close();
        }

        GAHelper.Instance.FailRewarded(AdNetwork.Regional);
    }

    private void Note(AdEvent report, AdNetwork network)
    {
        if (report == AdEvent.Rewarded)
        {
            RewardAction?.Invoke();
            GAHelper.Instance.Rewarded(network);
        }

        // If Finished is waiting when Loaded arrives, the guard fails and the last arm keeps
        // Finished; from Unset, the same report gives Loaded.
        RewardStatus = report switch
        {
            AdEvent.Rewarded => AdsStates.Finished,
            AdEvent.Closed or AdEvent.Expired => AdsStates.Canceled,
            AdEvent.Clicked => AdsStates.Clicked,
            AdEvent.ShowFailed => AdsStates.Failed,

            // The next video loading must not wipe out the outcome of the last one before it is paid.
            AdEvent.Loaded or AdEvent.Shown when RewardStatus == AdsStates.Unset => AdsStates.Loaded,
            _ => RewardStatus,
        };
    }
}
