namespace Mirvanta.Games.Words;

/// <summary>The win panel, with the pack's progress, and the report to the hub.</summary>
public sealed class LevelCompleteHandler : WinPanel
{
    private readonly ProgressBar _rewardProgressSlider;
    private readonly Label _rewardProgressText = new("", Styles.Strong);

    public LevelCompleteHandler() : this(new Row(Metrics.Gap)) { }

    private LevelCompleteHandler(Row progress) : base(NextLevelAnimations, LevelListScreen.Open, progress) =>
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
        SetLevel(completedLevelNumber);
        if (nextLevelCompleted)
            AnimateLevelComplete(inPack, PackSize);
        else
            AnimateIn();
        PlayWinMusic();
        HubRules.AfterWin(last);
    }

    /// <summary>The Next button: on to the level after the last one completed.</summary>
    private static void NextLevelAnimations() => GameManager.Instance.StartNextLevel();

    private static void PlayWinMusic() => WordSounds.Play("win");

    private void AnimateIn() => Open();

    /// <summary>Shows the panel, then fills the pack's bar from the level before this one to this one.</summary>
    private void AnimateLevelComplete(int numCompleted, float total)
    {
        AnimateIn();
        _rewardProgressSlider.SetProgressAnimated((numCompleted - 1) / total, numCompleted / total, Durations.Slow, Durations.Normal);
    }
}
