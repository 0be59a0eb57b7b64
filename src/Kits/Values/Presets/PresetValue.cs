namespace Mirvanta.Kits.Values;

/// <summary>A preset's key and the code's default for it.</summary>
public readonly record struct PresetInfo<T>(string key, T def = default!);

/// <summary>
/// One designer-tuned constant. In play it is read from its set once and kept; in an authoring run it is read every time,
/// and its binder announces the designer's edits.
/// </summary>
public sealed class PresetValue<T>(string key, T def = default!, bool? cache = null) : IDisposable
{
    private IPresets<T>? _presets;
    private bool _hasCache;
    private T _value = default!;

    public PresetInfo<T> Info { get; } = new(key, def);

    public bool Cache { get; set; } = cache ?? !App.IsAuthoring;

    public IPresets<T>? Presets => _presets ?? (PresetInternal = PresetServer.Get<T>());

    /// <summary>The set in use, without looking for the default one.</summary>
    public IPresets<T>? PresetInternal
    {
        get => _presets;
        set
        {
            _presets?.Updated -= OnPresetUpdated;
            _presets = value;

            // A kept value ignores updates, and listening would tie it to the set for the life of the program.
            if (!Cache)
                _presets?.Updated += OnPresetUpdated;
        }
    }

    public Binder<T> Binder => field ??= new Binder<T>();

    public T Value
    {
        get
        {
            if (Presets is not { } set)
                return Info.def;
            if (!Cache || !_hasCache)
                (_value, _hasCache) = (set.Get(Info.key, Info.def), Cache);
            return _value;
        }
    }

    public static implicit operator T(PresetValue<T> preset) => preset.Value;

    /// <summary>Reads a kept value again, without raising the binder.</summary>
    public void ForceUpdate()
    {
        if (Cache && Presets is { } set)
            _value = set.Get(Info.key, Info.def);
    }

    public void Dispose() => PresetInternal = null;

    private void OnPresetUpdated()
    {
        var last = _value;
        if (!Cache && !EqualityComparer<T>.Default.Equals(last, Value))
            Binder.Raised(_value);
    }
}
