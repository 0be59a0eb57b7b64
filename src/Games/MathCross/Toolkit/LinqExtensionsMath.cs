namespace Mirvanta.Games.MathCross;

/// <summary>The sequence operations that this game needs beyond the framework's <see cref="LinqExtensions"/>.</summary>
public static class LinqExtensionsMath
{
    public static TValue GetAddIfNeeded<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, Func<TKey, TValue> create) =>
        dict.TryGetValue(key, out var value) ? value : dict[key] = create(key);

    /// <summary>A set difference, so repeats go too.</summary>
    public static IEnumerable<T> ExceptOne<T>(this IEnumerable<T> enumerable, T item) => enumerable.Except([item]);

    /// <summary>Leaves out every element that passes the test, not only those at the start.</summary>
    public static IEnumerable<T> SkipAllWhile<T>(this IEnumerable<T> enumerable, Func<T, int, bool> predicate) =>
        enumerable.Where((item, position) => !predicate(item, position));

    /// <summary>The elements at some positions, in the sequence's own order.</summary>
    public static IEnumerable<T> Indexes<T>(this IEnumerable<T> enumerable, params int[] indexes) =>
        enumerable.Where((_, position) => indexes.Contains(position));

    public static void ForEach<T>(this IEnumerable<T> enumerable, Action<T, int>? action) =>
        enumerable.Index().ForEach(entry => action?.Invoke(entry.Item, entry.Index));

    public static IEnumerable<int> FindAllIndexes<T>(this IEnumerable<T> enumerable, T targetItem) =>
        enumerable.Index().Where(entry => Equals(entry.Item, targetItem)).Select(entry => entry.Index);

    public static T FirstOrValue<T>(this IEnumerable<T> enumerable, Func<T, bool>? predicate, T value) =>
        enumerable.ToList().FirstOrDefault(predicate ?? (_ => true), value);

    public static T FirstOrValue<T>(this IEnumerable<T> enumerable, T value) => enumerable.FirstOrValue(null, value);

    /// <summary>A random element, each <paramref name="factor"/> times as likely as the one before it.</summary>
    public static T GetRandomWithReduceFactor<T>(this IEnumerable<T> enumerable, float factor)
    {
        var items = enumerable.ToList();
        return items.GetRandomWithProbabilities(items.Select((_, position) => MathF.Pow(factor, position)));
    }
}
