/*
 * Records which nodes and components are switched on, and puts that state back later. CreateInfo
 * and Restore both reach components through the ComponentsIn walk, and the UID of a node ties a
 * record to the node it came from. StateInfos files the named snapshots under a scene id and adds
 * a scene's entry on demand.
 */
namespace Mirvanta.Kits.Values.Infos;

/// <summary>A view pose of a scene.</summary>
public sealed record SceneInfo(Vector3 pos, Vector3 rot, Vector3 pivot, float size, bool twoD, bool ortho);

/// <summary>A named snapshot of what is switched on in a scene.</summary>
public readonly record struct StateInfo(string? name, SceneObjectStateInfo[]? SceneObjectInfos = null, SceneInfo? sceneInfo = null);

/// <summary>Whether a node, and each kind of component in it, is switched on.</summary>
public readonly record struct SceneObjectStateInfo(string id, bool active, SceneObjectStateInfo.ComponentInfo[] componentInfos)
{
    public static SceneObjectStateInfo CreateInfo(Node node) =>
        new(UID.Of(node), node.Active,
            [.. ComponentsIn(node).Select(component => new ComponentInfo(component.GetType().FullName!, component.Enabled))]);

    public void Restore(Node node)
    {
        // A node without a UID, or with another id, is left untouched. UID.Of would instead add a
        // component to a node that has none.
        if (node.GetComponent<UID>()?.ID != id)
            return;
        node.Active = active;
        foreach (var component in ComponentsIn(node).ToList())
        {
            // For a type that was not saved, FirstOrDefault gives a default record with a null
            // name, and the pattern then leaves the component as it is instead of switching it
            // off.
            if (componentInfos.FirstOrDefault(info => info.name == component.GetType().FullName) is { name: not null } saved)
                component.Enabled = saved.enable;
        }
    }

    /// <summary>
    /// Children that are switched off are skipped with everything below them, but the starting
    /// node's own Active is not tested.
    /// </summary>
    private static IEnumerable<Component> ComponentsIn(Node node) =>
        node.Components.Concat(node.Children.Where(child => child.Active).SelectMany(ComponentsIn));

    public readonly record struct ComponentInfo(string name, bool enable);
}

/// <summary>The snapshots of every scene.</summary>
public sealed class StateInfos : IEnumerable<StateInfos.SceneStatesInfo>
{
    public const string DEFAULT_FOLDER_PATH = "System";

    private readonly List<SceneStatesInfo> _sceneStatesInfos = [];

    /// <summary>
    /// For an unknown scene, Find gives a default entry with a null list, so the caller gets a new
    /// empty list that is not stored. To add a state, use AddState, which reaches the stored list.
    /// </summary>
    public List<StateInfo> GetStates(string sceneId) => _sceneStatesInfos.Find(scene => scene.sceneId == sceneId).stateInfos ?? [];

    public StateInfo GetState(string sceneId, string stateName) => GetStates(sceneId).Find(state => state.name == stateName);

    public bool HasSceneState(string sceneId, string name) => GetStates(sceneId).Exists(state => state.name == name);

    public int FindOrAddSceneStateInfo(string sceneId)
    {
        if (!_sceneStatesInfos.Exists(scene => scene.sceneId == sceneId))
            _sceneStatesInfos.Add(new SceneStatesInfo(sceneId, []));
        return _sceneStatesInfos.FindIndex(scene => scene.sceneId == sceneId);
    }

    public void AddState(string sceneId, StateInfo stateInfo) =>
        _sceneStatesInfos[FindOrAddSceneStateInfo(sceneId)].stateInfos.Add(stateInfo);

    /// <summary>A name that the scene has no state under is an error.</summary>
    public void UpdateState(string sceneId, StateInfo stateInfo, string stateName)
    {
        var states = _sceneStatesInfos[FindOrAddSceneStateInfo(sceneId)].stateInfos;
        // FindIndex gives -1 for an unknown name, and the indexer throws on it.
        states[states.FindIndex(state => state.name == stateName)] = stateInfo;
    }

    public void RemoveState(string sceneId, string stateName) => GetStates(sceneId).RemoveAll(state => state.name == stateName);

    public IEnumerator<SceneStatesInfo> GetEnumerator() => _sceneStatesInfos.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public readonly record struct SceneStatesInfo(string sceneId, List<StateInfo> stateInfos);
}
