namespace Mirvanta.Hub;

/// <summary>The shared advertising state: the player's country, whether a video is allowed, and what a finished video pays.</summary>
public sealed class AdsManager : PersistentSingleton<AdsManager>
{
    public const string ShopRewarded = "ShopRewarded";
    public const string DailyDouble = "DailyDouble";

    private const float ClickPatience = 6;

    private bool _canShowAds = true;
    private bool _isIran = true;
    private bool _requestForAds;
    private string? _rewardMode;

    /// <summary>A video was watched out to double the daily reward.</summary>
    public event Action? DailyDoubleEarned;

    /// <summary>A video for coins may be asked for now.</summary>
    public static bool CanShowAds { get => Instance._canShowAds; set => Instance._canShowAds = value; }

    /// <summary>What the next finished video pays for: <see cref="ShopRewarded"/> or <see cref="DailyDouble"/>.</summary>
    public static string? RewardMode { get => Instance._rewardMode; set => Instance._rewardMode = value; }

    /// <summary>A video was asked for and no failure has been reported to the player yet.</summary>
    public static bool RequestForAds { get => Instance._requestForAds; set => Instance._requestForAds = value; }

    /// <summary>True until the server says otherwise.</summary>
    public static bool IsIran => Instance._isIran;

    /// <summary>Banners and interstitials are switched on and have not been bought off.</summary>
    public static bool AdsAllowed => ConfigLoader.Tuning.AdsEnabled && !DataBase.Instance.NoAdsStatus;

    public IEnumerator CheckIp()
    {
        if (SetMarket.Instance.SetIsIranByMarket)
            yield break;
        var request = Web.Get(IPAddressRange.IPGEOUrl);
        yield return request;
        if (!request.Succeeded)
        {
            Log.Info("IP req Error: " + request.Error);
            yield break;
        }

        _isIran = IPAddressRange.NamesIran(request.Text);
        Log.Info($"IP: {request.Text} , is Iran: {_isIran}");
    }

    public IEnumerator AdsTimer(float secs)
    {
        yield return Wait.RealSeconds(secs);
        _canShowAds = true;
        Log.Info("ads timer reset");
    }

    protected override void Start() => StartRoutine(CheckIp());

    protected override void Update()
    {
        var (rewarded, core) = (AdsRewarded.instance, CoreManager.Instance);
        var status = rewarded.RewardStatus;
        rewarded.RewardStatus = AdsRewarded.AdsStates.Unset;
        switch (status)
        {
            case AdsRewarded.AdsStates.Clicked:
                StartRoutine(core.TimerClose(ClickPatience));
                core.WaitingPopup.Open();
                break;
            case AdsRewarded.AdsStates.Finished:
                core.WaitingPopup.Close();
                PayForVideo();
                break;
            case AdsRewarded.AdsStates.Canceled or AdsRewarded.AdsStates.Failed:
                _canShowAds = true;
                core.WaitingPopup.Close();
                break;
        }
    }

    private void PayForVideo()
    {
        if (_rewardMode == DailyDouble)
            DailyDoubleEarned?.Invoke();
        if (_rewardMode != ShopRewarded)
            return;
        TopBarScript.Instance.IncreaseCoins(ConfigLoader.Tuning.VideoReward, SourceSinkType.Rewarded);
        StartRoutine(AdsTimer(ConfigLoader.Tuning.VideoInterval * 60));
        Log.Info("CanShowAds= " + _canShowAds);
        AdsBanner.instance.Restart();
    }
}
