namespace Mirvanta.Kits.Values;

/// <summary>An ordered list of change callbacks, each bound under an owner or a text id, at most one for each.</summary>
public class BinderBase
{
    private readonly List<BindSettings> _binds = [];

    public void Bind(object? raised, object? binding) => Append(HasBinding(binding), new BindSettings(binding, raised, null));

    public void Bind(object? raised, string? id) => Append(HasBinding(id), new BindSettings(null, raised, id));

    public void UnBind(object? binding) => _binds.RemoveAll(bind => bind.Binding == binding);

    public void UnBind(string? id) => _binds.RemoveAll(bind => bind.Id == id);

    public bool HasBinding(object? binding) => _binds.Exists(bind => bind.Binding == binding);

    public bool HasBinding(string? id) => _binds.Exists(bind => bind.Id == id);

    public void Clear() => _binds.Clear();

    /// <summary>Removes the entries that have neither an owner nor an id.</summary>
    public void ClearEmpty() => _binds.RemoveAll(bind => bind.Binding == null && string.IsNullOrEmpty(bind.Id));

    /// <summary>The callbacks as they stand now, so that one may bind or unbind while they are being called.</summary>
    protected IEnumerable<TCallback> Callbacks<TCallback>() =>
        _binds.Select(bind => bind.Raised).OfType<object>().ToList().Cast<TCallback>();

    private void Append(bool isTaken, BindSettings bind) => _binds.Add(isTaken ? throw new InvalidOperationException() : bind);

    private readonly record struct BindSettings(object? Binding, object? Raised, string? Id);
}

/// <summary>A binder whose callbacks are of one delegate type.</summary>
public abstract class TypedBinder<TCallback> : BinderBase where TCallback : Delegate
{
    public void Bind(TCallback? raised, object? binding) => Bind((object?)raised, binding);

    public void Bind(TCallback? raised, string? id) => Bind((object?)raised, id);

    protected void Raise(Action<TCallback> call) => Callbacks<TCallback>().ForEach(call);
}

/// <summary>A binder raised with one value.</summary>
public sealed class Binder<T> : TypedBinder<Action<T>>
{
    public void Raised(T value) => Raise(callback => callback(value));
}

/// <summary>A binder raised with two values.</summary>
public sealed class Binder<T, TJ> : TypedBinder<Action<T, TJ>>
{
    public void Raised(T valueOne, TJ valueTwo) => Raise(callback => callback(valueOne, valueTwo));
}

/// <summary>A binder raised with three values.</summary>
public sealed class Binder<T, TJ, TJj> : TypedBinder<Action<T, TJ, TJj>>
{
    public void Raised(T valueOne, TJ valueTwo, TJj valueThree) => Raise(callback => callback(valueOne, valueTwo, valueThree));
}
