namespace Mirvanta.Kits.Values;

/// <summary>Makes one property of a node follow a preset: at its first frame, and whenever the set announces a change.</summary>
public abstract class Preset<T>(string? key, T def = default!) : Component, IPresetUser<T>
{
    private IPresets<T>? _presets;

    public PresetInfo<T> Info { get; } = new(key ?? "", def);

    public bool Active { get => Enabled; set => Enabled = value; }

    public IPresets<T>? Presets { get => _presets ??= PresetServer.Get<T>(); init => _presets = value; }

    /// <summary>The last value applied.</summary>
    public T? Value { get; set; }

    public bool ErrorIfNoPreset()
    {
        if (Presets == null)
            Log.Error("Presets Not Registered");
        return Presets == null;
    }

    public void UpdateValue()
    {
        if (Enabled && Info.key != "" && !ErrorIfNoPreset())
            OnSetValue(Value = Presets!.Get(Info.key, Info.def));
    }

    protected abstract void OnSetValue(T value);

    protected override void Start()
    {
        UpdateValue();
        if (!ErrorIfNoPreset())
            Presets!.Updated += UpdateValue;
    }

    protected override void OnDestroy()
    {
        if (!ErrorIfNoPreset())
            Presets!.Updated -= UpdateValue;
    }
}

/// <summary>A preset that reaches its widget through a wrapper, which is kept once found.</summary>
public abstract class Preset<T, TJ>(string? key, T def = default!) : Preset<T>(key, def) where TJ : class
{
    /// <summary>A widget other than the one that it sits on.</summary>
    public Behaviour? ManualTarget { get; set; }

    public Behaviour TargetComponent => ManualTarget ?? this;

    public TJ? Target => field ??= GetTarget(TargetComponent);

    protected abstract TJ? GetTarget(Behaviour component);
}

/// <summary>A preset that writes a public property, named by a dotted path from its target.</summary>
public abstract class PropertyPreset<T>(string? key, T def, string propertyPath, object? target) : Preset<T>(key, def)
{
    private readonly Dictionary<PropertyFindInfo, System.Reflection.PropertyInfo?> _propertyCache = [];

    public static System.Reflection.PropertyInfo? FindProperty(object? targetObject, string property) =>
        OwnerOf(targetObject, property)?.GetType().GetProperty(property.Split('.')[^1]);

    protected override void OnSetValue(T value)
    {
        if (target == null || OwnerOf(target, propertyPath) is not { } owner)
            return;
        var wanted = new PropertyFindInfo(propertyPath, target.GetType());
        if (!_propertyCache.TryGetValue(wanted, out var property))
            _propertyCache[wanted] = property = FindProperty(target, propertyPath);
        property?.SetValue(owner, value);
    }

    private static object? OwnerOf(object? start, string path) =>
        path.Split('.')[..^1].Aggregate(start, (reached, name) => reached?.GetType().GetProperty(name)?.GetValue(reached));

    private readonly record struct PropertyFindInfo(string path, Type type);
}

/// <summary>Switches the preset on a component's node, when it has one.</summary>
public static class PresetExtensions
{
    public static void SetPresetStateIfExist<T>(this Behaviour component, bool state) =>
        Wrappers.NodeOf(component)?.GetComponent<Preset<T>>()?.Active = state;

    public static void EnablePresetIfExist<T>(this Behaviour component) => component.SetPresetStateIfExist<T>(true);

    public static void DisablePresetIfExist<T>(this Behaviour component) => component.SetPresetStateIfExist<T>(false);
}
