using System.Diagnostics;
using SkiaSharp;

namespace Mirvanta.Bench;

/// <summary>Plays a case while drawing every frame that changes, as the window does, and times update and draw together.</summary>
internal sealed class FrameTimer : IDisposable
{
    private const int Rounds = 5;

    private readonly SKSurface _surface;
    private readonly List<double> _times = [];

    public FrameTimer(Player player, int scale)
    {
        player.App.Stage.SetWindowSize(540 * scale, 960 * scale);
        _surface = SKSurface.Create(new SKImageInfo(540 * scale, 960 * scale, SKColorType.Bgra8888, SKAlphaType.Premul));
        player.RunFrame = (app, seconds) =>
        {
            var start = Stopwatch.GetTimestamp();
            app.Frame(seconds);
            if (!app.Stage.NeedsRedraw)
                return;
            app.Stage.Draw(_surface.Canvas);
            _times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        };
    }

    /// <param name="hubFrames">The hub's frames by scale: filled when the case is the hub, and read by a case that is held to it.</param>
    public static IEnumerable<Figure> Measure(BenchCase benchCase, Dictionary<int, double> hubFrames)
    {
        // The first round only gets the code compiled. Of the others the median counts: a busy machine adds time to some rounds,
        // and the best of them would hide a slow frame that is really there.
        foreach (var (scale, budget) in new[] { (1, 6), (2, 14) })
        {
            var rounds = Enumerable.Range(0, 1 + Rounds).Select(_ => NinetyNinthPercentile(benchCase, scale)).Skip(1).Order().ToList();
            var median = rounds[Rounds / 2];
            var size = $"{540 * scale}×{960 * scale}";
            yield return new Figure($"{benchCase.Name}: frame at {size}, 99th percentile", median, budget);
            if (benchCase is HubCase)
                hubFrames[scale] = median;
            else if (benchCase.MostTimesTheHub is { } most && hubFrames.TryGetValue(scale, out var hub))
                yield return new Figure($"{benchCase.Name}: frame at {size} against the hub's", median / hub, most, "× hub", Decimals: 2);
        }

        using var player = Player.Start(benchCase.Setup);
        using var timer = new FrameTimer(player, scale: 1);
        player.Open(HubSetup.MenuScene);
        yield return new Figure($"{benchCase.Name}: loading the scene", timer.TimesOf(() => player.Open(benchCase.Setup.Scene)).Max(), 50);
        benchCase.Play(player);
        player.Wait(10);
        yield return new Figure(
            $"{benchCase.Name}: redraws of a still screen in 2 s", timer.TimesOf(() => player.Wait(2)).Count, 0, "frames");
        foreach (var extra in benchCase.Extras(player))
            yield return extra;
    }

    public void Dispose() => _surface.Dispose();

    private static double NinetyNinthPercentile(BenchCase benchCase, int scale)
    {
        using var player = Player.Start(benchCase.Setup);
        using var timer = new FrameTimer(player, scale);
        player.Frames(2);
        var times = timer.TimesOf(() => benchCase.Play(player)).Order().ToList();
        return times[(int)(0.99 * (times.Count - 1))];
    }

    private List<double> TimesOf(Action play)
    {
        _times.Clear();
        play();
        return [.. _times];
    }
}
