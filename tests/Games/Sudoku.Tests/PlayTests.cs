/*
 * Tests the rules of play on a running board: undo, mistakes, hints, settings and the back key.
 * Each test opens a puzzle of one difficulty, acts partly by taps and partly by direct calls on
 * the board, and compares the board, the puzzle and the currencies. Cells are taken from Open
 * before the moves, because that list shrinks as numbers go in.
 */
using static Mirvanta.Games.Sudoku.Tests.SudokuPlayer;

namespace Mirvanta.Games.Sudoku.Tests;

public sealed class PlayTests
{
    [Fact]
    public void AnyRunOfMovesIsUndoneStepByStep()
    {
        using var player = Playing("Easy");
        // With mistakes hidden, the random wrong numbers aren't counted. Otherwise the tenth would
        // lose the easy puzzle and end the run early.
        Game.SetGameSetting(GameManager.MistakesSetting, false);
        var (random, cells, history) = (new Random(8), Open.Take(10).ToList(), new Stack<string>());
        for (var move = 0; move < 600; move++)
        {
            var before = Shown();
            player.Enter(cells[random.Next(cells.Count)]);
            if (random.Next(3) == 0)
                Board.ToggleNotes();
            if (random.Next(10) == 0)
                Board.Erase();
            else
                Board.SetNumber(random.Next(1, 5));
            // Only moves that change the board are remembered, since Undo has no step for the
            // others, such as erasing an empty cell.
            if (Shown() != before)
                history.Push(before);
        }

        Assert.Equal(0, Board.mistakesCount);
        Assert.NotEmpty(history);
        while (history.TryPop(out var before))
        {
            Board.Undo();
            Assert.Equal(before, Shown());
        }
    }

    [Theory, InlineData("Easy", 10), InlineData("Medium", 7), InlineData("Hard", 5), InlineData("Expert", 3)]
    public void TheLastAllowedMistakeLosesOnceAndDealsAnotherPuzzle(string difficulty, int limit)
    {
        using var player = Playing(difficulty);
        var (lost, cell) = (Puzzle, Open[0]);
        player.Enter(cell, Wrong(cell), Right(cell));
        // Each Undo takes the right number away and brings the wrong one back, which counts as a
        // new mistake. With a limit of 3, the first entry is mistake 1 and the two undos are 2 and
        // 3. The right number set in between makes the next undo possible.
        for (var mistakes = 2; mistakes <= limit; mistakes++)
        {
            Assert.Empty(player.All<LosePanel>());
            player.Tap("Undo");
            Board.SetNumber(lost.GetCorrectNumber(cell.Row, cell.Col));
        }

        // The last SetNumber comes after the loss and must do nothing, so the cell still holds the
        // wrong number.
        Assert.Equal((CellType.Incorrect, limit), (lost.GetCellType(cell.Row, cell.Col), Board.mistakesCount));
        Assert.Single(PopupManager.Instance.activePopups);
        player.Back();
        Assert.Equal((lost.groupId, 0, 0), (Puzzle.groupId, Board.mistakesCount, DataBase.Instance.LevelsSudoku));
        Assert.NotEqual(lost.seed, Puzzle.seed);
    }

    [Fact]
    public void HiddenMistakesAreCountedWhenTheyAreShownAgain()
    {
        using var player = Playing("Expert");
        var wrong = Open.Take(5).ToList();
        player.Enter(wrong[0], Wrong(wrong[0]));
        Assert.Equal(CellType.Incorrect, Board.CellAt(wrong[0]).Type);
        FlipMistakes();
        wrong.Skip(1).ToList().ForEach(cell => player.Enter(cell, Wrong(cell)));
        var clue = Puzzle.Cells.First(cell => Puzzle.GetCellType(cell.Row, cell.Col) == CellType.Clue);
        Assert.All(wrong, cell => Assert.Equal(CellType.Placed, Board.CellAt(cell).Type));
        Assert.Equal((CellType.Clue, CellType.Blank), (Board.CellAt(clue).Type, Board.CellAt(Open[^1]).Type));
        // Showing mistakes again counts all five wrong cells at once, past the Expert limit of 3,
        // yet the loss may be heard only once.
        FlipMistakes();
        Assert.Single(player.Heard, Sounds.Lose);

        void FlipMistakes()
        {
            player.Tap("Settings");
            player.Tap("Show mistakes");
            player.Back();
            player.Wait(0.3f);
        }
    }

