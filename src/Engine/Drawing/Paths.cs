/*
 * Turns a list of points into a Skia path, replacing each rounded corner with a quadratic curve
 * whose control point is the corner itself.
 */
using SkiaSharp;

namespace Mirvanta.Engine;

/// <summary>Builds outlines.</summary>
public static class Paths
{
    /// <summary>Straight lines through points, with each corner rounded off over the given distance.</summary>
    public static SKPath Through(ReadOnlySpan<Vector2> points, bool closed, float rounding = 0)
    {
        using var path = new SKPathBuilder();
        for (var i = 0; i < points.Length; i++)
        {
            var corner = points[i];
            // The two ends of an open line have only one neighbour, so they stay sharp.
            var rounded = rounding > 0 && (closed || (i > 0 && i < points.Length - 1));
            var entry = rounded ? Toward(corner, points[(i + points.Length - 1) % points.Length], rounding) : corner;
            if (i == 0)
                path.MoveTo(entry);
            else
                path.LineTo(entry);
            if (rounded)
                path.QuadTo(corner, Toward(corner, points[(i + 1) % points.Length], rounding));
        }

        if (closed)
            path.Close();
        return path.Detach();
    }

    /// <summary>
    /// Going at most halfway keeps the curves at both ends of an edge from overlapping: on an edge
    /// of 10, a distance of 3 moves 3, but 8 moves 5.
    /// </summary>
    private static Vector2 Toward(Vector2 from, Vector2 to, float distance) =>
        from == to ? from : Vector2.Lerp(from, to, Math.Min(0.5f, distance / Vector2.Distance(from, to)));
}
