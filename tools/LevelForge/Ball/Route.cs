using System.Runtime.InteropServices;
namespace Mirvanta.LevelForge.Ball;

/// <summary>One way to lay the channel: the cells that each kind of tile must fill. It knows how many slides that takes at least.</summary>
internal sealed class Route(Layout layout, ulong[] wanted)
{
    private readonly ulong _cells = wanted.Aggregate((all, kind) => all | kind);
    private readonly Dictionary<ulong, int>[] _known = [.. wanted.Select(_ => new Dictionary<ulong, int>())];

    public static ulong Moved(ulong tiles, Slide slide) => tiles ^ (1UL << slide.From) ^ (1UL << slide.To);

    /// <summary>Never more than the slides that are really needed, and 0 exactly when the channel is laid.</summary>
    public int Estimate(ulong[] pieces) => pieces.Select((tiles, kind) => Cost(kind, tiles)).Sum();

    /// <summary>What a slide does to the estimate.</summary>
    public int Change(ulong[] pieces, int kind, Slide slide) => Cost(kind, Moved(pieces[kind], slide)) - Cost(kind, pieces[kind]);

    /// <summary>The fewest slides that bring tiles of one kind, from these cells, to their places.</summary>
    public int Cost(int kind, ulong tiles)
    {
        ref var cost = ref CollectionsMarshal.GetValueRefOrAddDefault(_known[kind], tiles, out var known);
        if (!known)
            cost = Cheapest(wanted[kind], tiles, Layout.Far);
        return cost;
    }

    /// <summary>The best pairing of places and tiles, if it is below a limit. A spare tile that lies in the way costs one slide.</summary>
    private int Cheapest(ulong places, ulong tiles, int limit)
    {
        if (places == 0)
            return Math.Min(limit, BitOperations.PopCount(tiles & _cells));
        var distance = layout.Distance[BitOperations.TrailingZeroCount(places)];
        for (var rest = tiles; rest != 0; rest &= rest - 1)
        {
            var tile = BitOperations.TrailingZeroCount(rest);
            if (distance[tile] < limit)
                limit = distance[tile] + Cheapest(places & (places - 1), tiles ^ (1UL << tile), limit - distance[tile]);
        }

        return limit;
    }
}
