namespace Mirvanta.Games.MathCross;

/// <summary>The tutorial scene: the real table with a small puzzle, a lesson above it and a hand that shows each move.</summary>
public sealed class UIManagerMath : GameScreen
{
    private const float TableHeight = 586;

    private readonly TutorialPanel _tutorialPanel;
    private readonly TutorialCompletePanel _completePanel = new();

    public UIManagerMath() : base(MathCrossModule.Entry.Accent, CommonTexts.HowToPlay, Leading.Back, MorePanel.OnClickBack)
    {
        var table = new GameControllerMath(TableHeight);
        _tutorialPanel = new TutorialPanel(TutorialInfo.Shipped, table, HighlightPanel);
        Body.With(
            _tutorialPanel.CreateCard().At(Anchor.Top),
            Tools(new TextButton(CommonTexts.Skip, Palette.White, StartPlaying, Icons.Skip).Sized(180, 60)),
            table.At(Anchor.Top, 0, 114));
        this.With(HighlightPanel, _completePanel.CreateDialog());
    }

    /// <summary>The hand that shows each move.</summary>
    public PointerHighlightPanel HighlightPanel { get; } = new();

    /// <summary>Leaves for the play scene, which goes on from the stored progress.</summary>
    public static void StartPlaying() => GameManagerMath.LoadGame(new LoadGameDataMath());

    protected override void Start() => StartRoutine(Routine.Then(_tutorialPanel.ShowTutorial(), () =>
    {
        AudioManagerMath.PlayJingle("TUTORIAL_COMPLETE");
        After(TutorialPanel.Beat, () => _completePanel.Show());
    }));
}

/// <summary>The end of the tutorial: play, or see it again.</summary>
public sealed class TutorialCompletePanel : ShowHidableMath
{
    public Modal CreateDialog() =>
        new Modal(MathTexts.ReadyTitle,
            Art.Badge(Icons.Check, Palette.Leaf))
        { Closable = false, OnDismiss = OnClickContinue }.With(this).Holding(
            Modal.Paragraph(MathTexts.Ready),
            Modal.Actions(
                new TextButton(CommonTexts.Continue, Palette.Leaf, OnClickContinue, Icons.Play),
                new IconButton("Restart", Icons.Retry, Palette.Violet, OnClickRestart, size: 64)));

    public static void OnClickContinue() => UIManagerMath.StartPlaying();

    public static void OnClickRestart() => MorePanel.OnClickTutorial();
}
