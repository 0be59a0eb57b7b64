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

    /// <summary>No two kinds of tile look alike, in any theme, so a player can tell each channel and what moves.</summary>
    [Fact]
    public void EveryKindOfTileHasALookOfItsOwnInEveryTheme()
    {
        const float Side = 90;
        var kinds = MonoUtils.tilePs;
        foreach (var theme in TileTheme.All)
        {
            using var player = Player.Showing(() => new Node().With(kinds.Select((kind, i) =>
                new Picture(Sprite.Drawn(TileTheme.Unit, painter => theme.DrawTile(painter, kind, 0)))
                {
                    Position = new Vector2(i % 5 - 2, i / 5 - 2) * (Side + 10),
                }.Sized(Side))));
            player.Wait(0.1f);
            using var shot = SKBitmap.Decode(player.App.Stage.Capture());
            var looks = player.All<Picture>().Select(picture => Samples(player, shot, picture.WorldPosition, Side)).ToList();
            Assert.Equal(kinds.Count, looks.Count);
            foreach (var (one, other) in from i in kinds.Index() from j in kinds.Index() where i.Index < j.Index select (i, j))
                Assert.True(Differ(looks[one.Index], looks[other.Index]), $"{theme.Name.En}: {Name(one.Item)} looks like {Name(other.Item)}.");
        }

        static string Name(TileP kind) => $"{kind.type} {string.Join(' ', kind.paths)}";
    }

    /// <summary>Colours over the upper part of a cell, where no shadow of the tile above falls.</summary>
    private static SKColor[] Samples(Player player, SKBitmap shot, Vector2Int cell) =>
        Samples(player, shot, PointOf(cell), PointOf(new(1, 0)).X - PointOf(default).X, -0.3f, 0.15f);

    /// <summary>Colours on a grid over a square around a point, from a share of its side above the middle to one below.</summary>
    private static SKColor[] Samples(Player player, SKBitmap shot, Vector2 middle, float side, float top = -0.4f, float bottom = 0.4f)
    {
        var stage = player.App.Stage;
        return
        [
            .. from row in Enumerable.Range(0, Grid)
               from column in Enumerable.Range(0, Grid)
               let at = middle + new Vector2(-0.3f + 0.6f * column / (Grid - 1), top + (bottom - top) * row / (Grid - 1)) * side
               let pixel = at * stage.PixelsPerUnit + stage.WindowSize.ToVector() / 2
               select shot.GetPixel((int)pixel.X, (int)pixel.Y),
        ];
    }

    private static bool Differ(SKColor[] one, SKColor[] other) =>
        one.Zip(other, (a, b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)).Average() > 12;
}
