namespace Mirvanta.Kits.Screens;

/// <summary>What happens to a node while it waits in a pool.</summary>
public enum PoolBehaviour
{
    Deactivated,
    Transparent,
}

/// <summary>What all pools share.</summary>
public static class ObjectPool
{
    public static Node CreatePoolContainer(Node parent, string name = "pool_container") => parent.Add(new Node(name).Hidden());

    public static void ReturnObjectToPool(Node node)
    {
        if (node.GetComponent<PoolObject>() is { } marker)
            marker.Return();
        else
            Log.Warning($"[ObjectPool] ReturnToPool: The gameObject {node.Name} does not belong to any pool.");
    }

    public static void ReturnChildObjectsToPool(Node parent) => parent.Children.ToList().ForEach(ReturnObjectToPool);
}

/// <summary>Hands out nodes of one kind and takes them back, making a new one only when none is free.</summary>
public sealed class ObjectPool<T> where T : Node
{
    private readonly List<PoolObject> _poolObjects = [];
    private readonly Func<T> _objectPrefab;
    private readonly Node _parent;
    private readonly PoolBehaviour _poolBehaviour;

    public ObjectPool(Func<T> objectPrefab, int initialCount, Node parent, PoolBehaviour poolBehaviour = PoolBehaviour.Deactivated)
    {
        (_objectPrefab, _parent, _poolBehaviour) = (objectPrefab, parent, poolBehaviour);
        for (var i = 0; i < initialCount; i++)
            Create();
    }

    /// <summary>A free node, on top of a parent's children, or of the pool's own.</summary>
    public T GetObject(Node? parent = null)
    {
        var marker = _poolObjects.Find(candidate => candidate.isInPool && !candidate.IsDestroyed) ?? Create();
        marker.MoveTo(parent ?? _parent, inPool: false);
        return (T)marker.Node;
    }

    public void ReturnAllObjectsToPool() => _poolObjects.ForEach(marker => marker.Return());

    public void DestroyAllObjects()
    {
        _poolObjects.FindAll(marker => !marker.IsDestroyed).ForEach(marker => marker.Node.Destroy());
        _poolObjects.Clear();
    }

    private PoolObject Create()
    {
        var marker = _objectPrefab().Add(new PoolObject(_parent, _poolBehaviour));
        marker.Return();
        _poolObjects.Add(marker);
        return marker;
    }
}
