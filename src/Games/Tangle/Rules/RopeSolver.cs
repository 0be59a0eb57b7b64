namespace Mirvanta.Games.Tangle;

/// <summary>
/// The ropes, as chains of points moved by a position-based solver. Point k of every rope stays on the same upright plane across the
/// table and moves freely in x and y. Two ropes can then only meet between the same two planes, which makes it cheap to keep them
/// from ever passing through each other, and makes what looks crossed exactly what is crossed.
/// </summary>
public sealed class RopeSolver
{
    public const float StepSeconds = 1f / 300;
    public const int Points = 44;
    public const float Length = 7.4f;
    public const float Thickness = 0.17f;

    /// <summary>The height at which a rope leaves a resting plug, and enters its device.</summary>
    public const float EndHeight = 0.62f;

    /// <summary>The farthest that a point moves in a step: too little to jump through another rope.</summary>
    public const float LongestStep = 0.04f;

    private const float Tension = 0.42f;
    private const float Gravity = 0.00028f;
    private const float Damping = 0.022f;
    private const float StillSpeed = 0.00012f;
    private const int StepsBeforeSleep = 60;

    /// <summary>
    /// Ropes that are wound tight tremble against each other for ever, so this long after the last move they sleep anyway.
    /// </summary>
    private const int LongestWake = 900;

    /// <summary>Ropes keep this far apart: their thickness in height, and more sideways, so that a knot stays readable.</summary>
    private static readonly Vector2 Clearance = new(0.4f, 0.2f);

    private static readonly float[] Slack =
        [.. Enumerable.Range(0, Points).Select(k => (float)k / (Points - 1)).Select(t => 0.42f * float.SinPi(2 * t) * float.SinPi(t))];

    private readonly Vector2[][] _now;
    private readonly Vector2[][] _before;
    private readonly Vector2[] _scratch = new Vector2[Points];
    private int _stillSteps;
    private int _stepsAwake;

    /// <summary>Weaves the ropes as the level's moves would have, and lets them settle.</summary>
    public RopeSolver(TangleLevel level)
    {
        var stages = level.Stages().ToList();
        _now = [.. level.start.Select((_, rope) => Weave(level, stages, rope))];
        _before = [.. _now.Select(rope => rope.ToArray())];
        while (!IsAsleep)
            Step();
    }

    public int Count => _now.Length;

    public bool IsAsleep => _stillSteps >= StepsBeforeSleep || _stepsAwake >= LongestWake;

    /// <summary>Point 0 is at the plug and the last at the device.</summary>
    /// <remarks>The planes stand along a lazy S, which lays slack into every rope alike and so changes no crossing.</remarks>
    public Vector3 this[int rope, int point] => new(_now[rope][point] + new Vector2(Slack[point], 0), Length * point / (Points - 1));

    public void MoveEnd(int rope, Vector2 to)
    {
        if (_now[rope][0] != to)
            (_now[rope][0], _stillSteps, _stepsAwake) = (to, 0, 0);
    }

    /// <summary>Whether a segment, seen from above, overlaps the same segment of another rope.</summary>
    public bool Overlaps(int rope, int other, int segment, float reach = Thickness)
    {
        var (near, far) = (_now[rope][segment].X - _now[other][segment].X, _now[rope][segment + 1].X - _now[other][segment + 1].X);
        return Math.Min(near, far) < reach && Math.Max(near, far) > -reach;
    }

    public void Step()
    {
        if (IsAsleep)
            return;
        _stepsAwake++;
        var fastest = 0f;
        for (var rope = 0; rope < Count; rope++)
            fastest = Math.Max(fastest, Integrate(_now[rope], _before[rope]));

        // Pushing one pair apart can press another together, so a tight knot takes several rounds.
        const int MostRounds = 12;
        const float Tolerance = 0.12f;
        for (var round = 0; round < MostRounds && Separate() > Tolerance; round++) { }
        _stillSteps = fastest < StillSpeed ? _stillSteps + 1 : 0;
    }

    private static Vector2[] Weave(TangleLevel level, List<int[]> stages, int rope)
    {
        const float Over = 0.6f;
        List<Vector2> woven = [new(level.SocketX(stages[0][rope]), EndHeight)];
        foreach (var (move, after) in level.scramble.Zip(stages.Skip(1)))
        {
            var (landed, lift) = (new Vector2(level.SocketX(after[rope]), EndHeight), new Vector2(0, move.rope == rope ? Over : 0));
            woven.AddRange([woven[^1] + lift, landed + lift, landed]);
        }

        var path = woven.Prepend(new Vector2(level.DeviceX(rope), EndHeight)).Reverse().ToList();

        // Spare points go evenly between the woven ones, each of which must stay a point for the weave to hold.
        var points = new Vector2[Points];
        for (var leg = 0; leg < path.Count - 1; leg++)
        {
            var (from, to) = (leg * (Points - 1) / (path.Count - 1), (leg + 1) * (Points - 1) / (path.Count - 1));
            for (var k = from; k <= to; k++)
                points[k] = Vector2.Lerp(path[leg], path[leg + 1], (float)(k - from) / (to - from));
        }

        return points;
    }

    /// <summary>Moves each free point by its speed, its neighbours' pull and its weight. Returns the greatest speed it had.</summary>
    private float Integrate(Vector2[] now, Vector2[] before)
    {
        var fastest = 0f;
        now.CopyTo(_scratch, 0);
        for (var k = 1; k < Points - 1; k++)
        {
            var (point, speed) = (_scratch[k], _scratch[k] - before[k]);
            var step = speed * (1 - Damping) + Tension * (_scratch[k - 1] + _scratch[k + 1] - 2 * point) - new Vector2(0, Gravity);
            var length = step.Length();
            now[k] = point + (length > LongestStep ? step * (LongestStep / length) : step);
            now[k].Y = Math.Max(now[k].Y, Thickness / 2);
            before[k] = point;
            fastest = Math.Max(fastest, speed.LengthSquared());
        }

        return MathF.Sqrt(fastest);
    }

    /// <summary>Pushes apart every two segments that are too close. Returns the deepest overlap, as a share of the clearance.</summary>
    private float Separate()
    {
        var deepest = 0f;
        for (var first = 0; first < Count; first++)
        {
            for (var second = first + 1; second < Count; second++)
            {
                var (a, b) = (_now[first], _now[second]);
                for (var k = 0; k < Points - 1; k++)
                {
                    if (Overlaps(first, second, k, Clearance.X))
                        deepest = Math.Max(deepest, Separate(a, b, k));
                }
            }
        }

        return deepest;
    }

    private static float Separate(Vector2[] a, Vector2[] b, int k)
    {
        // In units of the clearance, the line from one gap to the next must stay outside the unit circle.
        var (near, far) = ((a[k] - b[k]) / Clearance, (a[k + 1] - b[k + 1]) / Clearance);
        var along = far - near;
        var t = Math.Clamp(-Vector2.Dot(near, along) / Math.Max(along.LengthSquared(), 1e-9f), 0, 1);
        var gap = near + along * t;
        var distance = gap.Length();
        if (distance is >= 1 or 0)
            return 0;
        var (nearShare, farShare) = (k == 0 ? 0 : 1 - t, k == Points - 2 ? 0 : t);
        var normal = gap / distance / Clearance;
        var push = normal * ((1 - distance) / (2 * normal.LengthSquared() * Math.Max(nearShare * nearShare + farShare * farShare, 0.25f)));
        a[k] += push * nearShare;
        b[k] -= push * nearShare;
        a[k + 1] += push * farShare;
        b[k + 1] -= push * farShare;
        return 1 - distance;
    }
}
