/*
 * Checks the rules beneath the board without playing it: how equations are judged and solved, when
 * a puzzle is playable, how levels are stored, and what the generator may produce. Generator tests
 * first create an `App` with a fixed seed, which nothing reads directly but which must stay alive
 * while they run. They then lay equations out on a `GridMath` and let a `GridEquationGenerator`
 * fill in operators and numbers. In the text cases "_" stands for an empty cell, and `Line` turns
 * such text into an equation.
 */
using Mirvanta.Games.MathCross.Algorithm;

namespace Mirvanta.Games.MathCross.Tests;

public sealed class RulesTests
{
    /// <summary>
    /// A null evaluator result means that it throws. Both sides multiply before adding and
    /// otherwise work left to right: 8 - 3 - 2 is 3, not 7. They part on division: the evaluator
    /// drops the remainder, so 7 / 2 = 3 passes there, while the board wants an exact quotient. The
    /// board also answers false where the evaluator throws, as for a zero divisor.
    /// </summary>
    [Theory]
    [InlineData("2 + 3 x 4 = 14", true, true)]
    [InlineData("8 - 3 - 2 = 3", true, true)]
    [InlineData("8 / 2 * 2 = 8", true, true)]
    [InlineData("2 + 3 x 4 = 20", false, false)]
    [InlineData("7 / 2 = 3", true, false)]
    [InlineData("7 / 2 + 1 = 4", true, false)]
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

    /// <summary>
    /// The blank is the empty entry that Split keeps between two commas. Its side matters for minus
    /// and division: "9,-,,=,4" gives 9 - 4 = 5, but ",-,3,=,4" gives 4 + 3 = 7.
    /// </summary>
    [Theory, InlineData(",x,4,=,20", 5), InlineData(",*,4,=,20", 5), InlineData("9,-,,=,4", 5), InlineData("9,/,,=,3", 3),
        InlineData(",/,4,=,3", 12), InlineData("6,+,7,=,", 13), InlineData("3,+,,=,7", 4), InlineData("3,x,,=,12", 4),
        InlineData(",+,3,=,7", 4), InlineData(",-,3,=,4", 7)]
    public void ABlankIsSolvedFor(string equation, int value) =>
        Assert.Equal(value, SimpleEquationCalculator.CalculateEmptyForNormal(equation.Split(',')));

    /// <summary>Each damage is done to the second sample puzzle, whose two equations cross at a slot.</summary>
    [Theory]
    [InlineData("as made", true)]
    [InlineData("one of two equations wrong", false)]
    [InlineData("one of two directions unknown", false)]
    [InlineData("wider than a board can show", false)]
    [InlineData("taller than a board can show", false)]
    public void APuzzleIsPlayableOnlyWhenWholeAndRight(string damage, bool playable)
    {
        // "as made" falls to the default arm, as would a misspelt damage. In the two size cases
        // both equations are true, and the second starts at 36 and ends at 36 + 4 = 40, the last
        // cell of a side of 41, so arithmetic is not what makes the puzzle unplayable.
        var puzzle = damage switch
        {
            "one of two equations wrong" => SamplePuzzleInfos.Build(new(5, 5), [new(2, 2)],
                (2, 0, Direction.Down, "7 + 2 = 9"), (0, 2, Direction.Right, "8 + 2 = 11")),
            "one of two directions unknown" => SamplePuzzleInfos.Infos[1] with
            {
                equations = [SamplePuzzleInfos.Infos[1].equations[0], new Equation { coordinate = new(0, 2), direction = (Direction)4 }],
            },
            "wider than a board can show" => SamplePuzzleInfos.Build(new(41, 1), [new(0, 0)],
                (0, 0, Direction.Right, "1 + 1 = 2"), (36, 0, Direction.Right, "2 + 2 = 4")),
            "taller than a board can show" => SamplePuzzleInfos.Build(new(1, 41), [new(0, 0)],
                (0, 0, Direction.Down, "1 + 1 = 2"), (0, 36, Direction.Down, "2 + 2 = 4")),
            _ => SamplePuzzleInfos.Infos[1],
        };
        Assert.Equal(playable, puzzle.IsPlayable);
    }

