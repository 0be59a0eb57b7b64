/*
 * Shows one key of the number row, taken from PuzzleBoard's pool: Setup stores the number as both
 * the label and the click data that the board casts back to int, and the WritesNotes setter
 * restyles the key.
 */
namespace Mirvanta.Games.Sudoku;

/// <summary>A key of the number row. It takes the pencil's colour while it writes notes.</summary>
public sealed class NumberButton : ClickableListItem
{
    private readonly RaisedButton _key = new(Palette.White) { Radius = 14, Sound = null };
    private readonly Label _numberText = new("", Styles.Title);

    public NumberButton()
    {
        _key.Face.Add(_numberText);
        this.Sized(0, 76).Grow().With(_key.Fill());
    }

    public bool WritesNotes
    {
        get;
        set
        {
            field = value;
            _key.Color = value ? Palette.Cream : Palette.White;
            _numberText.Style = value ? Styles.Body.In(Palette.Ink).Sized(26) : Styles.Title.In(SudokuModule.Entry.Accent);
        }
    }

    public void Setup(int number, bool writesNotes)
    {
        (Name, Data, _numberText.Text, WritesNotes) = ($"Number {number}", number, number.Text(), writesNotes);
        // CheckBoard may have hidden this key when its number was used up, so a reused key has to
        // be shown again.
        SetVisible(true);
    }
}
