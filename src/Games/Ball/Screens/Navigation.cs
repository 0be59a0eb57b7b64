namespace Mirvanta.Games.Ball;

/// <summary>The ways between the game's scenes, all through the fader.</summary>
public static class Navigation
{
    public static void ToWorlds() => CUtilsUB.LoadScene(BallModule.WorldScene, true);

    public static void ToLevels() => CUtilsUB.LoadScene(BallModule.LevelScene, true);

    public static void Play(int level)
    {
        Prefs.currentLevel = level;
        CUtilsUB.LoadScene(BallModule.PlayScene, true);
    }

    /// <summary>The next level, or the world list after a world's last.</summary>
    public static void Onward()
    {
        if (Prefs.currentLevel < Const.NUMLEVEL - 1)
            Play(Prefs.currentLevel + 1);
        else
            ToWorlds();
    }
}

/// <summary>Makes the button it sits on lead to a scene, the world list unless told otherwise.</summary>
public sealed class ButtonPlay(string gotoSceneName = BallModule.WorldScene) : ButtonGotoScene(gotoSceneName);
