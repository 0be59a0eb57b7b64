namespace Mirvanta.Hub;

/// <summary>The network that analytics names for an advertisement.</summary>
public enum AdNetwork
{
    Mediation,
    Video,
    Regional,
}

/// <summary>The forms that an advertisement takes.</summary>
public enum AdType
{
    Interstitial,
    Banner,
    BannerView,
    RewardedVideo,
    MediumRectangle,
}

/// <summary>What a kit reports about an advertisement that it was asked for.</summary>
public enum AdEvent
{
    Loaded,
    FailedToLoad,
    Shown,
    ShowFailed,
    Clicked,
    Expired,

    /// <summary>Closed with nothing earned: an interstitial, or a video that was left early.</summary>
    Closed,

    /// <summary>A video was closed after it had been watched to the end.</summary>
    Rewarded,
}

/// <summary>The mediation kit, which is always asked first. Only the caller of <see cref="Show"/> hears how it went.</summary>
public interface IMediationKit
{
    void Initialize(string key, params AdType[] types);

    void Cache(AdType type);

    void SetAutoCache(AdType type, bool enabled);

    bool IsLoaded(AdType type);

    void Show(AdType type, Action<AdEvent>? report = null);

    void HideBanner();
}

/// <summary>The regional kit, the fallback. Its advertisements are named by placement.</summary>
public interface IRegionalKit
{
    void Configure(string key);

    /// <summary>Starts loading a placement. Everything that happens to it from then on goes to <paramref name="report"/>.</summary>
    void Prepare(string placement, AdType type, Action<AdEvent>? report = null);

    bool IsLoaded(string placement);

    void Show(string placement);

    void Hide(string placement);

    /// <summary>Starts loading a native advertisement and hands it over if one comes.</summary>
    void LoadNative(string placement, Action<NativeAd> loaded);
}

/// <summary>The makings of an advertisement that the hub lays out itself.</summary>
public sealed record NativeAd(
    Phrase Headline, Phrase Description, Phrase CallToAction, string Advertiser, Sprite Icon, Sprite Image, Action RecordClick);
