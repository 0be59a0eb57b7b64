using static Mirvanta.Games.Stack.Tests.StackPlayer;

namespace Mirvanta.Games.Stack.Tests;

/// <summary>A skip is only worth paying for where it opens another level.</summary>
public sealed class SkipOfferTests
{
    [Theory, InlineData(7, true), InlineData(StackProgress.LastLevel - 1, true), InlineData(StackProgress.LastLevel, false)]
    public void OnlyANewLevelBeforeTheLastCanBeSkipped(int level, bool skips)
    {
        using var player = Player.Start(AtLevel(level));
        Assert.Equal(skips, Manager.CanSkip);
        player.Solve();
        Assert.False(Manager.CanSkip);
    }

    /// <summary>A paid skip opens the next level and marks the game for upload; one that the player cannot pay for changes nothing.</summary>
    [Theory, InlineData(100, 8, 40), InlineData(59, 7, 59)]
    public void ASkipOpensTheNextLevelOnlyWhenItIsPaidFor(int coins, int level, int left)
    {
        using var player = Player.Start(AtLevel(7, coins));
        CoreManager.ChangeMarks.Clear();
        player.Tap("Skip");
        player.Wait(0.5f);
        Assert.Equal((level, level, level, left), (Manager.currentLevel, StackProgress.Frontier, Counter, player.Coins));
        Assert.Equal(level == 8, CoreManager.ChangeMarks.Contains(GameNames.StackPuzzle));
        Assert.Equal(level == 8, player.Sees("Level 8"));
    }

    /// <summary>The last level is reached by play, since a profile restored at the last level comes back with every level passed.</summary>
    [Fact]
    public void NextFromTheLastLevelMarksTheGameDoneAndLeadsToTheListAfterwhichNoWinPays()
    {
        using var player = Player.Start(AtLevel(StackProgress.LastLevel - 1));
        player.Solve();
        player.Tap("Next level");
        player.WaitUntil(() => Manager.currentLevel == StackProgress.LastLevel);
        Assert.Equal((false, 400, 51), (DataBase.Instance.CompletedStackPuzzle, Counter, player.Coins));
        Assert.False(player.Find<PricedButton>(button => button.Name == "Skip").Interactable);
        player.Solve();
        player.Tap("Next level");
        player.WaitForScene(StackModule.ListScene);
        Assert.Equal((true, 400, 52), (DataBase.Instance.CompletedStackPuzzle, Counter, player.Coins));
        player.Tap("Play");
        Assert.Equal(400, Manager.currentLevel);
        player.Solve();
        Assert.Equal((400, 52), (Counter, player.Coins));
    }

    /// <summary>Authors leap 99 levels at a time; past the last the frontier starts again at the first while the counter keeps going.</summary>
    [Theory, InlineData(100, 199, 199), InlineData(301, 400, 400), InlineData(350, 449, 1)]
    public void AnAuthorsLeapMovesTheFrontierOnAndRoundToTheFirstLevel(int from, int counter, int frontier)
    {
        using var player = Player.Start(AtLevel(from));
        Manager.NextLevelSpecial();
        Assert.Equal((counter, frontier, frontier), (Counter, StackProgress.Frontier, Manager.currentLevel));
    }
}
