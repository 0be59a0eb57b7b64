/*
 * Holds the work that an app's frame drives. Enlisted behaviours wait in a queue until
 * StartNewcomers begins them, and then get each Tick; Resume advances the jobs and afterwards runs
 * the callbacks that awaits have posted. Post may be called from other threads, hence its
 * concurrent queue, while the other collections belong to the app's thread.
 */
using System.Collections.Concurrent;

namespace Mirvanta.Engine;

/// <summary>The calls that every running behaviour gets.</summary>
internal enum Phase
{
    Fixed,
    Update,
    Late,
    Pause,
    Unpause,
}

/// <summary>Runs behaviours, routines, tweens and awaits on the frame loop. One that throws is logged and the rest go on.</summary>
internal sealed class Scheduler(App app) : SynchronizationContext
{
    private readonly List<Behaviour> _behaviours = [];
    /// <summary>
    /// Kept apart from _behaviours because adding to that list while Tick enumerates it would
    /// throw.
    /// </summary>
    private readonly Queue<Behaviour> _newcomers = [];
    private readonly List<Job> _jobs = [];
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public void Add(Job job) => _jobs.Add(job);

    public void Enlist(Behaviour behaviour) => _newcomers.Enqueue(behaviour);

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var behaviour))
        {
            if (behaviour.Begin())
                _behaviours.Add(behaviour);
        }
    }

    public void Tick(Phase phase)
    {
        if (phase == Phase.Update)
            _behaviours.RemoveAll(static behaviour => behaviour.Retire());
        foreach (var behaviour in _behaviours)
        {
            try
            {
                behaviour.Tick(phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    public void Resume()
    {
        // The count is fixed first, so a job added during this pass waits for the next Resume.
        for (int i = 0, count = _jobs.Count; i < count; i++)
            _jobs[i].Resume(app);
        _jobs.RemoveAll(static job => job.IsDone);
        // Only as many callbacks run as were queued at the start; one that posts again cannot hold
        // up the frame for ever.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var post); left--)
        {
            Log.Guard(() => post.Callback(post.State));
            app.Stage.RequestRedraw();
        }
    }
}
