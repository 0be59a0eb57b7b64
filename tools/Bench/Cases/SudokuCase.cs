/*
 * Measures the board at its fullest by writing notes into the puzzle first and then entering the
 * right number in each open cell.
 */
using Mirvanta.Games.Sudoku;

namespace Mirvanta.Bench;

/// <summary>An expert puzzle with every note in every open cell, played through to its win panel.</summary>
public sealed class SudokuCase : BenchCase
{
    public override string Name => "sudoku";

    public override Setup Setup =>
        new(new SudokuModule()) { Scene = SudokuModule.MainScene, Given = () => DataBase.Instance.TutorialSudoku = true };

    public override void Play(Player player)
    {
        var puzzle = GameManager.Instance.puzzleGroups[^1].LoadPuzzle(0)!;
        var open = puzzle.Cells.Where(cell => !puzzle.IsFixed(cell.Row, cell.Col)).ToList();
        foreach (var (row, col) in open)
        {
            // The notes go straight into the puzzle before PlayGame, so the board has them all
            // from its first frame.
            for (var note = 1; note <= puzzle.boardSize; note++)
                puzzle.ToggleNote(row, col, note);
        }

        GameManager.Instance.PlayGame(puzzle);
        var board = player.Find<PuzzleBoard>();
        foreach (var cell in open)
        {
            player.Tap(board.CellAt(cell));
            // Buttons count from 0 and numbers from 1, so 9 is on button 8.
            player.Tap(board.numberButtons[puzzle.GetCorrectNumber(cell.Row, cell.Col) - 1]);
            player.Wait(0.3f);
        }

        player.Wait(5);
    }
}
