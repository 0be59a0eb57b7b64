/*
 * Paints one tile from two sources: Soil gives the state under the rules, and SoilPose says how
 * far the picture has come towards it. Draw works from the bottom up, with ground, casing, dry
 * channel, water and then the fixture, so the order of calls decides what covers what. Pipes and
 * water share the same mouths, hub and curve, which keeps the water inside its channel while the
 * tile turns.
 */
using SkiaSharp;

namespace Mirvanta.Games.Hex;

/// <summary>Draws a tile around the origin, in board units: its ground, its pipes and the water in them.</summary>
public static class SoilArt
{
    /// <summary>From a cell's middle to its corners.</summary>
    public const float CellRadius = 76;

    private const float GroundRadius = 70;
    /// <summary>
    /// Half the distance between neighbouring centres, 65.5, so pipes end on the line between two
    /// cells. The ground's edge is only about 60.6 out, and the pipes bridge the gap.
    /// </summary>
    private const float Reach = HexGrid.RowPitch / 2;
    private const float CasingWidth = 33;
    private const float ChannelWidth = 20;
    private const int CurvePoints = 7;

    public static void Draw(Painter painter, Soil soil, SoilPose pose, bool hovered = false)
    {
        // Between two rests it draws in its corners, as if to clear its neighbours.
        var between = MathF.Abs(MathF.Sin(pose.Steps * MathF.PI));
        using var saved = painter.Save(scale: 1 - 0.1f * between);
        var degrees = pose.Steps * HexGrid.SideDegrees;
        DrawGround(painter, soil, pose, degrees, hovered);

        var sides = Enumerable.Range(0, HexGrid.Sides).Where(side => HexGrid.Has(soil.Arms, side)).ToArray();
        // The part of the turn still to be shown. With Rotation 3 and Steps 2.5 it is -30 degrees,
        // and at rest it is 0, so the mouths then lie exactly on their sides.
        var lag = degrees - soil.Rotation * HexGrid.SideDegrees;
        var mouths = Array.ConvertAll(sides, side => Geometry.Direction(side * HexGrid.SideDegrees - 90 + lag) * Reach);
        var hasFixture = soil.HasPolution || soil.HasPurifier || soil.IsFixed;
        // A plain two-armed pipe bends through a point halfway between the arms' control points
        // (half of each mouth), so the two curves join without a kink. Opposite mouths cancel out
        // and give a straight pipe. Other tiles meet in the middle.
        var hub = mouths is [var one, var other] && !hasFixture ? (one + other) / 4 : default;

        // Each layer runs further past the mouth than the one below it, 0.01, 0.025 and then 0.04
        // for water, so that no lower layer shows across the seam.
        DrawPipes(painter, mouths, hub, Palette.White, CasingWidth, overhang: 0.01f);
        DrawPipes(painter, mouths, hub, HexStyle.DryChannel, ChannelWidth, overhang: 0.025f);
        if (soil.HasWater && pose.Fill > 0)
            DrawWater(painter, soil, sides, mouths, hub, pose.Fill);
        FixtureArt.Draw(painter, soil, pose);
    }

    private static void DrawGround(Painter painter, Soil soil, SoilPose pose, float degrees, bool hovered)
    {
        var color = soil.IsFixed ? HexStyle.Stone : Palette.Sand.Mix(Palette.Amber, 0.1f).Mix(HexStyle.Meadow, pose.Bloom);
        var face = new Vector2(0, -2);
        // Only the corners turn with the tile. The offsets stay upright, so the darker rim remains
        // at the bottom.
        painter.Hexagon(new Vector2(0, 5), GroundRadius, color.Darker(0.2f), degrees);
        painter.Hexagon(face, GroundRadius, hovered ? color.Lighter(0.35f) : color, degrees);
        foreach (var corner in Geometry.RegularPolygon(face, GroundRadius * 0.78f, HexGrid.Sides, degrees))
            painter.Circle(corner, soil.IsFixed ? 4.5f : 2.6f, color.Darker(soil.IsFixed ? 0.28f : 0.12f));
    }

    private static void DrawPipes(Painter painter, Vector2[] mouths, Vector2 hub, Color color, float width, float overhang)
    {
        foreach (var mouth in mouths)
            DrawArm(painter, mouth, hub, -overhang, 1, color, width);
        painter.Circle(hub, width / 2, color);
    }

    private static void DrawWater(Painter painter, Soil soil, int[] sides, Vector2[] mouths, Vector2 hub, float fill)
    {
        const float Overhang = -0.04f;
        // With an inlet, the first half of the fill runs in and the second half runs out. At 0.25
        // the inlet is wet to 0.5 and the other arms start beyond 1, so they are dropped; at 0.75
        // they are wet from 0.48 to the hub. Without an inlet, the water spreads from the hub at
        // once.
        var (entered, left) = soil.Inlet == HexGrid.None ? (1, fill) : (Math.Min(1, 2 * fill), 2 * fill - 1);
        var stretches = sides
            .Select((side, i) => (Mouth: mouths[i], Color: soil.ColorAt(side),
                From: side == soil.Inlet ? Overhang : float.Lerp(1, Overhang, left), To: side == soil.Inlet ? entered : 1))
            .Where(stretch => stretch.From < stretch.To).ToList();
        if (left > 0)
            painter.Circle(hub, ChannelWidth / 2, HexStyle.WaterOf(soil.PolutionID));
        foreach (var (mouth, color, from, to) in stretches)
            DrawArm(painter, mouth, hub, from, to, HexStyle.WaterOf(color), ChannelWidth);
        // A second pass, so that no arm's water covers a mark already drawn on another.
        foreach (var (mouth, color, from, to) in stretches)
        {
            if (color == Pollution.None)
            {
                DrawArm(painter, mouth, hub, from, to, Palette.Sky.Lighter(0.5f), 5);
                continue;
            }

            foreach (var along in (ReadOnlySpan<float>)[0.2f, 0.68f])
            {
                if (along >= from && along <= to)
                    painter.Mark(color, Along(mouth, hub, along), 6.5f);
            }
        }
    }

    /// <summary>Part of the curve from a pipe's mouth (0) to the hub (1), cut off square so that it meets the next tile's.</summary>
    private static void DrawArm(Painter painter, Vector2 mouth, Vector2 hub, float from, float to, Color color, float width)
    {
        // With the hub in the middle the curve is a straight line, for which two points are
        // enough.
        Span<Vector2> points = stackalloc Vector2[hub.LengthSquared() < 1 ? 2 : CurvePoints];
        for (var i = 0; i < points.Length; i++)
            points[i] = Along(mouth, hub, float.Lerp(from, to, (float)i / (points.Length - 1)));
        var paint = painter.Paint(color, width);
        var cap = paint.StrokeCap;
        paint.StrokeCap = SKStrokeCap.Butt;
        painter.Polyline(points, color, width);
        paint.StrokeCap = cap;
    }

    /// <summary>
    /// A quadratic curve whose control point is half the mouth, so it leaves the mouth at right
    /// angles to the side and lines up with the next tile. A t below 0 carries on outward.
    /// </summary>
    private static Vector2 Along(Vector2 mouth, Vector2 hub, float t) =>
        Vector2.Lerp(Vector2.Lerp(mouth, mouth / 2, t), Vector2.Lerp(mouth / 2, hub, t), t);
}
