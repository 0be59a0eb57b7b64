/*
 * Translates between a cell, a direction and a number of steps, for straight lines and for the
 * reading path that winds through the rows. GetCoordinate goes from steps to a cell, and
 * GetMagnitudeForDirection from two cells to steps. On the reading path both unroll the rows into
 * one line, with Along giving a column's place in its row, so the two must stay in agreement.
 */
namespace Mirvanta.Games.MathCross.NumberMatch;

/// <summary>Steps and distances in the twelve match directions.</summary>
public static class MatchDirectionCoordinateSystem
{
    /// <summary>
    /// Indexed by the enum's value, so the order must be that of Up to UpLeft. Y grows downwards.
    /// </summary>
    private static readonly Vector2Int[] Steps =
        [new(0, -1), new(1, -1), new(1, 0), new(1, 1), new(0, 1), new(-1, 1), new(-1, 0), new(-1, -1)];

    public static bool IsNextPreviousDirection(this MatchDirection direction) =>
        direction is >= MatchDirection.NextLeft and <= MatchDirection.PreviousRight;

    public static Vector2Int GetDirectionForNormalMatchDirection(MatchDirection direction) =>
        direction is >= MatchDirection.Up and <= MatchDirection.UpLeft
            ? Steps[(int)direction]
            : throw new ArgumentOutOfRangeException(nameof(direction));

    public static bool IsValidCoordinate(Vector2Int coordinate, Vector2Int gridSize) => coordinate.IsInside(gridSize);

    /// <summary>
    /// Index 0 is the starting cell itself. Null means that the walk has left the grid, which is
    /// how callers find its end.
    /// </summary>
    public static Vector2Int? GetCoordinate(MatchDirection direction, Vector2Int from, int index, Vector2Int gridSize)
    {
        var cell = direction.IsNextPreviousDirection()
            ? GetCoordinateForNextPreviousDirections(direction, from, index, gridSize.X)
            : from + GetDirectionForNormalMatchDirection(direction) * index;
        return IsValidCoordinate(cell, gridSize) ? cell : null;
    }

    /// <summary>
    /// With 4 columns, NextRight from (2,0) by 3 gives 2 + 3 = 5, which is row 1, place 1. That row
    /// runs backwards, so the column is 4 - 1 - 1 = 2 and the cell (2,1). Previous directions count
    /// the rows upwards.
    /// </summary>
    public static Vector2Int GetCoordinateForNextPreviousDirections(MatchDirection direction, Vector2Int from, int index, int columnCount)
    {
        var (rows, along) = Math.DivRem(Along(direction, from.X, 0, columnCount) + index, columnCount);
        return new Vector2Int(
            Along(direction, along, rows, columnCount), from.Y + (direction < MatchDirection.PreviousLeft ? rows : -rows));
    }

    public static int GetMagnitudeForDirection(Vector2Int first, Vector2Int second, MatchDirection direction, int columnSize) =>
        direction.IsNextPreviousDirection()
        ? GetMagnitudeForNextPreviousDirection(first, second, direction, columnSize)
        : GetMagnitudeForNormalDirection(first, second, direction);

    public static int GetMagnitudeForNormalDirection(Vector2Int first, Vector2Int second, MatchDirection direction)
    {
        var step = GetDirectionForNormalMatchDirection(direction).ToVector();
        // Dividing by the squared length makes a diagonal step count as one: for (2,2) along
        // (1,1), 4 / 2 = 2.
        return (int)MathF.Round(Math.Abs(Vector2.Dot((second - first).ToVector(), step)) / step.LengthSquared());
    }

    /// <summary>
    /// The reverse of the walk above: from (2,0) to (2,1) by NextRight in 4 columns is 4 + 1 - 2 =
    /// 3 steps.
    /// </summary>
    public static int GetMagnitudeForNextPreviousDirection(Vector2Int first, Vector2Int second, MatchDirection direction, int columnCount)
    {
        if (!direction.IsNextPreviousDirection())
            throw new ArgumentException(null, nameof(direction));
        var rows = Math.Abs(second.Y - first.Y);
        return Math.Abs(rows * columnCount + Along(direction, second.X, rows, columnCount) - Along(direction, first.X, 0, columnCount));
    }

    /// <summary>Turns a column into its place along the walk in some row of it, and back.</summary>
    private static int Along(MatchDirection direction, int column, int row, int columnCount) =>
        direction is MatchDirection.NextLeft or MatchDirection.PreviousLeft == (row % 2 == 0) ? columnCount - 1 - column : column;
}
