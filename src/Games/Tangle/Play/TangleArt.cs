using SkiaSharp;

namespace Mirvanta.Games.Tangle;

/// <summary>Draws the table with its devices, ropes, strip and plugs.</summary>
public static class TangleArt
{
    public const float StripHeight = 0.22f;

    /// <summary>The plugs stand this far in front of where their ropes begin.</summary>
    public const float StripZ = -0.12f;

    public static readonly Camera Camera =
        new Camera(default, Pitch: 62, FieldOfView: 25, ViewHeight: 690).LookingAt(new Vector3(0, 0.2f, 3.4f), 21.3f);

    private static readonly Vector3 PlugSize = new(0.52f, 0.4f, 0.52f);
    private static readonly Color[] Colors =
        [Palette.Sky, Palette.Coral, Palette.Amber, Palette.Leaf, Palette.Violet, Palette.Pink, Palette.Ocean];

    // A bulb, a television, a fan, a radio, a laptop, a game pad and a camera. Each plug bears its device's sign.
    private static readonly Icon[] Signs = [.. "\uE2DC\uE754\uE9F2\uE77E\uE586\uE26E\uE10E".Select(code => Icons.Glyph(code))];

    public static Color ColorOf(int rope) => Colors[rope];

    public static Vector3 SocketAt(TangleLevel level, int socket) => new(level.SocketX(socket), StripHeight, StripZ);

    public static Vector3 FootOf(moveup plug) => new(plug.Position.X, StripHeight + plug.Position.Y, StripZ);

    public static Vector3 TopOf(moveup plug) => FootOf(plug) + Vector3.UnitY * PlugSize.Y;

    public static void DrawTable(Painter painter, TangleLevel level)
    {
        painter.Block(Camera, new Vector3(0, -0.25f, 4.05f), new Vector3(6.3f, 0.25f, 9.75f), Palette.Paper.Lighter(0.5f), rounding: 0.45f);
        var width = 2 * level.SocketX(level.sockets - 1) + 1;
        painter.Block(
            Camera, new Vector3(0, 0, StripZ), new Vector3(width, StripHeight, 0.92f), Palette.Ink.Lighter(0.16f), rounding: 0.3f);
        for (var socket = 0; socket < level.sockets; socket++)
        {
            using var saved = Flat(painter, SocketAt(level, socket));
            painter.Circle(default, 29, Palette.Dim);
            painter.Circle(new Vector2(0, 2), 25, Palette.Mist);
            painter.Circle(new Vector2(-10, 2), 5, Palette.Ink);
            painter.Circle(new Vector2(10, 2), 5, Palette.Ink);
        }
    }

    /// <summary>Rings a socket that the held plug could go to.</summary>
    public static void DrawInvitation(Painter painter, TangleLevel level, int socket, Color color)
    {
        using var saved = Flat(painter, SocketAt(level, socket));
        painter.Circle(default, 31, color, stroke: 7);
    }

    /// <summary>The band across the canvas that the devices and their glow stay inside.</summary>
    public static Rect DeviceBand(TangleLevel level)
    {
        const float Margin = 6;
        var (side, size) = DeviceSize(level);
        var top = Camera.Project(DeviceFoot(level, 0, side) + Vector3.UnitY * size.Y);
        var front = Camera.Project(DeviceFoot(level, 0, side) - Vector3.UnitZ * side / 2);
        var glow = side * Camera.ScaleAt(DeviceFoot(level, 0, side));
        return new Rect(-Stage.CanvasWidth / 2, top.Y - glow - Margin, Stage.CanvasWidth, front.Y - top.Y + glow + 2 * Margin);
    }

    /// <param name="power">From 0, off, to 1, lit.</param>
    public static void DrawDevice(Painter painter, TangleLevel level, int rope, float power)
    {
        var (side, size) = DeviceSize(level);
        var foot = DeviceFoot(level, rope, side);
        var top = foot + Vector3.UnitY * size.Y;
        painter.Circle(Camera.Project(top), side * Camera.ScaleAt(top) * power, Palette.Amber.WithAlpha(0.3f * Math.Min(1, power)));
        painter.Block(Camera, foot, size, ColorOf(rope), rounding: 0.2f);
        using var saved = Flat(painter, top, side);
        painter.Box(Rect.Centered(default, 76), 14, Palette.Ink.Mix(Palette.Cream, power));
        painter.Icon(Signs[rope], default, 54, Palette.Muted.Lighter(0.3f).Mix(Palette.Orange, power));
    }

    private static (float Side, Vector3 Size) DeviceSize(TangleLevel level)
    {
        var side = Math.Min(1.05f, (level.DeviceX(1) - level.DeviceX(0)) * 0.86f);
        return (side, new Vector3(side, 0.72f, side));
    }

