namespace Mirvanta.Games.Sudoku;

/// <summary>One square of the board: a number, or notes that each keep their own place.</summary>
public sealed class PuzzleBoardCell : ClickableListItem
{
    /// <summary>A cell is drawn at this size and scaled, so that all share their text layouts.</summary>
    private const float Unit = 52;
    private const float Radius = 10;
    private const float NotesSide = 44;

    private static readonly Vector2 MarkPlace = new(16, -16);

    private Color _textColor;

    public PuzzleBoardCell() => Add(new Button().Fill());

    public CellType Type { get; private set; }

    public int Number { get; private set; } = PuzzleData.None;

    public IReadOnlyList<int> Notes { get; private set; } = [];

    /// <summary>The columns and rows of its notes.</summary>
    public Vector2Int NoteGrid { get; set; }

    public Color Background { get; set => Repaint(ref field, value); }

    public bool IsSelected { get; set => Repaint(ref field, value); }

    public void Show(CellType type, int number, IReadOnlyList<int> notes)
    {
        (Type, Number, Notes) = (type, number, notes);
        _textColor = ThemeManager.ColorOf(type switch
        {
            CellType.Clue => ThemeItems.ClueText,
            CellType.Placed => ThemeItems.PlacedText,
            CellType.Hint => ThemeItems.HintText,
            CellType.Incorrect => ThemeItems.IncorrectText,
            _ => ThemeItems.NoteText,
        });
        Invalidate();
    }

    public void Pop() => Pulse(force: 1.16f, duration: Durations.Normal, amount: 1);

    protected override void OnDraw(Painter painter)
    {
        using var saved = painter.Save(scale: Math.Min(Width, Height) / Unit);
        var face = Rect.Centered(default, Unit - 4);
        painter.Box(face, Radius, Type == CellType.Incorrect ? _textColor.Lighter(0.85f) : Background);
        if (IsSelected)
            painter.Box(face.Inflate(-0.5f), Radius, ThemeManager.ColorOf(ThemeItems.Frame), stroke: 3);
        if (Number != PuzzleData.None)
            painter.Text(Number.Text(), default, Styles.Title.In(_textColor).Sized(34));
        foreach (var note in Notes)
        {
            var (row, col) = Math.DivRem(note - 1, NoteGrid.X);
            var place = Rect.Centered(default, NotesSide).At((col + 0.5f) / NoteGrid.X, (row + 0.5f) / NoteGrid.Y);
            painter.Text(note.Text(), place, Styles.Caption.In(_textColor).Sized(14));
        }

        // A wrong number and a hint differ from the others by a mark as well as by colour.
        if (Type is CellType.Incorrect or CellType.Hint)
            painter.Icon(Type == CellType.Hint ? Icons.Hint : Icons.Close, MarkPlace, 12, _textColor);
    }
}
