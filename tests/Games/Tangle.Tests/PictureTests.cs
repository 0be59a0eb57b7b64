using SkiaSharp;
using static Mirvanta.Games.Tangle.Tests.TanglePlayer;

namespace Mirvanta.Games.Tangle.Tests;

/// <summary>What the table shows, read back from the screen's pixels.</summary>
public sealed class PictureTests
{
    /// <summary>
    /// Each plug, its rope and its device show in the rope's colour, the rope over most of its length though others cross it; a lifted
    /// plug rings every free socket in its colour.
    /// </summary>
    [Theory, InlineData(3), InlineData(36)]
    public void EachPlugRopeAndDeviceShowsInItsColourAndAHeldPlugRingsTheFreeSockets(int level)
    {
        using var player = Player.Start(AtLevel(level));
        var table = player.Find<selecter>();
        var board = table.Board;
        var free = Enumerable.Range(0, board.Level.sockets).Where(board.IsFree).ToList();
        player.Wait(1);
        using (var picture = Capture(player))
        {
            Assert.All(board.Plugs, plug =>
            {
                var device = new Vector3(board.Level.DeviceX(plug.Rope) + 0.2f, 0.36f, RopeSolver.Length - 0.2f);
                Assert.Equal((plug.Rope, plug.Rope),
                    (Seen(player, picture, TangleArt.TopOf(plug) + new Vector3(0.21f, 0, 0)), Seen(player, picture, device)));
                var rope = Enumerable.Range(6, RopeSolver.Points - 12).Select(k => Seen(player, picture, board.Ropes[plug.Rope, k]));
                Assert.InRange(rope.Count(seen => seen == plug.Rope), (RopeSolver.Points - 12) * 3 / 5, RopeSolver.Points);
            });
            Assert.All(free, socket => Assert.Equal(-1, Seen(player, picture, Ring(socket))));
        }

        var held = board.Plugs[^1];
        player.TapAt(table.PointOf(held.Socket));
        player.Wait(0.5f);
        using (var picture = Capture(player))
            Assert.All(free, socket => Assert.Equal(held.Rope, Seen(player, picture, Ring(socket))));

        Vector3 Ring(int socket) => TangleArt.SocketAt(board.Level, socket) + new Vector3(0.31f, 0, 0);
    }

    /// <summary>
    /// Wherever two ropes cross on screen, the one that lies higher there shows on top: at the start of a knotted level, and with a
    /// plug held up over the others.
    /// </summary>
    [Theory, InlineData(10, false), InlineData(49, false), InlineData(TangleProgress.LastLevel, false), InlineData(TangleProgress.LastLevel, true)]
    public void AtEveryCrossingTheRopeThatLiesHigherShows(int level, bool lifted)
    {
        using var player = Player.Start(AtLevel(level));
        var table = player.Find<selecter>();
        var (board, ropes) = (table.Board, table.Board.Ropes);
        if (lifted)
            player.TapAt(table.PointOf(board.Plugs[board.Plugs.Count / 2].Socket));
        player.Wait(1);
        using var picture = Capture(player);
        var onScreen = Enumerable.Range(0, ropes.Count)
            .Select(rope => Enumerable.Range(0, RopeSolver.Points).Select(k => TangleArt.Camera.Project(ropes[rope, k])).ToArray()).ToArray();
        var width = RopeSolver.Thickness * TangleArt.Camera.ScaleAt(ropes[0, RopeSolver.Points / 2] with { Y = 0 });
        List<(int Upper, int Lower, Vector3 At)> crossings = [];

        // Away from the plugs and devices, where the ropes bunch; and only where the two lie clearly one above the other, alone.
        for (var k = 4; k < RopeSolver.Points - 6; k++)
        {
            for (var a = 0; a < ropes.Count; a++)
            {
                for (var b = a + 1; b < ropes.Count; b++)
                {
                    for (var j = k - 1; j <= k + 1; j++)
                    {
                        if (Meet(onScreen[a][k], onScreen[a][k + 1], onScreen[b][j], onScreen[b][j + 1]) is not var (s, t))
                            continue;
                        var (atA, atB) = (Vector3.Lerp(ropes[a, k], ropes[a, k + 1], s), Vector3.Lerp(ropes[b, j], ropes[b, j + 1], t));
                        var point = Vector2.Lerp(onScreen[a][k], onScreen[a][k + 1], s);
                        var alone = Enumerable.Range(0, ropes.Count).Where(other => other != a && other != b)
                            .All(other => onScreen[other].Min(p => Vector2.Distance(p, point)) > 2.5f * width);
                        if (alone && Math.Abs(atA.Y - atB.Y) > RopeSolver.Thickness / 2)
                            crossings.Add(atA.Y > atB.Y ? (a, b, atA) : (b, a, atB));
                    }
                }
            }
        }

        Assert.NotEmpty(crossings);
        Assert.All(crossings, crossing => Assert.Equal(crossing.Upper, Seen(player, picture, crossing.At)));
    }

