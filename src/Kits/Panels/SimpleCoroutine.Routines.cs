/*
 * Builds waits, frame loops, sequences and value sweeps as enumerators that a caller yields or
 * starts. Apart from the bounce, which has its own loop, the sweeps end up in Sweep, which steps a
 * value once a frame until it has arrived. The movers differ in the step and the arrival test they
 * hand to it, and Toward supplies that test for a plain start and end. Callbacks run inside the
 * routine, in the frame that ends it.
 */
namespace Mirvanta.Kits.Panels;

// The routines themselves, for callers to run inside their own. They count game time, and a sweep's last report is exactly its end.
public partial class SimpleCoroutine
{
    public static IEnumerator DelayEnumerator(float delay, Action? onFinished = null)
    {
        yield return Routine.Then(Wait.Seconds(delay), onFinished);
    }

    public static IEnumerator WaitUntilEnumerator(Func<bool> condition, Action? completed = null) =>
        Routine.Then(Wait.Until(condition), completed);

    public static IEnumerator CoroutineEnumerator(IEnumerator? routine, Action? completed = null) => Routine.Then(routine, completed);

    public static IEnumerator CallCoroutineForEveryFrameEnumerator(Func<bool>? terminateFunc, Action? frameFunction, Action? onFinished =
        null)
    {
        // The test comes before the frame function, so a condition that already holds runs no
        // frame at all. A missing test throws on the first step of the enumerator, not when it is
        // made.
        while (!(terminateFunc ?? throw new InvalidOperationException("Terminate Action important to Call this Coroutine"))())
        {
            frameFunction?.Invoke();
            yield return null;
        }

        onFinished?.Invoke();
    }

    public static IEnumerator MergeSequence(IEnumerable<IEnumerator?> routines, Action? completed = null, float delayBetween = 0)
    {
        // The copy lets the source collection change while the sequence runs.
        foreach (var routine in routines.ToList())
        {
            yield return routine;
            // The pause follows the last routine too: three routines with a delay of 0.5 wait 1.5
            // seconds in all before the callback.
            if (delayBetween > 0)
                yield return Wait.Seconds(delayBetween);
        }

        completed?.Invoke();
    }

    public static IEnumerator MergeParallel(
        IEnumerable<IEnumerator?> routines, Behaviour behaviour, Action? completed = null, Action<IEnumerator?>? onCoroutineCompleted =
            null)
    {
        // Copied once, so a lazy source makes its routines a single time and the count matches
        // what is started.
        var all = routines.ToList();
        // Holds the full count before the first start, so a routine that ends quickly can't bring
        // it to zero while others are still to be started. An empty list leaves 0, which meets the
        // wait's condition at once.
        var left = all.Count;
        all.ForEach(routine => behaviour.StartRoutine(Routine.Then(routine, () =>
        {
            onCoroutineCompleted?.Invoke(routine);
            left--;
        })));
        yield return WaitUntilEnumerator(() => left <= 0, completed);
    }

    /// <summary>Eases toward a target and ends on reaching 1, which is why the target lies a little beyond it.</summary>
    public static IEnumerator LerpNormalizedEnumerator(
        Action<float>? onCallOnFrame, Action? onFinished = null, float lerpSpeed = 1, float startNormalized = 0, float targetNormalized =
            1.1f) =>
        Sweep(startNormalized, 1, n => float.Lerp(n, targetNormalized, Math.Clamp(lerpSpeed * Time.Delta, 0, 1)), n =>
            n >= 1, onCallOnFrame, onFinished);

    public static IEnumerator MoveTowardsEnumerator(float start = 0, float end = 1, Action<float>? onCallOnFrame =
        null, Action? onFinished = null, float speed = 1) =>
        MoveTowardsEnumerator(start, end, onCallOnFrame, onFinished, _ => speed);

    /// <summary>
    /// The speed is asked again on each step with the current value, so it can vary along the way.
    /// Without a function it is 1.
    /// </summary>
    public static IEnumerator MoveTowardsEnumerator(
        float start, float end, Action<float>? onCallOnFrame, Action? onFinished, Func<float, float>? speed) =>
        Toward(start, end, value => Approach(value, end, (speed?.Invoke(value) ?? 1) * Time.Delta), onCallOnFrame, onFinished);

    /// <summary>Walks a curve from its first key to its last in some seconds, reporting the curve's value.</summary>
    public static IEnumerator MoveTowardsEnumerator(
        AnimationCurve curve, Action<float>? onCallOnFrame = null, Action? onFinished = null, float time = 1, bool reverse = false)
    {
        // The keys' span divided by the time gives the speed: keys from 0 to 2 and a time of 4
        // move 0.5 a second. Reversing only swaps the ends.
        var (lo, hi) = (curve.Keys.Min(key => key.Time), curve.Keys.Max(key => key.Time));
        yield return MoveTowardsEnumerator(reverse ? hi : lo, reverse ? lo : hi, at =>
            onCallOnFrame?.Invoke(curve.Evaluate(at)), onFinished, (hi - lo) / time);
    }

