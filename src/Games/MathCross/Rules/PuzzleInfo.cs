namespace Mirvanta.Games.MathCross;

/// <summary>The way an equation reads. Rows count downward.</summary>
public enum Direction
{
    Right,
    Down,
    Left,
    Up,
}

/// <summary>Turns a direction into a step on the board.</summary>
public static class DirectionExtensions
{
    public static Vector2Int ToVector(this Direction direction) =>
        Enum.IsDefined(direction) ? Vector2Int.Steps[(int)direction] : throw new ArgumentOutOfRangeException(nameof(direction));
}

/// <summary>One cell of a puzzle: printed on the board, or a slot for the tile of that value.</summary>
public readonly record struct HolderInfo(Vector2Int coordinate, string value, bool isFixed);

/// <summary>A straight run of cells that reads "a op b = c". Two equations are the same only if they are one object.</summary>
public sealed class Equation
{
    public const int UsualLength = 5;

    public Vector2Int coordinate;
    public Direction direction;

    /// <summary>Its cells; anything below 6 means 5.</summary>
    public int count;

    public IEnumerable<Vector2Int> Coordinates =>
        Enumerable.Range(0, Math.Max(UsualLength, count)).Select(i => coordinate + direction.ToVector() * i);

    public IEnumerable<Vector2Int> NumberCells => Coordinates.Indexes(0, 2, 4);
}

/// <summary>One puzzle: every cell that lies on an equation, and the equations.</summary>
public readonly record struct PuzzleInfo(Vector2Int gridSize, HolderInfo[] holders, Equation[] equations)
{
    private const int LongestSide = 40;

    /// <summary>The values of the pool's tiles.</summary>
    public IEnumerable<string> Cells => holders.Where(holder => !holder.isFixed).Select(holder => holder.value);

    /// <summary>Whether it can be put on a board and won: whole equations, all right as stored, and at least one slot.</summary>
    public bool IsPlayable
    {
        get
        {
            if (holders is not { Length: > 0 } || equations is not { Length: > 0 }
                || Trim().gridSize is not { X: > 0 and <= LongestSide, Y: > 0 and <= LongestSide }
                || equations.Any(equation => !Enum.IsDefined(equation.direction) || equation.count > LongestSide))
                return false;
            var values = holders.ToLookup(holder => holder.coordinate, holder => holder.value);
            return values.Count == holders.Length && Cells.Any()
                && equations.SelectMany(equation => equation.Coordinates).ToHashSet().SetEquals(values.Select(cell => cell.Key))
                && equations.All(equation => BoardRules.Holds([.. equation.Coordinates.Select(at => values[at].First())]));
        }
    }

    /// <summary>The same puzzle moved into its bounding box. One without cells stays as it is.</summary>
    public PuzzleInfo Trim()
    {
        if (holders is not { Length: > 0 })
            return this;
        var min = new Vector2Int(holders.Min(holder => holder.coordinate.X), holders.Min(holder => holder.coordinate.Y));
        var max = new Vector2Int(holders.Max(holder => holder.coordinate.X), holders.Max(holder => holder.coordinate.Y));
        return new PuzzleInfo(
            max - min + new Vector2Int(1, 1),
            [.. holders.Select(holder => holder with { coordinate = holder.coordinate - min })],
            [.. equations.Select(old => new Equation { coordinate = old.coordinate - min, direction = old.direction, count = old.count })]);
    }
}
