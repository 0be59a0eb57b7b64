namespace Mirvanta.Hub;

/// <summary>The banner at the foot of the screen: the mediation kit's, or the regional kit's when that has not come in time.</summary>
public sealed class AdsBanner : SceneSingleton<AdsBanner>
{
    private const float ShowDelay = 1;
    private const float FallbackDelay = 6;

    private bool _mediationLoaded;

    public static AdsBanner instance => Instance;

    private static bool MayShow => AdsManager.AdsAllowed && CoreManager.Instance.IsSafeToShowBanner();

    private static string Placement => AdsInitializer.RegionalBannerID;

    /// <summary>Loads the regional banner, which shows by itself once loaded unless it is hidden.</summary>
    public void Initialize(bool instantly)
    {
        if (!instantly)
        {
            After(CoreManager.AdsInitDelay, () => Initialize(true));
            return;
        }

        AdsInitializer.Regional.Prepare(Placement, AdType.Banner);
        if (DataBase.Instance.TotalLevelsCompleted < ConfigLoader.Tuning.AdsStartLevel || !MayShow)
            HideAds();
    }

    public void ShowAds() => After(ShowDelay, () =>
    {
        if (!MayShow)
            return;
        _mediationLoaded = false;
        After(FallbackDelay, AdTimer);
        AdsInitializer.Mediation.Show(AdType.Banner, OnMediation);
    });

    /// <summary>Hides the regional banner. The mediation kit's stays, which is why every screen keeps the strip clear.</summary>
    public void HideAds() => AdsInitializer.Regional.Hide(Placement);

    /// <summary>Takes both banners down, for when ad removal has been bought.</summary>
    public void RemoveAll()
    {
        HideAds();
        AdsInitializer.Mediation.HideBanner();
    }

    /// <summary>Brings the banner back after a full-screen advertisement.</summary>
    public void Restart()
    {
        Initialize(true);
        ShowAds();
    }

    protected override void Start() => Initialize(false);

    private void AdTimer()
    {
        if (_mediationLoaded || !MayShow)
            return;
        _mediationLoaded = true;
        if (AdsInitializer.Regional.IsLoaded(Placement))
        {
            AdsInitializer.Regional.Show(Placement);
            GAHelper.Instance.ShowBanner(AdNetwork.Regional);
        }
        else
        {
            AdsInitializer.Mediation.Cache(AdType.Banner);
        }
    }

    private void OnMediation(AdEvent report)
    {
        _mediationLoaded = report is AdEvent.Loaded or AdEvent.Shown or AdEvent.Clicked;
        if (report == AdEvent.Shown)
            GAHelper.Instance.ShowBanner(AdNetwork.Mediation);
        else if (report == AdEvent.ShowFailed)
            GAHelper.Instance.FailBanner(AdNetwork.Mediation);
        else if (report == AdEvent.Clicked)
            GAHelper.Instance.ClickBanner(AdNetwork.Mediation);
    }
}
