namespace Mirvanta.Kits.Values.Infos;

/// <summary>A settings asset that is read from the file of its own name, when there is one.</summary>
public abstract class SettingsAsset<T> where T : SettingsAsset<T>
{
    public static T? Default =>
        $"{typeof(T).Name}.json" is var file && Resources.Exists(file) ? Resources.Shared(file, Json.Parse<T>) : null;
}

/// <summary>Which icons a scene's hierarchy shows.</summary>
[DashboardResourceItem(tabPath: "System/Editor", displayName: "Hierarchy Icon Settings")]
public sealed class HierarchyIconSettings : SettingsAsset<HierarchyIconSettings>
{
    public bool Enable { get; init; } = true;

    public bool DrawChildrenIcons { get; init; } = true;

    [NoLabel]
    public List<string> IgnoreTypes { get; init; } = [];
}

/// <summary>Which tabs a dashboard leaves out.</summary>
[DashboardResourceItem(tabPath: "System/Editor", displayName: "Dashboard Control Infos")]
public sealed class DashboardControlInfos : SettingsAsset<DashboardControlInfos>
{
    public bool Development { get; init; }

    [Inline(250)]
    public List<TabStateInfo> Tabs { get; init; } = [];

    public IEnumerable<string> BlackList => Tabs.Where(tab => tab.active && !Development).Select(tab => tab.path);

    public readonly record struct TabStateInfo(string path, bool active);
}

/// <summary>What a welcome window says.</summary>
public sealed class WelcomeWindowInfos : SettingsAsset<WelcomeWindowInfos>
{
    public string Title { get; init; } = "Welcome to the Project";

    public string WelcomeMessage { get; init; } =
        "Thank you for buying the product from us. Go through the tutorials to setup the project.\n"
        + " If you got any errors you can contact us. we can guide to fix the problem.";

    public List<SectionInfo> Sections { get; init; } = [];

    public IEnumerator<SectionInfo> GetEnumerator() => Sections.GetEnumerator();
}

public enum ActionType { Web, File }

public readonly record struct SectionInfo(string title, List<TileInfo> tiles);

public readonly record struct TileInfo(string title, string message, string icon, ActionType actionType, string url);

public readonly record struct ButtonArgs(string name, Action action);

/// <summary>Something that offers a tool its own buttons.</summary>
public interface IToolButtons
{
    IEnumerable<ButtonArgs> ToolButtons { get; }
}

/// <summary>An asset that knows while a tool is still creating it.</summary>
public interface ICreatingScriptable
{
    bool Creating { get; set; }
}

/// <summary>Gives the icons to show beside an object.</summary>
public interface IObjectIconsProvider
{
    IEnumerable<Sprite> GetIcons(object target);
}
