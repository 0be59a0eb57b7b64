/*
 * Shows a phrase for three seconds, using UIScaleAnimation to pop the pill in and hide it.
 */
namespace Mirvanta.Games.Hex;

/// <summary>A short message at the foot of a side screen.</summary>
public sealed class ToastMessage : Pill
{
    private const float ShownSeconds = 3;

    private readonly Label _msg = new("", Styles.Body.In(Palette.White));
    private readonly UIScaleAnimation _pop = new();

    public ToastMessage() : base(Palette.Ink, 52) => this.At(Anchor.Bottom, 0, Metrics.BannerStrip + 4).Hidden().With(_msg, _pop);

    public void show(Phrase text)
    {
        _msg.Text = text;
        _pop.open();
        // An earlier message's timer would close this one too soon, so it is stopped before the
        // new one starts.
        StopRoutines();
        After(ShownSeconds, _pop.close);
    }
}
