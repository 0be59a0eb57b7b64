using Mirvanta.Bench;

// dotnet run --project tools/Bench -c Release -- [--program PUBLISHED_EXECUTABLE] [CASE...]
var program = args is ["--program", var path, ..] ? path : null;
var names = args.Skip(program == null ? 0 : 2).ToList();
var hubFrames = new Dictionary<int, double>();
var figures = (names.Count == 0 ? WholeProgram.Memory() : [])
    .Concat(program == null ? [] : WholeProgram.Published(program))
    .Concat(Cases().SelectMany(benchCase => FrameTimer.Measure(benchCase, hubFrames)));

Console.WriteLine("| what | measured | budget | |\n|---|--:|--:|---|");
var allKept = true;
foreach (var figure in figures)
{
    Console.WriteLine(figure);
    allKept &= figure.IsKept;
}

return allKept ? 0 : 1;

// A case that is held to the hub's frame brings the hub along.
IEnumerable<BenchCase> Cases() => BenchCase.All.Where(benchCase => names.Count == 0 || names.Contains(benchCase.Name)
    || (benchCase is HubCase && BenchCase.All.Any(other => other.MostTimesTheHub != null && names.Contains(other.Name))));
