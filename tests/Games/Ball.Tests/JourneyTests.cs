/*
 * Plays the game as a user would, tapping labels on a simulated screen, and then compares what was
 * saved in Prefs and DataBase with what that play should have earned. The tests cover one walk
 * from the hub's tile and back, the winning of all five worlds, a restart in mid-progress, a
 * profile restored from a bare count, and damaged level files. Each starts its own Player from a
 * prepared profile, so later steps of a test lean on the coins and levels left by its earlier
 * ones.
 */
using static Mirvanta.Games.Ball.Tests.BallPlayer;

namespace Mirvanta.Games.Ball.Tests;

/// <summary>What every game must show, from its tile to its last level.</summary>
public sealed class JourneyTests
{
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void FromTheTileThroughEveryScreenAndBack(string language)
    {
        using var player = Player.Start(InMenu with { Language = language, Given = () => DataBase.Instance.Coins = 100 });
        player.OpenGame(GameNames.UnblockBall);
        player.Picture("ball-worlds");
        player.Go("Chapter 2");
        Assert.Equal(BallModule.WorldScene, Scenes.Active);
        player.Go("Chapter 1");
        player.Go("Level 1");
        player.Picture("ball-tutorial", 0.4f);
        for (var page = 0; page < 3; page++)
            player.Tap("Next");
        player.Tap("Hint");
        player.Picture("ball-first-level");
        player.Tap("Pause");
        player.Picture("ball-pause");
        player.Tap("Resume");
        player.Solve();
        player.Picture("ball-win", 1.6f);
        player.Go("Next level");
        player.Tap("Skip");
        player.Go("Levels");

        player.Go("Game menu");
        player.Picture("ball-home", 1.5f);
        player.Tap("Themes");
        player.Tap("Ice");
        player.Picture("ball-themes-locked");
        player.Back();
        player.Go("Play");
        // Home's Play enters the star mode, whose own unlocked count is still 0, yet it opens
        // index 2, where the classic mode left off. Theme 0 stays in use because tapping the
        // locked Ice theme must not apply it.
        Assert.Equal((2, "Star", 0, 0), (Current, Prefs.currentMode, Prefs.unlockedLevel, Prefs.currentTheme));
        player.Back();
        player.Go("Levels");
        player.Picture("ball-levels");
        // Level 1 was won with the hint and level 2 was skipped, so neither may hold stars.
        Assert.Equal([0, 0], [Prefs.GetNumStar(0, 0), Prefs.GetNumStar(0, 1)]);
        player.Go("Level 4");
        player.Go("Back");
        player.Back();

        // The sum follows the order of play: 30 for the hint, 1 earned by the win, 60 for the
        // skip, and 1 earned by the skipped level, which leaves 12.
        Assert.Equal((2, 100 - 30 + 1 - 60 + 1), (player.Find<GameItem>().PlayedLevels, player.Coins));
        Assert.Null(GameMaster.Existing);
    }

