using System.Text.Json;

namespace Mirvanta.Kits.Values;

/// <summary>A set that stores its values as they are handed out.</summary>
/// <param name="readValue">Reads one value from a set's file.</param>
public abstract class DirectPresets<T>(Func<JsonElement, T> readValue) : Presets<T>
{
    [Inline, SpriteFold(propertyPath: "value")]
    public List<DirectKeyAndValue> Entries { get; } = [];

    public override IEnumerable<IKeyAndValue<T>> KeyAndValues => Entries;

    public override void Restore(string path)
    {
        RefreshDictionary();
        CallUpdateEvent();
    }

    public override void Read(JsonElement document)
    {
        var entries = document.GetProperty("keyAndValues").GetArray(entry => new DirectKeyAndValue
        {
            Key = entry.GetProperty("key").GetText(),
            Value = entry.Optional("value") is { } value ? readValue(value) : default,
            UseAnotherPreset = entry.Optional("useAnotherPreset")?.GetBoolean() ?? false,
            SourcePresetKey = entry.Optional("sourcePresetKey")?.GetText() ?? "",
        });
        var children = document.Optional("childPresets")?.GetArray(child =>
        {
            var set = (Presets<T>)Activator.CreateInstance(GetType())!;
            set.Read(child);
            return set;
        });
        Entries.Clear();
        Entries.AddRange(entries);
        ChildPresets.Clear();
        ChildPresets.AddRange(children ?? []);
        OnEdited();
    }

    /// <summary>An entry that hands out what it stores.</summary>
    public sealed class DirectKeyAndValue : KeyAndValue<T, T>
    {
        protected override T? ConvertToValue(T? value) => value;
    }
}

/// <summary>A direct set's entries, apart from the set.</summary>
public readonly record struct DirectPresetSave<T>(List<DirectPresets<T>.DirectKeyAndValue>? KeyAndValues)
    : IEnumerable<DirectPresets<T>.DirectKeyAndValue>
{
    public static DirectPresetSave<T> Create(IEnumerable<DirectPresets<T>.DirectKeyAndValue> keyAndValues) => new([.. keyAndValues]);

    public IEnumerator<DirectPresets<T>.DirectKeyAndValue> GetEnumerator() => (KeyAndValues ?? []).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