    [Fact]
    public void APuzzleStoredAwayFromTheCornerIsMovedIntoItsBox()
    {
        // The equations span columns 2 to 6 and rows 1 to 5, a box of 5 by 5. Moving its corner
        // (2, 1) to (0, 0) takes the second equation from (6, 1) to (4, 0).
        var stored = SamplePuzzleInfos.Build(new(20, 20), [new(4, 1)],
            (2, 1, Direction.Right, "3 + 4 = 7"), (6, 1, Direction.Down, "7 - 2 = 5"), (2, 5, Direction.Right, "1 + 4 = 5"));
        var trimmed = stored.Trim();
        Assert.True(trimmed.IsPlayable);
        Assert.Equal((new Vector2Int(5, 5), new Vector2Int(0, 0), new Vector2Int(4, 0)),
            (trimmed.gridSize, trimmed.holders[0].coordinate, trimmed.equations[1].coordinate));
        Assert.Equal(stored.holders.Select(holder => holder.value), trimmed.holders.Select(holder => holder.value));
        // Trimming must leave the stored puzzle as it was and hand back a moved copy.
        Assert.Equal(new Vector2Int(2, 1), stored.holders[0].coordinate);
    }

    [Fact]
    public void AStoredLevelIsReplacedInPlaceAndANewOneGoesLastAndEachChangeIsAnnounced()
    {
        using var app = new App(new AppOptions { DataFolder = "", AssetsFolder = "" });
        var (first, second) = (SamplePuzzleInfos.Infos[0], SamplePuzzleInfos.Infos[1]);
        var store = new Levels([new(first, 2), new(first, 1), new(first, 2)]);
        var announced = 0;
        Levels.Updated += () => announced++;
        // Level 2 is stored twice, and only its first entry is replaced, at the same position.
        // Level 0 is not stored yet, so the next call appends it. A number that isn't found, such
        // as 5 below, yields an empty puzzle.
        store.AddOrUpdateLevel(second, 2);
        store.AddOrUpdateLevel(second, 0);
        Assert.Equal([(2, second), (1, first), (2, first), (0, second)], store.Select(entry => (entry.level, entry.info)));
        Assert.Equal((2, true, false), (announced, store.GetLevel(5).IsEmpty(), store.GetLevel(0).IsEmpty()));
    }

    /// <summary>
    /// The area's shape decides the split: five tiles in a wide area stand in one row, four in a
    /// narrow one in a single column. Rows are the count divided by the columns, as in 12 / 4 = 3,
    /// and zero tiles must give a zero grid.
    /// </summary>
    [Theory]
    [InlineData(5, 940, 240, 5, 1)]
    [InlineData(12, 400, 300, 4, 3)]
    [InlineData(4, 90, 390, 1, 4)]
    [InlineData(0, 400, 300, 0, 0)]
    public void ThePoolTakesTheFewestColumnsThatHoldItsTiles(int count, float width, float height, int columns, int rows) =>
        Assert.Equal(new Vector2Int(columns, rows), GridUtils.CalculateGridSize(count, new(width, height), 10));

    [Fact]
    public void TheShippedLevelsKeepToTheirLimits()
    {
        var puzzles = Levels.Parse(File.ReadAllText(Path.Combine(Repository.Assets, Levels.AssetPath))).PuzzleInfos.ToList();
        // Operators and equals signs are cells too, so only values that begin with a digit go on
        // to the range check.
        var numbers = puzzles.Select(puzzle => puzzle.holders.Where(cell => char.IsDigit(cell.value[0])).ToList()).ToList();
        Assert.All(puzzles.Concat(SamplePuzzleInfos.Infos), puzzle => Assert.True(puzzle.IsPlayable));
        Assert.All(numbers.SelectMany(cells => cells), cell => Assert.InRange(Invariant.Int(cell.value), 1, 200));
        Assert.Equal((2, 2), (puzzles[0].equations.Length, puzzles[0].Cells.Count()));
        // Index 99 is the hundredth puzzle. Doubling the cells avoids rounding a half down: 21
        // numbers require 11 cells, not 10.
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
            // `OfType` also drops null steps. `TakeWhile` looks at the numbers after a command is
            // fetched but before it runs, so the walk ends once a zero is on the board or after 30
            // commands. `Run` must then finish from that half-filled state.
            foreach (var command in generator.Generate().OfType<ICommand>().Take(30)
                .TakeWhile(_ => generator.NumberCells.All(cell => cell.Value != "0")))
                TakeBackAndRepeat(command, () => string.Join(' ', generator.NumberCells.Select(cell => cell.Value)));
            generator.Run();
            Assert.All(grid.Equations, equation => Assert.True(equation.IsRight, $"seed {seed}: {equation}"));
        }

