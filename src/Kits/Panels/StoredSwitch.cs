namespace Mirvanta.Kits.Panels;

/// <summary>A stored on/off switch, on by default, that tells its listeners when it really changes.</summary>
public sealed class StoredSwitch(string key)
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => PlainPrefs.GetBool(key, true);
        set
        {
            if (value == IsOn)
                return;
            PlainPrefs.SetBool(key, value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>The app's one switch under a key.</summary>
    public static StoredSwitch For(string key)
    {
        var switches = App.State<Dictionary<string, StoredSwitch>>();
        return switches.GetValueOrDefault(key) ?? (switches[key] = new StoredSwitch(key));
    }
}
