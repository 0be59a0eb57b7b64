namespace Mirvanta.Games.Ball;

// The numbers of both enumerations are stored in level files.
public sealed partial class TileUB
{
    public enum Type
    {
        Start,
        Goal,
        Fixed,
        Normal,
        None,
    }

    /// <summary>A side of a tile.</summary>
    public enum Path
    {
        Up,
        Down,
        Left,
        Right,
    }

    /// <summary>The step to the cell on that side. Rows are counted from the bottom.</summary>
    public static Vector2Int GetPathVector(Path path) => path switch
    {
        Path.Up => new(0, 1),
        Path.Down => new(0, -1),
        Path.Left => new(-1, 0),
        _ => new(1, 0),
    };

    public static Path SideToward(Vector2Int step) => step.X > 0 ? Path.Right : step.X < 0 ? Path.Left : step.Y > 0 ? Path.Up : Path.Down;
}
