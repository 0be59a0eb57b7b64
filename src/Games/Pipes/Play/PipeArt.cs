/*
 * Converts between board cells and points around the origin, and paints the ground, paths and dots
 * of a board at those positions. It stores only the board's size and pitch, so the caller passes
 * in what to paint each time. The ground must be drawn first, because its card and tints would
 * cover the rest.
 */
namespace Mirvanta.Games.Pipes;

/// <summary>Draws a board of some cells a side, around the origin.</summary>
/// <param name="Pitch">From one cell's centre to the next.</param>
public readonly record struct PipeArt(Vector2Int Cells, float Pitch)
{
    private const float Rim = 10;

    public Vector2 CenterOf(Vector2Int cell) => (cell.ToVector() - (Cells.ToVector() - Vector2.One) / 2) * new Vector2(Pitch, -Pitch);

    /// <summary>
    /// Inverse of CenterOf. With 4 by 3 cells and a pitch of 70, cell (0, 0) has its centre at
    /// (-105, 70), which leads back to (0, 0). Points off the board give cells outside it, as
    /// nothing is clamped.
    /// </summary>
    public Vector2Int CellAt(Vector2 point) =>
        new((int)MathF.Floor(point.X / Pitch + Cells.X / 2f), (int)MathF.Floor(Cells.Y / 2f - point.Y / Pitch));

    public void DrawGround(Painter painter)
    {
        Card.Draw(painter, Rect.Centered(default, Cells.ToVector() * Pitch).Inflate(Rim), Palette.Ink, radius: 22);
        foreach (var cell in Cells.Cells())
            DrawTint(painter, cell, Palette.Ink.Lighter(0.08f));
    }

    /// <summary>One thick stroke with round bends, over a tint on each cell that it fills.</summary>
    public void DrawPath(Painter painter, IEnumerable<Vector2Int> cells, int colorIndex, bool tinted, float glow = 0)
    {
        var (color, points) = (ColorGroup.Default[colorIndex], new List<Vector2>());
        foreach (var cell in cells)
        {
            points.Add(CenterOf(cell));
            if (tinted)
                DrawTint(painter, cell, Palette.Ink.Mix(color, 0.3f + 0.3f * glow));
        }

        // A glow of 1 widens the stroke from 0.38 to 0.48 of the pitch.
        painter.Polyline([.. points], color.Lighter(0.5f * glow), Pitch * (0.38f + 0.1f * glow), rounding: Pitch * 0.42f);
    }

    public void DrawDot(Painter painter, Vector2Int cell, int colorIndex, float swell = 1)
    {
        var color = ColorGroup.Default[colorIndex];
        painter.Circle(CenterOf(cell), Pitch * 0.38f * swell, color);
        painter.Icon(ColorGroup.SymbolOf(colorIndex), CenterOf(cell), Pitch * 0.44f * swell, Palette.On(color));
    }

    private void DrawTint(Painter painter, Vector2Int cell, Color color) =>
        painter.Box(Rect.Centered(CenterOf(cell), Pitch * 0.94f), Pitch * 0.16f, color);
}
