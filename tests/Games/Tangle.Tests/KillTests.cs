using static Mirvanta.Games.Tangle.Tests.TanglePlayer;

namespace Mirvanta.Games.Tangle.Tests;

public sealed class KillTests
{
    private const int Kills = 6;

    /// <summary>The program dies before the win is counted, or after it with its coins; never in between.</summary>
    [Fact]
    public void AWinKilledAtAnyMomentAfterTheWinningMoveKeepsItsCounterAndCoinsTogether()
    {
        var random = new Random(21);
        using var player = Player.Start(AtLevel(6, coins: 100));
        var counted = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            var (counter, balance) = (Counter, player.Coins);
            player.Make(player.Find<selecter>().Board.Level.Solution());
            player.Wait((float)random.NextDouble() * 3);
            var shown = player.All<WinPanel>().Any();
            player.Kill();
            var (levels, coins) = (Counter - counter, player.Coins - balance);
            Assert.True(levels == coins && levels is 0 or 1 && (levels == 1 || !shown), $"{levels} levels, {coins} coins");
            counted += levels;

            // Each level has a scene of its own, and the one that the program starts on would now be a replay.
            player.Open(TangleProgress.SceneOf(Counter + 1));
        }

        Assert.True(counted > 0);
    }
}
