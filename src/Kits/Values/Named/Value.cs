namespace Mirvanta.Kits.Values;

/// <summary>A value that is kept in the stored settings under its own id, and tells its listeners whenever it is set.</summary>
public abstract class Value : ObjectScriptable, IValue
{
    public event Action<IValue>? Changed;

    /// <summary>The stored key. A value that should outlive the run must be given a fixed one.</summary>
    public string Id { get; init; } = Guid.NewGuid().ToString();

    /// <summary>Never read from or written to the stored settings.</summary>
    [HorizontalLayout]
    public bool IsTemp { get; init; }

    public Binder<object?> BaseBinder { get; } = new();

    public abstract object? GetValue();

    public abstract void SetValue(object? value);

    public abstract void ClearValue();

    public void ClearValueContext() => ClearValue();

    public void PrintValue() => Log.Info(Invariant.Format("{0}", GetValue()));

    protected virtual void OnChangedEvent()
    {
        BaseBinder.Raised(GetValue());
        Changed?.Invoke(this);
    }
}

/// <summary>A named value of one type. It is read from the store once, at its first use.</summary>
[DashboardType(tabPath: "System/Values")]
public class Value<T>(T initialValue) : Value, IValue<T>
{
    private readonly T _initialValue = initialValue;
    private T _value = initialValue;

    public bool Cached { get; private set; }

    public Binder<T> Binder { get; } = new();

    public T CurrentValue
    {
        get
        {
            if (!IsTemp && !Cached)
                (Cached, _value) = (true, PrefManager.Get(Id, _initialValue));
            return _value;
        }
    }

    public static implicit operator T(Value<T> value) => value.CurrentValue;

    public T Get() => CurrentValue;

    /// <summary>Stores and raises even when the value is the same as before.</summary>
    public void Set(T value)
    {
        _value = value;
        if (!IsTemp)
            PrefManager.Set(Id, value);
        OnChangedEvent();
    }

    public override object? GetValue() => Get();

    public override void SetValue(object? value) => Set((T)value!);

    public override void ClearValue()
    {
        if (IsTemp)
        {
            Log.Info("The Value is Temp");
            return;
        }

        _value = _initialValue;
        PrefManager.Delete(Id);
        Log.Info(Name + " Cleared!");
    }

    public override void ResetOnBuild() => (_value, Cached) = (_initialValue, false);

    protected override void OnChangedEvent()
    {
        base.OnChangedEvent();
        Binder.Raised(CurrentValue);
    }
}

// One asset class for each type that a designer can choose.
public sealed class BoolValue(bool initialValue = false) : Value<bool>(initialValue);
public sealed class IntValue(int initialValue = 0) : Value<int>(initialValue);
public sealed class FloatValue(float initialValue = 0) : Value<float>(initialValue);
public sealed class StringValue(string initialValue = "") : Value<string>(initialValue);
public sealed class LongValue(long initialValue = 0) : Value<long>(initialValue);
public sealed class DoubleValue(double initialValue = 0) : Value<double>(initialValue);
public sealed class Vector2Value(Vector2 initialValue = default) : Value<Vector2>(initialValue);
public sealed class Vector2IntValue(Vector2Int initialValue = default) : Value<Vector2Int>(initialValue);
public sealed class Vector3Value(Vector3 initialValue = default) : Value<Vector3>(initialValue);
public sealed class Vector3IntValue(Vector3Int initialValue = default) : Value<Vector3Int>(initialValue);
