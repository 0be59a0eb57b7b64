using Mirvanta.Bench;

// dotnet run --project tools/Bench -c Release -- [--program PUBLISHED_EXECUTABLE] [CASE...]
var program = args is ["--program", var path, ..] ? path : null;
var names = args.Skip(program == null ? 0 : 2).ToList();
var figures = (names.Count == 0 ? WholeProgram.Memory() : [])
    .Concat(program == null ? [] : WholeProgram.StartAndRest(program))
    .Concat(BenchCase.All.Where(benchCase => names.Count == 0 || names.Contains(benchCase.Name)).SelectMany(FrameTimer.Measure));

Console.WriteLine("| what | measured | budget | |\n|---|--:|--:|---|");
var allKept = true;
foreach (var figure in figures)
{
    Console.WriteLine(figure);
    allKept &= figure.IsKept;
}

return allKept ? 0 : 1;
