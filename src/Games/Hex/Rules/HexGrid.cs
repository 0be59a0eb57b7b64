namespace Mirvanta.Games.Hex;

/// <summary>
/// The board's cells: five columns of flat-topped hexagons, the odd columns half a cell lower. A side is numbered 0 to 5,
/// clockwise from the top, and a set of sides is a bit mask.
/// </summary>
public static class HexGrid
{
    public const int Columns = 5;
    public const int CellCount = 35;
    public const int Sides = 6;
    public const int AllSides = (1 << Sides) - 1;
    public const int None = -1;

    public const float ColumnPitch = 115;
    public const float RowPitch = 131;
    public const float SideDegrees = 60;

    /// <summary>The odd columns are a cell shorter, so 31 and 33 are not on the board.</summary>
    public static bool IsPlayable(int cell) => cell is >= 0 and < CellCount and not (31 or 33);

    /// <summary>A cell's centre in board units, with y down.</summary>
    public static Vector2 PositionOf(int cell) =>
        new(-230 + ColumnPitch * (cell % Columns), (cell % Columns % 2 == 0 ? -370 : -305) + RowPitch * (cell / Columns));

    public static int Opposite(int side) => (side + Sides / 2) % Sides;

    public static bool Has(int sides, int side) => (sides >> side & 1) != 0;

    /// <summary>A set of sides after some steps clockwise.</summary>
    public static int Turned(int sides, int steps)
    {
        var by = (steps % Sides + Sides) % Sides;
        return (sides << by | sides >> (Sides - by)) & AllSides;
    }

    /// <summary>The cell beyond a side, or <see cref="None"/> at the board's edge.</summary>
    public static int Neighbour(int cell, int side)
    {
        var (row, column) = Math.DivRem(cell, Columns);
        var lower = column % 2;
        var (right, down) = side switch
        {
            0 => (0, -1),
            1 => (1, lower - 1),
            2 => (1, lower),
            3 => (0, 1),
            4 => (-1, lower),
            _ => (-1, lower - 1),
        };
        var next = (row + down) * Columns + column + right;
        return column + right is >= 0 and < Columns && IsPlayable(next) ? next : None;
    }
}
