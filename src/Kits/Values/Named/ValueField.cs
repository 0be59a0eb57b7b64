namespace Mirvanta.Kits.Values;

/// <summary>A component's way to a framework item: by a registry key, or directly.</summary>
public abstract class ItemField<TItem, TInterfaceItem>(string? key, TItem? item) where TItem : class, TInterfaceItem
{
    public enum Type
    {
        Key,
        Scriptable,
    }

    public Type Mode => item == null ? Type.Key : Type.Scriptable;

    public TInterfaceItem Item =>
        item ?? Lookup(key!) ?? throw new KeyNotFoundException($"There is no {typeof(TItem).Name} under the key {key}.");

    protected abstract TInterfaceItem? Lookup(string key);
}

/// <summary>A component's way to a named value.</summary>
public sealed class ValueField<T> : ItemField<Value<T>, IValue<T>>
{
    public ValueField(string key) : base(key, null) { }

    public ValueField(Value<T> item) : base(null, item) { }

    public static implicit operator T(ValueField<T> field) => field.Item.Get();

    protected override IValue<T>? Lookup(string key) => Values.Default.Get<T>(key);
}

/// <summary>Lets a label follow a value. The label is the owner of the binding, and is first written at the next set.</summary>
public static class ValueExtensions
{
    public static void Bind(this IValue value, Label text, string format) =>
        value.BaseBinder.Bind(current => text.Text = Invariant.Format(format, current), text);

    public static void Bind<T>(this IValue<T> value, Label text, Func<Label, T, IEnumerator> anim, Behaviour runner) =>
        value.BaseBinder.Bind(_ => runner.StartRoutine(anim(text, value.Get())), text);

    public static void UnBind(this IValue value, object binding) => value.BaseBinder.UnBind(binding);

    public static void UnBind<T>(this IValue<T> value, object binding)
    {
        value.Binder.UnBind(binding);
        value.BaseBinder.UnBind(binding);
    }
}
