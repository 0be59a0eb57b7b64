using static Mirvanta.Games.Tangle.Tests.TanglePlayer;

namespace Mirvanta.Games.Tangle.Tests;

public sealed class KillTests
{
    /// <summary>The program dies before the win is counted, or after it with its coins; never in between.</summary>
    [Fact]
    public void AWinKilledAtAnyMomentAfterTheWinningMoveKeepsItsCounterAndCoinsTogether()
    {
        using var player = Player.Start(AtLevel(6, coins: 100));
        player.KeepsEachWinWholeWhenKilled(() => Counter, () => player.Make(player.Find<selecter>().Board.Level.Solution()),
            // Each level has a scene of its own, and the one that the program starts on would now be a replay.
            restarted: () => player.Open(TangleProgress.SceneOf(Counter + 1)));
    }
}
