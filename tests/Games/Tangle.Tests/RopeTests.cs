/*
 * Checks the ropes' physics, partly on a bare board advanced by hand and partly in a running game
 * played by pointer. The bare board allows any frame length, while the running game adds the win
 * and the screen's bounds to what is checked.
 */
using static Mirvanta.Games.Tangle.Tests.TanglePlayer;

namespace Mirvanta.Games.Tangle.Tests;

public sealed class RopeTests
{
    private static TangleLevel Level(int number) =>
        TangleLevel.Parse(File.ReadAllText(Path.Combine(Repository.Assets, "levels/tangle", TangleLevel.FileName(number))));

    private static IEnumerable<Vector3> Points(RopeSolver ropes) =>
        from rope in Enumerable.Range(0, ropes.Count) from k in Enumerable.Range(0, RopeSolver.Points) select ropes[rope, k];

    [Fact]
    public void TheRopesEndInTheSamePlaceAtAnyFrameRate()
    {
        var outcomes = new[] { 1 / 30f, 1 / 60f, 1 / 144f, 2 }.Select(frame =>
        {
            var board = new TangleBoard(Level(30));
            foreach (var move in board.Level.Solution().Take(3))
            {
                board.TryLift(board.Plugs[move.rope]);
                board.Drop(move.socket);
            }

            // Stops when the ropes sleep, or after about 60 s of board time: some 1800 turns at
            // 1/30 s, 30 turns at 2 s.
            Bounded.Repeat((int)(60 / frame), () => !board.lefted && board.Ropes.IsAsleep, () => board.Advance(frame));
            // Positions are compared as text, so without any tolerance.
            return string.Join(' ', Points(board.Ropes));
        });
        Assert.Single(outcomes.Distinct());
    }

    [Fact]
    public void RopesWoundRoundEachOtherStayTangledThoughThePlugsAreInOrder()
    {
        using var player = Player.Start(AtLevel(1));
        // Leaves rope 0 in socket 1 and rope 1 in socket 2: in order, yet wound round each other,
        // so nothing may be counted as won.
        player.Make(new Move(1, 0), new Move(0, 1), new Move(1, 2));
        player.Wait(5);
        Assert.Equal(0, Counter);
        player.Make(new Move(1, 0), new Move(0, 2), new Move(1, 1), new Move(0, 0));
        player.Find<WinPanel>();
    }

    [Fact]
    public void AThousandHastyMovesLoseNoPlugAndNoRope()
    {
        using var player = Player.Start(AtLevel(36));
        var table = player.Find<selecter>();
        var (board, canvas) = (table.Board, player.App.Stage.Bounds);
        player.FrameSeconds = 1 / 30f;
        for (var moves = 0; moves < 1000; moves++)
        {
            if (moves % 3 == 0)
                player.TapAt(Anywhere());
            else
                player.Drag(Anywhere(), Anywhere());
            // Fewer distinct sockets than plugs would mean that two plugs share one.
            Assert.Equal(board.Plugs.Count, board.Plugs.DistinctBy(plug => plug.Socket).Count());
            Assert.True(Points(board.Ropes).All(point => canvas.Contains(table.ToWorld(TangleArt.Camera.Project(point)))));
        }

        // The last move may leave a plug in the hand, and the wait below would then not end.
        if (board.Held is { } held)
            player.TapAt(table.PointOf(held.Socket));
        player.WaitUntil(() => !board.lefted);
        Assert.All(board.Plugs, plug => Assert.Equal(new Vector2(board.Level.SocketX(plug.Socket), 0), plug.Position));
        player.Tap("Retry");
        player.Solve();

        Vector2 Anywhere() => new(Rng.Range(-260f, 260f), table.PointOf(0).Y + Rng.Range(-40f, 30f));
    }
}
