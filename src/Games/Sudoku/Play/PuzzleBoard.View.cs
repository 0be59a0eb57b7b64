/*
 * Lays out and paints the board that the other half of the class plays on. Build takes cells and
 * keys from their pools and places each cell with CellSize and CenterOf, and DrawGrid paints the
 * paper beneath with the same two, so cells and lines stay aligned. ResetCell then copies the
 * puzzle's state into a cell, and UpdateSelectedCells colours the cells from those copies. Setup
 * must therefore set the puzzle before Build, and reset the cells before they are coloured.
 */
namespace Mirvanta.Games.Sudoku;

// How the puzzle is shown: a slab with a sheet of paper for each box, the cells on those, and the number row at the foot.
public sealed partial class PuzzleBoard
{
    private const float Side = Metrics.ContentWidth;
    private const float Rim = 7;
    private const float BoxGap = 4;
    private const float BoxRadius = 12;
    private const float NumberRowHeight = 82;

    private readonly Node _slab;
    private readonly Node _cellContainer = new("Cells");
    private readonly Row _numberButtonContainer = new(5);
    private readonly ObjectPool<PuzzleBoardCell> _cellPool;
    private readonly ObjectPool<NumberButton> _numberButtonPool;
    /// <summary>
    /// Kept row by row, in the order of _puzzle.Cells, because CellAt computes its index from that
    /// order.
    /// </summary>
    private readonly List<PuzzleBoardCell> _activeCells = [];
    private readonly List<NumberButton> _numberButtons = [];

    public PuzzleBoard()
    {
        this.With(
            _slab = new Node("Slab") { Cached = true }.Sized(Side, Side + Metrics.Lip).At(Anchor.Top)
                .With(Picture.Layer(DrawGrid), _cellContainer.Moved(0, -Metrics.Lip / 2)),
            _numberButtonContainer.Sized(Side, NumberRowHeight).At(Anchor.Bottom).LeftToRight());
        var pool = ObjectPool.CreatePoolContainer(this, "pool");
        _cellPool = new(() => new PuzzleBoardCell { OnListItemClicked = OnCellClicked }, 1, pool);
        _numberButtonPool = new(() => new NumberButton { OnListItemClicked = (_, number) => OnNumberButtonClicked((int)number!) }, 1, pool);
    }

    public void OnNumberButtonClicked(int number) => SetNumber(number);

    /// <summary>The counter of mistakes, for the screen to place.</summary>
    public Label mistakesText => MistakesChip.Label;

    public Chip MistakesChip { get; } = new("");

    public IReadOnlyList<NumberButton> numberButtons => _numberButtons;

    /// <summary>
    /// A board has boxRows boxes across and boxCols down, hence the swapped look of the gaps. Boxes
    /// of 2 rows by 3 columns make a board of 6, with 2 boxes across and 3 down: 1 gap across, 2
    /// down.
    /// </summary>
    private Vector2 CellSize =>
        (new Vector2(Side - 2 * Rim) - BoxGap * new Vector2(_puzzle.boxRows - 1, _puzzle.boxCols - 1)) / _puzzle.boardSize;

    public PuzzleBoardCell CellAt((int Row, int Col) cell) => _activeCells[cell.Row * _puzzle.boardSize + cell.Col];

    /// <summary>
    /// Measured from the middle of the container. The integer divisions count the box gaps already
    /// passed: on a 9 by 9 board, column 4 lies 4.5 cells and one gap in, which comes to exactly 0.
    /// </summary>
    private Vector2 CenterOf(int row, int col) => new Vector2(Rim - Side / 2)
        + CellSize * new Vector2(col + 0.5f, row + 0.5f) + BoxGap * new Vector2(col / _puzzle.boxCols, row / _puzzle.boxRows);

    private void Build()
    {
        _cellPool.ReturnAllObjectsToPool();
        _numberButtonPool.ReturnAllObjectsToPool();
        _activeCells.Clear();
        _numberButtons.Clear();
        for (var number = 1; number <= _puzzle.boardSize; number++)
            _numberButtons.Add(_numberButtonPool.GetObject(_numberButtonContainer).Set(button => button.Setup(number, isNotesOn)));
        foreach (var (row, col) in _puzzle.Cells)
        {
            var cell = _cellPool.GetObject(_cellContainer);
            (cell.Data, cell.Size, cell.Position) = ((row, col), CellSize, CenterOf(row, col));
            // X is columns and Y is rows, so notes are arranged in the shape of a box.
            cell.NoteGrid = new Vector2Int(_puzzle.boxCols, _puzzle.boxRows);
            _activeCells.Add(cell);
        }

        // The slab is cached, and a new puzzle or theme can change its boxes or colours.
        _slab.Invalidate();
    }

    private void ResetCell((int Row, int Col) cell)
    {
        var type = _puzzle.GetCellType(cell.Row, cell.Col);
        // With marking off, a wrong number looks like any placed one. Only the look changes: the
        // puzzle still counts it as incorrect and stays unsolved.
        var shownType = type == CellType.Incorrect && !Game.showIncorrectNumbers ? CellType.Placed : type;
        CellAt(cell).Show(shownType, _puzzle.GetNumber(cell.Row, cell.Col), _puzzle.GetNotes(cell.Row, cell.Col));
    }

    private void UpdateSelectedCells()
    {
        var number = CellAt(Selected).Number;
        foreach (var place in _puzzle.Cells)
        {
            var cell = CellAt(place);
            cell.IsSelected = place == Selected;
            // The first match wins, so a selected cell that holds a number gets the highlight
            // colour, and a blank one the primary colour. Without the test for None, selecting a
            // blank cell would highlight all the blanks.
            cell.Background = ThemeManager.ColorOf(
                number != PuzzleData.None && cell.Number == number ? ThemeItems.Highlighted
                : cell.IsSelected ? ThemeItems.SelectedPrimary
                : _puzzle.AreRelated(place, Selected) ? ThemeItems.SelectedSecondary
                : ThemeItems.Cell);
        }
    }

    private void DrawGrid(Painter painter)
    {
        // Before the first Setup there is no puzzle to take the sizes from.
        if (!_hasPuzzle)
            return;
        var (paper, line) = (ThemeManager.ColorOf(ThemeItems.Cell), ThemeManager.ColorOf(ThemeItems.GridLine));
        painter.Raised(_slab.Bounds, BoxRadius + Rim, ThemeManager.ColorOf(ThemeItems.Frame));
        // CenterOf works in the container's coordinates, so the painter is moved there until the
        // method ends.
        using var saved = painter.Save(_cellContainer.Position);
        var (rows, cols) = (_puzzle.boxRows, _puzzle.boxCols);
        // Picks the top left cell of each box. The box is centred midway between that cell and its
        // bottom right one.
        foreach (var (row, col) in _puzzle.Cells.Where(cell => cell.Row % rows == 0 && cell.Col % cols == 0))
        {
            var box =
                Rect.Centered((CenterOf(row, col) + CenterOf(row + rows - 1, col + cols - 1)) / 2, CellSize * new Vector2(cols, rows));
            painter.Box(box, BoxRadius, paper);
            // As x is a float, x / cols is a fraction: 3 columns give lines at 1/3 and 2/3, and
            // none on the edges.
            for (var x = 1f; x < cols; x++)
                painter.Box(Rect.Centered(box.At(x / cols, 0.5f), new Vector2(1.2f, box.Height)), 0, line);
            for (var y = 1f; y < rows; y++)
                painter.Box(Rect.Centered(box.At(0.5f, y / rows), new Vector2(box.Width, 1.2f)), 0, line);
        }
    }
}
