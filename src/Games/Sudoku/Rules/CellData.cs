namespace Mirvanta.Games.Sudoku;

/// <summary>What a cell holds, judged against the solution.</summary>
public enum CellType
{
    Clue,
    Blank,
    Placed,
    Hint,
    Incorrect,
}

/// <summary>What the player has put in a cell: a number or notes, never both. Numbers are as shown, from 1.</summary>
public sealed class CellData
{
    public int placedNumber { get; set; } = PuzzleData.None;

    public bool isHint { get; set; }

    public List<int> notes { get; init; } = [];
}

/// <summary>One change to a cell. Its number is the one that the cell held before, or the note that was toggled.</summary>
public readonly record struct UndoItem(UndoItem.Action action, int row, int col, int number)
{
    public enum Action
    {
        NumberChanged,
        NoteToggled,
    }
}