    private static Vector3 DeviceFoot(TangleLevel level, int rope, float side) =>
        new(level.DeviceX(rope), 0, RopeSolver.Length + side / 2 - 0.12f);

    public static void DrawPlug(Painter painter, moveup plug)
    {
        var foot = FootOf(plug);
        if (plug.Position.Y > 0)
        {
            using (Flat(painter, foot with { Y = StripHeight }))
                painter.Circle(default, 24, Palette.Ink.WithAlpha(0.25f));
            foreach (var prong in (float[])[-0.1f, 0.1f])
            {
                var root = foot + Vector3.UnitX * prong;
                painter.Line(Camera.Project(root), Camera.Project(root - Vector3.UnitY * Math.Min(0.75f, plug.Position.Y)),
                    Palette.Muted.Lighter(0.4f), 5);
            }
        }

        painter.Block(Camera, foot, PlugSize, ColorOf(plug.Rope).Lighter(plug.up ? 0 : 0.15f), rounding: 0.18f);
        using var saved = Flat(painter, TopOf(plug));
        painter.Icon(Signs[plug.Rope], default, 32, Palette.White);
    }

    /// <summary>
    /// Draws each rope whole, in an order that lays every rope after those it crosses over, and then again, lowest first, the
    /// pieces that no order of whole ropes can lay right: where two ropes cross each other both ways, or three cross in a ring.
    /// </summary>
    /// <param name="layers">Where the whole ropes are drawn side by side.</param>
    public static void DrawRopes(Painter painter, RopeSolver ropes, RopeLayers layers)
    {
        var all = Enumerable.Range(0, ropes.Count).ToList();
        var seen = all.Select(rope => Trace(rope, point => point)).ToList();
        var width = Width(RopeSolver.Points / 2);

        var crossings = Crossings(ropes);
        var order = Layered(ropes.Count, crossings);
        var lines = seen.Select(Straightened).ToList();
        var alpha = painter.Alpha;
        layers.Draw(painter, order, lines, width / 2 + 3, DrawWhole, DrawShadows);

        void DrawWhole(SKCanvas canvas, SKPaint pen, int rope)
        {
            using var path = Paths.Through(lines[rope], closed: false);
            Cord(canvas, pen, alpha, path, ColorOf(rope), width);
        }

        // So faint a shadow needs no smoothing of its edges, which is most of what it would cost.
        void DrawShadows()
        {
            var shade = painter.Paint(Palette.Ink.WithAlpha(0.08f), width);
            shade.IsAntialias = false;
            foreach (var rope in all)
            {
                using var shadow =
                    Paths.Through(Straightened(Trace(rope, point => new Vector3(point.X + 0.12f * point.Y, 0, point.Z))), closed: false);
                painter.Canvas.DrawPath(shadow, shade);
            }

            shade.IsAntialias = true;
        }

        // Pieces of one rope that come one after another are drawn together, which puts them in the same order.
        var over = Misplaced(crossings, order).OrderBy(piece => Height(ropes, piece.Rope, piece.Segment)).ToList();
        for (var first = 0; first < over.Count;)
        {
            var rope = over[first].Rope;
            using SKPathBuilder pieces = new(), longer = new();
            for (; first < over.Count && over[first].Rope == rope; first++)
            {
                var (points, segment) = (seen[rope], over[first].Segment);
                var (from, to) = (points[segment], points[segment + 1]);
                pieces.MoveTo(from);
                pieces.LineTo(to);
                longer.MoveTo(Vector2.Lerp(from, points[Math.Max(0, segment - 1)], 0.15f));
                longer.LineTo(from);
                longer.LineTo(to);
                longer.LineTo(Vector2.Lerp(to, points[Math.Min(RopeSolver.Points - 1, segment + 2)], 0.15f));
            }

            using SKPath rim = pieces.Detach(), inner = longer.Detach();
            Cord(painter.Canvas, painter.Paint(ColorOf(rope)), alpha, rim, ColorOf(rope), width, inner);
        }

        Vector2[] Trace(int rope, Func<Vector3, Vector3> place) =>
            [.. Enumerable.Range(0, RopeSolver.Points).Select(k => Camera.Project(place(ropes[rope, k])))];

        float Width(int point) => RopeSolver.Thickness * Camera.ScaleAt(ropes[0, point] with { Y = 0 });
    }

    /// <summary>How high a segment of a rope lies, as the sum of its ends' heights, which orders segments as well as their middle does.</summary>
    private static float Height(RopeSolver ropes, int rope, int segment) => ropes[rope, segment].Y + ropes[rope, segment + 1].Y;

    /// <summary>Where one rope lies over another close enough to touch it.</summary>
    private readonly record struct Crossing(int Upper, int Lower, int Segment);

