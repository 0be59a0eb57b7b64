using System.Diagnostics;
using Mirvanta.Desktop;

namespace Mirvanta.Bench;

/// <summary>The budgets that belong to no one screen.</summary>
internal static class WholeProgram
{
    private const double Megabyte = 1024 * 1024;

    /// <summary>Measured in this process, so it runs before any case has added to it.</summary>
    public static IEnumerable<Figure> Memory()
    {
        var games = Product.Games();
        using var player = Player.Start(new Setup([.. games]));
        using var drawing = new FrameTimer(player, scale: 1);
        var tour = games.SelectMany(game => new[] { GameCatalog.Of(game.Game).FirstScene, HubSetup.MenuScene }).ToList();
        var visited = After(tour.Count);
        yield return new Figure("memory after visiting every game", visited, 140, "MB");
        var settled = After(100);
        yield return new Figure("memory growth over 200 more scene changes", After(200) - settled, 5, "MB");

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

    /// <summary>Starts a published program on the current display, several times over.</summary>
    public static IEnumerable<Figure> StartAndRest(string program)
    {
        const int Starts = 5;
        var runs = Enumerable.Range(0, Starts).Select(run => Run(program, watchRest: run == Starts - 1)).ToList();
        yield return new Figure("process start to first frame, median", runs.Select(run => run.Start).Order().ElementAt(Starts / 2), 400);
        yield return new Figure("a still menu with its music", runs[^1].RestingLoad, 2, "% core");
    }

    private static (double Start, double RestingLoad) Run(string program, bool watchRest)
    {
        var data = Directory.CreateTempSubdirectory("mirvanta-bench-");
        var log = Path.Combine(data.FullName, Launcher.LogFile);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(program, ["--data-dir", data.FullName, "--size", "540x960"]);
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(Launcher.FirstFrameLine, StringComparison.Ordinal))
            {
                if (process.WaitForExit(2))
                    throw new InvalidOperationException("The program ended before its first frame.");
            }

            return (clock.Elapsed.TotalMilliseconds, watchRest ? RestingLoad(process) : 0);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static double RestingLoad(Process process)
    {
        var (settle, watch) = (TimeSpan.FromSeconds(15), TimeSpan.FromSeconds(10));
        Thread.Sleep(settle);
        var before = process.TotalProcessorTime;
        Thread.Sleep(watch);
        process.Refresh();
        return 100 * ((process.TotalProcessorTime - before) / watch);
    }
}
