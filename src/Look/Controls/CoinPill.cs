/*
 * Builds a button around a white pill that holds a coin picture, the amount and a plus icon. The
 * button takes its size from the pill and draws only the shade and the hover ring itself; the
 * amount starts empty and is filled in through its label.
 */
namespace Mirvanta.Look;

/// <summary>The balance, with a plus that leads to the shop.</summary>
public sealed class CoinPill : Button
{
    private readonly Pill _pill;

    public CoinPill(Action onClick) : base(onClick) =>
        Add(_pill = new Pill(Palette.White, 48) { Padding = new Vector2(8, 0) }.LeftToRight().With(
        Coin = new Picture(Art.Coin).Sized(34),
        Amount = new Label("", Styles.Strong.Sized(24)) { MaxWidth = 76 },
        new Box(Palette.Leaf, 16).Sized(32).With(new IconView(Icons.Plus, 22, Palette.White))));

    /// <summary>Where flying coins land.</summary>
    public Picture Coin { get; }

    public Label Amount { get; }

    protected override Vector2? Measure() => _pill.Size;

    /// <summary>
    /// Only the pill moves down by 3 when pressed; the shade is drawn from the button's own bounds
    /// and stays put.
    /// </summary>
    protected override void Arrange() => _pill.Position = new Vector2(0, IsPressed ? 3 : 0);

    protected override void OnDraw(Painter painter)
    {
        painter.Box(Bounds.Offset(0, 4), Height, Palette.Shade);
        if (IsHovered)
            painter.Box(Bounds.Inflate(3), Height, Palette.Amber);
    }
}
