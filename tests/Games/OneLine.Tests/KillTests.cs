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

    /// <summary>
    /// A win on a full disk is kept as the settings are: once there is room again, the game's file is written with them, also when
    /// nothing else changes but a setting, and the hub and the game agree after a close or a kill. Continue opens the next level.
    /// </summary>
    [Theory, InlineData(false), InlineData(true)]
    public void AWinOnAFullDiskIsWrittenWithTheHubOnceThereIsRoom(bool killed)
    {
        using var player = Player.Start(AtLevel(6, coins: 100));
        player.DiskRefuses = DiskRefusal.NoSpace;
        player.Solve();
        player.Wait(2);

        // The scene reads the file afresh, and finds the win that is not yet on disk.
        player.Open(OneLineModule.SelectionScene);
        Assert.Equal(6, PlayerData.instance.GetTotalLevelCrossed());
        player.DiskRefuses = DiskRefusal.None;
        DataBase.Instance.SFXStatus = false;
        player.Wait(2);
        if (killed)
            player.Kill();
        else
            player.Restart();
        Assert.Equal((6, 6, 101), (Counter, PlayerData.instance.GetTotalLevelCrossed(), player.Coins));
        player.Open(OneLineModule.SelectionScene);
        player.Tap("Continue");
        Assert.Equal(7, LevelData.levelSelected);
    }
}
