namespace Mirvanta.Kits.Screens;

/// <summary>Marks a node as a pool's, and knows the way back there.</summary>
public sealed class PoolObject(Node home, PoolBehaviour behaviour) : Component
{
    public bool isInPool { get; private set; }

    public void Return()
    {
        if (!isInPool && !IsDestroyed)
            MoveTo(home, inPool: true);
    }

    internal void MoveTo(Node parent, bool inPool)
    {
        isInPool = inPool;
        if (behaviour == PoolBehaviour.Deactivated)
            Node.Active = !inPool;
        else
            (Node.Alpha, Node.Touchable) = (inPool ? 0 : 1, !inPool);
        parent.Add(Node);
    }
}
