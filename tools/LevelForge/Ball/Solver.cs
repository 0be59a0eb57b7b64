using Mirvanta.Games.Ball;

namespace Mirvanta.LevelForge.Ball;

/// <summary>Shortens a known solution by branch and bound, over every route that the tiles could form.</summary>
internal sealed class Solver(Layout layout, Slide[] known, int budget)
{
    private const int RouteEffort = 20;

    private static readonly int[][] KindJoining = [.. Enum.GetValues<TileUB.Path>().Select(entry =>
        Enum.GetValues<TileUB.Path>().Select(exit => entry == exit ? -1 : Layout.KindOf([entry, exit])).ToArray())];

    private readonly ulong[] _pieces = layout.Pieces();
    private readonly List<(Route Route, int Estimate)> _routes = [];
    private readonly List<Slide> _slides = [];
    private readonly Dictionary<(ulong, ulong, ulong), int> _seen = [];
    private int _effort;

    public Slide[] Best { get; private set; } = known;

    /// <summary>The search came to its end, so nothing is shorter than <see cref="Best"/>.</summary>
    public bool IsProved => _effort <= budget;

    /// <param name="tooShort">A length at which the board is of no use, so that the search may stop.</param>
    public void Run(int tooShort)
    {
        Lay(layout.Start, layout.Cells[layout.Start].paths[0], new ulong[_pieces.Length], 0, 0);
        foreach (var (route, estimate) in _routes.OrderBy(found => found.Estimate))
        {
            if (Best.Length <= tooShort)
                return;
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
                if (kind < 0 || BitOperations.PopCount(wanted[kind]) == BitOperations.PopCount(_pieces[kind]))
                    continue;
                wanted[kind] ^= 1UL << cell;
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
        if (_slides.Count + estimate >= Best.Length || !IsProved)
            return;
        if (estimate == 0)
        {
            Best = [.. _slides];
            return;
        }

        // Each cell's kind, counted from 1, is spelled in three bits.
        var p = _pieces;
        var position = (p[0] | p[2] | p[4] | p[6], p[1] | p[2] | p[5] | p[6], p[3] | p[4] | p[5] | p[6]);
        if (_seen.GetValueOrDefault(position, int.MaxValue) <= _slides.Count)
            return;
        _seen[position] = _slides.Count;

        var options = layout.Slides(p).ConvertAll(move => (move.Kind, move.Slide, Change: route.Change(p, move.Kind, move.Slide)));
        _effort += options.Count;
        foreach (var (kind, slide, change) in options.OrderBy(option => option.Change))
        {
            p[kind] = Route.Moved(p[kind], slide);
            _slides.Add(slide);
            Search(route, estimate + change);
            _slides.RemoveAt(_slides.Count - 1);
            p[kind] = Route.Moved(p[kind], slide);
        }
    }
}
