using static Mirvanta.Games.Pipes.Tests.PipesPlayer;

namespace Mirvanta.Games.Pipes.Tests;

public sealed class KillTests
{
    /// <summary>The moments lie between the win being recorded and the win panel showing its reward.</summary>
    [Theory, InlineData(0.05f), InlineData(0.2f)]
    public void AWinKeepsItsCoinsWhenTheProgramIsKilledAMomentAfterTheWinningMove(float seconds)
    {
        using var player = Player.Start(AtLevel(6, coins: 100));
        player.Reach(Manager.Board);
        foreach (var path in Manager.Level.paths)
            player.Draw(path.points);
        player.Wait(seconds);
        player.Kill();
        Assert.Equal((6, 101), (Counter, player.Coins));
    }
}
