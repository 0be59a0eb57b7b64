using System.Text.Json;

namespace Mirvanta.Games.Ball;

/// <summary>A level as it is stored.</summary>
public sealed record LevelUB
{
    public const int MostStars = 3;

    /// <summary>How a win is rated: by the moves against the par, or by the stars that the ball picks up.</summary>
    public enum LevelMode
    {
        NoStar,
        Star,
    }

    public LevelMode mode { get; init; }

    public int size { get; init; } = 4;

    /// <summary>The par; 0 means that there is none.</summary>
    public int targetMove { get; init; }

    /// <summary>The cells, row by row from the bottom. Those beyond its end are empty.</summary>
    public TileP[] maps { get; init; } = [];

    /// <summary>The cells of the solved channel, from the start to the goal.</summary>
    public Vector3[] hintPath { get; init; } = [];

    /// <summary>Reads a level, and throws unless a board can be built from it.</summary>
    public static LevelUB Parse(string json)
    {
        var level = Json.Read(json, record => new LevelUB
        {
            mode = (LevelMode)record.GetProperty(nameof(mode)).GetInt32(),
            size = record.GetProperty(nameof(size)).GetInt32(),
            targetMove = record.GetProperty(nameof(targetMove)).GetInt32(),
            maps = record.GetProperty(nameof(maps)).GetArray(ReadTile),
            hintPath = record.GetProperty(nameof(hintPath)).GetArray(cell => cell.GetVector3()),
        });
        return level.Fault() is { } fault ? throw new JsonException(fault.En) : level;
    }

    /// <summary>The cells that hold a tile, bottom row first. Stars beyond the third are left off.</summary>
    public IEnumerable<(Vector2Int Cell, TileP Tile)> Tiles()
    {
        var numStarLoaded = 0;
        foreach (var (i, tile) in maps.Take(size * size).Index().Where(entry => entry.Item.type != TileUB.Type.None))
            yield return (new(i % size, i / size), tile.hasStar && ++numStarLoaded > MostStars ? tile with { hasStar = false } : tile);
    }

    public Vector2Int[] HintCells() => [.. hintPath.Select(cell => new Vector2Int((int)cell.X, (int)cell.Y))];

    private static TileP ReadTile(JsonElement tile) => new(
        (TileUB.Type)tile.GetProperty(nameof(TileP.type)).GetInt32(),
        tile.GetProperty(nameof(TileP.paths)).GetArray(side => (TileUB.Path)side.GetInt32()),
        tile.GetProperty(nameof(TileP.hasStar)).GetBoolean());

    /// <summary>Why no board can be built from it, or null.</summary>
    public Phrase? Fault()
    {
        if (size < 2 || targetMove < 0 || !Enum.IsDefined(mode))
            return new Phrase("اندازه، حرکت هدف یا حالت نادرست است.", "The size, the par or the mode is out of range.");
        var (tiles, hint) = (Tiles().Select(entry => entry.Tile).ToList(), HintCells());
        if (!tiles.All(tile => MonoUtils.tilePs.Any(tile.IsSameKind)))
            return new Phrase("یکی از کاشی‌ها ناشناخته است.", "A tile is of no known kind.");
        if (tiles.Count(tile => tile.type == TileUB.Type.Start) != 1 || tiles.Count(tile => tile.type == TileUB.Type.Goal) != 1)
            return new Phrase("یک شروع و یک هدف لازم است.", "There must be one start and one goal.");
        var isChain = hint.Zip(hint.Skip(1), (from, to) => to - from).All(Vector2Int.Steps.Contains);
        if (hint.Length < 2 || !isChain || !hint.All(cell => cell.IsInside(new(size, size))))
            return new Phrase("خانه‌های راهنما به هم پیوسته نیستند.", "The hint is not a chain of cells.");
        return null;
    }
}
