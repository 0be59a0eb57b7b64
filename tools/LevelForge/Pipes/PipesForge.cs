using Mirvanta.Games.Pipes;

namespace Mirvanta.LevelForge.Pipes;

/// <summary>Pipes levels with exactly one solution. The measure is the solution's bends plus the cells without a dot.</summary>
public sealed class PipesForge : Forge
{
    private static readonly Chapter[] Chapters =
    [
        new("First Drops", "اولین قطره‌ها", Grid: 5, Paths: 5),
        new("Trickle", "آب‌باریکه", 5, 4),
        new("Spring", "چشمه", 6, 6),
        new("Brook", "جویبار", 6, 5),
        new("Fountain", "فواره", 7, 8),
        new("Aqueduct", "قنات", 7, 7),
        new("Canal", "آبراه", 7, 6),
        new("River", "رودخانه", 8, 9),
        new("Rapids", "تندآب", 8, 8),
        new("Waterfall", "آبشار", 8, 7),
        new("Lake", "دریاچه", 9, 11),
        new("Whirlpool", "گرداب", 9, 10),
        new("Gulf", "خلیج", 9, 9),
        new("Sea", "دریا", 10, 13),
        new("Ocean", "اقیانوس", 10, 11),
    ];

    public override string Game => "pipes";

    public override IEnumerable<(string Path, string Text)> Make(Action<string> report)
    {
        // Each chapter has a generator of its own, so they can be made side by side and still come out the same.
        var seeds = Chapters.Select(_ => Rng.Range(0, int.MaxValue)).ToList();
        var groups = new LevelGroup[Chapters.Length];
        Parallel.For(0, groups.Length, i => groups[i] = Build(Chapters[i], i + 1, new Random(seeds[i])));
        report("mean difficulty by chapter: " + string.Join(
            ", ", groups.Select(group => group.levels.Average(level => Difficulty(level.paths)).Text("F1"))));
        yield return ("LevelGroups.json", new LevelGroups(groups).ToJson());
    }

    private static int Difficulty(PathData[] paths) => paths.Sum(path =>
        path.points.Length - 2 + path.points.Zip(path.points.Skip(2), (before, after) => before.X != after.X && before.Y != after.Y)
            .Count(bends => bends));

    private static LevelGroup Build(Chapter chapter, int number, Random random)
    {
        var (seen, found) = (new HashSet<string>(), new List<PathData[]>());
        while (found.Count < LevelGroup.Size)
        {
            var paths = Weaver.Weave(chapter.Grid, chapter.Paths, random).Select((cells, color) => new PathData(cells, color)).ToArray();
            if (Solver.HasOneSolution(chapter.Grid, paths) && seen.Add(Fingerprint(paths)))
                found.Add(paths);
        }

        return new LevelGroup(number.Text(), chapter.Name, chapter.NameFa,
            [.. found.OrderBy(Difficulty).Select((paths, i) => new LevelPC(i + 1, chapter.Grid, paths))]);
    }

    /// <summary>Each cell with the length of its path, which does not depend on the colours.</summary>
    private static string Fingerprint(PathData[] paths) =>
        Symmetry.Fingerprint(paths.SelectMany(path => path.points.Select(cell => (cell, path.points.Length.Text()))));

    private sealed record Chapter(string Name, string NameFa, int Grid, int Paths);
}
