/*
 * Plays the hex pipe game through its screens the way a player would: tapping buttons by their
 * text, turning tiles and comparing pictures. Each test starts its own player from a profile in
 * which a given number of levels is completed, then checks the scene, the coins and the stored
 * progress. Completed counts are zero-based positions, so a profile with 11 levels done plays 1-12
 * next. The later tests restart the program or change its data first, to see what a new start
 * makes of it.
 */
using static Mirvanta.Games.Hex.Tests.HexPlayer;

namespace Mirvanta.Games.Hex.Tests;

/// <summary>What every game must show, from its tile to its last level.</summary>
public sealed class JourneyTests
{
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void FromTheTileThroughALevelAndBack(string language)
    {
        // Skip costs 60 coins further on, so the profile needs enough of them before the game
        // opens.
        using var player = Player.Start(InMenu with { Language = language, Given = () => DataBase.Instance.Coins = 100 });
        player.OpenGame(GameNames.HexPipes);
        player.Tap("Continue");
        player.Picture("hex-tutorial");
        player.CloseLessons();
        player.Picture("hex-first-level");
        player.Tap("Pause");
        player.Picture("hex-pause");
        player.Tap("Resume");
        player.CloseLessons();
        // The winning turn is kept for a call of its own, so the next picture catches the water
        // still on its way and not the win.
        player.Turn(..^1);
        player.Turn(^1..);
        player.Picture("hex-water-running", 0.12f);
        player.AwaitWin();
        player.Picture("hex-win");
        player.Tap("Share");
        Assert.NotNull(Sprite.Decode(File.ReadAllBytes(DataFiles.PathOf(GameScript.ShareFile))));
        // The clipboard gets the message, a line break and the path of the picture that was just
        // shared.
        Assert.Equal($"{HexTexts.ShareMessage.Format("1-1")}\n{DataFiles.PathOf(GameScript.ShareFile)}", player.Platform.Clipboard);
        player.Tap("Next level");
        player.Tap("Skip");
        player.Tap("Levels");
        player.Tap("Level 4");
        Assert.Equal(HexModule.LevelScene, Scenes.Active);
        player.Tap("Home");

        // From 100 coins, the win of 1-1 pays 1, the skip of 1-2 costs 60 and its win pays 1,
        // which leaves 42. Level 4 is tapped with only two levels done, so it must stay shut and
        // the map stay open.
        Assert.Equal((2, 100 + 1 - 60 + 1), (player.Find<GameItem>().PlayedLevels, player.Coins));
    }

    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void TheSideScreensAreReachedByTheirButtons(string language)
    {
        using var player = Player.Start(After(42) with { Language = language, Scene = HexModule.LevelScene });
        player.Picture("hex-map");
        player.Tap("Chapters");
        player.Picture("hex-sections");
        player.Tap("Chimney Valley");
        player.Tap("Sprout Meadow");
        Assert.Equal(1, player.Find<LevelScript>().currentSectionId);
        player.Tap("Next section");
        // The condition is the check here: the map must come to show section 2.
        player.Find<LevelScript>(map => map.currentSectionId == 2);
        player.Tap("Game menu");
        player.Picture("hex-menu", 2.6f);
        Assert.False(player.Sees(HexTexts.MoreGames));
        player.Tap("Story");
        player.Picture("hex-intro");
        player.Tap("Next");
        player.WaitUntil(() => player.Sees(HexTexts.StoryLines[3]), seconds: 20);
        player.Tap("Next");
        // The picture is taken only when the water has reached its last frame, as an earlier one
        // would differ from run to run.
        player.WaitUntil(() => player.Find<Valley>().Water == Valley.Frames);
        player.Picture("hex-intro-end");
        player.WaitForScene(HexModule.LevelScene);
        Assert.Equal(1, StoredSettings.GetInt("intro"));
    }

    [Theory]
    [InlineData("moves", 11, "only so many moves")]
    [InlineData("time", 16, "are timed")]
    [InlineData("pollution", 18, "A polluter")]
    [InlineData("doors", 90, "one door")]
    [InlineData("colours", 83, null)]
    [InlineData("last", 119, null)]
    public void EachIdeaComesWithItsLesson(string name, int completed, string? lesson)
    {
        foreach (var language in new[] { "en", "fa" })
        {
            using var player = Player.Start(After(completed) with { Language = language });
            player.Frames(2);
            // A null lesson means that no dialog may open at all on that level.
            Assert.Equal(lesson != null, player.All<Modal>().Any());
            if (lesson != null)
            {
                // The phrases are English, so for "fa" only the presence of a dialog is checked.
                Assert.True(language == "fa" || player.Sees(lesson));
                player.Picture($"hex-lesson-{name}", 2.3f);
            }

            player.CloseLessons();
            // Two turns are left undone, so the board is pictured unsolved, without a win over it.
            player.Turn(..^2);
            player.Picture($"hex-board-{name}", 2);
        }
    }

