using static Mirvanta.Games.Blocks.Tests.BlocksPlayer;

namespace Mirvanta.Games.Blocks.Tests;

/// <summary>Where a board and its tray of pieces sit on the screen.</summary>
public sealed class LayoutTests
{
    [Theory, InlineData("SQUARE"), InlineData("TRIANGLE"), InlineData("HEXAGON")]
    public void TheBoardAndEachPieceInTheTrayHaveRoomsOfTheirOwn(string bundle)
    {
        using var player = Player.Start(Having(230));
        player.TapAll(bundle, "IMPOSSIBLE", "Play");
        var (area, level) = (player.Find<GameArea>(), Manager.ActiveLevelData);
        player.Wait(1);
        var tray = area.shapeObjects.Select(piece => piece.WorldBounds).ToList();
        var board = level.GridCellTypes.Keys.Select(area.PointOf).ToList();
        var (top, bottom) = (board.Min(point => point.Y), board.Max(point => point.Y));
        Assert.All(tray, piece => Assert.True(area.WorldBounds.Inflate(1).Contains(piece.At(0, 0))
            && area.WorldBounds.Inflate(1).Contains(piece.At(1, 1)) && piece.Y > bottom, $"{piece} is out of the tray"));
        Assert.All(tray.SelectMany((piece, i) => tray.Skip(i + 1).Select(other => (piece, other))),
            pair => Assert.False(pair.piece.Overlaps(pair.other), $"{pair.piece} overlaps {pair.other}"));
        Assert.True(area.WorldBounds.Contains(new(area.WorldBounds.Center.X, top)), "The board sticks out at the top.");

        // The board is as large as its room allows: wide or tall, it fills one way to within a cell.
        var (left, right) = (board.Min(point => point.X), board.Max(point => point.X));
        var cell = board.SelectMany((point, i) => board.Skip(i + 1).Select(other => Vector2.Distance(point, other))).Min();
        Assert.True(right - left > area.Width - 4 * cell || bottom - top > 420 - 4 * cell, "The board is smaller than its room.");
    }
}
