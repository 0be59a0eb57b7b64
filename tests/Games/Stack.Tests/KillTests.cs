using static Mirvanta.Games.Stack.Tests.StackPlayer;

namespace Mirvanta.Games.Stack.Tests;

public sealed class KillTests
{
    /// <summary>From the swipe that empties the last stack on, while it still slides, the win is kept, however the program ends, and also when it is cut off right after any of the win's writes.</summary>
    [Theory, InlineData(Kills.Ending.Killed), InlineData(Kills.Ending.Cut)]
    public void AWinKilledOrClosedAtAnyMomentAfterTheWinningSwipeIsKeptWhole(Kills.Ending ending)
    {
        using var player = Player.Start(AtLevel(6, coins: 100));
        player.KeepsEachWinWhole(ending, () => Counter, () => StackProgress.Frontier, player.MakeWinningSwipe);
    }
}
