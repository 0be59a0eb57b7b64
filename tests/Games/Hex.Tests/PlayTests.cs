/*
 * Plays single levels, most of them tiny boards written for the test, and checks the rules of play
 * and what is drawn. OneTurnShort deals the usual board, which one tap on its middle pipe solves,
 * while a pipe aside can spend moves without solving anything. Tests then tap, let game time pass
 * with Wait, and look at the board, the dialogs, the coins and the stored progress. The drawing
 * tests read single pixels and compare them through Near. Tests that need the real levels start
 * from a profile with a number of levels completed.
 */
using static Mirvanta.Games.Hex.Tests.HexPlayer;

namespace Mirvanta.Games.Hex.Tests;

/// <summary>Limits, retry, the win and what leads on from it, the board on screen, skipping, override files, the map's sections and the sound switch.</summary>
public sealed class PlayTests
{
    /// <summary>
    /// Cells 0, 5 and 10 are neighbours down one column. Cell 30 touches none of them, so turning
    /// it never moves the water.
    /// </summary>
    private const int Source = 0, Middle = 5, Sprout = 10, Aside = 30;

    [Theory]
    [InlineData(Middle, true)]
    [InlineData(Sprout, false)]
    public void TheLastMoveWinsOrLoses(int cell, bool wins)
    {
        using var player = OneTurnShort(turn: 1);
        var board = player.Find<BoardView>();
        // The source does not turn, so tapping it must not cost the only move.
        player.Tap(board[Source]);
        Assert.True(player.Sees("Moves: 1"));
        player.Tap(board[cell]);
        // The second tap lands after the last move is spent. It must not turn the tile again,
        // which in the winning case would break the way just made.
        player.TapAt(board[cell].WorldPosition);
        player.Wait(1.5f);

        Assert.Equal(wins, board.Water.IsSolved);
        Assert.Equal((wins, !wins), (player.All<WinPanel>().Any(), player.Sees(HexTexts.OutOfMoves)));
        Assert.Equal(wins ? 1 : 0, DataBase.Instance.LevelsHexPipes);
    }

