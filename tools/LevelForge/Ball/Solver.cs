/*
 * Looks for a solution with fewer slides than the one it is given. Run first lets Lay walk out the
 * channels that the board's tiles could form from start to goal, each kept as a Route with its
 * estimate, and then has Search look for a shorter way to each. Best is the bound that both cut
 * against, so every improvement narrows what follows. Laying and searching draw on one budget, and
 * once that is overspent both stop and IsProved turns false.
 */
using System.Runtime.InteropServices;
using Mirvanta.Games.Ball;

namespace Mirvanta.LevelForge.Ball;

/// <summary>Shortens a known solution by branch and bound, over every route that the tiles could form.</summary>
internal sealed class Solver(Layout layout, Slide[] known, int budget)
{
    private const int RouteEffort = 20;

    /// <summary>
    /// Looked up by entry side and then exit side, both as numbers, so the values of Path must run
    /// from 0 without gaps.
    /// </summary>
    private static readonly int[][] KindJoining = [.. Enum.GetValues<TileUB.Path>().Select(entry =>
        Enum.GetValues<TileUB.Path>().Select(exit => entry == exit ? -1 : Layout.KindOf([entry, exit])).ToArray())];

    private readonly ulong[] _pieces = layout.Pieces();
    private readonly List<(Route Route, int Estimate)> _routes = [];
    private readonly List<Slide> _slides = [];
    private readonly Dictionary<Position, int> _seen = [];
    private Option[] _options = new Option[256];
    private int _optionsUsed;
    private int _effort;

    public Slide[] Best { get; private set; } = known;

    /// <summary>The search came to its end, so nothing is shorter than <see cref="Best"/>.</summary>
    public bool IsProved => _effort <= budget;

    /// <param name="tooShort">A length at which the board is of no use, so that the search may stop.</param>
    public void Run(int tooShort)
    {
        Lay(layout.Start, layout.Cells[layout.Start].paths[0], new ulong[_pieces.Length], 0, 0);
        // Routes that look cheapest come first: a Best found early lets Search drop later ones at
        // its first check.
        foreach (var (route, estimate) in _routes.OrderBy(found => found.Estimate))
        {
            if (Best.Length <= tooShort)
                return;
            // Slide counts noted for one route say nothing about another, whose channel lies
            // elsewhere.
            _seen.Clear();
            Search(route, estimate);
        }
    }

    private void Lay(int from, TileUB.Path leaving, ulong[] wanted, ulong used, int atLeast)
    {
        var step = TileUB.GetPathVector(leaving);
        var (cell, entry) = (layout.Beside(from, step), TileUB.SideToward(-step));
        if (cell < 0 || (used >> cell & 1) != 0 || atLeast >= Best.Length || ++_effort > budget)
            return;
        used |= 1UL << cell;
        var tile = layout.Cells[cell];
        if (layout.IsOpen(cell))
        {
            foreach (var (exit, kind) in KindJoining[(int)entry].Index())
            {
                // Skips going back out by the entry, and kinds whose tiles this route has already
                // used up.
                if (kind < 0 || BitOperations.PopCount(wanted[kind]) == BitOperations.PopCount(_pieces[kind]))
                    continue;
                wanted[kind] ^= 1UL << cell;
                // Two cells may count the same nearest tile, so the sum can fall short of the real
                // cost but not exceed it.
                Lay(cell, (TileUB.Path)exit, wanted, used, atLeast + Nearest(cell, _pieces[kind]));
                wanted[kind] ^= 1UL << cell;
            }
        }
        else if (tile.type == TileUB.Type.Fixed && tile.paths.Contains(entry))
        {
            Lay(cell, tile.paths.First(side => side != entry), wanted, used, atLeast);
        }
        else if (tile.type == TileUB.Type.Goal && tile.paths.Contains(entry))
        {
            // The set is copied because the callers undo their own bits in it on the way back.
            var route = new Route(layout, [.. wanted]);
            _routes.Add((route, route.Estimate(_pieces)));
            _effort += RouteEffort;
        }
    }

    private int Nearest(int cell, ulong tiles)
    {
        var nearest = Layout.Far;
        for (; tiles != 0; tiles &= tiles - 1)
            nearest = Math.Min(nearest, layout.Distance[cell][BitOperations.TrailingZeroCount(tiles)]);
        return nearest;
    }

    private void Search(Route route, int estimate)
    {
        // With 6 slides made, an estimate of 4 and a Best of 10, the result could only tie, so the
        // branch ends.
        if (_slides.Count + estimate >= Best.Length || !IsProved)
            return;
        if (estimate == 0)
        {
            Best = [.. _slides];
            return;
        }

        // Each cell's kind, counted from 1, is spelled in three bits.
        var p = _pieces;
        // Kind 4 counts as 5, binary 101, so it goes into the low and high planes; empty cells
        // stay 0.
        ref var seen = ref CollectionsMarshal.GetValueRefOrAddDefault(
            _seen, new(p[0] | p[2] | p[4] | p[6], p[1] | p[2] | p[5] | p[6], p[3] | p[4] | p[5] | p[6]), out var known);
        if (known && seen <= _slides.Count)
            return;
        // Must be written before the recursion, which adds entries and may move the storage that
        // this reference points into.
        seen = _slides.Count;

        // The options of every depth share one buffer: this one's lie from first to last, the deeper ones after.
        var first = _optionsUsed;
        var taken = 0UL;
        foreach (var tiles in p)
            taken |= tiles;
        for (var kind = 0; kind < p.Length; kind++)
        {
            var before = route.Cost(kind, p[kind]);
            for (var rest = p[kind]; rest != 0; rest &= rest - 1)
            {
                var from = BitOperations.TrailingZeroCount(rest);
                foreach (var to in layout.Neighbours[from])
                {
                    if ((taken >> to & 1) == 0)
                        Insert(first, new Option(kind, new Slide(from, to), route.Cost(kind, Route.Moved(p[kind], new(from, to))) - before));
                }
            }
        }

        var last = _optionsUsed;
        _effort += last - first;
        for (var i = first; i < last; i++)
        {
            // Read through the field each time, since a deeper call may have replaced the array
            // with a larger one.
            var (kind, slide, change) = _options[i];
            p[kind] = Route.Moved(p[kind], slide);
            _slides.Add(slide);
            Search(route, estimate + change);
            _slides.RemoveAt(_slides.Count - 1);
            // Moved flips two bits, so the same slide applied again puts the tile back.
            p[kind] = Route.Moved(p[kind], slide);
        }

        _optionsUsed = first;
    }

    /// <summary>Adds an option after those that change the estimate as little or less, so that ties keep their order.</summary>
    private void Insert(int first, Option option)
    {
        if (_optionsUsed == _options.Length)
            Array.Resize(ref _options, _options.Length * 2);
        var i = _optionsUsed++;
        // Ascending order tries slides that approach the route first.
        for (; i > first && _options[i - 1].Change > option.Change; i--)
            _options[i] = _options[i - 1];
        _options[i] = option;
    }

    private readonly record struct Option(int Kind, Slide Slide, int Change);

    /// <summary>A board by its tiles' kinds, in three bit planes.</summary>
    private readonly record struct Position(ulong Low, ulong Middle, ulong High)
    {
        public bool Equals(Position other) => Low == other.Low && Middle == other.Middle && High == other.High;

        /// <summary>
        /// Unequal boards may share a hash; Equals compares all three planes, so that costs only
        /// time.
        /// </summary>
        public override int GetHashCode() => (int)BitOperations.Crc32C(BitOperations.Crc32C((uint)Low.GetHashCode(), Middle), High);
    }
}
