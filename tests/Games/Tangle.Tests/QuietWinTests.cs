/*
 * Plays levels by pointer and compares what the board and the decider report with the test's own
 * reckoning. One test solves a board, holds another plug and counts the quiet time frame by frame
 * next to the decider's; the other pulls a plug far to the side and reads where it is in the
 * board's coordinates.
 */
using static Mirvanta.Games.Tangle.Tests.TanglePlayer;

namespace Mirvanta.Games.Tangle.Tests;

/// <summary>When an untangled board is won, and how far a held plug can be carried.</summary>
public sealed class QuietWinTests
{
    /// <summary>
    /// Compared with a margin of two frames, since the test counts in whole frames.
    /// </summary>
    private const float QuietSeconds = 0.75f;

    [Fact]
    public void TheWinComesAfterAQuietThreeQuartersOfASecondThatStandsStillWhileAPlugIsLifted()
    {
        using var player = Player.Start(AtLevel(2));
        var (table, decider) = (player.Find<selecter>(), player.Find<decider>());
        var board = table.Board;
        var solution = board.Level.Solution().ToList();
        player.Make(solution);

        // Lifted at once after the last move, another plug is held for a while and put back where it was.
        var lifted = board.Plugs.First(plug => plug.Rope != solution[^1].rope);
        var quiet = 0f;
        player.TapAt(table.PointOf(lifted.Socket));
        Assert.Same(lifted, board.Held);
        for (var frame = 0; frame < 120; frame++)
            Watch();
        player.TapAt(table.PointOf(lifted.Socket));
        Bounded.Repeat(600, () => decider.isSaved, Watch);
        Assert.False(board.lefted);
        Assert.InRange(quiet, QuietSeconds - 2 * player.FrameSeconds, QuietSeconds + 2 * player.FrameSeconds);

        void Watch()
        {
            player.Frames();
            // A touch that moves something sets the count back to 0, a plug held still leaves it
            // as it is, and any other frame adds its length: 0.2 s counted before a hold is still
            // 0.2 s after it.
            quiet = board.intouch != 0 ? 0 : board.lefted ? quiet : quiet + player.FrameSeconds;
            Assert.False(decider.isSaved && quiet < QuietSeconds - 2 * player.FrameSeconds, $"Won after {quiet} s of quiet.");
        }
    }

    [Theory, InlineData(1), InlineData(-1)]
    public void AHeldPlugGoesNoFurtherThanTheEndsOfTheStrip(int side)
    {
        using var player = Player.Start(AtLevel(1));
        var table = player.Find<selecter>();
        player.Reach(table);
        var plug = table.Board.Plugs[0];
        var at = table.PointOf(plug.Socket);
        player.Press(at);
        player.MoveTo(at + new Vector2(side * 40, 0));
        player.MoveTo(new Vector2(side * 265, at.Y));
        player.Wait(3);
        // The pointer is out at 265, but the plug must have stopped at the limit.
        Assert.InRange(plug.Position.X, -moveup.FarthestX, moveup.FarthestX);
        player.Release(new Vector2(side * 265, at.Y));
        player.WaitUntil(() => !table.Board.lefted);
    }
}
