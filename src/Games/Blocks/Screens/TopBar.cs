/*
 * Builds the block game's managers, screens and popup as children of one scene, then keeps the bar
 * in step with what is shown. Follow runs on each screen change and each level start, and sets the
 * title, the back action and the leading icon together.
 */
namespace Mirvanta.Games.Blocks;

/// <summary>The game's one scene: its managers and screens, under a bar that names the screen and leads back from it.</summary>
public sealed class TopBar : GameScreen
{
    private const float SaveSeconds = 10;

    private readonly LevelListScreen _levels = new();
    private readonly PausePanel _pause;
    private readonly ScreenManager _screens;

    public TopBar() : base(BlocksModule.Entry.Accent, BlocksModule.Entry.Title, Leading.Home, ReturnHome)
    {
        var (tutorial, bundles) = (Samples.Tutorial(), new BundleScreen());
        // The play screen, the pause panel and the scene share one tutorial, so it is made before
        // them.
        var game = new GameScreenBP(tutorial);
        _pause = new PausePanel(game.Reset, () => ScreenManager.Instance.Back(), tutorial.Open);
        this.With(
            new SaveManager(BlockProgress.Folder) { saveInterval = SaveSeconds },
            new GameEventManager(),
            new CurrencyManagerBP(new CurrencyInfo(GameManagerBP.Coins, 0)),
            new SoundManagerBP(new SoundInfo(BlockSounds.Selected, Sounds.Pick), new SoundInfo(BlockSounds.Placed, Sounds.Place)),
            new GameManagerBP(),
            _screens = new ScreenManager(new MainScreen(bundles), bundles, _levels, game) { PausePanel = _pause },
            _pause,
            tutorial,
            new PopupManager(new PopupInfo(LevelCompletePopup.Id, new LevelCompletePopup())));
        // Has to follow the block above, which assigns _screens.
        _screens.OnShowingScreen += Follow;
    }

    /// <summary>
    /// The play title contains the level's number, so it must be renewed at each level start and
    /// not only on a change of screen.
    /// </summary>
    protected override void Start() => GameEventManager.On(GameEventManager.LevelStarted, _ => Follow(ScreenManager.GameScreenId));

    /// <summary>
    /// On the play screen, back opens the pause panel instead of leaving. The pack's title comes
    /// from _levels, the same instance that the screen manager shows. Other ids, the main screen's
    /// among them, lead home.
    /// </summary>
    private void Follow(string screenId)
    {
        var manager = GameManagerBP.Instance;
        (Title.Text, Back, var leading) = screenId switch
        {
            ScreenManager.GameScreenId =>
                (BlockTexts.Header.Format(manager.ActivePackInfo.Difficulty, manager.ActiveLevelData.LevelIndex + 1), _pause.Open,
                    Leading.Pause),
            LevelListScreen.Id => (_levels.currentPackInfo.packName, _screens.Back, Leading.Back),
            BundleScreen.Id => (BlocksModule.Entry.Title, _screens.Back, Leading.Back),
            _ => (BlocksModule.Entry.Title, (Action)ReturnHome, Leading.Home),
        };
        SetLeading(leading);
    }
}
