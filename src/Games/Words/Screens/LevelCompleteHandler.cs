namespace Mirvanta.Games.Words;

/// <summary>The win panel, with the pack's progress, and the report to the hub.</summary>
public sealed class LevelCompleteHandler : WinPanel
{
    private readonly ProgressBar _rewardProgressSlider;
    private readonly Label _rewardProgressText = new("", Styles.Strong);

    public LevelCompleteHandler() : this(new Row(Metrics.Gap)) { }

    private LevelCompleteHandler(Row progress) : base(() => GameManager.Instance.StartNextLevel(), LevelListScreen.Open, progress) =>
        progress.With(_rewardProgressSlider = new ProgressBar(Palette.Pink).Sized(250, 16), _rewardProgressText);

    public void ShowLevelComplete(int completedLevelNumber, bool nextLevelCompleted)
    {
        const float PackSize = PackInfo.NumLevelsInPack;
        var (last, inPack) =
            (GameManager.Instance.LastCompletedLevel, completedLevelNumber + 1 - PackInfo.Holding(completedLevelNumber)!.FromLevelNumber);
        DataBase.Instance.LevelsWordStacks = last;
        ThemeManager.Instance.UnlockThemesUpTo(last);
        SaveManager.Instance.Save();
        HubRules.RecordWin(nextLevelCompleted);
        NextButton.Caption.Text = PackInfo.Holding(last + 1) == null ? CommonTexts.Continue : CommonTexts.Level.Format(last + 1);
        (_rewardProgressSlider.Parent!.Active, _rewardProgressText.Text) =
            (nextLevelCompleted, Invariant.Format("{0}/{1}", inPack, PackSize));
        Open(completedLevelNumber);
        _rewardProgressSlider.SetProgressAnimated((inPack - 1) / PackSize, inPack / PackSize, Durations.Slow, Durations.Normal);
        WordSounds.Play("win");
        HubRules.AfterWin(last);
    }
}
