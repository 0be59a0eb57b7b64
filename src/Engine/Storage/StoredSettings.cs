namespace Mirvanta.Engine;

/// <summary>Ints, floats and strings by key. A write is seen by the next read and is on disk by the end of its frame.</summary>
public static class StoredSettings
{
    /// <summary>The file in the data folder that holds them.</summary>
    public const string FileName = SettingsDatabase.FileName;

    public static IReadOnlyList<string> Keys => [.. Store.Values.Keys];

    private static SettingsDatabase Store => App.State<SettingsDatabase>();

    public static bool HasKey(string key) => Store.Values.ContainsKey(key);

    /// <summary>A key that is absent or holds another kind gives the fallback.</summary>
    public static int GetInt(string key, int fallback = 0) => Store.Values.GetValueOrDefault(key) is long value ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Store.Values.GetValueOrDefault(key) is double value ? (float)value : fallback;

    public static string GetString(string key, string fallback = "") => Store.Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, (long)value);

    public static void SetFloat(string key, float value) => Store.Set(key, float.IsNaN(value) ? 0d : value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void DeleteKey(string key) => Store.Set(key, null);

    public static void DeleteAll()
    {
        foreach (var key in Keys)
            DeleteKey(key);
    }

    /// <summary>
    /// Commits now instead of at the end of the frame, with the data files written since. What is committed survives the program
    /// being killed; <paramref name="synced"/> waits until it would survive the machine losing power too, as a win's commit does.
    /// </summary>
    public static void Flush(bool synced = false) => App.Find<SettingsDatabase>()?.Commit(synced: synced);

    /// <summary>Commits everything, synced, and leaves the file tidy: for a pause or the close.</summary>
    internal static void Settle() => App.Find<SettingsDatabase>()?.Settle(now: false);
}
