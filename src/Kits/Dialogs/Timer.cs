namespace Mirvanta.Kits.Dialogs;

/// <summary>Delayed calls.</summary>
public static class Timer
{
    /// <summary>Runs a task after some game seconds, unless its host has gone by then.</summary>
    public static void Schedule(Behaviour host, float delay, Action task) => host.After(delay, task);
}
