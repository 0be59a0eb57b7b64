using static Mirvanta.Games.Stack.Tests.StackPlayer;

namespace Mirvanta.Games.Stack.Tests;

public sealed class KillTests
{
    /// <summary>From the swipe that empties the last stack on, while it still slides, the win is kept, however the program ends.</summary>
    [Fact]
    public void AWinKilledOrClosedAtAnyMomentAfterTheWinningSwipeIsKeptWhole()
    {
        using var player = Player.Start(AtLevel(6, coins: 100));
        player.KeepsEachWinWholeWhenKilled(() => Counter, () => StackProgress.Frontier, player.MakeWinningSwipe);
    }
}
