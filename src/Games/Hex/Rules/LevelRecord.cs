/*
 * Turns a level's JSON into a LevelRecord and back, and builds small levels in code. Parse checks
 * as it reads: it wants 35 cells or more, drops the surplus, blanks cells that are not playable,
 * and refuses a level without a sprout. ReadSoil, Number, Flag and TextOf decide what a missing or
 * odd value means. ToJson leaves out a limit of 0, which Parse reads back as 0.
 */
using System.Text.Json;

namespace Mirvanta.Games.Hex;

/// <summary>A level file: the 35 cells, and limits in moves and in seconds, where 0 is no limit.</summary>
public sealed record LevelRecord(IReadOnlyList<SoilRecord> soilList, int turn = 0, int time = 0)
{
    /// <summary>A level of only these cells.</summary>
    public static LevelRecord Of(params IEnumerable<(int Cell, SoilRecord Soil)> tiles)
    {
        // Cells that are not named stay default, which is template 0, the empty one. A cell named
        // twice keeps its last tile, and one out of range throws.
        var cells = new SoilRecord[HexGrid.CellCount];
        foreach (var (cell, soil) in tiles)
            cells[cell] = soil;
        return new LevelRecord(cells);
    }

    /// <summary>Reads a whole level or throws. Any value may be quoted or bare.</summary>
    public static LevelRecord Parse(string json) => Json.Read(json, level =>
    {
        var list = level.GetProperty(nameof(soilList));
        if (list.GetArrayLength() < HexGrid.CellCount)
            throw new InvalidDataException($"It has fewer than {HexGrid.CellCount} cells.");
        var cells = list.EnumerateArray().Take(HexGrid.CellCount).Select((soil, i) => HexGrid.IsPlayable(i) ? ReadSoil(soil) : default);
        var record = new LevelRecord([.. cells], Limit(level, nameof(turn)), Limit(level, nameof(time)));
        // Without a sprout, 0 of 0 would count as watered and WaterBoard.IsSolved would hold from
        // the start.
        return record.soilList.Any(soil => soil.isEnd) ? record : throw new InvalidDataException("It has no sprout.");
    });

    /// <summary>One cell a line.</summary>
    public string ToJson() =>
        $"{{{LimitText(nameof(turn), turn)}{LimitText(nameof(time), time)}\"soilList\":{Json.WriteLines(soilList).TrimEnd()}}}\n";

    private static string LimitText(string key, int limit) => limit > 0 ? $"\"{key}\":{limit.Text()}," : "";

    private static SoilRecord ReadSoil(JsonElement soil)
    {
        var template = Number(soil, nameof(SoilRecord.soilID));
        // Soil indexes soilPrefab with this number unchecked, so it is checked here: 0 to 18 pass.
        if (template < 0 || template >= SoilTemplate.soilPrefab.Count)
            throw new InvalidDataException($"There is no tile {template}.");
        // An empty cell may leave out its colours, but not its rotation.
        var isTile = template != SoilTemplate.Empty;
        return new SoilRecord(
            template,
            Number(soil, nameof(SoilRecord.rotation)),
            template == SoilTemplate.Sprout && Flag(soil, nameof(SoilRecord.isEnd)),
            Flag(soil, nameof(SoilRecord.hasWater)),
            Flag(soil, nameof(SoilRecord.hasPolution)),
            isTile ? Number(soil, nameof(SoilRecord.polutionID)) : Pollution.None,
            Flag(soil, nameof(SoilRecord.hasPurifier)),
            isTile ? Number(soil, nameof(SoilRecord.purifierID)) : Pollution.None);
    }

    private static int Limit(JsonElement level, string key) => level.Optional(key) == null ? 0 : Number(level, key);

    private static int Number(JsonElement record, string key) =>
        Invariant.TryInt(TextOf(record, key), out var number) ? number : throw new InvalidDataException($"\"{key}\" is not a number.");

    /// <summary>
    /// A missing flag is false, and so is anything but the exact text true, such as 1 or "True".
    /// </summary>
    private static bool Flag(JsonElement record, string key) => TextOf(record, key) == "true";

    private static string? TextOf(JsonElement record, string key) =>
        record.Optional(key) is not { } value ? null : value.ValueKind == JsonValueKind.String ? value.GetString() : value.GetRawText();
}
