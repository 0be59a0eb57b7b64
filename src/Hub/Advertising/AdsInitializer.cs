/*
 * Hands the other advertising code its two kits and their keys, and starts both kits shortly after
 * this component starts. Start schedules InitAds, which configures the regional kit, initializes
 * the mediation kit and requests its first loads, then sets the flag behind AdsInitialized.
 * AdsRewarded reads that flag and calls InitAds itself while it is still unset.
 */
namespace Mirvanta.Hub;

/// <summary>The advertising kits' keys, and their start.</summary>
public sealed class AdsInitializer : PersistentSingleton<AdsInitializer>
{
    public static IMediationKit Mediation => App.Get<IMediationKit>();

    public static IRegionalKit Regional => App.Get<IRegionalKit>();

    public static string MediationKey => App.Settings.Text(nameof(MediationKey));

    public static string RegionalKey => App.Settings.Text(nameof(RegionalKey));

    public static string RegionalBannerID => Placement(nameof(RegionalBannerID));

    public static string RegionalNativeID => Placement(nameof(RegionalNativeID));

    public static string RegionalInterstitialID => Placement(nameof(RegionalInterstitialID));

    public static string RegionalRewardedID => Placement(nameof(RegionalRewardedID));

    public static bool AdsInitialized => Instance.Done;

    private bool Done { get; set; }

    public static void InitMediation(string key)
    {
        // MediumRectangle is initialized below but left out of this list, so no load is requested
        // for it here.
        AdType[] cached = [AdType.Interstitial, AdType.Banner, AdType.BannerView, AdType.RewardedVideo];
        Mediation.Initialize(key, [.. cached, AdType.MediumRectangle]);
        foreach (var type in cached)
            Mediation.Cache(type);
        Mediation.SetAutoCache(AdType.RewardedVideo, true);
        Mediation.SetAutoCache(AdType.Interstitial, true);
    }

    public void InitAds(int delay) => After(delay, () =>
    {
        Regional.Configure(RegionalKey);
        InitMediation(MediationKey);
        // Says that the start calls have been made, not that an advertisement is loaded.
        Done = true;
    });

    // Twice, since a kit may not be ready for the first call.
    protected override void Start()
    {
        InitAds(1);
        InitAds(2);
    }

    private static string Placement(string setting) => App.Settings.Text(setting, setting);
}
