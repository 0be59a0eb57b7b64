/*
 * Assembles the play scene around one level and decides what follows a win. The constructor takes
 * the level handed over through GameManager, builds the manager, tools and dialogs, and subscribes
 * to LevelCompleted. A win plays its sound, then shows the win panel, from which the player goes
 * on to the next level or the menu.
 */
namespace Mirvanta.Games.Pipes;

/// <summary>The play scene. Every level is a fresh load of it.</summary>
public sealed class UIManager : GameScreen
{
    private const float AdmireSeconds = 0.2f;
    private const int AuthorsLeap = 18;

    /// <summary>
    /// Stays null when the constructor turns back to the menu, so GoOn may run only after a level
    /// was built.
    /// </summary>
    private readonly LevelManagerPC? _manager;
    private readonly LevelCompletePanel _levelCompletePanel = new();

    public UIManager() : base(PipesModule.Entry.Accent, "", Leading.Pause)
    {
        // Without a hand-over, the scene falls back on the level after the stored progress.
        var data = GameManager.LoadGameData ?? GameManager.NextUp;
        if (data == null || data.Level.Fault() != null)
        {
            HubRules.ReportBrokenLevel($"{data?.LevelGroup.id}-{data?.Level.no} of {LevelGroups.AssetPath}");
            GameManager.ShowMenu();
            return;
        }

        var (number, tutorial, store) = ($"{data.LevelGroup.id}-{data.Level.no}", PipesTutorial.Create(), DataBase.Instance);
        var pause = new PausePanel(() => GameManager.LoadGame(data), GamePlayPanel.OnClickMenu, tutorial.Open, new SoundButton().Row);
        // Read while the scene is built, because winning can raise the stored level and a later
        // comparison would then call the level old.
        var isNew = data.Level.no > ResourceManager.GetCompletedLevel(data.LevelGroup.id);
        _manager = new LevelManagerPC(data);
        Title.Text = CommonTexts.Level.Format(number);
        Body.With(_manager.Moved(0, -30), new GamePlayPanel(_manager).Fill());
        this.With(new SharedUIManager(), pause, tutorial,
            new WinPanel(LoadNextLevel, GameManager.ShowMenu).Set(win => win.SetLevel(number)).With(_levelCompletePanel));
        // Opens the pause panel only during play, so Back cannot bring it up once the level is
        // won.
        Back = () => pause.Active = _manager.CurrentState == LevelManagerPC.State.Playing;
        _manager.LevelCompleted += () =>
        {
            pause.Active = false;
            LevelManagerOnLevelCompleted(isNew);
        };
        // Opens by itself only for a player without progress who has not seen it, and marks it as
        // seen at once.
        if (store is { TutorialPipeConnect: false, LevelsPipesConnect: 0 })
            tutorial.Active = store.TutorialPipeConnect = true;
    }

    public void LoadNextLevel() => GoOn(1);

    /// <summary>For authors. No button is bound to it.</summary>
    public void Next20Level() => GoOn(AuthorsLeap);

    private void GoOn(int levels)
    {
        // Stays within the group: after level 20 of 20, number 21 is not there and the popup leads
        // to the menu.
        var (group, no) = (_manager!.LevelGroup, _manager.Level.no + levels);
        if (ResourceManager.HasLevel(group.id, no))
            GameManager.LoadGame(group, no);
        else
            SharedUIManager.PopUpPanel.ShowAsInfo(PipesTexts.Congratulations, PipesTexts.ChapterCompleted, GameManager.ShowMenu);
    }

    /// <summary>The hub's prompts come after the win panel, so that they open over it.</summary>
    private void LevelManagerOnLevelCompleted(bool isNew)
    {
        VorsAudioManager.Play(SFXType.Win);
        After(AdmireSeconds, () =>
        {
            _levelCompletePanel.Show();
            if (isNew)
                HubRules.AfterWin(DataBase.Instance.LevelsPipesConnect, levelNumber: DataBase.Instance.LevelsPipesConnect - 1);
        });
    }
}
