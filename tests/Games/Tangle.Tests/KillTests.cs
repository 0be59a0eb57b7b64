using static Mirvanta.Games.Tangle.Tests.TanglePlayer;

namespace Mirvanta.Games.Tangle.Tests;

public sealed class KillTests
{
    /// <summary>The win is decided by the quiet moment after the last move; from then on it is kept, however the program ends, and also when it is cut off right after any of the win's writes.</summary>
    [Theory, InlineData(Kills.Ending.Killed), InlineData(Kills.Ending.Cut)]
    public void AWinKilledOrClosedAtAnyMomentAfterItsQuietMomentIsKeptWhole(Kills.Ending ending)
    {
        using var player = Player.Start(AtLevel(6, coins: 100));
        player.KeepsEachWinWhole(ending, () => Counter, () => TangleProgress.Frontier,
            () => player.Make(player.Find<selecter>().Board.Level.Solution()), decided: () => player.Find<decider>().isSaved,
            // Each level has a scene of its own, and the one that the program starts on would now be a replay.
            restarted: () => player.Open(TangleProgress.SceneOf(Counter + 1)));
    }
}
