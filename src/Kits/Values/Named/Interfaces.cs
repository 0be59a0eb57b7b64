namespace Mirvanta.Kits.Values;

/// <summary>A framework item: a value, event, command or query.</summary>
public interface IObjectItem;

/// <summary>An item with an untyped binder.</summary>
public interface IBaseBinderProvider
{
    Binder<object?> BaseBinder { get; }
}

/// <summary>An item with a typed binder.</summary>
public interface IBinderProvider<T>
{
    Binder<T> Binder { get; }
}

/// <summary>A named value of any type.</summary>
public interface IValue : IObjectItem, IBaseBinderProvider
{
    event Action<IValue>? Changed;

    object? GetValue();

    void SetValue(object? value);
}

/// <summary>A named value of one type.</summary>
public interface IValue<T> : IValue, IBinderProvider<T>
{
    T Get();

    void Set(T value);
}

/// <summary>The base of the framework's data assets.</summary>
[HideScriptField, ObjectMessage("comment")]
public abstract class ObjectScriptable
{
    public string Name { get; init; } = "";

    /// <summary>A designer's note.</summary>
    [ProtectedProperty(false, "commentEditing")]
    public string Comment { get; set; } = "";

    /// <summary>Forgets what was learned while running.</summary>
    public virtual void ResetOnBuild() { }
}
