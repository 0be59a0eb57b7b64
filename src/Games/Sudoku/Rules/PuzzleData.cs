namespace Mirvanta.Games.Sudoku;

/// <summary>
/// One puzzle in play. Clues and solution are kept as the file has them, from 0, and are shown rotated by <see cref="shiftAmount"/>,
/// so that a puzzle looks new when its group comes round again.
/// </summary>
public sealed partial class PuzzleData
{
    public const int None = -1;

    private readonly int[,] _defaultState;
    private readonly int[,] _solvedState;
    private readonly CellData[,] _cellDatas;
    private readonly List<List<UndoItem>> _undoStack = [];
    private bool _logUndos;

    public int seed { get; }

    public int boxRows { get; }

    public int boxCols { get; }

    public int boardSize => boxRows * boxCols;

    public int shiftAmount { get; }

    public string groupId { get; }

    public float elapsedTime { get; set; }

    /// <summary>Row by row.</summary>
    public IEnumerable<(int Row, int Col)> Cells => Enumerable.Range(0, boardSize * boardSize).Select(i => Math.DivRem(i, boardSize));

    /// <summary>Whether two cells share a row, a column or a box.</summary>
    public bool AreRelated((int Row, int Col) a, (int Row, int Col) b) =>
        a.Row == b.Row || a.Col == b.Col || (a.Row / boxRows == b.Row / boxRows && a.Col / boxCols == b.Col / boxCols);

    public int GetBoardNumber(int stored) => (stored + shiftAmount) % boardSize + 1;

    public int GetCorrectNumber(int row, int col) => GetBoardNumber(_solvedState[row, col]);

    public int GetNumber(int row, int col) =>
        IsClue(row, col) ? GetBoardNumber(_defaultState[row, col]) : _cellDatas[row, col].placedNumber;

    public List<int> GetNotes(int row, int col) => [.. _cellDatas[row, col].notes];

    public CellType GetCellType(int row, int col) => IsClue(row, col) ? CellType.Clue : _cellDatas[row, col] switch
    {
        { placedNumber: None } => CellType.Blank,
        { isHint: true } => CellType.Hint,
        var cell => cell.placedNumber == GetCorrectNumber(row, col) ? CellType.Placed : CellType.Incorrect,
    };

    /// <summary>A clue or a hint, which the player cannot change.</summary>
    public bool IsFixed(int row, int col) => GetCellType(row, col) is CellType.Clue or CellType.Hint;

    /// <returns>Whether the cell changed.</returns>
    public bool SetPlacedNumber(int row, int col, int number)
    {
        var cell = _cellDatas[row, col];
        if (IsClue(row, col) || cell.placedNumber == number)
            return false;
        RemoveAllNotes(row, col);
        AddUndoItem(UndoItem.Action.NumberChanged, row, col, cell.placedNumber);
        cell.placedNumber = number;
        return true;
    }

    public void RemoveNumbers(int row, int col)
    {
        RemoveAllNotes(row, col);
        if (!IsFixed(row, col))
            SetPlacedNumber(row, col, None);
    }

    /// <returns>Whether the note is there now.</returns>
    public bool ToggleNote(int row, int col, int number)
    {
        if (IsFixed(row, col))
            return false;
        AddUndoItem(UndoItem.Action.NoteToggled, row, col, number);
        if (_cellDatas[row, col].notes.Remove(number))
            return false;
        SetPlacedNumber(row, col, None);
        _cellDatas[row, col].notes.Add(number);
        return true;
    }

    /// <returns>Whether the note was there.</returns>
    public bool RemoveNote(int row, int col, int number) => _cellDatas[row, col].notes.Contains(number) && !ToggleNote(row, col, number);

    public void RemoveAllNotes(int row, int col)
    {
        foreach (var note in Enumerable.Reverse(GetNotes(row, col)))
            ToggleNote(row, col, note);
    }

    /// <summary>Reveals a cell for good: its past leaves the undo history.</summary>
    public void ShowHint(int row, int col)
    {
        if (IsFixed(row, col))
            return;
        _cellDatas[row, col] = new CellData { placedNumber = GetCorrectNumber(row, col), isHint = true };
        foreach (var group in _undoStack)
            group.RemoveAll(item => item.row == row && item.col == col);
        _undoStack.RemoveAll(group => group.Count == 0);
    }

    /// <summary>Everything up to <see cref="EndUndo"/> is undone as one move.</summary>
    public void BeginUndo()
    {
        _logUndos = true;
        _undoStack.Add([]);
    }

    public void EndUndo()
    {
        _logUndos = false;
        if (_undoStack is [.., []])
            _undoStack.RemoveAt(_undoStack.Count - 1);
    }

    public bool UndoLastMove(out List<(int Row, int Col)> changedCells)
    {
        changedCells = [];
        if (_undoStack is not [.., var group])
            return false;
        _undoStack.RemoveAt(_undoStack.Count - 1);

        // A move records its notes before its number, so that replaying it forwards restores both.
        foreach (var (action, row, col, number) in group)
        {
            if (action == UndoItem.Action.NoteToggled)
                ToggleNote(row, col, number);
            else
                SetPlacedNumber(row, col, number);
        }

        changedCells.AddRange(group.Select(item => (item.row, item.col)).Distinct());
        return true;
    }

    /// <param name="numberCounts">How often each number is on the board, right or wrong.</param>
    /// <returns>Whether the puzzle is solved.</returns>
    public bool CheckBoard(out int[] numberCounts)
    {
        numberCounts = new int[boardSize];
        foreach (var number in Cells.Select(cell => GetNumber(cell.Row, cell.Col)).Where(number => number != None))
            numberCounts[number - 1]++;
        return !Cells.Any(cell => GetCellType(cell.Row, cell.Col) is CellType.Blank or CellType.Incorrect);
    }

    private bool IsClue(int row, int col) => _defaultState[row, col] != None;

    private void AddUndoItem(UndoItem.Action action, int row, int col, int number)
    {
        if (_logUndos)
            _undoStack[^1].Add(new UndoItem(action, row, col, number));
    }
}
