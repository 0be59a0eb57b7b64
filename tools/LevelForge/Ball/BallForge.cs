using Mirvanta.Games.Ball;

namespace Mirvanta.LevelForge.Ball;

/// <summary>
/// Five worlds of sliding boards. Difficulty is the par: it rises through each world, and its mean from world to world. Every par
/// is the proved fewest number of slides, since the stars are counted from it; a board whose search runs out of budget is left out.
/// Solutions.json holds the slides of every par, as pairs of cell numbers, so that each can be played back.
/// </summary>
public sealed class BallForge : Forge
{
    private const int SearchBudget = 60_000;
    private const int StarLevelEvery = 5;

    /// <summary>One slide; two tiles; a blank in the way; a bolted piece; and stars, with a tile that is not needed.</summary>
    private static readonly Recipe[] Lessons =
    [
        new(4, Par: 1, Length: 4, Gaps: 12),
        new(4, Par: 2, Length: 5, Gaps: 11),
        new(4, Par: 2, Length: 5, Gaps: 4),
        new(4, Par: 2, Length: 7, Gaps: 5, Pinned: 2),
        new(4, Par: 3, Length: 7, Gaps: 5, Decoys: 1),
    ];

    /// <summary>Each world's first and last board; those between are blended from the two.</summary>
    private static readonly (Recipe First, Recipe Last)[] Worlds =
    [
        (new(4, 3, 6, 5), new(4, 10, 9, 3, 1, 0, 2)),
        (new(5, 5, 8, 6, 1, 0, 1), new(5, 14, 12, 5, 2, 1, 2)),
        (new(6, 8, 10, 9, 1, 1, 1), new(6, 17, 14, 8, 2, 2, 3)),
        (new(6, 11, 13, 8, 2, 1, 2), new(6, 20, 17, 7, 3, 2, 3)),
        (new(7, 14, 14, 12, 2, 2, 2), new(7, 25, 20, 11, 4, 3, 3)),
    ];

    public override string Game => "ball";

    public override IEnumerable<(string Path, string Text)> Make(Action<string> report)
    {
        HashSet<string> made = [];
        List<int[][]> solutions = [];
        foreach (var (world, (first, last)) in Worlds.Index())
        {
            var lessons = world == 0 ? Lessons : [];
            var count = Const.NUMLEVEL - lessons.Length;
            var recipes = lessons.Concat(Enumerable.Range(0, count).Select(i => Blend(first, last, i / (count - 1f))));
            var puzzles = recipes.Select(recipe => Find(recipe, made)).ToList();
            foreach (var (index, puzzle) in puzzles.Index())
            {
                var level = ToLevel(puzzle.Layout, puzzle.Solution, withStars: (index + 1) % StarLevelEvery == 0);
                solutions.Add([.. puzzle.Solution.Select(slide => new[] { slide.From, slide.To })]);
                yield return (Games.Ball.Pellary.Utils.LevelName(world, index) + ".json", Json.Write(level) + "\n");
            }

            var pars = puzzles.ConvertAll(puzzle => puzzle.Solution.Length);
            report(Invariant.Format("world {0}: par {1} to {2}, mean {3:0.0}; each proved the fewest slides",
                world, pars.Min(), pars.Max(), pars.Average()));
        }

        yield return ("Solutions.json", Json.WriteLines(solutions));
    }

    private static Recipe Blend(Recipe a, Recipe b, float share)
    {
        // Rounding by chance keeps neighbouring levels from looking alike.
        int Mix(Func<Recipe, int> part) => (int)(float.Lerp(part(a), part(b), share) + Rng.Range(0, 0.99f));
        return new Recipe(a.Size, (int)MathF.Round(float.Lerp(a.Par, b.Par, share)),
            Mix(r => r.Length), Mix(r => r.Gaps), Mix(r => r.Pinned), Mix(r => r.Posts), Mix(r => r.Decoys));
    }

    private static (Layout Layout, Slide[] Solution) Find(Recipe recipe, HashSet<string> made)
    {
        while (true)
        {
            if (Carver.Try(recipe) is not var (layout, wayBack))
                continue;
            var solver = new Solver(layout, wayBack, SearchBudget);
            solver.Run(tooShort: recipe.Par - 1);
            var best = solver.Best;
            if (best.Length != recipe.Par || !solver.IsProved)
                continue;
            var endsEarly = Enumerable.Range(0, best.Length).Any(count => layout.Walk(best[..count]) != null);
            if (!endsEarly && layout.Walk(best)!.Count >= recipe.Length - 2 && made.Add(Fingerprint(layout)))
                return (layout, best);
        }
    }

    /// <summary>Each tile is three by three dots, so that its openings turn with the board.</summary>
    private static string Fingerprint(Layout layout) => Symmetry.Fingerprint(layout.Cells.SelectMany((tile, cell) =>
        tile.paths.Select(side => (layout.At(cell) * 3 + TileUB.GetPathVector(side), "o")).Append((layout.At(cell) * 3, $"{tile.type}"))));

    private static LevelUB ToLevel(Layout layout, Slide[] solution, bool withStars)
    {
        var channel = layout.Walk(solution)!;
        var inner = channel[1..^1].ConvertAll(cell => cell.X + cell.Y * layout.Size);
        var solved = Layout.After(layout.Cells, solution);
        for (var star = 0; withStars && star < LevelUB.MostStars; star++)
        {
            var cell = inner[(2 * star + 1) * inner.Count / (2 * LevelUB.MostStars)];
            solved[cell] = solved[cell] with { hasStar = true };
        }

        return new LevelUB
        {
            mode = withStars ? LevelUB.LevelMode.Star : LevelUB.LevelMode.NoStar,
            size = layout.Size,
            targetMove = solution.Length,
            maps = Layout.After(solved, Enumerable.Reverse(solution)),
            hintPath = [.. channel.Select(cell => new Vector3(cell.X, cell.Y, 0))],
        };
    }
}
