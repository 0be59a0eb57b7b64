namespace Mirvanta.Kits.Values;

/// <summary>A registry of named values by key, which may hold further registries.</summary>
[DashboardResourceItem(tabPath: "System/Values", subFolderPath: "ValueGroups", order: 100, displayName: "Value Service"),
    TreeBasedResourceItem("children")]
public sealed class Values : IEnumerable<Values.KeyAndValue>
{
    public const string Music = "MUSIC";
    public const string SoundEffect = "SOUND_EFFECT";

    private readonly Dictionary<string, IValue> _keyVsValueCache = [];

    /// <summary>The shipped registry: the framework's two audio switches.</summary>
    public static Values Default => App.Find<Values>() ?? App.Set(new Values
    {
        Items =
        {
            new(Music, new BoolValue(true) { Name = "Music", Id = "6f1d0c52-83a7-4b0e-9a41-27c5e8d3b690" }),
            new(SoundEffect, new BoolValue(true) { Name = "SoundEffect", Id = "b4e97a10-5c3f-4d86-8e12-f09a6d7c41e5" }),
        },
    });

    [Inline]
    public List<KeyAndValue> Items { get; } = [];

    public List<Values> Children { get; } = [];

    /// <summary>The keys are gathered at the first lookup, and a key that is there twice fails it.</summary>
    public IValue? this[string key]
    {
        get
        {
            if (_keyVsValueCache.Count == 0)
                this.ForEach(item => _keyVsValueCache.Add(item.Key, item.Value));
            if (!_keyVsValueCache.TryGetValue(key, out var value))
                Log.Warning("Value Key NotFound:" + key);
            return value;
        }
    }

    public IValue<T>? Get<T>(string key) => this[key] as IValue<T>;

    public IEnumerator<KeyAndValue> GetEnumerator() => Items.Concat(Children.SelectMany(child => child)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>One entry of a registry.</summary>
    public readonly record struct KeyAndValue(string Key, Value Value);
}
