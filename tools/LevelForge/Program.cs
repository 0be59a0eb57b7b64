/*
 * Remakes the level files of the chosen games, or with the check flag only compares them. The
 * forges run in parallel, each within its own App and temporary data folder, and keep their files
 * and messages in memory. Only then are results compared with the disk, printed and written, one
 * game at a time. The exit code is 2 for bad arguments, 1 when a check finds differences and 0
 * otherwise.
 */
using System.Diagnostics;
using Mirvanta.LevelForge;

const string Check = "--check";
const int Seed = 1404;

var names = args.Where(arg => arg != Check).ToList();
var forges = Forge.All.Where(forge => names is ["all"] || names.Contains(forge.Game)).ToList();
// Fewer forges than names means an unknown or repeated name, or "all" beside others.
if (forges.Count == 0 || forges.Count < names.Count || !Directory.Exists("assets"))
{
    Console.Error.WriteLine($"""
        From the repository's root: dotnet run --project tools/LevelForge -c Release -- [{Check}] all | GAME...
        Remakes the level files; with {Check}, only says whether they would change.
        The games are made side by side, on as many threads as the machine has cores; DOTNET_PROCESSOR_COUNT=N sets fewer.
        Games: {string.Join(", ", Forge.All.Select(forge => forge.Game))}
        """);
    return 2;
}

// Each game has an app of its own, so each draws from its own seeded generator whatever runs beside it.
var made = new (List<(string Path, string Text)> Files, List<string> Lines, TimeSpan Took)[forges.Count];
Parallel.For(0, forges.Count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
{
    var (forge, start, lines) = (forges[i], Stopwatch.GetTimestamp(), new List<string>());
    var folder = Directory.CreateTempSubdirectory("level-forge-");
    try
    {
        using var app = new App(new AppOptions { DataFolder = folder.FullName, AssetsFolder = "assets", Seed = Seed });
        // Make is lazy, so it has to be run to its end here, while the app and its folder still
        // exist.
        List<(string, string)> files = [.. forge.Make(line => lines.Add($"{forge.Game}: {line}"))
            .Select(file => (Resources.PathOf($"{forge.Folder}/{file.Path}"), file.Text))];
        // Each run writes only its own slot, so no lock is needed and the output keeps the order
        // of the forges.
        made[i] = (files, lines, Stopwatch.GetElapsedTime(start));
    }
    finally
    {
        folder.Delete(recursive: true);
    }
});

var differing = 0;
foreach (var (forge, (files, lines, took)) in forges.Zip(made))
{
    lines.ForEach(Console.WriteLine);
    Console.WriteLine(Invariant.Format("{0}: made in {1:0.0} s", forge.Game, took.TotalSeconds));
    foreach (var (path, text) in files)
    {
        // A file that already matches is not written again.
        if (File.Exists(path) && File.ReadAllText(path) == text)
            continue;
        differing++;
        if (args.Contains(Check))
            Console.Error.WriteLine($"{Path.GetRelativePath("assets", path)} differs from what the forge makes.");
        else
            SafeFile.Write(path, text);
    }
}

Console.WriteLine($"{differing} files {(args.Contains(Check) ? "differ" : "written")}.");
return args.Contains(Check) && differing > 0 ? 1 : 0;
