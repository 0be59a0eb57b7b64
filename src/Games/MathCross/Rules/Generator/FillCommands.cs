/*
 * Fills and repairs the numbers of crossing equations in steps that can be undone and repeated.
 * RecordedCommand decides whether a call draws afresh, writes back its record or does nothing, and
 * the subclasses supply Record, Replay and Revert. GridEquationGenerator yields these commands and
 * needs each run before the next is asked for, because it reads CellVsValues and FixedCell to
 * choose what follows.
 */
namespace Mirvanta.Games.MathCross.Algorithm;

/// <summary>A command that draws its random choices once, and after an undo writes the same result again.</summary>
public abstract class RecordedCommand : ICommand
{
    public bool HasExecute { get; private set; }

    public bool HasUndo { get; private set; }

    public void Execute()
    {
        if (!HasExecute)
            Record();
        else if (!HasUndo)
            Replay();
        // Set only once the work is done: when Record throws, both stay false, Undo does nothing
        // and another Execute records anew.
        HasUndo = HasExecute = true;
    }

    public void Undo()
    {
        if (HasUndo)
            Revert();
        HasUndo = false;
    }

    protected abstract void Record();

    protected abstract void Replay();

    protected abstract void Revert();
}

/// <summary>Gives an empty cell its forced or a random number, and completes the equations that this leaves one number short.</summary>
public sealed class ProcessFillNumberCellCommand(GridEquationGenerator generator, CellMath cell) : RecordedCommand
{
    public OrderedDictionary<CellMath, string> CellVsValues { get; } = [];

    protected override void Record()
    {
        // Operators come first, because IsConstraintCell counts an equation as forcing only when
        // its operator is filled in too.
        generator.AssignOperatorForEquationThatNeeded();
        CellVsValues[cell] = cell.Value =
            (generator.IsConstraintCell(cell, out var forced) ? forced : GridEquationGenerator.DrawNumber()).Text();
        foreach (var filled in cell.Equations.Where(equation => equation.LacksOneNumber).Select(generator.Complete))
            CellVsValues[filled] = filled.Value!;
    }

    protected override void Replay() => CellVsValues.ForEach(entry => entry.Key.Value = entry.Value);

    protected override void Revert() => CellVsValues.ForEach(entry => entry.Key.Value = "");
}

/// <summary>Writes a value into a cell and completes equations outward from it for as long as they are one number short.</summary>
public sealed class UpdateCurrentCellValueCommand(CellMath cell, int value, GridEquationGenerator generator) : RecordedCommand
{
    private readonly OrderedDictionary<CellMath, (string? Old, string? New)> _cellVsValues = [];

    public IReadOnlyDictionary<CellMath, (string? Old, string? New)> CellVsValues => _cellVsValues;

    protected override void Record()
    {
        _cellVsValues[cell] = (cell.Value, cell.Value = value.Text());
        Propagate(cell);
    }

    protected override void Replay() => _cellVsValues.ForEach(entry => entry.Key.Value = entry.Value.New);

    /// <summary>
    /// The completed cells were empty before, so only the starting cell has an old value to
    /// restore.
    /// </summary>
    protected override void Revert() => _cellVsValues.ForEach(entry => entry.Key.Value = entry.Key == cell ? entry.Value.Old : "");

    private void Propagate(CellMath from)
    {
        // Lazy, so each equation is tested after the chain from the one before is filled, and one
        // completed meanwhile is skipped. The recursion ends because each step fills an empty
        // cell.
        foreach (var filled in from.Equations.Where(equation => equation.LacksOneNumber).Select(generator.Complete))
        {
            Propagate(filled);
            _cellVsValues[filled] = (filled.Value, filled.Value);
        }
    }
}

/// <summary>Makes a filled equation right again after one cell changed, by working out another of its numbers anew.</summary>
public sealed class FixCurrentEquationCommand(GridEquationGenerator generator, Equation equation, CellMath updatedCell) : RecordedCommand
{
    private (string? Operator, string? Value) _old;
    private (string? Operator, string? Value) _new;

    public Equation Equation => equation;

    public CellMath? FixedCell { get; private set; }

    protected override void Record()
    {
        if (!equation.IsFilled)
            throw new InvalidOperationException("Only a filled equation can be fixed.");
        var oldOperator = equation.Operator;
        // With all its cells filled, the equation can only be given + or -. It needs that when 3 x
        // 4 = 12 gets the product 13, which neither factor divides, or when a factor becomes 0.
        if (equation.Operator == "x" && (updatedCell == equation.Cells[4] || updatedCell.Number == 0))
            generator.AssignOperator(equation);
        if (equation.Operator == "/" && (updatedCell == equation.Cells[0] || equation.Cells[2].Value == "0"))
        {
            generator.AssignOperator(equation);
            Log.Info("Try assign operator when division not satisfied:" + equation);
        }

        var others = equation.NumberCells.ExceptOne(updatedCell).ToList();
        // If 3 x 4 = 12 gets the first factor 5, the product is redone as 20; if 12 / 4 = 3 gets
        // the quotient 5, the dividend is. Both come out whole. For + and - either number will do.
        FixedCell = equation.Operator switch { "x" => others[^1], "/" => others[0], _ => others.GetRandom() };
        _old = (oldOperator, FixedCell.Value);
        // Emptied because Complete fills the first cell that has no value.
        FixedCell.Value = "";
        _new = (equation.Operator, generator.Complete(equation).Value);
    }

    protected override void Replay() => (equation.Cells[1].Value, FixedCell!.Value) = _new;

    protected override void Revert() => (equation.Cells[1].Value, FixedCell!.Value) = _old;
}
