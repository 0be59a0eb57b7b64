/*
 * Paints trays and tiles from a handful of colours, so a theme is one entry in All and not a set
 * of images. DrawTile works in layers: the raised face, then bolts, grain or glints by type and
 * theme, then the groove, and for a goal the hole on top. Coordinates are centred on the tile,
 * from -50 to 50, and callers move or scale the painter first.
 */
namespace Mirvanta.Games.Ball;

/// <summary>One set of tile pictures, with the tray that they lie in. A tile is drawn in a square of <see cref="Unit"/>.</summary>
/// <param name="Plate">The face of whatever is bolted down.</param>
public sealed record TileTheme(Phrase Name, Color Face, Color Groove, Color Plate, Color Frame, Color Well, bool HasGrain)
{
    public const float Unit = 100;

    private const float GrooveWidth = 37;
    private const float Radius = 13;
    private const float Lip = 5;

    /// <summary>
    /// This and Walnut must stay above All, since static initializers run from top to bottom and
    /// All is built from both.
    /// </summary>
    private static readonly Color Oak = Palette.Sand.Mix(Palette.Orange, 0.3f);
    private static readonly Color Walnut = Palette.Orange.Mix(Palette.Ink, 0.55f).Mix(Palette.Amber.Darker(0.6f), 0.4f);

    /// <summary>By theme id.</summary>
    public static IReadOnlyList<TileTheme> All { get; } =
    [
        new(BallTexts.Wood, Oak, Walnut.Mix(Palette.Orange, 0.22f), Palette.Dim, Palette.Orange.Mix(Walnut, 0.4f),
            Walnut.Darker(0.35f), true),
        new(BallTexts.Ice, Palette.Sky.Lighter(0.72f), Palette.Sky.Mix(Palette.Indigo, 0.5f), Palette.Violet.Lighter(0.35f), Palette.Indigo,
            Palette.Ink.Mix(Palette.Indigo, 0.2f), false),
    ];

    /// <summary>
    /// A stored id outside the list falls back to the first theme.
    /// </summary>
    public static TileTheme Current => All.ElementAtOrDefault(Prefs.currentTheme) ?? All[0];

    /// <summary>The frame, and the hollow for a board of some cells a side.</summary>
    public void DrawTray(Painter painter, float side, int cells, float rim)
    {
        var hollow = Rect.Centered(default, side);
        painter.Raised(hollow.Inflate(rim, rim + 3).Offset(0, 3), rim + 12, Frame, lip: 7);
        painter.Box(hollow.Inflate(rim - 3), rim + 9, Frame.Lighter(0.22f), stroke: 2);
        painter.Box(hollow.Inflate(4), 16, Well);
        // For a side of 420 and 4 cells this is 105; each hollow is then shrunk by 5, with corners
        // of 105 / 9, about 11.7.
        var width = side / cells;
        foreach (var cell in new Vector2Int(cells, cells).Cells())
            painter.Box(new Rect(hollow.X + cell.X * width, hollow.Y + cell.Y * width, width, width).Inflate(-5), width / 9,
                Well.Lighter(0.06f));
    }

    /// <param name="grain">Any number, so that no two boards of wood are cut alike.</param>
    public void DrawTile(Painter painter, TileP tile, int grain)
    {
        var color = tile.type switch
        {
            TileUB.Type.Start => Palette.Leaf,
            TileUB.Type.Goal => Palette.Coral,
            TileUB.Type.Fixed => Plate,
            _ => Face,
        };
        // The edge line below follows the rectangle that Raised gives back, not the full square.
        var face = painter.Raised(Rect.Centered(default, Unit), Radius, color, Lip);
        painter.Box(face.Inflate(-2.5f), Radius - 2, color.Lighter(0.3f), stroke: 2);
        // Start, goal and fixed tiles get bolts in either kind of theme; grain and glints are for
        // normal tiles.
        if (tile.type != TileUB.Type.Normal)
            DrawBolts(painter, color);
        else if (HasGrain)
            DrawGrain(painter, grain);
        else
            DrawGlints(painter, grain);
        // Channel.Of reads the first side, so a tile without sides must not get that far.
        if (tile.paths.Length > 0)
            DrawGroove(painter, tile, color);
    }

