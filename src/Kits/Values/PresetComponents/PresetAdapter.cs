using System.Globalization;

namespace Mirvanta.Kits.Values;

/// <summary>Presents a set of <typeparamref name="TJ"/> as a set of <typeparamref name="T"/>.</summary>
public sealed class PresetAdapter<T, TJ> : IPresets<T>, IDisposable
{
    private readonly IPresets<TJ> _fromPreset;

    public PresetAdapter(IPresets<TJ> fromPreset) => (_fromPreset = fromPreset).Updated += Forward;

    public event Action? Updated;

    public T? this[string key] => Get(key, default!);

    public T Get(string key, T def) => (T)GetValue(key, def)!;

    public object? GetValue(string key, object? def) => As<T>(_fromPreset.GetValue(key, As<TJ>(def)));

    public bool HasKey(string key) => _fromPreset.HasKey(key);

    public void Dispose() => _fromPreset.Updated -= Forward;

    private static object? As<TWanted>(object? value) =>
        value == null ? default(TWanted) : Convert.ChangeType(value, typeof(TWanted), CultureInfo.InvariantCulture);

    private void Forward() => Updated?.Invoke();
}
