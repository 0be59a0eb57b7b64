/*
 * Builds the home screen with two cards in the same place, of which OnShowing activates one: the
 * continue button when there is an active puzzle, the welcome card when not. The constructor lays
 * out the fixed parts and leaves the puzzle's difficulty and time empty. OnShowing fills those
 * from GameManager and rebuilds the column of group buttons, each of which starts a new puzzle in
 * its group.
 */
namespace Mirvanta.Games.Sudoku;

/// <summary>The home screen: the puzzle that was left, if there is one, and a button for each difficulty.</summary>
public sealed class MainScreen : Screen
{
    private const float HeaderHeight = 176;
    private const float ArtSide = 132;
    /// <summary>
    /// The art starts 20 in and is 132 wide, so text at 174 leaves a gap of 22.
    /// </summary>
    private const float TextStart = ArtSide + 42;

    private readonly Card _welcome = new();
    private readonly RaisedButton _continueButton = new(SudokuModule.Entry.Accent, () => GameManager.Instance.ContinueActiveGame())
    {
        Name = SudokuTexts.Continue.En,
        Radius = Metrics.CardRadius,
    };

    private readonly Label _continueDifficultyText = Line("", Styles.Body.In(Palette.White), 14);
    private readonly Label _continueTimeText = Line("", Styles.Body.In(Palette.White), 46);
    private readonly Column _groups = new(Metrics.Gap);

    public MainScreen() : base("main")
    {
        _continueButton.Face.With(
            Emblem(),
            Line(SudokuTexts.Continue, Styles.Title.In(Palette.White), -36),
            _continueDifficultyText,
            _continueTimeText,
            new IconView(Icons.Play, 34, Palette.White).At(Anchor.End, 24, -36));
        _welcome.With(
            Emblem(),
            Line(SudokuTexts.Welcome, Styles.Title, -36),
            new Label(SudokuTexts.Tagline, Styles.Body) { Align = TextAlign.Start, Wraps = true }
                .Sized(0, 70).FillWidth(TextStart, 20).Moved(0, 26));
        Body.With(
            _welcome.Sized(Metrics.ContentWidth, HeaderHeight).At(Anchor.Top, 0, 4),
            _continueButton.Sized(Metrics.ContentWidth, HeaderHeight).At(Anchor.Top, 0, 4),
            _groups.At(Anchor.Top, 0, HeaderHeight + 30),
            Hub.GameScreen.Tools(
                new TextButton(SudokuTexts.Statistics, Palette.Violet, () => ScreenManager.Instance.Show(StatsScreen.Id), Icons.Chart)
                    .Grow(),
                new TextButton(SudokuTexts.Settings, Palette.White, GameSettingsPopup.Open, Icons.Settings).Grow()).FillWidth());
    }

    public override void OnShowing()
    {
        var game = GameManager.Instance;
        _continueButton.Active = game.ActivePuzzleData != null;
        _welcome.Active = !_continueButton.Active;
        _continueDifficultyText.Text = SudokuTexts.Difficulty.Format(game.ActivePuzzleDifficultyStr);
        _continueTimeText.Text = SudokuTexts.Time.Format(game.ActivePuzzleTimeStr);
        // The old buttons hold the counts they were built with, so they are dropped before new
        // ones are added; otherwise the list would grow with each showing.
        _groups.DestroyChildren();
        // A group's puzzles can be solved more than once, so the count is capped at the number of
        // files: 12 solved out of 10 shows as 10. The index also picks the emblem's clues and
        // colour, which exist for four groups.
        _groups.With(game.puzzleGroups.Select((group, index) => new GroupButton(
            group.displayName, new DifficultyEmblem(index), Math.Min(group.PuzzlesCompleted, group.puzzleFiles.Count),
                group.puzzleFiles.Count,
            DifficultyEmblem.ColorOf(index), () => game.PlayNewGame(index))));
    }

    private static Box Emblem() => new Box(SudokuModule.Entry.Accent.Darker(0.16f), Metrics.Radius).Sized(ArtSide).At(Anchor.Start, 20)
        .With(new Picture(TileArt.Sudoku).Sized(ArtSide));

    private static Label Line(Phrase text, TextStyle style, float y) =>
        new Label(text, style) { Align = TextAlign.Start }.Sized(0, style.Size * 1.5f).FillWidth(TextStart, 60).Moved(0, y);
}
