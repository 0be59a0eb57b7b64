namespace Mirvanta.Hub;

/// <summary>A way to free coins, with what it pays.</summary>
internal sealed class OfferRow : RaisedButton
{
    private readonly Label _reward;
    private readonly Node _pill;

    public OfferRow(Phrase text, Icon icon, Color color, Action onClick) : base(color, onClick) =>
        this.Named(text.En).Sized(0, 64).FillWidth().Face.With(
            new IconView(icon, 28, Palette.White).At(Anchor.Start, 16),
            new Label(text, Styles.Button.Sized(23)) { Align = TextAlign.Start }.Sized(0, 40).FillWidth(56, 124),
            _pill = new Pill(Palette.White, 38, spacing: 5) { Padding = new Vector2(10, 0) }.LeftToRight().At(Anchor.End, 10).With(
                new Picture(Art.Coin).Sized(24),
                _reward = new Label("", Styles.Strong.Sized(20))));

    /// <summary>Shows what the offer pays; null for one that the program does not pay for.</summary>
    public void Show(int? coins) => (_pill.Active, _reward.Text) = (coins != null, "x" + coins?.Text());
}
