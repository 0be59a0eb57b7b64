using Xunit;

namespace Mirvanta.Harness;

/// <summary>Kills the program at random moments after a winning move, for the games whose win panel comes a while after it.</summary>
public static class Kills
{
    /// <summary>
    /// Wins a level, lets up to 3 s pass, kills the program and restarts it, six times over. The program must die before the win
    /// is counted, or after it with its coins; never in between, and never lose a win whose panel had been shown.
    /// </summary>
    /// <param name="counter">The hub's counter for the game.</param>
    /// <param name="win">Wins the level that is open.</param>
    /// <param name="restarted">Takes the restarted program back to the level to win next, where its start scene does not.</param>
    public static void KeepsEachWinWholeWhenKilled(this Player player, Func<int> counter, Action win, Action? restarted = null)
    {
        var random = new Random(21);
        var counted = 0;
        for (var kill = 0; kill < 6; kill++)
        {
            var (before, balance) = (counter(), player.Coins);
            win();
            player.Wait((float)random.NextDouble() * 3);
            var shown = player.All<WinPanel>().Any();
            player.Kill();
            var (levels, coins) = (counter() - before, player.Coins - balance);
            Assert.True(levels == coins && levels is 0 or 1 && (levels == 1 || !shown), $"{levels} levels, {coins} coins");
            counted += levels;
            restarted?.Invoke();
        }

        Assert.True(counted > 0);
    }
}
