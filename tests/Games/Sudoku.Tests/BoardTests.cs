/*
 * Plays sudoku through a running Player and checks what the board then shows, sounds and saves.
 * The helpers imported from SudokuPlayer, such as Puzzle, Board and Open, read the live game, so a
 * test takes copies of what it wants to compare before it acts. Looks are checked in two ways:
 * Shade turns a cell's background into the name of its theme colour, and one test reads the pixels
 * of a captured screen. Saving is checked by killing or restarting the player and comparing what
 * comes back.
 */
using static Mirvanta.Games.Sudoku.Tests.SudokuPlayer;

namespace Mirvanta.Games.Sudoku.Tests;

/// <summary>What the board shows and plays as the player works on it, and what is kept at once.</summary>
public sealed class BoardTests
{
    /// <summary>
    /// Heard is filtered by these, so that other clips do not disturb the expected order.
    /// </summary>
    private static readonly AudioClip[] BoardSounds = [Sounds.Place, Sounds.Wrong, Sounds.Whoosh, Sounds.Hint];

    [Fact]
    public void ASelectedCellLightsItsRowColumnAndBoxAndEveryCellWithItsNumber()
    {
        using var player = Playing("Easy");
        var (puzzle, open) = (Puzzle, Open);
        // Whole division by 3 numbers the boxes: row 5, column 7 is in box (1, 2).
        bool SameBox((int Row, int Col) a, (int Row, int Col) b) => a.Row / 3 == b.Row / 3 && a.Col / 3 == b.Col / 3;
        // The cell must have an open one in its row but outside its box, and one in its box but
        // off its row and column. Each of those is then lit for one reason only.
        var blank = open.First(cell => open.Any(other => other.Row == cell.Row && !SameBox(other, cell))
            && open.Any(other => SameBox(other, cell) && other.Row != cell.Row && other.Col != cell.Col));
        var (row, box) = (open.First(other => other.Row == blank.Row && !SameBox(other, blank)),
            open.First(other => SameBox(other, blank) && other.Row != blank.Row && other.Col != blank.Col));
        var far = open.First(other => !puzzle.AreRelated(other, blank));

        // Without a number this only selects the cell.
        player.Enter(blank);
        Assert.Equal([ThemeItems.SelectedPrimary, ThemeItems.SelectedSecondary, ThemeItems.SelectedSecondary, ThemeItems.Cell],
            new[] { blank, row, box, far }.Select(Shade));

        // A number, once placed, lights every cell that shows it, itself included, and nothing else.
        player.Enter(blank, Right(blank));
        var showing = puzzle.Cells.Where(cell => puzzle.GetNumber(cell.Row, cell.Col) == Right(blank)).ToList();
        // Compares both ways: a cell that shows the number must be lit, and one that does not must
        // not be.
        Assert.All(puzzle.Cells, cell => Assert.Equal(showing.Contains(cell), Shade(cell) == ThemeItems.Highlighted));
        Assert.True(Board.CellAt(blank).IsSelected);

        // The cell left behind still holds its number, yet returns to the plain colour because the
        // new cell is empty and unrelated to it.
        player.Enter(far);
        Assert.Equal((false, ThemeItems.SelectedPrimary, ThemeItems.Cell), (Board.CellAt(blank).IsSelected, Shade(far), Shade(blank)));
    }

    [Fact]
    public void ANumberTakesThePlaceOfItsCellsNotesAndEveryActionIsHeardOnce()
    {
        using var player = Playing("Easy");
        var open = Open;
        player.Tap("Notes");
        // Entering a note again takes it away: 5 goes on, off and on, which leaves 2 and 5.
        player.Enter(open[0], 2, 5, 5, 5);
        player.Tap("Notes");
        // The second entry of the same number makes no sound and adds no undo step, which the
        // counts below depend on.
        player.Enter(open[0], Right(open[0]), Right(open[0]));
        Assert.Equal((Right(open[0]), 0), (Board.CellAt(open[0]).Number, Board.CellAt(open[0]).Notes.Count));
        player.Enter(open[1], Wrong(open[1]));
        player.Tap("Erase");
        // The three undos take back the erase, the wrong number and the right number, in that
        // order; the last one returns the notes 2 and 5.
        player.TapAll("Undo", "Undo", "Undo");
        Assert.Equal((PuzzleData.None, "25"), (Board.CellAt(open[1]).Number, string.Concat(Board.CellAt(open[0]).Notes.Order())));
        player.Enter(open[2]);
        player.Tap("Hint");

        // Four notes give place, place, whoosh, place; then come the right number, the wrong one,
        // the erase, three undos and the hint.
        AudioClip[] expected =
        [
            Sounds.Place, Sounds.Place, Sounds.Whoosh, Sounds.Place, Sounds.Place, Sounds.Wrong, Sounds.Whoosh, Sounds.Whoosh,
            Sounds.Whoosh, Sounds.Whoosh, Sounds.Hint,
        ];
        Assert.Equal(expected, player.Heard.Where(BoardSounds.Contains));
        Assert.Equal((CellType.Hint, Right(open[2])), (Board.CellAt(open[2]).Type, Board.CellAt(open[2]).Number));
    }

