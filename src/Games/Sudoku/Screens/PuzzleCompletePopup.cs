namespace Mirvanta.Games.Sudoku;

/// <summary>The end of a puzzle, won or lost. Its data is the difficulty, the time, the best time and whether that is new.</summary>
public sealed class PuzzleCompletePopup(bool isLosePopup) : Popup
{
    public const string WinId = "puzzle_complete";
    public const string LoseId = "lose";

    private readonly Figure _puzzleTime = new(SudokuTexts.YourTime);
    private readonly Figure _bestTime = new(SudokuTexts.BestTime);
    private readonly Pill _newBestIndicator = Award(SudokuTexts.NewBest, Icons.Trophy, Palette.Amber);

    protected override Modal CreateDialog() => isLosePopup ? CreateLosePanel() : CreateWinPanel();

    protected override void OnShowing(object[] inData)
    {
        if (Dialog is not WinPanel panel || inData is not [Phrase difficulty, float time, float best, bool newBest])
            return;
        (panel.Subtitle.Text, _newBestIndicator.Active) = (SudokuTexts.Difficulty.Format(difficulty), newBest);
        (_puzzleTime.Value.Text, _bestTime.Value.Text) = (Utilities.FormatTimer(time), Utilities.FormatTimer(best));
    }

    private static Pill Award(Phrase text, Icon icon, Color color) =>
        new Pill(Palette.Cream, 46).With(new IconView(icon, 24, color), new Label(text, Styles.Strong.Sized(20)));

    private WinPanel CreateWinPanel()
    {
        var hints = Award(SudokuTexts.HintsAwarded.Format(GameManager.hintsPerCompletedPuzzle), Icons.Hint, Palette.Violet);
        var results = new Column(12).FillWidth().With(Figure.RowOf(_puzzleTime, _bestTime), new Row(10).With(_newBestIndicator, hints));
        var panel = new WinPanel(onNext: () => Hide(cancelled: false), onLeave: () => Hide(cancelled: true), results);

        // The prize is a hint, not coins.
        panel.Reward.Active = false;
        panel.NextButton.Named(SudokuTexts.NextPuzzle.En).Caption.Text = SudokuTexts.NextPuzzle;
        return panel;
    }

    /// <summary>However it is closed, a new puzzle follows, so it has the one button.</summary>
    private LosePanel CreateLosePanel()
    {
        var panel = new LosePanel(onRetry: () => Hide(cancelled: false), onLeave: () => Hide(cancelled: true));
        panel.Reason.Text = SudokuTexts.TooManyMistakes;
        panel.Buttons.DestroyChildren();
        panel.Buttons.Add(new TextButton(SudokuTexts.NewPuzzle, Palette.Leaf, () => Hide(cancelled: false), Icons.Retry).Grow());
        return panel;
    }
}
