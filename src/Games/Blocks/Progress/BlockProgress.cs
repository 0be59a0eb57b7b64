using System.Text.Json;

namespace Mirvanta.Games.Blocks;

/// <summary>What the game's save file holds.</summary>
public sealed class BlockProgress
{
    public const string Folder = "blocks";
    public const string SaveId = "game";
    public const string FileName = $"SaveFiles/{Folder}/{SaveId}.json";

    private const string Key = "block_puzzle_";

    public HashSet<string> unlockedPacks { get; private init; } = [];

    /// <summary>Pack id to the index of its last completed level.</summary>
    public Dictionary<string, int> packLastCompletedLevel { get; private set; } = [];

    public Dictionary<string, LevelSaveData> levelSaveDatas { get; private init; } = [];

    public int NumLevelsTillAd { get; set; }

    public double LastAdTimestamp { get; private init; } = Utilities.SystemTimeInMilliseconds;

    public bool Rated { get; set; }

    /// <summary>Pack id to the index of its last completed level, as the hub's three counters stand for: each bundle's packs filled in order.</summary>
    public static Dictionary<string, int> LastLevelsFromCounters() => BundleInfo.All
        .SelectMany(bundle => bundle.packInfos.Select(pack =>
            (pack.packId, Math.Clamp(bundle.Counter - pack.unlockLevelsAmount, 0, pack.LevelCount) - 1)))
        .ToDictionary();

    /// <summary>The progress of a player who has nothing else on this computer.</summary>
    public static BlockProgress FromCounters() => new() { packLastCompletedLevel = LastLevelsFromCounters() };

    /// <summary>
    /// A login's restore replaces the progress per pack, and keeps half-played boards, their hints, bought packs and the rating. It is
    /// handed to the game, and written into its file at once, so that a restore outlives the program even if the game is never opened.
    /// </summary>
    public static void Restore()
    {
        DataBase.Instance.LevelsBlockPuzzle = BlocksModule.Entry.Completed;
        LoadDataBlockPuzzle();
        var kept = DataFiles.Load(FileName, text => Json.Read(text, Read)) ?? new BlockProgress();
        kept.TakeOver(ConfigLoader.BPLastLevels);
        DataFiles.Write(FileName, Utilities.ConvertToJsonString(kept.Save()));
    }

    /// <summary>Leaves the restored progress per pack for the game, which takes it over when it next starts.</summary>
    public static void LoadDataBlockPuzzle() =>
        (ConfigLoader.BPLastLevels, ConfigLoader.ShouldLoadBPData) = (LastLevelsFromCounters(), true);

    /// <summary>Takes a restore's progress per pack in place of its own.</summary>
    public void TakeOver(Dictionary<string, int> lastLevels) => packLastCompletedLevel = new(lastLevels);

    public static BlockProgress Read(JsonElement json) => new()
    {
        unlockedPacks = [.. json.GetProperty(Key + "unlocked_packs").GetArray(Json.GetText)],
        packLastCompletedLevel = json.GetProperty(Key + "last_completed")
            .GetArray(pack => (pack.GetProperty(Key + "pack_id").GetText(), pack.GetProperty(Key + "last_completed_level").GetInt32()))
            .ToDictionary(),
        levelSaveDatas = json.GetProperty(Key + "level_save_datas")
            .GetArray(level => (level.GetProperty(Key + "id").GetText(), LevelSaveData.LoadSave(level.GetProperty(Key + "data"))))
            .ToDictionary(),
        NumLevelsTillAd = json.GetProperty(Key + "num_levels_till_ad").GetInt32(),
        LastAdTimestamp = json.GetProperty(Key + "last_ad_timestamp").GetDouble(),
        Rated = json.GetProperty(Key + "rated").GetBoolean(),
    };

    public int GetNumCompletedLevels(PackInfo pack) =>
        Math.Clamp(packLastCompletedLevel.GetValueOrDefault(pack.packId, -1) + 1, 0, pack.LevelCount);

    public Dictionary<string, object?> Save() => new()
    {
        [Key + "unlocked_packs"] = unlockedPacks,
        [Key + "last_completed"] = packLastCompletedLevel
            .Select(pack => new Dictionary<string, object?> { [Key + "pack_id"] = pack.Key, [Key + "last_completed_level"] = pack.Value }),
        [Key + "level_save_datas"] = levelSaveDatas
            .Select(level => new Dictionary<string, object?> { [Key + "id"] = level.Key, [Key + "data"] = level.Value.Save() }),
        [Key + "num_levels_till_ad"] = NumLevelsTillAd,
        [Key + "last_ad_timestamp"] = LastAdTimestamp,
        [Key + "rated"] = Rated,
    };
}
