using static Mirvanta.Games.Tangle.Tests.TanglePlayer;

namespace Mirvanta.Games.Tangle.Tests;

public sealed class KillTests
{
    /// <summary>The moments lie between the win being recorded and the win panel showing its reward.</summary>
    [Theory, InlineData(1f), InlineData(1.6f)]
    public void AWinKeepsItsCoinsWhenTheProgramIsKilledAMomentAfterTheWinningMove(float seconds)
    {
        using var player = Player.Start(AtLevel(6, coins: 100));
        player.Make(player.Find<selecter>().Board.Level.Solution());
        player.Wait(seconds);
        player.Kill();
        Assert.Equal((6, 101), (Counter, player.Coins));
    }
}
