namespace Mirvanta.Kits.Dialogs;

/// <summary>Starts the mediation kit when a game is entered, in case the hub has not got to it yet.</summary>
public sealed class MediationInitialise : Component
{
    public static string AndroidKey => AdsInitializer.MediationKey;

    protected override void Start() => AdsInitializer.InitMediation(AndroidKey);
}

/// <summary>The game's own interstitial, which does not wait for the hub's spacing.</summary>
public sealed class MediationIntrestitial : SceneSingleton<MediationIntrestitial>
{
    public static IEnumerator WaitToShowAd(float delay)
    {
        yield return Wait.Seconds(delay);
        if (AdsManager.AdsAllowed)
            AdsInitializer.Mediation.Show(AdType.Interstitial);
    }

    public void ShowIntrestitial(float delay) => StartRoutine(WaitToShowAd(delay));
}

/// <summary>The mediation kit's banner.</summary>
public static class MediationBanner
{
    public static void ShowAds()
    {
        if (AdsManager.AdsAllowed)
            AdsInitializer.Mediation.Show(AdType.Banner);
    }

    public static void HideAds() => AdsInitializer.Mediation.HideBanner();
}