        // The second undo must change nothing, so undoing twice still gives the state from before.
        // The last Execute leaves the command applied, which the caller's loop needs before it
        // fetches the next one.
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

    /// <summary>Known numbers are given in place, and "_" is a cell still empty.</summary>
    [Theory]
    [InlineData("12 _ 7 = _", "+-x")]
    [InlineData("25 _ 3 = _", "+-")]
    [InlineData("20 _ 3 = _", "+-")]
    [InlineData("_ _ 4 = 20", "+-/")]
    [InlineData("_ _ 0 = 5", "+-")]
    [InlineData("6 _ _ = 20", "+-")]
    public void AnOperatorIsDrawnOnlyWhereItsMissingNumberComesOutExact(string known, string operators)
    {
        using var app = new App(new AppOptions { DataFolder = "", AssetsFolder = "", Seed = 3 });
        var cells = known.Split(' ').Select(value => new CellMath { Value = value == "_" ? "" : value }).ToList();
        var equation = new Algorithm.Equation(cells);
        var generator = new GridEquationGenerator([equation]);
        // Each call overwrites the operator cell, and 200 draws collect the operators that can
        // come up. For "6 _ _ = 20" plus needs 14 and minus needs -14, both whole, while 20 / 6
        // and 6 / 20 are not.
        var drawn = Enumerable.Range(0, 200).Select(_ =>
        {
            generator.AssignOperator(equation);
            return cells[1].Value!;
        }).ToHashSet();
        Assert.Equal(operators, string.Concat(drawn.OrderBy(op => "+-x/".IndexOf(op, StringComparison.Ordinal))));
    }

    [Theory]
    [InlineData("3 + 4 = 7", true)]
    [InlineData("8 / 2 = 4", true)]
    [InlineData("8 / 0 = 0", false)]
    [InlineData("8 / _ = 4", false)]
    [InlineData("3 + 4 = 8", false)]
    public void ALaidOutEquationIsRightOnlyFilledAndNeverByAZeroDivisor(string cells, bool right) =>
        Assert.Equal(right, Line(cells).IsRight);

    /// <summary>
    /// `at` counts operator cells too, so index 2 is the second number. When the cell isn't forced,
    /// as with two blanks in one equation, the number handed out is -1.
    /// </summary>
    [Theory, InlineData("3 + _ = 7", 2, true, 4), InlineData("_ + _ = 7", 0, false, -1), InlineData("_ x 4 = 20", 0, true, 5)]
    public void AnEmptyCellIsForcedOnlyByAnEquationFilledAroundIt(string cells, int at, bool forced, int value)
    {
        var equation = Line(cells);
        var isForced = new GridEquationGenerator([equation]).IsConstraintCell(equation.Cells[at], out var number);
        Assert.Equal((forced, value), (isForced, number));
    }

    [Fact]
    public void AnInsertedEquationLeavesItsNumbersOpenAcrossWhereAnEquationStillFits()
    {
        var grid = new GridMath(new Vector2Int(5, 5));
        // An equation takes five cells, so from column 1 it would run past a width of 5 and null
        // comes back. From column 0 it fits, and its cells are on the grid without a call to
        // Execute.
        Assert.Null(grid.InsertStep(new(new(1, 2), 0, Algorithm.Direction.Horizontal)));
        Assert.NotNull(grid.InsertStep(new(new(0, 2), 0, Algorithm.Direction.Horizontal)));
        // In a column five high, a crossing equation must start at row 0, so row 2 can only be its
        // place 2. The operator and equals cells allow no crossing.
        Assert.Equal(["Vertical 2", "None ", "Vertical 2", "None ", "Vertical 2"],
            Enumerable.Range(0, 5).Select(x => grid[x, 2].Item!).Select(cell => $"{cell.AllowedDirection} {string.Join(',', cell.AllowedPositions)}"));
    }

