/*
 * Draws a labelled toggle whose knob slides between two ends. IsOn holds the state and Knob trails
 * it: Update moves Knob a little each time, and OnDraw derives the knob's position and the track's
 * colour from it.
 */
namespace Mirvanta.Look;

/// <summary>A named on/off switch, as wide as its column.</summary>
public class SwitchRow : Toggle
{
    private static readonly Vector2 TrackSize = new(64, 36);

    public SwitchRow(Phrase text, Icon icon, bool isOn, Action<bool>? onChanged = null) : base(isOn)
    {
        // Starts the knob at its end, so that a switch created on does not slide there first.
        Knob = isOn ? 1 : 0;
        Changed += onChanged;
        // Added after the caller's handler, so the click is asked for once that handler has run.
        Changed += _ => App.Find<IControlSounds>()?.PlayOneShot(Sounds.Click);
        this.Named(text.En).Sized(0, 56).FillWidth().With(
            (Symbol = new IconView(icon, 26, Palette.Violet)).At(Anchor.Start, 16),
            new Label(text, Styles.Strong) { Align = TextAlign.Start }.Sized(0, 40).FillWidth(54, 88));
    }

    public IconView Symbol { get; }

    /// <summary>The knob's place, from 0 (off) to 1 (on).</summary>
    protected float Knob { get; set => Repaint(ref field, Math.Clamp(value, 0, 1)); }

    /// <summary>
    /// Crosses the full range in Durations.Quick of real time; the clamp in Knob absorbs the
    /// overshoot at either end.
    /// </summary>
    protected override void Update() => Knob += (IsOn ? 1 : -1) * Time.RealDelta / Durations.Quick;

    protected override void OnDraw(Painter painter)
    {
        var side = IsMirrored ? -1 : 1;
        var center = new Vector2(side * (Width / 2 - 14 - TrackSize.X / 2), 0);
        // The knob travels 64 - 36 = 28 units, from 14 before the track's centre to 14 past it;
        // mirroring flips both the side and the direction.
        var knob = center + new Vector2(side * (Ease.InOut(Knob) - 0.5f) * (TrackSize.X - TrackSize.Y), 0);
        var color = Palette.Dim.Mix(Palette.Leaf, Knob);
        painter.Box(Bounds, Metrics.Radius, IsHovered ? Palette.Mist : Palette.White);
        painter.Box(Rect.Centered(center, TrackSize), TrackSize.Y, color);
        painter.Circle(knob, 14, Palette.White);
        painter.Icon(IsOn ? Icons.Check : Icons.Close, knob, 16, color);
    }
}
