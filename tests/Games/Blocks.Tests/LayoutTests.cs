using Mirvanta.Kits.Screens;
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

    /// <summary>
    /// The board is drawn where its cells take pieces, read from the screen's pixels: dark on each cell of a board that is the same
    /// under no half turn, light on each blank place between them.
    /// </summary>
    [Fact]
    public void TheBoardIsDrawnWhereItsCellsTakePieces()
    {
        using var player = OnLevel("v1,0,False,2,3,2,2,0,0,0,3");
        var area = player.Find<GameArea>();
        player.Wait(1);
        var stage = player.App.Stage;
        using var shot = SkiaSharp.SKBitmap.Decode(stage.Capture());
        float Lightness(CellPos cell)
        {
            var pixel = (area.PointOf(cell) * stage.PixelsPerUnit) + (stage.WindowSize.ToVector() / 2);
            shot.GetPixel((int)pixel.X, (int)pixel.Y).ToHsl(out _, out _, out var lightness);
            return lightness;
        }

        Assert.All(new CellPos[] { new(0, 0), new(1, 0), new(2, 1) }, cell => Assert.True(Lightness(cell) < 50, $"{cell} is not drawn"));
        Assert.All(new CellPos[] { new(2, 0), new(0, 1), new(1, 1) }, cell => Assert.True(Lightness(cell) > 70, $"{cell} is drawn"));
    }
}
