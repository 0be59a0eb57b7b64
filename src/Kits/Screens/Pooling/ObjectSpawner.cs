namespace Mirvanta.Kits.Screens;

/// <summary>Takes a node from its pool at a steady rate, in seconds, and sets it going.</summary>
public class ObjectSpawner : Node
{
    private readonly ObjectPool<SpawnObject> _pool;
    private readonly float _spawnRate;
    private float _waited;

    public ObjectSpawner(Func<SpawnObject> prefab, float spawnRate) => (_pool, _spawnRate) = (new(prefab, 0, this), spawnRate);

    public SpawnObject Spawn() => _pool.GetObject().Set(spawned => spawned.Spawned());

    protected override void Update()
    {
        if ((_waited += Time.Delta) < _spawnRate)
            return;
        _waited = 0;
        Spawn();
    }
}

/// <summary>A short-lived decoration that returns to its spawner's pool.</summary>
public abstract class SpawnObject : UIElementBase
{
    public abstract void Spawned();

    public void FadeIn(float duration) => UIAnimation.Alpha(this, 0, 1, duration).Play(UIAnimation.Style.Linear);

    public void FadeOut(float duration) => UIAnimation.Alpha(this, 0, duration).Play(UIAnimation.Style.Linear, Die);

    public void Die()
    {
        UIAnimation.DestroyAllAnimations(this);
        ObjectPool.ReturnObjectToPool(this);
    }
}
