/*
 * Turns a field's path and group path into matched levels, so that nested groups are told apart by
 * kind as well as by name. The base constructor does this once and stores the joined forms, while
 * the derived markers choose the path to pass and add drawing options. Horizontal and box groups
 * swap an empty path for a fresh id, but Tab passes its path on unchanged.
 */
namespace Mirvanta.Kits.Values.Attributes;

/// <summary>Places a field in a nest of groups: its path names the group at each level, and its group path that group's kind.</summary>
public abstract class LayoutAttribute : FieldMarker
{
    private const string Unnamed = "__Default__";

    protected LayoutAttribute(string path, string groupPath, string? groupMessage)
    {
        var (names, kinds) =
            (path.Split('/', StringSplitOptions.RemoveEmptyEntries), groupPath.Split('/', StringSplitOptions.RemoveEmptyEntries));
        // The shorter side is padded and there is at least one level. Path "Main/Left" with group
        // path "Tab" gives the group path "Tab/__Default__" and the full path
        // "Tab/Main/__Default__/Left".
        var levels = Enumerable.Range(0, Math.Max(1, Math.Max(names.Length, kinds.Length)))
            .Select(level => (Kind: kinds.ElementAtOrDefault(level) ?? Unnamed, Name: names.ElementAtOrDefault(level) ?? Unnamed)).ToList();
        Path = string.Join('/', levels.Select(level => level.Name));
        GroupPath = string.Join('/', levels.Select(level => level.Kind));
        FullPath = string.Join('/', levels.Select(level => $"{level.Kind}/{level.Name}"));
        GroupMessage = groupMessage;
    }

    public string Path { get; }
    public string GroupPath { get; }
    public string? GroupMessage { get; }
    public string FullPath { get; }
    /// <summary>
    /// Drops only the last name and keeps its kind. A slash is always found, since each level adds
    /// "kind/name" and there is at least one level.
    /// </summary>
    public string FullGroupPath => FullPath[..FullPath.LastIndexOf('/')];

    /// <summary>A marker without a path forms a group of its own.</summary>
    protected static string OrOwnGroup(string path) => path == "" ? Guid.NewGuid().ToString() : path;
}

/// <summary>
/// Declares its own usage so that one field can carry several of these; BoxGroupLayout and Tab keep
/// the single use inherited from FieldMarker.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public sealed class HorizontalLayout(string path = "", string groupPath = "", string? groupMessage = null)
    : LayoutAttribute(OrOwnGroup(path), groupPath, groupMessage);

public sealed class BoxGroupLayout(
    string displayTitle = "", string path = "", string groupPath = "", bool allowFold = true, bool drawBox = true, int style =
        0, bool defaultExpand = true,
    string? groupMessage = null) : LayoutAttribute(OrOwnGroup(path), groupPath, groupMessage)
{
    public string DisplayTitle => displayTitle;
    public bool AllowFold => allowFold;
    public bool DrawBox => drawBox;
    public int Style => style;
    public bool DefaultExpand => defaultExpand;
}

public sealed class Tab(
    string path, string groupPath = "", int order = 10_000_000, bool isDefault = false, bool allowAll = false, bool allowNone =
        false, string? groupMessage = null)
    : LayoutAttribute(path, groupPath, groupMessage)
{
    /// <summary>
    /// Only this constructor sets HasColor. Without it HasColor is false, although Color still
    /// holds DefaultColor.
    /// </summary>
    public Tab(string path, float r, float g, float b, float a, string groupPath = "") : this(path, groupPath) =>
        (HasColor, Color) = (true, new(r, g, b, a));
    public int? Order => order;
    public bool IsDefault => isDefault;
    public bool AllowAll => allowAll;
    public bool AllowNone => allowNone;
    public bool HasColor { get; }
    public Color Color { get; } = DefaultColor;
}
