using System.Diagnostics;
using System.Globalization;

namespace Mirvanta.KillTest;

/// <summary>A virtual display for the real program, started with the test and stopped with it.</summary>
internal sealed class Display : IDisposable
{
    private readonly Process _xvfb;

    public Display()
    {
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "540x960x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _xvfb = Process.Start(start)!;
        _xvfb.ErrorDataReceived += (_, _) => { };
        _xvfb.BeginErrorReadLine();
        Name = ":" + (_xvfb.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")).Trim();
    }

    public string Name { get; }

    public void Dispose()
    {
        _xvfb.Kill();
        _xvfb.WaitForExit();
        _xvfb.Dispose();
    }
}

/// <summary>What happened to one run of the real program.</summary>
internal sealed record Run(bool Replayed, string? Trouble, double KilledAfter, bool LoggedWin);

/// <summary>
/// The published program in a 540×960 window, where a pixel is a canvas unit. It is started on a data folder, given a recording's
/// steps through xdotool, and killed with SIGKILL a while after the winning move.
/// </summary>
internal sealed class RealProgram(string program, Display display)
{
    private const string MenuScene = "CoreMainMenu";
    private const double SceneTimeout = 20, StretchOfWaits = 1.25, ClosesAfter = 2.5, PictureTakes = 0.15;

    /// <summary>A scene is logged as loaded a little before its first frame is drawn.</summary>
    private const double SceneSettles = 0.4;

    /// <summary>The loading screen covers the menu for a while after it loads; the headless player's recording starts after it.</summary>
    private const double MenuSettles = CoreManager.loadingTime + 0.6;
    private static readonly Vector2 Centre = new(270, 480);

    /// <summary>Where to save what the window shows just before each kill; none when null.</summary>
    public string? Shots { get; set; }

    /// <summary>Replays the steps, and kills the program with SIGKILL this many seconds after the last one.</summary>
    public Run Play(string data, Recording recording, double killAfter) => Play(data, recording, (double?)killAfter);

    /// <summary>Replays the steps, lets the screen settle, and closes the program as the system would at shut-down.</summary>
    public Run Close(string data, Recording recording, double after = ClosesAfter) => Play(data, recording, null, after);

