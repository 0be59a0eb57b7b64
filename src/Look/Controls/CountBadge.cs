namespace Mirvanta.Look;

/// <summary>How many free uses are left, perched on a button's corner.</summary>
public sealed class CountBadge : Box
{
    public CountBadge() : base(Palette.Leaf, 15) => this.Sized(30).At(Anchor.TopEnd, -8, -14).Add(Amount);

    public Label Amount { get; } = new("", Styles.Strong.Sized(19).In(Palette.White));
}
