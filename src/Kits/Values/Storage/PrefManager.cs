/*
 * Reads and writes single settings by key, choosing the storage form from the type parameter. Get
 * and Set send int, float, string and bool to the BuildInValue pair and turn other types into JSON
 * text. Reading and writing must make the same choice, so a key has to be read with the type it
 * was written with.
 */
namespace Mirvanta.Kits.Values;

/// <summary>Keeps a value of any type in the stored settings: int, float, string and bool natively, anything else as JSON.</summary>
public static class PrefManager
{
    /// <summary>
    /// An exact match: a nullable int or an enum is not in the list and is therefore kept as JSON.
    /// </summary>
    public static bool IsBuildInType(Type type) =>
        type == typeof(int) || type == typeof(string) || type == typeof(float) || type == typeof(bool);

    /// <summary>Stored JSON that does not parse gives the default, as an absent key does.</summary>
    public static TJ Get<TJ>(string s, TJ def)
    {
        // An absent key takes this path for JSON types as well, since GetBuildInValue returns the
        // default before it looks at the type.
        if (IsBuildInType(typeof(TJ)) || !StoredSettings.HasKey(s))
            return GetBuildInValue(s, def);
        try
        {
            return Json.Parse<TJ>(StoredSettings.GetString(s));
        }
        catch (System.Text.Json.JsonException exception)
        {
            Log.Error($"The stored value {s} is damaged: {exception.Message}");
            return def;
        }
    }

    public static void Set<TJ>(string s, TJ value)
    {
        if (IsBuildInType(typeof(TJ)))
            SetBuildInValue(s, value);
        else
            StoredSettings.SetString(s, Json.Write(value));
    }

    /// <summary>
    /// The default's own type selects the reader. The string case tests TJ instead, because a null
    /// default matches no type pattern. A bool is kept as a number, and above 0 reads as true.
    /// </summary>
    public static TJ GetBuildInValue<TJ>(string key, TJ def) => !StoredSettings.HasKey(key) ? def : def switch
    {
        int number => (TJ)(object)StoredSettings.GetInt(key, number),
        float number => (TJ)(object)StoredSettings.GetFloat(key, number),
        bool flag => (TJ)(object)(StoredSettings.GetInt(key, flag ? 1 : 0) > 0),
        _ when typeof(TJ) == typeof(string) => (TJ)(object)StoredSettings.GetString(key, def as string ?? ""),
        _ => def,
    };

    public static void SetBuildInValue<TJ>(string key, TJ value)
    {
        switch (value)
        {
            case int number: StoredSettings.SetInt(key, number); break;
            case float number: StoredSettings.SetFloat(key, number); break;
            case bool flag: StoredSettings.SetInt(key, flag ? 1 : 0); break;
            // Tests TJ so that a null string gets here too; it is stored as empty text.
            case var _ when typeof(TJ) == typeof(string): StoredSettings.SetString(key, value as string ?? ""); break;
        }
    }

    public static void Delete(string s) => StoredSettings.DeleteKey(s);
}
