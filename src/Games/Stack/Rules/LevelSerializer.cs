namespace Mirvanta.Games.Stack;

/// <summary>A box of wall: its middle in the world, and its size in cells.</summary>
public readonly record struct Obstacle(Vector3 Position, Vector3 Scale)
{
    private const int LongestSide = 64;

    public IEnumerable<Vector2Int> Cells
    {
        get
        {
            var size = new Vector2Int((int)MathF.Round(Scale.X), (int)MathF.Round(Scale.Z));
            if (size is not { X: > 0 and <= LongestSide, Y: > 0 and <= LongestSide })
                throw new InvalidDataException("An obstacle has no sensible size.");
            var corner = Vector2.Round(new Vector2(Position.X, Position.Z) / StackBoard.CellSize - (size.ToVector() - Vector2.One) / 2);
            return size.Cells().Select(cell => cell + new Vector2Int((int)corner.X, (int)corner.Y));
        }
    }
}

/// <summary>Obstacle texts: one box a line, as its position and then its scale, with CR LF line ends.</summary>
public static class LevelSerializer
{
    private const string Folder = "levels/stack/";

    public static string FileName(int template) => template.Text("D3") + ".txt";

    public static Obstacle[] Parse(string text) =>
    [
        .. text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(line =>
            line.Split(',').Select(Invariant.Float).ToArray() is [var x, var y, var z, var sx, var sy, var sz]
                ? new Obstacle(new(x, y, z), new(sx, sy, sz))
                : throw new FormatException("A line does not have six numbers.")),
    ];

    public static string SerializeLevel(IEnumerable<Obstacle> obstacles) => string.Concat(obstacles.Select(box =>
        string.Join(',', new[] { box.Position.X, box.Position.Y, box.Position.Z, box.Scale.X, box.Scale.Y, box.Scale.Z }
            .Select(number => ((decimal)number).Text("F8"))) + "\r\n"));

    /// <summary>A template with a fresh board, or null when either of its files is missing or they make no level together.</summary>
    public static (LevelTemplate Template, StackBoard Board)? LoadLevel(int template) =>
        Resources.Load(Folder + LevelTemplate.FileName(template), LevelTemplate.Parse) is { } level
        && Resources.Load(Folder + FileName(template), text =>
            new StackBoard(level.stacks, Parse(text).SelectMany(box => box.Cells))) is { } board
            ? (level, board)
            : null;
}
