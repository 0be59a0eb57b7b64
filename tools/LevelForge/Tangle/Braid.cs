using Mirvanta.Games.Tangle;
using static System.Math;

namespace Mirvanta.LevelForge.Tangle;

/// <summary>
/// A board's state without its physics: which sockets are taken, and how the ropes are wound, in Dynnikov coordinates.
/// Two windings have the same coordinates exactly when one can be shaken into the other.
/// </summary>
internal sealed class Braid(int sockets, int[] taken, long[] winding)
{
    public string Key => $"{sockets} {string.Join(',', taken)} {string.Join(',', winding)}";

    public static IEnumerable<Braid> Solved(int ropes, int sockets) => Enumerable.Range(0, 1 << sockets)
        .Where(mask => int.PopCount(mask) == ropes)
        .Select(mask => Straight(sockets, [.. Enumerable.Range(0, sockets).Where(socket => (mask >> socket & 1) == 1)]));

    public static Braid Of(TangleLevel level) => level.Stages().Zip(level.scramble)
        .Aggregate(Straight(level.sockets, level.start), (braid, step) => braid.After(step.First[step.Second.rope], step.Second.socket));

    /// <summary>The keys of every state that some moves, or fewer, lead to.</summary>
    public static HashSet<string> Within(IEnumerable<Braid> origins, int moves)
    {
        var edge = origins.ToList();
        var reached = edge.Select(braid => braid.Key).ToHashSet();
        for (var move = 0; move < moves; move++)
            edge = [.. edge.SelectMany(braid => braid.Neighbours()).Where(next => reached.Add(next.Key))];
        return reached;
    }

    /// <summary>How many plugs a move passes over.</summary>
    public static int Passed(int[] taken, int from, int to) => taken.Count(socket => socket > Min(from, to) && socket < Max(from, to));

    private static Braid Straight(int sockets, int[] taken) => new(sockets, taken, [.. taken.SelectMany(_ => new long[] { 0, 1 })]);

    /// <summary>Swaps two neighbouring ropes: the left one passes over for a sign of 1, and the right one for -1.</summary>
    private static void Cross(Span<long> pair, int sign)
    {
        var (x1, y1, x2, y2) = (sign * pair[0], pair[1], sign * pair[2], pair[3]);
        var z = x1 - Min(y1, 0) - x2 + Max(y2, 0);
        (pair[0], pair[1]) = (sign * (x1 + Max(y1, 0) + Max(Max(y2, 0) - z, 0)), y2 - Max(z, 0));
        (pair[2], pair[3]) = (sign * (x2 + Min(y2, 0) + Min(Min(y1, 0) + z, 0)), y1 + Max(z, 0));
    }

    private IEnumerable<Braid> Neighbours() =>
        Enumerable.Range(0, sockets).Except(taken).SelectMany(free => taken.Select(plug => After(plug, free)));

    private Braid After(int from, int to)
    {
        var (next, place, sign) = (winding.ToArray(), Array.IndexOf(taken, from), Sign(to - from));
        for (var passed = Passed(taken, from, to); passed > 0; passed--, place += sign)
            Cross(next.AsSpan(2 * Min(place, place + sign), 4), sign);
        return new Braid(sockets, [.. taken.Except([from]).Append(to).Order()], next);
    }
}
