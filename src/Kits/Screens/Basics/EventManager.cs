/*
 * Sends named events to the handlers registered for them, after checking the data against the
 * declared types. SendEvent queues valid events until the first Update, which replays them in
 * order through SendEvent, so they are checked again and reach the handlers registered by then.
 */
namespace Mirvanta.Kits.Screens;

/// <summary>Named events whose data is checked against their declared types. Those sent before its first frame wait for it.</summary>
public abstract class EventManager<T>(IReadOnlyDictionary<string, Type[]> eventDataTypes) : SingletonComponent<T> where T : EventManager<T>
{
    private readonly Dictionary<string, Action<string, object[]>?> _eventHandlers = [];
    private readonly Queue<(string EventId, object[] Data)> _earlyEvents = [];
    private bool _updateLoopStarted;

    public void RegisterEventHandler(string eventId, Action<string, object[]> handler) =>
        _eventHandlers[eventId] = _eventHandlers.GetValueOrDefault(eventId) + handler;

    /// <summary>
    /// Removing the last handler leaves null under the id, which SendEvent treats like an unknown
    /// id.
    /// </summary>
    public void UnRegisterEventHandler(string eventId, Action<string, object[]> handler) =>
        _eventHandlers[eventId] = _eventHandlers.GetValueOrDefault(eventId) - handler;

    public void SendEvent(string eventId, params object[] data)
    {
        // Without a handler the event is dropped unchecked and is not queued, so a handler
        // registered later won't get it.
        if (_eventHandlers.GetValueOrDefault(eventId) is not { } handlers)
            return;
        if (FaultOf(eventId, data) is { } fault)
            Log.Error($"[EventManager] {fault}, eventId: {eventId}");
        else if (_updateLoopStarted)
            handlers(eventId, data);
        else
            _earlyEvents.Enqueue((eventId, data));
    }

    protected override void Update()
    {
        // Must be set before the loop, or SendEvent would put each event back in the queue and the
        // loop would never end.
        _updateLoopStarted = true;
        while (_earlyEvents.TryDequeue(out var early))
            SendEvent(early.EventId, early.Data);
    }

    private string? FaultOf(string eventId, object[] data)
    {
        if (!eventDataTypes.TryGetValue(eventId, out var types))
            return "Event Id does not exists in the data types dictionary";
        if (types.Length != data.Length)
            return "Number of data items does not match number of types the event is expecting";
        // Derived types pass, but a null item is an instance of no type and counts as a mismatch.
        return types.Zip(data).All(pair => pair.First.IsInstanceOfType(pair.Second)) ? null : "Mismatched data type for event";
    }
}