    /// <summary>Erasing a cell that holds only notes clears them, and the undo brings them back.</summary>
    [Fact]
    public void EraseClearsACellsNotesAndUndoBringsThemBack()
    {
        using var player = Playing("Easy");
        var cell = Open[0];
        player.Tap("Notes");
        player.Enter(cell, 3, 7);
        player.Tap("Notes");
        // The cell is still selected from the entry above, so Erase acts on it.
        player.Tap("Erase");
        Assert.Empty(Board.CellAt(cell).Notes);
        player.Tap("Undo");
        Assert.Equal("37", string.Concat(Board.CellAt(cell).Notes.Order()));
    }

    /// <summary>
    /// Read from the screen's pixels: a clue shows its digit in the middle of its cell, a note shows in its own corner, and an open cell
    /// without notes shows nothing.
    /// </summary>
    [Fact]
    public void CluesShowTheirDigitsNotesShowInTheirCornerAndOpenCellsStayEmpty()
    {
        using var player = Playing("Easy");
        var row = Puzzle.Cells.Where(cell => cell.Row == 4).ToList();
        var noted = Open.First(cell => cell.Row == 4);
        player.Tap("Notes");
        player.Enter(noted, 1);
        player.Tap("Notes");
        // Moves the selection up to row 0, away from the cells whose ink is read.
        player.Enter(Puzzle.Cells.First(cell => cell.Row == 0 && Puzzle.GetCellType(cell.Row, cell.Col) == CellType.Clue));
        player.Wait(0.5f);
        var stage = player.App.Stage;
        // One picture serves all the pixel checks below, so they see the same moment.
        using var shot = SkiaSharp.SKBitmap.Decode(stage.Capture());

        // A cell's face is 48 of its 52 units; the middle is a square of 16, and the first note sits in one of 12 at (-14.5, -14.5).
        Assert.Equal(row.Select(cell => Puzzle.GetCellType(cell.Row, cell.Col) == CellType.Clue), row.Select(cell => HasInk(cell, default, 16)));
        // The note's cell must have ink in its corner and none in the middle, or a note could pass
        // for a digit.
        Assert.Equal((true, false), (HasInk(noted, new Vector2(-14.5f), 12), HasInk(noted, default, 16)));

        // Each clue shows its own digit: the same mark where the puzzle has the same number, another where it has another.
        Ink.AssertAlikeExactlyWhereTextsAre([.. Puzzle.Cells.Where(cell => Puzzle.GetCellType(cell.Row, cell.Col) == CellType.Clue)
            .Select(cell => (Puzzle.GetCorrectNumber(cell.Row, cell.Col).ToString(System.Globalization.CultureInfo.InvariantCulture), Mark(cell)))]);

        // Reads the digit's area, 22 units wide and 28 high around the middle of the cell, given
        // as a corner and two edges, with the bare face at (0, 21) as the paper colour.
        float[] Mark((int Row, int Col) place)
        {
            var cell = Board.CellAt(place);
            var scale = Math.Min(cell.Width, cell.Height) / 52;
            var at = (Vector2 local) => cell.ToWorld(local * scale);
            var corner = at(new Vector2(-11, -14));
            return shot.Mark(player, shot.At(player, at(new Vector2(0, 21))), corner, at(new Vector2(11, -14)) - corner, at(new Vector2(-11, 14)) - corner);
        }

        // Samples 13 by 13 points across the square, from half a side before the centre to half a
        // side after it, and calls it inked when more than three differ clearly from the paper. A
        // few stray pixels therefore do not count.
        bool HasInk((int Row, int Col) place, Vector2 centre, float side)
        {
            var cell = Board.CellAt(place);
            var scale = Math.Min(cell.Width, cell.Height) / 52;
            SkiaSharp.SKColor At(Vector2 local)
            {
                // World positions are measured from the middle of the window and pixels from its
                // corner, hence the added half window.
                var pixel = cell.ToWorld(local * scale) * stage.PixelsPerUnit + stage.WindowSize.ToVector() / 2;
                return shot.GetPixel((int)pixel.X, (int)pixel.Y);
            }

            // Taken from the cell itself, low on its face and clear of the middle square, so a lit
            // cell is compared with its own colour.
            var paper = At(new Vector2(0, 21));
            return Enumerable.Range(0, 13).SelectMany(x => Enumerable.Range(0, 13).Select(y => At(centre + new Vector2(x - 6, y - 6) * side / 12)))
                .Count(color => Math.Abs(color.Red - paper.Red) + Math.Abs(color.Green - paper.Green) + Math.Abs(color.Blue - paper.Blue) > 90)
                > 3;
        }
    }

