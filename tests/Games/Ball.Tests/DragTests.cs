/*
 * Drags one tile slowly by fractions of a cell and checks where it settles. Each case gives a
 * sideways and an upright leg; the longer one picks the direction, and it must pass 0.2 of a cell
 * for the tile to move.
 */
using static Mirvanta.Games.Ball.Tests.BallPlayer;

namespace Mirvanta.Games.Ball.Tests;

/// <summary>Which way a slow drag moves a tile, and how far it must go first.</summary>
public sealed class DragTests
{
    [Theory]
    [InlineData(0.5f, 0.3f, "across")]
    [InlineData(0.3f, 0.5f, "upright")]
    [InlineData(0.4f, 0.4f, "upright")] // an exact diagonal counts as upright
    [InlineData(0.3f, 0, "across")]
    [InlineData(0, 0.3f, "upright")]
    [InlineData(0.15f, 0.1f, "stays")] // a fifth of a cell commits a slide
    [InlineData(0, 0.15f, "stays")]
    public void ADragSlidesATileAlongItsLongerLegOnceItIsPastAFifthOfACell(float sideways, float upright, string moves)
    {
        using var player = Player.Start(After(0));
        player.WaitUntil(() => !player.All<Modal>().Any() && !player.All<ScreenFader>().Any());
        // The tile must be free to move both ways, so that only the drag decides between them.
        var (tile, side, up) = (from candidate in Board.tiles.Values
                                from flat in new Vector2Int[] { new(1, 0), new(-1, 0) }
                                from tall in new Vector2Int[] { new(0, 1), new(0, -1) }
                                where candidate.CanMove(flat) && candidate.CanMove(tall)
                                select (candidate, flat, tall)).First();
        // Home is kept because the tile's position changes once it slides.
        var (home, at) = (tile.position, PointOf(tile.position));
        var to = at + (PointOf(home + side) - at) * sideways + (PointOf(home + up) - at) * upright;
        player.Press(at);
        for (var step = 1; step <= 10; step++)
            player.MoveTo(Vector2.Lerp(at, to, step / 10f));
        Assert.True(Vector2.Dot(tile.WorldPosition - at, to - at) > 0, "The tile follows the pointer.");
        // Holding still before the release leaves distance, not speed, to decide the outcome.
        player.Wait(1);
        player.Release(to);
        player.Wait(0.5f);
        // For example, 0.5 and 0.3 end at home + side, while 0.15 and 0.1 return home.
        Assert.Equal(moves switch { "across" => home + side, "upright" => home + up, _ => home }, tile.position);
    }
}
