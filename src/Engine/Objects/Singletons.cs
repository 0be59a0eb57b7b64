namespace Mirvanta.Engine;

/// <summary>A node of which the first lives on through every scene load, while any later one destroys itself.</summary>
public abstract class PersistentSingleton<T> : Node where T : PersistentSingleton<T>
{
    public static T Instance => App.Get<T>();

    /// <summary>The instance, or null while there is none.</summary>
    public static T? Existing => App.Find<T>();

    /// <summary>Where it is drawn among the kept nodes: see <see cref="Stage.Keep"/>.</summary>
    protected virtual int Layer => 0;

    protected sealed override void Awake()
    {
        if (Existing != null)
        {
            Destroy();
            return;
        }

        App.Set((T)this);
        App.Current.Stage.Keep(this, Layer);
        OnInit();
    }

    /// <summary>Runs on the one instance that stays.</summary>
    protected virtual void OnInit() { }
}

/// <summary>A node that dies with its scene and is reachable, from its construction on, as the latest of its kind.</summary>
public abstract class SceneSingleton<T> : Node where T : SceneSingleton<T>
{
    protected SceneSingleton() => App.Set((T)this);

    public static T Instance => App.Get<T>();

    /// <summary>The instance, or null while there is none.</summary>
    public static T? Existing => App.Find<T>();
}
