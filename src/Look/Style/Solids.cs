namespace Mirvanta.Look;

/// <summary>Shaded solids for the boards that are seen in depth. Draw them from back to front.</summary>
public static class Solids
{
    /// <summary>A block with soft corners, a lit top and shaded sides.</summary>
    /// <param name="foot">The middle of its underside.</param>
    /// <param name="yaw">Degrees that it is turned about the upright.</param>
    /// <param name="rounding">In world units.</param>
    public static void Block(this Painter painter, Camera camera, Vector3 foot, Vector3 size, Color color, float yaw = 0, float rounding =
        0.1f)
    {
        Span<Vector2> corners = stackalloc Vector2[8];
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(yaw));
        for (var i = 0; i < corners.Length; i++)
        {
            var flat = Vector2.Transform(new Vector2(i % 4 is 0 or 3 ? -size.X : size.X, i % 4 < 2 ? -size.Z : size.Z) / 2, turn);
            corners[i] = camera.Project(foot + new Vector3(flat.X, i < 4 ? size.Y : 0, flat.Y));
        }

        var radius = rounding * camera.ScaleAt(foot);
        Span<Vector2> outline = stackalloc Vector2[corners.Length];

        // The edges of a thin slab are too short to round off, so its underside alone stands for its sides.
        painter.Polygon(
            size.Y < rounding ? corners[4..] : outline[..Hull(corners, outline)], Art.LipOf(color).Darker(0.06f), rounding: radius);
        painter.Polygon(corners[..4], color, rounding: radius);
    }

    /// <summary>Wraps the points in their convex outline, and returns how many corners it has.</summary>
    private static int Hull(ReadOnlySpan<Vector2> points, Span<Vector2> outline)
    {
        var start = points[0];
        foreach (var point in points)
            start = (point.X, point.Y).CompareTo((start.X, start.Y)) < 0 ? point : start;
        var (count, corner) = (0, start);
        do
        {
            var next = outline[count++] = corner;
            foreach (var point in points)
            {
                var side = Vector2.Cross(next - corner, point - corner);
                if (side < 0 || (side == 0 && Vector2.DistanceSquared(corner, point) > Vector2.DistanceSquared(corner, next)))
                    next = point;
            }

            corner = next;
        }
        while (corner != start && count < outline.Length);
        return count;
    }
}