    [Fact]
    public void HintsAreFreeThenCostCoinsAndNeverPayForNothing()
    {
        using var player = Playing("Easy");
        var open = Open;
        player.Enter(open[9], Right(open[9]));
        // A filled cell, a clue and a cell already hinted cost nothing, so of these four taps only
        // the first on open[0] uses a free hint, leaving 2 of 3.
        foreach (var cell in new[] { open[9], Puzzle.Cells.First(cell => Puzzle.IsFixed(cell.Row, cell.Col)), open[0], open[0] })
            HintAt(cell);
        Assert.Equal((2, 50, CellType.Hint), (FreeHints, player.Coins, Board.CellAt(open[0]).Type));
        Assert.True(player.Sees(SudokuTexts.PickACell));
        // Four more hints are asked for: two are free, the third costs 30 of the 50 coins, and the
        // fourth can't be paid from the remaining 20, so the store opens. Five cells are filled by
        // then, counting the one entered by hand.
        open[1..5].ForEach(HintAt);

        Assert.Equal((0, 20, open.Count - 5), (FreeHints, player.Coins, Open.Count));
        Assert.True(CoreManager.Instance.StorePopup.IsOpen
            && player.Find<GameScreen>() is { HintCoins.Active: true, FreeHints.Active: false });

        void HintAt((int, int) cell)
        {
            player.Enter(cell);
            player.Tap("Hint");
        }
    }

    [Theory, InlineData(true), InlineData(false)]
    public void TheSettingsDecideWhetherANumberClearsItsNotesAndHidesItsKey(bool on)
    {
        using var player = Playing("Expert");
        if (!on)
        {
            Game.SetGameSetting(GameManager.NotesSetting, on);
            Game.SetGameSetting(GameManager.NumbersSetting, on);
        }

        var (cell, number) = (Open[0], Right(Open[0]));
        var (near, far) = (Open.Last(other => Puzzle.AreRelated(cell, other)), Open.Last(other => !Puzzle.AreRelated(cell, other)));
        player.Tap("Notes");
        player.Enter(near, number);
        player.Enter(far, number);
        player.Tap("Notes");
        player.Enter(cell, number);
        Assert.Equal((on ? 0 : 1, 1), (Board.CellAt(near).Notes.Count, Board.CellAt(far).Notes.Count));

        // Once the number stands in all its cells its key is locked, if the setting is on. Erasing
        // the last one entered, which is still selected, frees the key again.
        foreach (var other in Open.Where(other => Right(other) == number))
            player.Enter(other, number);
        Assert.Equal(!on, Board.numberButtons[number - 1].Touchable);
        player.Tap("Erase");
        Assert.True(Board.numberButtons[number - 1].Touchable);
    }

    [Fact]
    public void TheBackKeyPausesTheClockCancelsAWinAndLeavesForTheHub()
    {
        using var player = Playing("Easy");
        player.Back();
        var time = Puzzle.elapsedTime;
        player.Wait(2);
        Assert.Equal((true, "game", time), (player.Find<PausePanel>().IsOpen, ScreenId, Puzzle.elapsedTime));
        player.Tap("Resume");
        player.Wait(2);
        // The clock runs again only once the pause is over, so slightly less than the two seconds
        // may be counted.
        Assert.InRange(Puzzle.elapsedTime - time, 1.7f, 2.1f);
        player.Solve();
        Assert.Contains(Sounds.Right, player.Heard);
        player.Back();
        Assert.Equal("main", ScreenId);
        player.Back();
        Assert.Equal(HubSetup.MenuScene, Scenes.Active);
    }
}
