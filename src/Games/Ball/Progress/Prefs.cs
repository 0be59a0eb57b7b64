/*
 * Keeps the game's progress and choices in StoredSettings under string keys, so every read and
 * write here goes straight to the store and nothing is held in memory. The current mode, world and
 * level act as a cursor: the shorter members build their keys from it, so set it before using
 * them. The overloads that take a mode, and the key builders they share, work on progress outside
 * the current mode without moving the cursor.
 */
namespace Mirvanta.Games.Ball;

/// <summary>What the game stores. Progress is kept apart for each mode; worlds and levels count from 0.</summary>
public static class Prefs
{
    /// <summary>
    /// Returned when no best is stored. A negative number cannot be mistaken for a real count of
    /// moves.
    /// </summary>
    public const int NoBest = -1;

    public static string currentMode
    {
        // The mode is stored by the name of its enumeration member and becomes part of the
        // progress keys. Renaming a member would leave the progress saved under the old name
        // unreachable.
        get => StoredSettings.GetString("currentMode_ball", nameof(LevelUB.LevelMode.NoStar));
        set => StoredSettings.SetString("currentMode_ball", value);
    }

    public static int currentWorld { get => Get("currentWorld_ball"); set => Set("currentWorld_ball", value); }

    public static int currentLevel { get => Get("currentLevel_ball"); set => Set("currentLevel_ball", value); }

    /// <summary>The highest level of the current world that can be played, which is also how many are done.</summary>
    public static int unlockedLevel
    {
        get => GetUnlockedLevel(currentMode, currentWorld);
        set => SetUnlockedLevel(currentMode, currentWorld, value);
    }

    /// <summary>
    /// Depends on the current mode as well as on the world and level, since BestKey puts all three
    /// into the key.
    /// </summary>
    public static int bestMove
    {
        get => StoredSettings.GetInt(BestKey(currentWorld, currentLevel), NoBest);
        set => Set(BestKey(currentWorld, currentLevel), value);
    }

    public static string continuePlayMode { set => StoredSettings.SetString("continue_play_mode_ball", value); }

    public static int continuePlayWorld { get => Get("continue_play_world_ball"); set => Set("continue_play_world_ball", value); }

    public static int continuePlayLevel { get => Get("continue_play_level_ball"); set => Set("continue_play_level_ball", value); }

    public static int currentTheme { get => Get("current_theme"); set => Set("current_theme", value); }

    public static int GetUnlockedLevel(string mode, int world) => Get($"unlocked_level_ball_{mode}_{world}");

    public static void SetUnlockedLevel(string mode, int world, int level) => Set($"unlocked_level_ball_{mode}_{world}", level);

    /// <summary>
    /// World 0 is open without a stored entry, so LockWorld has no effect on it. Other worlds need
    /// exactly 1.
    /// </summary>
    public static bool IsWorldUnlocked(string mode, int world) => world == 0 || Get(WorldKey(mode, world)) == 1;

    public static void UnlockWorld(string mode, int world) => Set(WorldKey(mode, world), 1);

    public static int GetNumStar(int world, int level) => Get(StarKey(world, level));

    public static void SetNumStar(int world, int level, int stars) => Set(StarKey(world, level), stars);

    /// <summary>
    /// The key holds no mode, so an unlocked theme counts in both modes.
    /// </summary>
    public static int GetUnlockedTheme(int id) => Get($"unlocked_theme_ball_{id}");

    public static void SetUnlockedTheme(int id, int value) => Set($"unlocked_theme_ball_{id}", value);

    internal static void LockWorld(string mode, int world) => StoredSettings.DeleteKey(WorldKey(mode, world));

    internal static void ForgetLevel(string mode, int world, int level)
    {
        StoredSettings.DeleteKey(StarKey(mode, world, level));
        StoredSettings.DeleteKey(BestKey(mode, world, level));
    }

    private static string WorldKey(string mode, int world) => $"unlock_world_ball_{mode}_{world}";

    private static string StarKey(int world, int level) => StarKey(currentMode, world, level);

    /// <summary>
    /// The separators keep the numbers apart: world 1, level 12 ends in 1_12, while world 11, level
    /// 2 ends in 11_2.
    /// </summary>
    private static string StarKey(string mode, int world, int level) => $"num_star_ball_{mode}_{world}_{level}";

    private static string BestKey(int world, int level) => BestKey(currentMode, world, level);

    private static string BestKey(string mode, int world, int level) => $"best_move_ball_{mode}_{world}_{level}";

    private static int Get(string key) => StoredSettings.GetInt(key);

    private static void Set(string key, int value) => StoredSettings.SetInt(key, value);
}
