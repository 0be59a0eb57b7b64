/*
 * Plays the rope levels through a simulated player, from the hub's tile to the last level, and
 * checks scenes, pictures, coins and progress. Progress is the Counter, the number of levels done,
 * so AtLevel(5) starts with a count of 4. A level beaten for the first time raises the counter and
 * pays one coin; the tests also cover replays, skips, restored profiles and unreadable levels.
 */
using static Mirvanta.Games.Tangle.Tests.TanglePlayer;

namespace Mirvanta.Games.Tangle.Tests;

/// <summary>What every game must show, from its tile to its last level.</summary>
public sealed class JourneyTests
{
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void FromTheTileThroughEveryScreenAndBack(string language)
    {
        using var player = Player.Start(InMenu with { Language = language, Given = () => DataBase.Instance.Coins = 200 });
        player.OpenGame(GameNames.ZodoziRorude);
        player.Tap("Play");
        player.Picture("tangle-first-level");
        player.Tap("Help");
        player.Picture("tangle-help", 1.1f);
        player.TapAt(default);
        player.Tap("Pause");
        player.Picture("tangle-pause");
        player.Tap("Resume");
        player.Solve();
        player.Picture("tangle-win");
        player.Tap("Next level");
        player.Tap("Skip");
        player.Tap("Skip");
        player.Find<WinPanel>();
        player.Tap("Levels");
        player.Picture("tangle-levels");
        player.Tap("Level 4");
        player.Tap("Home");
        // The first win pays 1 coin. The two taps on Skip charge 60 only once and finish level 2
        // only, which pays its coin as well.
        Assert.Equal((HubSetup.MenuScene, 2, 200 + 1 - 60 + 1), (Scenes.Active, Counter, player.Coins));
    }

    [Theory, InlineData("Pause"), InlineData("Help")]
    public void TheFirstLevelsHandStandsAsideWhileADialogIsUp(string dialog)
    {
        using var player = Player.Start(AtLevel(1));
        player.Wait(0.5f);
        Assert.Single(player.Visible.OfType<PointingHand>());
        player.Tap(dialog);
        player.Wait(1);
        // The hand has to go while the dialog is open and come back after it closes, hence the
        // wait on both sides.
        Assert.Empty(player.Visible.OfType<PointingHand>());
        player.Back();
        player.Wait(1);
        Assert.Single(player.Visible.OfType<PointingHand>());
    }

    [Theory, InlineData("en", 50), InlineData("fa", 22)]
    public void AKnotIsShownLiftedAndLit(string language, int level)
    {
        using var player = Player.Start(AtLevel(level) with { Language = language });
        var table = player.Find<selecter>();
        // The first move is made by hand, lifting the plug from its present socket and then
        // tapping the target, so that each stage can be pictured. Make then plays the rest of the
        // solution.
        var first = table.Board.Level.Solution().First();
        player.Picture("tangle-play");
        player.TapAt(table.PointOf(table.Board.Plugs[first.rope].Socket));
        player.Picture("tangle-lifted");
        player.TapAt(table.PointOf(first.socket));
        player.Picture("tangle-moved");
        player.Make(table.Board.Level.Solution().Skip(1));
        // The counter reaches the level's number when the win is recorded.
        player.WaitUntil(() => Counter == level);
        player.Picture("tangle-lit", 0.75f);
    }

    [Fact, Trait("Category", "AllLevels")]
    public void NoLevelWinsByItselfAndEveryLevelIsWon()
    {
        using var player = Player.Start(AtLevel(1));
        player.FrameSeconds = 1 / 30f;
        for (var level = 1; level <= 50; level++)
        {
            // Ten seconds without a tap must neither win the level nor leave the ropes moving.
            player.Wait(10);
            Assert.Equal(("level" + level, level - 1, true), (Scenes.Active, Counter, player.Find<selecter>().Board.Ropes.IsAsleep));
            player.Solve();
            Assert.Equal((level, 50 + level), (Counter, player.Coins));
            player.Tap("Next level");
        }

        // There is no level after 50, so the last tap on Next level leads to the list.
        Assert.Equal((TangleModule.ListScene, true), (Scenes.Active, DataBase.Instance.CompletedZodoziRorude));
    }

