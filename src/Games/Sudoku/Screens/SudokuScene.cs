/*
 * Assembles the game around one board, which GameManager and GameScreen share. The constructor
 * adds the managers, the screens, the pause panel, the popups and the tutorial. From then on
 * Update derives the paused state, and ShowTitle follows screen changes.
 */
namespace Mirvanta.Games.Sudoku;

/// <summary>The game's one scene: its managers, three screens under one top bar, and the dialogs above them.</summary>
public sealed class SudokuScene : Hub.GameScreen
{
    private const float SaveSeconds = 20;
    private const int StartingHints = 3;

    private readonly Tutorials _tutorial = SudokuTutorial.Create();
    private readonly PausePanel _pause;
    private readonly GameManager _game;

    public SudokuScene() : base(SudokuModule.Entry.Accent, SudokuModule.Entry.Title, Leading.Home, ReturnHome)
    {
        var board = new PuzzleBoard();
        _pause = new PausePanel(onRestart: null, onLevels: () => ScreenManager.Instance.Back(), onTutorial: _tutorial.Open);
        // Arguments are evaluated in order, so _game is set before the ScreenManager whose event
        // leads to ShowTitle, which reads it.
        this.With(
            new SaveManager("sudoku") { saveInterval = SaveSeconds },
            new CurrencyManager(new CurrencyInfo(GameManager.HintsCurrency, StartingHints)),
            new SoundManager(SudokuSounds.All),
            new ThemeManager(Theme.Daylight),
            _game = new GameManager(board, _tutorial),
            new ScreenManager(new MainScreen(), new GameScreen(board, _pause.Open), new StatsScreen())
            {
                PausePanel = _pause,
                backButton = Bar.Add(new TopBar()),
            }.Set(screens => screens.OnShowingScreen += ShowTitle),
            _pause,
            new PopupManager(
                new PopupInfo(PuzzleCompletePopup.WinId, new PuzzleCompletePopup(isLosePopup: false)),
                new PopupInfo(PuzzleCompletePopup.LoseId, new PuzzleCompletePopup(isLosePopup: true)),
                new PopupInfo(GameSettingsPopup.Id, new GameSettingsPopup())),
            _tutorial);
    }

    /// <summary>
    /// Worked out afresh on each update, so the game resumes only when neither the pause panel nor
    /// the tutorial is open, whichever closes first.
    /// </summary>
    protected override void Update() => _game.IsPaused = _pause.Active || _tutorial.Active;

    /// <summary>
    /// The play screen is titled with its puzzle's difficulty; a screen without its own case, such
    /// as the home screen, gets the game's name.
    /// </summary>
    private void ShowTitle(string screenId) => Title.Text = screenId switch
    {
        ScreenManager.GameScreenId => _game.ActivePuzzleDifficultyStr,
        StatsScreen.Id => SudokuTexts.Statistics,
        _ => SudokuModule.Entry.Title,
    };

    /// <summary>The top bar's step back.</summary>
    private sealed class TopBar : ScreenBackButton;
}
