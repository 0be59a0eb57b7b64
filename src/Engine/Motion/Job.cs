namespace Mirvanta.Engine;

/// <summary>Work that goes on over several frames. A routine can yield one to wait for its end.</summary>
public abstract class Job
{
    private protected Job() => App.Current.Scheduler.Add(this);

    /// <summary>Finished or stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Ends it where it is, without its completion action.</summary>
    public void Stop() => IsDone = true;

    internal void Resume(App app)
    {
        if (IsDone)
            return;
        try
        {
            Step(app);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private protected abstract void Step(App app);
}
