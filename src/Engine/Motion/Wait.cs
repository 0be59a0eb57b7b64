using System.Runtime.CompilerServices;

namespace Mirvanta.Engine;

/// <summary>A pause on the app's clock, for a routine to yield or an async method to await.</summary>
public sealed class Wait : INotifyCompletion
{
    private Wait(Func<bool> isOver) => IsOver = isOver;

    public bool IsCompleted => IsOver();

    internal Func<bool> IsOver { get; }

    /// <summary>Game seconds, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => On(static clock => clock.Now, seconds);

    /// <summary>Seconds that also pass while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => On(static clock => clock.RealNow, seconds);

    /// <summary>Tests the condition at once, then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(condition);

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => App.Current.Stage.StartRoutine(Routine.Then(this, continuation));

    private static Wait On(Func<FrameClock, double> read, float seconds)
    {
        const double Rounding = 1e-5;
        var clock = App.Current.Clock;
        var (frame, due) = (clock.Frame, read(clock) + seconds - Rounding);
        return new Wait(() => clock.Frame > frame && read(clock) >= due);
    }
}
