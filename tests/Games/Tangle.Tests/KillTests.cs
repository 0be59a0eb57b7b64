using static Mirvanta.Games.Tangle.Tests.TanglePlayer;

namespace Mirvanta.Games.Tangle.Tests;

public sealed class KillTests
{
    /// <summary>The win is decided by the quiet moment after the last move; from then on it is kept, however the program ends.</summary>
    [Fact]
    public void AWinKilledOrClosedAtAnyMomentAfterItsQuietMomentIsKeptWhole()
    {
        using var player = Player.Start(AtLevel(6, coins: 100));
        player.KeepsEachWinWholeWhenKilled(() => Counter, () => TangleProgress.Frontier,
            () => player.Make(player.Find<selecter>().Board.Level.Solution()), decided: () => player.Find<decider>().isSaved,
            // Each level has a scene of its own, and the one that the program starts on would now be a replay.
            restarted: () => player.Open(TangleProgress.SceneOf(Counter + 1)));
    }
}
