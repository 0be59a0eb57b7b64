/*
 * Checks the puzzle data without a board: reading the text format, shifting numbers, undo history
 * and group statistics. The last test goes through the puzzle files on disk and solves them with
 * its own small solver, independent of the game's code, to show that each has exactly one solution
 * and suits its group.
 */
namespace Mirvanta.Games.Sudoku.Tests;

public sealed class RulesTests
{
    /// <summary>
    /// After a first number and the box's rows and columns come the 16 cells, counted from 0. A
    /// cell with "t" is shown from the start, the others are open. Text after the last cell is
    /// ignored.
    /// </summary>
    private const string Small = "7,2,2,t0,1,2,t3,2,3,0,1,1,0,3,2,3,2,1,0,ignored";

    /// <summary>
    /// The shift wraps within the grid's four numbers: with 7, a stored 0 becomes (0 + 7) % 4 + 1 =
    /// 4 and a stored 3 becomes 3.
    /// </summary>
    [Theory, InlineData(0, 1, 4), InlineData(1, 2, 1), InlineData(7, 4, 3)]
    public void NumbersAreShownShifted(int shift, int first, int last)
    {
        var puzzle = new PuzzleData(Small, shift, "easy");
        Assert.Equal((first, PuzzleData.None, last), (puzzle.GetNumber(0, 0), puzzle.GetNumber(0, 1), puzzle.GetNumber(0, 3)));
    }

    [Fact]
    public void AHintTakesItsCellOutOfTheHistory()
    {
        var puzzle = new PuzzleData(Small, 0, "easy");
        foreach (var col in new[] { 1, 2 })
        {
            puzzle.BeginUndo();
            puzzle.SetPlacedNumber(0, col, 4);
            puzzle.EndUndo();
        }

        puzzle.ShowHint(0, 2);
        Assert.True(puzzle.UndoLastMove(out var changed));
        Assert.Equal([(0, 1)], changed);
        Assert.Equal((false, CellType.Hint, 3), (puzzle.UndoLastMove(out _), puzzle.GetCellType(0, 2), puzzle.GetNumber(0, 2)));
    }

    [Fact]
    public void AGroupRepeatsAPuzzleOnlyWithOtherNumbersAndKeepsItsBestTime()
    {
        using var player = Player.Start(SudokuPlayer.OnMainScreen);
        var group = new PuzzleGroupData("easy", "Easy", 10, fileCount: 3);
        Assert.Distinct(Enumerable.Range(0, 12).Select(_ => group.GetPuzzle()!).Select(puzzle => (puzzle.seed, puzzle.shiftAmount))
            .ToList());
        // An equal time is no new best, so the second 90 gives false. The average is (90 + 120 +
        // 90 + 60) / 4 = 90.
        Assert.Equal([true, false, false, true], new float[] { 90, 120, 90, 60 }.Select(group.RecordCompletion).ToList());
        Assert.Equal((60, 90), (group.MinTime, group.AverageTime));
    }

    [Theory]
    [InlineData("easy", true, 40, 44), InlineData("medium", true, 28, 31)]
    [InlineData("hard", false, 24, 30), InlineData("expert", false, 22, 29)]
    public void EveryPuzzleIsDifferentHasOneSolutionAndFitsItsGroup(string group, bool bySingles, int fewestClues, int mostClues)
    {
        var puzzles = Directory.GetFiles(Path.Combine(Repository.Assets, "levels", "sudoku", group))
            .Select(file => new PuzzleData(File.ReadAllText(file), 0, group)).ToList();
        Assert.Equal(100,
            puzzles.DistinctBy(puzzle => string.Concat(puzzle.Cells.Select(cell => puzzle.GetCorrectNumber(cell.Row, cell.Col)))).Count());
        var cells = puzzles[0].Cells.ToArray();
        var peers =
            cells.Select(cell => Enumerable.Range(0, 81).Where(other => puzzles[0].AreRelated(cell, cells[other])).ToArray()).ToArray();
        // Groups the 81 cells into 27 units: rows, columns and boxes. Cell 40 falls in row 4,
        // column 4 and box 40 / 27 * 3 + 4 / 3 = 4.
        var units = new Func<int,
            int>[] { i => i / 9, i => i % 9, i => i / 27 * 3 + i % 9 / 3 }.SelectMany(Enumerable.Range(0, 81).GroupBy).ToList();
        foreach (var grid in puzzles.Select(puzzle => cells.Select(cell => Math.Max(0, puzzle.GetNumber(cell.Row, cell.Col))).ToArray()))
        {
            Assert.InRange(grid.Count(number => number > 0), fewestClues, mostClues);
            FillSingles(grid);
            Assert.Equal((bySingles, 1), (!grid.Contains(0), Solutions(grid)));
        }

        int[] Options(int[] grid, int cell) =>
            grid[cell] > 0 ? [] : [.. Enumerable.Range(1, 9).Except(peers[cell].Select(peer => grid[peer]))];

        void FillSingles(int[] grid)
        {
            var options = Enumerable.Range(0, 81).Select(cell => Options(grid, cell)).ToArray();
            // A number is certain when its cell has no other option or its unit has no other cell
            // for it. A cell may be listed several times.
            var singles = (from unit in units
                           from cell in unit
                           from number in options[cell]
                           where options[cell].Length == 1 || unit.Count(other => options[other].Contains(number)) == 1
                           select (cell, number)).ToList();
            singles.ForEach(single => grid[single.cell] = single.number);
            if (singles.Count > 0)
                FillSingles(grid);
        }

        int Solutions(int[] grid)
        {
            if (!grid.Contains(0))
                return 1;
            // Branching on the cell with the fewest options keeps the search small. A cell without
            // options makes the sum 0, which ends a dead branch, and each branch gets its own copy
            // of the grid.
            var cell = Enumerable.Range(0, 81).Where(i => grid[i] == 0).MinBy(i => Options(grid, i).Length);
            return Options(grid, cell).Sum(number => Solutions([.. grid[..cell], number, .. grid[(cell + 1)..]]));
        }
    }
}
