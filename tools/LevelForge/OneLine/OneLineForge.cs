/*
 * Makes the one-line levels world by world, each with more segments than the last. Figure picks a
 * silhouette, has Facets fill it with dots and lines, and lets Cut choose a random share of those
 * lines until one stroke can draw them all; that stroke becomes the solution. The silhouettes'
 * turn and the fingerprints of figures already made are shared by all worlds, and every step draws
 * from Rng, so levels must be made one after another in a fixed order.
 */
using Mirvanta.Games.OneLine;
using Edge = (int A, int B);

namespace Mirvanta.LevelForge.OneLine;

/// <summary>
/// Faceted mirror figures. Difficulty is a figure's passes, and up to as many again for the share of blind strokes that get stuck.
/// </summary>
public sealed class OneLineForge : Forge
{
    private const int Levels = LevelData.totalLevelsPerWorld;

    private static readonly (int Fewest, int Most)[] Segments = [(3, 15), (8, 19), (11, 23), (17, 27), (22, 31), (26, 35)];

    /// <summary>
    /// Fingerprints of the figures returned so far, in all worlds.
    /// </summary>
    private readonly HashSet<string> _made = [];
    private readonly List<Vector2Int[]> _turn = [.. Silhouettes.Halves];

    public override string Game => "one-line";

    public override IEnumerable<(string Path, string Text)> Make(Action<string> report)
    {
        foreach (var (world, (fewest, most)) in Segments.Index())
        {
            // The power below 1 makes the count climb faster early on: in a world of 3 to 15
            // segments, halfway through is already about 10.
            var levels = Enumerable.Range(0, Levels).Select(index => Figure(
                segments: fewest + (int)MathF.Round((most - fewest) * MathF.Pow(index / (Levels - 1f), 0.75f)),
                doubles: world == 0 || (world == 2 && index < 3) || (index > 4 && index % 3 == 0) ? 0 : 1 + world / 4,
                arrows: world < 2 || (index > 4 && index % 4 == 1) ? 0 : world - 1 + index / 20)).ToList();
            // Difficulty draws from Rng too, so leaving out this report would change the worlds
            // that follow.
            report(Invariant.Format("world {0}: {1} to {2} segments, difficulty {3:F1}", world + 1, levels[0].ways.Count,
                levels.Max(level => level.ways.Count), levels.Average(Difficulty)));
            foreach (var (index, level) in levels.Index())
                yield return ($"Package_{world + 1}/level_{index + 1}.json", level.ToText());
        }
    }

    /// <summary>
    /// With 20 passes and 10 of the 40 blind strokes stuck, this is 20 * 1.25 = 25. A way is listed
    /// once for each pass it needs, and a stroke is stuck when no way is open but some are left.
    /// </summary>
    private static double Difficulty(LevelsOneLine level) => level.Solution.Count * (1 + Enumerable.Range(0, 40).Average(_ =>
    {
        var (left, dots) = (level.ways.SelectMany(way => Enumerable.Repeat(way, way.pathTag)).ToList(), level.Dots.ToList());
        for (var at = Rng.Pick(dots); left.FindAll(way => dots.Exists(dot => way.Leads(at, dot))) is { Count: > 0 } open;)
        {
            var way = Rng.Pick(open);
            left.Remove(way);
            at = way.startingGridPosition + way.endGridPositon - at;
        }

        return left.Count > 0 ? 1 : 0;
    }));

    /// <summary>A random stroke over all the edges, or a shorter list when there is none.</summary>
    private static List<int> Stroke(List<Edge> edges, int start)
    {
        // Hierholzer's method: walk until no edge is left at a dot, then back out, noting each dot
        // as it is left. A full stroke has one stop more than there are edges. The caller must
        // have checked the odd dots and start at one if there are any, as a wrong start can give a
        // full-length list that is no stroke.
        var (left, walk, stops) = (Rng.Shuffled(edges).ToList(), new Stack<int>([start]), new List<int>());
        while (walk.TryPeek(out var at))
        {
            var next = left.FindIndex(edge => edge.A == at || edge.B == at);
            if (next < 0)
            {
                stops.Add(walk.Pop());
                continue;
            }

            walk.Push(left[next].A + left[next].B - at);
            left.RemoveAt(next);
        }

        return stops;
    }

