namespace Mirvanta.Games.MathCross.Algorithm;

/// <summary>A step of the generator that can be taken back.</summary>
public interface ICommand
{
    /// <summary>It has been executed at least once.</summary>
    bool HasExecute { get; }

    /// <summary>Its effect is applied now.</summary>
    bool HasUndo { get; }

    void Execute();

    void Undo();
}

/// <summary>The axis along which a new equation may still pass through a cell.</summary>
public enum Direction
{
    None,
    Vertical,
    Horizontal,
}

/// <summary>The other axis.</summary>
public static class DirectionExtensions
{
    public static Direction Opposite(this Direction direction) => direction switch
    {
        Direction.Vertical => Direction.Horizontal,
        Direction.Horizontal => Direction.Vertical,
        _ => Direction.None,
    };
}

/// <summary>A cell of a layout.</summary>
public sealed class CellMath
{
    public Direction AllowedDirection { get; set; }

    /// <summary>The positions, among 0, 2 and 4, at which it may stand in a new equation.</summary>
    public List<int> AllowedPositions { get; set; } = [];

    public CellHolder? Holder { get; internal set; }

    public List<Equation> Equations { get; } = [];

    public string? Value { get; set; }

    public bool HasValue => !string.IsNullOrEmpty(Value);

    internal int Number => Invariant.Int(Value!);

    internal Vector2Int Coordinate => Holder!.Coordinate;

    /// <summary>Its openness and place, without value or equations.</summary>
    public CellMath Copy() => new() { AllowedDirection = AllowedDirection, AllowedPositions = [.. AllowedPositions], Holder = Holder };
}

/// <summary>A slot of the generator's grid.</summary>
public sealed class CellHolder(Vector2Int coordinate)
{
    public Vector2Int Coordinate => coordinate;

    public CellMath? Item
    {
        get;
        set
        {
            field?.Holder = null;
            field = value;
            field?.Holder = this;
        }
    }
}

/// <summary>Five cells in a line: number, operator, number, "=", number.</summary>
public sealed class Equation
{
    public Equation(IEnumerable<CellMath> cells)
    {
        Cells = [.. cells];
        Cells.ForEach(cell => cell.Equations.Add(this));
    }

    public List<CellMath> Cells { get; }

    public IEnumerable<CellMath> NumberCells => [Cells[0], Cells[2], Cells[4]];

    public string? Operator => Cells[1].Value;

    public Vector2Int Coordinate => Cells[0].Coordinate;

    public IEnumerable<Vector2Int> Coordinates => Cells.Select(cell => cell.Coordinate);

    public MathCross.Direction Direction => Coordinate.X == Cells[1].Coordinate.X ? MathCross.Direction.Down : MathCross.Direction.Right;

    public bool IsFilled => Cells.All(cell => cell.HasValue);

    public bool IsRight =>
        IsFilled && !(Operator == "/" && Cells[2].Value == "0") && SimpleEquationCalculator.IsRight([.. Cells.Select(cell => cell.Value!)]);

    internal bool LacksOneNumber => NumberCells.Count(cell => !cell.HasValue) == 1;

    /// <summary>The value that its one empty number must have.</summary>
    internal int Missing => SimpleEquationCalculator.CalculateEmptyForNormal([.. Cells.Select(cell => cell.Value)]);

    /// <summary>The level format's record of it.</summary>
    public MathCross.Equation ToRecord() => new() { coordinate = Coordinate, direction = Direction, count = Cells.Count };

    public override string ToString() => string.Concat(Cells.Select(cell => cell.Value));
}