    /// <summary>Where two segments on screen meet, as the fraction along each.</summary>
    private static (float, float)? Meet(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (r, q) = (b - a, d - c);
        var across = r.X * q.Y - r.Y * q.X;
        if (Math.Abs(across) < 1e-6f)
            return null;
        var (s, t) = (((c.X - a.X) * q.Y - (c.Y - a.Y) * q.X) / across, ((c.X - a.X) * r.Y - (c.Y - a.Y) * r.X) / across);
        return s is >= 0 and < 1 && t is >= 0 and < 1 ? (s, t) : null;
    }

    /// <summary>
    /// The ropes' own pixels follow the window both ways: what a large window took is given back when it is made smaller, as much as
    /// that size took to begin with, and a window made large again shows every rope whole. At one size they are kept from frame to
    /// frame.
    /// </summary>
    [Fact]
    public void TheRopesPixelsFollowTheWindowBothWays()
    {
        using var player = Player.Start(AtLevel(36));
        var (table, stage) = (player.Find<selecter>(), player.App.Stage);
        player.Wait(1);
        var sizes = new[] { (540, 960), (3000, 3000), (540, 960), (3000, 3000) }.Select(window =>
        {
            stage.SetWindowSize(window.Item1, window.Item2);
            using var picture = Capture(player);
            Assert.All(table.Board.Plugs, plug => Assert.InRange(
                Enumerable.Range(6, RopeSolver.Points - 12).Count(k => Seen(player, picture, table.Board.Ropes[plug.Rope, k]) == plug.Rope),
                (RopeSolver.Points - 12) * 3 / 5, RopeSolver.Points));
            return table.Layers.Pixels.Select(pixels => (pixels!.Width, pixels.Height)).ToList();
        }).ToList();
        Assert.True(sizes[1].Max(size => size.Height) > 1200, "The ropes took no more at 3000 than at 960.");
        Assert.Equal(sizes[0], sizes[2]);
        Assert.Equal(sizes[1], sizes[3]);
        Assert.All(sizes[0], size => Assert.True(size.Width < 540 && size.Height < 960, $"A rope takes {size} of the window's pixels."));

        var kept = table.Layers.Pixels.ToList();
        player.TapAt(table.PointOf(table.Board.Plugs[0].Socket));
        player.Wait(0.1f);
        stage.Capture();
        Assert.All(kept.Zip(table.Layers.Pixels), pair => Assert.Same(pair.First, pair.Second));
    }

    /// <summary>Each rope's colour, by its number: the house colours in a fixed order.</summary>
    private static readonly Color[] RopeColours =
        [Palette.Sky, Palette.Coral, Palette.Amber, Palette.Leaf, Palette.Violet, Palette.Pink, Palette.Ocean];

    private static SKBitmap Capture(Player player) => SKBitmap.Decode(player.App.Stage.Capture());

    /// <summary>The rope whose colour shows at a point, told by hue so that a lit or shaded face counts, or -1 for
    /// the table's own dark or pale colours.</summary>
    private static int Seen(Player player, SKBitmap picture, Vector3 point)
    {
        var stage = player.App.Stage;
        var table = player.Find<selecter>();
        var pixel = table.ToWorld(TangleArt.Camera.Project(point)) * stage.PixelsPerUnit + stage.WindowSize.ToVector() / 2;
        picture.GetPixel((int)pixel.X, (int)pixel.Y).ToHsv(out var hue, out var saturation, out var brightness);
        var apart = table.Board.Plugs.Select(plug =>
        {
            ((SKColor)RopeColours[plug.Rope]).ToHsv(out var wanted, out _, out _);
            return Math.Min(Math.Abs(hue - wanted), 360 - Math.Abs(hue - wanted));
        }).ToList();
        return saturation > 30 && brightness > 50 && apart.Min() < 6 ? apart.IndexOf(apart.Min()) : -1;
    }
}
