namespace Mirvanta.Games.Tangle;

/// <summary>A plug. It rises out of its socket, is carried sideways and is lowered into another, never cutting a corner.</summary>
public sealed class moveup(int rope, int socket, float x)
{
    public const float Lift = 0.9f;
    public const float FarthestX = 2.5f;

    private const float Speed = 5;

    /// <summary>As fast as the rope's end can be moved safely.</summary>
    private const float CarrySpeed = RopeSolver.LongestStep / RopeSolver.StepSeconds;

    public int Rope => rope;

    /// <summary>The socket that it rests in, has come from, or is on its way to. No other plug can have it.</summary>
    public int Socket { get; private set; } = socket;

    /// <summary>Along the strip, and above its resting height.</summary>
    public Vector2 Position { get; private set; } = new(x, 0);

    /// <summary>It rests in a socket and may be lifted.</summary>
    public bool up { get; private set; } = true;

    /// <summary>The place along the strip that it is heading for.</summary>
    public float xmove { get; private set; } = x;

    private bool IsDropped { get; set; }

    public void Follow(float fingerX) => xmove = Math.Clamp(fingerX, -FarthestX, FarthestX);

    internal void movetop() => (up, IsDropped) = (false, false);

    internal void dropdown(int next, float nextX) => (Socket, xmove, IsDropped) = (next, nextX, true);

    internal void Step()
    {
        if (IsDropped && Position.X == xmove)
            up = MoveTowards(new Vector2(xmove, 0), Speed);
        else if (Position.Y < Lift)
            MoveTowards(Position with { Y = Lift }, Speed);
        else
            MoveTowards(Position with { X = xmove }, IsDropped ? Speed : CarrySpeed);
    }

    private bool MoveTowards(Vector2 target, float speed)
    {
        var (way, step) = (target - Position, speed * RopeSolver.StepSeconds);
        Position = way.Length() <= step ? target : Position + Vector2.Normalize(way) * step;
        return Position == target;
    }
}
