/*
 * Holds the shared look of the game, as fixed colours and icons, and adds shape-drawing extensions
 * to Painter. Lookups turn a pollution id or a section number into an entry of a private table, so
 * the order of a table is part of its meaning. The shapes are sized from the radius or size passed
 * in and keep no state between calls.
 */
namespace Mirvanta.Games.Hex;

/// <summary>The game's colours, icons and small shapes.</summary>
public static class HexStyle
{
    public static readonly Color Earth = Palette.Orange.Mix(Palette.Ink, 0.42f).Mix(Palette.Sand, 0.2f);
    public static readonly Color DryChannel = Palette.Sand.Mix(Earth, 0.55f);
    public static readonly Color Stone = Palette.Sky.Mix(Palette.Dim, 0.55f).Lighter(0.35f);
    public static readonly Color Meadow = Palette.Leaf.Mix(Palette.Amber, 0.14f).Lighter(0.55f);

    public static readonly Icon Fan = Icons.Glyph('\uE9F2');
    public static readonly Icon Funnel = Icons.Glyph('\uE266');
    public static readonly Icon Skull = Icons.Glyph('\uE916');
    public static readonly Icon Factory = Icons.Glyph('\uE760');
    public static readonly Icon Map = Icons.Glyph('\uE31A');
    public static readonly Icon Tree = Icons.Glyph('\uE6DC');
    public static readonly Icon Moves = Icons.Glyph('\uE094');

    private static readonly Color[] Waters =
        [Palette.Sky, Palette.Ink.Lighter(0.08f), Palette.Coral.Darker(0.1f), Palette.Amber,
            Palette.Leaf.Mix(Palette.Amber, 0.2f).Darker(0.25f)];

    private static readonly (Color Color, Icon Icon)[] Chapters =
        [(Palette.Leaf, Icons.Plant), (Palette.Teal, Funnel), (Palette.Indigo, Factory), (Palette.Orchid, Fan)];

    /// <summary>
    /// The id is the index into Waters, and one outside None to Green takes the colour at the
    /// nearer end.
    /// </summary>
    public static Color WaterOf(int pollution) => Waters[Math.Clamp(pollution, Pollution.None, Pollution.Green)];

    /// <summary>
    /// Sections count from 1, so section 1 reads entry 0. There are four entries, and section 0 or
    /// 5 throws.
    /// </summary>
    public static Color ColorOf(int section) => Chapters[section - 1].Color;

    public static Icon IconOf(int section) => Chapters[section - 1].Icon;

    /// <summary>Each colour of dirt has a shape of its own, which its water, its polluter and its purifier all carry.</summary>
    public static void Mark(this Painter painter, int pollution, Vector2 at, float radius)
    {
        var ink = pollution == Pollution.Yellow ? Palette.Ink : Palette.White;
        // The last branch takes whatever is not black, red or yellow, clean water included, so a
        // caller must leave out Pollution.None itself.
        if (pollution == Pollution.Black)
            painter.Circle(at, radius * 0.75f, ink);
        else if (pollution == Pollution.Red)
            painter.Icon(Icons.Close, at, radius * 2.7f, ink);
        else if (pollution == Pollution.Yellow)
            painter.Polygon(Geometry.RegularPolygon(at, radius * 1.1f, 3, -90), ink);
        else
            painter.Box(Rect.Centered(at, radius * 1.35f), 0, ink, stroke: radius * 0.42f);
    }

    public static void Hexagon(this Painter painter, Vector2 at, float radius, Color color, float degrees = 0, float stroke = 0) =>
        painter.Polygon(Geometry.RegularPolygon(at, radius, HexGrid.Sides, degrees), color, stroke, rounding: radius * 0.14f);

    /// <summary>A flower that is <paramref name="size"/> from its middle to the tips of its petals.</summary>
    public static void Flower(this Painter painter, Vector2 at, float size, Color color, float degrees = 0)
    {
        // A petal's centre lies 0.62 of the size out and its radius is 0.38, which together make
        // 1: at size 10 the tip is 6.2 + 3.8 = 10 from the middle.
        for (var petal = 0; petal < HexGrid.Sides; petal++)
        {
            var toward = Geometry.Direction(degrees + petal * HexGrid.SideDegrees);
            painter.Circle(at + toward * size * 0.62f, size * 0.38f, color);
            painter.Circle(at + toward * size * 0.5f, size * 0.2f, color.Lighter(0.35f));
        }

        // Drawn after the petals to cover their inner ends, which come within 0.24 of the size
        // from the middle.
        painter.Circle(at, size * 0.38f, Palette.Amber);
        painter.Circle(at - new Vector2(size * 0.1f), size * 0.13f, Palette.Cream);
    }
}
