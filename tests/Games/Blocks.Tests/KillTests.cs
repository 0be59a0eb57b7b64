using static Mirvanta.Games.Blocks.Tests.BlocksPlayer;

namespace Mirvanta.Games.Blocks.Tests;

public sealed class KillTests
{
    private const int League = 4;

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

    /// <summary>
    /// A win that reaches a league shows its prize a second later, in a write of its own. Cut off after each of the writes from the
    /// win to that one and later, the next start offers the prize exactly when the win was kept, Claim pays it, and the start after
    /// offers nothing.
    /// </summary>
    [Fact]
    public void ALeagueThatAWinReachesIsPaidOnceWhereverTheWinIsCut()
    {
        using var player = Player.Start(Having(3, coins: 100));
        var (prize, reward) = (Leagues.PrizeOf(League), ConfigLoader.Tuning.WinReward);
        var (written, verdicts) = ((IReadOnlyList<string>)[], new List<string>());
        int? writes = null;
        for (var cut = -1; cut <= (writes ?? 0); cut++)
        {
            var store = DataBase.Instance;
            store.LevelsSudoku += Leagues.Thresholds[League] - 1 - store.TotalLevelsCompleted;
            store.CurrentLeague = League - 1;
            Leagues.Settle(League - 1, alone: true);
            StoredSettings.Flush();
            var (counted, coins) = (store.LevelsBlockPuzzle, player.Coins);
            player.CutAfterWrites(cut < 0 ? null : cut, () => DataBase.Instance.LevelsBlockPuzzle != counted);
            player.TapAll("SQUARE", "BEGINNER", "Play");
            player.Place();
            player.Wait(3);
            Assert.NotNull(OfferedPrize(player));
            if (cut < 0)
                (written, writes) = (player.WrittenSinceCutMoment ?? [], player.WritesSinceCutMoment);

            player.Kill(HubSetup.MenuScene);
            var won = DataBase.Instance.LevelsBlockPuzzle > counted;
            Assert.True(won || cut < writes, $"Cut after all {writes} writes, the win was lost.");
            var offered = WaitForPrize(player);
            Assert.Equal(won ? prize : null, offered);
            if (offered != null)
            {
                player.Tap("Claim");
                player.Wait(0.5f);
            }

            Assert.Equal(coins + (won ? reward + prize : 0), player.Coins);
            player.Restart(HubSetup.MenuScene);
            Assert.Null(WaitForPrize(player));
            if (cut >= 0)
                verdicts.Add(won ? "kept, the prize paid once" : "not yet won, no prize");
            player.Open(BlocksModule.Scene);
        }

        // The figures of the run, for the durability notes.
        Console.WriteLine($"Cuts of a win that reaches a league, durable writes {writes} ({string.Join(", ", written)}): "
            + string.Join("; ", verdicts.Select((verdict, cut) => $"after {cut}: {verdict}")) + ".");
    }

    private static int? WaitForPrize(Player player)
    {
        for (var waited = 0f; waited < 8 && OfferedPrize(player) == null; waited += player.FrameSeconds)
            player.Frames();
        return OfferedPrize(player);
    }

    private static int? OfferedPrize(Player player) => player.All<LevelupPopup>().FirstOrDefault(popup => popup.IsOpen) is { } popup
        ? Invariant.Int(popup.CoinsCount.Shown.TrimStart('+'))
        : null;
}
