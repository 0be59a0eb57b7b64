/*
 * Holds a number of seconds, prints it, and moves it by one each second in a routine. Run starts
 * Tick, which goes through AddTime to SetTime, where the value is stored and formatted. Stop and
 * disabling end the routine but keep the value, so a later Run goes on from there.
 */
namespace Mirvanta.Kits.Dialogs;

/// <summary>A label that counts seconds, up or down.</summary>
public sealed class TimerText(TextStyle style) : Label("", style)
{
    private Routine? _ticking;

    public event Action? onCountDownComplete;

    public bool countUp { get; init; } = true;

    public bool runOnStart { get; init; }

    public bool showHour { get; init; }

    public bool showMinute { get; init; } = true;

    public bool showSecond { get; init; } = true;

    public int timeValue { get; private set; }

    public bool isRunning => _ticking != null;

    public void Run()
    {
        if (isRunning)
            return;
        if (timeValue > 0)
            _ticking = StartRoutine(Tick());
        else
            onCountDownComplete?.Invoke();
    }

    public void Stop()
    {
        _ticking?.Stop();
        _ticking = null;
    }

    public void SetTime(int seconds)
    {
        timeValue = Math.Max(0, seconds);
        // 3725 seconds give hour 1, minute 2 and second 5.
        var (hour, minute, second) = (timeValue / 3600, timeValue / 60 % 60, timeValue % 60);
        Text = !showHour || !showMinute ? Invariant.Format("{0:D2}:{1:D2}", minute, second)
            : Invariant.Format(showSecond ? "{0:D2}:{1:D2}:{2:D2}" : "{0:D2}:{1:D2}", hour, minute, second);
    }

    public void AddTime(int seconds) => SetTime(timeValue + seconds);

    protected override void Start()
    {
        SetTime(timeValue);
        if (runOnStart)
            Run();
    }

    protected override void OnDisable() => Stop();

    private IEnumerator Tick()
    {
        yield return Wait.Seconds(1);
        while (countUp || timeValue > 0)
        {
            AddTime(countUp ? 1 : -1);
            yield return Wait.Seconds(1);
        }

        // Cleared before the event, so that a handler can call Run again; otherwise isRunning
        // would still hold and Run would return at once.
        _ticking = null;
        onCountDownComplete?.Invoke();
    }
}
