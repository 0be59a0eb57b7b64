namespace Mirvanta.Engine;

/// <summary>The app's scenes, by name and by build index (the order in which they were registered).</summary>
public static class Scenes
{
    /// <summary>Raised once, before the first scene is built.</summary>
    public static event Action? BeforeFirstScene
    {
        add => Shared.BeforeFirst += value;
        remove => Shared.BeforeFirst -= value;
    }

    /// <summary>Raised with the old and the new scene's name, after the new one has awoken.</summary>
    public static event Action<string, string>? ActiveSceneChanged
    {
        add => Shared.Changed += value;
        remove => Shared.Changed -= value;
    }

    public static event Action<string>? SceneLoaded
    {
        add => Shared.Loaded += value;
        remove => Shared.Loaded -= value;
    }

    /// <summary>The name of the scene on the stage; empty before the first.</summary>
    public static string Active => Shared.Active;

    public static int ActiveIndex => IndexOf(Active);

    public static bool IsLoading => Shared.Pending != null;

    public static IEnumerable<string> Names => Shared.Builders.Keys;

    private static State Shared => App.State<State>();

    public static void Register(string name, Func<Node> build) => Shared.Builders.Add(name, build);

    /// <summary>A scene's build index, or -1.</summary>
    public static int IndexOf(string name) => Shared.Builders.IndexOf(name);

    /// <summary>Replaces the active scene at the end of this frame.</summary>
    public static void Load(string name) =>
        Shared.Pending = IndexOf(name) >= 0 ? name : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

    public static void Load(int buildIndex) => Load(Shared.Builders.GetAt(buildIndex).Key);

    public static void Reload() => Load(Active);

    internal static void ApplyPendingLoad()
    {
        // A scene may pass straight on to another in its first frame; following it here keeps it from flashing by.
        const int MostHops = 4;
        var (state, app) = (Shared, App.Current);
        for (var hop = 0; hop < MostHops && state.Pending is { } name; hop++)
        {
            var previous = state.Active;
            state.Pending = null;
            app.Stage.ClearScene();
            if (previous == "")
                Log.Guard(() => state.BeforeFirst?.Invoke());
            state.Active = name;
            Time.Scale = 1;
            Log.Guard(() => app.Stage.Add(state.Builders[name]().Fill()));
            app.Stage.Layout();
            Log.Guard(() => state.Changed?.Invoke(previous, name));
            Log.Guard(() => state.Loaded?.Invoke(name));
            app.Scheduler.StartNewcomers();
        }
    }

    private sealed class State
    {
        public readonly OrderedDictionary<string, Func<Node>> Builders = [];
        public string Active = "";
        public string? Pending;
        public Action? BeforeFirst;
        public Action<string, string>? Changed;
        public Action<string>? Loaded;
    }
}
