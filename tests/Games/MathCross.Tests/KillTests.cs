using static Mirvanta.Games.MathCross.Tests.MathPlayer;

namespace Mirvanta.Games.MathCross.Tests;

public sealed class KillTests
{
    /// <summary>From the drop of the last tile on, while it still flies to its box, the win is kept, however the program ends.</summary>
    [Fact]
    public void AWinKilledOrClosedAtAnyMomentAfterTheWinningDropIsKeptWhole()
    {
        using var player = Player.Start(AtLevel(6, coins: 100));
        player.KeepsEachWinWholeWhenKilled(
            () => DataBase.Instance.LevelsMathCross, () => MathProgress.CompletedLevel, player.MakeWinningMove);
    }
}
