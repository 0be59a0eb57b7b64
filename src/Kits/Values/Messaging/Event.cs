namespace Mirvanta.Kits.Values.Messaging;

/// <summary>What an event is raised with.</summary>
public interface IEventArgs;

/// <summary>Something that happened, for components that do not know each other.</summary>
public interface IEvent : IObjectItem, IBaseBinderProvider, IBinderProvider<IEvent>
{
    event Action<IEvent>? Raised;

    IEventArgs? ArgsValue { get; }

    object? Caller { get; }

    void Raise(object? caller, IEventArgs? args);
}

/// <summary>An event whose argument is of one type.</summary>
public interface IEvent<T> : IEvent where T : IEventArgs
{
    T Args => (T)ArgsValue!;

    void Raise(object? caller, T args) => Raise(caller, (IEventArgs)args);
}

/// <summary>An event asset. It remembers the caller and the argument of its last raise.</summary>
[DashboardType(tabPath: "System/Events")]
[DashboardMessage(
    "This is used for Game event Purpose. You don't have to use this unless you are changing some game logic. You can create event here.",
    false)]
public class Event : ObjectScriptable, IEvent
{
    public event Action<IEvent>? Raised;

    public IEventArgs? ArgsValue { get; private set; }

    public object? Caller { get; private set; }

    public Binder<object?> BaseBinder { get; } = new();

    public Binder<IEvent> Binder { get; } = new();

    public virtual void Raise(object? caller, IEventArgs? args)
    {
        (Caller, ArgsValue) = (caller, args);
        Binder.Raised(this);
        BaseBinder.Raised(this);
        Raised?.Invoke(this);
    }
}

/// <summary>Binds to an event under an owner.</summary>
public static class EventExtensions
{
    public static Binder<IEvent> Bind(this IEvent source, Action<IEvent>? action, object binding)
    {
        source.Binder.Bind(action, binding);
        return source.Binder;
    }

    public static Binder<IEvent> Bind<T>(this IEvent<T> source, Action<IEvent, T>? action, object binding) where T : IEventArgs =>
        source.Bind(raised => action?.Invoke(raised, ((IEvent<T>)raised).Args), binding);

    public static void UnBind(this IEvent source, object binding) => source.Binder.UnBind(binding);

    public static T? GetArgs<T>(this IEvent source) => source.ArgsValue is T args ? args : default;
}
