namespace Mirvanta.Games.Stack;

/// <summary>The play scene.</summary>
public sealed class CanvasHolder : GameScreen
{
    private readonly LevelManagerFTB _manager;
    private readonly PricedButton _skip;
    private readonly Tutorials _tutorial = StackTutorial.Create();

    public CanvasHolder() : base(StackModule.Entry.Accent, "", Leading.Pause)
    {
        _manager = new LevelManagerFTB(this);
        PausePanel = new PausePanel(_manager.Retry, BackToMenu, _tutorial.Open);
        Body.With(
            _manager.Moved(0, -44),
            RetryPanel = Tools(
                new TextButton(CommonTexts.Retry, Palette.Violet, _manager.Retry, Icons.Retry).Sized(160, Metrics.ButtonHeight),
                _skip = PricedButton.Skip(_manager.SkipLevel)));
        this.With(PausePanel, _tutorial, Winboard = new WinPanel(_manager.NextLevel, BackToMenu), LoseBoard =
            new LosePanel(_manager.Retry, BackToMenu));
        Winboard.Buttons.Add(new IconButton("Retry", Icons.Retry, Palette.Sky, Winboard.Closing(_manager.Retry), size: 64));

        // Not from the winning swipe on. The win is stored by then, and the way on is the win panel that opens once the blocks have
        // celebrated, with the hub's rating and advertising checks after it; a pause would put a restart or a way out before them.
        Back = () => PausePanel.Active = !_manager.IsWon;
    }

    public Row RetryPanel { get; }

    public PausePanel PausePanel { get; }

    public WinPanel Winboard { get; }

    public LosePanel LoseBoard { get; }

    public static void BackToMenu() => Scenes.Load(StackModule.ListScene);

    /// <summary>Fits the screen to the level that has just been built.</summary>
    public void ShowLevel()
    {
        Title.Text = CommonTexts.Level.Format(_manager.currentLevel);
        RetryPanel.Active = true;
        _skip.Interactable = _skip.Price.Active = _manager.CanSkip;
        LoseBoard.Close();
        if (DataBase.Instance is { TutorialStackPuzzle: false, LevelsStackPuzzle: 0 })
        {
            DataBase.Instance.TutorialStackPuzzle = true;
            _tutorial.Open();
        }
    }
}
