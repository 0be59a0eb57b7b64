/*
 * Checks stored pars against a breadth-first search that shares only PipeWalk's test for an open
 * channel with the game's rules. Sample picks the levels, and FewestSlides turns each into a flat
 * array of tile numbers and widens it one slide at a time. Since a layer holds the boards first
 * reached in that many slides, the first layer with a win gives the par.
 */
namespace Mirvanta.Games.Ball.Tests;

/// <summary>The par of a level is the fewest slides that open the channel, found here by a search of our own.</summary>
public sealed class ParTests
{
    private const int MostBoards = 3_000_000;

    /// <summary>Every twelfth level of the first world, and the smaller boards of the second, whose search stays short.</summary>
    public static IEnumerable<object[]> Sample =>
        Enumerable.Range(0, Const.NUMLEVEL / 12).Select(i => new object[] { 0, i * 12 }).Concat([[1, 5], [1, 17], [1, 29], [1, 41]]);

    [Theory, MemberData(nameof(Sample))]
    public void TheParIsTheFewestSlidesThatWin(int world, int index)
    {
        using var player = Player.Showing(() => new Node());
        var level = Pellary.Utils.GetLevel(world, index)!;
        Assert.Equal(level.targetMove, FewestSlides(level));
    }

    /// <summary>A breadth-first search over boards, where each cell holds the number of its kind of tile, or 0.</summary>
    private static int FewestSlides(LevelUB level)
    {
        var size = level.size;
        var kinds = new List<TileP> { TileP.Empty };
        var first = new int[size * size];
        foreach (var (cell, tile) in level.Tiles())
        {
            // Tiles alike in type and paths share a number, so boards that differ only by swapping
            // them count as one. Stars are ignored because they don't change the channel.
            var kind = kinds.FindIndex(known => known.type == tile.type && known.paths.SequenceEqual(tile.paths));
            first[cell.Y * size + cell.X] = kind >= 0 ? kind : kinds.Count;
            if (kind < 0)
                kinds.Add(tile with { hasStar = false });
        }

        // Only Normal tiles move, so this index holds for every board searched.
        var start = Array.FindIndex(first, kind => kinds[kind].type == TileUB.Type.Start);
        var seen = new HashSet<string> { Key(first) };
        var layer = new List<int[]> { first };
        for (var slides = 0; layer.Count > 0; slides++)
        {
            if (layer.Any(Wins))
                return slides;
            var next = new List<int[]>();
            foreach (var board in layer)
            {
                for (var from = 0; from < board.Length; from++)
                {
                    if (kinds[board[from]].type != TileUB.Type.Normal)
                        continue;
                    foreach (var to in Neighbours(from).Where(to => board[to] == 0))
                    {
                        var moved = (int[])board.Clone();
                        (moved[to], moved[from]) = (moved[from], 0);
                        // Marking a board when it is queued keeps it from entering the same layer
                        // twice.
                        if (seen.Add(Key(moved)))
                            next.Add(moved);
                    }
                }
            }

            Assert.True(seen.Count < MostBoards, "The search grew too large.");
            layer = next;
        }

        return -1;

        // The bounds come first: at size 5, cell (5, 0) would otherwise read index 5, which is (0,
        // 1).
        bool Wins(int[] board) => PipeWalk.From(new(start % size, start / size), cell =>
            cell.IsInside(new(size, size)) && board[cell.Y * size + cell.X] is > 0 and var kind ? kinds[kind] : null) != null;

        IEnumerable<int> Neighbours(int cell)
        {
            var (x, y) = (cell % size, cell / size);
            if (x > 0)
                yield return cell - 1;
            if (x < size - 1)
                yield return cell + 1;
            if (y > 0)
                yield return cell - size;
            if (y < size - 1)
                yield return cell + size;
        }

        // The comma keeps 1,12 apart from 11,2.
        static string Key(int[] board) => string.Join(',', board);
    }
}
