namespace Mirvanta.Games.Ball;

/// <summary>The rules over the stored progress: where play goes on, what the stars unlock, and the restore.</summary>
public static class BallProgress
{
    private const int AllLevels = Const.NUMWORLD * Const.NUMLEVEL;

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

    /// <summary>Makes the first levels done, with all their stars, the next one open, and every other locked.</summary>
    public static void Restore(int completed)
    {
        var mode = Prefs.currentMode = nameof(LevelUB.LevelMode.NoStar);
        for (var world = 0; world < Const.NUMWORLD; world++)
        {
            var done = completed - world * Const.NUMLEVEL;
            if (done >= 0)
                Prefs.UnlockWorld(mode, world);
            else
                Prefs.LockWorld(world);
            Prefs.SetUnlockedLevel(mode, world, Math.Clamp(done, 0, Const.NUMLEVEL));
            for (var level = 0; level < Const.NUMLEVEL; level++)
            {
                if (level < done)
                    Prefs.SetNumStar(world, level, LevelUB.MostStars);
                else
                    Prefs.ForgetLevel(world, level);
            }
        }

        ContinueAt(0, completed);
        (Prefs.currentWorld, Prefs.currentLevel) = (Prefs.continuePlayWorld, Prefs.continuePlayLevel);
        StoredSettings.Flush();
    }
}
