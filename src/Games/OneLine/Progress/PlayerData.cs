using System.Text.Json;

namespace Mirvanta.Games.OneLine;

/// <summary>The progress file: the levels crossed in each world and the free hints. Every change is written at once.</summary>
public sealed class PlayerData
{
    public const string FileName = "userInfo3.dat";

    public static PlayerData instance => App.Find<PlayerData>() ?? LoadData();

    /// <summary>For each world, its crossed levels, each once, in the order in which they were crossed.</summary>
    private readonly Dictionary<int, List<int>> _crossed = Worlds.ToDictionary(world => world, _ => new List<int>());

    /// <summary>For each world, "0" followed by its crossed levels: the form that the file keeps.</summary>
    public IReadOnlyDictionary<int, string> TotalLevelCrossed =>
        Worlds.ToDictionary(world => world, world => string.Join(',', _crossed[world].Prepend(0).Select(level => level.Text())));

    /// <summary>A world whose entry is not 0 is open whatever the one before it says.</summary>
    public Dictionary<int, int> LEVELUNLOCKED { get; } = Worlds.ToDictionary(world => world, _ => 0);

    public int NumberOfHints { get; set; }

    private static IEnumerable<int> Worlds => Enumerable.Range(1, LevelData.StoredWorlds);

    /// <summary>Without a sound file, the hub's counter says how far the player had come.</summary>
    public static PlayerData LoadData() =>
        App.Set(DataFiles.Load(FileName, text => Json.Read(text, Read)) ?? Completed(DataBase.Instance.LevelsOneLine));

    /// <summary>A login's restore: the worlds filled in order up to the hub's counter, written at once.</summary>
    public static void LoadDataOneLine(int completed) => App.Set(Completed(completed)).SaveData();

    public void SaveData() => DataFiles.Write(FileName, Json.Write(new PlayerDataObj(TotalLevelCrossed, LEVELUNLOCKED, NumberOfHints)));

    public int GetTotalLevelCrossed() => Worlds.Sum(LevelCrossedForOneWorld);

    public int LevelCrossedForOneWorld(int world) => _crossed[world].Count;

    public bool IsLevelCrossed(int world, int level) => level == 0 || _crossed[world].Contains(level);

    public int GetLargestLevel(int world) => Math.Max(1, _crossed[world].DefaultIfEmpty().Max());

    /// <summary>Its levels can be played: it is the first, or enough of the one before it are crossed.</summary>
    public bool IsWorldOpen(int world) => world == 1 || LevelCrossedForOneWorld(world - 1) >= LevelData.prvLevelToCrossToUnLock;

    /// <summary>Its tile shows it open. A restored count shows it so, though playing it still asks for the world before it.</summary>
    public bool ShowsWorldOpen(int world) => IsWorldOpen(world) || LEVELUNLOCKED[world] != 0;

    public void SetLevelCrossed(int world, int level)
    {
        if (IsLevelCrossed(world, level))
            return;
        SetLevelCrossedOneLine(world, level);
        SaveData();
    }

    public void UnLockedLevelForWorld(int world)
    {
        LEVELUNLOCKED[world] = 1;
        SaveData();
    }

    private static PlayerData Completed(int levels)
    {
        var data = new PlayerData();
        for (var world = 1; world <= LevelData.worldNames.Count; world++, levels -= LevelData.totalLevelsPerWorld)
        {
            data.LEVELUNLOCKED[world] = Math.Clamp(levels, 0, LevelData.totalLevelsPerWorld);
            for (var level = 1; level <= data.LEVELUNLOCKED[world]; level++)
                data.SetLevelCrossedOneLine(world, level);
        }

        return data;
    }

    private static PlayerData Read(JsonElement record)
    {
        var data = new PlayerData { NumberOfHints = record.GetProperty(nameof(PlayerDataObj.totalhints)).GetInt32() };
        foreach (var world in Worlds)
        {
            var crossed = record.GetProperty(nameof(PlayerDataObj.levelcross)).GetProperty(world.Text()).GetText();
            foreach (var level in crossed.Split(',').Select(Invariant.Int).Where(level => Exists(world, level)).Distinct())
                data.SetLevelCrossedOneLine(world, level);
            data.LEVELUNLOCKED[world] = record.GetProperty(nameof(PlayerDataObj.currentLevel)).GetProperty(world.Text()).GetInt32();
        }

        return data;
    }

    /// <summary>A file can name more worlds, and more levels, than the game has; what it names beyond them is no progress.</summary>
    private static bool Exists(int world, int level) =>
        world <= LevelData.worldNames.Count && level is >= 1 and <= LevelData.totalLevelsPerWorld;

    private void SetLevelCrossedOneLine(int world, int level) => _crossed[world].Add(level);

    private sealed record PlayerDataObj(IReadOnlyDictionary<int, string> levelcross, Dictionary<int, int> currentLevel, int totalhints);
}
