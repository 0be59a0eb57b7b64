/*
 * Builds the figure that a one-line level is cut from, all in the constructor: half a silhouette
 * is mirrored into a closed outline, inner dots are scattered inside it, then inner lines join the
 * dots in mirror pairs. The stages must run in this order, as each is tested against the dots and
 * lines already placed. Distances and angles are measured at the positions the game's GridManager
 * gives.
 */
using Mirvanta.Games.OneLine;
using Edge = (int A, int B);

namespace Mirvanta.LevelForge.OneLine;

/// <summary>A silhouette with some inner dots, cut into facets by lines that come in mirror pairs.</summary>
internal sealed class Facets
{
    /// <summary>In the grid's units. The pointer catches a dot from 0.3 away.</summary>
    private const float Clearance = 0.42f;
    private const float DotSpacing = 1.15f;
    private const float NarrowestAngle = 24;
    private const float ShortestMarked = 1.3f;
    private const int Axis = 4;

    public Facets(Vector2Int[] half, int innerDots)
    {
        var right = half.Select(point => point.Y * 10 + point.X + Axis).ToList();
        // Points on the axis are their own mirrors, so Distinct drops the second copy: 4, 57, 134
        // becomes the ring 4, 57, 134, 51.
        Dots = [.. right.Concat(right.Select(Mirror).Reverse()).Distinct()];
        Outline = [.. Dots.Zip([.. Dots.Skip(1), Dots[0]], Between)];
        var spots = Rng.Shuffled(Enumerable.Range(0, GridManager.DotCount).Where(spot => spot % 10 is >= Axis and <= 2 * Axis));
        foreach (var spot in spots.OrderBy(spot => spot % 10 != Axis || Rng.Value < 0.3f))
        {
            int[] pair = [.. new[] { spot, Mirror(spot) }.Distinct()];
            if (Dots.Count + pair.Length <= Outline.Count + innerDots && IsInside(At(spot))
                && Outline.All(edge => Gap(spot, edge) > 1.5f * Clearance)
                && Dots.All(dot => Vector2.Distance(At(dot), At(spot)) >= DotSpacing))
                Dots.AddRange(pair);
        }

        var lines = Outline.ToList();
        var chords = Dots.SelectMany(a => Dots.Where(b => a < b).Select(b => (A: a, B: b)))
            .Where(edge => IsClear(edge) && IsInside((At(edge.A) + At(edge.B)) / 2));
        foreach (var chord in chords.OrderBy(edge => Vector2.Distance(At(edge.A), At(edge.B)) * Rng.Range(1, 1.9f)))
        {
            var pair = PairOf(chord);
            // The two lines of a pair may cross each other on the axis; only too narrow an angle
            // at a shared dot rules them out.
            if (pair.Any(edge => lines.Exists(other => Clash(edge, other)))
                || (pair.Length == 2 && Meet(pair[0], pair[1]) is > 0 and < NarrowestAngle))
                continue;
            lines.AddRange(pair);
            Inner.Add(pair);
        }
    }

    /// <summary>Ten times the row plus the column.</summary>
    public List<int> Dots { get; }

    public List<Edge> Outline { get; }

    public List<Edge[]> Inner { get; } = [];

    public static int GridNumber(int dot) => dot % 10 == 0 ? dot + 10 : dot;

    /// <summary>
    /// A line that is its own mirror gives one edge: (51, 57) mirrors to (57, 51), which Between
    /// turns round again. Distinct sees this only if the edge comes with its lower end first.
    /// </summary>
    public static Edge[] PairOf(Edge edge) => [.. new[] { edge, Between(Mirror(edge.A), Mirror(edge.B)) }.Distinct()];

    /// <summary>A number or an arrow is only clear on a line that is long enough, and that no other crosses.</summary>
    public static bool HasRoomForAMark(Edge edge, List<Edge> edges) => Vector2.Distance(At(edge.A), At(edge.B)) >= ShortestMarked
        && !edges.Exists(other => Straddles(edge, other) && Straddles(other, edge));

    public bool IsClear(Edge edge) => Dots.All(dot => dot == edge.A || dot == edge.B || Gap(dot, edge) >= Clearance);

    private static Vector2 At(int dot) => GridManager.GetGridManger().GetPosForGrid(GridNumber(dot));

    /// <summary>
    /// 57 becomes 51. The column must be 0 to 8, as 59 would land in the row before, on 49.
    /// </summary>
    private static int Mirror(int dot) => dot / 10 * 10 + 2 * Axis - dot % 10;

    private static Edge Between(int a, int b) => (Math.Min(a, b), Math.Max(a, b));

    private static float Gap(int dot, Edge edge) => Vector2.Distance(At(dot), Geometry.NearestOnSegment(At(dot), At(edge.A), At(edge.B)));

    /// <summary>The angle in degrees at a shared dot, or -1 without one.</summary>
    private static float Meet(Edge first, Edge second)
    {
        var shared = first.A == second.A || first.A == second.B ? first.A : first.B == second.A || first.B == second.B ? first.B : -1;
        // Rounding can push the product of two unit vectors just past 1, where Acos gives NaN,
        // hence the clamp.
        return shared < 0 ? -1 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(Away(first), Away(second)), -1, 1)));

        Vector2 Away(Edge edge) => Vector2.Normalize(At(edge.A + edge.B - shared) - At(shared));
    }

    /// <summary>
    /// Lines with a common dot are judged by their angle alone, so a chord that repeats an outline
    /// edge clashes at 0 degrees. Others clash when each straddles the other.
    /// </summary>
    private static bool Clash(Edge first, Edge second) =>
        Meet(first, second) is >= 0 and var angle ? angle < NarrowestAngle : Straddles(first, second) && Straddles(second, first);

    /// <summary>
    /// True when the other's ends lie on opposite sides of the endless line through this one, so a
    /// crossing needs the test both ways. An end on the line gives 0 and does not count.
    /// </summary>
    private static bool Straddles(Edge line, Edge other)
    {
        var way = At(line.B) - At(line.A);
        return Side(other.A) * Side(other.B) < -1e-4f;

        float Side(int dot) => way.X * (At(dot) - At(line.A)).Y - way.Y * (At(dot) - At(line.A)).X;
    }

    /// <summary>
    /// Counts the sides crossed by a ray from the point towards larger X; an odd count is inside.
    /// Level sides fail the first test, which also keeps the division from being by zero.
    /// </summary>
    private bool IsInside(Vector2 point) => Outline.Select(edge => (From: At(edge.A), To: At(edge.B))).Count(side =>
        side.From.Y > point.Y != side.To.Y > point.Y
            && point.X < float.Lerp(side.From.X, side.To.X, (point.Y - side.From.Y) / (side.To.Y - side.From.Y))) % 2 == 1;
}
