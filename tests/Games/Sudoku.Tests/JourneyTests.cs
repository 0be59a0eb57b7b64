/*
 * Plays Sudoku through a simulated player, from the hub's tile to a win, a loss and a restart, and
 * checks what the screens show and the profile keeps. The tests share SudokuPlayer's helpers,
 * which read the running game anew at each use, so a cell list must be stored before moves change
 * it. Later tests restart the game or damage its puzzles and saves, and expect play to go on.
 */
using static Mirvanta.Games.Sudoku.Tests.SudokuPlayer;

namespace Mirvanta.Games.Sudoku.Tests;

/// <summary>What every game must show, from its tile to its last puzzle.</summary>
public sealed class JourneyTests
{
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void FromTheTileThroughEveryScreenAndBack(string language)
    {
        using var player = Player.Start(InMenu with { Language = language });
        player.OpenGame(GameNames.Sudoku);
        player.Picture("sudoku-main");
        player.Tap("Expert");
        foreach (var page in new[] { "rule", "placing", "notes" })
        {
            player.Picture("sudoku-tutorial-" + page, 2);
            player.Tap("Next");
        }

        player.Tap("Notes");
        // Three different notes go into each of eight cells: a right number of 6 gives 6, 7 and 1,
        // and a 9 gives 9, 1 and 4.
        foreach (var cell in Open.Skip(20).Take(8))
            player.Enter(cell, Right(cell), Right(cell) % 9 + 1, (Right(cell) + 3) % 9 + 1);
        player.Picture("sudoku-notes");
        player.Tap("Notes");
        // Entering no number only selects the cell, which the hint then fills.
        player.Enter(Open[0]);
        player.Tap("Hint");
        player.Enter(Open[^1], Wrong(Open[^1]));
        foreach (var cell in Open.Take(12))
            player.Enter(cell, Right(cell));
        player.Picture("sudoku-board");
        player.Tap("Settings");
        player.Picture("sudoku-settings");
        player.Tap("Close");
        player.Tap("Pause");
        player.Picture("sudoku-pause");
        player.Tap("Levels");
        player.Picture("sudoku-continue");
        player.Tap("Continue");
        player.Solve();
        player.Picture("sudoku-win");
        player.Tap("Next puzzle");
        player.Wait(0.3f);
        foreach (var cell in Open.Take(3))
            player.Enter(cell, Wrong(cell));
        player.Picture("sudoku-lose");
        player.Tap("New puzzle");
        player.Tap("Back");
        player.Tap("Statistics");
        player.Picture("sudoku-statistics");
        player.Tap("Back");
        player.Tap("Home");

        // The lost puzzle isn't counted, and neither the win nor the one hint changes the 50
        // coins.
        Assert.Equal((1, 50), (player.Find<GameItem>(tile => tile.Entry.Game == GameNames.Sudoku).PlayedLevels, player.Coins));
    }

    [Fact, Trait("Category", "AllLevels")]
    public void EveryPuzzleIsWon()
    {
        using var player = Player.Start(OnMainScreen);
        player.FrameSeconds = 0.1f;
        foreach (var group in Game.puzzleGroups)
        {
            for (var index = 0; index < 100; index++)
            {
                Game.PlayGame(group.LoadPuzzle(index));
                player.Solve();
                player.Tap("Next puzzle");
            }
        }

        Assert.Equal([100, 100, 100, 100], Game.puzzleGroups.Select(group => group.PuzzlesCompleted));
        Assert.Equal((400, 50), (DataBase.Instance.LevelsSudoku, player.Coins));
    }

    [Theory, InlineData(0), InlineData(37), InlineData(100), InlineData(400)]
    public void AWinCountsOnFromARestoredProfileOnceAndSurvivesARestart(int restored)
    {
        using var player = Player.Start(OnMainScreen);
        DataBase.Instance.LevelsSudoku = restored;
        new SudokuModule().RestoreProgress();
        player.Restart(SudokuModule.MainScene);
        player.Tap("Easy");
        player.Solve();
        Assert.Contains(GameNames.Sudoku, CoreManager.ChangeMarks);

        // The puzzle is already won here, so none of these calls may change the count or use up a
        // hint.
        Board.Undo();
        Board.SetNumber(1);
        Board.Hint();
        Game.SetGameSetting(GameManager.NotesSetting, false);
        player.Wait(2);
        player.Restart(SudokuModule.MainScene);
        // A restored total isn't spread over the groups: with 400 restored, the total becomes 401
        // while the easy group counts 1. The free hints stand at 4, one above the 3 of a new game.
        Assert.Equal((restored + 1, 1, 4, 50),
            (DataBase.Instance.LevelsSudoku, Game.puzzleGroups[0].PuzzlesCompleted, FreeHints, player.Coins));
        Assert.False(Game.removeNumbersFromNotes || player.Sees(SudokuTexts.Continue));
    }

    /// <summary>With the default configuration ads begin after four puzzles, and an interstitial follows every third once fifty seconds
    /// have passed.</summary>
    [Theory, InlineData(3, false, false), InlineData(4, true, false), InlineData(8, true, true)]
    public void TheBannerAndTheInterstitialsFollowThePuzzlesDone(int done, bool banner, bool interstitial)
    {
        // This Given replaces the one in OnMainScreen instead of adding to it, so the tutorial
        // flag has to be set here again.
        using var player = Player.Start(OnMainScreen with { Given = () => (DataBase.Instance.TutorialSudoku, DataBase.Instance.LevelsSudoku) = (true, done) });
        Assert.Equal((banner, interstitial), player.AroundALevel(() => player.Tap("Easy"), player.Solve));
    }

