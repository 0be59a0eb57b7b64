using SkiaSharp;

namespace Mirvanta.Games.Ball;

/// <summary>The middle line of a channel through a tile of side 1, in drawing coordinates. A missing end is the tile's centre.</summary>
public readonly record struct Channel(TileUB.Path? Entry, TileUB.Path? Exit)
{
    public float Length => IsBend ? MathF.PI / 4 : Vector2.Distance(From, To);

    private Vector2 From => EdgeOf(Entry);

    private Vector2 To => EdgeOf(Exit);

    private bool IsBend => Entry != null && Exit != null && From != -To;

    public static Channel Of(TileUB.Path[] sides) => new(sides[0], sides.Length > 1 ? sides[1] : null);

    /// <summary>The way through one cell of a chain of cells.</summary>
    public static Channel Through(IReadOnlyList<Vector2Int> cells, int i) => new(
        i > 0 ? TileUB.SideToward(cells[i - 1] - cells[i]) : null,
        i < cells.Count - 1 ? TileUB.SideToward(cells[i + 1] - cells[i]) : null);

    /// <summary>The middle of a side. Rows count upward and drawing downward.</summary>
    public static Vector2 EdgeOf(TileUB.Path? side) =>
        side is { } path ? TileUB.GetPathVector(path).ToVector() * new Vector2(0.5f, -0.5f) : default;

    /// <summary>The point at a share of the way. A bend is a quarter circle around the corner between its ends.</summary>
    public Vector2 At(float t) =>
        IsBend ? From + To - To * MathF.Cos(t * MathF.PI / 2) - From * MathF.Sin(t * MathF.PI / 2) : Vector2.Lerp(From, To, t);

    /// <summary>Strokes it in a tile of the given side, cut off square at both ends.</summary>
    public void Draw(Painter painter, float side, Color color, float width)
    {
        var paint = painter.Paint(color, width);
        var cap = paint.StrokeCap;
        paint.StrokeCap = SKStrokeCap.Butt;
        if (IsBend)
        {
            var start = Geometry.Degrees(-To);
            var sweep = To.X * From.Y - To.Y * From.X > 0 ? 90 : -90;
            painter.Canvas.DrawArc(Rect.Centered((From + To) * side, side), start, sweep, false, paint);
        }
        else
        {
            painter.Canvas.DrawLine(From.X * side, From.Y * side, To.X * side, To.Y * side, paint);
        }

        paint.StrokeCap = cap;
    }
}