    [Theory, Trait("Category", "AllLevels"), InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void EveryLevelIsWonInItsParWithThreeStars(int world)
    {
        var first = world * Const.NUMLEVEL;
        using var player = Player.Start(After(first));
        player.FrameSeconds = 0.1f;
        for (var level = 0; level < Const.NUMLEVEL; level++)
        {
            Assert.Equal(first + level, Current);
            // A level that opened already solved would make the win below meaningless.
            Assert.False(Board.CheckComplete());
            player.Solve();
            var hint = Pellary.Utils.GetLevel(world, level)!.HintCells();
            // Walking the solved board from the hint's first cell must give the very path of the
            // hint, so the stored hint and the slides agree.
            Assert.Equal(hint, PipeWalk.From(hint[0], cell => Board.GetTile(cell)?.p));
            Assert.Equal((Board.targetMove, 3), (Board.currentMove, Prefs.GetNumStar(world, level)));
            // A profile starts with 50 coins and each first win pays one, so level index 0 ends at
            // 51 and index 119 at 170.
            Assert.Equal((first + level + 1, 51 + level), (DataBase.Instance.LevelsUnblockBall, player.Coins));
            player.Go("Next level");
        }

        Assert.Equal(BallModule.WorldScene, Scenes.Active);
        Assert.Equal(world < 4, Prefs.IsWorldUnlocked(Prefs.currentMode, world + 1));
        // The last world has no successor, so the place to continue stays on its final level.
        Assert.Equal(world < 4 ? (world + 1, 0) : (4, 119), (Prefs.continuePlayWorld, Prefs.continuePlayLevel));
    }

    [Fact]
    public void AReplayPaysNothingAndProgressSurvivesARestart()
    {
        using var player = Player.Start(After(1, coins: 100));
        player.SlideAll();
        player.Tap("Skip");
        player.Find<WinPanel>();
        player.Wait(0.2f);
        player.Restart(BallModule.LevelScene);
        player.Go("Level 2");
        Assert.Equal(2, Board.bestMove);
        player.Tap("Skip");
        player.Solve();
        // Only the first win pays: coins go from 100 to 101 and the wallet to 105, and the replay
        // after the restart adds nothing.
        Assert.Equal((2, 101, 105), (DataBase.Instance.LevelsUnblockBall, player.Coins, CurrencyControllerUB.GetBalance()));
    }

    [Theory, InlineData(0), InlineData(130), InlineData(120), InlineData(600)]
    public void ARestoredProfileShowsItsLevelsDoneAndCountsOn(int completed)
    {
        using var player = Player.Start(After(300) with { Scene = HubSetup.MenuScene });
        // Leftover star mode progress is planted here so that the restore has something to clear;
        // the checks below expect it gone.
        Prefs.currentMode = "Star";
        (Prefs.currentWorld, Prefs.currentLevel) = (3, 7);
        Prefs.UnlockWorld("Star", 2);
        Prefs.SetUnlockedLevel("Star", 0, 40);
        DataBase.Instance.LevelsUnblockBall = completed;
        new BallModule().RestoreProgress();
        player.Restart(BallModule.WorldScene);
        // 130 levels fill world 0 and put 10 in world 1; 600 would give world 5, so it is held at
        // 4, the last.
        var world = Math.Min(completed / 120, 4);
        Assert.Equal(world + 1, player.All<WorldItem>().Count(item => item.isUnlocked));
        Assert.Equal(completed, Enumerable.Range(0, 5).Sum(w => Prefs.GetUnlockedLevel("NoStar", w)));
        Assert.Equal(3 * completed, BallProgress.TotalStars);
        Assert.Equal((0, false), (Prefs.GetUnlockedLevel("Star", 0), Prefs.IsWorldUnlocked("Star", 2)));

        player.Go($"Chapter {world + 1}");
        var states = player.Find<LevelGrid>().Levels.Select(button => button.State).ToList();
        Assert.Equal(completed - 120 * world, states.Count(state => state == LevelState.Done));
        // With all 600 done no level is merely open, and IndexOf then gives -1.
        Assert.Equal(completed < 600 ? completed % 120 : -1, states.IndexOf(LevelState.Open));
        player.Go("Play");
        player.Solve();
        Assert.Equal(Math.Min(completed + 1, 600), DataBase.Instance.LevelsUnblockBall);
    }

    /// <summary>
    /// Each row holds a text and its replacement throughout the file, and null deletes the file.
    /// Losing "maps":[ breaks the JSON itself; the other rows leave it readable but with contents
    /// that a board can't be built from.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("\"maps\":[", "")]
    [InlineData("\"type\":0", "\"type\":1")]
    [InlineData("\"paths\":[]", "\"paths\":[9]")]
    [InlineData("\"hintPath\":[", "\"hintPath\":[[9,9,0],")]
    public void ABrokenLevelLeadsBackToTheListWithAMessage(string? text, string? damage)
    {
        using var player = Player.Start(After(2) with { Scene = BallModule.LevelScene, OwnAssets = ["levels/ball/UB/World_0"] });
        var file = Resources.PathOf(Pellary.Utils.LevelPath(0, 2));
        if (text == null)
            File.Delete(file);
        else
            File.WriteAllText(file, File.ReadAllText(file).Replace(text, damage, StringComparison.Ordinal));
        player.Go("Play");

        Assert.True(player.HasLogged("UB/World_0/Level_2") && player.Sees("couldn't be opened"));
        Assert.Equal((BallModule.LevelScene, 2), (Scenes.Active, Prefs.unlockedLevel));
    }
}
