using static Mirvanta.Games.Words.Tests.WordsPlayer;

namespace Mirvanta.Games.Words.Tests;

/// <summary>What every game must show, from its tile to its last level.</summary>
public sealed class JourneyTests
{
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void FromTheTileThroughEveryScreenAndBack(string language)
    {
        using var player = Player.Start(InMenu with { Language = language });
        player.OpenGame(GameNames.WordStacks);
        player.Picture("words-main");
        player.Tap("Play");
        player.Picture("words-tutorial");
        player.AwaitBoard();
        player.TapAll(GameManager.Letter, GameManager.Letter, GameManager.Letter, "Extra words");
        player.Picture("words-extra");
        player.TapAll("Close", "Pause", "Resume");
        player.Solve();
        player.Picture("words-win");
        player.Tap("Levels");
        player.Tap("Level 3");
        player.Picture("words-levels");
        player.TapAll("Back", "Themes", "Unlock Autumn", "Sky");
        player.Picture("words-themes");
        player.TapAll("Back", "Settings");
        player.Picture("words-settings");
        Assert.Equal((1, 0), (ThemeManager.Instance.ActiveThemeIndex, GameManager.Instance.NumCoins));
        player.TapAll("Close", "Home");
        Assert.Equal((HubSetup.MenuScene, 1, 50 - 30 + 1), (Scenes.Active, Counter, player.Coins));
    }

    [Theory, Trait("Category", "AllLevels"), MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void EveryLevelIsWon(string language)
    {
        using var player = Player.Start(Having(0) with { Language = language });
        player.FrameSeconds = 0.05f;
        player.Tap("Play");
        for (var level = 1; level <= 200; level++)
        {
            player.Solve();
            Assert.Equal((level, 50 + level), (Counter, player.Coins));
            player.Tap("Next level");
        }

        Assert.Equal("main", Kits.Screens.ScreenManager.Instance.CurrentScreenId);
    }

    [Theory, InlineData(0), InlineData(25), InlineData(40), InlineData(200)]
    public void ARestoredProfileShowsItsLevelsDoneAndCountsOnWhileAReplayPaysNothing(int completed)
    {
        using var player = Player.Start(Having(130));
        player.Open(HubSetup.MenuScene);
        DataBase.Instance.LevelsWordStacks = completed;
        new WordsModule().RestoreProgress();
        player.Restart();
        player.Tap("Levels");
        if (completed == 200)
            player.Tap("SUN");
        var levels = player.All<LevelListItem>().ToList();
        Assert.Equal(completed == 200 ? 10 : completed % 10, levels.Count(level => level.State == LevelState.Done));
        player.Tap(levels.Last(level => level.Interactable));
        player.Solve();
        player.Restart();
        Assert.Equal(completed == 200 ? (200, 50) : (completed + 1, 51), (GameManager.Instance.LastCompletedLevel, player.Coins));
    }

    [Theory, InlineData(null), InlineData("Only a theme"), InlineData("Theme\n{1}")]
    public void ABrokenLevelLeadsBackToTheListWithAMessage(string? content)
    {
        using var player = Player.Start(Having(0) with { OwnAssets = ["levels/words/WSData/PacksAr/Pack_1"] });
        var file = Resources.PathOf(LevelData.PathOf(1, isPersian: false));
        player.Restart(whileClosed: content == null ? () => File.Delete(file) : () => File.WriteAllText(file, content));
        player.Tap("Play");
        player.Reach(player.Find<LevelListItem>());
        Assert.True(player.HasLogged("Pack_1/1.txt") && player.Sees("couldn't be opened"));
    }
}
