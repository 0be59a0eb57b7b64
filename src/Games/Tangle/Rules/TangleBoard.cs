namespace Mirvanta.Games.Tangle;

/// <summary>The plugs and their ropes. Only one plug is in the air at a time; one that is picked meanwhile waits its turn.</summary>
public sealed class TangleBoard
{
    private readonly Queue<moveup> _travelling = [];
    private double _stepDebt;

    public TangleBoard(TangleLevel level)
    {
        (Level, Ropes) = (level, new RopeSolver(level));
        Plugs = [.. level.Stages().Last().Select((socket, rope) => new moveup(rope, socket, level.SocketX(socket)))];
    }

    public event Action<moveup>? Landed;

    public TangleLevel Level { get; }

    public RopeSolver Ropes { get; }

    public IReadOnlyList<moveup> Plugs { get; }

    /// <summary>The plug in the player's hand.</summary>
    public moveup? Held { get; private set; }

    /// <summary>A plug is lifted or still travelling.</summary>
    public bool lefted => _travelling.Count > 0;

    /// <summary>The contacts between ropes, each counted by both of its segments.</summary>
    public int intouch => Plugs.Sum(plug => ContactsOf(plug.Rope));

    public int ContactsOf(int rope)
    {
        var contacts = 0;
        for (var other = 0; other < Ropes.Count; other++)
        {
            for (var segment = 0; other != rope && segment < RopeSolver.Points - 1; segment++)
                contacts += Ropes.Overlaps(rope, other, segment) ? 1 : 0;
        }

        return contacts;
    }

    public bool IsFree(int socket) => Plugs.All(plug => plug.Socket != socket);

    /// <summary>Takes a resting plug in hand, unless another is there.</summary>
    public bool TryLift(moveup plug)
    {
        if (Held != null || !plug.up)
            return false;
        (Held = plug).movetop();
        _travelling.Enqueue(plug);
        return true;
    }

    /// <summary>Sends the held plug to a socket, or back where it came from when that one is taken or there is none.</summary>
    public void Drop(int? socket)
    {
        if (Held is not { } plug)
            return;
        var target = socket is { } wanted && IsFree(wanted) ? wanted : plug.Socket;
        plug.dropdown(target, Level.SocketX(target));
        Held = null;
    }

    /// <summary>Runs whole fixed steps, so that the outcome does not depend on the frame rate. Returns whether anything moved.</summary>
    public bool Advance(float seconds)
    {
        var moved = false;
        for (_stepDebt += seconds; _stepDebt >= RopeSolver.StepSeconds; _stepDebt -= RopeSolver.StepSeconds)
        {
            if (_travelling.TryPeek(out var plug))
            {
                plug.Step();
                Ropes.MoveEnd(plug.Rope, plug.Position + new Vector2(0, RopeSolver.EndHeight));
                if (plug.up)
                {
                    _travelling.Dequeue();
                    Landed?.Invoke(plug);
                }
            }

            moved |= !Ropes.IsAsleep;
            Ropes.Step();
        }

        return moved;
    }
}
