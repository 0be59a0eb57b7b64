/*
 * Follows whole visits to the game: from its tile through the tutorial, levels, pause and list,
 * and on to the last level. Other tests restart the app or restore a profile and check which scene
 * opens, which levels count as done and how many coins are left. Progress lives in the DataBase's
 * completed count, and RestoreProgress brings the game's own records in line with it. The expected
 * numbers follow from that count, from the coins at the start and from one coin for each first
 * win.
 */
using static Mirvanta.Games.MathCross.Tests.MathPlayer;

namespace Mirvanta.Games.MathCross.Tests;

/// <summary>What every game must show, from its tile to its last level.</summary>
public sealed class JourneyTests
{
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void FromTheTileThroughEveryScreenAndBack(string language)
    {
        using var player = Player.Start(InMenu with { Language = language, Given = () => DataBase.Instance.Coins = 100 });
        player.OpenGame(GameNames.MathCross);
        player.Picture("math-cross-tutorial-tap");
        player.Place("5", new(4, 2), byDrag: false);
        player.Picture("math-cross-tutorial-drag", 1.3f);
        player.Place("7", new(2, 4));
        player.Picture("math-cross-tutorial-done", 1.5f);
        player.Tap("Continue");

        player.Tap("Hint");
        player.Picture("math-cross-first-level");
        player.Tap("Pause");
        player.Picture("math-cross-pause");
        player.Tap("Resume");
        player.Solve();
        player.Picture("math-cross-win");
        player.Tap("Next level");
        player.Tap("Skip");
        player.Tap("Levels");
        player.Picture("math-cross-levels");
        // Two levels are done, so only level 3 is open and the tap on level 4 must leave the list
        // showing.
        player.Tap("Level 4");
        Assert.Equal(MathCrossModule.ListScene, Scenes.Active);
        player.Tap("Home");

        // From 100 coins, level 1 pays 1, the skip takes 60 and the skipped level 2 still pays 1,
        // which leaves 42. The skipped level counts as played.
        Assert.Equal((2, 100 + 1 - 60 + 1), (player.Find<GameItem>().PlayedLevels, player.Coins));
    }

    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void TheLastLevelEndsWithANoticeAndStaysOnTheBoard(string language)
    {
        using var player = Player.Start(AtLevel(100) with { Language = language });
        player.Picture("math-cross-last-level");
        player.Solve();
        player.Picture("math-cross-all-done");
        player.Tap("Ok");
        player.Tap("Next level");
        // Next level has nowhere to go after level 100, so the same level stays on the board.
        Assert.Equal((100, 100), (LevelOnBoard, DataBase.Instance.LevelsMathCross));
    }

    [Fact, Trait("Category", "AllLevels")]
    public void EveryLevelIsWon()
    {
        using var player = Player.Start(AtLevel(1));
        for (var level = 1; level <= 100; level++)
        {
            Assert.Equal(level, LevelOnBoard);
            Assert.All(Table.Pool.Cells, tile => Assert.True(Table.Pool.WorldBounds.Contains(tile.WorldBounds.At(1, 1))));
            player.Solve();
            // The player starts with 50 coins and earns one a level, so level 3 ends with 53.
            Assert.Equal((level, 50 + level), (DataBase.Instance.LevelsMathCross, player.Coins));
            // Going back after a win opens the next level, which the first check of the next round
            // confirms.
            player.Back();
        }
    }

    [Fact]
    public void AReplayPaysNothingAndProgressSurvivesARestart()
    {
        using var player = Player.Start(AtLevel(3));
        player.Solve();
        player.Restart(MathCrossModule.ListScene);
        player.Tap("Level 1");
        // The player has 51 coins and a skip costs 60, so level 1 stays on the board. Solving it
        // then pays nothing, and the level on the board becomes 2.
        player.Tap("Skip");
        player.Solve();
        Assert.Equal((3, 51, 2), (DataBase.Instance.LevelsMathCross, player.Coins, LevelOnBoard));
    }

