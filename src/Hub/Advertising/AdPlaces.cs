namespace Mirvanta.Hub;

/// <summary>Keeps the banner, interstitial, rewarded and native components alive in every scene, and renews them with the menu.</summary>
public sealed class AdPlaces : PersistentSingleton<AdPlaces>
{
    protected override int Layer => Layers.FullScreenAd;

    protected override void OnInit()
    {
        Renew();
        Scenes.ActiveSceneChanged += (previous, scene) =>
        {
            if (previous != "" && scene == HubSetup.MenuScene)
                Renew();
        };
    }

    private void Renew()
    {
        DestroyChildren();
        this.With(new AdsBanner(), new AdsInterstitial(), new AdsRewarded(), new AdsNative());
    }
}
