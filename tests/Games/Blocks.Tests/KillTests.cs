using static Mirvanta.Games.Blocks.Tests.BlocksPlayer;

namespace Mirvanta.Games.Blocks.Tests;

public sealed class KillTests
{
    /// <summary>From the drop of the last piece on, the win is kept, however the program ends.</summary>
    [Fact]
    public void AWinKilledOrClosedAtAnyMomentAfterTheWinningDropIsKeptWhole()
    {
        using var player = Player.Start(Having(3, coins: 100));
        player.KeepsEachWinWholeWhenKilled(() => DataBase.Instance.LevelsBlockPuzzle,
            () => BundleInfo.All.Sum(bundle => bundle.packInfos.Sum(Manager.Progress.GetNumCompletedLevels)), () =>
            {
                player.TapAll("SQUARE", "BEGINNER", "Play");
                player.Place();
            });
    }
}