    private static LevelsOneLine? Cut(Facets facets, int segments, int slack, int doubles, int arrows)
    {
        var edges = facets.Outline.ToList();
        // The filter runs as the loop does, so each pair is measured against the edges added so
        // far. With one place left, a pair of two is passed over but a single line still fits.
        foreach (var pair in Rng.Shuffled(facets.Inner).Where(pair => edges.Count + pair.Length <= segments))
            edges.AddRange(pair);
        if (edges.Count < segments - slack || facets.Dots.Skip(facets.Outline.Count).Any(dot => Degree(dot) < 3))
            return null;
        // Past the first few, a bare outline would be no puzzle.
        if (edges.Count - facets.Outline.Count < (edges.Count - 1) / 4 + edges.Count / 10)
            return null;
        // Both lines of a mirror pair are doubled, so this can add up to twice the number asked
        // for. It must come before the odd dots are counted, as a second pass changes the degree
        // of both ends.
        var twice = Rng.Shuffled(edges.Where(edge => Facets.HasRoomForAMark(edge, edges))).Take(doubles).SelectMany(Facets.PairOf)
            .Distinct().ToList();
        edges.AddRange(twice);
        var odd = facets.Dots.FindAll(dot => Degree(dot) % 2 == 1);
        // One stroke can cover the edges only if none or two dots have an odd degree, and with two
        // it must start at one of them. Too few stops means that some edges are cut off from the
        // rest.
        if (odd.Count > 2 || Stroke(edges, Rng.Pick(odd.Count > 0 ? odd : facets.Dots)) is var stops && stops.Count <= edges.Count)
            return null;
        var marked = Rng.Shuffled(edges.Except(twice).Where(edge => Facets.HasRoomForAMark(edge, edges))).Take(arrows).ToList();
        // Edges are stored lower end first but the stroke may run either way, so both orders are
        // looked up.
        return LevelsOneLine.Of(stops.Zip(stops.Skip(1), (from, to) =>
            new Pass(Facets.GridNumber(from), Facets.GridNumber(to), marked.Contains((from, to)) || marked.Contains((to, from)))));

        int Degree(int dot) => edges.Count(edge => edge.A == dot || edge.B == dot);
    }

    /// <summary>
    /// Undoes Facets.GridNumber, where column 0 is numbered ten higher: 60 is column 0 of row 5,
    /// and 59 is column 9 of it.
    /// </summary>
    private static Vector2Int CellOf(int gridNumber) => new(gridNumber % 10, (gridNumber - 1) / 10);

    /// <summary>Tries the silhouettes in turn, starting with the one that has waited longest.</summary>
    private LevelsOneLine Figure(int segments, int doubles, int arrows)
    {
        // Each round of slack admits more silhouettes and a wider range of sizes. For 24 segments
        // at slack 2, Cut aims for 26 and accepts 20 before doubling.
        for (var slack = 0; slack < 12; slack++)
        {
            foreach (var half in _turn.Where(half => 2 * half.Length <= segments + slack + 1 && (7 + slack) * half.Length >= segments)
                .SelectMany(half => Enumerable.Repeat(half, 6)))
            {
                var facets = new Facets(half, innerDots: Math.Max(0, (segments + slack - 4 * half.Length) / 3 + Rng.Range(0, 7)));
                var level = !facets.Outline.All(facets.IsClear) ? null
                    : Enumerable.Range(0, 60).Select(_ => Cut(facets, segments + slack, 2 * slack + segments / 12, doubles, arrows))
                    .FirstOrDefault(cut => cut != null);
                // The sum of a way's end cells is the same in either direction. Arrows and doubles
                // are left out, so figures that differ only in those count as the same.
                if (level == null || !_made.Add(
                    Symmetry.Fingerprint(level.ways.Select(way => (CellOf(way.startingGridPosition) + CellOf(way.endGridPositon), "")))))
                    continue;
                // Changing the list inside its own loop works only because the method returns at
                // once.
                _turn.Remove(half);
                _turn.Add(half);
                return level;
            }
        }

        throw new InvalidOperationException($"No new figure of {segments} segments.");
    }
}
