using static Mirvanta.Games.Hex.Tests.HexPlayer;

namespace Mirvanta.Games.Hex.Tests;

public sealed class KillTests
{
    /// <summary>From the turn that completes the level on, the win is kept, however the program ends, and also when it is cut off right after any of the win's writes.</summary>
    [Theory, InlineData(Kills.Ending.Killed), InlineData(Kills.Ending.Cut)]
    public void AWinKilledOrClosedAtAnyMomentAfterTheWinningTapIsKeptWhole(Kills.Ending ending)
    {
        using var player = Player.Start(After(6, coins: 100));
        player.KeepsEachWinWhole(ending, () => DataBase.Instance.LevelsHexPipes, () => HexProgress.CompletedCount, () =>
            {
                player.CloseLessons();
                player.Turn();
            },
            // The play scene would open the level just won again; the map continues at the next one.
            restarted: () =>
            {
                player.Open(HexModule.LevelScene);
                player.Tap("Continue");
            });
    }
}