    [Fact]
    public void AHalfDonePuzzleComesBackWithItsNotesTimeAndHistory()
    {
        using var player = Playing("Hard");
        var (start, open) = (Shown(), Open);
        player.Tap("Notes");
        player.Enter(open[0], 7, 2, 5);
        player.Enter(open[1], 1, 2);
        player.Tap("Notes");
        player.Enter(open[1], Right(open[1]));
        player.Enter(open[2], Wrong(open[2]));
        player.Wait(3);
        var (left, saved) = (Shown(), Utilities.ConvertToJsonString(Puzzle.Save()));

        player.Restart(SudokuModule.MainScene);
        Assert.Equal((saved, 1), (Utilities.ConvertToJsonString(Puzzle.Save()), Game.NumLevelsTillAdd));
        player.Tap("Continue");
        Assert.Equal((left, 1), (Shown(), Board.mistakesCount));
        // Seven moves were made: three notes, two notes, a right number and a wrong one. Switching
        // notes on and off is no move. The undo steps come after the restart, so the history has
        // to come from the save.
        for (var move = 0; move < 7; move++)
            player.Tap("Undo");
        Assert.Equal(start, Shown());
    }

    /// <summary>
    /// Null leaves the files missing. The texts break one rule or another: too few cells for 3 by 3
    /// boxes, a row with 0 twice, a cell that is no number, a box that holds 1 twice although rows
    /// and columns are right, a row with 2 twice, and a 4 where a grid of four holds only 0 to 3.
    /// </summary>
    [Theory, InlineData(null), InlineData("1,3,3,t0,1"), InlineData("1,1,2,t0,0,1,1"), InlineData("1,1,2,t0,x,1,0")]
    [InlineData("1,2,2,t0,1,2,3,1,2,3,0,2,3,0,1,3,0,1,2"), InlineData("1,2,2,2,1,2,3,0,3,0,1,1,0,3,2,3,2,1,0")]
    [InlineData("1,2,2,t0,1,2,4,2,3,0,1,1,0,3,2,3,2,1,0")]
    public void ABrokenPuzzleLeavesTheMainScreenAndTheOpenPuzzleAsTheyWere(string? damage)
    {
        using var player = Player.Start(OnMainScreen with { OwnAssets = ["levels/sudoku"] });
        player.Tap("Easy");
        player.Tap("Back");
        var open = Puzzle;
        // All files of the group are damaged, because the test can't tell which one the tap will
        // load.
        foreach (var file in Game.puzzleGroups[2].puzzleFiles.Select(Resources.PathOf))
        {
            File.Delete(file);
            if (damage != null)
                File.WriteAllText(file, damage);
        }

        player.Tap("Hard");
        player.Wait(0.5f);
        Assert.True(player.HasLogged("Level levels/sudoku/hard/") && player.Sees("couldn't be opened"));
        Assert.Equal(("main", open), (ScreenId, Puzzle));
    }

    [Fact]
    public void ABrokenNextPuzzleLeadsFromTheWinToTheMainScreenInEitherLanguage()
    {
        using var player = Player.Start(OnMainScreen with { Language = "fa", OwnAssets = ["levels/sudoku"] });
        Assert.All(new[] { "راحت", "متوسط", "سخت", "حرفه ای" }, name => Assert.True(player.Sees(name), name));
        player.Tap("Easy");
        player.Wait(0.5f);
        player.Solve();
        // The files go only after the win, since the first puzzle has to load. With no next puzzle
        // to open, the won one isn't kept either, and the active puzzle ends as null.
        Game.puzzleGroups[0].puzzleFiles.Select(Resources.PathOf).ToList().ForEach(File.Delete);
        player.Tap("Next puzzle");
        player.Wait(0.5f);
        Assert.Equal(("main", null), (ScreenId, Game.ActivePuzzleData));
    }

    /// <summary>
    /// The first case breaks the JSON itself; the others stay readable but hold values that can't
    /// be true, such as a placed 12 or a row 9 where rows run from 0 to 8. The added "was" takes
    /// over the old value, so the text still parses.
    /// </summary>
    [Theory, InlineData("\"savedCells\":[", "\"savedCells\":"), InlineData("\"placedNumber\":-1", "\"placedNumber\":12")]
    [InlineData("\"solvedState\":0,", "\"solvedState\":1,"), InlineData("\"row\":", "\"row\":9,\"was\":")]
    [InlineData("\"col\":", "\"col\":9,\"was\":")]
    public void ADamagedSaveIsSetAsideAndPlayGoesOn(string text, string damage)
    {
        using var player = Playing("Easy");
        player.Enter(Open[0], Right(Open[0]));
        var file = DataFiles.PathOf(SaveManager.Instance.GetSaveFilePath(Game.SaveId));
        player.Restart(SudokuModule.MainScene, () =>
            File.WriteAllText(file, File.ReadAllText(file).Replace(text, damage, StringComparison.Ordinal)));
        Assert.True(Game.ActivePuzzleData == null && File.Exists(file + ".damaged"));
        player.WaitUntil(() => player.Sees("A damaged save was set aside"), seconds: 2);
        player.Tap("OK");
        player.Tap("Easy");
        player.Solve();
    }
}
