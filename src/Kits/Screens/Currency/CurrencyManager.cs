/*
 * Holds an amount for each currency id and decides whether a purchase goes through. The amounts
 * exist only after SetStartingValues or LoadSaveData has run; until then every id counts as
 * unknown. Spending and giving both end in Give(id, amount), which raises OnCurrencyChanged. A
 * spend that the balance cannot cover goes to PayOtherwise, which subclasses override.
 */
namespace Mirvanta.Kits.Screens;

/// <summary>Keeps a game's own currencies. When one is short, the hub is asked for the price of a hint in coins.</summary>
public class CurrencyManager(params IReadOnlyList<CurrencyInfo> currencyInfos) : SaveableManager<CurrencyManager>
{
    private readonly Dictionary<string, int> _currencyAmounts = [];

    public event Action<string>? OnCurrencyChanged;

    public override string SaveId => "currency_manager";

    public int GetAmount(string id) => CurrencyExists(id) ? _currencyAmounts[id] : 0;

    /// <summary>
    /// True means the purchase may go ahead, not that the balance fell. With 3 held, spending 1
    /// leaves 2; with 0 held, PayOtherwise decides and the amount stays 0.
    /// </summary>
    public bool TrySpend(string id, int amount)
    {
        if (!CurrencyExists(id))
            return false;
        if (_currencyAmounts[id] < amount)
            return PayOtherwise(currencyInfos.First(info => info.id == id));
        Give(id, -amount);
        return true;
    }

    public void Give(string id, int amount)
    {
        if (!CurrencyExists(id))
            return;
        _currencyAmounts[id] += amount;
        OnCurrencyChanged?.Invoke(id);
    }

    /// <param name="data">"id;amount"</param>
    public void Give(string data)
    {
        // "hint;5" gives 5 of "hint"; a text with one part or three is logged and changes nothing.
        if (data.Trim().Split(';') is not [var id, var text])
            Log.Error($"[CurrencyManager] Give(string data) : Data format incorrect: \"{data}\", should be \"id;amount\"");
        else if (!Invariant.TryInt(text, out var amount))
            Log.Error($"[CurrencyManager] Give(string data) : Amount must be an integer, given data: \"{data}\"");
        else
            Give(id, amount);
    }

    public void SetStartingValues()
    {
        foreach (var info in currencyInfos)
            _currencyAmounts[info.id] = info.startingAmount;
    }

    public override Dictionary<string, object?> Save() => new() { ["amounts"] = _currencyAmounts };

    protected virtual bool PayOtherwise(CurrencyInfo currency) => CoreManager.Instance.CanUseHint();

    protected override void LoadSaveData(bool exists, JsonElement saveData)
    {
        // Starting values go in first, so a currency absent from the save keeps its own, and the
        // filter below can drop saved ids that are no longer configured.
        SetStartingValues();
        if (!exists)
            return;
        foreach (var entry in saveData.GetProperty("amounts").EnumerateObject().Where(entry => _currencyAmounts.ContainsKey(entry.Name)))
            _currencyAmounts[entry.Name] = entry.Value.GetInt32();
    }

    private bool CurrencyExists(string id)
    {
        var exists = _currencyAmounts.ContainsKey(id);
        if (!exists)
            Log.Error($"[CurrencyManager] TrySpend : The given currencyId \"{id}\" does not exist");
        return exists;
    }
}

/// <summary>The block puzzle's currencies, which coins do not stand in for.</summary>
public sealed class CurrencyManagerBP(params IReadOnlyList<CurrencyInfo> currencyInfos) : CurrencyManager(currencyInfos)
{
    protected override bool PayOtherwise(CurrencyInfo currency)
    {
        // Null settings fail this pattern too, so such a currency is refused without a popup.
        if (currency.settings is { showNotEnoughCurrencyPopup: true } settings)
            PopupManager.Existing?.Show(settings.notEnoughCurrencyPopupId, [settings]);
        return false;
    }
}
