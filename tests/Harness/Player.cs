using System.Diagnostics;

namespace Mirvanta.Harness;

/// <summary>
/// The headless player: a real app on a temporary data folder and a manual clock. An exception that the app logs fails the step
/// that caused it. This file holds the app's life and time; the pointer and keyboard are in Player.Actions.
/// </summary>
public sealed partial class Player : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("mirvanta-").FullName;
    private readonly Setup _setup;
    private readonly HashSet<WebRequest> _waitedFor = [];
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private int _checkedLogLines;
    private readonly List<string> _written = [];
    private Cut? _cut;

    private Player(Setup setup)
    {
        _setup = setup;
        AssetsFolder = setup.OwnAssets == null
            ? Repository.Assets
            : Repository.CopyAssets(setup.OwnAssets, Path.Combine(_folder, "assets"));
        if (setup.DeviceId != null)
        {
            Directory.CreateDirectory(DataFolder);
            File.WriteAllText(Path.Combine(DataFolder, "device-id.txt"), setup.DeviceId);
        }
    }

    public App App { get; private set; } = null!;

    public string DataFolder => Path.Combine(_folder, "data");

    public string AssetsFolder { get; }

    public ManualClock Clock { get; } = new();

    public HeadlessPlatform Platform { get; } = new();

    public List<LogEntry> Log { get; } = [];

    /// <summary>Every clip that has started audibly.</summary>
    public List<AudioClip> Heard { get; } = [];

    public List<AnalyticsEvent> Analytics { get; } = [];

    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>What the disk under the data folder refuses, from the next write on: a full disk, or one that is read-only.</summary>
    public DiskRefusal DiskRefuses { get; set; }

    /// <summary>The durable writes that the app running now has made: settings' commits, and data files put in place or deleted.</summary>
    public int DurableWrites => _written.Count;

    /// <summary>The durable writes made since <see cref="CutAfterWrites"/> found its moment, or null before it has.</summary>
    public int? WritesSinceCutMoment => WrittenSinceCutMoment?.Count;

    /// <summary>The names of the files that those writes went to, in their order, or null before the moment has come.</summary>
    public IReadOnlyList<string>? WrittenSinceCutMoment => _cut is { Moment: { } moment } ? _written[moment..] : null;

    /// <summary>How long a frame waits, in real time, for a reply before it lets the manual clock run on without it.</summary>
    public TimeSpan NetworkPatience { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>How long the clock waits, in real time, for work on a thread of its own.</summary>
    public static readonly TimeSpan WorkerPatience = TimeSpan.FromSeconds(20);

    /// <summary>Runs one frame of the app. The bench replaces it to draw and time each one.</summary>
    public Action<App, float> RunFrame { get; set; } = (app, seconds) => app.Frame(seconds);

    public static Player Start(Setup setup)
    {
        var player = new Player(setup);
        player.Launch(setup.Scene, isFirst: true);
        return player;
    }

    /// <summary>Starts on a scene made for the test, over a plain backdrop.</summary>
    public static Player Showing(Func<Node> build, string language = "en") => Start(new Setup
    {
        Scene = "Test",
        Language = language,
        Install = () => Scenes.Register("Test", () => new Node("Test").With(new Backdrop(Palette.Violet), build())),
    });

    /// <summary>Closes the app as a player would and starts another on the same data folder.</summary>
    /// <param name="whileClosed">Whatever should happen to the files in between.</param>
    public void Restart(string? scene = null, Action? whileClosed = null)
    {
        App.Dispose();
        whileClosed?.Invoke();
        Launch(scene ?? _setup.Scene, isFirst: false);
    }

    /// <summary>
    /// Ends the app as a killed process ends, in the middle of whatever it was doing: nothing is paused, saved or closed, and what its
    /// frames had committed is all that is left. Another app starts on the same data folder.
    /// </summary>
    public void Kill(string? scene = null)
    {
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        Launch(scene ?? _setup.Scene, isFirst: false);
    }

    /// <summary>
    /// Cuts the app's disk off as a kill would, right after one of its durable writes: from the first write at which
    /// <paramref name="from"/> holds, <paramref name="writes"/> more are made, and none after them, in this app. The app is not told,
    /// for it is to be abandoned with <see cref="Kill"/>. With no <paramref name="writes"/> it only notes the moment, so that
    /// <see cref="WritesSinceCutMoment"/> counts the writes from it.
    /// </summary>
    public void CutAfterWrites(int? writes, Func<bool> from) => _cut = new Cut(from, writes);

    /// <summary>Loads a scene directly, for a test that is not about the way there.</summary>
    public void Open(string scene)
    {
        App.MakeCurrent();
        Scenes.Load(scene);
        Frames(2);
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            App.MakeCurrent();
            foreach (var request in Web.Pending.Where(_waitedFor.Add))
                ((IAsyncResult)request.Transfer).AsyncWaitHandle.WaitOne(NetworkPatience);
            AwaitWorkers();
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            RunFrame(App, FrameSeconds);
            FailOnLoggedException();
        }
    }

    /// <summary>
    /// Lets work on a thread of its own (a words board being made) hand its result back before the clock moves on. It takes real
    /// time, which frames of a manual clock would count as more or less game time on a faster or busier machine; frames of no
    /// length keep every animation where it was, so the same steps show the same screen everywhere.
    /// </summary>
    private void AwaitWorkers()
    {
        var started = Stopwatch.GetTimestamp();
        while (App.Stage.Children.Any(node => node.Name == "worker"))
        {
            if (Stopwatch.GetElapsedTime(started) > WorkerPatience)
                throw new PlayerStuckException($"A worker thread is still busy after {WorkerPatience.TotalSeconds} s.");
            Thread.Yield();
            RunFrame(App, 0);
            FailOnLoggedException();
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, float seconds =
        15, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        App.MakeCurrent();
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new PlayerStuckException($"Waited {seconds} s in {Scenes.Active} for {what}.");
            Frames();
        }
    }

    public void WaitForScene(string name) => WaitUntil(() => Scenes.Active == name, what: "the scene " + name);

    public bool HasLogged(string fragment) => Log.Any(entry => entry.Message.Contains(fragment, StringComparison.Ordinal));

    /// <summary>Takes the exceptions that have been logged off the record, for a test that provokes one.</summary>
    public void ForgiveExceptions() => _checkedLogLines = Log.Count;

    public void Dispose()
    {
        App.Dispose();
        Directory.Delete(_folder, recursive: true);
        FailOnLoggedException();
    }

    private static void SilenceInterruptions()
    {
        var store = DataBase.Instance;
        (store.FirstLunch, store.IsRated, store.CurrentLeague) = (false, true, DataBase.LeagueCount - 1);
        Leagues.Settle(store.CurrentLeague, alone: true);
        store.LastDailyRewardDate = DateTime.MaxValue;
    }

    /// <summary>What the disk of the app refuses now: what the test asked for, or everything once the app is cut off.</summary>
    private DiskRefusal Refusal(App app)
    {
        if (app != App || _cut is not { } cut)
            return app == App ? DiskRefuses : DiskRefusal.ReadOnly;
        if (cut.Moment == null && cut.From())
            _cut = cut = cut with { Moment = DurableWrites };
        return DurableWrites - cut.Moment >= cut.Writes ? DiskRefusal.ReadOnly : DiskRefuses;
    }

    private void Launch(string scene, bool isFirst)
    {
        _cut = null;
        _written.Clear();
        App? app = null;
        App = app = new App(new AppOptions
        {
            DataFolder = DataFolder,
            AssetsFolder = AssetsFolder,
            Settings = _setup.Settings,
            Platform = Platform,
            Clock = Clock,
            Seed = _setup.Seed,
            Network = _setup.Network ?? (_setup.Settings.Text(ProductServer.UrlSetting) == "" ? new LoopbackOnly() : null),
            Log = Log.Add,
            DiskRefuses = () => app == null ? DiskRefuses : Refusal(app),
            Written = name =>
            {
                if (app == App)
                    _written.Add(name);
            },
            IsAuthoring = _setup.Games.SelectMany(game => game.EditorScenes).Any(editor => editor.Name == scene),
        });
        App.Mixer.Started += Heard.Add;
        App.State<AnalyticsFile>().Sent += Analytics.Add;
        StandInSetup.Install();
        HubSetup.Install(_setup.Games);
        _setup.Install?.Invoke();
        if (!_setup.Interruptions)
        {
            App.State<MediationStandIn>().Mood = App.State<RegionalStandIn>().Mood = NetworkMood.Stalled;
            Scenes.BeforeFirstScene += () => AdsManager.CanShowAds = false;
        }

        if (isFirst && _setup.Language != null)
            LanguageChecker.Store(_setup.Language == "fa" ? LanguageChecker.Languages.Persian : LanguageChecker.Languages.English);
        if (isFirst)
            Scenes.BeforeFirstScene += (_setup.Interruptions ? null : (Action)SilenceInterruptions) + _setup.Given;
        Open(scene);
        WaitUntil(() => CoreManager.Instance.LoadingFinished);
    }

    private void FailOnLoggedException()
    {
        while (_checkedLogLines < Log.Count)
        {
            if (Log[_checkedLogLines++] is { Level: LogLevel.Exception } entry)
                throw new PlayerStuckException("The app logged an exception: " + entry.Message);
        }
    }

    /// <summary>A computer with no network beyond itself.</summary>
    private sealed class LoopbackOnly() : DelegatingHandler(new SocketsHttpHandler())
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            request.RequestUri!.IsLoopback ? base.SendAsync(request, cancellationToken) : throw new HttpRequestException("No network");
    }
}

/// <summary>Where a cut falls: the moment from which the writes are counted, once it has come, and how many are let through.</summary>
internal sealed record Cut(Func<bool> From, int? Writes, int? Moment = null);

/// <summary>The headless player could not do what a test asked of it.</summary>
public sealed class PlayerStuckException(string message) : Exception(message);
