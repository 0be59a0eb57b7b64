/*
 * Exercises play on a live board: dragging, undo and redo, the paid hint and hammer, sounds, the
 * ball's roll, stars, themes, ads and the two modes. A test starts a Player at a chosen number of
 * done levels, which also fixes the level that opens, then acts through slides and taps and reads
 * Board, Prefs and the coins. Solution lists the slides that win the current level; SlideAll only
 * makes them, leaving the ball on its way, while Solve is used where the finished win is needed.
 */
using static Mirvanta.Games.Ball.Tests.BallPlayer;

namespace Mirvanta.Games.Ball.Tests;

public sealed class PlayTests
{
    /// <summary>
    /// Copies the map on each read, so a position kept in a variable is not changed by later
    /// slides. The tiles themselves are shared, which lets two positions be compared by tile.
    /// </summary>
    private static Dictionary<Vector2Int, TileUB> Position => new(Board.tiles);

    /// <summary>
    /// A short pull of 10 slides the tile only as a quick flick: holding it for a second or veering
    /// back sends it home. A pull of 300 slides it even after a hold.
    /// </summary>
    [Theory]
    [InlineData(10, 0, false, true)]
    [InlineData(10, 1, false, false)]
    [InlineData(10, 0, true, false)]
    [InlineData(300, 1, false, true)]
    [InlineData(40, 0, false, true, true)] // a flick let go in the frame that it commits moves one cell only
    public void AReleasedTileEndsOnACell(float pull, float heldSeconds, bool veers, bool slides, bool inOneFrame = false)
    {
        using var player = Player.Start(After(100));
        // The tile can go one way but not back, so a veer can't end in a slide the other way. The
        // second free cell beyond it would let an overshoot show.
        var (tile, step) = (from candidate in Board.tiles.Values
                            from way in Vector2Int.Steps
                            where candidate.CanMove(way) && !candidate.CanMove(-way) && IsFree(candidate.position + way * 2)
                            select (candidate, way)).First();
        var (home, at) = (tile.position, PointOf(tile.position));
        var pulled = Vector2.Normalize(PointOf(home + step) - at) * pull;
        player.Press(at);
        if (inOneFrame)
        {
            // Both events arrive with no frame between them, unlike the other branch, where the
            // drag is seen before the release.
            player.App.Input.PointerMove(at + pulled);
            player.App.Input.PointerUp(at + pulled);
        }
        else
        {
            player.MoveTo(at + pulled);
            // This also moves the release point to the far side of the start, 10 units against the
            // first pull.
            if (veers)
                player.MoveTo(at -= pulled);
            player.Wait(heldSeconds);
            player.Release(veers ? at : at + pulled);
        }

        player.Wait(0.1f);

        Assert.Equal(slides ? (home + step, 1) : (home, 0), (tile.position, Board.currentMove));
        // The tile must have come to rest on its cell, not just be counted there.
        Assert.Equal(tile.localPosition, tile.Position);
    }

    [Fact]
    public void BoltedTilesStayPut()
    {
        using var player = Player.Start(After(599));
        // CanMove picks pushes that have room, so a tile that stays put does so because of its
        // type and not because something blocks it.
        var pushes = (from tile in Board.tiles.Values
                      from step in Vector2Int.Steps
                      where tile.p.type != TileUB.Type.Normal && Board.CanMove(tile, step)
                      select (tile.position, step)).ToList();
        // Without this the loop could pass by testing nothing.
        Assert.NotEmpty(pushes);
        foreach (var (cell, step) in pushes)
            player.Slide(cell, cell + step);
        Assert.Equal(0, Board.currentMove);
    }

