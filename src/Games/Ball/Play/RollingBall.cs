/*
 * Draws the ball and turns it with each step, so whoever rolls it should call RollTo and not set
 * Position.
 */
namespace Mirvanta.Games.Ball;

/// <summary>The ball. It turns by as much as it travels.</summary>
public sealed class RollingBall(int boardSize) : Node
{
    private const float FullRadius = 19.5f;
    private const float SinkSeconds = 0.45f;

    /// <summary>
    /// On a board of 6 this is 19.5 * 0.7 = 13.65.
    /// </summary>
    private readonly float _radius = FullRadius * boardSize switch { 4 => 1, 5 => 0.85f, 6 => 0.7f, 7 => 0.6f, _ => 0.5f };
    private Quaternion _turn = Quaternion.CreateFromYawPitchRoll(0.5f, 0.4f, 0);

    public void RollTo(Vector2 place)
    {
        // Position must still be the old place here, as the step is measured from it.
        Repaint(ref _turn, BallArt.Rolled(_turn, place - Position, _radius));
        Position = place;
    }

    /// <summary>Drops out of sight.</summary>
    public void HoleDown() => Animate(SinkSeconds, t => (Scale, Alpha) = (1 - 0.6f * t, 1 - t * t), Ease.InQuad);

    protected override void OnDraw(Painter painter) => BallArt.DrawBall(painter, default, _radius, _turn);
}
