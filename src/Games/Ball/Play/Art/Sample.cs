/*
 * Draws one frame of the demonstration from two shares that the caller advances: slid moves the
 * loose tile from Parked into the gap in Way, and rolled moves the ball along Way. Nothing is kept
 * between calls, so the caller owns the timing.
 */
using static Mirvanta.Games.Ball.TileUB.Path;

namespace Mirvanta.Games.Ball;

/// <summary>A tiny board that solves itself, for the tutorial, the home screen and the themes.</summary>
public static class Sample
{
    private const float Pitch = TileTheme.Unit + 3;
    private const int Cells = 3;

    /// <summary>
    /// The third cell has no entry in Still; the loose tile fills it, coming down one row from
    /// Parked.
    /// </summary>
    private static readonly Vector2Int[] Way = [new(0, 2), new(0, 1), new(1, 1), new(2, 1), new(2, 0)];
    private static readonly Vector2Int Parked = new(1, 2);

    private static readonly (Vector2Int Cell, TileP Tile)[] Still =
    [
        (Way[0], new(TileUB.Type.Start, [Down])), (Way[1], new(TileUB.Type.Normal, [Up, Right])),
        (Way[3], new(TileUB.Type.Fixed, [Left, Down])), (Way[4], new(TileUB.Type.Goal, [Up])),
        (new(0, 0), new(TileUB.Type.Normal, [])), (new(2, 2), new(TileUB.Type.Normal, [])),
    ];

    private static readonly TileP Loose = new(TileUB.Type.Normal, [Left, Right]);

    /// <param name="slid">How far the loose tile has come into place, from 0 to 1.</param>
    /// <param name="rolled">How far the ball has come, from 0 to 1.</param>
    public static void Draw(Painter painter, TileTheme theme, float side, float slid, float rolled, bool stars = false, bool hand = false)
    {
        // The board is 3 * 103 = 309 wide, and the 40 leaves room around it for the rim.
        using var saved = painter.Save(scale: side / (Cells * Pitch + 40));
        var loose = Vector2.Lerp(Middle(Parked), Middle(Way[2]), Ease.InOut(Math.Clamp(slid, 0, 1)));
        theme.DrawTray(painter, Cells * Pitch, Cells, 16);
        foreach (var (i, (at, tile)) in Still.Select(entry => (Middle(entry.Cell), entry.Tile)).Append((loose, Loose)).Index())
        {
            using var moved = painter.Save(at);
            theme.DrawTile(painter, tile, i);
        }

        // Counted in cells: 0 is the centre of the start, 2.5 the centre of the third cell and 5
        // the end.
        var along = Math.Clamp(rolled, 0, 1) * Way.Length;
        // Stars lie on the three cells between start and goal, each until the ball reaches its
        // centre.
        for (var i = 1; stars && i < Way.Length - 1; i++)
        {
            if (along < i + 0.5f)
                BallArt.Star.Draw(painter, Rect.Centered(PointAt(i + 0.5f), 46));
        }

        BallArt.DrawBall(painter, PointAt(along), rolled >= 1 ? 12 : 17, Quaternion.CreateFromYawPitchRoll(0.5f + 4 * along, 0.4f, 0));
        if (hand)
            PointingHand.Draw(painter, loose, slid is > 0 and < 1 ? 1 : 0);
    }

    private static Vector2 Middle(Vector2Int cell) => new Vector2(cell.X - 1, 1 - cell.Y) * Pitch;

    private static Vector2 PointAt(float along)
    {
        // At 5 the index would pass the end; held to 4, the share becomes 1, which is the goal's
        // centre because the last channel has no exit.
        var i = Math.Min((int)along, Way.Length - 1);
        return Middle(Way[i]) + Channel.Through(Way, i).At(along - i) * Pitch;
    }
}
