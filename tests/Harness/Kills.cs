using Xunit;

namespace Mirvanta.Harness;

/// <summary>Ends the program at moments after a winning move, and sees that the win was kept whole.</summary>
public static class Kills
{
    private const int Rounds = 6;
    private const float LatestEnd = 3;

    /// <summary>
    /// Wins a new level and ends the program six times over: killed, or closed as a player closes it, at once after the move that
    /// decides the win and at moments up to 3 s later, whatever is still moving on the board or yet to be shown. Each restart must
    /// find the win whole: the hub's counter one more, the win's coins paid, and the game's own progress one more.
    /// </summary>
    /// <param name="counter">The hub's counter for the game.</param>
    /// <param name="own">The game's own stored progress, which a new level raises by one.</param>
    /// <param name="win">Wins the level that is open, and returns as soon as the winning move has been made.</param>
    /// <param name="decided">
    /// For a game whose win is decided a while after its last move, when the board has come to a quiet rest: whether it has.
    /// </param>
    /// <param name="restarted">Takes the restarted program back to the level to win next, where its start scene does not.</param>
    /// <param name="reward">What a win pays, for a game that pays other than the configured win reward.</param>
    public static void KeepsEachWinWholeWhenKilled(this Player player, Func<int> counter, Func<int> own, Action win,
        Func<bool>? decided = null, Action? restarted = null, int? reward = null)
    {
        var random = new Random(21);
        for (var round = 0; round < Rounds; round++)
        {
            var (before, ownBefore, balance, paid) =
                (counter(), own(), player.Coins, reward ?? Math.Max(0, ConfigLoader.Tuning.WinReward));
            win();
            if (decided != null)
                player.WaitUntil(decided);
            var (after, closed) = (round < 2 ? 0 : (float)random.NextDouble() * LatestEnd, round % 2 == 1);
            player.Wait(after);
            if (closed)
                player.Restart();
            else
                player.Kill();
            Assert.True(
                (counter(), own(), player.Coins) == (before + 1, ownBefore + 1, balance + paid),
                $"{(closed ? "Closed" : "Killed")} {after:0.00} s after the win: counter {before}→{counter()}, "
                + $"own {ownBefore}→{own()}, coins {balance}→{player.Coins} with a reward of {paid}.");
            restarted?.Invoke();
        }
    }

    /// <summary>How a program is ended after a win.</summary>
    public enum Ending
    {
        /// <summary>Killed or closed at moments after the win: see <see cref="KeepsEachWinWholeWhenKilled"/>.</summary>
        Killed,

        /// <summary>Cut off after each of the win's writes: see <see cref="KeepsEachWinWholeWhenCut"/>.</summary>
        Cut,
    }

    /// <summary>One of the two runners, for a game's test that runs both with the same steps.</summary>
    public static void KeepsEachWinWhole(this Player player, Ending ending, Func<int> counter, Func<int> own, Action win,
        Func<bool>? decided = null, Action? restarted = null, int? reward = null)
    {
        if (ending == Ending.Cut)
            player.KeepsEachWinWholeWhenCut(counter, own, win, decided, restarted, reward);
        else
            player.KeepsEachWinWholeWhenKilled(counter, own, win, decided, restarted, reward);
    }

    /// <summary>
    /// Cuts a win at each of its durable writes, as a kill right after that write would. A first win counts the writes from the
    /// moment the win is seen in memory until it has settled; then, for each cut from none of them to all of them, a new level is
    /// won with the disk cut off after that many writes, and the program killed. Each restart must find the win whole or not made
    /// at all: the hub's counter, the win's coins and the game's own progress all one more, or all as they were, and then the same
    /// level is won again and pays once. The parameters are those of <see cref="KeepsEachWinWholeWhenKilled"/>.
    /// </summary>
    public static void KeepsEachWinWholeWhenCut(this Player player, Func<int> counter, Func<int> own, Action win,
        Func<bool>? decided = null, Action? restarted = null, int? reward = null)
    {
        var (game, written, verdicts) = (CoreManager.Instance.CurrentGame, (IReadOnlyList<string>)[], new List<string>());
        int? writes = null;
        try
        {
            for (var cut = -1; cut <= (writes ?? 0); cut++)
            {
                var (before, ownBefore, balance, paid) =
                    (counter(), own(), player.Coins, reward ?? Math.Max(0, ConfigLoader.Tuning.WinReward));
                // No upload is made in these runs, so the game's upload mark is there after the kill exactly when the win is.
                CoreManager.ChangeMarks.Clear();
                StoredSettings.Flush();
                player.CutAfterWrites(cut < 0 ? null : cut, () => counter() != before || own() != ownBefore);
                win();
                game = CoreManager.Instance.CurrentGame;
                if (decided != null)
                    player.WaitUntil(decided);
                player.Wait(LatestEnd);
                if (cut < 0)
                {
                    written = player.WrittenSinceCutMoment ?? [];
                    writes = written.Count;
                    Assert.True(writes > 0, "The win wrote nothing.");
                }

                player.Kill();
                var (now, ownNow, coins, marked) = (counter(), own(), player.Coins, CoreManager.ChangeMarks.Contains(game));
                var whole = (now, ownNow, coins, marked) == (before + 1, ownBefore + 1, balance + paid, true);
                var unmade = cut >= 0 && cut < writes && (now, ownNow, coins, marked) == (before, ownBefore, balance, false);
                if (cut >= 0)
                    verdicts.Add(whole ? "kept and paid" : unmade ? "not yet won" : "a fault");
                Assert.True(whole || unmade,
                    $"Cut after {cut} of the win's {writes} writes: counter {before}→{now}, own {ownBefore}→{ownNow}, "
                    + $"coins {balance}→{coins} with a reward of {paid}, {(marked ? "" : "not ")}marked for upload.");
                restarted?.Invoke();
            }
        }
        finally
        {
            // The figures of the run, for the durability notes.
            Console.WriteLine($"Cuts of a {game} win, durable writes {writes} ({string.Join(", ", written)}): "
                + string.Join("; ", verdicts.Select((verdict, cut) => $"after {cut}: {verdict}")) + ".");
        }
    }
}
