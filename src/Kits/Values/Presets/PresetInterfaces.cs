namespace Mirvanta.Kits.Values;

/// <summary>A set of designer-tuned constants by key.</summary>
public interface IPresets
{
    event Action? Updated;

    object? GetValue(string key, object? def);

    bool HasKey(string key);
}

/// <summary>A set of constants of one type.</summary>
public interface IPresets<T> : IPresets
{
    T? this[string key] { get; }

    T Get(string key, T def);
}

/// <summary>One entry of a set.</summary>
public interface IKeyAndValue<T>
{
    string Key { get; }

    /// <param name="values">The entries among which an alias looks for its source.</param>
    /// <param name="keys">The aliases followed so far.</param>
    T? GetValue(IEnumerable<IKeyAndValue<T>> values, HashSet<string>? keys = null);
}

/// <summary>An entry that holds a value, or takes it from another key.</summary>
public abstract class KeyAndValue<TValue, TRealValue> : IKeyAndValue<TRealValue>
{
    public string Key { get; set; } = "";

    [Condition("useAnotherPreset", false), PlayAudio, ShortLabel]
    public TValue? Value { get; set; }

    public bool UseAnotherPreset { get; set; }

    [Condition("useAnotherPreset", true)]
    public string SourcePresetKey { get; set; } = "";

    public TRealValue? GetValue(IEnumerable<IKeyAndValue<TRealValue>> values, HashSet<string>? keys = null)
    {
        if (!UseAnotherPreset)
            return string.IsNullOrEmpty(Key) ? default : ConvertToValue(Value);
        if (!(keys ??= []).Add(SourcePresetKey))
            throw new InvalidOperationException("Cycling keys:" + SourcePresetKey);
        var entries = values.ToList();
        return entries.Find(entry => entry.Key == SourcePresetKey) is { } source ? source.GetValue(entries, keys) : default;
    }

    protected abstract TRealValue? ConvertToValue(TValue? value);
}

/// <summary>A timed motion: a curve that is played over some seconds.</summary>
public readonly record struct TweenInfo(AnimationCurve? curve, float time);