    [Fact]
    public void APuzzlePlaysTheGameplayTune()
    {
        using var player = Playing("Easy");
        Assert.Same(Tunes.Gameplay[0], player.App.Mixer.Music);
    }

    [Fact]
    public void TheCellsTileTheBoardInBoxesAndARebuildLaysThemOnce()
    {
        using var player = Playing("Easy");
        var (bounds, cells) = (Board.FindAll<Node>().First(node => node.Name == "Slab").WorldBounds, Puzzle.Cells.Select(Board.CellAt).ToList());
        var (first, last) = (cells[0].WorldBounds, cells[^1].WorldBounds);
        // The left margin is small and not negative, and the right one has to match it, so the
        // cells sit centred on the slab.
        Assert.InRange(first.X - bounds.X, 0, 12);
        Assert.Equal(first.X - bounds.X, bounds.Right - last.Right, 0.5f);
        Assert.All(cells, cell => Assert.True(bounds.Contains(cell.WorldBounds.At(0, 0)) && bounds.Contains(cell.WorldBounds.At(1, 1))));

        // Within a box cells touch; between boxes there is a gap.
        var (width, gaps) = (first.Width, Enumerable.Range(0, 8).Select(col => cells[col + 1].WorldBounds.X - cells[col].WorldBounds.Right));
        // The first nine cells form the top row, with eight gaps between them; only those after
        // the third and sixth cells are wider than a twentieth of a cell.
        Assert.Equal([false, false, true, false, false, true, false, false], gaps.Select(gap => gap > width / 20));

        // Changing the setting makes the board build again; cells or keys left over from before
        // would raise the counts above 81 and 9.
        Game.SetGameSetting(GameManager.NotesSetting, false);
        player.Wait(0.2f);
        Assert.Equal((81, 9), (player.All<PuzzleBoardCell>().Count(), player.All<NumberButton>().Count()));
        Assert.Equal(Enumerable.Range(1, 9).Select(number => number.Text()),
            Board.numberButtons.Select(button => button.FindAll<Label>().Single().Text.ToString()));
    }

    [Fact]
    public void NoteModeShowsOnEveryKeyAndOnItsButton()
    {
        using var player = Playing("Easy");
        // Kept from before the switch, as the local functions read the keys afresh at each call.
        var (keys, digits) = (Keys(), Digits());
        Assert.True(player.Sees(SudokuTexts.Off));
        player.Tap("Notes");
        Assert.True(player.Sees(SudokuTexts.On));
        Assert.All(Keys().Zip(keys), pair => Assert.NotEqual(pair.Second, pair.First));
        Assert.All(Digits().Zip(digits), pair => Assert.NotEqual(pair.Second, pair.First));
        player.Tap("Notes");
        // Leaving note mode has to restore the exact colours and styles, not merely change them
        // again.
        Assert.Equal(keys, Keys());
        Assert.Equal(digits, Digits());

        static List<Color> Keys() => [.. Board.numberButtons.Select(button => button.FindAll<RaisedButton>().Single().Color)];

        static List<TextStyle> Digits() => [.. Board.numberButtons.Select(button => button.FindAll<Label>().Single().Style)];
    }

