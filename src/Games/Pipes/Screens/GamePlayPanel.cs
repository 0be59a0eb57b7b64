/*
 * Shows the progress of the board that a LevelManagerPC owns and passes the tool buttons' clicks
 * on to that manager or to GameManager. It polls the board in LateUpdate instead of listening for
 * moves, and rewrites its texts only when the counts differ from those last shown. Completing the
 * level locks the tools.
 */
namespace Mirvanta.Games.Pipes;

/// <summary>What surrounds the board: how far the player has got, and the tools.</summary>
public sealed class GamePlayPanel : Node
{
    private readonly LevelManagerPC _manager;
    private readonly IconButton _undoBtn;
    private readonly Chip _joined = new("");
    private readonly Chip _filled = new("");
    private readonly Label _advice = new(PipesTexts.FillEveryCell, Styles.Body);
    private readonly Row _tools;
    /// <summary>
    /// Null until the first update, so that even a progress of 0 and 0 counts as a change and fills
    /// the chips.
    /// </summary>
    private (int Paths, int Cells)? _shown;

    public GamePlayPanel(LevelManagerPC manager)
    {
        _manager = manager;
        this.With(
            new Row(Metrics.Gap).At(Anchor.Top, 0, 44).With(_joined, _filled),
            _advice.Moved(0, 250),
            _tools = new Row(12).At(Anchor.Bottom, 0, 6).With(
                _undoBtn = new IconButton("Undo", Icons.Undo, Palette.White, OnClickUndo, size: 64),
                new IconButton("Retry", Icons.Retry, Palette.White, OnClickRestart, size: 64),
                PricedButton.Hint(manager.Board.Hint),
                PricedButton.Skip(OnClickSkip)));
        manager.LevelCompleted += () => _tools.Touchable = false;
    }

    public static void OnClickMenu() => GameManager.ShowMenu();

    public void OnClickUndo() => _manager.OnClickUndo();

    public void OnClickRestart() => GameManager.LoadGame(_manager.LevelGroup, _manager.Level.no);

    public void OnClickSkip() => _manager.Skip();

    protected override void LateUpdate()
    {
        var board = _manager.Board;
        // Set before the early return below, since undo can become available without a change in
        // either count.
        _undoBtn.Interactable = _manager.HasUndo;
        var progress = (Paths: board.CompletedPaths.Count, Cells: board.FilledCells);
        if (progress == _shown)
            return;
        _shown = progress;
        _joined.Label.Text = PipesTexts.Joined.Format(progress.Paths, board.ColorCount);
        _filled.Label.Text = PipesTexts.Filled.Format(progress.Cells, board.Tiles.Count);
        // Shown only while all colours are joined but the board is not yet completed.
        _advice.Active = progress.Paths == board.ColorCount && !board.IsCompleted;
    }

    protected override void Start() => LateUpdate();
}
