namespace Mirvanta.Games.Sudoku;

/// <summary>The grid and its number row. It turns the player's actions into moves, and counts the mistakes.</summary>
public sealed partial class PuzzleBoard : Node
{
    private PuzzleData _puzzle = null!;
    private bool _hasPuzzle;

    public event Action? NotesToggled;

    public (int Row, int Col) Selected { get; private set; }

    public bool isNotesOn { get; private set; }

    public int mistakesCount { get; private set; }

    public int maxMistakes { get; private set; }

    private static GameManager Game => GameManager.Instance;

    /// <summary>A won or lost puzzle stays on the board, but takes no more input.</summary>
    private bool IsInPlay => _hasPuzzle && _puzzle == Game.ActivePuzzleData;

    private bool CanEditSelected => IsInPlay && !_puzzle.IsFixed(Selected.Row, Selected.Col);

    /// <summary>Lays a puzzle out. Its mistakes start at the wrong numbers that it holds.</summary>
    public void Setup(PuzzleData puzzle)
    {
        (_puzzle, _hasPuzzle, Selected) = (puzzle, true, (0, 0));
        (mistakesCount, maxMistakes) = (0, Game.GetPuzzleGroup(puzzle.groupId)?.maxMistakes ?? 0);
        Build();
        Settle(puzzle.Cells);
    }

    public void SetNumber(int number)
    {
        if (!_hasPuzzle)
        {
            Log.Error("[PuzzleBoard] SetNumber(int number) : Could not set number.");
        }
        else if (number < 1 || number > _puzzle.boardSize)
        {
            Log.Error("[PuzzleBoard] SetNumber(int number) : The given number is out of bounds for the board, "
                + $"number: {number}, bounds:[1,{_puzzle.boardSize}]");
        }
        else if (CanEditSelected)
        {
            _puzzle.BeginUndo();
            if (isNotesOn)
                Play(_puzzle.ToggleNote(Selected.Row, Selected.Col, number) ? SudokuSounds.NumberPlaced : SudokuSounds.Erased);
            else
                Place(number);
            _puzzle.EndUndo();
            Settle([Selected]);
        }
    }

    public void ToggleNotes()
    {
        isNotesOn = !isNotesOn;
        _numberButtons.ForEach(button => button.WritesNotes = isNotesOn);
        NotesToggled?.Invoke();
    }

    public void Erase()
    {
        if (!CanEditSelected)
            return;
        _puzzle.BeginUndo();
        _puzzle.RemoveNumbers(Selected.Row, Selected.Col);
        _puzzle.EndUndo();
        Play(SudokuSounds.Erased);
        Settle([Selected]);
    }

    public void Undo()
    {
        if (!IsInPlay || !_puzzle.UndoLastMove(out var changedCells))
            return;
        Selected = changedCells[0];
        Play(SudokuSounds.Erased);
        Settle(changedCells);
    }

    public void Hint()
    {
        if (!IsInPlay)
            return;

        // While mistakes are marked, the player already knows that an unmarked number is right.
        if (!CanEditSelected || (Game.showIncorrectNumbers && _puzzle.GetCellType(Selected.Row, Selected.Col) == CellType.Placed))
        {
            CoreManager.Instance.ShowToast(SudokuTexts.PickACell);
        }
        else if (CurrencyManager.Instance.TrySpend(GameManager.HintsCurrency, 1))
        {
            _puzzle.ShowHint(Selected.Row, Selected.Col);
            SaveManager.Instance.Save();
            Play(SudokuSounds.HintPlaced);
            CellAt(Selected).Pop();
            Settle([Selected]);
        }
    }

    protected override void Start()
    {
        Game.OnGameSettingChanged += _ => Rebuild();
        ThemeManager.Instance.OnThemeChanged += Rebuild;
    }

    private static void Play(string sound) => SoundManager.Instance.Play(sound);

    /// <summary>A puzzle that is out of sight is laid out afresh when it is continued.</summary>
    private void Rebuild()
    {
        if (IsInPlay && ScreenManager.Instance.CurrentScreenId == ScreenManager.GameScreenId)
            Setup(_puzzle);
    }

    private void OnCellClicked(int index, object? data)
    {
        if (!IsInPlay)
            return;
        Selected = ((int, int))data!;
        UpdateSelectedCells();
    }

    private void Place(int number)
    {
        if (!_puzzle.SetPlacedNumber(Selected.Row, Selected.Col, number))
            return;
        if (IsMistake(Selected))
        {
            Play(SudokuSounds.NumberIncorrect);
            CellAt(Selected).Twist(force: 9, duration: 0.06f, amount: 4);
            return;
        }

        Play(SudokuSounds.NumberPlaced);
        CellAt(Selected).Pop();
        if (Game.removeNumbersFromNotes)
            RemoveNotesForPlacedNumber(number);
    }

    private void RemoveNotesForPlacedNumber(int number)
    {
        foreach (var cell in _puzzle.Cells.Where(cell => _puzzle.AreRelated(cell, Selected)))
        {
            if (_puzzle.RemoveNote(cell.Row, cell.Col, number))
                ResetCell(cell);
        }
    }

    private bool IsMistake((int Row, int Col) cell) =>
        Game.showIncorrectNumbers && _puzzle.GetCellType(cell.Row, cell.Col) == CellType.Incorrect;

    /// <summary>Redraws the cells that an action touched. Each that is left wrong is a mistake.</summary>
    private void Settle(IEnumerable<(int Row, int Col)> touched)
    {
        foreach (var cell in touched)
        {
            ResetCell(cell);
            mistakesCount += IsMistake(cell) ? 1 : 0;
        }

        mistakesText.Text = SudokuTexts.Mistakes.Format(mistakesCount, maxMistakes);
        UpdateSelectedCells();
        CheckBoard();

        // Each move is kept in the frame it is made, the time played with it, as a killed program saves nothing more. A won or
        // lost puzzle has been saved on its way out.
        if (IsInPlay)
            SaveManager.Instance.Save(Game);
    }

    private void CheckBoard()
    {
        var solved = _puzzle.CheckBoard(out var counts);
        foreach (var (i, button) in _numberButtons.Index())
            button.SetVisible(!Game.hideAllPlacedNumbers || counts[i] < _puzzle.boardSize);
        if (solved)
        {
            Game.ActivePuzzleCompleted();
            Play(SudokuSounds.PuzzleComplete);
        }
        else if (mistakesCount > 0 && mistakesCount >= maxMistakes)
        {
            Game.ActivePuzzleLost();
        }
    }
}
