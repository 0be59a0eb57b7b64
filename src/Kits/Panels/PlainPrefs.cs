namespace Mirvanta.Kits.Panels;

/// <summary>A plain pass-through to the stored settings. Each game and package that has one derives its own name from it.</summary>
public abstract class PlainPrefs
{
    public static void SetInt(string key, int val) => StoredSettings.SetInt(key, val);

    public static int GetInt(string key, int defVal = 0) => StoredSettings.GetInt(key, defVal);

    public static void SetString(string key, string val) => StoredSettings.SetString(key, val);

    public static string GetString(string key, string def = "") => StoredSettings.GetString(key, def);

    public static void SetBool(string key, bool val) => SetInt(key, val ? 1 : 0);

    /// <summary>True only for exactly 1.</summary>
    public static bool GetBool(string key, bool def = false) => GetInt(key, def ? 1 : 0) == 1;

    public static bool HasKey(string key) => StoredSettings.HasKey(key);

    public static void RemoveKey(string key) => StoredSettings.DeleteKey(key);

    /// <summary>Deletes every stored setting of the whole program.</summary>
    public static void Clear() => StoredSettings.DeleteAll();
}
