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
}
