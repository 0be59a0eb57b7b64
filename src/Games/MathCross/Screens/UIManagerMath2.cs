/*
 * Joins a level manager, the table and the dialogs into the play scene, and turns the manager's
 * events into what the player sees. LevelLoaded sets the title and enables the leading button,
 * LevelWon disables it and stores the win, and LevelCompleted starts the celebration. That routine
 * shows the win panel and then loads the next level, so play goes on in the same scene.
 */
namespace Mirvanta.Games.MathCross;

/// <summary>The play scene. It stays for any number of levels: the next one is laid out behind the win panel.</summary>
public sealed class UIManagerMath2 : GameScreen
{
    private const float TableHeight = 684;
    private const float AdmireSeconds = 0.2f;
    private const float NoticeDelay = 0.1f;
    private const float ShrunkScale = 0.8f;

    private readonly LevelManagerMath _manager;
    private readonly LevelCompletePanelMath _levelCompletePanel = new();
    private readonly MorePanel _pausePanel = new();

    public UIManagerMath2() : base(MathCrossModule.Entry.Accent, "", Leading.Pause)
    {
        var table = new GameControllerMath(TableHeight);
        _manager = new LevelManagerMath(table);
        Body.With(Tools().Set(tools => tools.Add(new GamePlayPanelMath(_manager, tools))), table.At(Anchor.Top));
        this.With(_manager, new SharedUIManagerMath(), _pausePanel.CreateDialog(), _levelCompletePanel.CreateDialog());
        Back = ShowPause;
        _manager.LevelLoaded += () => (Title.Text, LeadingButton.Interactable) = (CommonTexts.Level.Format(_manager.Level), true);
        _manager.LevelWon += () => LeadingButton.Interactable = false;
        _manager.LevelWon += RecordWin;
        _manager.LevelCompleted += () => StartRoutine(WinSequence());
        _manager.LevelDidntExist += LevelManagerOnLevelDidntExist;
    }

    private void LevelManagerOnLevelDidntExist() =>
        After(NoticeDelay, () => SharedUIManagerMath.PopUpPanel.ShowAsInfo(MathTexts.AllDoneTitle, MathTexts.AllDone));

    /// <summary>Not once the level is won: its celebration is under way.</summary>
    private void ShowPause()
    {
        // Back leads here directly, so the state is checked even though the leading button is
        // disabled after a win. A call while the panel is showing does nothing.
        if (_manager.CurrentState == LevelManagerMath.State.Playing && !_pausePanel.Showing)
            _pausePanel.Show();
    }

    /// <summary>Counts and pays the win, and stores it all, in the frame that decided it.</summary>
    private static void RecordWin()
    {
        var (store, completed) = (DataBase.Instance, MathProgress.CompletedLevel);
        // Compared before the next line overwrites the stored count. With 6 stored and 7 completed
        // the win is new; with 7 stored it is not.
        var isNew = store.LevelsMathCross < completed;
        store.LevelsMathCross = completed;
        HubRules.RecordWin(isNew);
    }

    private IEnumerator WinSequence()
    {
        var (completed, board) = (MathProgress.CompletedLevel, _manager.Controller.Grid);
        VorsAudioManager.Play(SFXType.Win);
        board.Parent!.Add(new Sparks { Position = board.Position }.With(
            new TowColorParticleColorPreset(), new DelayDestroyer(DelayDestroyer.Type.Particle)));
        yield return Wait.Seconds(AdmireSeconds);
        yield return SimpleCoroutineMath.MoveTowardsEnumerator(onCallOnFrame: n => board.Scale = float.Lerp(1, ShrunkScale, n), speed: 4);
        // The panel needs the number of the level just won, so it is shown before LoadLevel moves
        // on.
        _levelCompletePanel.Show(_manager.Level);
        HubRules.AfterWin(completed);
        _manager.LoadLevel(_manager.Level + 1);
        // Grows the board back to full size, now with the next level on it.
        yield return SimpleCoroutineMath.MoveTowardsEnumerator(onCallOnFrame: n => board.Scale = float.Lerp(ShrunkScale, 1, n), speed: 6);
    }
}