    [Fact]
    public void AReplayPaysNothingRetryStaysOnItAndADamagedFrontierFollowsTheCounter()
    {
        using var player = Player.Start(AtLevel(5));
        player.Solve();
        // The stored frontier is set to 1, behind the five levels done. Play must still open level
        // 6, and the replay of level 2 must leave the counter at 5 and the coins at 51.
        StoredSettings.SetInt("Tanglelevel", 1);
        player.Restart(TangleModule.ListScene);
        player.Tap("Level 2");
        player.Tap("Retry");
        Assert.Equal("level2", Scenes.Active);
        player.Solve();
        player.Tap("Levels");
        player.Tap("Play");
        Assert.Equal(("level6", 5, 51), (Scenes.Active, Counter, player.Coins));
    }

    [Fact]
    public void ASkipOnAReplayedLevelIsRefused()
    {
        // The 100 coins would pay for a skip at 60, so the refusal comes from the level being done
        // already and not from a lack of money.
        using var player = Player.Start(AtLevel(5, coins: 100) with { Scene = TangleModule.ListScene });
        player.Tap("Level 3");
        player.Tap("Skip");
        player.Wait(2);
        Assert.False(player.Find<PricedButton>(button => button.Name == "Skip").Interactable);
        Assert.Equal(("level3", 100, 4), (Scenes.Active, player.Coins, Counter));
        Assert.DoesNotContain(player.All<WinPanel>(), panel => panel.Active);
    }

    [Theory, InlineData(0), InlineData(7), InlineData(49), InlineData(50)]
    public void ARestoredProfileShowsItsLevelsDoneAndCountsOn(int completed)
    {
        using var player = Player.Start(AtLevel(20) with { Scene = HubSetup.MenuScene });
        DataBase.Instance.LevelsZodoziRorude = completed;
        new TangleModule().RestoreProgress();
        player.Restart(TangleModule.ListScene);

        var states = player.Find<LevelGrid>().Levels.Select(button => button.State).ToList();
        // Positions count from 0: with 7 levels done, the open one is at index 7, which is level
        // 8. With all 50 done none is open, and IndexOf gives -1.
        Assert.Equal((completed, completed < 50 ? completed : -1),
            (states.Count(state => state == LevelState.Done), states.IndexOf(LevelState.Open)));
        player.Tap("Play");
        player.Solve();
        // With all 50 done, Play still opens a level that can be solved, but neither the counter
        // nor the coins move.
        Assert.Equal(completed < 50 ? (completed + 1, 51) : (50, 50), (Counter, player.Coins));
    }

    /// <summary>
    /// The cases are a missing file, text that isn't complete JSON, and readable JSON whose
    /// scramble sends rope 0 to socket 1, a socket already listed in the start.
    /// </summary>
    [Theory, InlineData(null), InlineData("{"), InlineData("""{"sockets":3,"start":[0,1],"scramble":[{"rope":0,"socket":1}]}""")]
    public void ABrokenLevelLeadsBackToTheListWithAMessage(string? content)
    {
        using var player = Player.Start(AtLevel(3) with { Scene = TangleModule.ListScene, OwnAssets = ["levels/tangle"] });
        var path = Resources.PathOf("levels/tangle/level3.json");
        File.Delete(path);
        if (content != null)
            File.WriteAllText(path, content);
        player.Tap("Play");
        player.Wait(0.5f);
        Assert.True(player.HasLogged("level3.json") && player.Sees("couldn't be opened"));
        Assert.Equal((TangleModule.ListScene, 2), (Scenes.Active, Counter));
    }
}
