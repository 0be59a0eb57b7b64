/*
 * Makes the puzzle files of four groups, one group at a time, with the puzzles of a group found in
 * parallel. For each puzzle Find fills a grid, has Dig open cells in it, and starts over until
 * Deducer grades the result at exactly the group's technique. Each puzzle has its own seeded
 * Random and its own arrays, so the threads share only tables that they read.
 */
namespace Mirvanta.LevelForge.Sudoku;

/// <summary>
/// Digs clues out of full grids, in pairs across the centre, for as long as the group's techniques still solve the puzzle.
/// Solving by deduction alone proves that there is one solution. Difficulty is the hardest technique needed, then the clue count.
/// </summary>
public sealed class SudokuForge : Forge
{
    private const int PerGroup = 100;

    /// <summary>
    /// FewestClues stops the digging, while MostClues is checked only afterwards, in Find. The
    /// first two groups need the same technique and differ only in clues.
    /// </summary>
    private static readonly Group[] Groups =
    [
        new("easy", Technique.Singles, FewestClues: 40, MostClues: 44),
        new("medium", Technique.Singles, FewestClues: 28, MostClues: 31),
        new("hard", Technique.PairsAndLockedCandidates, FewestClues: 24, MostClues: 30),
        new("expert", Technique.TriplesAndWings, FewestClues: 22, MostClues: 29),
    ];

    public override string Game => "sudoku";

    public override IEnumerable<(string Path, string Text)> Make(Action<string> report)
    {
        foreach (var (index, group) in Groups.Index())
        {
            // AsOrdered ties the file number to the seed, whichever thread ends first. Seeds run
            // from 1001 for the first group and 2001 for the second, so groups stay apart while
            // PerGroup is at most 1000.
            var puzzles = Enumerable.Range(1, PerGroup).AsParallel().AsOrdered().Select(n => Find(group, 1000 * (index + 1) + n)).ToList();
            report(Invariant.Format("{0}: {1}, {2:0.0} clues", group.Id, group.Needs, puzzles.Average(puzzle => puzzle.Clues)));
            foreach (var (i, puzzle) in puzzles.Index())
                yield return ($"{group.Id}/{i + 1}.txt", puzzle.Text);
        }
    }

    private static (string Text, int Clues) Find(Group group, int seed)
    {
        var random = new Random(seed);
        while (true)
        {
            var solution = new int[Deducer.Cells];
            Fill(solution, 0, random);
            var given = Dig(solution, group, random);
            var clues = given.Count(number => number > 0);
            // Numbers are written from 0, with a t before each clue: a 5 becomes t4 when given and
            // 4 when open.
            var entries = solution.Select((number, cell) => (given[cell] > 0 ? "t" : "") + (number - 1).Text());
            // Dig keeps the puzzle solvable within the limit, so the grade is compared here to
            // turn down puzzles that need only an easier technique.
            if (clues <= group.MostClues && Deducer.Grade(given, group.Needs) == group.Needs)
                return ($"{seed},3,3,{string.Join(',', entries)}\n", clues);
        }
    }

    /// <summary>
    /// Backtracks cell by cell; cells from this one on must be 0, or their numbers would count
    /// against their peers.
    /// </summary>
    private static bool Fill(int[] grid, int cell, Random random)
    {
        if (cell == grid.Length)
            return true;
        foreach (var number in Shuffled(1, Deducer.Side, random).Where(number => Deducer.Peers[cell].All(peer => grid[peer] != number)))
        {
            grid[cell] = number;
            if (Fill(grid, cell + 1, random))
                return true;
        }

        grid[cell] = 0;
        return false;
    }

    private static int[] Dig(int[] solution, Group group, Random random)
    {
        var given = solution.ToArray();
        // Covers cells 0 to 40, whose twins are 80 down to 40; the centre is its own twin.
        foreach (var cell in Shuffled(0, Deducer.Cells / 2 + 1, random))
        {
            var twin = Deducer.Cells - 1 - cell;
            given[cell] = given[twin] = 0;
            if (given.Count(number => number > 0) < group.FewestClues || Deducer.Grade(given, group.Needs) == null)
                (given[cell], given[twin]) = (solution[cell], solution[twin]);
        }

        return given;
    }

    private static int[] Shuffled(int first, int count, Random random)
    {
        var numbers = Enumerable.Range(first, count).ToArray();
        random.Shuffle(numbers);
        return numbers;
    }

    private sealed record Group(string Id, Technique Needs, int FewestClues, int MostClues);
}
