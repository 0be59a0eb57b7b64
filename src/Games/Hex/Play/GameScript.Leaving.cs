namespace Mirvanta.Games.Hex;

// The buttons that lead away from the play screen.
public sealed partial class GameScript
{
    public const string ShareFile = "share.png";

    public static void replay() => Scenes.Load(HexModule.PlayScene);

    public static void toLevelScreen() => Scenes.Load(HexModule.LevelScene);

    public static void toHome() => Scenes.Load(HexModule.MenuScene);

    public static void nextLevel()
    {
        if (selectedLevel >= MapHandler.LevelsPerSection - 1)
        {
            toLevelScreen();
            return;
        }

        selectedLevel++;
        replay();
    }

    /// <summary>For authors: 28 levels on, or to the map past the section's last. No button is bound to it.</summary>
    public static void Next20Level()
    {
        const int AuthorsLeap = 28;
        selectedLevel += AuthorsLeap;
        if (selectedLevel >= MapHandler.LevelsPerSection)
            toLevelScreen();
        else
            replay();
    }

    public void shareScreenShot() =>
        ScreenshotSharing.Share(ShareFile, $"{HexTexts.ShareMessage.Format(LevelName)}\n{DataFiles.PathOf(ShareFile)}");

    private void Retry()
    {
        if (!isComplete)
            replay();
    }
}
