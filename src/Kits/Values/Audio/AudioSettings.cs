/*
 * Maps each audio type to a named boolean value and reports changes to either through one event.
 * The static members work on the instance that App.State supplies, so callers need no reference to
 * it. A change made through SetEnable, or directly on the named value as SwitchButton does,
 * reaches listeners by way of the value's binder.
 */
namespace Mirvanta.Kits.Values;

/// <summary>The framework's two audio switches.</summary>
public enum AudioType
{
    SoundEffect,
    Music,
}

/// <summary>Which named value holds each of the framework's audio switches. These are apart from the hub's switches.</summary>
public sealed class AudioSettings
{
    private readonly Dictionary<AudioType, IValue<bool>> _typeVsValues = new()
    {
        [AudioType.SoundEffect] = new ValueField<bool>(Values.SoundEffect).Item,
        [AudioType.Music] = new ValueField<bool>(Values.Music).Item,
    };

    private Action<AudioType, bool>? _changed;

    /// <summary>
    /// Each binding captures its own key, so the shared handler can tell which type changed.
    /// </summary>
    public AudioSettings() =>
        _typeVsValues.ForEach(entry => entry.Value.Binder.Bind(enable => OnAudioStateChanged(entry.Key, enable), this));

    public static event Action<AudioType, bool>? EnableStateChanged
    {
        add => Default._changed += value;
        remove => Default._changed -= value;
    }

    public static AudioSettings Default => App.State<AudioSettings>();

    public static bool IsEnable(AudioType type) => ValueOf(type)?.Get() ?? false;

    public static void SetEnable(AudioType type, bool enable) => ValueOf(type)?.Set(enable);

    public static void ToggleEnable(AudioType type)
    {
        if (ValueOf(type) is { } value)
            value.Set(!value.Get());
    }

    /// <summary>Plays a clip while sound effects are switched on.</summary>
    public static void PlayClipIfCan(AudioClip? clip)
    {
        if (IsEnable(AudioType.SoundEffect))
            AudioSource.PlayClip(clip);
    }

    private void OnAudioStateChanged(AudioType type, bool enable) => _changed?.Invoke(type, enable);

    /// <summary>
    /// Null for a type without an entry, after a warning; IsEnable then answers false, and the
    /// setters do nothing.
    /// </summary>
    private static IValue<bool>? ValueOf(AudioType type)
    {
        if (!Default._typeVsValues.TryGetValue(type, out var value))
            Log.Warning($"Audio Type:{(int)type} Not Found");
        return value;
    }
}
