namespace Mirvanta.Games.Hex;

/// <summary>Loads the levels of a section. A file in the data folder takes the place of the built-in level of the same name.</summary>
public sealed class MapHandler
{
    public const int SectionCount = 4;
    public const int LevelsPerSection = 30;

    private int _section;
    private LevelRecord?[] _levels = [];

    public static MapHandler Instance => App.State<MapHandler>();

    /// <summary>The section that was loaded last, with null for each level that is missing or malformed.</summary>
    public static IReadOnlyList<LevelRecord?> jsonMapList => Instance._levels;

    public static string FileName(int section, int index) => $"lv{section.Text()}_{(index + 1).Text()}.txt";

    public static string AssetPath(int section, int index) => "levels/hex/Level/" + FileName(section, index);

    public void SetMapData(int section)
    {
        if (section is >= 1 and <= SectionCount)
            (_section, _levels) = (section, [.. Enumerable.Range(0, LevelsPerSection).Select(index => Read(section, index))]);
    }

    /// <summary>A level of any section, which is loaded first if need be.</summary>
    public LevelRecord? LevelAt(int section, int index)
    {
        if (section != _section)
            SetMapData(section);
        return jsonMapList.ElementAtOrDefault(index);
    }

    /// <summary>Reads a level sent from outside, which may come with line breaks of any kind.</summary>
    public static LevelRecord ProcessInboundData(string text) => LevelRecord.Parse(text.ReplaceLineEndings(""));

    private static LevelRecord? Read(int section, int index) =>
        DataFiles.Load(FileName(section, index), ProcessInboundData) ?? Resources.Load(AssetPath(section, index), LevelRecord.Parse);
}
