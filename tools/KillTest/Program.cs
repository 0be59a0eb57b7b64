using System.Diagnostics;
using System.Globalization;
using System.Text;
using Mirvanta.KillTest;

// Kills the published program at random moments after a win, in every game, and checks what it kept.
//   dotnet run --project tools/KillTest -c Release -- PROGRAM [--trials 20] [--games pipes,tangle] [--label before] [--seed 1]
//     [--minutes 90] [--shots]
// PROGRAM is a published Mirvanta. The figures go to artifacts/kill/<label>/.
var options = Options.Parse(args);
var output = Path.Combine(Repository.Root, "artifacts", "kill", options.Label);
if (Directory.Exists(output))
    Directory.Delete(output, recursive: true);
Directory.CreateDirectory(output);
var random = new Random(options.Seed);
var clock = Stopwatch.StartNew();
var results = new List<Outcome>();
var stops = new List<string>();
using (var display = new Display())
{
    var program = new RealProgram(options.Program, display);
    foreach (var game in KillGame.All.Where(game => options.Games.Count == 0 || options.Games.Contains(game.Name)))
    {
        try
        {
            KillRepeatedly(game, program);
        }
        catch (PlayerStuckException exception)
        {
            // A restart that logs an exception is a finding in itself; the other games still run.
            Console.WriteLine($"{game.Name}: the headless player stopped: {exception.Message}");
            stops.Add($"{game.Name}: {exception.Message}");
        }
    }
}

Report.Write(output, results, stops, options);
Console.WriteLine($"Wrote {Path.Combine(output, Report.FileName)} after {clock.Elapsed.TotalMinutes:0.0} min.");
return results.Any(outcome => outcome.IsFault) || stops.Count > 0 ? 1 : 0;

void KillRepeatedly(KillGame game, RealProgram program)
{
    var data = Path.Combine(output, game.Name, "data");
    using var recorder = new Recorder(game);
    recorder.Export(data);
    var before = recorder.Import(data);
    if (game.ReachesLeague)
        (_, before) = (recorder.SettleLeague(data), recorder.Import(data));
    // A replay that misses its level is tried again, a few times, so that each game has its number of kills.
    var kills = 0;
    for (var trial = 1; kills < options.Trials && trial <= options.Trials + MissesAllowed && clock.Elapsed < options.Budget; trial++)
    {
        Recording recording;
        try
        {
            if (game.Opening != null)
            {
                var opening = program.Close(data, recorder.RecordOpening());
                if (!opening.Replayed)
                    Console.WriteLine($"{game.Name} {trial}: the level could not be dealt: {opening.Trouble}");
                before = recorder.Import(data);
            }

            recording = recorder.Record();
        }
        catch (Exception exception) when (exception is PlayerStuckException or Xunit.Sdk.XunitException)
        {
            Console.WriteLine($"{game.Name} {trial}: the headless player could not win the next level: {exception.Message}");
            break;
        }

        if (results.LastOrDefault() is { Game: var last } previous && last == game.Name)
            results[^1] = previous with { NextShown = recording.Shown };
        File.WriteAllLines(Path.Combine(output, game.Name, $"steps-{trial}.txt"), recording.Steps.Select(step => Invariant.Format(
            "{0:0.000} {1} {2} {3:0} {4:0}", step.At, step.Scene, step.Input.Kind, step.Input.Point.X, step.Input.Point.Y)));
        var killAfter = random.NextDouble() * 3;
        program.Shots = options.Shots ? Path.Combine(output, game.Name, $"killed-{trial}.png") : null;
        var run = program.Play(data, recording, killAfter);
        var after = recorder.Import(data);
        var outcome = new Outcome(game.Name, trial, recording, run, before, after);
        if (outcome.NeedsCheck)
            outcome = outcome with { WonWhenLeftAlone = WinsWhenLeftAlone(game, program, recorder, data, recording, before) };
        if (game.ReachesLeague)
            outcome = outcome with { League = recorder.SettleLeague(data) };
        results.Add(outcome);
        kills += outcome.IsReplayed ? 1 : 0;
        Console.WriteLine(outcome.Line);
        before = game.ReachesLeague ? recorder.Import(data) : after;
    }
}

// Replays the same steps on a copy of the data and lets the program run on until it closes, to see whether they win the level.
bool WinsWhenLeftAlone(KillGame game, RealProgram program, Recorder recorder, string data, Recording recording, Stored before)
{
    var copy = Path.Combine(output, game.Name, "left-alone");
    Folders.Clear(copy);
    Folders.Copy(data, copy);
    var run = program.Close(copy, recording, LeftAloneFor);
    var won = run.Replayed && recorder.Import(copy).Counter > before.Counter;
    recorder.Import(data);
    return won;
}

internal static partial class Program
{
    private const int MissesAllowed = 10;

    /// <summary>Longer than any game takes from its winning move to its win panel.</summary>
    private const double LeftAloneFor = 4;
}

/// <summary>The command line.</summary>
internal sealed record Options(
    string Program, int Trials, IReadOnlySet<string> Games, string Label, int Seed, TimeSpan Budget, bool Shots)
{
    public static Options Parse(string[] args)
    {
        var named = new Dictionary<string, string>(StringComparer.Ordinal);
        string? program = null;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--shots")
                named["shots"] = "yes";
            else if (args[i].StartsWith("--", StringComparison.Ordinal) && i + 1 < args.Length)
                named[args[i][2..]] = args[++i];
            else
                program = args[i];
        }

        if (program == null || !File.Exists(program))
            throw new ArgumentException("Give the published program, such as artifacts/publish/linux-x64/Mirvanta.");
        return new Options(
            Path.GetFullPath(program),
            int.Parse(named.GetValueOrDefault("trials", "20"), CultureInfo.InvariantCulture),
            named.TryGetValue("games", out var games) ? games.Split(',').ToHashSet() : [],
            named.GetValueOrDefault("label", "latest"),
            int.Parse(named.GetValueOrDefault("seed", "1"), CultureInfo.InvariantCulture),
            TimeSpan.FromMinutes(int.Parse(named.GetValueOrDefault("minutes", "90"), CultureInfo.InvariantCulture)),
            named.ContainsKey("shots"));
    }
}
