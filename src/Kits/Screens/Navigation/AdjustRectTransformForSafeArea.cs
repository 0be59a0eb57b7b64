namespace Mirvanta.Kits.Screens;

/// <summary>Fills the part of the canvas that nothing covers. A window has no notch, so that is all between top bar and banner.</summary>
public class AdjustRectTransformForSafeArea : UIElementBase
{
    private const float BannerGap = 8;

    public AdjustRectTransformForSafeArea() => this.Fill(top: Metrics.TopBarHeight, bottom: Metrics.BannerStrip + BannerGap);
}
