using static Mirvanta.Games.OneLine.Tests.OneLinePlayer;

namespace Mirvanta.Games.OneLine.Tests;

public sealed class KillTests
{
    /// <summary>From the winning stroke on, while the dots still glow, the win is kept, however the program ends, and also when it is cut off right after any of the win's writes.</summary>
    [Theory, InlineData(Kills.Ending.Killed), InlineData(Kills.Ending.Cut)]
    public void AWinKilledOrClosedAtAnyMomentAfterTheWinningStrokeIsKeptWhole(Kills.Ending ending)
    {
        using var player = Player.Start(AtLevel(6, coins: 100));
        player.KeepsEachWinWhole(ending, () => Counter, () => PlayerData.instance.GetTotalLevelCrossed(),
            () => player.Draw(player.Board().Stops),
            // The play scene that the program starts on opens the level that was chosen last, which would now be a replay.
            restarted: () =>
            {
                player.Open(OneLineModule.SelectionScene);
                player.Tap("Continue");
            });
    }
}
