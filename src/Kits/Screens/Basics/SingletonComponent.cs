namespace Mirvanta.Kits.Screens;

/// <summary>A scene's one manager of its kind. The first to awake is the instance; a later one is left alone, with a warning.</summary>
public abstract class SingletonComponent<T> : Node where T : SingletonComponent<T>
{
    /// <summary>For a scene that is known to hold one. Where none is, it warns and gives null: ask <see cref="Existing"/> there.</summary>
    public static T Instance
    {
        get
        {
            var found = Existing;
            if (found == null)
                Log.Warning($"[SingletonComponent] Returning null instance for component of type {typeof(T).Name}.");
            return found!;
        }
    }

    /// <summary>The instance, also before it has awoken, or null while there is none.</summary>
    public static T? Existing => App.Find<T>() ?? App.Current.Stage.FindAll<T>().FirstOrDefault();

    public static bool Exists() => Existing != null;

    protected override void Awake()
    {
        if (App.Find<T>() == null)
            App.Set((T)this);
        else
            Log.Warning("[SingletonComponent] Instance already set for type " + typeof(T).Name);
    }
}

/// <summary>The base of the word game's managers.</summary>
public abstract class SingletonComponentWS<T> : SingletonComponent<T> where T : SingletonComponentWS<T>;
