namespace Mirvanta.Games.MathCross;

/// <summary>Two puzzles that show the format. The first crosses at a number, an operator and an equals sign.</summary>
public static class SamplePuzzleInfos
{
    public static IReadOnlyList<PuzzleInfo> Infos =>
    [
        Build(new(6, 7), [new(1, 0), new(3, 2), new(2, 3), new(1, 6), new(5, 6)],
            (1, 0, Direction.Right, "9 + 8 = 17"), (3, 0, Direction.Down, "8 + 5 = 13"), (1, 2, Direction.Down, "5 + 4 = 9"),
            (0, 3, Direction.Right, "5 + 8 = 13"), (1, 6, Direction.Right, "9 + 8 = 17")),
        Build(new(5, 5), [new(2, 2), new(4, 2)], (2, 0, Direction.Down, "7 + 2 = 9"), (0, 2, Direction.Right, "8 + 2 = 10")),
    ];

    /// <summary>A puzzle from equations written out with spaces between their cells.</summary>
    public static PuzzleInfo Build(Vector2Int gridSize, Vector2Int[] slots, params (int X, int Y, Direction Direction, string Text)[] lines)
    {
        var equations = lines.Select(line => new Equation { coordinate = new(line.X, line.Y), direction = line.Direction }).ToArray();
        var holders = equations.Zip(lines).SelectMany(pair =>
            pair.First.Coordinates.Zip(pair.Second.Text.Split(' '), (at, value) => new HolderInfo(at, value, !slots.Contains(at))));
        return new PuzzleInfo(gridSize, [.. holders.DistinctBy(holder => holder.coordinate)], equations);
    }
}
