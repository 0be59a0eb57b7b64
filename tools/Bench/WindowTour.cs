using System.Diagnostics;
using Mirvanta.Desktop;

namespace Mirvanta.Bench;

/// <summary>
/// Plays a published program in its real window, with the mouse and keys of the X display, the way a person goes from the menu
/// into every game and back. Needs xdotool and ImageMagick's import.
/// </summary>
internal sealed class WindowTour(Process program, string log)
{
    private const int Games = 10;
    private const string Menu = "CoreMainMenu";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    /// <summary>Resident memory of the program now, in megabytes.</summary>
    public double ResidentMegabytes
    {
        get
        {
            program.Refresh();
            return program.WorkingSet64 / (1024.0 * 1024);
        }
    }

    /// <summary>Waits out the greeting that the first start shows, chooses English there, so that the way back is on the left, and closes it.</summary>
    public void PassGreeting()
    {
        Within(() => Scene == Menu, "the menu did not load");
        Thread.Sleep(TimeSpan.FromSeconds(8));
        Click(195, 526);
        Click(270, 600);
        Thread.Sleep(TimeSpan.FromSeconds(3));
    }

    /// <summary>Opens a game's tile and comes back to the menu: two scene changes.</summary>
    public void Visit(int game)
    {
        // The daily reward and other gifts open over the menu on their own.
        for (var i = 0; i < 3 && IsDimmed(); i++)
            Key("Escape");
        Click(144 + game % 2 * 252, 303 + game / 2 * 131);
        Within(() => Scene != Menu, $"tile {game} opened nothing");
        Thread.Sleep(600);

        // A tutorial or a gift may stand between a game's first screen and the way home.
        for (var i = 0; i < 5 && Scene != Menu; i++)
        {
            Click(52, 50);
            if (Scene != Menu)
                Key("Escape");
        }

        Within(() => Scene == Menu, $"no way home from game {game}");
        Thread.Sleep(600);
    }

    /// <summary>Visits the games in turn until this many scene changes have been made.</summary>
    public void Change(int changes, ref int next)
    {
        for (var i = 0; i < changes / 2; i++)
            Visit(next++ % Games);
    }

    private string Scene
    {
        get
        {
            using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            const string Loaded = "Scene loaded: ";
            var last = reader.ReadToEnd().Split('\n').LastOrDefault(line => line.Contains(Loaded, StringComparison.Ordinal));
            return last?[(last.IndexOf(Loaded, StringComparison.Ordinal) + Loaded.Length)..].Trim() ?? "";
        }
    }

    private void Within(Func<bool> done, string failure)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed > Patience || program.HasExited)
                throw new InvalidOperationException($"In the window, {failure}.");
            Thread.Sleep(100);
        }
    }

    private static void Click(int x, int y)
    {
        Run("xdotool", "mousemove", $"{x}", $"{y}", "click", "1");
        Thread.Sleep(600);
    }

    private static void Key(string key)
    {
        Run("xdotool", "key", key);
        Thread.Sleep(800);
    }

    /// <summary>A dialog dims the corner of the screen under it.</summary>
    private static bool IsDimmed() => Run("import", "-window", "root", "-crop", "1x1+6+860", "-depth", "8", "gray:-") is [var gray] && gray < 128;

    private static byte[] Run(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, UseShellExecute = false };
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{tool} did not start.");
        using var bytes = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(bytes);
        process.WaitForExit();
        return process.ExitCode == 0 ? bytes.ToArray() : throw new InvalidOperationException($"{tool} failed.");
    }

    public static string LogOf(string dataFolder) => Path.Combine(dataFolder, Launcher.LogFile);
}
