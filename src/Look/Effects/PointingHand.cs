namespace Mirvanta.Look;

/// <summary>A hand that shows a move. The node's position is the tip of its finger.</summary>
public sealed class PointingHand : Node
{
    private const float HandSize = 76;

    private static readonly Vector2 Palm = new(HandSize * 0.04f, HandSize * 0.44f);

    /// <summary>How far the finger is pressed down, from 0 to 1.</summary>
    public float Press { get; set => Repaint(ref field, value); }

    /// <summary>Draws a hand with its fingertip at a point, for tutorial pictures.</summary>
    public static void Draw(Painter painter, Vector2 tip, float press = 0)
    {
        if (press > 0)
            painter.Circle(tip, 10 + 16 * press, Palette.Violet.WithAlpha(0.35f * press));
        using var saved = painter.Save(tip, degrees: -18, scale: 1 - 0.12f * press);
        using var hand = painter.Save(Palm, scale: HandSize);
        painter.Path(Icons.Hand.Path, Palette.Ink, stroke: 0.09f);
        painter.Path(Icons.Hand.Path, Palette.White);
    }

    protected override void OnDraw(Painter painter) => Draw(painter, default, Press);
}
