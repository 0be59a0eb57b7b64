using static Mirvanta.Games.Stack.Tests.StackPlayer;

namespace Mirvanta.Games.Stack.Tests;

public sealed class KillTests
{
    /// <summary>The program dies before the win is counted, or after it with its coins; never in between.</summary>
    [Fact]
    public void AWinKilledAtAnyMomentAfterTheWinningMoveKeepsItsCounterAndCoinsTogether()
    {
        using var player = Player.Start(AtLevel(6, coins: 100));
        player.KeepsEachWinWholeWhenKilled(() => Counter, () => player.Swipe(Manager.Template!.solution));
    }
}
