/*
 * Loads one native advertisement through the regional kit after the start delay and keeps it in
 * _native, from which ShowNativeInterstital builds a modal card. AdsInterstitial checks IsLoaded
 * and turns to this card when neither kit has an interstitial ready.
 */
namespace Mirvanta.Hub;

/// <summary>The native card: the last resort for an interstitial.</summary>
public sealed class AdsNative : SceneSingleton<AdsNative>
{
    private const float ShowDelay = 1;

    private NativeAd? _native;

    public bool IsLoaded => _native != null;

    public string AdvertiserLink => _native?.Advertiser ?? "";

    public void ShowNativeInterstital() => After(ShowDelay, () =>
    {
        if (_native is not { } ad)
            return;
        var card = Add(new Modal(ad.Headline, ad.Icon).Named("NativeBannerGo"));
        // Each showing builds a new card, so a closed one is destroyed to keep them from piling up
        // under this component.
        card.Closed += card.Destroy;
        card.Holding(
            new Label(new Phrase("تبلیغ", "Advertisement"), Styles.Caption),
            new Picture(ad.Image).Sized(0, 220).FillWidth(),
            Modal.Paragraph(ad.Description),
            Modal.Actions(new TextButton(ad.CallToAction, Palette.Leaf, card.Closing(OnAdClick)))).Open();
    });

    public void OnAdClick()
    {
        _native?.RecordClick();
        Log.Info("advertiser: " + AdvertiserLink);
        GAHelper.Instance.CloseInterstitial(AdNetwork.Regional);
        Device.OpenUrl(AdvertiserLink);
    }

    protected override void Start() =>
        After(CoreManager.AdsInitDelay, () => AdsInitializer.Regional.LoadNative(AdsInitializer.RegionalNativeID, ad => _native = ad));
}
