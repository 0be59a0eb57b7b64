/*
 * Picks, lookups and removals for any sequence, list or dictionary, with no state of their own.
 * The random methods first copy their input to a list, so the source is read once per copy and
 * removals never touch it. The weighted picks run on AggregateFirst, which turns a threshold into
 * a position. The two methods that return several picks are iterators: their copying, drawing and
 * checks start only when the result is enumerated, and enumerating it again draws afresh.
 */
namespace Mirvanta.Kits.Values;

/// <summary>Small operations on sequences, lists and dictionaries. Random picks use the app's generator.</summary>
public static class LinqExtensions
{
    public static void AddOrUpdate<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue val) => dict[key] = val;

    public static void AddOrUpdate<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue val, out bool newKey)
    {
        // Asked before the write, because afterwards the key is always present.
        newKey = !dict.ContainsKey(key);
        dict[key] = val;
    }

    /// <summary>
    /// The fallback stands in only for an absent key; a null stored under the key comes back as
    /// null.
    /// </summary>
    public static TValue? GetOrDefault<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue? def = default) =>
        dict.TryGetValue(key, out var value) ? value : def;

    public static T GetRandom<T>(this IEnumerable<T> enumerable) => enumerable.GetRandom(out _);

    /// <summary>
    /// An empty sequence throws, as there is no element to return; GetRandomOrDefault covers that
    /// case.
    /// </summary>
    public static T GetRandom<T>(this IEnumerable<T> enumerable, out int index)
    {
        var items = enumerable.ToList();
        return items[index = Rng.Range(0, items.Count)];
    }

    public static T? GetRandomOrDefault<T>(this IEnumerable<T> enumerable) =>
        enumerable.ToList() is { Count: > 0 } items ? items.GetRandom() : default;

    public static IEnumerable<T> GetRandom<T>(this IEnumerable<T> enumerable, int count, bool allowRepeating = false)
    {
        var items = enumerable.ToList();
        // Applies with repeats allowed too: asking for 5 out of 3 elements throws, at the first
        // step of the enumeration and not at the call.
        if (items.Count < count)
            throw new InvalidOperationException();
        for (var i = 0; i < count; i++)
        {
            var index = Rng.Range(0, items.Count);
            yield return items[index];
            // Taking the picked element out of the copy keeps a position from being drawn twice;
            // equal values at other positions can still follow.
            if (!allowRepeating)
                items.RemoveAt(index);
        }
    }

    public static T GetRandomWithProbabilities<T>(this IEnumerable<T> enumerable, IEnumerable<float> probabilities) =>
        enumerable.GetRandomWithProbabilities(probabilities, 1).First();

    /// <summary>One threshold is drawn for the whole enumeration, so with repeats allowed every pick is the same element.</summary>
    public static IEnumerable<T> GetRandomWithProbabilities<T>(
        this IEnumerable<T> enumerable, IEnumerable<float> probabilities, int count, bool allowRepeating = true)
    {
        var (items, weights) = (enumerable.ToList(), probabilities.ToList());
        var threshold = Rng.Range(0, weights.Sum());
        for (var i = 0; i < count; i++)
        {
            // Subtracts weights until the threshold is used up. With weights 1, 3, 2 and threshold
            // 3.5 the remainder goes 2.5, then -0.5, so index 1 is picked.
            var index = weights.AggregateFirst((left, weight) => left - weight, left => left <= 0, threshold);
            yield return items[index];
            if (allowRepeating)
                continue;
            // Both lists lose the same index, so that each weight stays beside its item.
            items.RemoveAt(index);
            weights.RemoveAt(index);
        }
    }

    /// <summary>The position at which a running aggregate first satisfies a test; 0 when it never does.</summary>
    public static int AggregateFirst<T, TSum>(
        this IEnumerable<T> enumerable, Func<TSum, T, TSum> aggregate, Func<TSum, bool> until, TSum initial = default!)
    {
        foreach (var (position, item) in enumerable.Index())
        {
            if (until(initial = aggregate(initial, item)))
                return position;
        }

        return 0;
    }

    /// <summary>
    /// Naming the argument selects the overload by position even when T is int. IndexOf gives -1
    /// for a missing item, which that overload answers with the default.
    /// </summary>
    public static T? GetAndRemove<T>(this IList<T> list, T item) => list.GetAndRemove(index: list.IndexOf(item));

    public static T? GetAndRemove<T>(this IList<T> list, int index)
    {
        if (index < 0 || index >= list.Count)
            return default;
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    public static void ForEach<T>(this IEnumerable<T> enumerable, Action<T>? action)
    {
        foreach (var item in enumerable)
            action?.Invoke(item);
    }
}