    [Theory]
    [InlineData(0, 0, 0, 0.5f, null, false)]
    [InlineData(1, 0, 0, 0.5f, "Moves: 1", true)]
    [InlineData(5, 0, 1, 0.5f, "Moves: 4", false)]
    [InlineData(5, 0, 2, 0.5f, "Moves: 3", true)]
    [InlineData(0, 14, 0, 3.5f, "Time: 11s", false)]
    [InlineData(0, 14, 0, 4.5f, "Time: 10s", true)]
    [InlineData(5, 14, 1, 0.5f, "Time: 14s", false)]
    public void TheChipCountsDownTheLimitAndTurnsRedNearItsEnd(int turn, int time, int taps, float seconds, string? shown, bool red)
    {
        // Limits of 0 mean none, so no chip shows. Moves turn red at 3 left (5 - 2) but not at 4,
        // and time at 10 s (14 s less 4 whole seconds) but not at 11. With both limits set, the
        // chip shows the time.
        using var player = OneTurnShort(turn, time);
        var board = player.Find<BoardView>();
        for (var tap = 0; tap < taps; tap++)
            player.Tap(board[Aside]);
        player.Wait(seconds);

        // SingleOrDefault throws on a second chip, so this also checks that there is at most one.
        var chip = player.All<Chip>().SingleOrDefault();
        Assert.Equal(shown, chip?.Label.Shown);
        // Without a chip the comparison is false, which fits the case that has no limit.
        Assert.Equal(red, chip?.Color == Palette.Coral);
        Assert.False(player.Find<GameScript>().isGameOver);
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 5, true)]
    [InlineData(2, 3, false)]
    public void TheLossNamesTheLimitThatRanOut(int turn, int time, bool outOfMoves)
    {
        using var player = OneTurnShort(turn, time);
        player.Tap(player.Find<BoardView>()[Aside]);
        // Waits past the clock in every case. With one move and 5 s the moves run out first, and
        // the clock passing its end later must not change the reason shown.
        player.Wait(time + 1);
        Assert.True(player.Sees(outOfMoves ? HexTexts.OutOfMoves : HexTexts.OutOfTime));
        Assert.False(player.Sees(outOfMoves ? HexTexts.OutOfTime : HexTexts.OutOfMoves));
    }

    [Fact]
    public void APauseTakenAsTheLastMoveIsSpentGivesWayToTheLoss()
    {
        using var player = OneTurnShort(turn: 1);
        player.Tap(player.Find<BoardView>()[Aside]);
        // The pause is asked for between the last move and the loss that follows it, so the two
        // dialogs compete for the screen.
        player.Tap("Pause");
        player.Wait(1);
        Assert.True(player.Sees(HexTexts.OutOfMoves));
        Assert.DoesNotContain(player.All<PausePanel>(), panel => panel.IsOpen);
    }

    [Theory, InlineData(0, false), InlineData(20, true)]
    public void OnlyATimedLevelPausesWhenTheAppIsPutAway(int time, bool pauses)
    {
        using var player = OneTurnShort(time: time);
        player.Wait(0.5f);
        // Without a clock nothing is lost while the app is away, so an untimed level must come
        // back with no pause panel.
        player.App.SetPaused(true);
        player.Frames(2);
        player.App.SetPaused(false);
        player.Frames(2);
        Assert.Equal(pauses, player.All<PausePanel>().Any(panel => panel.IsOpen));
    }

    [Fact]
    public void RetryDealsTheLevelAgainButNotOnceItIsWon()
    {
        using var player = OneTurnShort(turn: 5);
        var board = player.Find<BoardView>();
        player.Tap(board[Aside]);
        player.Tap(board[Aside]);
        player.Tap("Retry");
        // Asks for a view other than the old one, since Retry deals a new board. The two spent
        // moves are back, and the pipe that was turned twice is at rotation 0.
        var dealt = player.Find<BoardView>(view => view != board);
        Assert.Equal((5, 0), (player.Find<GameScript>().rotateCount, dealt[Aside].Soil.Rotation));

        player.Tap(dealt[Middle]);
        // The level is already solved by the tap before, though the win is not yet shown. Retry
        // must do nothing now, so the same board object is still there after the win.
        player.Tap("Retry");
        player.AwaitWin();
        Assert.Same(dealt, player.Find<BoardView>());
        Assert.Equal(1, DataBase.Instance.LevelsHexPipes);
    }

    [Fact]
    public void TheWinWaitsForTheWaterToReachTheSproutAndIsHeardOnce()
    {
        // A long column, so that the water takes a while to run down it.
        int[] column = [0, 5, 10, 15, 20, 25, 30];
        // Only the second tile is turned back, so a single tap on cell 5 opens the whole column
        // down to the sprout in cell 30.
        using var player = Playing(LevelRecord.Of(column.Select((cell, row) => (cell,
            row == 0 ? SoilRecord.Source(8) : row == column.Length - 1 ? SoilRecord.Sprout(1)
            : row == 1 ? SoilRecord.Pipe(9).TurnedBack(1) : SoilRecord.Pipe(9)))));
        var board = player.Find<BoardView>();
        player.Heard.Clear();
        player.Tap(board[column[1]]);
        player.WaitUntil(() => player.All<WinPanel>().Any());
        // Checked as soon as the panel appears: the last cell must already be full by then.
        Assert.True(board[column[^1]].IsFull);

        // Two more seconds give a repeated sound time to be heard, which would lengthen the list
        // below.
        player.Wait(2);
        Assert.Equal([Sounds.Pick, Sounds.Tone(0), Sounds.Win], player.Heard);
        Assert.True(player.HasLogged("last level: 1 ,"));
    }

    [Fact]
    public void AfterTheLastLevelOfAChapterComesTheMap()
    {
        // With 29 levels done, the next one is 1-30, the last of its chapter. Going on from it
        // must not try to load a level 31, which would log a missing file.
        using var player = Player.Start(After(29, coins: 100));
        player.Tap("Skip");
        player.AwaitWin();
        player.Tap("Next level");
        player.WaitForScene(HexModule.LevelScene);
        Assert.False(player.HasLogged("missing or malformed"));
    }

    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void TheWinPanelFadesInWithEachButtonDrawnOnce(string language)
    {
        using var player = Player.Start(After(0) with { Language = language });
        player.CloseLessons();
        player.Turn();
        var panel = player.Find<WinPanel>();
        var stage = player.App.Stage;
        var frames = 0;
        // Looks at each frame until the panel is fully opaque, for at most 60 rounds.
        Bounded.Repeat(60, () => panel.Alpha >= 1, () =>
        {
            // Across the line where a button's lip begins behind its face, at the end of Next that lies farther from the
            // middle of the screen: a face drawn once is one colour there, even while the dialog is half seen.
            var next = panel.NextButton;
            var outward = next.WorldPosition.X < 0 ? next.Bounds.X + 24 : next.Bounds.Right - 24;
            // The lip's shape starts this far above the button's bottom edge. A face drawn twice
            // while half transparent would show a step in colour here.
            var lipTop = next.Bounds.Bottom - (2 * Metrics.Radius + Metrics.Lip);
            using var shot = SkiaSharp.SKBitmap.Decode(stage.Capture());
            SkiaSharp.SKColor At(float y)
            {
                // World positions count from the middle of the window, so they are scaled to
                // pixels and then shifted by half its size.
                var pixel = next.ToWorld(new Vector2(outward, y)) * stage.PixelsPerUnit + stage.WindowSize.ToVector() / 2;
                return shot.GetPixel((int)pixel.X, (int)pixel.Y);
            }

            // Samples 4 units to each side of the line.
            var (above, below) = (At(lipTop - 4), At(lipTop + 4));
            Assert.True(Near(above, below), $"{above} above the lip and {below} over it, at {panel.Alpha:0.00} seen");
            if (frames++ == 3)
                player.Picture("hex-win-fading-in", settleSeconds: 0);
            else
                player.Frames();
        });
        // A panel that was opaque from the start would end the loop with nothing compared, so a
        // few frames of fading are required.
        Assert.True(frames > 3);
    }

    [Fact]
    public void ADriedPipeIsShownEmptyAndFillsAgainWhenItsWayIsBack()
    {
        // The sprout below is turned away, so the level is never won and the board stays open to
        // taps.
        using var player = Playing(LevelRecord.Of((Source, SoilRecord.Source(8)), (Middle, SoilRecord.Pipe(9)),
            (Sprout, SoilRecord.Pipe(9)), (Sprout + 5, SoilRecord.Sprout(1).TurnedBack(1))));
        var board = player.Find<BoardView>();
        player.Wait(1);
        Assert.True(board[Sprout].IsFull);
        // Pipe 9 has openings 1 and 8, which are three of the six sides apart. Two turns leave the
        // column broken, and the third brings the pipe back to the same openings.
        foreach (var full in new[] { false, false, true })
        {
            player.Tap(board[Middle]);
            player.Wait(1);
            Assert.Equal((full, full), (board[Middle].IsFull, board[Sprout].IsFull));
        }
    }

    [Fact]
    public void WaterIsSeenInThePipesThatItFillsInTheColourThatItCarries()
    {
        // Clean water, then a red polluter, then dirty water into a sprout; a pipe aside stays dry.
        const int Up = 1, Down = 8;
        // The sprout in cell 34 gets no water. It keeps the level from being won and shows what a
        // dry sprout looks like.
        using var player = Playing(LevelRecord.Of((0, SoilRecord.Source(Down)), (5, SoilRecord.Pipe(Up | Down)),
            (10, SoilRecord.Pipe(Up | Down).Polluting(Pollution.Red)), (15, SoilRecord.Pipe(Up | Down)), (20, SoilRecord.Sprout(Up)),
            (30, SoilRecord.Pipe(Up | Down)), (34, SoilRecord.Sprout(Up))));
        var board = player.Find<BoardView>();
        player.Wait(3);
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(540, 960));
        player.App.Stage.Draw(surface.Canvas);

        // A little aside from the middle of a pipe's upper arm, or from a sprout's middle.
        SkiaSharp.SKColor At(int cell, float up)
        {
            // The surface is 540 by 960 with the world's origin at its middle, hence the shift by
            // (270, 480). The point lies 6 units off the centre line.
            var point = board[cell].ToWorld(new Vector2(6, -up)) + new Vector2(270, 480);
            return surface.PeekPixels().GetPixelColor((int)point.X, (int)point.Y);
        }

        // In order: a pipe before the polluter, one after it, the dry pipe, the watered sprout and
        // the dry sprout. The colours below follow the same order.
        var seen = new[] { At(5, 35), At(15, 35), At(30, 35), At(20, 20), At(34, 20) };
        SkiaSharp.SKColor[] meant = [HexStyle.WaterOf(Pollution.None), HexStyle.WaterOf(Pollution.Red), HexStyle.DryChannel,
            HexStyle.WaterOf(Pollution.Red), HexStyle.Earth];
        Assert.All(seen.Zip(meant), pair => Assert.True(Near(pair.First, pair.Second), $"{pair.First} for {pair.Second}"));
    }

    [Fact]
    public void ABoardAtRestIsNotRedrawnOnceItsMachinesHaveRun()
    {
        // Water through a polluter, a purifier and a pair of doors to one sprout, while another stays dry.
        const int Up = 1, Down = 8;
        // The doors in cells 15 and 4 are a pair: water enters the one and leaves the other
        // towards the sprout in cell 9. The sprout in cell 30 stays dry, so no win panel comes to
        // disturb the rest.
        using var player = Playing(LevelRecord.Of((0, SoilRecord.Source(Down)), (5, SoilRecord.Pipe(Up | Down).Polluting(2)),
            (10, SoilRecord.Pipe(Up | Down).Purifying(2)), (15, SoilRecord.Door(Up)), (4, SoilRecord.Door(Down)),
            (9, SoilRecord.Sprout(Up)), (30, SoilRecord.Sprout(Up))));
        var board = player.Find<BoardView>();
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(540, 960));
        player.Wait(6);
        // Makes sure that the water has arrived and the board has settled, as otherwise the check
        // below would say nothing about a board at rest.
        Assert.True(board[9].Soil.IsFresh && !board.Water.stopFan && board.IsSettled);
        for (var i = 0; i < 3; i++)
            player.App.Stage.Draw(surface.Canvas);
        player.Wait(1);
        Assert.False(player.App.Stage.NeedsRedraw);
    }

    [Theory, InlineData(0), InlineData(11), InlineData(16), InlineData(95)]
    public void TheWholeBoardFitsBelowTheLimitAndAboveTheButtons(int completed)
    {
        using var player = Player.Start(After(completed));
        player.CloseLessons();
        var board = player.Find<BoardView>();
        var tiles = board.FindAll<SoilView>().Select(tile => tile.WorldBounds).ToList();
        // Half a unit of slack allows for rounding at the edges.
        var room = board.WorldBounds.Inflate(0.5f);
        Assert.All(tiles, tile => Assert.True(room.Contains(tile.At(0, 0)) && room.Contains(tile.At(1, 1)), $"{tile} in {room}"));
        // The title always counts as above, and a chip only where the level has a limit.
        var above = player.All<Chip>().Select(chip => chip.WorldBounds).Append(player.Find<GameScript>().Title.WorldBounds);
        var below = player.Find<PricedButton>().WorldBounds;
        Assert.All(tiles, tile => Assert.True(!above.Any(tile.Overlaps) && !tile.Overlaps(below), $"{tile}"));
    }

    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void TheClockRunsOnlyWhileTheBoardIsInViewAndThenLoses(string language)
    {
        using var player = Player.Start(After(16) with { Language = language });
        var game = player.Find<GameScript>();
        var limit = MapHandler.Instance.LevelAt(1, 16)!.time;
        // The lessons are still open for these 3 seconds, so they must not count.
        player.Wait(3);
        player.CloseLessons();
        // Three ways to cover the board: the back key, the coins dialog and putting the app away.
        // Each round has 1.3 s in view and 5 s covered, and the last two calls undo whichever
        // cover it was.
        foreach (var cover in new Action[] { player.Back, () => player.Tap("Coins"), () => player.App.SetPaused(true) })
        {
            player.Wait(1.3f);
            cover();
            player.Wait(5);
            player.App.SetPaused(false);
            player.Back();
        }

        // 3 * 1.3 = 3.9 s in view, of which 3 whole seconds have been taken off. The 15 covered
        // seconds count for nothing.
        Assert.Equal(limit - 3, game.timeRequire);
        // Brings the time in view to 0.1 s short of the limit, so the level is still open. The
        // next wait passes it.
        player.Wait(limit - 4);
        Assert.False(game.isGameOver);
        player.Wait(1.5f);
        Assert.True(player.Sees(HexTexts.OutOfTime));
        player.Picture("hex-lose");
        player.Tap("Try again");
        player.Solve();
    }

    [Fact]
    public void AWinIsNeitherSkippedAgainNorLostToTheClock()
    {
        using var player = OneTurnShort(time: 1);
        // The position is noted before the win, because the later tap must land there whatever
        // covers the button by then.
        var skip = player.Find<PricedButton>().WorldPosition;
        player.Wait(0.7f);
        player.TapAt(player.Find<BoardView>()[Middle].WorldPosition);
        player.TapAt(skip);
        player.Back();
        // The win came at about 0.7 s of a 1 s clock, so this wait takes the clock well past its
        // end.
        player.Wait(3);
        Assert.IsType<WinPanel>(Assert.Single(player.All<Modal>()));
        // 100 coins and 1 for the win. A skip that still went through would have taken 60.
        Assert.Equal(101, player.Coins);
    }

    [Fact]
    public void ASkipWithoutTheCoinsChangesNothing()
    {
        // One coin less than the 60 that a skip costs.
        using var player = Player.Start(After(3, coins: 59));
        player.Tap("Skip");
        Assert.Equal((false, 59), (player.Find<GameScript>().isComplete, player.Coins));
    }

    [Theory]
    [InlineData("{\"tu\nrn\":\"77\",", 77)]
    [InlineData("{{", 0)]
    public void AnOverrideFileReplacesItsLevelUnlessItIsBad(string opening, int moves)
    {
        using var player = Player.Start(After(34) with { Scene = HubSetup.MenuScene });
        // The opening takes the place of the file's first brace. The first case has a line break
        // inside the key and the number as text, and must still be read as 77 moves. The second
        // cannot be parsed, so the built-in level is played, which has no move limit. File names
        // count from one, so lv2_5 stands over position 4.
        DataFiles.Write("lv2_5.txt", opening + File.ReadAllText(Resources.PathOf(MapHandler.AssetPath(2, 4)))[1..]);
        player.OpenGame(GameNames.HexPipes);
        if (moves == 0)
        {
            // A bad file is reported in a dialog, which has to be closed before the map can be
            // used.
            player.WaitUntil(() => player.Sees("A damaged save was set aside"), seconds: 2);
            player.Tap("OK");
        }

        player.Tap("Level 5");
        player.Find<BoardView>();
        Assert.Equal((moves, moves == 0), (player.Find<GameScript>().rotateCount, player.HasLogged("lv2_5.txt is damaged")));
        player.Solve();
    }

    [Fact]
    public void ButtonsPlayTheSectionThatTheyShow()
    {
        using var player = Player.Start(After(33) with { Scene = HexModule.LevelScene });
        player.Tap("Next chapter");
        // With 33 levels done, section 3 is still locked (it needs 60). The tap must open nothing,
        // and the section in play must stay 2.
        player.Tap("Level 1");
        Assert.Equal((HexModule.LevelScene, 2), (Scenes.Active, LevelScript.sectionID));
        player.Tap("Previous chapter");
        player.Tap("Previous chapter");
        player.Tap("Level 2");
        Assert.Equal("1-2", player.Find<GameScript>().LevelName);
        player.Solve();
        player.Tap("Levels");
        // Replaying 1-2 must not move the place to continue from: 33 done still means 2-4.
        player.Tap("Continue");
        Assert.Equal("2-4", player.Find<GameScript>().LevelName);
        player.Solve();
    }

    [Fact]
    public void TheFirstPlayTeachesTheGameOnceEvenIfItIsLeftUnread()
    {
        using var player = Player.Start(InMenu with { Scene = HexModule.PlayScene });
        player.Frames(2);
        Assert.Single(player.All<Modal>(), dialog => dialog.IsOpen);
        // The lesson was never closed before the kill, so being shown is enough for it to count as
        // given.
        player.Kill(HexModule.PlayScene);
        player.Frames(2);
        Assert.DoesNotContain(player.All<Modal>(), dialog => dialog.IsOpen);
    }

    [Fact]
    public void ASwitchLeftOffKeepsTheNextPlaySilent()
    {
        // The switch is stored before the program starts, so this checks that it is read at the
        // start.
        using var player = OneTurnShort(given: () => StoredSettings.SetInt("soundOn", 0));
        player.Heard.Clear();
        player.Tap(player.Find<BoardView>()[Middle]);
        player.AwaitWin();
        Assert.Empty(player.Heard);
    }

    [Fact]
    public void TheGamesOwnSwitchSilencesTheWholeApp()
    {
        using var player = Player.Start(After(1));
        player.Tap("Pause");
        player.Tap("All sound");
        // Cleared after the switch, so that a sound from the taps leading up to it does not count.
        player.Heard.Clear();
        player.Tap("Levels");
        player.Tap("Home");
        player.OpenGame(GameNames.HexPipes);
        player.Tap("Chapters");
        Assert.Empty(player.Heard);
        player.Tap("All sound");
        player.Wait(0.5f);
        player.Tap("Game menu");
        Assert.NotEmpty(player.Heard);
    }

    /// <summary>The authors' jump, which no button offers: 28 levels on within the section, and to the map once that passes its last.</summary>
    [Theory, InlineData(1, "1-30"), InlineData(2, null)]
    public void TheAuthorsJumpGoesTwentyEightLevelsOnOrToTheMap(int completed, string? level)
    {
        // Positions count from zero: 1 + 28 = 29 is level 1-30, while 2 + 28 = 30 is past the
        // section's last and leads to the map.
        using var player = Player.Start(After(completed));
        player.CloseLessons();
        GameScript.Next20Level();
        player.Wait(0.5f);
        Assert.Equal(level == null ? HexModule.LevelScene : HexModule.PlayScene, Scenes.Active);
        Assert.True(level == null || player.Sees(CommonTexts.Level.Format(level)));
        Assert.False(player.Sees("That level couldn't be opened."));
    }

    /// <summary>Level 1-1 as a column of three tiles whose middle one needs a tap, and a pipe aside to spend moves on.</summary>
    private static Player OneTurnShort(int turn = 0, int time = 0, Action? given = null)
    {
        // The middle pipe is one turn behind, so one tap on it joins the source to the sprout. A
        // limit left at 0 is no limit.
        var level = LevelRecord.Of((Source, SoilRecord.Source(8)), (Middle, SoilRecord.Pipe(9).TurnedBack(1)),
            (Sprout, SoilRecord.Sprout(1)), (Aside, SoilRecord.Pipe(9)));
        return Playing(level with { turn = turn, time = time }, given: given);
    }

    /// <summary>
    /// Adds up the differences of the three colour channels and ignores alpha. Being 9 off in each
    /// (27) still passes, and 10 in each (30) does not.
    /// </summary>
    private static bool Near(SkiaSharp.SKColor seen, SkiaSharp.SKColor meant) =>
        Math.Abs(seen.Red - meant.Red) + Math.Abs(seen.Green - meant.Green) + Math.Abs(seen.Blue - meant.Blue) < 30;
}
