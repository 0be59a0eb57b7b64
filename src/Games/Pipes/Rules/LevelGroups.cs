using System.Text.Json;

namespace Mirvanta.Games.Pipes;

/// <summary>One path of a solution. Its first and last cells carry the dots; rows count from the bottom.</summary>
public readonly record struct PathData(Vector2Int[] points, int color);

/// <summary>A level: its number in its group, the cells on a side of its board, and a solution.</summary>
public readonly record struct LevelPC(int no, int grid, PathData[] paths)
{
    public const int LargestGrid = 14;

    /// <summary>Why the game cannot use it, or null when it can.</summary>
    public Phrase? Fault()
    {
        if (grid is < 2 or > LargestGrid || paths is not { Length: > 0 })
            return new Phrase("هیچ لوله‌ای ندارد.", "It has no paths.");
        if (paths.Any(path => path.color < 0 || path.color >= ColorGroup.Count)
            || paths.DistinctBy(path => path.color).Count() < paths.Length)
            return new Phrase("هر لوله رنگ خودش را می‌خواهد.", "Every path needs a colour of its own.");
        if (paths.Any(path =>
            path.points.Length < 2 || !path.points.Zip(path.points.Skip(1), (from, to) => to - from).All(Vector2Int.Steps.Contains)))
            return new Phrase("یک لوله بریده است.", "A path is broken.");
        var cells = paths.SelectMany(path => path.points).ToList();
        return cells.Count == grid * grid && cells.ToHashSet().SetEquals(new Vector2Int(grid, grid).Cells())
            ? (Phrase?)null
            : new Phrase("لوله‌ها صفحه را پر نمی‌کنند.", "The paths do not fill the board.");
    }
}

/// <summary>A chapter of levels. Its id is its number, from "1".</summary>
public sealed record LevelGroup(string id, string name, string nameFa, List<LevelPC> levels)
{
    /// <summary>The levels in a group, which the unlock rule, continuing and the restore all count on.</summary>
    public const int Size = 20;

    internal int Number => Invariant.Int(id);

    internal Phrase Title => new(nameFa, name);
}

/// <summary>All the levels.</summary>
public sealed class LevelGroups(IReadOnlyList<LevelGroup> groups) : IEnumerable<LevelGroup>
{
    public const string AssetPath = "levels/pipes/LevelGroups.json";

    /// <summary>The shipped levels; none when their file is missing or malformed.</summary>
    public static LevelGroups Default => Resources.Shared(AssetPath, Parse) ?? new LevelGroups([]);

    public static LevelGroups Parse(string json) => new(Json.Read(json, list => list.GetArray(group => new LevelGroup(
        Invariant.Int(group.GetProperty("id").GetText()).Text(),
        group.GetProperty("name").GetText(),
        group.GetProperty("nameFa").GetText(),
        [.. group.Optional("levels")?.GetArray(ReadLevel) ?? []]))));

    /// <summary>One level a line.</summary>
    public string ToJson() => Json.WriteLines(groups).Replace("{\"no\"", "\n{\"no\"", StringComparison.Ordinal);

    public IEnumerator<LevelGroup> GetEnumerator() => groups.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static LevelPC ReadLevel(JsonElement level) => new(
        level.GetProperty("no").GetInt32(),
        level.GetProperty("grid").GetInt32(),
        level.GetProperty("paths")
            .GetArray(path => new PathData(path.GetProperty("points").GetArray(Json.GetVector2Int), path.GetProperty("color").GetInt32())));
}
