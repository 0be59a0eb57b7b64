namespace Mirvanta.Hub;

/// <summary>A tool button with its price on its corner. The click only reports; the game checks and spends the coins.</summary>
public class PricedButton : TextButton
{
    public PricedButton(Phrase text, Icon icon, Color color, int price, Action? onClick) : base(text, color, onClick, icon)
    {
        Size = new Vector2(160, Metrics.ButtonHeight);
        Price = Add(new PriceBadge(price));
    }

    public PriceBadge Price { get; }

    public static PricedButton Hint(Action onClick) =>
        new PricedButton(CommonTexts.Hint, Icons.Hint, Palette.Violet, 0, onClick)
            .Set(button => button.Price.Amount.Add(new HintCostAmount()));

    public static PricedButton Skip(Action onClick) =>
        new PricedButton(CommonTexts.Skip, Icons.Skip, Palette.Sky, 0, onClick)
            .Set(button => button.Price.Amount.Add(new SkipCostAmount()));
}

/// <summary>Writes the price of a hint into the label it sits on.</summary>
public sealed class HintCostAmount : Component
{
    protected override void Start() => ((Label)Node).Text = ConfigLoader.Tuning.HintCost.Text();
}

/// <summary>Writes the price of a skip into the label it sits on.</summary>
public sealed class SkipCostAmount : Component
{
    protected override void Start() => ((Label)Node).Text = ConfigLoader.Tuning.SkipCost.Text();
}
