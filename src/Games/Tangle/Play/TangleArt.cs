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

    /// <summary>Draws each rope whole, and then again, lowest first, every segment that lies over another rope.</summary>
    public static void DrawRopes(Painter painter, RopeSolver ropes)
    {
        var all = Enumerable.Range(0, ropes.Count).ToList();
        var seen = all.Select(rope => Trace(rope, point => point)).ToList();
        var width = Width(RopeSolver.Points / 2);

        // So faint a shadow needs no smoothing of its edges, which is most of what it would cost.
        var shade = painter.Paint(Palette.Ink.WithAlpha(0.08f), width);
        shade.IsAntialias = false;
        foreach (var rope in all)
        {
            using var shadow =
                Paths.Through(Straightened(Trace(rope, point => new Vector3(point.X + 0.12f * point.Y, 0, point.Z))), closed: false);
            painter.Canvas.DrawPath(shadow, shade);
        }

        shade.IsAntialias = true;
        foreach (var rope in all)
        {
            using var path = Paths.Through(Straightened(seen[rope]), closed: false);
            Cord(painter, path, ColorOf(rope), width);
        }

        // Pieces of one rope that come one after another are drawn together, which puts them in the same order.
        var over = (
            from rope in all
            from segment in Enumerable.Range(0, RopeSolver.Points - 1)
            where all.Any(other => other != rope && Height(other, segment) < Height(rope, segment)
                && ropes.Overlaps(rope, other, segment, 1.8f * RopeSolver.Thickness))
            orderby Height(rope, segment)
            select (rope, segment)).ToList();
        for (var first = 0; first < over.Count;)
        {
            var rope = over[first].rope;
            using SKPathBuilder pieces = new(), longer = new();
            for (; first < over.Count && over[first].rope == rope; first++)
            {
                var (points, segment) = (seen[rope], over[first].segment);
                var (from, to) = (points[segment], points[segment + 1]);
                pieces.MoveTo(from);
                pieces.LineTo(to);
                longer.MoveTo(Vector2.Lerp(from, points[Math.Max(0, segment - 1)], 0.15f));
                longer.LineTo(from);
                longer.LineTo(to);
                longer.LineTo(Vector2.Lerp(to, points[Math.Min(RopeSolver.Points - 1, segment + 2)], 0.15f));
            }

            using SKPath rim = pieces.Detach(), inner = longer.Detach();
            Cord(painter, rim, ColorOf(rope), width, inner);
        }

        Vector2[] Trace(int rope, Func<Vector3, Vector3> place) =>
            [.. Enumerable.Range(0, RopeSolver.Points).Select(k => Camera.Project(place(ropes[rope, k])))];

        float Height(int rope, int segment) => ropes[rope, segment].Y + ropes[rope, segment + 1].Y;

        float Width(int point) => RopeSolver.Thickness * Camera.ScaleAt(ropes[0, point] with { Y = 0 });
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
    private static void Cord(Painter painter, SKPath path, Color color, float width, SKPath? inner = null)
    {
        var pen = painter.Paint(color);
        pen.StrokeCap = SKStrokeCap.Butt;
        painter.Path(path, color.Darker(0.38f), width + 2);
        painter.Path(inner ?? path, color, width - 2.5f);
        painter.Path(inner ?? path, color.Lighter(0.4f), width * 0.22f);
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
