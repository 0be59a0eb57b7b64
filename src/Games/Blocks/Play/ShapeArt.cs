/*
 * Merges lattice cells into one outline with a panel on each cell, and paints them raised, flat or
 * as a ghost. The constructor drops the edges that two cells share, chains the rest into closed
 * loops and insets each loop by the gap. The draw methods reuse these paths, and the caller sets
 * the painter's position and scale beforehand.
 */
using SkiaSharp;

namespace Mirvanta.Games.Blocks;

/// <summary>Some cells drawn as one glossy shape, around the middle of their bounds, in cell widths.</summary>
public sealed class ShapeArt
{
    private const float Lip = 0.09f;

    /// <summary>
    /// Even-odd filling keeps a hole open where the cells enclose one, since the hole's loop lies
    /// inside the outer loop.
    /// </summary>
    private readonly SKPath _outline = new() { FillType = SKPathFillType.EvenOdd };
    private readonly SKPath _facets = new();

    /// <param name="gap">How far the outline stays inside the cells' edges; below 0 it stands outside them.</param>
    /// <param name="facetScale">The size of the panel on each cell.</param>
    public ShapeArt(Lattice lattice, IReadOnlyCollection<CellPos> cells, float gap = 0.035f, float facetScale = 0.6f)
    {
        Bounds = lattice.BoundsOf(cells);
        var edges = new List<(Vector2 From, Vector2 To)>();
        foreach (var cell in cells)
        {
            var (corners, middle) =
                (Array.ConvertAll(lattice.CornersOf(cell), corner => corner - Bounds.Center), lattice.CentroidOf(cell) - Bounds.Center);
            _facets = Joined(_facets, [.. corners.Select(corner => Vector2.Lerp(middle, corner, facetScale))]);
            foreach (var (from, to) in corners.Zip([.. corners[1..], corners[0]]))
            {
                // Neighbours run along a shared edge in opposite directions, so an edge that meets
                // its reverse is interior and both are dropped. Two squares side by side keep 8 -
                // 2 = 6 edges.
                if (edges.RemoveAll(edge => Same(edge.From, to) && Same(edge.To, from)) == 0)
                    edges.Add((from, to));
            }
        }

        while (edges.Count > 0)
            _outline = Joined(_outline, Inset(TakeLoop(edges), gap));
    }

    /// <summary>Where the cells lie on their lattice.</summary>
    public Rect Bounds { get; }

    public void Draw(Painter painter, Color color)
    {
        painter.Path(_outline, Art.LipOf(color));
        using var raised = painter.Save(new Vector2(0, -Lip));
        DrawFlat(painter, color, color.Lighter(0.26f));
    }

    public void DrawFlat(Painter painter, Color color, Color facets)
    {
        painter.Path(_outline, color);
        painter.Path(_facets, facets);
    }

    public void DrawGhost(Painter painter, Color color)
    {
        painter.Path(_outline, color.WithAlpha(0.45f));
        painter.Path(_outline, color, stroke: 0.05f);
    }

    /// <summary>
    /// The limit is on the squared distance, so corners closer than about 0.032 count as one. That
    /// absorbs the rounding between neighbours' corners.
    /// </summary>
    private static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-3f;

    private static SKPath Joined(SKPath path, Vector2[] loop)
    {
        using var builder = new SKPathBuilder(path);
        builder.AddPath(Paths.Through(loop, closed: true, rounding: 0.14f));
        return builder.Detach();
    }

    /// <summary>
    /// Follows the edges from end to start, removing each one, until none continues the loop. The
    /// list must not be empty; edges of other loops stay in it for the next call.
    /// </summary>
    private static List<Vector2> TakeLoop(List<(Vector2 From, Vector2 To)> edges)
    {
        var loop = new List<Vector2>();
        for (var next = 0; next >= 0; next = edges.FindIndex(edge => Same(edge.From, loop[^1])))
        {
            loop.Add(edges[next].To);
            edges.RemoveAt(next);
        }

        return loop;
    }

    /// <summary>
    /// Moves each corner so that both of its edges shift by the gap. At a right angle the normals'
    /// dot product is 0, so normals (1, 0) and (0, 1) with a gap of 0.1 move the corner by (0.1,
    /// 0.1). On a straight run it is 1, and the corner moves 0.1 along the normal.
    /// </summary>
    private static Vector2[] Inset(List<Vector2> loop, float gap) => [.. loop.Select((corner, i) =>
    {
        var (before, after) = (Inward(corner - loop[(i + loop.Count - 1) % loop.Count]), Inward(loop[(i + 1) % loop.Count] - corner));
        return corner + gap * (before + after) / (1 + Vector2.Dot(before, after));
    })];

    /// <summary>
    /// A quarter turn: (1, 0) becomes (0, 1). With y pointing down this is inward only if a cell's
    /// corners run clockwise on screen.
    /// </summary>
    private static Vector2 Inward(Vector2 along) => Vector2.Normalize(new Vector2(-along.Y, along.X));
}