    private static Algorithm.Equation Line(string cells) =>
        new(cells.Split(' ').Select(value => new CellMath { Value = value == "_" ? "" : value }));

    /// <summary>Weights are in tenths. Addition keeps a little weight of its own, since it always fits.</summary>
    [Theory]
    [InlineData("+5 -5 x8", "+-x")]
    [InlineData("+0 -10 x0 /0", "+-")]
    [InlineData("+10", "+")]
    public void GeneratedNumbersAreSmallPositiveAndExactWithTheOperatorsWeighed(string weights, string operators)
    {
        // The first character is the operator and the rest its weight, so "-10" is minus at 1.0
        // and not a negative number.
        var weighed = weights.Split(' ').ToDictionary(weight => weight[..1], weight => Invariant.Int(weight[1..]) / 10f);
        var (used, numbers) = (new HashSet<string>(), new List<int>());
        for (var seed = 0; seed < 40; seed++)
        {
            using var app = new App(new AppOptions { DataFolder = "", AssetsFolder = "", Seed = seed });
            var layout = new GridMath(new Vector2Int(7 + seed % 3, 7));
            layout.Generate(2 + seed % 5).ToList().ForEach(insert => insert.Execute());
            var grid = new GridMath(layout.Size);
            grid.SetEquations(layout.Equations.Select(equation => equation.ToRecord()));
            new GridEquationGenerator(grid.Equations, weighed).Run();
            foreach (var equation in grid.Equations)
            {
                // The board's own rule is the stricter one, so this also refuses divisions that
                // leave a remainder.
                Assert.True(BoardRules.Holds([.. equation.Cells.Select(cell => cell.Value!)]), $"seed {seed}: {equation}");
                used.Add(equation.Operator!);
                numbers.AddRange(equation.NumberCells.Select(cell => Invariant.Int(cell.Value!)));
            }
        }

        Assert.Equal(operators, string.Concat(used.OrderBy(op => "+-x/".IndexOf(op, StringComparison.Ordinal))));
        Assert.All(numbers, number => Assert.InRange(number, 1, GridEquationGenerator.LargestWanted));
    }

    [Fact]
    public void TheGeneratorRefusesWhatCannotComeOut()
    {
        using var app = new App(new AppOptions { DataFolder = "", AssetsFolder = "", Seed = 1 });
        // The result is never enumerated, so the size has to be refused by the call itself. A
        // width of 4 is too small even with a height of 9.
        Assert.Contains(
            "too small", Assert.Throws<InvalidOperationException>(() => new GridMath(new Vector2Int(4, 9)).Generate(1)).Message);

        // a + b = c, c + b = a and a + c = b: only zeros fit, and zeros are always redrawn.
        var grid = new GridMath(new Vector2Int(9, 1));
        var cells = Enumerable.Range(0, 9).Select(x => grid[x, 0].Item = new CellMath()).ToList();
        // The three sums share their number cells and one equals cell. Adding the first two gives
        // b = 0 and so a = c; the third then gives a + a = 0. With plus as the only weighted
        // operator, no other choice offers a way out.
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
        // The time due is distance over speed: from 3 to 1 at speed 1 takes 2 seconds. The list
        // starts with `end` so that its last entry exists even if nothing is reported, and -1
        // fails the time check if the completion callback never comes.
        var (reports, began, took) = (new List<float> { end }, Time.Now, -1.0);
        var host = SimpleCoroutineMath.Create();
        host.MoveTowards(start, end, reports.Add, () => took = Time.Now - began, speed);
        player.Wait(3);
        Assert.Equal(seconds, took, tolerance: 0.04);
        Assert.True(reports[^1] == end && host.Node.IsDestroyed);
    }
}
