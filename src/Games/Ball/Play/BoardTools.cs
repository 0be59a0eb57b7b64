/*
 * Lays out two rows of buttons, wires them to the board and updates their look whenever the board
 * raises Changed. Undo, redo, hint and hammer go straight to the board's methods, which check for
 * themselves whether they may act, so Refresh only mirrors those rules. Skip goes to the caller's
 * action, and replay and themes to the behaviours attached to them.
 */
namespace Mirvanta.Games.Ball;

/// <summary>The buttons under the board. One that would do nothing is greyed, and one that costs nothing now shows no price.</summary>
public sealed class BoardTools : Column
{
    private const float HelpWidth = 154;

    private readonly BoardUB _board;
    private readonly IconButton _undoButton;
    private readonly IconButton _redoButton;
    private readonly IconButton _replayButton;
    private readonly IconButton _themesButton;
    private readonly PricedButton _hintButton;
    private readonly PricedButton _hammerButton;
    private readonly PricedButton _skipButton;

    /// <summary>
    /// Sets no state itself: the buttons wait for the first Changed, which LoadLevel raises at its
    /// end, so build this before the level is loaded or call Refresh.
    /// </summary>
    public BoardTools(BoardUB board, Action onSkip) : base(30)
    {
        _board = board;
        this.With(
            new Row(Metrics.Gap).With(
                _replayButton = new IconButton("Replay", Icons.Retry, Palette.White).With(new ButtonReplay()),
                new Row(Metrics.Gap).LeftToRight().With(
                    _undoButton = new IconButton("Undo", Icons.Undo, Palette.White, board.UndoMove).Sized(104, Metrics.IconButton),
                    _redoButton = new IconButton("Redo", Icons.Redo, Palette.White, board.RedoMove).Sized(104, Metrics.IconButton)),
                _themesButton = new IconButton("Themes", Icons.Palette, Palette.White).With(new ButtonThemes())),
            new Row(Metrics.Gap).With(
                _hintButton = PricedButton.Hint(board.ShowHint),
                _hammerButton = new PricedButton(BallTexts.Hammer, Icons.Hammer, Palette.Coral, 0, board.OnHammerClicked)
                    .Set(button => button.Price.Amount.Add(new CostAmount(() => BoardUB.HammerCoins))),
                _skipButton = PricedButton.Skip(onSkip)));
        _hintButton.Size = _hammerButton.Size = _skipButton.Size = new Vector2(HelpWidth, Metrics.ButtonHeight);
        board.Changed += Refresh;
    }

    public void Refresh()
    {
        var screen = MainController.instance;
        UpdateUndoRedoButton();
        // The hint button still takes presses while the hint is appearing; ShowHint ignores them
        // until the reveal is done.
        _replayButton.Interactable = _themesButton.Interactable = _hintButton.Interactable = !screen.isComplete;
        // Needs a tile that can be broken, and stays on while the hammer is up, so that it can be
        // put down again.
        _hammerButton.Interactable = _board.CanUseHammer;
        _skipButton.Interactable = _skipButton.Price.Active = screen.CanSkip;
        (_hintButton.Price.Active, _hammerButton.Price.Active) = (!_board.usedHint, !_board.ActiveHammer);
        _hintButton.Color = _board.hintShowing ? Palette.Ink : Palette.Violet;
        _hammerButton.Color = _board.ActiveHammer ? Palette.Ink : Palette.Coral;
    }

    public void UpdateUndoRedoButton() => (_undoButton.Interactable, _redoButton.Interactable) = (_board.CanUndo, _board.CanRedo);
}
