using static Mirvanta.Games.Blocks.Tests.BlocksPlayer;

namespace Mirvanta.Games.Blocks.Tests;

public sealed class KillTests
{
    /// <summary>From the drop of the last piece on, the win is kept, however the program ends, and also when it is cut off right after any of the win's writes.</summary>
    [Theory, InlineData(Kills.Ending.Killed), InlineData(Kills.Ending.Cut)]
    public void AWinKilledOrClosedAtAnyMomentAfterTheWinningDropIsKeptWhole(Kills.Ending ending)
    {
        using var player = Player.Start(Having(3, coins: 100));
        player.KeepsEachWinWhole(ending, () => DataBase.Instance.LevelsBlockPuzzle,
            () => BundleInfo.All.Sum(bundle => bundle.packInfos.Sum(Manager.Progress.GetNumCompletedLevels)), () =>
            {
                player.TapAll("SQUARE", "BEGINNER", "Play");
                player.Place();
            });
    }
}
