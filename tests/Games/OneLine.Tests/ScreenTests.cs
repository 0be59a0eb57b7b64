using static Mirvanta.Games.OneLine.Tests.OneLinePlayer;

namespace Mirvanta.Games.OneLine.Tests;

public sealed class ScreenTests
{
    [Theory]
    [InlineData(0, 0, "OLLLLLL")]
    [InlineData(5, 5, "DDDDDOL")]
    [InlineData(5, 2, "DDDLLLL")]
    [InlineData(49, 49, "DDDDDDD")]
    public void TheLevelsOpenUpToTheHighestCrossedAsFarAsTheHubsCounterReaches(int crossed, int counter, string looks)
    {
        using var player = Player.Start(AtLevel(crossed + 1) with { Scene = OneLineModule.SelectionScene });
        DataBase.Instance.LevelsOneLine = counter;
        player.Tap("Aries");
        var shown = player.Find<LevelGrid>().Levels.Take(7).Select(button => button.State.ToString()[0]);
        Assert.Equal(looks, string.Concat(shown));
    }

    [Fact]
    public void ARestoredCountShowsAWorldOpenButItsLevelsStillWaitForTheWorldBefore()
    {
        using var player = Player.Start(AtLevel(4) with { Scene = OneLineModule.SelectionScene });
        PlayerData.instance.LEVELUNLOCKED[2] = 1;
        PlayerData.instance.SaveData();
        player.Restart();
        player.Tap("Taurus");
        Assert.True(player.Sees("To try Taurus you must beat 49 stages on Aries"));
        Assert.Empty(player.All<LevelGrid>());
        Assert.False(player.All<GroupButton>().Single(tile => tile.Name == "Gemini").Interactable);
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
        player.Back();
        player.Back();
        player.WaitForScene(HubSetup.MenuScene);
    }
}
