using Mirvanta.Games.MathCross.Algorithm;

namespace Mirvanta.Games.MathCross.Tests;

public sealed class RulesTests
{
    [Theory]
    [InlineData("2 + 3 x 4 = 14", true, true)]
    [InlineData("8 - 3 - 2 = 3", true, true)]
    [InlineData("8 / 2 * 2 = 8", true, true)]
    [InlineData("2 + 3 x 4 = 20", false, false)]
    [InlineData("7 / 2 = 3", true, false)]
    [InlineData("-2147483648 / -1 = -2147483648", true, false)]
    [InlineData("9 / 0 = 0", null, false)]
    [InlineData("+ + 4 = 9", null, false)]
    [InlineData("1 ? 4 = 5", null, false)]
    public void TheBoardIsStricterThanTheEvaluator(string equation, bool? evaluator, bool board)
    {
        var members = equation.Split(' ');
        if (evaluator == null)
            Assert.NotNull(Record.Exception(() => SimpleEquationCalculator.IsRight(members)));
        else
            Assert.Equal(evaluator, SimpleEquationCalculator.IsRight(members));
        Assert.Equal(board, BoardRules.Holds(members));
    }

    [Theory, InlineData(",x,4,=,20", 5), InlineData("9,-,,=,4", 5), InlineData("9,/,,=,3", 3), InlineData(",/,4,=,3", 12),
        InlineData("6,+,7,=,", 13)]
    public void ABlankIsSolvedFor(string equation, int value) =>
        Assert.Equal(value, SimpleEquationCalculator.CalculateEmptyForNormal(equation.Split(',')));

    [Fact]
    public void TheShippedLevelsKeepToTheirLimits()
    {
        var puzzles = Levels.Parse(File.ReadAllText(Path.Combine(Repository.Assets, Levels.AssetPath))).PuzzleInfos.ToList();
        var numbers = puzzles.Select(puzzle => puzzle.holders.Where(cell => char.IsDigit(cell.value[0])).ToList()).ToList();
        Assert.All(puzzles.Concat(SamplePuzzleInfos.Infos), puzzle => Assert.True(puzzle.IsPlayable));
        Assert.All(numbers.SelectMany(cells => cells), cell => Assert.InRange(Invariant.Int(cell.value), 1, 200));
        Assert.Equal((2, 2), (puzzles[0].equations.Length, puzzles[0].Cells.Count()));
        Assert.True(puzzles[99].equations.Length >= 10 && 2 * puzzles[99].Cells.Count() >= numbers[99].Count);
    }

    [Fact]
    public void TheGeneratorGivesOnlyRightEquationsAndEveryCommandUndoesAndRedoes()
    {
        for (var seed = 0; seed < 300; seed++)
        {
            using var app = new App(new AppOptions { DataFolder = "", AssetsFolder = "", Seed = seed });
            var grid = new GridMath(new Vector2Int(5 + seed % 5, 5 + seed % 7));
            foreach (var insert in grid.Generate(1 + seed % 9))
                TakeBackAndRepeat(insert, () =>
                    string.Join(' ', grid.CurrentCells.Select(cell => cell.Holder!.Coordinate)) + grid.Equations.Count);

            // An undone cell still lists the equation that was taken back, so the numbers go into a fresh copy.
            var records = grid.Equations.Select(equation => equation.ToRecord()).ToList();
            grid.Reset();
            grid.SetEquations(records);
            var generator = new GridEquationGenerator(grid.Equations);
            foreach (var command in generator.Generate().OfType<ICommand>().Take(30)
                .TakeWhile(_ => generator.NumberCells.All(cell => cell.Value != "0")))
                TakeBackAndRepeat(command, () => string.Join(' ', generator.NumberCells.Select(cell => cell.Value)));
            generator.Run();
            Assert.All(grid.Equations, equation => Assert.True(equation.IsRight, $"seed {seed}: {equation}"));
        }

        static void TakeBackAndRepeat(ICommand command, Func<string> state)
        {
            var before = state();
            command.Execute();
            var after = state();
            command.Undo();
            command.Undo();
            Assert.Equal((before, true, false), (state(), command.HasExecute, command.HasUndo));
            command.Execute();
            Assert.Equal((after, true), (state(), command.HasUndo));
        }
    }

    [Fact]
    public void TheGeneratorRefusesWhatCannotComeOut()
    {
        using var app = new App(new AppOptions { DataFolder = "", AssetsFolder = "", Seed = 1 });
        Assert.Contains(
            "too small", Assert.Throws<InvalidOperationException>(() => new GridMath(new Vector2Int(4, 9)).Generate(1)).Message);

        // a + b = c, c + b = a and a + c = b: only zeros fit, and zeros are always redrawn.
        var grid = new GridMath(new Vector2Int(9, 1));
        var cells = Enumerable.Range(0, 9).Select(x => grid[x, 0].Item = new CellMath()).ToList();
        Algorithm.Equation Sum(int a, int b, int c, int plus) => new([cells[a], cells[plus], cells[b], cells[8], cells[c]]);
        var generator =
            new GridEquationGenerator([Sum(0, 1, 2, 5), Sum(2, 1, 0, 6), Sum(0, 2, 1, 7)], new Dictionary<string, float> { ["+"] = 1 });
        Assert.Contains("No numbers fit", Assert.Throws<InvalidOperationException>(generator.Run).Message);
    }

    [Theory]
    [InlineData(0, 1, 2f, 0.5f)]
    [InlineData(3, 1, 1f, 2f)]
    [InlineData(1, 1, 1f, 0f)]
    public void ASweepTakesItsTimeAndEndsExactly(float start, float end, float speed, float seconds)
    {
        using var player = Player.Showing(() => new Node());
        var (reports, began, took) = (new List<float> { end }, Time.Now, -1.0);
        var host = SimpleCoroutineMath.Create();
        host.MoveTowards(start, end, reports.Add, () => took = Time.Now - began, speed);
        player.Wait(3);
        Assert.Equal(seconds, took, tolerance: 0.04);
        Assert.True(reports[^1] == end && host.Node.IsDestroyed);
    }
}