    /// <summary>Turns the shorter way, in degrees.</summary>
    public static IEnumerator MoveTowardsAngleEnumerator(float start = 0, float end = 1, Action<float>? onCallOnFrame =
        null, Action? onFinished = null, float speed = 1) =>
        Toward(start, end, value =>
        {
            // Brings the turn into 0 up to 360, and the next line makes anything over 180
            // negative. From 350 to 10 the difference is -340, which becomes 20, so the value
            // climbs through 360. From 10 to 350 it is 340, which becomes -20.
            var (most, turn) = (speed * Time.Delta, end - value - 360 * MathF.Floor((end - value) / 360));
            turn -= turn > 180 ? 360 : 0;
            // Gives the end itself and not the equal angle. Going from 350 to 10 the value nears
            // 370, which would never pass the test for being at or below 10.
            return Math.Abs(turn) < most ? end : Approach(value, value + turn, most);
        }, onCallOnFrame, onFinished);

    /// <summary>Sweeps to the end and then swings about it on a damped spring.</summary>
    public static IEnumerator SimpleHarmonicEnumerator(
        float start, float end, float speed, float k, float drag = 0.1f, int peakCount = 2, Action<float>? onFrame =
            null, Action? onCompleted = null)
    {
        yield return MoveTowardsEnumerator(start, end, onFrame, null, speed);
        // The spring starts at the end with the speed of the sweep before it, so the motion
        // carries on without a jump.
        var (offset, velocity, peaks) = (0f, speed * Sign(end - start), 0);
        // Calls Sweep directly, because Toward finishes at once when both ends are equal. The
        // state lives in the captured offset and velocity, so the step ignores its argument.
        yield return Sweep(end, end, _ =>
        {
            var heading = Sign(velocity);
            (offset, velocity) = (offset + velocity * Time.Delta, velocity - (drag * velocity + k * offset) * Time.Delta);
            // A change of direction is a peak. After enough peaks the swing stops when offset and
            // velocity share a sign, which means it has just crossed the end, so the closing jump
            // onto the end is small.
            peaks += Sign(velocity) == heading ? 0 : 1;
            return end + offset;
        }, _ => peaks >= peakCount && (offset == 0 || Sign(offset) == Sign(velocity)), onFrame, onCompleted);
    }

    /// <summary>Falls from the start onto the end and bounces there.</summary>
    public static IEnumerator BounceEnumerator(
        float start, float end, float gravity, float lossRate, int bounceCount, Action<float>? onFrame, Action? onComplete = null)
    {
        // Gravity is signed and must point from start to end, so a fall from 10 to 0 needs a
        // negative one. It is first added after the first frame, so the first report is the start
        // itself.
        for (var (value, velocity) = (start, 0f); ; velocity += gravity * Time.Delta)
        {
            value += velocity * Time.Delta;
            // The value is in flight while it is on the start's side of the end; reaching or
            // passing the end is a hit. A hit puts it on the end and turns the velocity round, so
            // -10 with a loss of 0.2 becomes 8. A bounceCount of 2 allows two rebounds, and the
            // third hit ends the loop.
            if (value != end && Sign(end - value) == Sign(end - start))
                onFrame?.Invoke(value);
            else if (bounceCount-- > 0)
                (value, velocity) = (end, -velocity * (1 - lossRate));
            else
                break;
            yield return null;
        }

        onFrame?.Invoke(end);
        onComplete?.Invoke();
    }

    /// <summary>
    /// Zero counts as positive, so the result is never 0.
    /// </summary>
    private static int Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>
    /// An endless speed times a frame of zero length is NaN. The value then waits, and the next
    /// frame with any length takes it to the end.
    /// </summary>
    private static float Approach(float value, float end, float most) =>
        float.IsNaN(most) ? value : Math.Abs(end - value) <= most ? end : value + most * Sign(end - value);

    /// <summary>
    /// Equal ends report no value but still call back. Otherwise the direction of travel decides
    /// the test, and overshooting counts as arriving.
    /// </summary>
    private static IEnumerator Toward(float start, float end, Func<float, float> step, Action<float>? report, Action? onFinished) =>
        start == end
        ? MergeSequence([], onFinished)
        : Sweep(start, end, step, value => start < end ? value >= end : value <= end, report, onFinished);

    private static IEnumerator Sweep(
        float value, float end, Func<float, float> step, Func<float, bool> arrived, Action<float>? report, Action? onFinished)
    {
        // Steps before it tests or reports, so the start is not reported: from 0 to 1 at speed 1
        // with frames of 0.25 seconds, the reports are 0.25, 0.5, 0.75 and 1.
        while (!arrived(value = step(value)))
        {
            report?.Invoke(value);
            yield return null;
        }

        report?.Invoke(end);
        onFinished?.Invoke();
    }
}
