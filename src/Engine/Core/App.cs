namespace Mirvanta.Engine;

/// <summary>One running program. It owns all state, so several can live in one process, each on its own thread.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? t_current;

    private readonly Dictionary<Type, object> _slots = [];
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private float _fixedDebt;

    public App(AppOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        Scheduler = new Scheduler(this);
        MakeCurrent();
        Stage = new Stage();
    }

    public static App Current => t_current ?? throw new InvalidOperationException("No app is running on this thread.");

    public static BuildSettings Settings => Current.Options.Settings;

    public static bool IsAuthoring => Current.Options.IsAuthoring;

    public AppOptions Options { get; }

    public Stage Stage { get; }

    public Mixer Mixer { get; } = new();

    public InputQueue Input { get; } = new();

    public int TargetFrameRate { get; set; } = 60;

    public bool QuitRequested { get; set; }

    internal Random Random { get; }

    internal Scheduler Scheduler { get; }

    internal FrameClock Clock { get; } = new();

    /// <summary>The app's one <typeparamref name="T"/>, made on first use. This is where class-wide values live.</summary>
    public static T State<T>() where T : class, new() => Find<T>() ?? Set(new T());

    /// <summary>The registered <typeparamref name="T"/>, or null when there is none or it has been destroyed.</summary>
    public static T? Find<T>() where T : class =>
        Current._slots.GetValueOrDefault(typeof(T)) is T found and not Behaviour { IsDestroyed: true } ? found : null;

    public static T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public static T Set<T>(T value) where T : class
    {
        Current._slots[typeof(T)] = value;
        return value;
    }

    public static void Quit() => Current.QuitRequested = true;

    /// <summary>Points this thread's static accessors, and its awaits, at this app.</summary>
    public void MakeCurrent()
    {
        t_current = this;
        SynchronizationContext.SetSynchronizationContext(Scheduler);
    }

    /// <summary>Advances everything by one frame. Drawing is separate: see <see cref="Stage.Draw"/>.</summary>
    public void Frame(float seconds)
    {
        MakeCurrent();
        Clock.Advance(seconds);
        Find<WebClient>()?.Poll();
        Input.Dispatch(Stage);
        Scheduler.StartNewcomers();
        for (_fixedDebt += Clock.Delta; _fixedDebt >= Time.FixedDelta; _fixedDebt -= Time.FixedDelta)
            Scheduler.Tick(Phase.Fixed);
        Scheduler.Tick(Phase.Update);
        Scheduler.Resume();
        Scheduler.Tick(Phase.Late);
        Scenes.ApplyPendingLoad();
        Scheduler.StartNewcomers();
        Stage.Layout();
        Mixer.DropFinished(Clock.RealNow);
        StoredSettings.Flush();
    }

    /// <summary>Tells every component that the app lost or regained the player's attention, and commits what they save.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        if (paused)
            Input.ReleaseAll(Stage);
        Scheduler.Tick(paused ? Phase.Pause : Phase.Unpause);
        if (paused)
            StoredSettings.Settle();
        else
            StoredSettings.Flush();
    }

    public void Dispose()
    {
        if (!Stage.IsDestroyed)
        {
            SetPaused(true);
            Stage.Destroy();
            StoredSettings.Flush();
            foreach (var slot in _slots.Values.OfType<IDisposable>().Distinct().ToList())
                slot.Dispose();
        }

        if (t_current == this)
        {
            t_current = null;
            SynchronizationContext.SetSynchronizationContext(_outerContext);
        }
    }
}
