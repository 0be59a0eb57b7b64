using static Mirvanta.Games.Pipes.Tests.PipesPlayer;

namespace Mirvanta.Games.Pipes.Tests;

public sealed class KillTests
{
    /// <summary>The program dies before the win is counted, or after it with its coins; never in between.</summary>
    [Fact]
    public void AWinKilledAtAnyMomentAfterTheWinningMoveKeepsItsCounterAndCoinsTogether()
    {
        using var player = Player.Start(AtLevel(6, coins: 100));
        player.KeepsEachWinWholeWhenKilled(() => Counter, () =>
        {
            player.Reach(Manager.Board);
            foreach (var path in Manager.Level.paths)
                player.Draw(path.points);
        });
    }
}
