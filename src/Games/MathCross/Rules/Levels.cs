/*
 * Keeps puzzles in memory by level number and converts them to and from JSON. Default gets the
 * shipped store through Parse, which builds each Level with ReadLevel; lookups and updates then
 * work on one list. Update listeners live in application state, not in a store, so a change to any
 * instance reaches the same subscribers.
 */
using System.Text.Json;

namespace Mirvanta.Games.MathCross;

/// <summary>A puzzle and its number, counted from 1.</summary>
public readonly record struct Level(PuzzleInfo info, int level)
{
    /// <summary>
    /// True for null as well as zero-length holders; GetLevel answers an unknown number with a
    /// default Level, whose holders are null.
    /// </summary>
    public bool IsEmpty() => info.holders is not { Length: > 0 };
}

/// <summary>The level store.</summary>
public sealed class Levels(IEnumerable<Level> levels) : IEnumerable<Level>
{
    public const string AssetPath = "levels/math-cross/Levels.json";

    private readonly List<Level> _levels = [.. levels];

    /// <summary>Raised after every <see cref="AddOrUpdateLevel"/>.</summary>
    public static event Action? Updated
    {
        add => App.State<Listeners>().Updated += value;
        remove => App.State<Listeners>().Updated -= value;
    }

    /// <summary>The shipped store, or null when its file is missing or malformed.</summary>
    public static Levels? Default => Resources.Shared(AssetPath, Parse);

    /// <summary>
    /// DefaultIfEmpty supplies 0 for an empty store, where Max alone would throw.
    /// </summary>
    public int HighestLevel => _levels.Select(entry => entry.level).DefaultIfEmpty().Max();

    /// <summary>
    /// Sorted by number on each enumeration, while GetEnumerator keeps the list's own order.
    /// </summary>
    public IEnumerable<PuzzleInfo> PuzzleInfos => _levels.OrderBy(entry => entry.level).Select(entry => entry.info);

    public static Levels Parse(string json) => new(Json.Read(json, list => list.GetArray(ReadLevel)));

    public string ToJson() => Json.WriteLines(_levels);

    /// <summary>The level of that number, or an empty one.</summary>
    public Level GetLevel(int level) => _levels.Find(entry => entry.level == level);

    /// <summary>Changes the store in memory only.</summary>
    public void AddOrUpdateLevel(PuzzleInfo info, int level)
    {
        // Finds the first match, the same entry that GetLevel returns, and replaces it in place;
        // an unknown number is appended.
        var index = _levels.FindIndex(entry => entry.level == level);
        if (index < 0)
            _levels.Add(new Level(info, level));
        else
            _levels[index] = new Level(info, level);
        App.State<Listeners>().Updated?.Invoke();
    }

    public IEnumerator<Level> GetEnumerator() => _levels.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// A missing property makes GetProperty throw instead of yielding a default.
    /// </summary>
    private static Level ReadLevel(JsonElement entry)
    {
        var info = entry.GetProperty("info");
        var holders = info.GetProperty("holders").GetArray(holder => new HolderInfo(
            holder.GetProperty("coordinate").GetVector2Int(), holder.GetProperty("value").GetText(),
            holder.GetProperty("isFixed").GetBoolean()));
        // The direction is stored as a number, such as 1 for Down. The cast accepts undefined
        // numbers too; PuzzleInfo.IsPlayable is what rejects them.
        var equations = info.GetProperty("equations").GetArray(equation => new Equation
        {
            coordinate = equation.GetProperty("coordinate").GetVector2Int(),
            direction = (Direction)equation.GetProperty("direction").GetInt32(),
            count = equation.GetProperty("count").GetInt32(),
        });
        return new Level(
            new PuzzleInfo(info.GetProperty("gridSize").GetVector2Int(), holders, equations), entry.GetProperty("level").GetInt32());
    }

    private sealed class Listeners
    {
        public Action? Updated { get; set; }
    }
}