    [Fact, Trait("Category", "AllLevels")]
    public void EveryLevelIsWonAtSixSecondsATurn()
    {
        using var player = Player.Start(After(0));
        // Longer frames keep a run through 120 levels short.
        player.FrameSeconds = 0.1f;
        for (var done = 0; done < 120; done++)
        {
            // Chapters hold 30 levels: 29 done gives 1-30, and 30 done gives 2-1.
            Assert.Equal($"{done / 30 + 1}-{done % 30 + 1}", player.Find<GameScript>().LevelName);
            player.Find<BoardView>();
            player.Solve(secondsEach: player.Find<GameScript>().hasTimeRequire ? 6 : 0);
            // The profile starts with 50 coins and each first win pays 1, so the first win makes
            // 51 and the last 170.
            Assert.Equal((done + 1, 51 + done), (DataBase.Instance.LevelsHexPipes, player.Coins));
            player.Tap("Next level");
            // After a chapter's thirtieth level the button leads to the map, where Continue opens
            // the next chapter.
            if (done % 30 == 29)
                player.Tap("Continue");
        }
    }

    [Fact]
    public void AReplayPaysNothingAndProgressSurvivesARestart()
    {
        using var player = Player.Start(After(2, coins: 100));
        player.Solve();
        player.Restart(HexModule.LevelScene);
        player.Tap("Level 1");
        player.Tap("Skip");
        player.Solve();
        // Only the third level pays, 100 + 1. The replay of level 1 adds neither a coin nor
        // progress, and the Skip tapped in it takes nothing.
        Assert.Equal((3, 101), (DataBase.Instance.LevelsHexPipes, player.Coins));
    }

    [Theory, InlineData(0), InlineData(7), InlineData(30), InlineData(65), InlineData(119), InlineData(120)]
    public void ARestoredProfileShowsItsLevelsDoneAndCountsOn(int completed)
    {
        using var player = Player.Start(After(100) with { Scene = HubSetup.MenuScene });
        // The profile starts at 100 levels and is then overwritten, so the restore has to lower
        // progress as well as raise it. The kill comes last, so that what follows is read by a
        // fresh start.
        DataBase.Instance.LevelsHexPipes = completed;
        new HexModule().RestoreProgress();
        player.Kill(HexModule.LevelScene);
        Assert.Equal(1, StoredSettings.GetInt("levelHexPipe1_0"));
        // Section n opens at (n - 1) * 30 levels: with 65 done, section 3 (60) is open and section
        // 4 (90) is not.
        Assert.Equal(HexProgress.Sections.Select(section => completed >= (section - 1) * 30), HexProgress.Sections.Select(HexProgress.IsUnlocked));

        var states = player.Find<LevelScript>().FindAll<LevelButton>().Select(button => button.State).ToList();
        Assert.Equal(Enumerable.Range(0, 120).Select(level => LevelButton.StateOf(level, completed)), states);
        player.Tap("Continue");
        player.Solve();
        // With all 120 done, Continue leads to a replay, so the count stays at 120 and the 50
        // coins stay as they were.
        Assert.Equal((Math.Min(completed + 1, 120), completed < 120 ? 51 : 50), (DataBase.Instance.LevelsHexPipes, player.Coins));
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("soilList", "cells")]
    [InlineData("\"soilID\":1,", "\"soilID\":99,")]
    [InlineData("\"rotation\":0", "\"rotation\":\"x\"")]
    public void ABrokenLevelLeadsBackToTheMapWithAMessage(string? text, string? damage)
    {
        // The test deletes or rewrites a level file, so it asks for its own set of them.
        using var player = Player.Start(After(2) with { Scene = HubSetup.MenuScene, OwnAssets = ["levels/hex"] });
        // The level position counts from zero, so (1, 2) is lv1_3.txt, the one that Continue opens
        // after two levels.
        var file = Resources.PathOf(MapHandler.AssetPath(1, 2));
        if (text == null)
            File.Delete(file);
        else
            File.WriteAllText(file, File.ReadAllText(file).Replace(text, damage, StringComparison.Ordinal));
        player.OpenGame(GameNames.HexPipes);
        player.Tap("Continue");
        player.Wait(0.5f);

        Assert.True(player.HasLogged("lv1_3.txt is missing or malformed") && player.Sees("couldn't be opened"));
        Assert.Equal((HexModule.LevelScene, 2), (Scenes.Active, DataBase.Instance.LevelsHexPipes));
        // One broken file must not block the others: level 2 still opens and can be won.
        player.Tap("Level 2");
        player.Solve();
    }
}
