using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mirvanta.Desktop;

/// <summary>Claims the data folder, opens the window and runs the frame loop until the player leaves.</summary>
public static class Launcher
{
    public const string LogFile = "mirvanta.log";

    /// <summary>The log line that tools wait for.</summary>
    public const string FirstFrameLine = "First frame shown.";

    /// <summary>A stall, such as a dragged window, counts as no more than this much game time.</summary>
    private const float LongestFrame = 0.25f;

    private const int FramesBeforeRest = 20;
    private const int RestingFrameRate = 20;

    public static int Run(LaunchOptions options)
    {
        var games = Product.Games();
        using var claim = DataFolderClaim.Take(options.DataFolder);
        var log = LogFor(claim);
        using var app = new App(new AppOptions
        {
            DataFolder = options.DataFolder,
            AssetsFolder = options.AssetsFolder,
            Settings = options.Settings,
            Platform = new DesktopPlatform(),
            Log = entry => log($"{Time.UtcNow.Text("s")} {entry.Level}: {entry.Message}"),
            IsAuthoring = games.SelectMany(game => game.EditorScenes).Any(scene => scene.Name == options.Scene),
        });
        Product.Install(games);
        if (Scenes.IndexOf(options.Scene) < 0)
            throw new StartupException($"There is no scene named \"{options.Scene}\". The scenes are: {string.Join(", ", Scenes.Names)}.");

        _ = Task.Run(WarmUp);
        using var window = new Window(app, options.WindowSize);
        using var terminate = QuitOn(PosixSignal.SIGTERM, app);
        using var interrupt = QuitOn(PosixSignal.SIGINT, app);
        Scenes.SceneLoaded += name => Log.Info("Scene loaded: " + name);
        Scenes.Load(options.Scene);
        app.Frame(0);
        window.Present();
        Log.Info(FirstFrameLine);
        using (new AudioOutput(app.Mixer))
            Loop(app, window);
        app.Dispose();
        return 0;
    }

    /// <summary>
    /// Loads what the first frame reads first, the typefaces and the libraries behind the settings database and the save store's
    /// cipher, while the window opens on the main thread.
    /// </summary>
    private static void WarmUp()
    {
        try
        {
            Look.Fonts.Load();
            using (var connection = new Microsoft.Data.Sqlite.SqliteConnection("Data Source=:memory:"))
                connection.Open();
            using var cipher = System.Security.Cryptography.Aes.Create();
            using var encryptor = cipher.CreateEncryptor();
        }
        catch (Exception)
        {
            // Nothing is lost: the first frame does all of this again, on its own thread, and reports there whatever fails.
        }
    }

    private static void Loop(App app, Window window)
    {
        var (frameStart, stillFrames) = (Stopwatch.GetTimestamp(), 0);
        while (!app.QuitRequested)
        {
            var frame = TimeSpan.FromSeconds(1.0 / app.TargetFrameRate);
            var rest = stillFrames < FramesBeforeRest ? frame : TimeSpan.FromSeconds(1.0 / RestingFrameRate);
            for (TimeSpan left; (left = rest - Stopwatch.GetElapsedTime(frameStart)) > TimeSpan.Zero;)
            {
                if (window.HandleEvents(left))
                    rest = frame;
            }

            window.HandleEvents(TimeSpan.Zero);
            var seconds = (float)Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
            frameStart = Stopwatch.GetTimestamp();
            app.Frame(Math.Min(seconds, LongestFrame));
            stillFrames = window.Present() ? 0 : Math.Min(stillFrames + 1, FramesBeforeRest);
        }
    }

    /// <summary>Lets a signal end the program as closing its window does, with everything saved.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, App app) =>
        PosixSignalRegistration.Create(signal, context => app.QuitRequested = context.Cancel = true);

    /// <summary>
    /// The log file in the data folder. A folder that takes no writes has no room for it either, so the log then goes to the console,
    /// where whoever started the program can see what it did.
    /// </summary>
    private static Action<string> LogFor(DataFolderClaim claim)
    {
        if (!claim.Held)
        {
            Console.Error.WriteLine($"mirvanta: The data folder {claim.Folder} takes no writes ({claim.Refusal?.Message}): "
                + "what is stored is shown, nothing is saved until it does, and the log follows here.");
            return Console.Error.WriteLine;
        }

        var file = new RollingFile(Path.Combine(claim.Folder, LogFile));
        return file.Append;
    }
}
