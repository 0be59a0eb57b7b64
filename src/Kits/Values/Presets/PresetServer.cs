namespace Mirvanta.Kits.Values;

/// <summary>Finds the default set of each value type, once.</summary>
public static class PresetServer
{
    public static IPresets<T>? Get<T>() => ScriptableUtils.GetDefault<IPresets<T>>();

    public static IPresets? Get(Type type) => (IPresets?)ScriptableUtils.GetDefault(typeof(IPresets<>).MakeGenericType(type));
}

/// <summary>Loads the default asset of a set class from the file that bears the class's name.</summary>
public static class ScriptableUtils
{
    private static readonly Type[] SetClasses = [.. typeof(Presets).Assembly.GetExportedTypes().Where(IsSetClass)];

    public static T? GetDefault<T>(string? name = null) => GetDefault(typeof(T), name) is T found ? found : default;

    /// <summary>A class without a file has no default, which is remembered like one that has.</summary>
    public static object? GetDefault(Type type, string? name = null)
    {
        var cache = App.State<Dictionary<TypeAndTag, object?>>();
        if (!cache.TryGetValue(new TypeAndTag(type, name), out var asset))
            cache[new TypeAndTag(type, name)] = asset = GetTargetType(type, name) is { } target ? Load(target) : null;
        return asset;
    }

    public static Type? GetTargetType(Type type, string? name) =>
        IsSetClass(type)
            ? type
            : SetClasses.FirstOrDefault(set => set.IsAssignableTo(type) && (string.IsNullOrEmpty(name) || set.Name == name));

    public static string GetScriptablePathForScriptableType(Type targetType) =>
        (targetType.IsAssignableTo(typeof(Presets)) ? Presets.DEFAULT_FOLDER_PATH + "/" : "") + targetType.Name;

    private static bool IsSetClass(Type type) =>
        type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsAssignableTo(typeof(Presets));

    private static Presets? Load(Type target)
    {
        var file = $"presets/{target.Name}.json";
        return !Resources.Exists(file) ? null : Resources.Shared(file, text => Json.Read(text, document =>
        {
            var set = (Presets)Activator.CreateInstance(target)!;
            set.Read(document);
            return set;
        }));
    }

    private sealed record TypeAndTag(Type Type, string? Tag);
}