    private static List<Crossing> Crossings(RopeSolver ropes)
    {
        List<Crossing> found = [];
        for (var segment = 0; segment < RopeSolver.Points - 1; segment++)
        {
            for (var rope = 0; rope < ropes.Count; rope++)
            {
                for (var other = 0; other < ropes.Count; other++)
                {
                    if (other != rope && Height(ropes, other, segment) < Height(ropes, rope, segment)
                        && ropes.Overlaps(rope, other, segment, 1.8f * RopeSolver.Thickness))
                        found.Add(new Crossing(rope, other, segment));
                }
            }
        }

        return found;
    }

    /// <summary>
    /// An order of the ropes in which each comes after every rope it crosses over, where there is one. Ropes free to go either way
    /// keep their own order; where crossings run in a ring, the rope fewest others still have to be laid under goes next.
    /// </summary>
    private static List<int> Layered(int count, List<Crossing> crossings)
    {
        var under = new HashSet<int>[count];
        for (var rope = 0; rope < count; rope++)
            under[rope] = [];
        foreach (var crossing in crossings)
            under[crossing.Upper].Add(crossing.Lower);
        List<int> order = [];
        var left = Enumerable.Range(0, count).ToList();
        while (left.Count > 0)
        {
            var next = left.MinBy(rope => (under[rope].Count(lower => !order.Contains(lower)), rope));
            order.Add(next);
            left.Remove(next);
        }

        return order;
    }

    /// <summary>
    /// The pieces that the whole ropes, laid in <paramref name="order"/>, leave under a rope they should lie over, and, since a piece
    /// drawn again covers what lies over it there too, every piece above those, in the same segment or the ones beside it, which a
    /// piece's ends reach into.
    /// </summary>
    private static HashSet<(int Rope, int Segment)> Misplaced(List<Crossing> crossings, List<int> order)
    {
        var place = new int[order.Count];
        for (var at = 0; at < order.Count; at++)
            place[order[at]] = at;
        var pieces = crossings.Where(crossing => place[crossing.Lower] > place[crossing.Upper])
            .Select(crossing => (crossing.Upper, crossing.Segment)).ToHashSet();
        for (var grown = true; grown;)
        {
            grown = false;
            foreach (var crossing in crossings)
            {
                var covered = pieces.Contains((crossing.Lower, crossing.Segment - 1)) || pieces.Contains((crossing.Lower, crossing.Segment))
                    || pieces.Contains((crossing.Lower, crossing.Segment + 1));
                grown |= covered && pieces.Add((crossing.Upper, crossing.Segment));
            }
        }

        return pieces;
    }

    /// <summary>
    /// Leaves out the points that lie within a fraction of a pixel of the straight line past them. A rope at rest is mostly straight,
    /// and each corner that is kept costs the drawing more than the pixels along it.
    /// </summary>
    private static Vector2[] Straightened(Vector2[] points)
    {
        const float Tolerance = 0.25f;
        List<Vector2> kept = [points[0]];
        var anchor = 0;
        for (var next = 2; next < points.Length; next++)
        {
            var (start, along) = (points[anchor], points[next] - points[anchor]);
            var length = along.Length();
            for (var between = anchor + 1; between < next; between++)
            {
                var off = points[between] - start;
                var distance = length < Tolerance ? off.Length() : MathF.Abs(off.X * along.Y - off.Y * along.X) / length;
                if (distance > Tolerance)
                {
                    kept.Add(points[anchor = next - 1]);
                    break;
                }
            }
        }

        kept.Add(points[^1]);
        return [.. kept];
    }

    /// <summary>A dark edge, the colour and a line of light. The inner two may run longer, to hide the joins between pieces.</summary>
    private static void Cord(SKCanvas canvas, SKPaint pen, float alpha, SKPath path, Color color, float width, SKPath? inner = null)
    {
        (pen.IsAntialias, pen.Style, pen.StrokeCap, pen.StrokeJoin) = (true, SKPaintStyle.Stroke, SKStrokeCap.Butt, SKStrokeJoin.Round);
        foreach (var (line, shade, stroke) in (ReadOnlySpan<(SKPath, Color, float)>)
            [(path, color.Darker(0.38f), width + 2), (inner ?? path, color, width - 2.5f), (inner ?? path, color.Lighter(0.4f), width * 0.22f)])
        {
            (pen.Color, pen.StrokeWidth) = (shade.WithAlpha(shade.A * alpha), stroke);
            canvas.DrawPath(line, pen);
        }

        pen.StrokeCap = SKStrokeCap.Round;
    }

    /// <summary>Draws on a level surface, a hundred units to a world unit.</summary>
    private static Painter.Saved Flat(Painter painter, Vector3 at, float scale = 1)
    {
        var saved = painter.Save(Camera.Project(at), scale: scale * Camera.ScaleAt(at) / 100);
        painter.Canvas.Scale(1, -Camera.Forward.Y);
        return saved;
    }
}
