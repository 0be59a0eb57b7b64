namespace Mirvanta.Kits.Screens;

/// <summary>Keeps the label it sits on showing a currency's amount.</summary>
/// <param name="zeroString">Shown in place of 0, when given.</param>
public class CurrencyText(string currencyId, Phrase? zeroString = null) : Component
{
    protected override void Start()
    {
        CurrencyManager.Instance.OnCurrencyChanged += OnCurrencyChanged;
        OnCurrencyChanged(currencyId);
    }

    protected override void OnDestroy() => CurrencyManager.Existing?.OnCurrencyChanged -= OnCurrencyChanged;

    protected virtual void Show(int amount) => ((Label)Node).Text = amount == 0 && zeroString is { } zero ? zero : amount.Text();

    private void OnCurrencyChanged(string id)
    {
        if (id == currencyId)
            Show(CurrencyManager.Instance.GetAmount(id));
    }
}

/// <summary>The block puzzle's currency text, which reports the amount to the game's events during the first run.</summary>
public sealed class CurrencyTextBP(string currencyId, Action<string, object[]> sendEvent, Phrase? zeroString = null)
    : CurrencyText(currencyId, zeroString)
{
    protected override void Show(int amount)
    {
        base.Show(amount);
        if (bool.TryParse(StoredSettings.GetString("FirstRun", bool.TrueString), out var firstRun) && firstRun)
            sendEvent("CoinsEarn", ["initial_coin", amount]);
    }
}
