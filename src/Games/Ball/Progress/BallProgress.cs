namespace Mirvanta.Games.Ball;

/// <summary>The rules over the stored progress: where play goes on, what the stars unlock, and the restore.</summary>
public static class BallProgress
{
    private const int AllLevels = Const.NUMWORLD * Const.NUMLEVEL;

    private static readonly string[] Modes = Enum.GetNames<LevelUB.LevelMode>();

    /// <summary>The stars that theme 1, theme 2 and so on ask for.</summary>
    public static IReadOnlyList<int> ThemesUnlockStars { get; } = [60];

    public static int TotalStars => Enumerable.Range(0, AllLevels).Sum(i => Prefs.GetNumStar(i / Const.NUMLEVEL, i % Const.NUMLEVEL));

    public static bool IsThemeUnlocked(int id) => id == 0 || Prefs.GetUnlockedTheme(id) == 1;

    /// <summary>
    /// Points "continue" at a level. One past a world's end is the next world's first; there is nothing past the very last.
    /// </summary>
    public static void ContinueAt(int world, int level)
    {
        Prefs.continuePlayMode = Prefs.currentMode;
        (Prefs.continuePlayWorld, Prefs.continuePlayLevel) =
            Math.DivRem(Math.Clamp(world * Const.NUMLEVEL + level, 0, AllLevels - 1), Const.NUMLEVEL);
    }

    /// <summary>Keeps the better of the stars won before and those won now, so that a worse replay loses nothing.</summary>
    public static void RecordStars(int world, int level, int stars) =>
        Prefs.SetNumStar(world, level, Math.Max(stars, Prefs.GetNumStar(world, level)));

    /// <summary>
    /// Pays the wallet for a level done for the first time in this mode, and opens what comes after it. The win that calls it
    /// commits all of it with the hub's counter and coins.
    /// </summary>
    public static void Pass(int world, int level)
    {
        CurrencyControllerUB.CreditBalance(BoardUB.WinCoins, commit: false);
        Prefs.SetUnlockedLevel(Prefs.currentMode, world, level + 1);
        if (level + 1 == Const.NUMLEVEL && world + 1 < Const.NUMWORLD)
            Prefs.UnlockWorld(Prefs.currentMode, world + 1);
    }

    /// <summary>Done in either mode, so that the hub has counted it already.</summary>
    public static bool IsDoneInAnyMode(int world, int level) =>
        Modes.Any(mode => level < Prefs.GetUnlockedLevel(mode, world));

    /// <summary>
    /// Makes the first levels done in the classic mode, with all their stars, the next one open, and every other locked. The star
    /// mode starts again, since the hub counts the levels of both modes together.
    /// </summary>
    public static void Restore(int completed)
    {
        Prefs.currentMode = Modes[0];
        foreach (var mode in Modes)
        {
            var restored = mode == Modes[0] ? completed : 0;
            for (var world = 0; world < Const.NUMWORLD; world++)
            {
                var done = restored - world * Const.NUMLEVEL;
                if (done >= 0)
                    Prefs.UnlockWorld(mode, world);
                else
                    Prefs.LockWorld(mode, world);
                Prefs.SetUnlockedLevel(mode, world, Math.Clamp(done, 0, Const.NUMLEVEL));
                for (var level = 0; level < Const.NUMLEVEL; level++)
                {
                    if (level < done)
                        Prefs.SetNumStar(world, level, LevelUB.MostStars);
                    else
                        Prefs.ForgetLevel(mode, world, level);
                }
            }
        }

        ContinueAt(0, completed);
        (Prefs.currentWorld, Prefs.currentLevel) = (Prefs.continuePlayWorld, Prefs.continuePlayLevel);
        StoredSettings.Flush();
    }
}