    private Run Play(string data, Recording recording, double? killAfter, double closeAfter = ClosesAfter)
    {
        var log = Path.Combine(data, Desktop.Launcher.LogFile);
        var logStart = File.Exists(log) ? new FileInfo(log).Length : 0;
        var start = new ProcessStartInfo(program, ["--data-dir", data, "--size", "540x960"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display.Name;
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var clock = Stopwatch.StartNew();
        string? trouble = null;
        var replayed = false;
        var killedAfter = 0.0;
        try
        {
            var menu = WaitForScene(MenuScene) ?? throw new Trouble("the menu did not load");
            var (previousReal, previousAt, scene) = (menu + MenuSettles, 0.0, MenuScene);
            var steps = recording.Steps;
            for (var index = 0; index < steps.Count; index++)
            {
                var step = steps[index];
                var target = previousReal + Stretch(step.At - previousAt);
                if (step.Scene != scene)
                {
                    var loaded = WaitForScene(step.Scene) ?? throw new Trouble($"the scene {step.Scene} did not load");
                    target = Math.Max(target, loaded + SceneSettles + Stretch(step.At - recording.SceneStarts[step.Scene]));
                    scene = step.Scene;
                }

                SleepUntil(clock, target);
                if (recording.Deal is { } deal && index == deal.AtStep)
                {
                    steps = deal.Moved(steps, deal.OffsetsIn(Picture(), Shots == null ? null : Path.ChangeExtension(Shots, null) + "-deal"));
                    step = steps[index];
                }

                Send(step.Input);
                (previousReal, previousAt) = (Math.Max(target, clock.Elapsed.TotalSeconds), step.At);
                if (process.HasExited)
                    throw new Trouble("the program ended");
            }

            replayed = true;
            var won = clock.Elapsed.TotalSeconds;
            if (Shots != null && killAfter != null)
            {
                // The picture takes a moment, so it is taken that moment early, and the kill is still on time.
                SleepUntil(clock, won + killAfter.Value - PictureTakes);
                Run("import", "-window", "root", Shots);
            }

            SleepUntil(clock, won + (killAfter ?? closeAfter));
            killedAfter = clock.Elapsed.TotalSeconds - won;
            if (killAfter == null)
            {
                Run("kill", "-TERM", process.Id.ToString(CultureInfo.InvariantCulture));
                if (!process.WaitForExit(TimeSpan.FromSeconds(SceneTimeout)))
                    throw new Trouble("the program did not close");
            }
        }
        catch (Trouble problem)
        {
            trouble = problem.Message;
        }
        finally
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
        }

        return new Run(replayed, trouble, killedAfter, NewLog().Contains("check to show interstitial", StringComparison.Ordinal));

        string NewLog()
        {
            if (!File.Exists(log))
                return "";
            using var stream = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            stream.Position = stream.Length >= logStart ? logStart : 0;
            return new StreamReader(stream).ReadToEnd();
        }

        // The time at which the program logged that it loaded this scene, in this run.
        double? WaitForScene(string name)
        {
            var deadline = clock.Elapsed.TotalSeconds + SceneTimeout;
            while (clock.Elapsed.TotalSeconds < deadline && !process.HasExited)
            {
                var lines = NewLog().Split('\n').Where(line => line.Contains("Scene loaded: ", StringComparison.Ordinal)).ToList();
                if (lines.Count > 0 && lines[^1].TrimEnd().EndsWith("Scene loaded: " + name, StringComparison.Ordinal))
                    return clock.Elapsed.TotalSeconds;
                Thread.Sleep(20);
            }

            return null;
        }
    }

    private static double Stretch(double seconds) => seconds > 0.2 ? seconds * StretchOfWaits : Math.Max(seconds, 0);

    private static void SleepUntil(Stopwatch clock, double seconds)
    {
        var left = seconds - clock.Elapsed.TotalSeconds;
        if (left > 0)
            Thread.Sleep(TimeSpan.FromSeconds(left));
    }

    private void Send(InputStep input)
    {
        var pixel = input.Point + Centre;
        var at = new[] { "mousemove", Number(pixel.X), Number(pixel.Y) };
        string[] command = input.Kind switch
        {
            InputKind.Press => [.. at, "mousedown", "1"],
            InputKind.Move => at,
            InputKind.Release => [.. at, "mouseup", "1"],
            InputKind.Wheel => [.. at, "click", "--repeat", Number(MathF.Max(1, MathF.Round(MathF.Abs(input.Notches)))),
                input.Notches > 0 ? "4" : "5"],
            InputKind.KeyDown => ["keydown", .. input.Keys!.Select(KeyName)],
            InputKind.KeyUp => ["keyup", .. input.Keys!.Select(KeyName)],
            _ => throw new Trouble($"the step {input.Kind} has no xdotool form"),
        };
        Run("xdotool", command);
    }

    private byte[] Picture()
    {
        var start = new ProcessStartInfo("import", ["-window", "root", "png:-"]) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display.Name;
        using var process = Process.Start(start)!;
        using var png = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(png);
        process.WaitForExit();
        return png.ToArray();
    }

    private void Run(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool, arguments);
        start.Environment["DISPLAY"] = display.Name;
        using var process = Process.Start(start)!;
        process.WaitForExit();
    }

    private static string Number(float value) => MathF.Round(value).ToString(CultureInfo.InvariantCulture);

    private static string KeyName(Key key) => key switch
    {
        Key.Escape => "Escape",
        Key.Enter => "Return",
        _ => throw new Trouble($"the key {key} has no xdotool name"),
    };

    private sealed class Trouble(string message) : Exception(message);
}
