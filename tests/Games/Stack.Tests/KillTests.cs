using static Mirvanta.Games.Stack.Tests.StackPlayer;

namespace Mirvanta.Games.Stack.Tests;

public sealed class KillTests
{
    /// <summary>The moments lie between the win being recorded and the win panel showing its reward.</summary>
    [Theory, InlineData(0.5f), InlineData(2.4f)]
    public void AWinKeepsItsCoinsWhenTheProgramIsKilledAMomentAfterTheWinningMove(float seconds)
    {
        using var player = Player.Start(AtLevel(6, coins: 100));
        player.Swipe(Manager.Template!.solution);
        player.Wait(seconds);
        player.Kill();
        Assert.Equal((7, 101), (Counter, player.Coins));
    }
}