    [Fact]
    public void UndoAndRedoWalkTheHistoryAndANewSlideCutsItShort()
    {
        using var player = Player.Start(After(100));
        var (start, slides) = (Position, Solution);
        player.Slide(slides[0].From, slides[0].To);
        player.Slide(slides[1].From, slides[1].To);
        var later = Position;
        // Two slides were made, so the third tap finds nothing to undo and must change nothing;
        // the same holds for redo below.
        for (var i = 0; i < 3; i++)
            player.Tap("Undo");
        Assert.Equal(start, Position);
        for (var i = 0; i < 3; i++)
            player.Tap("Redo");
        Assert.Equal(later, Position);

        player.Tap("Undo");
        player.Tap("Undo");
        player.Wait(0.1f);
        player.Slide(slides[0].From, slides[0].To);
        Assert.Equal((false, 1), (Board.CanRedo, Board.currentMove));

        // There and back costs two moves, and with them the third star.
        player.Slide(slides[0].To, slides[0].From);
        player.Solve();
        // The slide and its return add two moves to the full solution, which gives Length + 2.
        // Undo is closed once the level is won.
        Assert.Equal((2, slides.Length + 2, false), (Prefs.GetNumStar(0, 100), Prefs.bestMove, Board.CanUndo));
    }

    [Fact]
    public void TheHintIsPaidOnceAndLeavesWhenATileIsTouched()
    {
        // Level 250 is index 10 of world 2. The hint costs 30, so the 10 coins left could not pay
        // for it again, and showing it a second time must be free.
        using var player = Player.Start(After(250, coins: 40));
        player.Tap("Hint");
        player.Picture("ball-hint", 2);
        var pieces = player.All<TileHint>().ToList();
        Assert.Equal(Pellary.Utils.GetLevel(2, 10)!.HintCells().Select(Board.GetLocalPosition), pieces.Select(piece => piece.Position));
        Assert.All(pieces, piece => Assert.Equal(1, piece.Alpha));
        // The second tap hides the hint and the third brings it back.
        player.Tap("Hint");
        Assert.Empty(player.All<TileHint>());
        player.Tap("Hint");
        Assert.NotEmpty(player.All<TileHint>());
        player.Slide(Solution[0].From, Solution[0].To);
        player.Wait(1);
        Assert.Equal((0, 10), (player.All<TileHint>().Count(), player.Coins));
    }

    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void TakingUpTheHammerIsPaidEachTimeAndItsStrokeCostsTheWalletToo(string language)
    {
        using var player = Player.Start(After(139, coins: 110) with { Language = language });
        player.Tap("Hammer");
        player.Tap("Hammer");
        // Taking up the hammer costs 35 coins, and putting it down gives nothing back: 110 becomes
        // 75.
        Assert.Equal((false, 75), (Board.ActiveHammer, player.Coins));
        player.Tap("Hammer");
        player.Picture("ball-hammer");
        var count = Board.tiles.Count;
        // With the hammer up a drag must not slide a tile, which the count of 0 moves below
        // confirms.
        player.Slide(Solution[0].From, Solution[0].To);
        foreach (var spared in Board.tiles.Values.Where(tile => tile.p.hasStar || tile.p.type != TileUB.Type.Normal).ToList())
            player.Tap(spared);
        Assert.Equal(count, Board.tiles.Count);

        player.Tap(Board.tiles.Values.First(tile => tile.IsHighlighted));
        // Taking it up again brought the coins from 75 to 40; the stroke itself takes 35 from the
        // wallet's 100.
        Assert.Equal((count - 1, 0, 40, 65), (Board.tiles.Count, Board.currentMove, player.Coins, CurrencyControllerUB.GetBalance()));
        // This leaves 5 coins. The restart loses the hammer that was paid for, so the next tap has
        // to be refused.
        player.Tap("Hammer");
        player.Restart(BallModule.PlayScene);
        player.Tap("Hammer");
        Assert.True(!Board.ActiveHammer && player.Coins == 5 && player.Sees(new Phrase("سکه کافی نداری!", "Not enough coins!")));
    }

