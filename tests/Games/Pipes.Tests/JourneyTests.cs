/*
 * Plays the game from the hub's tile to its last level and checks the counter, the coins and the
 * scene reached. Levels are numbered through from 1 to 300 in groups of 20, so a test often has to
 * turn a running number into a group and a level within it. The restart tests change the stored
 * progress or the level file first, then look at what the scenes make of it.
 */
using static Mirvanta.Games.Pipes.Tests.PipesPlayer;

namespace Mirvanta.Games.Pipes.Tests;

/// <summary>What every game must show, from its tile to its last level.</summary>
public sealed class JourneyTests
{
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void FromTheTileThroughEveryScreenAndBack(string language)
    {
        using var player = Player.Start(InMenu with { Language = language, Given = () => DataBase.Instance.Coins = 200 });
        player.OpenGame(GameNames.PipesConnect);
        player.Tap("Trickle");
        player.Tap("First Drops");
        player.Tap("Level 1");
        player.Tap("Next");
        player.Picture("pipes-tutorial", 1.6f);
        player.Tap("Next");
        player.Tap("Hint");
        player.Picture("pipes-first-level", 2.5f);
        player.Tap("Pause");
        player.Picture("pipes-pause");
        player.Tap("Resume");
        player.Solve();
        player.Picture("pipes-win");
        player.Tap("Next level");
        var skip = player.Reach(player.Find<PricedButton>(button => button.Name == "Skip"));
        // Two taps in a row on the same spot must skip and charge only once.
        player.TapAt(skip);
        player.TapAt(skip);
        player.Tap("Levels");
        player.Picture("pipes-groups");
        player.Tap("First Drops");
        player.Tap("Level 4");
        player.Picture("pipes-levels");
        player.Tap("Back");
        player.Tap("Home");
        // From 200 coins the hint takes 30 and the skip 60, and levels 1 and 2 bring one each,
        // which leaves 112.
        Assert.Equal((HubSetup.MenuScene, 2, 200 - 30 + 1 - 60 + 1), (Scenes.Active, Counter, player.Coins));
    }

    [Fact, Trait("Category", "AllLevels")]
    public void EveryLevelIsWon()
    {
        using var player = Player.Start(AtLevel(1));
        for (var level = 1; level <= 300; level++)
        {
            // A path of n cells has n - 1 joins, each counted from both its ends, so three cells
            // in a row give 1 + 2 + 1 = 4. A path that runs beside itself has more: four cells in
            // a square give 8 instead of 6.
            Assert.All(Manager.Level.paths, path => Assert.True(path.points.Length >= 3
                && path.points.Sum(cell =>
                    Vector2Int.Steps.Count(step => path.points.Contains(cell + step))) == 2 * (path.points.Length - 1)));
            player.Solve();
            Assert.Equal((level, 50 + level), (Counter, player.Coins));
            player.Tap("Next level");
            // The last level of a group leads through two more taps, also after level 300, where
            // the menu scene is then the active one.
            if (level % 20 != 0)
                continue;
            player.Tap("OK");
            player.Tap("Play");
        }

        Assert.Equal(PipesModule.MenuScene, Scenes.Active);
    }

    [Fact]
    public void AReplayPaysNothingAndProgressSurvivesARestart()
    {
        using var player = Player.Start(AtLevel(23));
        player.Solve();
        player.Restart(PipesModule.MenuScene);
        player.Tap("Trickle");
        player.Tap("Level 2");
        player.Solve();
        // Level 23 is the third of the second group. Its win brings the coins from 50 to 51, and
        // the replay of that group's level 2 must change none of the three values.
        Assert.Equal((23, 3, 51), (Counter, ResourceManager.GetCompletedLevel("2"), player.Coins));
    }

    [Theory, InlineData(0), InlineData(45), InlineData(60), InlineData(300)]
    public void ARestoredProfileShowsItsLevelsDoneAndCountsOn(int completed)
    {
        // Progress starts out near level 130, so the smaller counts have to lower it and 300 has
        // to raise it.
        using var player = Player.Start(AtLevel(130) with { Scene = HubSetup.MenuScene });
        DataBase.Instance.LevelsPipesConnect = completed;
        new PipesModule().RestoreProgress();
        player.Restart(PipesModule.MenuScene);

        var open = player.All<CategoryTileUI>().Where(tile => tile.Interactable).ToList();
        player.Tap(open[^1]);
        var levels = player.Find<LevelGrid>().Levels.ToList();
        // All groups before the last open one are full: 45 gives three open tiles, 20 * 2 + 5, and
        // 60 gives four, the last with no level done.
        Assert.Equal(completed, 20 * (open.Count - 1) + levels.Count(button => button.State == LevelState.Done));
        player.Tap(levels.Last(button => button.Interactable));
        player.Solve();
        // At 300 the last level is a replay, so the counter stays.
        Assert.Equal(Math.Min(completed + 1, 300), Counter);
    }

    [Theory, InlineData(null, null), InlineData("\"grid\":5", "\"grid\":"), InlineData("\"color\":1", "\"color\":99"),
        InlineData("\"no\":3,", "\"no\":33,")]
    public void ABrokenLevelLeadsBackToTheListWithAMessage(string? text, string? damage)
    {
        using var player = Player.Start(AtLevel(3) with { OwnAssets = ["levels/pipes"] });
        var file = Resources.PathOf(LevelGroups.AssetPath);
        // Without a text the file is deleted. Otherwise every match is replaced: the missing grid
        // number breaks the JSON, while 99 and 33 still parse and must be turned down for their
        // values.
        var content = text == null ? null : File.ReadAllText(file).Replace(text, damage, StringComparison.Ordinal);
        player.Restart(whileClosed: content == null ? () => File.Delete(file) : () => File.WriteAllText(file, content));
        player.Wait(0.5f);
        Assert.True(player.HasLogged(LevelGroups.AssetPath) && player.Sees("couldn't be opened"));
        Assert.Equal((PipesModule.MenuScene, 2), (Scenes.Active, Counter));
    }
}
