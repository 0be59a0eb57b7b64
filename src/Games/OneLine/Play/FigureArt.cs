/*
 * Turns grid numbers into canvas points and paints a figure with them. The constructor fits the
 * dots' bounding box into the room and fixes one unit and one middle, which the indexer then
 * applies to each dot. Draw paints in layers: segments, then marks on the unfinished ones, then
 * dots. It keeps no progress itself, so the caller passes in the count of passes made over each
 * segment.
 */
namespace Mirvanta.Games.OneLine;

/// <summary>The colours of one play.</summary>
public sealed record Theme(Color dotColor, Color drawingLineColor, Color lineColor);

/// <summary>Picks the colours for a play.</summary>
public static class ThemeChanger
{
    /// <summary>
    /// Three tints of one base colour: the palest for dots, the middle one for the rubber band, the
    /// strongest for finished segments.
    /// </summary>
    public static IReadOnlyList<Theme> themes { get; } =
        [.. new[] { Palette.Sky, Palette.Teal, Palette.Amber, Palette.Leaf, Palette.Orchid }.Select(color =>
            new Theme(color.Lighter(0.75f), color.Lighter(0.4f), color.Lighter(0.1f)))];
}

/// <summary>Draws dots and segments, with the given dots fitted to a room around the origin.</summary>
public sealed class FigureArt
{
    public const float DotRadius = 14;

    private const float LargestUnit = 105;
    private const float Stroke = 10;

    private static readonly Color Idle = Palette.Ink.Lighter(0.3f);

    private readonly Vector2 _middle;

    public FigureArt(IEnumerable<int> dots, Vector2 room, Theme theme)
    {
        var points = dots.Select(GridManager.GetGridManger().GetPosForGrid).ToList();
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        // Dots in a single row span no height, so that division gives infinity and the width alone
        // decides. Three neighbours span about 1.33 units, and a room 600 wide would give 450,
        // which LargestUnit cuts to 105.
        var fit = room / (max - min);
        (_middle, Unit, Theme) = ((min + max) / 2, Math.Min(LargestUnit, Math.Min(fit.X, fit.Y)), theme);
    }

    /// <summary>Canvas units to one of the grid's.</summary>
    public float Unit { get; }

    public Theme Theme { get; }

    /// <summary>
    /// The negative Y turns the grid's upward axis into the canvas's downward one.
    /// </summary>
    public Vector2 this[int dot] => (GridManager.GetGridManger().GetPosForGrid(dot) - _middle) * new Vector2(Unit, -Unit);

    public static void DrawNight(Painter painter, Rect rect)
    {
        Card.Draw(painter, rect, Palette.Ink, radius: 32);
        // Positions come from the star's number alone, so each redraw gives the same sky. The
        // radii run through 1.5, 2 and 1.
        for (var star = 1; star <= 46; star++)
            painter.Circle(
                rect.Inflate(-16).At(star * star * 0.618f % 1, star * 0.7549f % 1), 1 + star % 3 * 0.5f, Palette.White.WithAlpha(0.14f));
    }

    public static void DrawGlow(Painter painter, Vector2 from, Vector2 to, Color color)
    {
        // Widths 22, 10 and 2.8, widest first, so that each narrower line stays visible on top.
        painter.Line(from, to, color.WithAlpha(0.18f), Stroke * 2.2f);
        painter.Line(from, to, color, Stroke);
        painter.Line(from, to, color.Lighter(0.7f), Stroke * 0.28f);
    }

    /// <summary>The whole figure, given the passes made over each segment so far.</summary>
    public void Draw(Painter painter, LevelsOneLine level, Func<Ways, int> made, float dotRadius = DotRadius)
    {
        // False sorts before true, so finished segments are painted last and lie over unfinished
        // ones where they cross. A segment needing three passes goes 0.6, 0.8, then 1 of the way
        // to coral as passes are made.
        foreach (var way in level.ways.OrderBy(way => made(way) >= way.Passes))
        {
            var (from, to) = (this[way.startingGridPosition], this[way.endGridPositon]);
            if (made(way) >= way.Passes)
                DrawGlow(painter, from, to, Theme.lineColor);
            else
                painter.Line(
                    from, to, way.Passes == 1 ? Idle : Palette.Ink.Mix(Palette.Coral, Math.Min(1, 0.6f + 0.2f * made(way))), Stroke);
        }

        // A second loop keeps the marks above all segments. The filter means that the number left
        // is at least 1.
        foreach (var way in level.ways.Where(way => made(way) < way.Passes))
            DrawMarks(painter, way, way.Passes - made(way));
        foreach (var dot in level.Dots)
        {
            painter.Circle(this[dot], dotRadius + 3, Palette.Ink);
            painter.Circle(this[dot], dotRadius, Theme.dotColor);
        }
    }

    private void DrawMarks(Painter painter, Ways way, int left)
    {
        var (from, to) = (this[way.startingGridPosition], this[way.endGridPositon]);
        if (way.IsOneWay)
        {
            // A fifth of the way along, but at least 33.6 from the start so that the arrow clears
            // the dot: a length of 105 gives 33.6, one of 300 gives 60.
            var along = Math.Max(Vector2.Distance(from, to) / 5, 2.4f * DotRadius);
            // The head points along +X around the origin, so the painter is moved and turned
            // first. The scope ends with this block, leaving the badge below unturned.
            using var turned = painter.Save(from + Vector2.Normalize(to - from) * along, PathReader.AngleBetweenVector2(from, to));
            Vector2[] head = [new(13, 0), new(-10, -12), new(-5, 0), new(-10, 12)];
            painter.Polygon(head, Palette.Ink, stroke: 5);
            painter.Polygon(head, Palette.Amber);
        }

        if (way.Passes == 1)
            return;
        painter.Circle((from + to) / 2, 14, Palette.Coral);
        painter.Text(left.Text(), (from + to) / 2, Styles.Strong.In(Palette.White));
    }
}
