namespace Mirvanta.Kits.Dialogs;

/// <summary>A game's own wallet, stored under one key.</summary>
public sealed class CurrencyController(string key, int startBalance)
{
    public event Action? onBalanceChanged
    {
        add => Heard.Changed += value;
        remove => Heard.Changed -= value;
    }

    /// <summary>Raised with the amount that was credited.</summary>
    public event Action<int>? onBallanceIncreased
    {
        add => Heard.Increased += value;
        remove => Heard.Increased -= value;
    }

    private Listeners Heard
    {
        get
        {
            var byKey = App.State<Dictionary<string, Listeners>>();
            return byKey.GetValueOrDefault(key) ?? (byKey[key] = new Listeners());
        }
    }

    public int GetBalance() => StoredSettings.GetInt(key, startBalance);

    public void SetBalance(int value)
    {
        StoredSettings.SetInt(key, value);
        StoredSettings.Flush();
    }

    /// <param name="value">The amount.</param>
    /// <param name="commit">
    /// False where the credit is one part of a step that commits everything it changes at once, as a win does, so that a program
    /// ended between the two never holds the one without the other.
    /// </param>
    public void CreditBalance(int value, bool commit = true)
    {
        StoredSettings.SetInt(key, GetBalance() + value);
        if (commit)
            StoredSettings.Flush();
        Heard.Changed?.Invoke();
        Heard.Increased?.Invoke(value);
    }

    /// <summary>Takes the amount if the wallet holds that much.</summary>
    public bool DebitBalance(int value)
    {
        if (GetBalance() < value)
            return false;
        SetBalance(GetBalance() - value);
        Heard.Changed?.Invoke();
        return true;
    }

    private sealed class Listeners
    {
        public Action? Changed { get; set; }
        public Action<int>? Increased { get; set; }
    }
}
