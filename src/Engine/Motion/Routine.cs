/*
 * Drives nested iterators with a stack, the innermost on top. Step pops a finished iterator and
 * lets its caller go on in the same frame; a yielded condition is kept in _ready and tested on
 * later frames. Stopping the host's routines raises its epoch, which then differs from the one
 * stored here and cancels the routine.
 */
namespace Mirvanta.Engine;

/// <summary>A sequence of steps that runs on a behaviour, one step a frame: see <see cref="Behaviour.StartRoutine"/>.</summary>
public sealed class Routine : Job
{
    private readonly Behaviour _host;
    private readonly int _epoch;
    private readonly Stack<IEnumerator> _steps = [];
    private Func<bool>? _ready;
    private long _lastFrame = -1;

    internal Routine(Behaviour host, IEnumerator steps)
    {
        (_host, _epoch) = (host, host.RoutineEpoch);
        _steps.Push(steps);
        // The first step runs before the constructor returns; _lastFrame then keeps the scheduler
        // from running another in the same frame.
        Resume(App.Current);
    }

    private bool Cancelled => IsDone || _host.IsDestroyed || _host.RoutineEpoch != _epoch;

    /// <summary>A routine that waits for anything a routine can yield, then runs an action.</summary>
    public static IEnumerator Then(object? wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    private protected override void Step(App app)
    {
        // A cancelled routine gets past this test, skips the loop and reaches Stop, so jobs
        // waiting on it can go on.
        if (!Cancelled && (_lastFrame == app.Clock.Frame || _ready?.Invoke() == false))
            return;
        _lastFrame = app.Clock.Frame;
        while (!Cancelled && _steps.TryPeek(out var step))
        {
            app.Stage.RequestRedraw();
            if (!step.MoveNext())
            {
                _steps.Pop();
            }
            else if (step.Current is IEnumerator inner)
            {
                _steps.Push(inner);
            }
            else
            {
                _ready = ConditionFor(step.Current);
                // Null waits for the next frame, while a condition that already holds, such as a
                // finished job, lets the loop go on at once.
                if (_ready == null || !_ready())
                    return;
            }
        }

        Stop();
    }

    private static Func<bool>? ConditionFor(object? yielded) => yielded switch
    {
        null => null,
        Wait wait => wait.IsOver,
        Job job => () => job.IsDone,
        Task task => () => task.IsCompleted,
        WebRequest request => () => request.IsDone,
        _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
    };
}
