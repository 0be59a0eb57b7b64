/*
 * Builds a puzzle from a level file or from saved JSON, and writes the saved form. Both public
 * constructors go through the private one that checks the sizes and allocates the arrays, then
 * fill the cells row by row and end with CheckSolution. Clues and solution are stored from 0,
 * while placed numbers and notes are stored as shown, from 1, so their range checks differ.
 */
namespace Mirvanta.Games.Sudoku;

// The puzzle file and the saved form. Both readers throw on anything that could not be played.
public sealed partial class PuzzleData
{
    private const int HeaderFields = 3;
    /// <summary>
    /// Limits each side of a box, so the largest board is 16 by 16.
    /// </summary>
    private const int LargestBox = 4;
    private const char ClueMark = 't';

    /// <param name="puzzleFile">"seed,boxRows,boxCols," and then each cell's solution, with a "t" before it for a clue.</param>
    public PuzzleData(string puzzleFile, int shiftAmount, string groupId) : this(puzzleFile.Trim().Split(','), shiftAmount, groupId) { }

    public PuzzleData(JsonElement saved) : this(
        Int(saved, "seed"), Int(saved, "boxRows"), Int(saved, "boxCols"), Int(saved, "shiftAmount"), saved.GetProperty("groupId").GetText())
    {
        elapsedTime = saved.GetProperty("elapsedTime").GetSingle();
        var savedCells = saved.GetProperty("savedCells");
        foreach (var (i, (row, col)) in Cells.Index())
        {
            // Matched by position alone: Save writes the cells in the same row by row order.
            var cell = savedCells[i];
            (_defaultState[row, col], _solvedState[row, col]) = (Int(cell, "defaultState"), Int(cell, "solvedState"));
            _cellDatas[row, col] = new CellData
            {
                placedNumber = NumberOrNone(Int(cell, "placedNumber")),
                isHint = cell.GetProperty("isHint").GetBoolean(),
                notes = [.. cell.GetProperty("notes").GetArray(note => Within(note.GetInt32(), 1, boardSize))],
            };
        }

        // Groups and their items keep their order, since UndoLastMove takes the last group and
        // replays its items forwards.
        _undoStack.AddRange(saved.GetProperty("savedUndoStack").GetArray(group => group.GetArray(ReadUndoItem).ToList()));
        CheckSolution();
    }

    private PuzzleData(string[] fields, int shiftAmount, string groupId)
        : this(Invariant.Int(fields[0]), Invariant.Int(fields[1]), Invariant.Int(fields[2]), shiftAmount, groupId)
    {
        foreach (var (i, (row, col)) in Cells.Index())
        {
            // "t4" is a clue, with 4 as both its given and its solution. A plain "4" is a cell to
            // fill: its given is None and its solution 4.
            var entry = fields[HeaderFields + i];
            var number = Invariant.Int(entry.TrimStart(ClueMark));
            (_defaultState[row, col], _solvedState[row, col]) = (entry[0] == ClueMark ? number : None, number);
            _cellDatas[row, col] = new CellData();
        }

        CheckSolution();
    }

    /// <summary>
    /// The box sizes are checked before the arrays are made, because boardSize is their product.
    /// The shift is kept from being negative, and at half the int range, so that GetBoardNumber can
    /// add a stored number without overflow and get a remainder of 0 or more.
    /// </summary>
    private PuzzleData(int seed, int boxRows, int boxCols, int shiftAmount, string groupId)
    {
        (this.seed, this.groupId, this.shiftAmount) = (seed, groupId, Within(shiftAmount, 0, int.MaxValue / 2));
        (this.boxRows, this.boxCols) = (Within(boxRows, 1, LargestBox), Within(boxCols, 1, LargestBox));
        (_defaultState, _solvedState) = (new int[boardSize, boardSize], new int[boardSize, boardSize]);
        _cellDatas = new CellData[boardSize, boardSize];
    }

    public Dictionary<string, object?> Save() => new()
    {
        ["seed"] = seed,
        ["boxRows"] = boxRows,
        ["boxCols"] = boxCols,
        ["shiftAmount"] = shiftAmount,
        ["elapsedTime"] = elapsedTime,
        ["defaultState"] = _defaultState.Cast<int>().Chunk(boardSize),
        ["solvedState"] = _solvedState.Cast<int>().Chunk(boardSize),
        ["groupId"] = groupId,
        ["savedCells"] = Cells.Select(cell => SaveCell(cell.Row, cell.Col)),
        ["savedUndoStack"] = _undoStack.Select(group => group.Select(SaveUndoItem)),
    };

    private static int Int(JsonElement record, string name) => record.GetProperty(name).GetInt32();

    /// <summary>
    /// Both limits are allowed values. It returns the value, so a check can sit inside an
    /// expression.
    /// </summary>
    private static int Within(int value, int least, int most) =>
        value >= least && value <= most ? value : throw new InvalidDataException($"{value} is not from {least} to {most}.");

    private static Dictionary<string, int> SaveUndoItem(UndoItem item) =>
        new() { ["action"] = (int)item.action, ["row"] = item.row, ["col"] = item.col, ["number"] = item.number };

    private Dictionary<string, object> SaveCell(int row, int col) => new()
    {
        ["defaultState"] = _defaultState[row, col],
        ["solvedState"] = _solvedState[row, col],
        ["placedNumber"] = _cellDatas[row, col].placedNumber,
        ["isHint"] = _cellDatas[row, col].isHint,
        ["notes"] = _cellDatas[row, col].notes,
    };

    /// <summary>
    /// The number may be None, as a NumberChanged item on a cell that was blank records that.
    /// </summary>
    private UndoItem ReadUndoItem(JsonElement item) => new(
        (UndoItem.Action)Int(item, "action"),
        Within(Int(item, "row"), 0, boardSize - 1),
        Within(Int(item, "col"), 0, boardSize - 1),
        NumberOrNone(Int(item, "number")));

    /// <summary>
    /// None is -1, outside the range of shown numbers, so it has to be let through before the
    /// check.
    /// </summary>
    private int NumberOrNone(int number) => number == None ? None : Within(number, 1, boardSize);

    /// <summary>
    /// Each row, column and box has boardSize cells, and the numbers run from 0 to boardSize - 1,
    /// so if none repeats, each unit holds every number once.
    /// </summary>
    private void CheckSolution()
    {
        // One set serves all three kinds of unit; the letter keeps row 2 apart from column 2.
        var seen = new HashSet<(char Unit, int Index, int Number)>();
        foreach (var (row, col) in Cells)
        {
            // Boxes are numbered row by row, with boxRows of them across. With boxes of 2 rows by
            // 3 columns, row 3 and column 4 give 3 / 2 * 2 + 4 / 3 = 2 + 1 = box 3.
            var (number, box) = (Within(_solvedState[row, col], 0, boardSize - 1), row / boxRows * boxRows + col / boxCols);
            if (!seen.Add(('r', row, number)) || !seen.Add(('c', col, number)) || !seen.Add(('b', box, number)))
                throw new InvalidDataException("The solution repeats a number.");
        }
    }
}
