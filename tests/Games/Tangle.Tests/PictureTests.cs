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
            ((SKColor)TangleArt.ColorOf(plug.Rope)).ToHsv(out var wanted, out _, out _);
            return Math.Min(Math.Abs(hue - wanted), 360 - Math.Abs(hue - wanted));
        }).ToList();
        return saturation > 30 && brightness > 50 && apart.Min() < 6 ? apart.IndexOf(apart.Min()) : -1;
    }
}
