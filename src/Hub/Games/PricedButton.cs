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

/// <summary>
/// Writes a price of the configuration into the label it sits on, and again whenever a document arrives, so that the price shown is
/// the price charged.
/// </summary>
public class CostAmount(Func<int> cost) : Component
{
    protected override void OnEnable()
    {
        ConfigLoader.Instance.OnConfigFetched += Show;
        Show();
    }

    protected override void OnDisable() => ConfigLoader.Existing?.OnConfigFetched -= Show;

    private void Show() => ((Label)Node).Text = cost().Text();
}

/// <summary>Shows the price of a hint.</summary>
public sealed class HintCostAmount() : CostAmount(() => ConfigLoader.Tuning.HintCost);

/// <summary>Shows the price of a skip.</summary>
public sealed class SkipCostAmount() : CostAmount(() => ConfigLoader.Tuning.SkipCost);
