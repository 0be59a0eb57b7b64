using static Mirvanta.Games.Pipes.Tests.PipesPlayer;

namespace Mirvanta.Games.Pipes.Tests;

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
            player.Reach(Manager.Board);
            foreach (var path in Manager.Level.paths)
                player.Draw(path.points);
            player.Wait((float)random.NextDouble() * 3);
            var shown = player.All<WinPanel>().Any();
            player.Kill();
            var (levels, coins) = (Counter - counter, player.Coins - balance);
            Assert.True(levels == coins && levels is 0 or 1 && (levels == 1 || !shown), $"{levels} levels, {coins} coins");
            counted += levels;
        }

        Assert.True(counted > 0);
    }
}
