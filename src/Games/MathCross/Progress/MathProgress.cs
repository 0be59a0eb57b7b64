namespace Mirvanta.Games.MathCross;

/// <summary>The game's own stored progress. The hub's counter mirrors <see cref="CompletedLevel"/> after every win.</summary>
public static class MathProgress
{
    private const string SelectModeKey = "MathCrossSelectMode";
    private const string SelectedLevelKey = "MathCrossSelectedLevel";

    public static int CompletedLevel
    {
        get => PrefManagerMath.GetInt("CompletedLevelMath");
        set => PrefManagerMath.SetInt("CompletedLevelMath", value);
    }

    /// <summary>True until the level list has been opened once.</summary>
    public static bool IsFirstTimeMath
    {
        get => PrefManagerMath.GetBool("IsFirstTimeMath", true);
        set => PrefManagerMath.SetBool("IsFirstTimeMath", value);
    }

    /// <summary>The level picked in the list, which the play scene prefers to any other.</summary>
    public static int? SelectedLevel
    {
        get => PrefManagerMath.GetBool(SelectModeKey) ? PrefManagerMath.GetInt(SelectedLevelKey, 1) : null;
        set
        {
            PrefManagerMath.SetBool(SelectModeKey, value != null);
            if (value is { } level)
                PrefManagerMath.SetInt(SelectedLevelKey, level);
        }
    }

    public static int LevelToPlay =>
        SelectedLevel ?? (GameManagerMath.LoadGameData is { Level: > 0 } data ? data.Level : CompletedLevel + 1);

    /// <summary>Makes the play scene go on from the stored progress.</summary>
    public static void ForgetChoice() => (SelectedLevel, GameManagerMath.LoadGameData) = (null, null);

    public static void Restore(int completed)
    {
        CompletedLevel = completed;
        IsFirstTimeMath &= completed == 0;
        ForgetChoice();
    }
}
