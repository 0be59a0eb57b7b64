namespace Mirvanta.Look;

/// <summary>A row of small things on a fully rounded ground, which fits around them.</summary>
public class Pill : Row
{
    public Pill(Color color, float height, float spacing = 8) : base(spacing) =>
        (Color, Size, Padding) = (color, new Vector2(0, height), new Vector2(height * 0.4f, 0));

    public Color Color { get; set => Repaint(ref field, value); }

    protected override void OnDraw(Painter painter) => painter.Box(Bounds, Height, Color);
}

/// <summary>A short status on a white pill, such as "Moves: 9".</summary>
public sealed class Chip : Pill
{
    public Chip(Phrase text, Icon? icon = null) : base(Palette.White, 42) => this.With(
        icon == null ? null : new IconView(icon, 22, Palette.Muted),
        Label = new Label(text, Styles.Strong));

    public Label Label { get; }
}

/// <summary>A coin and a price, perched on a button's corner.</summary>
public sealed class PriceBadge : Pill
{
    public PriceBadge(int price) : base(Palette.White, 30, spacing: 5)
    {
        Padding = new Vector2(7, 0);
        this.LeftToRight().Floating().At(Anchor.TopEnd, -8, -17).With(
            Coin = new Picture(Art.Coin).Sized(22),
            Amount = new Label(price.Text(), Styles.Strong.Sized(19)));
    }

    public Picture Coin { get; }

    public Label Amount { get; }
}

/// <summary>A coin and an amount that was won.</summary>
public sealed class RewardPill : Pill
{
    public RewardPill(Label amount) : base(Palette.Cream, 60, spacing: 14) =>
        this.LeftToRight().With(new Picture(Art.Coin).Sized(42), amount);
}