    /// <summary>Past the last timed save, each number and note comes back with the time played up to it.</summary>
    [Fact]
    public void EachMoveAHintAndAWinAreKeptEvenWhenTheGameIsKilledJustAfter()
    {
        using var player = Playing("Easy");
        player.Wait(21);
        var (right, wrong, noted, cell) = (Open[0], Open[1], Open[2], Open[3]);
        player.Enter(right, Right(right));
        player.Enter(wrong, Wrong(wrong));
        player.Tap("Notes");
        player.Enter(noted, 1, 2);
        player.Tap("Notes");
        // Taken right before the kill, so whatever was not saved with the moves themselves shows
        // up as a difference.
        var (shown, time) = (Shown(), Puzzle.elapsedTime);
        player.Kill(SudokuModule.MainScene);
        player.Tap("Continue");
        // The one wrong number must still count as a mistake after the return.
        Assert.Equal((shown, 1), (Shown(), Board.mistakesCount));
        Assert.InRange(Puzzle.elapsedTime, time - 0.5f, time + 0.5f);
        Assert.True(player.Sees(Game.ActivePuzzleTimeStr));

        var hints = FreeHints;
        player.Reach(Board.CellAt(cell));
        player.Enter(cell);
        player.Tap("Hint");
        player.Kill(SudokuModule.MainScene);
        player.Tap("Continue");
        // The filled cell and the spent hint must be kept together; if only one survived, a kill
        // would give a hint for nothing or take one for nothing.
        Assert.Equal((CellType.Hint, hints - 1), (Puzzle.GetCellType(cell.Row, cell.Col), FreeHints));

        player.Solve();
        player.Kill(SudokuModule.MainScene);
        // A finished puzzle is no longer there to continue, and the win is already counted.
        Assert.Equal((null, 1), (Game.ActivePuzzleData, DataBase.Instance.LevelsSudoku));
    }

    [Fact]
    public void TheTutorialComesWithTheFirstPuzzleOnlyEvenWhenTheGameIsKilledDuringIt()
    {
        using var player = Player.Start(InMenu with { Scene = SudokuModule.MainScene });
        player.Tap("Easy");
        player.Wait(0.5f);
        Assert.Contains(player.Visible, node => node.Name == "Next");
        // Killed while the tutorial is still open, so it has to count as shown from its start and
        // not from its end.
        player.Kill(SudokuModule.MainScene);
        player.Tap("Medium");
        player.Wait(0.5f);
        // The screen's name proves that the second puzzle did open; without it a missing Next
        // button would mean nothing.
        Assert.Equal(("game", false), (ScreenId, player.Visible.Any(node => node.Name == "Next")));
    }

    [Fact]
    public void TheScreensShowTheDifficultyTheClockAndStatisticsFromNothing()
    {
        using var player = Player.Start(OnMainScreen);
        player.Tap("Statistics");
        // With nothing played, each figure is a plain zero or an empty clock, not a blank or a
        // failed division.
        Assert.All(player.All<Figure>(), figure => Assert.Contains(figure.Value.Text.ToString(), new[] { "0", "00:00" }));
        player.Back();
        player.Tap("Medium");
        // Half-second frames cover the 65 seconds in about 130 steps.
        player.FrameSeconds = 0.5f;
        player.Wait(65);
        // Leaves out the last digit of the clock, so any time from 01:00 to 01:09 will do and a
        // second lost on the way does not matter.
        Assert.True(player.Sees("Medium") && player.Sees("01:0"));
    }

    [Fact]
    public void ASavedPuzzleOfAGroupNoLongerKnownIsDroppedAndTheDealtPuzzlesAreKept()
    {
        using var player = Playing("Easy");
        // Copied to a list, so that it can be compared after the game has been loaded again.
        var dealt = Game.puzzleGroups[0].playedPuzzles.ToList();
        var file = DataFiles.PathOf(SaveManager.Instance.GetSaveFilePath(Game.SaveId));
        // A restart with the file untouched comes first, to show that the puzzle is offered again
        // as long as its group is known.
        player.Restart(SudokuModule.MainScene);
        Assert.Equal(dealt, Game.puzzleGroups[0].playedPuzzles.ToList());
        Assert.True(player.Sees(SudokuTexts.Continue));

        // The match includes the key and its quotes, so only the saved puzzle's group is renamed
        // and other uses of the word easy stay.
        player.Restart(SudokuModule.MainScene, () => File.WriteAllText(file,
            File.ReadAllText(file).Replace("\"groupId\":\"easy\"", "\"groupId\":\"gone\"", StringComparison.Ordinal)));
        Assert.Equal((null, false), (Game.ActivePuzzleData, player.Sees(SudokuTexts.Continue)));
    }

    /// <summary>
    /// Returns the first theme item whose colour equals the cell's background, and throws if none
    /// does, so an unexpected colour fails the test.
    /// </summary>
    private static string Shade((int Row, int Col) cell) =>
        new[] { ThemeItems.Highlighted, ThemeItems.SelectedPrimary, ThemeItems.SelectedSecondary, ThemeItems.Cell }
            .First(item => ThemeManager.ColorOf(item) == Board.CellAt(cell).Background);
}
