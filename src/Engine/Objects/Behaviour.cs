namespace Mirvanta.Engine;

/// <summary>The life cycle, routines and timers that nodes and components share.</summary>
public abstract class Behaviour
{
    private bool _awoken;
    private bool _started;
    private bool _listed;

    public bool IsDestroyed { get; private protected set; }

    /// <summary>On the stage and switched on, as are all its parents.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Raised to stop every routine that was started before.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs a routine's first step at once and the others on later frames. A step may yield null (one frame), a <see cref="Wait"/>,
    /// another routine, a <see cref="Job"/> or a <see cref="Task"/>. It stops when this behaviour is switched off or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => new(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Runs an action after some game seconds, as a routine.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Routine.Then(Wait.Seconds(seconds), action));

    /// <summary>Runs an action as soon as a condition holds, as a routine.</summary>
    public Routine When(Func<bool> condition, Action action) => StartRoutine(Routine.Then(Wait.Until(condition), action));

    public abstract void Destroy();

    /// <summary>Once, when it first runs. The tree around it is whole by then.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame, after everything that arrived with it has awoken.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a behaviour that has awoken.</summary>
    protected virtual void OnDestroy() { }

    internal void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (!running)
        {
            StopRoutines();
            Log.Guard(OnDisable);
            return;
        }

        if (!_awoken)
        {
            _awoken = true;
            Log.Guard(Awake);
        }

        if (IsRunning)
            Log.Guard(OnEnable);
        if (!_listed)
        {
            _listed = true;
            App.Current.Scheduler.Enlist(this);
        }
    }

    internal bool Begin()
    {
        if (Retire())
            return false;
        if (!_started)
        {
            _started = true;
            Log.Guard(Start);
        }

        return true;
    }

    /// <summary>Takes a behaviour that no longer runs off the scheduler's list.</summary>
    internal bool Retire() => !(_listed = IsRunning);

    internal void Tick(Phase phase)
    {
        if (!IsRunning)
            return;
        switch (phase)
        {
            case Phase.Fixed: FixedUpdate(); break;
            case Phase.Update: Update(); break;
            case Phase.Late: LateUpdate(); break;
            default: OnApplicationPause(phase == Phase.Pause); break;
        }
    }

    private protected void End()
    {
        SetRunning(false);
        StopRoutines();
        if (_awoken)
            Log.Guard(OnDestroy);
    }
}
