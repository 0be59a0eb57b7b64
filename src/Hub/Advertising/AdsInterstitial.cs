/*
 * Shows a full-screen advertisement on request if advertising is allowed, the spacing has passed
 * and no earlier request is still in its delay. ShowIntrestitial starts WaitToShowAd, which waits,
 * takes the first source that has something loaded and, on success, starts ResetTimer to close the
 * gate again. What becomes of a regional advertisement arrives separately in OnRegional.
 */
namespace Mirvanta.Hub;

/// <summary>
/// Full-screen advertisements, at most one in each configured spacing: mediation first, then regional, then the native card.
/// </summary>
public sealed class AdsInterstitial : SceneSingleton<AdsInterstitial>
{
    /// <summary>
    /// Stays false until ResetTimer has first run through: the configuration must be fetched, and
    /// then IntrestitialAdTimer seconds, 50 by default, must pass.
    /// </summary>
    private bool _intervalPassed;
    private bool _isOnItsWay;

    /// <summary>The delay that games pass to <see cref="ShowIntrestitial"/>.</summary>
    public float SecondsToWait { get; } = 0.7f;

    private static string Placement => AdsInitializer.RegionalInterstitialID;

    public void ShowIntrestitial(float delay)
    {
        if (!AdsManager.AdsAllowed || !_intervalPassed || _isOnItsWay)
            return;
        Log.Info("show intrestitial");
        StartRoutine(WaitToShowAd(delay));
    }

    protected override void Start()
    {
        StartRoutine(ResetTimer());
        After(CoreManager.AdsInitDelay, () => AdsInitializer.Regional.Prepare(Placement, AdType.Interstitial, OnRegional));
    }

    private static AdNetwork? ShowWhateverIsLoaded()
    {
        if (AdsInitializer.Mediation.IsLoaded(AdType.Interstitial))
        {
            AdsInitializer.Mediation.Show(AdType.Interstitial);
            return AdNetwork.Mediation;
        }

        if (AdsInitializer.Regional.IsLoaded(Placement))
            AdsInitializer.Regional.Show(Placement);
        else if (AdsNative.Instance.IsLoaded)
            AdsNative.Instance.ShowNativeInterstital();
        else
            return null;
        // The native card is loaded through the regional kit, so it is counted under that network
        // too.
        return AdNetwork.Regional;
    }

    private static void OnRegional(AdEvent report)
    {
        if (report is AdEvent.FailedToLoad or AdEvent.ShowFailed)
        {
            Log.Info($"placement: {Placement} error: {report}");
            GAHelper.Instance.FailInterstitial(AdNetwork.Regional);
        }
        else if (report == AdEvent.Closed)
        {
            AdsBanner.instance.Restart();
            GAHelper.Instance.CloseInterstitial(AdNetwork.Regional);
        }
    }

    private IEnumerator ResetTimer()
    {
        _intervalPassed = false;
        yield return Wait.Until(() => ConfigLoader.isConfigFetched);
        yield return Wait.RealSeconds(ConfigLoader.Tuning.IntrestitialAdTimer);
        _intervalPassed = true;
    }

    private IEnumerator WaitToShowAd(float delay)
    {
        // Requests made during the delay are dropped: with a delay of 0.7 seconds, a second call
        // 0.3 seconds after the first starts nothing.
        _isOnItsWay = true;
        yield return Wait.RealSeconds(delay);
        _isOnItsWay = false;
        if (ShowWhateverIsLoaded() is not { } network)
        {
            // Nothing was shown, so the spacing is not restarted and the next request may try
            // again.
            AdsInitializer.Mediation.Cache(AdType.Interstitial);
            yield break;
        }

        StartRoutine(ResetTimer());
        GAHelper.Instance.ShowInterstitial(network);
    }
}
