namespace Mirvanta.Engine;

/// <summary>A cell of a grid: x is the column and y the row.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator -(Vector2Int a) => new(-a.X, -a.Y);

    public static Vector2Int operator *(Vector2Int a, int factor) => new(a.X * factor, a.Y * factor);

    /// <summary>Right, down, left, up.</summary>
    public static IReadOnlyList<Vector2Int> Steps { get; } = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    /// <summary>Every cell of a grid of this size, row by row.</summary>
    public IEnumerable<Vector2Int> Cells()
    {
        for (var y = 0; y < Y; y++)
        {
            for (var x = 0; x < X; x++)
                yield return new Vector2Int(x, y);
        }
    }

    public bool IsInside(Vector2Int gridSize) => X >= 0 && Y >= 0 && X < gridSize.X && Y < gridSize.Y;

    public Vector2 ToVector() => new(X, Y);

    public override string ToString() => Invariant.Format("({0}, {1})", X, Y);
}

/// <summary>A cell of a grid in three dimensions.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
