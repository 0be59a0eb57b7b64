namespace Mirvanta.Games.Ball;

/// <summary>
/// What lies in one cell of a level: the kind of tile, the sides on which its channel opens, and whether it carries a star.
/// </summary>
public sealed record TileP(TileUB.Type type, TileUB.Path[] paths, bool hasStar = false)
{
    public static readonly TileP Empty = new(TileUB.Type.None, []);

    /// <summary>The same type with the same openings, in any order.</summary>
    public bool IsSameKind(TileP other) => type == other.type && paths.Length == other.paths.Length && other.paths.All(paths.Contains);
}
