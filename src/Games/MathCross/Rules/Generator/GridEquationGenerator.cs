namespace Mirvanta.Games.MathCross.Algorithm;

/// <summary>
/// Fills a layout with numbers and operators so that every equation is right, keeping the numbers small and positive where it can.
/// </summary>
public sealed class GridEquationGenerator
{
    public const int LargestWanted = 200;

    private const int LargestDrawn = 20;
    private const int RepairsPerPass = 50;
    private const int FussyPasses = 100;
    private const int MostPasses = 1000;

    /// <summary>A repair can chase itself round a ring of equations, so a pass that takes this long is abandoned.</summary>
    private const int MostCommandsPerPass = 1500;

    private readonly List<Equation> _equations;
    private readonly Dictionary<string, float> _weights;

    /// <param name="operatorVsProbability">The weight of "+", "-", "x" and "/". Addition always keeps a little, since it always
    /// fits.</param>
    public GridEquationGenerator(IEnumerable<Equation> equations, IReadOnlyDictionary<string, float>? operatorVsProbability = null)
    {
        _equations = [.. equations];
        _weights = operatorVsProbability?.ToDictionary() ?? new() { ["+"] = 0.5f, ["-"] = 0.5f, ["x"] = 0.5f, ["/"] = 0.5f };
        if (_weights.TryGetValue("+", out var plus))
            _weights["+"] = Math.Max(plus, 0.1f);
    }

    public IEnumerable<CellMath> Cells => _equations.SelectMany(equation => equation.Cells).Distinct();

    public IEnumerable<CellMath> NumberCells => _equations.SelectMany(equation => equation.NumberCells).Distinct();

    private CellMath? FirstNonPositive => NumberCells.FirstOrDefault(cell => cell.HasValue && cell.Number <= 0);

    /// <summary>Makes passes until every equation is right. Throws when the layout will not come out.</summary>
    public void Run()
    {
        for (var pass = 1; pass <= MostPasses; pass++)
        {
            if (TryPass() && _equations.All(equation => equation.IsRight)
                && (pass >= FussyPasses || NumberCells.All(cell => cell.Number <= LargestWanted)))
                return;
        }

        throw new InvalidOperationException($"No numbers fit this layout after {MostPasses} passes.");
    }

    /// <summary>One pass from empty cells, crossings first and results last. Execute each command before asking for the next.</summary>
    public IEnumerable<ICommand?> Generate()
    {
        FillOthersForEquations();
        var order = NumberCells.OrderBy(cell => cell.Equations.Count != 2)
            .ThenBy(cell => cell.Equations.Any(equation => equation.Cells[^1] == cell));
        foreach (var command in ProcessGenerateCells([.. order]))
            yield return command;
        for (var repair = 0; repair < RepairsPerPass && FirstNonPositive != null; repair++)
        {
            foreach (var command in RedrawNonPositive())
                yield return command;
        }
    }

    public void FillOthersForEquations() =>
        _equations.ForEach(equation => equation.Cells.ForEach((cell, i) => cell.Value = i == 3 ? "=" : ""));

    public IEnumerable<ICommand?> ProcessGenerateCells(IEnumerable<CellMath> cells) =>
        cells.Where(cell => !cell.HasValue).SelectMany(ProcessGenerateNoValueCell);

    public ProcessFillNumberCellCommand? ProcessFillNumberCell(CellMath cell) => cell.HasValue ? null : new(this, cell);

    public IEnumerable<ICommand?> ProcessGenerateNoValueCell(CellMath cell)
    {
        var fill = ProcessFillNumberCell(cell);
        yield return fill;
        foreach (var (filled, text) in fill?.CellVsValues.ToList() ?? [])
            yield return new UpdateCurrentCellValueCommand(filled, Invariant.Int(text), this);
        foreach (var command in RedrawNonPositive())
            yield return command;
    }

    /// <summary>Gives a cell a new value, then mends each equation that this breaks, and so on outward.</summary>
    public IEnumerable<ICommand?> UpdateCellWithNewValue(Vector2Int coordinate, int value, HashSet<Equation>? visited = null)
    {
        visited ??= [];
        var cell = Cells.First(candidate => candidate.Coordinate == coordinate);
        var update = new UpdateCurrentCellValueCommand(cell, value, this);
        yield return update;
        var touched = update.CellVsValues.Keys.SelectMany(changed => changed.Equations).ToList();
        if (touched.All(equation => !equation.IsFilled || visited.Contains(equation)))
            yield break;
        List<FixCurrentEquationCommand> fixes = [];
        foreach (var equation in touched.Where(equation => equation.IsFilled && !equation.IsRight))
        {
            visited.Add(equation);
            fixes.Add(new FixCurrentEquationCommand(this, equation, cell));
            yield return fixes[^1];
        }

        foreach (var command in fixes.Select(fix => fix.FixedCell).OfType<CellMath>()
            .SelectMany(next => UpdateCellWithNewValue(next.Coordinate, next.Number, visited)))
            yield return command;
    }

    /// <summary>Draws an operator. "x" needs the product still open and "/" the dividend, so that both come out exact.</summary>
    public void AssignOperator(Equation equation)
    {
        var known = equation.NumberCells.Where(cell => cell.HasValue).Select(cell => cell.Number).ToList();
        (string Operator, bool Fits)[] choices =
        [
            ("+", true),
            ("-", true),
            ("x", !equation.Cells[4].HasValue && known.All(number => number is < LargestDrawn and not 0)),
            ("/", !equation.Cells[0].HasValue && !known.Contains(0)),
        ];
        equation.Cells[1].Value = choices.Where(choice => choice.Fits)
            .SelectMany(choice => Enumerable.Repeat(choice.Operator, Math.Max(0, (int)(_weights.GetValueOrDefault(choice.Operator) * 100))))
            .GetRandomOrDefault() ?? "+";
    }

    public void AssignOperatorForEquationThatNeeded() =>
        _equations.Where(equation => !equation.Cells[1].HasValue && equation.LacksOneNumber).ForEach(AssignOperator);

    /// <summary>Whether one of a cell's equations already forces its value.</summary>
    public bool IsConstraintCell(CellMath cell, out int value)
    {
        var forcing = cell.Equations.Where(equation => equation.Cells.All(other => other == cell || other.HasValue)).ToList();
        if (forcing.Count >= 2)
            Log.Info($"More Than two constraint.{cell.Coordinate.X},{cell.Coordinate.Y}");
        value = forcing.Count > 0 ? forcing[0].Missing : -1;
        return forcing.Count > 0;
    }

    internal static int DrawNumber() => Rng.Range(1, LargestDrawn + 1);

    /// <summary>Works out the one number that an equation lacks, and returns its cell.</summary>
    internal CellMath Complete(Equation equation)
    {
        AssignOperatorForEquationThatNeeded();
        var cell = equation.Cells.First(candidate => !candidate.HasValue);
        cell.Value = equation.Missing.Text();
        return cell;
    }

    private IEnumerable<ICommand?> RedrawNonPositive() =>
        FirstNonPositive is { } cell ? UpdateCellWithNewValue(cell.Coordinate, DrawNumber()) : [];

    private bool TryPass()
    {
        try
        {
            foreach (var (index, command) in Generate().Index())
            {
                if (index == MostCommandsPerPass)
                    return false;
                command?.Execute();
            }

            return true;
        }
        catch (DivideByZeroException)
        {
            // A zero that has not been repaired yet can turn up as a divisor.
            return false;
        }
    }
}
