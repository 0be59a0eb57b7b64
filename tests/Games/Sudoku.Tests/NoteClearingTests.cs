/*
 * Checks on a real board that a right number removes its own note from its row, column and box and
 * leaves it elsewhere. The test searches the dealt puzzle for a suitable target, notes the number
 * in four cells around it, enters it in the target and reads the notes back.
 */
using static Mirvanta.Games.Sudoku.Tests.SudokuPlayer;

namespace Mirvanta.Games.Sudoku.Tests;

/// <summary>Which notes a placed number takes away.</summary>
public sealed class NoteClearingTests
{
    [Fact]
    public void ARightNumberTakesItsNoteFromItsRowColumnAndBoxOnly()
    {
        using var player = Playing("Easy");
        var (open, puzzle) = (Open, Puzzle);
        bool SameBox((int Row, int Col) a, (int Row, int Col) b) =>
            a.Row / puzzle.boxRows == b.Row / puzzle.boxRows && a.Col / puzzle.boxCols == b.Col / puzzle.boxCols;
        (int Row, int Col)? Find(Func<(int Row, int Col), bool> where) => open.Where(where).Select(cell => ((int, int)?)cell).FirstOrDefault();
        // The row and column cells lie outside the target's box, and the box cell shares neither
        // line, so each tests one rule alone.
        var (target, row, column, box, apart) = (
            from t in open
            let r = Find(c => c.Row == t.Row && !SameBox(c, t))
            let k = Find(c => c.Col == t.Col && !SameBox(c, t))
            let b = Find(c => SameBox(c, t) && c.Row != t.Row && c.Col != t.Col)
            let a = Find(c => c.Row != t.Row && c.Col != t.Col && !SameBox(c, t))
            where r != null && k != null && b != null && a != null
            select (t, r.Value, k.Value, b.Value, a.Value)).First();
        var number = Right(target);

        player.Tap("Notes");
        foreach (var cell in new[] { row, column, box, apart })
            player.Enter(cell, number);
        player.Tap("Notes");
        player.Enter(target, number);

        Assert.Equal([false, false, false, true], new[] { row, column, box, apart }.Select(cell => Board.CellAt(cell).Notes.Contains(number)));
    }
}
