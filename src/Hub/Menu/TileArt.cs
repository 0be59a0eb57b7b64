/*
 * Holds one vector picture per game as a static sprite, made by passing a drawing routine to Draw.
 * The origin is the middle of the square and y grows downwards, so coordinates run from -50 to 50.
 * Later strokes cover earlier ones, which makes the order of calls part of each picture. Cell
 * places items on a three by three board, and Letters builds on it for the boards made of lettered
 * tiles.
 */
namespace Mirvanta.Hub;

/// <summary>A small picture of each game's board, drawn in a square of 100.</summary>
public static class TileArt
{
    public static readonly Sprite Blocks = Draw(painter =>
    {
        Color[] colors = [Palette.Coral, Palette.Amber, Palette.Sky];
        // Each digit is a colour index, read row by row. The sixth one, at i = 5, is 2: column 2,
        // row 1, a sky blue block centred on (27, 0). Equal digits touch, so the nine blocks read
        // as three pieces of three.
        foreach (var (i, piece) in "002012112".Index())
            painter.Raised(Rect.Centered(Cell(i % 3, i / 3, 27), 25), 6, colors[piece - '0'], lip: 2.5f);
    });

    /// <summary>
    /// The plus is shared: across it reads 2 + 5, and downwards 7 + 3.
    /// </summary>
    public static readonly Sprite Numbers = Draw(painter =>
        Letters(painter, (1, 0, "7", true), (0, 1, "2", false), (1, 1, "+", false), (2, 1, "5", true), (1, 2, "3", false)));

    public static readonly Sprite Words = Draw(painter =>
    {
        // Both texts must hold six letters parted by single spaces, as the indexes 0 to 5 are used
        // below. In English the lit bottom row spells CAT.
        var word = new Phrase("س ل گ ه ا م", "S G O C A T").ToString().Split(' ');
        Letters(painter, (1, 0, word[0], false), (0, 1, word[1], false), (1, 1, word[2], false), (0, 2, word[3], true),
            (1, 2, word[4], true), (2, 2, word[5], true));
    });

    public static readonly Sprite OneLine = Draw(painter =>
    {
        Vector2[] dots = [new(-27, 32), new(27, 32), new(27, -9), new(-27, -9), new(0, -35)];
        // Draws a house in one stroke: eight lines, none drawn twice. That works only from one
        // bottom corner to the other, dots[0] to dots[1], where three lines meet; the other dots
        // have an even number.
        painter.Polyline([dots[0], dots[3], dots[4], dots[2], dots[3], dots[1], dots[2], dots[0], dots[1]], Palette.White, 5);
        foreach (var dot in dots)
            painter.Circle(dot, 6.5f, Palette.Amber);
    });

    public static readonly Sprite Ball = Draw(painter =>
    {
        foreach (var at in (Vector2[])[new(-20, -20), new(20, -20), new(20, 20)])
            painter.Raised(Rect.Centered(at, 38), 7, Palette.Sand, lip: 3);
        // The groove runs over all three tiles, so it comes after them. The hole at its end and
        // the ball at its start follow, to lie on top.
        painter.Polyline([new(-22, -21), new(20, -21), new(20, 18)], Palette.Orange.Darker(0.45f), 13, rounding: 20);
        painter.Circle(new Vector2(20, 19), 8, Palette.Ink);
        painter.Circle(new Vector2(-22, -21), 9, Palette.White);
    });

    public static readonly Sprite Hex = Draw(painter =>
    {
        painter.Polygon(Geometry.RegularPolygon(default, 43, 6), Palette.White, rounding: 4);
        // Three arms 120 degrees apart. Their length of 31 stays inside the hexagon, whose sides
        // are about 37 from the centre.
        foreach (var degrees in (float[])[30, 150, 270])
            painter.Line(default, Geometry.Direction(degrees) * 31, Palette.Sky, 12);
        painter.Circle(default, 13, Palette.Sky);
        painter.Icon(Icons.Drop, default, 16, Palette.White);
    });