    /// <summary>A slide scrapes, knocks when the tile comes to rest against a tile or the rim, and so do undo and redo.</summary>
    [Fact]
    public void ASlideIsHeardAndKnocksWhenItStopsAgainstSomething()
    {
        using var player = Player.Start(After(100));
        player.WaitForBoard();
        var knocks = new List<bool>();
        foreach (var (from, to) in Solution)
        {
            player.Heard.Clear();
            player.Slide(from, to);
            Assert.Contains("Slide", Heard());
            // The cell one further on decides the knock: a tile or the rim there stops the slide
            // with a sound, a free cell doesn't.
            Assert.Equal(!IsFree(to + (to - from)), Heard().Contains("Knock"));
            knocks.Add(Heard().Contains("Knock"));
            // The winning slide closes undo, so it is left out. Otherwise undo and redo together
            // bring the board back to where the next slide expects it.
            if (Board.CanUndo)
            {
                player.Heard.Clear();
                player.Tap("Undo");
                player.Tap("Redo");
                Assert.Equal(["Slide", "Slide"], Heard().Where(name => name == "Slide"));
            }
        }

        // The solution must contain both a slide with a knock and one without, or half the rule
        // would go untested.
        Assert.Equal([false, true], knocks.Distinct().Order());

        List<string> Heard() => [.. player.Heard.Select(clip => clip.Name)];
    }

    [Fact]
    public void TheHistoryOutlivesASmashedTile()
    {
        using var player = Player.Start(After(598));
        var (start, slides) = (Position, Solution[..12]);
        // The first slide moves this tile, so the history is sure to hold a step of a tile that no
        // longer exists.
        var victim = Board.tiles[slides[0].From];
        foreach (var (from, to) in slides)
            player.Slide(from, to);
        // One step is left to redo when the tile is smashed.
        player.Tap("Undo");
        player.Tap("Hammer");
        player.Tap(victim);
        var smashed = Position;

        Bounded.Repeat(100, () => !Board.CanUndo, () => player.Tap("Undo"));
        // Undoing everything restores the start without the smashed tile, whose own steps must not
        // bring it back.
        Assert.Equal(start.Where(entry => entry.Value != victim).ToDictionary(), Position);
        Bounded.Repeat(100, () => !Board.CanRedo, () => player.Tap("Redo"));
        // Redoing everything ends one step past the smash, because of the undo made before it, so
        // one undo returns to that position.
        player.Tap("Undo");
        Assert.Equal(smashed, Position);
    }

    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void TheBallKeepsToTheChannelAndPicksUpItsStars(string language)
    {
        using var player = Player.Start(After(599) with { Language = language });
        player.Picture("ball-last-level");
        Assert.Equal(Board.tiles.Values.Single(tile => tile.p.type == TileUB.Type.Start).localPosition, Board.ball.Position);
        player.SlideAll();
        player.WaitUntil(() => Board.starCollected == 2);
        player.Picture("ball-rolling", 0.05f);
        var cells = Pellary.Utils.GetLevel(4, 119)!.HintCells();
        // In each frame the ball must move, but by no more than about 10 units, so it neither
        // stalls nor jumps. The limit of 3600 frames ends a roll that never arrives.
        Bounded.Repeat(60 * 60, () => Board.ball.Position == Board.GetLocalPosition(cells[^1]), () =>
        {
            var before = Board.ball.Position;
            player.Frames();
            Assert.InRange(Vector2.Distance(before, Board.ball.Position), 0.01f, 10.01f);
        });

        Assert.Equal(3, Prefs.GetNumStar(4, 119));
        var heard = player.Heard.Select(clip => clip.Name).ToList();
        Assert.Equal((3, true, true), (heard.Count(name => name == "Twinkle"), heard.Contains(Sounds.Right.Name), heard.Contains("Drop")));
    }

    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void StarsOfEveryWorldAndLevelUnlockTheSecondTheme(string language)
    {
        using var player = Player.Start(After(17) with { Language = language });
        // The 17 done levels hold 51 stars, and these two lines add 3 from other worlds. The first
        // win makes 57, just short, and the second reaches 60 and unlocks the theme.
        Prefs.SetNumStar(0, 119, 1);
        Prefs.SetNumStar(4, 0, 2);
        player.Solve();
        Assert.True(player.Sees("57 / 60") && !BallProgress.IsThemeUnlocked(1));
        player.Go("Next level");
        player.Solve();
        player.Picture("ball-win-theme", 1.6f);
        player.Tap("Themes");
        player.Tap("Ice");
        player.Picture("ball-themes");
        player.Tap("OK");
        player.Go("Next level");
        player.Picture("ball-ice");
        Assert.Equal((TileTheme.All[1], 52), (TileTheme.Current, player.Coins));
    }

    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void AVideoFillsTheWalletForAnEarlyUnlock(string language)
    {
        using var player = Player.Start(After(3) with { Scene = BallModule.WorldScene, Language = language });
        App.State<MediationStandIn>().Mood = NetworkMood.Working;
        // The wallet is 30 short of the price, so the first try leads to the shop. The video's
        // reward fills the gap exactly, which is why the balance ends at 0.
        CurrencyControllerUB.SetBalance(520);
        player.Tap("Unlock 3");
        player.Picture("ball-unlock");
        player.Tap("Unlock for 550");
        player.Picture("ball-shop");
        player.Tap("Watch a video");
        player.Tap("Collect reward");
        player.Back();
        player.Tap("Unlock for 550");
        Assert.Equal(0, CurrencyControllerUB.GetBalance());

        player.Go("Chapter 3");
        player.Go("Play");
        player.Solve();
        // The early unlock opens chapter 3 alone: its first win counts for the hub, and chapter 2
        // stays locked.
        Assert.Equal((4, 1, false), (DataBase.Instance.LevelsUnblockBall, Prefs.unlockedLevel, Prefs.IsWorldUnlocked("NoStar", 1)));
    }

