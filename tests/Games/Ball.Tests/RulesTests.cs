/*
 * Checks three rules of the game on hand-built data: whether a ball's walk through the pipe
 * openings arrives, how many stars a number of moves earns, and how a level's map becomes tiles.
 */
using static Mirvanta.Games.Ball.TileUB.Path;

namespace Mirvanta.Games.Ball.Tests;

public sealed class RulesTests
{
    [Theory]
    [InlineData(new[] { Left, Right }, Left, true)]
    [InlineData(new[] { Left, Right }, Up, false)]
    [InlineData(new[] { Up, Right }, Left, false)]
    [InlineData(new[] { Left, Up }, Left, false)]
    [InlineData(new TileUB.Path[0], Left, false)]
    public void TheWalkNeedsEveryOpeningToFaceTheLast(TileUB.Path[] middle, TileUB.Path goal, bool arrives)
    {
        TileP[] row = [new(TileUB.Type.Start, [Right]), new(TileUB.Type.Normal, middle), new(TileUB.Type.Goal, [goal])];
        // Outside the row the lookup gives null, so [Left, Up] sends the ball up to no tile and
        // the walk fails.
        Assert.Equal(arrives, PipeWalk.From(default, cell => cell.Y == 0 ? row.ElementAtOrDefault(cell.X) : null) != null);
    }

    [Theory, InlineData(6, 5, 3), InlineData(6, 6, 3), InlineData(6, 8, 2), InlineData(6, 9, 1), InlineData(0, 1, 1)]
    public void MovesAreRatedAgainstThePar(int par, int moves, int stars) => Assert.Equal(stars, PipeWalk.StarsFor(par, moves));

    [Fact]
    public void OnlyTheFirstThreeStarsShowAndAShortMapLeavesCellsEmpty()
    {
        var tiles = new LevelUB { maps = [TileP.Empty, .. Enumerable.Repeat(new TileP(TileUB.Type.Normal, [], true), 4)] }.Tiles().ToList();
        Assert.Equal([true, true, true, false], tiles.Select(entry => entry.Tile.hasStar));
        // At four cells a row, index 4 lands at (0, 1); the empty first entry yields no tile.
        Assert.Equal(new Vector2Int(0, 1), tiles[^1].Cell);
    }
}
