namespace Mirvanta.Kits.Values.Trees;

/// <summary>Values by key.</summary>
public interface IKeyBasedCollection<TKey, TValue>
{
    TValue? this[TKey key] { get; }

    void Add(TKey key, TValue value);

    void UpdateItem(TKey key, TValue value);

    bool HasKey(TKey key);
}

/// <summary>An entry of a keyed collection.</summary>
public interface IKeyAndValue<out TKey, out TValue>
{
    TKey Key { get; }

    TValue Value { get; }
}

/// <summary>A tree collection with lookup by key. A key that is in the subtree twice fails the next lookup.</summary>
public abstract class KeyBasedTreeCollection<TKey, TValue, TKeyAndValue> : TreeCollection<TKeyAndValue>, IKeyBasedCollection<TKey, TValue>
    where TKey : notnull where TKeyAndValue : IKeyAndValue<TKey, TValue>
{
    private Dictionary<TKey, TValue>? _keyVsValues;

    private Dictionary<TKey, TValue> Cache => CacheIfNotAlready();

    public virtual TValue? this[TKey key] => Cache.GetValueOrDefault(key);

    public virtual void Add(TKey key, TValue value) => AddItem(CreateKeyAndValue(key, value));

    public virtual void UpdateItem(TKey key, TValue value) => UpdateItem(entry => key.Equals(entry.Key), CreateKeyAndValue(key, value));

    public virtual bool HasKey(TKey key) => Cache.ContainsKey(key);

    public bool HasSelfContained(TKey key) => Cache.ContainsKey(key);

    protected abstract TKeyAndValue CreateKeyAndValue(TKey key, TValue value);

    protected virtual TValue GetValueOfItem(TKeyAndValue item) => item.Value;

    protected override void ChildOnModified(ITreeCollection<TKeyAndValue> item) => OnModified();

    protected override void OnChildrenModified() => OnModified();

    protected override void OnModified()
    {
        _keyVsValues = null;
        base.OnModified();
    }

    /// <summary>The table of the whole subtree, built at its first use after a change.</summary>
    private Dictionary<TKey, TValue> CacheIfNotAlready() => _keyVsValues ?? RefreshCache();

    private Dictionary<TKey, TValue> RefreshCache() => _keyVsValues = this.ToDictionary(entry => entry.Key, GetValueOfItem);
}

/// <summary>A lookup with a fallback.</summary>
public static class KeyBaseCollectionExtensions
{
    public static TValue? Get<TKey, TValue>(this IKeyBasedCollection<TKey, TValue> collection, TKey key, TValue def) =>
        collection.HasKey(key) ? collection[key] : def;
}
