using Mirvanta.Games.Ball;

namespace Mirvanta.LevelForge.Ball;

/// <summary>What goes into one board.</summary>
/// <param name="Length">Cells of the channel, with the start and the goal.</param>
/// <param name="Pinned">Pieces of the channel that are bolted down.</param>
/// <param name="Posts">Blank tiles that are bolted down.</param>
/// <param name="Decoys">Channel tiles that the solution does not need.</param>
internal sealed record Recipe(int Size, int Par, int Length, int Gaps, int Pinned = 0, int Posts = 0, int Decoys = 0);

/// <summary>Lays a finished channel, fills the board around it, and slides the tiles away from there.</summary>
internal static class Carver
{
    /// <summary>How often a slide is taken that leads no farther from the solution. These make the knots of a puzzle.</summary>
    private const float DetourShare = 0.1f;

    /// <summary>A scrambled board and the way back, or null when this try came to nothing.</summary>
    public static (Layout Layout, Slide[] Solution)? Try(Recipe recipe)
    {
        if (Channel(recipe) is not { } channel)
            return null;
        var solved = new Layout(recipe.Size, Furnish(recipe, channel));
        var pieces = solved.Pieces();
        var onChannel = channel.Aggregate(0UL, (all, cell) => all | 1UL << (cell.X + cell.Y * recipe.Size));
        var route = new Route(solved, [.. pieces.Select(tiles => tiles & onChannel)]);
        List<Slide> scramble = [];
        for (var length = recipe.Par + Rng.Range(0, 1 + recipe.Par / 4); scramble.Count < length;)
        {
            var options = solved.Slides(pieces).FindAll(move => !scramble.Contains(new Slide(move.Slide.To, move.Slide.From)));
            var away = options.FindAll(move => route.Change(pieces, move.Kind, move.Slide) > 0);
            if (options.Count == 0)
                return null;
            var (kind, slide) = Rng.Pick(away.Count == 0 || Rng.Value < DetourShare ? options : away);
            pieces[kind] = Route.Moved(pieces[kind], slide);
            scramble.Add(slide);
        }

        var back = scramble.Select(slide => new Slide(slide.To, slide.From)).Reverse();
        return (new Layout(recipe.Size, Layout.After(solved.Cells, scramble)), [.. back]);
    }

    private static List<Vector2Int>? Channel(Recipe recipe)
    {
        var board = new Vector2Int(recipe.Size, recipe.Size);
        List<Vector2Int> cells = [new(Rng.Range(0, recipe.Size), Rng.Range(0, recipe.Size))];
        while (cells.Count < recipe.Length)
        {
            var onward = Vector2Int.Steps.Select(step => cells[^1] + step).Where(cell => cell.IsInside(board)).Except(cells).ToList();
            if (onward.Count == 0)
                return null;
            cells.Add(Rng.Pick(onward));
        }

        // Ends that lie close together invite a short cut.
        var span = cells[^1] - cells[0];
        return Math.Abs(span.X) + Math.Abs(span.Y) >= recipe.Size - 1 ? cells : null;
    }

    private static TileP[] Furnish(Recipe recipe, List<Vector2Int> channel)
    {
        var pinned = Rng.Shuffled(channel[1..^1]).Take(recipe.Pinned).ToList();
        var filling = new Queue<TileP>(Rng.Shuffled(Enumerable.Repeat(TileP.Empty, recipe.Gaps)
            .Concat(Enumerable.Repeat(new TileP(TileUB.Type.Fixed, []), recipe.Posts))
            .Concat(Enumerable.Range(0, recipe.Decoys)
                .Select(_ => new TileP(TileUB.Type.Normal, Rng.Pick([.. MonoUtils.Channels.Skip(1)]))))
            .Concat(Enumerable.Repeat(new TileP(TileUB.Type.Normal, []), recipe.Size * recipe.Size))
            .Take(recipe.Size * recipe.Size - channel.Count)));
        return [.. new Vector2Int(recipe.Size, recipe.Size).Cells().Select(cell =>
        {
            var i = channel.IndexOf(cell);
            if (i < 0)
                return filling.Dequeue();
            var type = i == 0 ? TileUB.Type.Start : i == channel.Count - 1 ? TileUB.Type.Goal
                : pinned.Contains(cell) ? TileUB.Type.Fixed : TileUB.Type.Normal;
            var joined = channel.Where((_, other) => Math.Abs(other - i) == 1);
            return new TileP(type, [.. joined.Select(other => TileUB.SideToward(other - cell)).Order()]);
        })];
    }
}
