/*
 * Plays the stack game by taps and swipes, from its tile in the hub to level 400, and checks the
 * scene, the stored counter and the coins that result. Each test starts its own player from a
 * setup, InMenu or AtLevel, and reads Manager and Board for the level now on screen. The counter
 * names the frontier level, not the levels done: winning level 6 moves it to 7, and it stops at
 * 400. A first win pays one coin.
 */
using static Mirvanta.Games.Stack.Tests.StackPlayer;

namespace Mirvanta.Games.Stack.Tests;

/// <summary>What every game must show, from its tile to its last level.</summary>
public sealed class JourneyTests
{
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void FromTheTileThroughEveryScreenAndBack(string language)
    {
        using var player = Player.Start(InMenu with { Language = language, Given = () => DataBase.Instance.Coins = 100 });
        player.OpenGame(GameNames.StackPuzzle);
        player.Tap("Play");
        player.Picture("stack-tutorial-swipe");
        player.Tap("Next");
        player.Picture("stack-tutorial-fill", 1.2f);
        player.Tap("Next");
        player.Picture("stack-first-level");
        player.Tap("Pause");
        player.Picture("stack-pause");
        player.Tap("Resume");
        player.Solve();
        player.Picture("stack-win");
        player.Tap("Next level");
        player.Tap("Skip");
        player.Back();
        player.Tap("Levels");
        player.Picture("stack-levels");
        player.Tap("Level 4");
        player.Tap("Home");
        // Level 1 is won for one coin and level 2 is skipped for 60, which leaves 41 coins and the
        // counter at 3. Level 4 lies beyond that frontier, so tapping it must change nothing.
        Assert.Equal((HubSetup.MenuScene, 3, 100 + 1 - 60), (Scenes.Active, Counter, player.Coins));
    }

    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void ALevelIsLostByWrongSwipesThenRetriedAndWon(string language)
    {
        using var player = Player.Start(AtLevel(398) with { Language = language });
        var solution = Manager.Template!.solution;
        player.Swipe(solution[..9]);
        player.Picture("stack-play");
        // Random swipes of the first stack that still has blocks use up the room on the board
        // until it is lost; 200 bounds the tries.
        Bounded.Repeat(200, () => Board.IsLost,
            () => player.Swipe(new Swipe(Board.Stacks.First(stack => !stack.IsEmpty).Index, Rng.Pick(StackBoard.Directions))));
        player.Picture("stack-lose", 1.2f);
        player.Tap("Try again");
        // The solution runs from its first swipe again, so it wins only if Try again has fully
        // reset the board.
        player.Swipe(solution);
        player.Picture("stack-jump", 1.4f);
        player.Wait(2);
        Assert.Equal((399, 51), (Counter, player.Coins));
    }

    /// <summary>
    /// The trait lets a test run select or leave out this long walk through the levels.
    /// </summary>
    [Fact, Trait("Category", "AllLevels")]
    public void EveryLevelFitsTheViewAndIsWon()
    {
        using var player = Player.Start(AtLevel(1));
        player.FrameSeconds = 0.1f;
        var view = Rect.Centered(default, LevelTemplate.View);
        for (var level = 1; level <= 400; level++)
        {
            var camera = Manager.Template!.CameraFor(level);
            // The square's corners lie about 0.71 from the cell's middle along each axis, past the
            // cell's own corners at 0.5, so the check demands a small margin around the floor.
            var corners = Board.Floor.SelectMany(cell => Geometry.RegularPolygon(cell.ToVector(), 1, 4, 45));
            Assert.All(corners, corner => Assert.True(view.Contains(camera.Project(StackBoard.World(corner, StackArt.BlockHeight)))));
            player.Solve();
            Assert.Equal((level, Math.Min(level + 1, 400), 50 + level), (Manager.currentLevel, Counter, player.Coins));
            player.Tap("Next level");
        }

        // The counter reads 400 both before and after the last win, so the completed flag is what
        // tells a finished game.
        Assert.Equal((StackModule.ListScene, true, 400), (Scenes.Active, DataBase.Instance.CompletedStackPuzzle, StackProgress.Frontier));
        Assert.Equal(400, GameCatalog.Of(GameNames.StackPuzzle).Completed);
        Assert.All(player.Find<LevelGrid>().Levels, button => Assert.Equal(LevelState.Done, button.State));
    }

    [Fact]
    public void AWinIsStoredAtOnceAndNoRetryReplayOrSkipPaysOrCostsAgain()
    {
        using var player = Player.Start(AtLevel(6, coins: 100));
        player.Solve();
        player.Tap("Retry");
        player.Tap("Skip");
        // On a level already won, Skip must neither move on nor take its 60 coins.
        Assert.Equal(6, Manager.currentLevel);
        player.Solve();
        player.Restart(StackModule.ListScene);
        player.Tap("Level 3");
        player.Solve();
        player.Tap("Next level");
        // Next level after replaying level 3 leads to the frontier, 7, not to 4. Of the three wins
        // only the first paid, hence 101.
        Assert.Equal((7, 7, 101), (Manager.currentLevel, Counter, player.Coins));
    }