    public static readonly Sprite Sudoku = Draw(painter =>
    {
        painter.Box(Rect.Centered(default, 80), 9, Palette.White);
        // Half the digits' pitch of 26.6, so the lines run midway between the cells.
        foreach (var offset in (float[])[-13.3f, 13.3f])
        {
            painter.Line(new Vector2(offset, -39), new Vector2(offset, 39), Palette.Dim, 1.5f);
            painter.Line(new Vector2(-39, offset), new Vector2(39, offset), Palette.Dim, 1.5f);
        }

        foreach (var (x, y, digit) in ((int, int, string)[])[(0, 0, "5"), (2, 0, "7"), (1, 1, "9"), (2, 2, "2")])
            painter.Text(digit, Cell(x, y, 26.6f), Styles.Strong.Sized(20).In(x == 1 ? Palette.Sky : Palette.Ink));
    });

    public static readonly Sprite Ropes = Draw(painter =>
    {
        // The ropes mirror each other and cross at (0, 4). The amber one is drawn second and so
        // passes over the white one.
        foreach (var (side, color) in ((int, Color)[])[(1, Palette.White), (-1, Palette.Amber)])
        {
            Vector2[] rope = [new(side * 22, -26), new(side * 22, -8), new(side * -22, 16), new(side * -22, 36)];
            // Wider than the coloured line above it by 4, which leaves a dark edge of 2 on either
            // side and keeps the ropes apart where they cross.
            painter.Polyline(rope, Palette.Coral.Darker(0.3f), 11, rounding: 20);
            painter.Polyline(rope, color, 7, rounding: 20);
            painter.Raised(Rect.Centered(rope[0] - new Vector2(0, 3), 19), 5, color, lip: 3);
        }
    });

    public static readonly Sprite Stack = Draw(painter =>
    {
        foreach (var at in (Vector2[])[new(27, 4), new(-27, 27), new(0, 27), new(27, 27)])
            painter.Raised(Rect.Centered(at, 25), 6, Palette.White, lip: 4);
        // Goes upwards from y = 2 through -9 to -20, so each piece overlaps the one below. The "3"
        // drawn afterwards names the number of pieces and has to change with the loop.
        for (var height = 0; height < 3; height++)
            painter.Raised(Rect.Centered(new Vector2(0, 2 - 11 * height), 25), 6, Palette.Amber, lip: 4);
        painter.Text("3", new Vector2(0, -22), Styles.Strong.Sized(18));
    });

    public static readonly Sprite Pipes = Draw(painter =>
    {
        Pipe(Palette.Amber, [new(-29, -28), new(29, -28), new(29, 0)]);
        Pipe(Palette.White, [new(-29, 0), new(0, 0), new(0, 28), new(29, 28)]);

        // The discs are as wide as two line widths, so that both ends stand out from the pipe.
        void Pipe(Color color, Vector2[] path)
        {
            painter.Polyline(path, color, 10);
            painter.Circle(path[0], 10, color);
            painter.Circle(path[^1], 10, color);
        }
    });

    private static Sprite Draw(Action<Painter> draw) => Sprite.Drawn(100, draw);

    /// <summary>
    /// Maps 0, 1 and 2 to one pitch before the centre, the centre and one pitch after: Cell(2, 0,
    /// 27) is (27, -27).
    /// </summary>
    private static Vector2 Cell(int x, int y, float pitch) => new Vector2(x - 1, y - 1) * pitch;

    private static void Letters(Painter painter, params (int X, int Y, string Text, bool Lit)[] tiles)
    {
        // Tiles of 26 on a pitch of 28 leave gaps of 2. The text is centred on the rectangle that
        // Raised returns, not on the cell.
        foreach (var (x, y, text, lit) in tiles)
            painter.Text(text, painter.Raised(Rect.Centered(Cell(x, y, 28), 26), 6, lit ? Palette.Amber : Palette.White, lip: 2.5f)
                .Center, Styles.Strong.Sized(18));
    }
}
