namespace Mirvanta.Engine;

/// <summary>The app's shared random generator.</summary>
public static class Rng
{
    /// <summary>A number from 0 to 1.</summary>
    public static float Value => App.Current.Random.NextSingle();

    /// <summary>An integer in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : App.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static T[] Shuffled<T>(IEnumerable<T> items)
    {
        var copy = items.ToArray();
        App.Current.Random.Shuffle(copy);
        return copy;
    }
}
