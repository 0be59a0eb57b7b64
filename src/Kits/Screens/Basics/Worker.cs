namespace Mirvanta.Kits.Screens;

/// <summary>Work for a thread of its own. No app is current there, so it must bring its data and its random generator along.</summary>
public abstract class Worker
{
    private readonly Lock _stopLock = new();
    private readonly Lock _progressLock = new();

    /// <summary>Raised on the worker's thread.</summary>
    public event Action? OnStopped;

    public bool Stopping
    {
        get { lock (_stopLock) return field; }
        private set { lock (_stopLock) field = value; }
    }

    public bool Stopped
    {
        get { lock (_stopLock) return field; }
        private set { lock (_stopLock) field = value; }
    }

    public float Progress
    {
        get { lock (_progressLock) return field; }
        protected set { lock (_progressLock) field = value; }
    }

    /// <summary>What ended the work early, if anything did. Read it once <see cref="Stopped"/>.</summary>
    public Exception? Failure { get; private set; }

    public void StartWorker() => new Thread(Run) { IsBackground = true }.Start();

    public void Stop() => Stopping = true;

    protected virtual void Begin() { }

    /// <summary>Called over and over until <see cref="Stop"/>.</summary>
    protected abstract void DoWork();

    private void Run()
    {
        try
        {
            Begin();
            while (!Stopping)
                DoWork();
        }
        catch (Exception exception)
        {
            Failure = exception;
        }

        SetStopped();
    }

    /// <summary>The result is written by now, so a thread that sees the worker stopped can read it.</summary>
    private void SetStopped()
    {
        Stopped = true;
        OnStopped?.Invoke();
    }
}
