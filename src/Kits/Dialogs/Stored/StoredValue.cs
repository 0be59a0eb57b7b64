/*
 * Keeps one number in the stored settings, with the number's type choosing its stored form: ints
 * and floats go in as themselves, doubles as text. ChangeValue reads, adds, writes and only then
 * raises the event, so a listener that calls GetValue sees the new number.
 */
using System.Globalization;

namespace Mirvanta.Kits.Dialogs;

/// <summary>An int, a float or a double under one stored key.</summary>
public sealed class StoredValue<T>(string key, T defaultValue) where T : struct, INumber<T>
{
    /// <summary>Raised by <see cref="ChangeValue"/> only.</summary>
    public event Action? onValueChanged;

    /// <summary>
    /// The default's type picks the read, matching the branch SetValue takes. Text that doesn't
    /// parse gives the default.
    /// </summary>
    public T GetValue() => defaultValue switch
    {
        int whole => T.CreateChecked(StoredSettings.GetInt(key, whole)),
        float single => T.CreateChecked(StoredSettings.GetFloat(key, single)),
        _ => T.TryParse(StoredSettings.GetString(key), CultureInfo.InvariantCulture, out var stored) ? stored : defaultValue,
    };

    public void SetValue(T value)
    {
        if (value is int whole)
            StoredSettings.SetInt(key, whole);
        else if (value is float single)
            StoredSettings.SetFloat(key, single);
        else if (value is double precise)
            StoredSettings.SetString(key, precise.Text("R"));
    }

    public void ChangeValue(T delta)
    {
        SetValue(GetValue() + delta);
        onValueChanged?.Invoke();
    }
}
