namespace Mirvanta.Games.Stack;

/// <summary>
/// The frontier: the lowest level not yet passed. The hub's counter is the passed levels plus one, or 0 before the first, and
/// stays at the last level once that is passed as well; the hub shows the levels solved.
/// </summary>
public static class StackProgress
{
    public const int LastLevel = 400;

    private const string FrontierKey = "StackPuzzleLevel";
    private const string SelectModeKey = "StackPuzzleSelectMode";
    private const string SelectedKey = "StackPuzzleSelectedLevel";

    /// <summary>It stays at the last level once that has been passed.</summary>
    public static int Frontier => Math.Clamp(StoredSettings.GetInt(FrontierKey, 1), 1, LastLevel);

    /// <summary>The level picked in the list, if one was.</summary>
    public static int? Selected
    {
        get => StoredSettings.GetInt(SelectModeKey) == 1 ? StoredSettings.GetInt(SelectedKey) : null;
        set
        {
            StoredSettings.SetInt(SelectModeKey, value == null ? 0 : 1);
            if (value is { } level)
                StoredSettings.SetInt(SelectedKey, level);
        }
    }

    public static bool IsNew(int level) => !DataBase.Instance.CompletedStackPuzzle && level == Frontier;

    /// <summary>Records a won or skipped level. Returns whether it was new.</summary>
    public static bool Pass(int level)
    {
        if (!IsNew(level))
            return false;
        var store = DataBase.Instance;
        store.LevelsStackPuzzle = Math.Min(level + 1, LastLevel);
        StoredSettings.SetInt(FrontierKey, store.LevelsStackPuzzle);
        if (level == LastLevel)
            store.CompletedStackPuzzle = true;
        CoreManager.ChangeMarks.Add(GameNames.StackPuzzle);
        return true;
    }

    public static void Restore()
    {
        FollowCounter();
        Selected = null;
    }

    /// <summary>For authors: moves the frontier on, and round to the first level past the end.</summary>
    public static void Leap(int levels)
    {
        var frontier = DataBase.Instance.LevelsStackPuzzle = Frontier + levels;
        StoredSettings.SetInt(FrontierKey, frontier > LastLevel ? 1 : frontier);
    }

    /// <summary>
    /// A counter at the last level is that of a profile that passed every level, since the counter stops there; one past it, from
    /// an author's leap, means the same.
    /// </summary>
    private static void FollowCounter()
    {
        var store = DataBase.Instance;
        StoredSettings.SetInt(FrontierKey, Math.Clamp(store.LevelsStackPuzzle, 1, LastLevel));
        store.CompletedStackPuzzle = store.LevelsStackPuzzle >= LastLevel;
    }
}
