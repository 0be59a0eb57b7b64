/*
 * Lays out the play screen around a PuzzleBoard that it is given, and keeps the clock and the tool
 * badges up to date. The tool buttons call straight into the board. The constructor builds the
 * nodes; Initialize then subscribes to currency and note-mode changes and sets the badges once.
 * Update copies the active puzzle's time into the clock label.
 */
namespace Mirvanta.Games.Sudoku;

/// <summary>The play screen: mistakes and time above the board, and the tools between it and the number row.</summary>
public sealed class GameScreen : Screen
{
    private const float StatusHeight = 50;
    private const float ToolsTop = 604;
    private const float ToolHeight = 84;

    private readonly PuzzleBoard _board;
    private readonly Label _timeText = new("", Styles.Strong);
    private readonly Label _noteOnOffText = new("", Styles.Strong.Sized(16));
    private readonly Pill _noteOnOffBkg = Badge();

    public GameScreen(PuzzleBoard board, Action onPause) : base(ScreenManager.GameScreenId)
    {
        _board = board;
        // HintCoins and FreeHints come from property initialisers, which run before this body, so
        // both can be filled here.
        HintCoins.Amount.Add(new HintCostAmount());
        FreeHints.With(new Label("", Styles.Strong.Sized(19)).With(new CurrencyText(GameManager.HintsCurrency)));
        Body.With(
            new Row(10).Sized(0, StatusHeight).At(Anchor.Top, 0, 2).FillWidth().With(
                board.MistakesChip,
                new Pill(Palette.White, 42).With(
                    new IconView(Icons.Timer, 22, Palette.Muted).With(new ThemeGraphicBehaviour(ThemeItems.Frame)),
                    _timeText.Sized(60, 34)),
                new Node("Room").Grow(),
                new IconButton("Settings", Icons.Settings, Palette.White, GameSettingsPopup.Open, StatusHeight),
                new IconButton("Pause", Icons.Pause, Palette.White, onPause, StatusHeight)),
            board.Fill(top: StatusHeight + 18, bottom: 2),
            new Row(Metrics.Gap).Sized(0, ToolHeight).At(Anchor.Top, 0, ToolsTop).FillWidth().With(
                Tool(CommonTexts.Undo, Icons.Undo, Palette.Sky, board.Undo),
                Tool(SudokuTexts.Erase, Icons.Eraser, Palette.Coral, board.Erase),
                Tool(SudokuTexts.Notes, Icons.Pencil, Palette.Amber, board.ToggleNotes).With(_noteOnOffBkg.With(_noteOnOffText)),
                Tool(CommonTexts.Hint, Icons.Hint, Palette.Violet, board.Hint).With(FreeHints, HintCoins)));
    }

    /// <summary>The price of a hint, shown once the free ones are gone.</summary>
    public PriceBadge HintCoins { get; } = new(0);

    public Pill FreeHints { get; } = Badge();

    /// <summary>
    /// The handlers only report later changes, so both methods are also called once by hand;
    /// without that the badges would keep their built state until the first event.
    /// </summary>
    public override void Initialize()
    {
        CurrencyManager.Instance.OnCurrencyChanged += _ => SetHintsAmount();
        _board.NotesToggled += ShowNoteMode;
        SetHintsAmount();
        ShowNoteMode();
    }

    /// <summary>The clock of a finished puzzle stays where it stopped.</summary>
    protected override void Update()
    {
        if (GameManager.Instance is { ActivePuzzleData: not null } game)
            _timeText.Text = game.ActivePuzzleTimeStr;
    }

    private static Pill Badge() => new Pill(Palette.White, 30).Floating().At(Anchor.TopEnd, -8, -17);

    private static RaisedButton Tool(Phrase caption, Icon icon, Color color, Action onClick)
    {
        // Named by the English caption, so the node's name is the same whichever language is
        // shown.
        var button = new RaisedButton(color, onClick).Named(caption.En).Sized(0, ToolHeight).Grow();
        button.Face.With(
            new IconView(icon, 30, Palette.On(color)).Moved(0, -13),
            new Label(caption, Styles.Button.In(Palette.On(color)).Sized(20)).Moved(0, 20));
        return button;
    }

    private void SetHintsAmount()
    {
        // Exactly one of the two badges is active: with 1 free hint the count shows, with 0 the
        // price does.
        FreeHints.Active = CurrencyManager.Instance.GetAmount(GameManager.HintsCurrency) > 0;
        HintCoins.Active = !FreeHints.Active;
    }

    /// <summary>
    /// The three values change together: on is white text on ink, off is muted text on white.
    /// </summary>
    private void ShowNoteMode() => (_noteOnOffText.Text, _noteOnOffText.Color, _noteOnOffBkg.Color) =
        _board.isNotesOn ? (SudokuTexts.On, Palette.White, Palette.Ink) : (SudokuTexts.Off, Palette.Muted, Palette.White);
}
