/*
 * Shows three board-help switches and ties each one to a GameManager setting. Open asks
 * PopupManager for the popup by Id, CreateDialog puts the switches in a modal with a note under
 * each, and OnShowing copies the game's current values into them. A flip goes the other way,
 * through the callback that Toggle builds.
 */
namespace Mirvanta.Games.Sudoku;

/// <summary>The three switches for how much the board helps.</summary>
public sealed class GameSettingsPopup : Popup
{
    public const string Id = "settings";

    private readonly ToggleSlider _mistakesToggle = Toggle(SudokuTexts.ShowMistakes, Icons.Warning, GameManager.MistakesSetting);
    private readonly ToggleSlider _notesToggle = Toggle(SudokuTexts.TidyNotes, Icons.Pencil, GameManager.NotesSetting);
    private readonly ToggleSlider _numbersToggle = Toggle(SudokuTexts.HideNumbers, Icons.Levels, GameManager.NumbersSetting);

    public static void Open() => PopupManager.Instance.Show(Id);

    protected override Modal CreateDialog() =>
        new Modal(SudokuTexts.Settings, Art.Badge(Icons.Settings, SudokuModule.Entry.Accent)).Holding(
        Explained(_mistakesToggle, SudokuTexts.ShowMistakesNote),
        Explained(_notesToggle, SudokuTexts.TidyNotesNote),
        Explained(_numbersToggle, SudokuTexts.HideNumbersNote));

    protected override void OnShowing(object[] inData)
    {
        var game = GameManager.Instance;
        // Set without animation, so that the switches open already in place instead of sliding.
        _mistakesToggle.SetToggle(game.showIncorrectNumbers, animate: false);
        _notesToggle.SetToggle(game.removeNumbersFromNotes, animate: false);
        _numbersToggle.SetToggle(game.hideAllPlacedNumbers, animate: false);
    }

    /// <summary>
    /// GameManager is looked up when a switch is flipped, not when it is built.
    /// </summary>
    private static ToggleSlider Toggle(Phrase text, Icon icon, string settingId) =>
        new(text, icon, on => GameManager.Instance.SetGameSetting(settingId, on));

    private static Column Explained(ToggleSlider toggle, Phrase note) =>
        new Column(2).FillWidth().With(toggle, new Label(note, Styles.Caption) { Align = TextAlign.Start }.Sized(0, 30).FillWidth(16));
}
