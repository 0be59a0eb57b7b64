namespace Mirvanta.Games.Words;

// The game's own banner and interstitials, for a build that runs it without the hub's.

/// <summary>Starts the mediation kit.</summary>
public sealed class MediationInintializer : Component
{
    protected override void Start() => AdsInitializer.InitMediation(AdsInitializer.MediationKey);
}

/// <summary>Shows the banner to a player who is past the second level when it first starts in a run.</summary>
public sealed class MediationBanner : Component
{
    public static void HideMediationBanner() => AdsInitializer.Mediation.HideBanner();

    public static void LoadMediationBanner()
    {
        if (AdsManager.AdsAllowed && AdsInitializer.Mediation.IsLoaded(AdType.Banner))
            AdsInitializer.Mediation.Show(AdType.Banner, notice => Log.Info("onBanner" + notice));
    }

    protected override void Start()
    {
        if (App.Find<FirstRun>() != null)
            return;
        App.Set(new FirstRun());
        if (GameManager.Instance.LastCompletedLevel > 2)
            LoadMediationBanner();
        else
            HideMediationBanner();
    }

    protected override void OnDestroy() => HideMediationBanner();

    private sealed class FirstRun;
}

/// <summary>Shows one interstitial some seconds after its start, to a player who is past the tenth level.</summary>
public sealed class MediationIntrestitial(int showIntrestitialAfterSecs) : Component
{
    public static void ShowIntrestitial() => ShowIf(GameManager.Instance.LastCompletedLevel > 10);

    internal static void ShowIf(bool isDue)
    {
        if (isDue && AdsManager.AdsAllowed && AdsInitializer.Mediation.IsLoaded(AdType.Interstitial))
            AdsInitializer.Mediation.Show(AdType.Interstitial);
    }

    protected override void Start()
    {
        if (showIntrestitialAfterSecs > 0)
            After(showIntrestitialAfterSecs, ShowIntrestitial);
    }
}

/// <summary>Sits on the win panel, and shows an interstitial with it after levels 4, 7, 10 and so on.</summary>
public sealed class MediationIntrestitialManager : Component
{
    protected override void OnEnable() =>
        MediationIntrestitial.ShowIf(GameManager.Instance.LastCompletedLevel is >= 4 and var level && level % 3 == 1);
}