    /// <summary>The counter is the frontier, which stays at 400 once every level is passed, so a restore that reaches it comes
    /// back finished; one from before the counter stopped there reads 401.</summary>
    [Theory, InlineData(0, 0), InlineData(7, 8), InlineData(50, 51), InlineData(398, 399), InlineData(400, 400), InlineData(400, 401)]
    public void ARestoredProfileShowsItsLevelsDoneAndCountsOn(int completed, int counter)
    {
        // The profile starts with progress up to level 120, so the restore must replace that
        // progress with what the counter says, also when it says less.
        using var player = Player.Start(AtLevel(120) with { Scene = HubSetup.MenuScene });
        DataBase.Instance.LevelsStackPuzzle = counter;
        new StackModule().RestoreProgress();
        player.Restart(StackModule.ListScene);

        var states = player.Find<LevelGrid>().Levels.Select(button => button.State).ToList();
        // One level is open and the rest are locked: counter 8 gives 7 done, 1 open and 392
        // locked. With all 400 done none is open, and Max keeps the locked count from going to -1.
        Assert.Equal((completed, Math.Max(0, 399 - completed), completed),
            (states.Count(state => state == LevelState.Done), states.Count(state => state == LevelState.Locked), GameCatalog.Of(GameNames.StackPuzzle).Completed));
        player.Tap("Play");
        player.Solve();
        // Play opens the first level not yet done, so with 7 done, level 8 is won and the counter
        // becomes 9. With all done the win is a replay: no coin, and even a counter of 401 stays
        // as it was.
        Assert.Equal(completed < 400 ? (Math.Min(completed + 2, 400), 51) : (counter, 50), (Counter, player.Coins));
        Assert.Equal(Math.Min(completed + 1, 400), GameCatalog.Of(GameNames.StackPuzzle).Completed);
    }

    [Fact]
    public void TheHubShowsLevelsSolvedAndTheWinChecksCountTheFrontierBeforeTheWin()
    {
        var setup = AtLevel(1);
        // The added action runs after the setup's own, so its IsRated value is the one that
        // stands.
        using var player = Player.Start(setup with { Given = setup.Given + (() => DataBase.Instance.IsRated = false) });
        // The counter before the first win is 0, not 1, and that win takes it straight to 2. The
        // third win brings up the rating popup.
        foreach (var (win, counter, rated) in new[] { (1, 0, false), (2, 2, false), (3, 3, true) })
        {
            player.Solve();
            Assert.True(player.HasLogged($"last level: {counter} ,"), $"win {win}");
            Assert.Equal(rated, CoreManager.Instance.RatingPopup.Active);
            if (rated)
                player.Back();
            player.Tap("Next level");
        }

        player.Restart(HubSetup.MenuScene);
        Assert.Equal((4, 3), (Counter, DataBase.Instance.TotalLevelsCompleted));
        Assert.True(player.Sees("3/400"));
        // The space after the 3 keeps a number such as 30 from matching.
        player.WaitUntil(() => player.Find<LeagueProgress>().TotalGames.Shown.StartsWith("Levels solved: 3 ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Adverts begin with the counter at four, which is the fourth level: the banner while it is played, and an interstitial after a
    /// win whose counter, taken before the win, is a multiple of three, once fifty seconds have passed.
    /// </summary>
    [Theory, InlineData(3, false, false), InlineData(4, true, false), InlineData(6, true, true)]
    public void TheBannerAndTheInterstitialsFollowTheLevelsDone(int level, bool banner, bool interstitial)
    {
        // The player starts on the list, so that the tap on Play happens inside the stretch
        // AroundALevel watches. Level 3 shows no interstitial although 3 is a multiple of three,
        // because adverts have not begun.
        using var player = Player.Start(AtLevel(level) with { Scene = StackModule.ListScene });
        Assert.Equal((banner, interstitial), player.AroundALevel(() => player.Tap("Play"), player.Solve));
    }

    /// <summary>
    /// Null stands for a missing file. The other contents are cut-off JSON, a word in place of a
    /// number, and a well-formed line whose single wall box does not make a playable board.
    /// </summary>
    [Theory]
    [InlineData("VavuZirEroruz/Level003.json", null)]
    [InlineData("VavuZirEroruz/Level003.json", "{\"stacks\": [")]
    [InlineData("003.txt", null)]
    [InlineData("003.txt", "0,0,zero,1,1,1\r\n")]
    [InlineData("003.txt", "6,0,6,1,1,1\r\n")]
    public void ABrokenLevelLeadsBackToTheListWithAMessage(string file, string? content)
    {
        // OwnAssets names the folder in which this test deletes and rewrites a level file.
        using var player = Player.Start(AtLevel(2) with { Scene = StackModule.ListScene, OwnAssets = ["levels/stack"] });
        var path = Resources.PathOf("levels/stack/" + file);
        File.Delete(path);
        if (content != null)
            File.WriteAllText(path, content);
        player.Tap("Play");
        player.Wait(0.5f);
        Assert.True(player.HasLogged(file) && player.Sees("couldn't be opened"));
        Assert.Equal((StackModule.ListScene, 2), (Scenes.Active, Counter));
    }
}
