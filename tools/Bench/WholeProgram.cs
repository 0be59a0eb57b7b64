/*
 * Measures memory, start time and resting load for the program as a whole. Memory tours the games
 * inside this process, while Published starts the executable anew for each measurement through
 * Run, which owns the process and its data folder. Both are iterators, so the work happens as the
 * caller takes each figure, in the order they are written.
 */
using System.Diagnostics;
using Mirvanta.Desktop;

namespace Mirvanta.Bench;

/// <summary>The budgets that belong to no one screen.</summary>
internal static class WholeProgram
{
    private const double Megabyte = 1024 * 1024;
    private const double MemoryBudget = 140, GrowthBudget = 5;

    /// <summary>Measured in this process, headless, so it runs before any case has added to it.</summary>
    public static IEnumerable<Figure> Memory()
    {
        var games = Product.Games();
        using var player = Player.Start(new Setup([.. games]));
        // Nothing reads this timer, but its constructor makes the player draw each changed frame,
        // so that drawing counts towards the memory.
        using var drawing = new FrameTimer(player, scale: 1);
        var tour = games.SelectMany(game => new[] { GameCatalog.Of(game.Game).FirstScene, HubSetup.MenuScene }).ToList();
        var visited = After(tour.Count);
        yield return new Figure("memory after visiting every game, headless", visited, MemoryBudget, "MB");
        // Another 100 changes let memory level off before the growth is counted from here.
        var settled = After(100);
        yield return new Figure("memory growth over 200 more scene changes, headless", After(200) - settled, GrowthBudget, "MB");

        // Each call starts again at the tour's first entry. The result is the working set of the
        // whole process, not only what the games hold.
        double After(int changes)
        {
            for (var i = 0; i < changes; i++)
            {
                player.Open(tour[i % tour.Count]);
                player.Wait(0.2f);
            }

            return Environment.WorkingSet / Megabyte;
        }
    }

    /// <summary>Starts a published program on the current display several times over, and plays it once through every game.</summary>
    public static IEnumerable<Figure> Published(string program)
    {
        const int Starts = 5;
        // The watch returns at once, so each run ends right after its first frame. Sorted, the
        // middle of five is at index 2.
        var starts = Enumerable.Range(0, Starts).Select(_ => Run(program, (_, _) => 0).First).Order().ToList();
        yield return new Figure($"process start to first frame, median of {Starts}", starts[Starts / 2], 400);
        yield return new Figure("a still menu with its music, over 30 s", Run(program, (process, _) => RestingLoad(process)).Watched, 2, "% core");

        var (_, memory) = Run(program, (process, log) =>
        {
            var (tour, next) = (new WindowTour(process, log), 0);
            tour.PassGreeting();
            // A visit makes two changes, so 20 changes are ten visits. Passing next by reference
            // lets the later calls go on with the following game.
            tour.Change(20, ref next);
            var visited = tour.ResidentMegabytes;
            tour.Change(100, ref next);
            var settled = tour.ResidentMegabytes;
            tour.Change(200, ref next);
            return (Visited: visited, Growth: tour.ResidentMegabytes - settled);
        });
        yield return new Figure("memory after visiting every game, in the window", memory.Visited, MemoryBudget, "MB");
        yield return new Figure("memory growth over 200 more scene changes, in the window", memory.Growth, GrowthBudget, "MB");
    }

    /// <summary>Runs the program until its first frame, then <paramref name="watch"/>. Gives how long the first frame took.</summary>
    private static (double First, T Watched) Run<T>(string program, Func<Process, string, T> watch)
    {
        // A new folder for each run means that the program starts without saved data and that the
        // log holds only this run's lines.
        var data = Directory.CreateTempSubdirectory("mirvanta-bench-");
        var log = WindowTour.LogOf(data.FullName);
        var start = new ProcessStartInfo(Path.GetFullPath(program), ["--data-dir", data.FullName, "--size", "540x960"])
        {
            // The disk driver mixes and writes out every sample, as a sound card would take them, where a machine has none.
            Environment = { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = Path.Combine(data.FullName, "sound.raw") },
            WorkingDirectory = data.FullName,
        };
        // The clock starts before the process does, so creating the process is part of the
        // measured time.
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(Launcher.FirstFrameLine, StringComparison.Ordinal))
            {
                // This is also the pause between looks at the log: it waits up to 2 ms, and gives
                // true only if the program has ended.
                if (process.WaitForExit(2))
                    throw new InvalidOperationException("The program ended before its first frame.");
            }

            var first = clock.Elapsed.TotalMilliseconds;
            return (first, watch(process, log));
        }
        finally
        {
            // Kill does not wait for the end, so WaitForExit must come before the folder is
            // deleted; the program may still have files open there.
            process.Kill();
            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static double RestingLoad(Process process)
    {
        var (settle, watch) = (TimeSpan.FromSeconds(15), TimeSpan.FromSeconds(30));
        Thread.Sleep(settle);
        // Process keeps what it has read, so it is refreshed before each reading.
        process.Refresh();
        var before = process.TotalProcessorTime;
        Thread.Sleep(watch);
        process.Refresh();
        // Processor time is summed over all cores, so 100 stands for one busy core: 0.6 s of it in
        // 30 s gives 2.
        return 100 * ((process.TotalProcessorTime - before) / watch);
    }
}
