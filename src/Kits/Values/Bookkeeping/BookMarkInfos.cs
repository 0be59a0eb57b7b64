/*
 * Keeps bookmarks in asset sections and scene sections, each section being itself the list of its
 * bookmarks. Callers edit the two lists directly, and Sections joins them for reading, assets
 * first.
 */
namespace Mirvanta.Kits.Values.Infos;

/// <summary>A designer's bookmarks, in sections.</summary>
public sealed class BookMarkInfos
{
    public const string DEFAULT_FOLDER_PATH = "System";

    public List<AssetSection> AssetSections { get; } = [new()];

    public List<SceneSection> SceneSections { get; } = [];

    public IEnumerable<Section> Sections => [.. AssetSections, .. SceneSections];

    public abstract class Section(string name) : List<BookMarkInfo>
    {
        public string Name => name;
    }

    public sealed class AssetSection(string? name = null) : Section(name ?? "Assets");

    public sealed class SceneSection(string scene) : Section(scene);

    public abstract record BookMarkInfo(string name, string Id);

    public sealed record AssetBookMarkInfo : BookMarkInfo
    {
        private const int LongestName = 20;

        /// <summary>
        /// Math.Min stops the range from running past a name shorter than 20 characters. An asset
        /// bookmark carries an empty id.
        /// </summary>
        public AssetBookMarkInfo(ObjectScriptable asset) : base(asset.Name[..Math.Min(LongestName, asset.Name.Length)], "") { }
    }

    public sealed record SceneObjectBookMarkInfo : BookMarkInfo
    {
        public SceneObjectBookMarkInfo(Node node) : base(node.Name, UID.Of(node)) { }

        /// <summary>
        /// Passing false only looks, and gives null for a node without a UID, where true would add
        /// one to the node.
        /// </summary>
        public static string? GetId(Node node, bool addComponent = true) => addComponent ? UID.Of(node) : node.GetComponent<UID>()?.ID;
    }
}