    /// <summary>
    /// With two levels done the next win is the third and shows the ad; one level fewer, ads
    /// disabled or ads removed each prevent it.
    /// </summary>
    [Theory, InlineData(2, true, false, true), InlineData(1, true, false, false)]
    [InlineData(2, false, false, false), InlineData(2, true, true, false)]
    public void EveryThirdLevelShowsAnInterstitialIfAdsAreAllowed(int done, bool enabled, bool removed, bool shows)
    {
        using var player = Player.Start(After(done));
        App.State<MediationStandIn>().Mood = NetworkMood.Working;
        (ConfigLoader.Tuning.AdsEnabled, DataBase.Instance.NoAdsStatus) = (enabled, removed);
        player.SlideAll();
        player.Wait(4.5f);
        Assert.Equal(shows, player.All<HouseCard>().Any());
    }

    [Fact]
    public void TheGamesSoundSwitchLeavesTheHubsEffectsOnAndItsMusicSwitchSilencesOnlyTheMusic()
    {
        using var player = Player.Start(After(4));
        player.Back();
        player.Tap("Sound");
        player.Tap("Music");
        player.Heard.Clear();
        player.Tap("Resume");
        player.Solve();
        player.Go("Next level");
        Assert.Contains(Sounds.Win, player.Heard);
        Assert.Null(player.App.Mixer.Music);
        // The game's switches are its own, so the hub's settings must still read as on.
        Assert.Equal((true, true), (DataBase.Instance.SFXStatus, DataBase.Instance.MusicStatus));
    }

    /// <summary>
    /// Level 5 of the first chapter is rated by its stars, level 6 by its moves; both are won with one detour, and the program dies
    /// as the ball sets off, well before it reaches the hole.
    /// </summary>
    [Theory, InlineData(4, 3), InlineData(5, 1)]
    public void AWinKeepsItsStarsWhenTheProgramDiesBeforeTheBallIsHome(int done, int stars)
    {
        using var player = Player.Start(After(done));
        player.WaitForBoard();
        player.Slide(Solution[0].From, Solution[0].To);
        player.Slide(Solution[0].To, Solution[0].From);
        player.SlideAll();
        // SlideAll doesn't wait for the ball, so the program dies while it is still rolling.
        player.Kill(BallModule.LevelScene);

        var button = player.Find<LevelButton>(button => button.Number == done + 1);
        // Earned stars are told from empty ones by their colour alone.
        var shown = button.Tree.OfType<IconView>().Count(icon => icon.Color == Palette.Cream);
        Assert.Equal((done + 1, LevelState.Done, stars), (DataBase.Instance.LevelsUnblockBall, button.State, shown));
        player.Go("Play");
        player.Solve();
        // For 4 done levels this is 12 + 3 + 3 = 18, and for 5 it is 15 + 1 + 3 = 19, so the
        // interrupted win counts in the total too.
        Assert.True(player.Sees($"{3 * done + stars + 3} / 60"));
    }

