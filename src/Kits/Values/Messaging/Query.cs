namespace Mirvanta.Kits.Values.Messaging;

/// <summary>A question with an answer.</summary>
public interface IQuery
{
    object? Ask(object? obj);
}

/// <summary>A question that is answered by a function installed at run time.</summary>
public interface IQueryItem : IObjectItem, IQuery
{
    Func<object?, object?>? Runner { get; set; }

    object? IQuery.Ask(object? obj)
    {
        if (Runner == null)
            Log.Warning("No Runner Found For:" + this);
        return Runner?.Invoke(obj);
    }
}

/// <summary>A question without an argument.</summary>
public interface IQueryItem<T> : IQueryItem
{
    T? Ask() => this.Ask<T, object?>(null);
}

/// <summary>A question about a <typeparamref name="T"/>.</summary>
public interface IQueryItem<T, TJ> : IQueryItem
{
    TJ? Ask(T args) => this.Ask<TJ, T>(args);
}

/// <summary>A query asset.</summary>
public class Query : ObjectScriptable, IQueryItem
{
    public Func<object?, object?>? Runner { get; set; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>Asks with types. No answer gives the type's default.</summary>
public static class QueryExtensions
{
    public static T? Ask<T, TJ>(this IQuery query, TJ args) => query.Ask(args) is { } answer ? (T)answer : default;
}
