using Mirvanta.Games.Pipes;

namespace Mirvanta.LevelForge.Pipes;

/// <summary>
/// Counts every way to fill a board, paths that run beside themselves included. It sweeps the cells in order and keeps, for each way
/// that pipes can cross the line between swept and unswept cells, how many fillings lead there.
/// </summary>
internal static class Solver
{
    private const int Bits = 5;

    /// <summary>
    /// A crossing is 0 for none, a colour plus one, or from here on the name shared by both ends of a pipe with no dot yet.
    /// </summary>
    private const int FirstNameless = 17;

    private const int FreshName = 31;
    private const int MostStates = 60_000;

    /// <summary>False also when the board is too open to be sure in reasonable time.</summary>
    public static bool HasOneSolution(int grid, PathData[] paths)
    {
        var dots = paths.SelectMany(path => new[] { (path.points[0], path.color + 1), (path.points[^1], path.color + 1) }).ToDictionary();
        Dictionary<ulong, int> ways = new() { [0] = 1 }, next = [];
        Span<int> line = stackalloc int[grid + 1];
        foreach (var cell in new Vector2Int(grid, grid).Cells())
        {
            var (dot, x) = (dots.GetValueOrDefault(cell), cell.X);
            var (canGoOn, canGoRight) = (cell.Y < grid - 1, x < grid - 1);
            foreach (var (state, count) in ways)
            {
                for (var i = 0; i <= grid; i++)
                    line[i] = (int)(state >> (Bits * i)) & FreshName;

                // The last place of the line is the pipe that comes in from the left.
                var (above, left) = (line[x], line[grid]);
                line[x] = line[grid] = 0;
                var (first, second) = above != 0 ? (above, left != 0 ? left : dot) : left != 0 ? (left, dot) : (dot, 0);
                if (above != 0 && left != 0 && dot != 0)
                    continue;
                if (second != 0)
                {
                    if (Join(line, first, second))
                        Add(next, line, count);
                }
                else if (first != 0)
                {
                    if (canGoOn)
                        Add(next, line, count, x, first, 0);
                    if (canGoRight)
                        Add(next, line, count, x, 0, first);
                }
                else if (canGoOn && canGoRight)
                {
                    Add(next, line, count, x, FreshName, FreshName);
                }
            }

            if (next.Count > MostStates)
                return false;
            (ways, next) = (next, ways);
            next.Clear();
        }

        return ways.GetValueOrDefault(0ul) == 1;
    }

    /// <summary>Joins two pipe ends, unless they are of different colours or would close a ring.</summary>
    private static bool Join(Span<int> line, int first, int second)
    {
        var (low, high) = (Math.Min(first, second), Math.Max(first, second));
        if (high < FirstNameless || low == high)
            return low == high && high < FirstNameless;
        line.Replace(high, low);
        return true;
    }

    private static void Add(Dictionary<ulong, int> ways, Span<int> line, int count, int x, int onward, int right)
    {
        (line[x], line[^1]) = (onward, right);
        Add(ways, line, count);
    }

    /// <summary>Renames the nameless pipes in order, so that equal lines get equal keys, and counts no further than two.</summary>
    private static void Add(Dictionary<ulong, int> ways, Span<int> line, int count)
    {
        Span<byte> names = stackalloc byte[FreshName + 1];
        var (state, nextName) = (0ul, FirstNameless);
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] >= FirstNameless && names[line[i]] == 0)
                names[line[i]] = (byte)nextName++;
            state |= (ulong)(line[i] >= FirstNameless ? names[line[i]] : line[i]) << (Bits * i);
        }

        ways[state] = Math.Min(2, ways.GetValueOrDefault(state) + count);
    }
}