    [Fact]
    public void AWorseReplayKeepsTheStarsAndWhatTheyCountTowards()
    {
        using var player = Player.Start(After(6));
        player.Solve();
        var (total, progress) = (BallProgress.TotalStars, $"{BallProgress.TotalStars} / 60");
        Assert.True(player.Sees(progress) && Prefs.GetNumStar(0, 6) == 3);

        player.Go("Levels");
        player.Go("Chapter 1");
        player.Go("Level 7");
        // The par is read by the loop below, so the level has to be loaded first.
        player.WaitUntil(() => Board.targetMove > 0);
        // Each detour costs two moves, so the replay takes three times the par and is clearly
        // worse than the first win.
        for (var detour = 0; detour < Board.targetMove; detour++)
        {
            player.Slide(Solution[0].From, Solution[0].To);
            player.Slide(Solution[0].To, Solution[0].From);
        }

        player.Solve();
        Assert.True(player.Sees(progress));
        player.Restart(BallModule.LevelScene);
        Assert.Equal((3, total, 7), (Prefs.GetNumStar(0, 6), BallProgress.TotalStars, DataBase.Instance.LevelsUnblockBall));
    }

    [Fact]
    public void TheStarModeKeepsItsOwnProgressAndTheHubCountsEachLevelOnce()
    {
        using var player = Player.Start(After(1) with { Scene = BallModule.WorldScene });
        player.Go("Game menu");
        player.Go("Chapters");
        Assert.Equal("Star", Prefs.currentMode);
        Assert.True(player.Sees("0/120"));
        player.Go("Chapter 1");
        player.Go("Level 1");
        player.Solve();
        // Level 1 was already done in the classic mode, so the hub's count stays at 1, while the
        // star mode advances and the wallet gains 5.
        Assert.Equal((1, 1, 105), (DataBase.Instance.LevelsUnblockBall, Prefs.unlockedLevel, CurrencyControllerUB.GetBalance()));
        player.Go("Next level");
        player.Solve();
        // Level 2 is new to both modes, so the hub counts it, but the classic mode's own progress
        // stays at 1.
        Assert.Equal((2, 2, 1), (DataBase.Instance.LevelsUnblockBall, Prefs.unlockedLevel, Prefs.GetUnlockedLevel("NoStar", 0)));
    }

    [Fact]
    public void HomesPlayInTheStarModeCountsAndPaysTheContinueLevelOfARestoredProfile()
    {
        using var player = Player.Start(After(7) with { Scene = BallModule.WorldScene });
        player.Go("Game menu");
        player.Go("Play");
        // The star mode has no progress of its own here, yet Play opens index 7, the level after
        // the seven done.
        Assert.Equal(("Star", 0, 7), (Prefs.currentMode, Prefs.currentWorld, Prefs.currentLevel));
        player.Solve();
        Assert.Equal((8, 51, 8), (DataBase.Instance.LevelsUnblockBall, DataBase.Instance.Coins, Prefs.unlockedLevel));
        player.Go("Next level");
        player.Solve();
        Assert.Equal((9, 52), (DataBase.Instance.LevelsUnblockBall, DataBase.Instance.Coins));
    }

    /// <summary>
    /// The first toast lasts one second and the gap 0.75, so the second is due at 1.75 seconds: not
    /// yet at 1.65, but up at 1.85.
    /// </summary>
    [Theory, InlineData(0.65f, false), InlineData(0.85f, true)]
    public void TheNextToastWaitsThreeQuartersOfASecondAfterTheLastLeaves(float after, bool seen)
    {
        using var player = Player.Start(After(0));
        Kits.Dialogs.Toast.instance.ShowMessage("first", 1);
        Kits.Dialogs.Toast.instance.ShowMessage("second");
        player.Wait(1 + after);
        Assert.Equal(seen, player.Sees("second"));
    }
}
