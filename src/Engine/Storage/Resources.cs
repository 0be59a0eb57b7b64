namespace Mirvanta.Engine;

/// <summary>The read-only files under the assets folder, by path.</summary>
public static class Resources
{
    public static string PathOf(string path) => SafeFile.Inside(App.Current.Options.AssetsFolder, path);

    public static bool Exists(string path) => File.Exists(PathOf(path));

    /// <summary>
    /// Reads and parses a file. One that is missing, or that <paramref name="parse"/> throws on, is logged by name and gives null.
    /// </summary>
    public static T? Load<T>(string path, Func<string, T?> parse) where T : class
    {
        try
        {
            return parse(File.ReadAllText(PathOf(path))) ?? throw new InvalidDataException("It holds nothing.");
        }
        catch (Exception exception)
        {
            Log.Error($"Could not load {path}: {exception.Message}");
            return null;
        }
    }

    /// <summary>As <see cref="Load"/>, but the file is read once and every caller gets the same object.</summary>
    public static T? Shared<T>(string path, Func<string, T?> parse) where T : class
    {
        var loaded = App.State<Dictionary<(string, Type), object?>>();
        if (!loaded.TryGetValue((path, typeof(T)), out var asset))
            loaded[(path, typeof(T))] = asset = Load(path, parse);
        return (T?)asset;
    }
}
