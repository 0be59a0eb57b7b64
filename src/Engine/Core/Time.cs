namespace Mirvanta.Engine;

/// <summary>The current app's clocks.</summary>
public static class Time
{
    /// <summary>Seconds between two fixed steps.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>Game seconds that this frame took; 0 while <see cref="Scale"/> is 0.</summary>
    public static float Delta => App.Current.Clock.Delta;

    public static float RealDelta => App.Current.Clock.RealDelta;

    /// <summary>Game seconds since the start.</summary>
    public static double Now => App.Current.Clock.Now;

    public static double RealNow => App.Current.Clock.RealNow;

    /// <summary>The speed of game time. Tweens ignore it, so panels still move in a pause. Every scene load resets it to 1.</summary>
    public static float Scale
    {
        get => App.Current.Clock.Scale;
        set => App.Current.Clock.Scale = value;
    }

    public static DateTime UtcNow => App.Current.Options.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => App.Current.Options.Clock.GetLocalNow().DateTime;
}

/// <summary>Adds up the frames.</summary>
internal sealed class FrameClock
{
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        RealNow += RealDelta = seconds;
        Now += Delta = seconds * Scale;
    }
}
