/*
 * Places an equation's five cells into a grid as a step that can be reversed. Execute snapshots
 * each slot, creates or closes its cell, then registers the equation; Undo uses the snapshots to
 * restore the slots. Both walk one coordinate array, so snapshot i belongs to coordinate i.
 */
namespace Mirvanta.Games.MathCross.Algorithm;

/// <summary>Lays one equation into a grid, reusing and closing the cells that it crosses.</summary>
public sealed class InsertCommand(GridMath.EquationInfo info, GridMath grid) : ICommand
{
    private readonly Vector2Int[] _coordinates = GridMath.GetEquationCoordinates(info.Direction, info.Coordinate, info.Position);
    private readonly CellMath?[] _oldCells = new CellMath?[MathCross.Equation.UsualLength];

    public bool HasExecute { get; private set; }

    public bool HasUndo { get; private set; }

    public void Execute()
    {
        foreach (var (i, at) in _coordinates.Index())
        {
            var slot = grid[at];
            _oldCells[i] = slot.Item?.Copy();
            // Only a number cell created here stays open, and only across the new equation: a
            // horizontal one on empty slots leaves places 0, 2 and 4 Vertical, while operators and
            // reused cells get None.
            var isNewNumber = slot.Item == null && i % 2 == 0;
            (slot.Item ??= new CellMath()).AllowedDirection = isNewNumber ? info.Direction.Opposite() : Direction.None;
            grid.UpdateCell(at);
        }

        grid.AddEquation(new Equation(_coordinates.Select(at => grid[at].Item!)));
        HasUndo = HasExecute = true;
    }

    /// <summary>Restores its own five cells. Cells elsewhere keep the positions that the insertion left them.</summary>
    public void Undo()
    {
        if (!HasUndo)
            return;
        // Removal comes before the slots are cleared, because an equation reads its coordinates
        // through its cells' holders, and emptying a slot nulls its cell's holder.
        grid.RemoveEquation(grid.Equations.Where(equation => equation.Coordinates.SequenceEqual(_coordinates)));
        foreach (var (at, old) in _coordinates.Zip(_oldCells))
        {
            if (old == null)
                grid[at].Item = null;
            else if (grid[at].Item is { } cell)
                (cell.AllowedDirection, cell.AllowedPositions) = (old.AllowedDirection, [.. old.AllowedPositions]);
        }

        HasUndo = false;
    }
}
