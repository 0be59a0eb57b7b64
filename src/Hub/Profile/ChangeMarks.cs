namespace Mirvanta.Hub;

/// <summary>
/// The games whose counters the server has not yet taken. They live in the profile, so that a failed upload, or a program that
/// closed inside a game, is made good at the next start.
/// </summary>
public sealed class ChangeMarks : IEnumerable<GameNames>
{
    private const string Key = "Collection_ChangeMarks";

    public int Count => Stored.Count;

    public bool Contains(GameNames game) => Stored.Contains(game);

    public void Add(GameNames game) => Set(game, true);

    public void Remove(GameNames game) => Set(game, false);

    public void Set(GameNames game, bool isMarked)
    {
        var marks = Stored;
        if (isMarked ? marks.Add(game) : marks.Remove(game))
            SaveStore.Save(Key, marks.Order().Select(mark => (int)mark).ToArray());
    }

    public void Clear() => SaveStore.DeleteKey(Key);

    public IEnumerator<GameNames> GetEnumerator() => Stored.Order().GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    private static HashSet<GameNames> Stored =>
        [.. SaveStore.LoadOr<int[]>(Key, []).Select(mark => (GameNames)mark).Where(Enum.IsDefined)];
}