    [Theory, InlineData(0), InlineData(7), InlineData(10), InlineData(100)]
    public void ARestoredProfileShowsItsLevelsDoneAndCountsOn(int completed)
    {
        // Starting from level 40 gives the game earlier records that the restore must cut back for
        // 0, 7 and 10 and extend for 100.
        using var player = Player.Start(AtLevel(40) with { Scene = HubSetup.MenuScene });
        DataBase.Instance.LevelsMathCross = completed;
        new MathCrossModule().RestoreProgress();
        player.Restart(MathCrossModule.ListScene);

        var states = player.Find<LevelGrid>().Levels.Select(button => button.State).ToList();
        Assert.Equal(completed, states.Count(state => state == LevelState.Done));
        // Positions count from 0, so 7 levels done put the open one at position 7, which is level
        // 8. With all 100 done no level is open and IndexOf gives -1.
        Assert.Equal(completed < 100 ? completed : -1, states.IndexOf(LevelState.Open));
        player.Tap("Play");
        // With nothing left to open, Play first shows a notice that has to be closed.
        if (completed == 100)
            player.Tap("Ok");
        player.Solve();
        Assert.Equal(Math.Min(completed + 1, 100), DataBase.Instance.LevelsMathCross);
    }

    [Theory, InlineData(0, MathCrossModule.TutorialScene), InlineData(7, MathCrossModule.ListScene)]
    public void ARestoredProfileWithLevelsDoneIsNotShownTheFirstLessonAgain(int completed, string opens)
    {
        using var player = Player.Start(InMenu);
        DataBase.Instance.LevelsMathCross = completed;
        new MathCrossModule().RestoreProgress();
        player.Restart();
        player.OpenGame(GameNames.MathCross);
        player.Wait(1);
        Assert.Equal(opens, Scenes.Active);
    }

    [Fact]
    public void ARestoredProfileSkipsTheFirstVisitAndOverridesALevelHandedOverBefore()
    {
        using var player = Player.Start(InMenu);
        DataBase.Instance.LevelsMathCross = 7;
        new MathCrossModule().RestoreProgress();
        player.OpenGame(GameNames.MathCross);
        player.Tap("Play");
        Assert.Equal(8, LevelOnBoard);

        // A level handed over by a restart gives way to the restored progress.
        player.Tap("Pause");
        // The restart hands level 8 over to the next start of the play scene. It stays pending
        // while the test goes home and the restored count changes to 20.
        player.Tap("Restart");
        player.Tap("Pause");
        player.Tap("Levels");
        player.Tap("Home");
        DataBase.Instance.LevelsMathCross = 20;
        new MathCrossModule().RestoreProgress();
        player.OpenGame(GameNames.MathCross);
        player.Tap("Play");
        // Level 21 follows from the restored count, where the level handed over would have given
        // 8.
        Assert.Equal(21, LevelOnBoard);
    }

    [Theory, InlineData(3, false), InlineData(4, true)]
    public void TheBannerComesWithLevelsFromTheStartLevel(int done, bool shown)
    {
        var setup = AtLevel(done + 1);
        // The second action is added to the setup's own, so the level is prepared first and the
        // network mood set after it.
        using var player = Player.Start(setup with { Given = setup.Given + (() => App.State<MediationStandIn>().Mood = NetworkMood.Working) });
        // The same wait serves both cases, so a banner that merely comes late would also be caught
        // where none is due.
        player.Wait(10);
        Assert.Equal(shown, player.All<HouseBanner>().Any());
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("\"level\":100}", "")]
    [InlineData("\"level\":3}", "\"level\":0}")]
    [InlineData("\"value\":\"=\"", "\"value\":\"?\"")]
    public void ABrokenLevelLeadsBackToTheListWithAMessage(string? text, string? damage)
    {
        using var player =
            Player.Start(AtLevel(3) with { Scene = MathCrossModule.ListScene, OwnAssets = ["presets", "levels/math-cross"] });
        var file = Resources.PathOf(Levels.AssetPath);
        // A null text stands for a missing file. The other cases cut the text short of valid JSON,
        // rename level 3 to 0 so that it cannot be found, or spoil the equals signs.
        if (text == null)
            File.Delete(file);
        else
            File.WriteAllText(file, File.ReadAllText(file).Replace(text, damage, StringComparison.Ordinal));
        // The file has to be damaged before this tap, which is what opens level 3.
        player.Tap("Play");
        player.Wait(0.5f);

        Assert.True(player.HasLogged("Level 3 of " + Levels.AssetPath) && player.Sees("couldn't be opened"));
        // The two levels done before the failure must still be the recorded progress.
        Assert.Equal((MathCrossModule.ListScene, 2), (Scenes.Active, DataBase.Instance.LevelsMathCross));
    }
}
