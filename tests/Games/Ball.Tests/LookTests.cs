using SkiaSharp;
using static Mirvanta.Games.Ball.Tests.BallPlayer;

namespace Mirvanta.Games.Ball.Tests;

/// <summary>What the board shows a player: every tile is drawn, and the whole board takes on a theme chosen during play.</summary>
public sealed class LookTests
{
    private const int Grid = 7;

    [Fact]
    public void EveryTileIsDrawnAndTheBoardTakesOnAChosenTheme()
    {
        using var player = Player.Start(After(100));
        Prefs.SetUnlockedTheme(1, 1);
        player.WaitForBoard();
        var cells = new Vector2Int(Board.size, Board.size).Cells().ToList();
        var empty = cells.Where(IsFree).ToList();
        var wood = Look();
        Assert.NotEmpty(empty);
        foreach (var cell in Board.tiles.Keys)
            Assert.All(empty, free => Assert.True(Differ(wood[cell], wood[free]), $"The tile at {cell} looks like an empty cell."));

        player.Tap("Themes");
        player.Tap("Ice");
        player.Tap("OK");
        player.Wait(1);
        var ice = Look();
        Assert.All(cells, cell => Assert.True(Differ(wood[cell], ice[cell]), $"The cell {cell} kept the look of the wood."));

        Dictionary<Vector2Int, SKColor[]> Look()
        {
            using var shot = SKBitmap.Decode(player.App.Stage.Capture());
            return cells.ToDictionary(cell => cell, cell => Samples(player, shot, cell));
        }
    }

    /// <summary>Colours over the upper part of a cell, where no shadow of the tile above falls.</summary>
    private static SKColor[] Samples(Player player, SKBitmap shot, Vector2Int cell)
    {
        var stage = player.App.Stage;
        var width = PointOf(new(1, 0)).X - PointOf(default).X;
        return
        [
            .. from row in Enumerable.Range(0, Grid)
               from column in Enumerable.Range(0, Grid)
               let at = PointOf(cell) + new Vector2(-0.3f + 0.6f * column / (Grid - 1), -0.3f + 0.45f * row / (Grid - 1)) * width
               let pixel = at * stage.PixelsPerUnit + stage.WindowSize.ToVector() / 2
               select shot.GetPixel((int)pixel.X, (int)pixel.Y),
        ];
    }

    private static bool Differ(SKColor[] one, SKColor[] other) =>
        one.Zip(other, (a, b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)).Average() > 12;
}
