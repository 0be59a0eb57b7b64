/*
 * Draws the ball, the stars and the wallet icon. The ball's turn is a quaternion held by the
 * caller: Rolled adds a roll to it, about the axis at right angles to the way and by the way's
 * length over the radius, in radians, and DrawBall shows the result. A zero way returns the turn
 * unchanged, since it has no direction to normalize.
 */
namespace Mirvanta.Games.Ball;

/// <summary>The pictures that are the same in every theme.</summary>
public static class BallArt
{
    public static readonly Icon WalletIcon = Icons.Glyph('\uE68A');

    public static readonly Sprite Star = Sprite.Drawn(100, painter =>
    {
        painter.Icon(Icons.Star, new(0, 5), 104, Palette.Amber.Darker(0.3f));
        painter.Icon(Icons.Star, default, 100, Palette.Amber);
        painter.Icon(Icons.Star, new(0, 1), 56, Palette.Amber.Lighter(0.5f));
    });

    public static readonly Sprite NoStar = Icons.Star.In(Palette.Mist.Darker(0.05f));

    private static readonly Vector3[] Spots = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>A white ball with six spots, which show how it is turned.</summary>
    public static void DrawBall(Painter painter, Vector2 center, float radius, Quaternion turn)
    {
        // From here the ball has radius 1, so the numbers below are shares of the radius.
        using var saved = painter.Save(center, scale: radius);
        painter.Circle(new(0.08f, 0.2f), 1.02f, Palette.Ink.WithAlpha(0.35f));
        painter.Circle(default, 1, Palette.Dim);
        painter.Circle(new(-0.05f, -0.08f), 0.89f, Palette.White);
        // Spots with a Z of 0 or less are on the far side.
        foreach (var spot in Spots.Select(spot => Vector3.Transform(spot, turn)).Where(spot => spot.Z > 0))
        {
            var at = new Vector2(spot.X, spot.Y);
            using var turned = painter.Save(at * 0.92f, Geometry.Degrees(at));
            // Narrowed toward the ball's edge: 0.66 wide at Z 1, half that at Z 0.5.
            painter.Oval(Rect.Centered(default, new Vector2(0.66f * spot.Z, 0.66f)), Palette.Violet);
        }

        // Drawn without the turn, so the shine stays put while the spots move.
        painter.Circle(new(-0.35f, -0.42f), 0.2f, Palette.White.WithAlpha(0.7f));
    }

    /// <summary>How a ball is turned after rolling some way.</summary>
    public static Quaternion Rolled(Quaternion turn, Vector2 way, float radius) => way == default ? turn
        : Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.Normalize(new(-way.Y, way.X, 0)), way.Length() / radius) * turn);
}
