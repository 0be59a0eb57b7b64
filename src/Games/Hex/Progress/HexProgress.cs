namespace Mirvanta.Games.Hex;

/// <summary>Which levels and sections are open. A level counts as completed when the key after its own is set.</summary>
public static class HexProgress
{
    private const int LastIndex = MapHandler.LevelsPerSection - 1;

    public static IEnumerable<int> Sections => Enumerable.Range(1, MapHandler.SectionCount);

    public static int CompletedCount => Sections.Sum(CompletedIn);

    /// <summary>The furthest level that is open.</summary>
    public static (int Section, int Index) Furthest => Levels.Where(level => KeyOf(level.Section, level.Index) == 1).LastOrDefault((1, 0));

    private static IEnumerable<int> Indexes => Enumerable.Range(0, MapHandler.LevelsPerSection);

    private static IEnumerable<(int Section, int Index)> Levels =>
        Sections.SelectMany(section => Indexes.Select(index => (section, index)));

    public static bool IsUnlocked(int section) => section == 1 || StoredSettings.GetInt(Constant.SectionKey(section)) != 0;

    public static bool IsOpen(int section, int index) => (section, index) == (1, 0) || KeyOf(section, index) != 0;

    public static bool IsCompleted(int section, int index) => KeyOf(section, index + 1) > 0;

    public static int CompletedIn(int section) => Indexes.Count(index => IsCompleted(section, index));

    public static LevelState StateOf(int section, int index) =>
        !IsOpen(section, index) ? LevelState.Locked : IsCompleted(section, index) ? LevelState.Done : LevelState.Open;

    /// <summary>Opens whatever follows a level.</summary>
    public static void Complete(int section, int index)
    {
        StoredSettings.SetInt(Constant.LevelKey(section, index + 1), 1);
        if (index < LastIndex || section == MapHandler.SectionCount)
            return;
        StoredSettings.SetInt(Constant.SectionKey(section + 1), 1);
        StoredSettings.SetInt(Constant.LevelKey(section + 1, 0), 1);
    }

    /// <summary>Replaces all progress with the first so many levels completed.</summary>
    public static void Restore(int completed)
    {
        foreach (var section in Sections)
        {
            StoredSettings.DeleteKey(Constant.SectionKey(section));
            for (var index = 0; index <= MapHandler.LevelsPerSection; index++)
                StoredSettings.DeleteKey(Constant.LevelKey(section, index));
        }

        // The first level is open without its key, but a restore writes it as well, as the profile's own record of it.
        StoredSettings.SetInt(Constant.LevelKey(1, 0), 1);
        foreach (var (section, index) in Levels.Take(completed))
            Complete(section, index);
        LevelScript.setSectionID(Furthest.Section);
        StoredSettings.Flush();
    }

    private static int KeyOf(int section, int index) => StoredSettings.GetInt(Constant.LevelKey(section, index));
}
