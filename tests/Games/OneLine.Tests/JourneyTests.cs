using static Mirvanta.Games.OneLine.Tests.OneLinePlayer;

namespace Mirvanta.Games.OneLine.Tests;

/// <summary>What every game must show, from its tile to its last level.</summary>
public sealed class JourneyTests
{
    private const string TwoSeparateSegments =
        """{"startingGridPosition":12,"endGridPositon":13,"solutionPosition":1,"pathTag":1,"direction":1,"solutions":""}="""
        + """{"startingGridPosition":45,"endGridPositon":46,"solutionPosition":2,"pathTag":1,"direction":1,"solutions":""}""";

    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void FromTheTileThroughEveryScreenAndBack(string language)
    {
        using var player = Player.Start(InMenu with { Language = language });
        player.OpenGame(GameNames.OneLine);
        player.Tap("Taurus");
        player.Picture("one-line-worlds");
        player.Tap("Continue");
        player.Tap("Next");
        player.Picture("one-line-tutorial", 1.1f);
        player.Back();
        player.Tap("Hint");
        player.Tap("Pause");
        player.Picture("one-line-pause");
        player.Tap("Resume");
        player.Solve();
        player.Picture("one-line-win");
        player.Tap("Levels");
        player.Tap("Level 3");
        player.Picture("one-line-levels");
        player.Tap("Back");
        player.Tap("Start page");
        player.Picture("one-line-start");
        player.Tap("Share");
        player.Tap("Hints");
        player.Picture("one-line-shop", 4);
        player.Back();
        player.Tap("Home");
        Assert.Equal(
            (HubSetup.MenuScene, 1, 50 - 30 + 1, true), (Scenes.Active, Counter, player.Coins, DataFiles.Exists("screenshot.png")));
    }

    [Fact, Trait("Category", "AllLevels")]
    public void EveryLevelIsWon()
    {
        using var player = Player.Start(AtLevel(1));
        player.FrameSeconds = 0.05f;
        for (var level = 1; level <= 300; level++)
        {
            player.Solve();
            Assert.Equal((level, 50 + level), (Counter, player.Coins));
            player.Tap("Next level");
            if (level % 50 == 0)
                player.Tap("Continue");
        }

        Assert.Equal((OneLineModule.SelectionScene, 4 * (2 + 4 + 6 + 8 + 10)), (Scenes.Active, PlayerData.instance.NumberOfHints));
    }

    [Fact]
    public void AReplayPaysNothingAndProgressSurvivesARestart()
    {
        using var player = Player.Start(AtLevel(66));
        player.Solve();
        Assert.True(player.Sees("You got 2 free hints"));
        player.Restart(OneLineModule.SelectionScene);
        player.Tap("Taurus");
        player.Tap("Level 16");
        player.Tap("Hint");
        player.Solve();
        Assert.False(player.Sees("free hints"));
        Assert.Equal((66, 51, 1), (Counter, player.Coins, PlayerData.instance.NumberOfHints));
    }

    /// <summary>
    /// A win is kept from the frame of its winning stroke, while the dots still glow and before the panel opens: the program killed,
    /// or closed, at once comes back with the level crossed, its free hints, the hub's counter and the coins.
    /// </summary>
    [Theory, InlineData(true), InlineData(false)]
    public void AWinIsKeptFromItsWinningStrokeThroughAKillOrAClose(bool killed)
    {
        using var player = Player.Start(AtLevel(66));
        var (board, stops) = player.Board();
        player.Draw(stops);
        Assert.True(board.CheckForWins() && !player.All<WinPanel>().Any());
        if (killed)
            player.Kill(OneLineModule.SelectionScene);
        else
            player.Restart(OneLineModule.SelectionScene);
        Assert.True(player.Sees("66/300"));
        player.Tap("Taurus");
        Assert.True(player.Sees("16/50"));
        Assert.Equal((66, 51, 2), (Counter, player.Coins, PlayerData.instance.NumberOfHints));
    }

    [Theory, InlineData(0), InlineData(57), InlineData(100), InlineData(300)]
    public void ARestoredProfileShowsItsLevelsDoneAndCountsOn(int completed)
    {
        using var player = Player.Start(AtLevel(130) with { Scene = HubSetup.MenuScene });
        DataBase.Instance.LevelsOneLine = completed;
        new OneLineModule().RestoreProgress();
        player.Restart(OneLineModule.SelectionScene);
        player.Frames(2);
        var open = player.All<GroupButton>().Where(tile => tile.Interactable).ToList();
        player.Tap(open[^1]);
        var levels = player.Find<LevelGrid>().Levels.ToList();
        Assert.Equal(completed, 50 * (open.Count - 1) + levels.Count(button => button.State == LevelState.Done));
        player.Tap(levels.Last(button => button.Interactable));
        player.Solve();
        Assert.Equal(Math.Min(completed + 1, 300), Counter);
    }

    /// <summary>
    /// Adverts begin with the counter at four: the banner while the fifth level is played, and an interstitial once the panel of a
    /// win that brings the counter to a multiple of three has opened, fifty seconds after the last.
    /// </summary>
    [Theory, InlineData(4, false, false), InlineData(5, true, false), InlineData(6, true, true)]
    public void TheBannerAndTheInterstitialsFollowTheLevelsDone(int level, bool banner, bool interstitial)
    {
        using var player = Player.Start(AtLevel(level) with { Scene = OneLineModule.SelectionScene });
        Assert.Equal((banner, interstitial), player.AroundALevel(() => player.Tap("Continue"), player.Solve));
    }

    /// <summary>Files that do not parse, and one that parses into two separate segments, which no stroke can draw.</summary>
    [Theory, InlineData(null), InlineData("{}"), InlineData("="), InlineData(TwoSeparateSegments)]
    public void ABrokenLevelLeadsBackToTheListWithAMessage(string? content)
    {
        using var player = Player.Start(AtLevel(1) with { OwnAssets = ["levels/one-line"] });
        var file = Resources.PathOf(LevelsOneLine.PathOf(1, 1));
        player.Restart(whileClosed: content == null ? () => File.Delete(file) : () => File.WriteAllText(file, content));
        player.Find<LevelGrid>();
        Assert.True(player.HasLogged("level_1.json") && player.Sees("couldn't be opened"));
    }
}
