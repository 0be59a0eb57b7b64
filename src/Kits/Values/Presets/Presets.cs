namespace Mirvanta.Kits.Values;

/// <summary>A preset set of any type.</summary>
[FooterLogo, TreeBasedResourceItem("childPresets")]
public abstract class Presets : IPresets
{
    public const string DEFAULT_FOLDER_PATH = "Presets";

    public event Action? Updated;

    public abstract IEnumerable<Presets> Children { get; }

    public abstract object? GetValue(string key, object? def);

    public abstract bool HasKey(string key);

    /// <summary>The key is here and in none of the children.</summary>
    public bool HasSelfContained(string key) => HasKey(key) && !Children.Any(child => child.HasKey(key));

    public abstract void Restore(string path);

    /// <summary>Replaces the set's content with a file's, whole or not at all.</summary>
    public abstract void Read(System.Text.Json.JsonElement document);

    public void CallUpdateEvent() => Updated?.Invoke();
}

/// <summary>A preset set with child sets, whose entries win over its own.</summary>
public abstract class Presets<T> : Presets, IPresets<T>, IEnumerable<IKeyAndValue<T>>, IDisposable
{
    private readonly Dictionary<string, T?> _keyVsValues = [];
    private List<Presets<T>> _lastChildPresets = [];

    [NoLabel]
    public List<Presets<T>> ChildPresets { get; } = [];

    public override IEnumerable<Presets> Children => ChildPresets;

    /// <summary>Setting it takes the set out of its old parent's list, but does not put it in the new one's.</summary>
    public Presets<T>? Parent
    {
        get;
        set
        {
            if (field != value)
                field?.ChildPresets.Remove(this);
            field = value;
        }
    }

    public abstract IEnumerable<IKeyAndValue<T>> KeyAndValues { get; }

    /// <summary>The merged table, built at its first use.</summary>
    public IReadOnlyDictionary<string, T?> KeyVsValues
    {
        get
        {
            if (_keyVsValues.Count == 0)
                RefreshDictionary();
            return _keyVsValues;
        }
    }

    public T? this[string key] => KeyVsValues.GetValueOrDefault(key);

    public T Get(string key, T def) => KeyVsValues.GetValueOrDefault(key, def)!;

    public override object? GetValue(string key, object? def) => Get(key, (T)def!);

    public override bool HasKey(string key) => KeyVsValues.ContainsKey(key);

    public void RefreshDictionary()
    {
        _keyVsValues.Clear();
        var entries = this.ToList();
        foreach (var entry in entries)
            _keyVsValues.TryAdd(entry.Key, entry.GetValue(entries));
    }

    /// <summary>
    /// Call after changing the entries or the children: it rebuilds this table and every ancestor's, and tells their listeners.
    /// </summary>
    public void OnEdited()
    {
        HandleParentValueForChildren();
        OnChildUpdated();
    }

    public void HandleParentValueForChildren()
    {
        RemoveTheParentIfNotInChildren();
        UpdateParentValueForChildren();
    }

    public IEnumerator<IKeyAndValue<T>> GetEnumerator() => ChildPresets.SelectMany(child => child).Concat(KeyAndValues).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Dispose() => Parent = null;

    /// <summary>A parent that no longer lists this set among its children is let go.</summary>
    private void RemoveTheParentIfNotInChildren()
    {
        if (Parent?.ChildPresets.Contains(this) == false)
            Parent = null;
    }

    /// <summary>Keeps only the children that can be this set's, and makes this set their parent; children let go lose it.</summary>
    private void UpdateParentValueForChildren()
    {
        ChildPresets.RemoveAll(child => (child.Parent != null && child.Parent != this) || child == this || IsBelow(child));
        _lastChildPresets.Except(ChildPresets).Where(gone => gone.Parent == this).ForEach(gone => gone.Parent = null);
        _lastChildPresets = [.. ChildPresets];
        _lastChildPresets.ForEach(child => child.Parent = this);
    }

    private bool IsBelow(Presets<T> other) => Parent != null && (Parent == other || Parent.IsBelow(other));

    private void OnChildUpdated()
    {
        RefreshDictionary();
        NotifyParentAsUpdatedIfCan();
        CallUpdateEvent();
    }

    private void NotifyParentAsUpdatedIfCan() => Parent?.OnChildUpdated();
}
