using Mirvanta.Games.MathCross;
using Algorithm = Mirvanta.Games.MathCross.Algorithm;

namespace Mirvanta.LevelForge.MathCross;

/// <summary>
/// Math-cross levels from the game's own generator, in stages that each add one idea and are sorted by <see cref="Difficulty"/>.
/// Each has one placement of its tiles that makes every equation right.
/// </summary>
public sealed class MathCrossForge : Forge
{
    private const int GroupSize = 10;

    private static readonly Stage[] Stages =
    [
        new(Levels: 2, new(5, 5), Equations: 2, Boxes: 2, "+", Largest: 15),
        new(2, new(5, 5), 2, 2, "+-", 18),
        new(3, new(5, 5), 3, 3, "+-", 20),
        new(3, new(5, 5), 3, 3, "+-x", 30),
        new(3, new(5, 5), 4, 4, "+x/", 40),
        new(7, new(7, 7), 4, 4, "+-x/", 50),
        new(10, new(7, 7), 5, 5, "+-x/", 60),
        new(10, new(7, 7), 6, 6, "+-x/", 80),
        new(10, new(7, 9), 7, 7, "+-x/", 100),
        new(10, new(9, 9), 8, 8, "+-x/", 120),
        new(10, new(9, 9), 9, 9, "+-x/", 150),
        new(10, new(9, 11), 10, 10, "+-x/", 200),
        new(10, new(9, 11), 11, 11, "+-x/", 200),
        new(10, new(9, 11), 12, 13, "+-x/", 200),
    ];

    public override string Game => "math-cross";

    public override IEnumerable<(string Path, string Text)> Make(Action<string> report)
    {
        var seen = new HashSet<string>();
        var puzzles = Stages.SelectMany(stage =>
            Candidates(stage).Where(puzzle => seen.Add(Fingerprint(puzzle))).Take(stage.Levels).OrderBy(Difficulty)).ToList();
        report("mean difficulty by tens: " + string.Join(
            ", ", puzzles.Chunk(GroupSize).Select(group => group.Average(Difficulty).Text("F1"))));
        yield return ("Levels.json", new Levels(puzzles.Select((puzzle, i) => new Level(puzzle, i + 1))).ToJson());
    }

    /// <summary>
    /// The measure: each equation counts the square of its boxes, since those must be tried together, and one more for × or ÷.
    /// </summary>
    private static int Difficulty(PuzzleInfo puzzle) =>
        Lines(puzzle).Sum(line => (int)Math.Pow(line.Count(cell => !cell.isFixed), 2) + (line[1].value is "x" or "/" ? 1 : 0));

    /// <summary>The equations whatever their places, so that a turned or mirrored twin has the same one.</summary>
    private static string Fingerprint(PuzzleInfo puzzle) =>
        string.Join(' ', Lines(puzzle).Select(line => string.Concat(line.Select(cell => cell.value))).Order(StringComparer.Ordinal));

    private static IEnumerable<HolderInfo[]> Lines(PuzzleInfo puzzle) =>
        puzzle.equations.Select(equation =>
            equation.Coordinates.Select(at => puzzle.holders.First(cell => cell.coordinate == at)).ToArray());

    private static IEnumerable<PuzzleInfo> Candidates(Stage stage)
    {
        while (true)
        {
            var grid = new Algorithm.GridMath(stage.Size);
            foreach (var command in grid.Generate(stage.Equations))
                command.Execute();
            if (grid.Equations.Count == stage.Equations && IsClean(grid) && TryFill(grid, stage)
                && ChooseBoxes(grid, stage.Boxes).Select(boxes => ToPuzzle(grid, boxes)).FirstOrDefault(IsUnique) is { holders: not null } puzzle)
                yield return puzzle;
        }
    }

    /// <summary>Equations meet only by crossing: neighbouring cells always share one, and no two run over each other.</summary>
    private static bool IsClean(Algorithm.GridMath grid) => grid.CurrentCells.All(cell =>
        cell.Equations.DistinctBy(equation => equation.Direction).Count() == cell.Equations.Count
        && Vector2Int.Steps.Select(step => cell.Holder!.Coordinate + step).Where(at => at.IsInside(grid.Size))
            .All(at => grid[at].Item is not { } neighbour || neighbour.Equations.Intersect(cell.Equations).Any()));

    private static bool TryFill(Algorithm.GridMath grid, Stage stage)
    {
        var generator = new Algorithm.GridEquationGenerator(
            grid.Equations, stage.Operators.ToDictionary(op => op.ToString(), op => op is 'x' or '/' ? 0.8f : 0.5f));
        try
        {
            generator.Run();
        }
        catch (InvalidOperationException)
        {
            return false;
        }

        return generator.NumberCells.All(cell => Invariant.Int(cell.Value!) is var number && number >= 1 && number <= stage.Largest)
            && grid.Equations.DistinctBy(equation => equation.Operator).Count() == stage.Operators.Length
            && grid.Equations.DistinctBy(equation => equation.ToString()).Count() == grid.Equations.Count
            && grid.Equations.All(equation => BoardRules.Holds([.. equation.Cells.Select(cell => cell.Value!)])
                && (equation.Operator is "+" or "-" || equation.NumberCells.All(cell => cell.Value != "1")));
    }

    /// <summary>
    /// Ways to pick the numbers to leave out, at least half of them from ten equations on. Every equation has a box and keeps a
    /// number, and the pool has few repeats, so that each tile is a decision.
    /// </summary>
    private static IEnumerable<HashSet<Algorithm.CellMath>> ChooseBoxes(Algorithm.GridMath grid, int count)
    {
        const int Tries = 200;
        var numbers = grid.Equations.SelectMany(equation => equation.NumberCells).Distinct().ToList();
        if (grid.Equations.Count >= 10)
            count = Math.Max(count, (numbers.Count + 1) / 2);
        return Enumerable.Range(0, Tries).Select(_ => Rng.Shuffled(numbers).Take(count).ToHashSet()).Where(boxes =>
            grid.Equations.All(equation => equation.NumberCells.Count(boxes.Contains) is 1 or 2)
            && boxes.DistinctBy(cell => cell.Value).Count() >= count - count / 5);
    }

    private static PuzzleInfo ToPuzzle(Algorithm.GridMath grid, HashSet<Algorithm.CellMath> boxes)
    {
        var holders = grid.CurrentCells.Select(cell => new HolderInfo(cell.Holder!.Coordinate, cell.Value!, !boxes.Contains(cell)));
        return new PuzzleInfo(grid.Size, [.. holders], [.. grid.Equations.Select(equation => equation.ToRecord())]).Trim();
    }

    /// <summary>The board takes only the stored placement as right, so no other may make every equation right.</summary>
    private static bool IsUnique(PuzzleInfo puzzle) => Placements.Count(puzzle) == 1;

    private sealed record Stage(int Levels, Vector2Int Size, int Equations, int Boxes, string Operators, int Largest);
}