    private static void DrawBolts(Painter painter, Color plate)
    {
        foreach (var at in (ReadOnlySpan<Vector2>)[new(-36, -36), new(36, -36), new(-36, 33), new(36, 33)])
        {
            painter.Circle(at + new Vector2(0, 1), 8, plate.Darker(0.38f));
            painter.Circle(at, 6.2f, Palette.Mist);
            painter.Line(at + new Vector2(-3, 3), at + new Vector2(3, -3), Palette.Muted, 2);
        }
    }

    private static void DrawGlints(Painter painter, int grain)
    {
        var shine = Palette.White.WithAlpha(0.6f);
        // From 0 to 11 for a grain of 0 or more: 1 gives 7, and 2 gives 2.
        var shift = grain * 7 % 12;
        painter.Line(new(-38, -18 + shift), new(-18 + shift, -38), shine, 5);
        painter.Line(new(-38, -4 + shift), new(-4 + shift, -38), shine, 2);
        painter.Line(new(38, 16 - shift), new(20 - shift, 34), shine, 3);
    }

    private void DrawGrain(Painter painter, int grain)
    {
        var ink = Groove.WithAlpha(0.17f);
        // One buffer serves the five rows, as each row overwrites all its points before it is
        // drawn.
        Span<Vector2> line = stackalloc Vector2[5];
        for (var row = 0; row < 5; row++)
        {
            // Points run from x -42 to 42, and the sine moves each up to 3.4 off its row; grain
            // shifts the wave, so tiles differ.
            for (var i = 0; i < line.Length; i++)
                line[i] = new Vector2(-42 + 21 * i, -35 + 16.5f * row + 3.4f * MathF.Sin(grain * 2.3f + row * 0.7f + i * 1.2f));
            painter.Polyline(line, ink, row % 2 == 0 ? 1.3f : 2.2f, rounding: 10);
        }

        // A knot on every third grain, its x between -25 and 24 for a grain of 0 or more: 3 gives
        // 33 - 25 = 8.
        if (grain % 3 == 0)
            painter.Oval(Rect.Centered(new(grain * 11 % 50 - 25, -26), new Vector2(15, 6)), ink, stroke: 2);
    }

    private void DrawGroove(Painter painter, TileP tile, Color face)
    {
        var channel = Channel.Of(tile.paths);
        // On bolted tiles the floor takes on some of the darkened face colour, so the groove of a
        // start differs from that of a goal.
        var floor = tile.type == TileUB.Type.Normal ? Groove : Groove.Mix(face.Darker(0.45f), 0.5f);

        // From the lit rim down to the middle of the floor.
        ReadOnlySpan<(Color, float)> cuts = [(face.Lighter(0.42f), 6), (floor.Darker(0.3f), 0), (floor, -8), (floor.Lighter(0.09f), -22)];
        // Each cut is painted over the last and must be narrower to leave a rim showing: the
        // widths are 43, 37, 29 and 15.
        foreach (var (color, widening) in cuts)
        {
            channel.Draw(painter, Unit, color, GrooveWidth + widening);
            // A channel with one side stops at the tile's centre with a square end, which this
            // disc covers; the radii are 27.5, 24.5, 14.5 and 7.5.
            if (tile.paths.Length == 1)
                painter.Circle(default, (GrooveWidth + widening) / 2 + (widening > -10 ? 6 : 0), color);
        }

        // The hole is painted after the groove, which would otherwise cover it.
        if (tile.type != TileUB.Type.Goal)
            return;
        painter.Circle(default, 23, Palette.White, stroke: 4);
        painter.Circle(default, 21, Palette.Ink);
        painter.Circle(new(0, 3), 16, Palette.Ink.Darker(0.6f));
    }
}
