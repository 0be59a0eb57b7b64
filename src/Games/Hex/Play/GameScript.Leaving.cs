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

    public void shareScreenShot()
    {
        if (!DataFiles.Write(ShareFile, App.Current.Stage.Capture()))
            return;
        Log.Info("image path " + DataFiles.PathOf(ShareFile));
        Device.Clipboard = $"{HexTexts.ShareMessage.Format(LevelName)}\n{DataFiles.PathOf(ShareFile)}";
        CoreManager.Instance.ShowToast(HexTexts.Shared);
    }

    private void Retry()
    {
        if (!isComplete)
            replay();
    }
}
