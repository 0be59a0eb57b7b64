using Mirvanta.LevelForge;

const string Check = "--check";
const int Seed = 1404;

var names = args.Where(arg => arg != Check).ToList();
var forges = Forge.All.Where(forge => names is ["all"] || names.Contains(forge.Game)).ToList();
if (forges.Count == 0 || forges.Count < names.Count || !Directory.Exists("assets"))
{
    Console.Error.WriteLine($"""
        From the repository's root: dotnet run --project tools/LevelForge -c Release -- [{Check}] all | GAME...
        Remakes the level files; with {Check}, only says whether they would change.
        Games: {string.Join(", ", Forge.All.Select(forge => forge.Game))}
        """);
    return 2;
}

var differing = 0;
foreach (var forge in forges)
{
    using var app = new App(new AppOptions { DataFolder = Path.GetTempPath(), AssetsFolder = "assets", Seed = Seed });
    foreach (var (name, text) in forge.Make(line => Console.WriteLine($"{forge.Game}: {line}")))
    {
        var path = Resources.PathOf($"levels/{forge.Game}/{name}");
        if (File.Exists(path) && File.ReadAllText(path) == text)
            continue;
        differing++;
        if (args.Contains(Check))
            Console.Error.WriteLine($"{forge.Game}/{name} differs from what the forge makes.");
        else
            SafeFile.Write(path, text);
    }
}

Console.WriteLine($"{differing} files {(args.Contains(Check) ? "differ" : "written")}.");
return args.Contains(Check) && differing > 0 ? 1 : 0;
