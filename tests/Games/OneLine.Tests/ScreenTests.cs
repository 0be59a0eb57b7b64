/*
 * Checks what the world and level lists show for a given progress, and where the back key leads
 * from them. Each test seeds the progress file, the hub's counter or both, opens the selection
 * scene and reads the buttons and texts. The two sources can disagree, and several cases make them
 * do so on purpose.
 */
using static Mirvanta.Games.OneLine.Tests.OneLinePlayer;

namespace Mirvanta.Games.OneLine.Tests;

public sealed class ScreenTests
{
    /// <summary>
    /// Each letter is the first of a button's state. With five crossed but a counter of two, level
    /// 3 is the last within reach, and as it is crossed it shows D and no level shows O.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "OLLLLLL")]
    [InlineData(5, 5, "DDDDDOL")]
    [InlineData(5, 2, "DDDLLLL")]
    [InlineData(49, 49, "DDDDDDD")]
    public void TheLevelsOpenUpToTheHighestCrossedAsFarAsTheHubsCounterReaches(int crossed, int counter, string looks)
    {
        using var player = Player.Start(AtLevel(crossed + 1) with { Scene = OneLineModule.SelectionScene });
        // AtLevel has set the counter to the crossed count, so it is overwritten here, before the
        // tap that opens the grid.
        DataBase.Instance.LevelsOneLine = counter;
        player.Tap("Aries");
        var shown = player.Find<LevelGrid>().Levels.Take(7).Select(button => button.State.ToString()[0]);
        Assert.Equal(looks, string.Concat(shown));
    }

    [Fact]
    public void ARestoredCountShowsAWorldOpenButItsLevelsStillWaitForTheWorldBefore()
    {
        using var player = Player.Start(AtLevel(4) with { Scene = OneLineModule.SelectionScene });
        // Only three levels of Aries are done, yet the second world is marked as unlocked; the
        // save and the restart make the scene read that from the file.
        PlayerData.instance.LEVELUNLOCKED[2] = 1;
        PlayerData.instance.SaveData();
        player.Restart();
        player.Tap("Taurus");
        Assert.True(player.Sees("To try Taurus you must beat 49 stages on Aries"));
        Assert.Empty(player.All<LevelGrid>());
        Assert.False(player.All<GroupButton>().Single(tile => tile.Name == "Gemini").Interactable);
    }

    [Fact]
    public void AProgressFileThatNamesLevelsTheGameHasNotShowsOnlyItsOwnAndOpensAWorldAtOnce()
    {
        // A million levels crossed in the first world, a second world with one level twice and one past its end, and a world
        // that the game does not have.
        var crossed = Enumerable.Range(1, 10).Select(world => world switch
        {
            1 => "0," + string.Join(',', Enumerable.Range(1, 999_999)),
            2 => "0,2,2,51,-3",
            7 => "0,1,2,3",
            _ => "0",
        });
        // An interpolation takes two braces here, so the third brace of each triple is a literal
        // one of the JSON.
        var file = $$"""
            {"levelcross":{{{string.Join(',', crossed.Select((list, i) => $"\"{i + 1}\":\"{list}\""))}}},
            "currentLevel":{{{string.Join(',', Enumerable.Range(1, 10).Select(world => $"\"{world}\":0"))}}},"totalhints":0}
            """;
        using var player = Player.Start(InMenu with
        {
            Scene = OneLineModule.SelectionScene,
            Given = () =>
            {
                DataFiles.Write(PlayerData.FileName, file);
                DataBase.Instance.LevelsOneLine = 0;
            },
        });
        // The first world counts its 50 levels at most and the second only level 2, once, as 51
        // and -3 are outside 1 to 50: 51 in all.
        Assert.True(player.Sees("51/300") && player.Sees("50/50") && player.Sees("1/50"));
        foreach (var _ in new[] { "first", "again" })
        {
            // Real time, not the game's frames, so slow work on the long list fails the test on
            // the first opening or on a repeat.
            var opening = System.Diagnostics.Stopwatch.StartNew();
            player.Tap("Aries");
            Assert.True(player.Sees("50/50"));
            Assert.InRange(opening.Elapsed.TotalSeconds, 0, 1.5);
            player.Back();
            player.Wait(0.5f);
        }
    }

    [Fact]
    public void TheBackKeyStaysOnTheStartPageAndLeavesFromTheWorlds()
    {
        using var player = Player.Start(AtLevel(4) with { Scene = OneLineModule.SelectionScene });
        player.Tap("Start page");
        player.Back();
        player.Wait(1);
        Assert.True(Scenes.Active == OneLineModule.SelectionScene && player.Sees("Worlds"));
        player.Tap("Worlds");
        player.Tap("Aries");
        // The first press closes the levels of Aries, the second leaves for the hub.
        player.Back();
        player.Back();
        player.WaitForScene(HubSetup.MenuScene);
    }
}
