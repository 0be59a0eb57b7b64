namespace Mirvanta.Games.Pipes;

/// <summary>This game's way to the stored settings.</summary>
public sealed class PrefManager : PlainPrefs;

/// <summary>The levels and the player's progress through them: the highest level completed in each group.</summary>
public static class ResourceManager
{
    public static LevelGroup GetLevelGroup(string groupID) => LevelGroups.Default.First(group => group.id == groupID);

    /// <summary>The level of that number, or an empty one.</summary>
    public static LevelPC GetLevel(string groupID, int level) => GetLevelGroup(groupID).levels.Find(candidate => candidate.no == level);

    public static bool HasLevel(string groupID, int level) => GetLevelGroup(groupID).levels.Count >= level;

    public static int GetCompletedLevel(string groupID) => PrefManager.GetInt(KeyOf(groupID));

    public static bool IsLevelLocked(string groupID, int level) => GetCompletedLevel(groupID) + 1 < level;

    public static bool IsGroupLocked(LevelGroup group) =>
        group.Number >= 2 && GetCompletedLevel((group.Number - 1).Text()) < LevelGroup.Size;

    /// <summary>Records a level and reports it to the hub, which pays only when the counter rose.</summary>
    public static void CompleteLevel(string groupID, int no)
    {
        var (store, group) = (DataBase.Instance, GetLevelGroup(groupID));
        var (global, before) = (no + group.levels.Count * (group.Number - 1), store.LevelsPipesConnect);
        if (no > GetCompletedLevel(groupID))
        {
            store.LevelsPipesConnect = Math.Max(before, global);
            PrefManager.SetInt(KeyOf(groupID), no);
        }

        HubRules.RecordWin(store.LevelsPipesConnect > before);
    }

    public static void Restore()
    {
        for (var before = 0; before < PipesModule.Entry.TotalLevels; before += LevelGroup.Size)
            PrefManager.SetInt(KeyOf((before / LevelGroup.Size + 1).Text()),
                Math.Clamp(DataBase.Instance.LevelsPipesConnect - before, 0, LevelGroup.Size));
    }

    private static string KeyOf(string groupID) => groupID + "_Level_Complete_Pipes";
}
