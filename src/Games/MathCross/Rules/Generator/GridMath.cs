/*
 * Grows a crossword of equations on a grid, or rebuilds a stored one, as CellMath objects held in
 * slots. Generate yields insertions one at a time: the first is placed at random, and each later
 * one goes through a cell still open to a crossing. UpdateCell keeps that openness current in
 * AllowedPositions and AllowedDirection, and spreads the check to the cells around.
 */
namespace Mirvanta.Games.MathCross.Algorithm;

/// <summary>Lays out equations that cross at their numbers.</summary>
public sealed class GridMath
{
    private const int Length = MathCross.Equation.UsualLength;

    private List<CellHolder> _slots = [];

    public GridMath(Vector2Int size = default) => ResizeGrid(size);

    /// <summary>
    /// The places of the numbers; 1 and 3 hold the operator and the equals sign, where equations
    /// must not cross.
    /// </summary>
    public static IReadOnlyList<int> ALL_ALLOWED_POSITIONS { get; } = [0, 2, 4];

    public Vector2Int Size { get; private set; }

    public List<Equation> Equations { get; set => field = [.. value]; } = [];

    public IEnumerable<CellMath> CurrentCells => _slots.Select(slot => slot.Item).OfType<CellMath>();

    public bool IsClosed => CurrentCells.All(cell => cell.AllowedDirection == Direction.None);

    public CellHolder this[Vector2Int coordinate] => this[coordinate.X, coordinate.Y];

    /// <summary>
    /// Row by row: on a grid 10 wide, (3, 2) is slot 23. An x beyond the width runs on into the
    /// next row, (12, 0) giving the slot of (2, 1), so test coordinates with IsValidCoordinates
    /// first.
    /// </summary>
    public CellHolder this[int x, int y] => _slots[x + y * Size.X];

    /// <summary>The five cells of an equation in which the given cell stands at the given position.</summary>
    public static Vector2Int[] GetEquationCoordinates(Direction direction, Vector2Int coordinate, int position)
    {
        var step = direction == Direction.Horizontal ? new Vector2Int(1, 0) : new Vector2Int(0, 1);
        // Position 2 at (4, 1), horizontal, gives x from 2 to 6 in row 1.
        return [.. Enumerable.Range(-position, Length).Select(i => coordinate + step * i)];
    }

    public void ResizeGrid(Vector2Int size)
    {
        Reset();
        Size = size;
        _slots = [.. size.Cells().Select(coordinate => new CellHolder(coordinate))];
    }

    public void Reset()
    {
        _slots.ForEach(slot => slot.Item = null);
        Equations.Clear();
    }

    public bool IsValidCoordinates(IEnumerable<Vector2Int> coordinates) => coordinates.All(coordinate => coordinate.IsInside(Size));

    public void AddEquation(Equation equation) => Equations.Add(equation);

    /// <summary>
    /// Copied to a list first, since the argument may be a query over Equations, which must not
    /// change while it is enumerated.
    /// </summary>
    public void RemoveEquation(params IEnumerable<Equation> equations) =>
        equations.ToList().ForEach(equation => Equations.Remove(equation));

    /// <summary>Works out where a cell can still stand in a new equation, closes it if nowhere, and passes the news on.</summary>
    public void UpdateCell(Vector2Int coordinate, HashSet<Vector2Int>? visited = null)
    {
        // Each coordinate is worked out once per spread; without the visited set, two neighbours
        // would call each other for ever.
        if (!(visited ??= []).Add(coordinate) || this[coordinate].Item is not { } cell)
            return;
        var direction = cell.AllowedDirection;
        // A position stays when all its places are inside the grid and each is empty or holds a
        // cell open in this same direction.
        cell.AllowedPositions = direction == Direction.None ? [] :
        [
            .. FittingPositions(direction, coordinate).Where(position => GetEquationCoordinates(direction, coordinate, position)
                .All(at => this[at].Item is not { } other || other.AllowedDirection == direction)),
        ];
        if (cell.AllowedPositions.Count == 0)
            cell.AllowedDirection = Direction.None;
        UpdateRelatedCells(coordinate, visited);
    }

    /// <summary>
    /// Reaches up to four cells each way along the row and the column, as far as an equation
    /// through the coordinate can extend.
    /// </summary>
    public void UpdateRelatedCells(Vector2Int coordinate, HashSet<Vector2Int>? visited = null)
    {
        visited ??= [];
        foreach (var direction in (Direction[])[Direction.Horizontal, Direction.Vertical])
        {
            foreach (var at in FittingPositions(direction, coordinate)
                .SelectMany(position => GetEquationCoordinates(direction, coordinate, position)))
            {
                if (this[at].Item != null)
                    UpdateCell(at, visited);
            }
        }
    }

    /// <summary>Empties the grid and yields up to <paramref name="count"/> insertions. Execute each before asking for the next.</summary>
    public IEnumerable<ICommand> Generate(int count) => Size is { X: >= Length, Y: >= Length }
        ? Insertions(count)
        : throw new InvalidOperationException(
            $"A {Size.X}×{Size.Y} grid is too small: equations need at least {Length} columns and {Length} rows.");

    /// <summary>Rebuilds a stored layout, closed to further equations and ready for numbers.</summary>
    public void SetEquations(IEnumerable<MathCross.Equation> records)
    {
        var lines = records.Select(record => record.Coordinates.ToList()).ToList();
        // The cells are all placed before an Equation is built, so lines that cross share one
        // CellMath.
        lines.SelectMany(line => line).Distinct().ForEach(at => this[at].Item = new CellMath());
        Equations = [.. lines.Select(line => new Equation(line.Select(at => this[at].Item!)))];
    }

    /// <summary>Inserts one equation, if it lies inside the grid.</summary>
    public InsertCommand? InsertStep(EquationInfo info)
    {
        // Only the bounds are tested. The command returned has already run, unlike those from
        // Generate; null means that nothing was placed.
        var command = IsValidCoordinates(GetEquationCoordinates(info.Direction, info.Coordinate, info.Position))
            ? new InsertCommand(info, this)
            : null;
        command?.Execute();
        return command;
    }

    private IEnumerable<int> FittingPositions(Direction direction, Vector2Int coordinate) =>
        ALL_ALLOWED_POSITIONS.Where(position => IsValidCoordinates(GetEquationCoordinates(direction, coordinate, position)));

    private IEnumerable<ICommand> Insertions(int count)
    {
        Reset();
        var direction = Rng.Value > 0.5f ? Direction.Horizontal : Direction.Vertical;
        // On a grid 5 wide, a horizontal equation fits only through x = 0, 2 or 4, at the position
        // of the same number.
        var first = _slots.Where(slot => FittingPositions(direction, slot.Coordinate).Any()).GetRandom().Coordinate;
        yield return new InsertCommand(new EquationInfo(first, FittingPositions(direction, first).GetRandom(), direction), this);
        for (var i = 1; i < count; i++)
        {
            // Asked anew each round, so it relies on the last command having run: had the first
            // not, there would be no cells and the layout would end there.
            if (CurrentCells.Where(cell => cell.AllowedDirection != Direction.None && cell.AllowedPositions.Count > 0)
                .GetRandomOrDefault() is not { } open)
                yield break;
            yield return new InsertCommand(
                new EquationInfo(open.Coordinate, open.AllowedPositions.GetRandom(), open.AllowedDirection), this);
        }
    }

    /// <summary>An equation along a direction in which the cell at a coordinate stands at a position.</summary>
    public readonly record struct EquationInfo(Vector2Int Coordinate, int Position, Direction Direction);
}
