using System.Text;

namespace Mirvanta.Engine;

/// <summary>Files in the player's data folder. Trouble with them is logged and noted, and never stops the program.</summary>
public static class DataFiles
{
    /// <summary>What went wrong so far in this run, for the hub to tell the player.</summary>
    public static StorageTrouble Trouble => App.State<StorageTrouble>();

    public static string PathOf(string name) => SafeFile.Inside(App.State<OwnFolder>().Path, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Reads and parses a file; null when it is missing. One that <paramref name="parse"/> throws on is moved aside.</summary>
    public static T? Load<T>(string name, Func<string, T?> parse) where T : class
    {
        if (!Exists(name))
            return null;
        try
        {
            return parse(File.ReadAllText(PathOf(name))) ?? throw new InvalidDataException("It holds nothing.");
        }
        catch (Exception exception)
        {
            SetAside(name, exception.Message);
            return null;
        }
    }

    public static bool Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public static bool Write(string name, byte[] bytes) => Attempt(name, () => SafeFile.Write(PathOf(name), bytes));

    public static void Delete(string name)
    {
        if (Exists(name))
            Attempt(name, () => File.Delete(PathOf(name)));
    }

    /// <summary>Renames a damaged file, so that defaults take its place and it can still be looked at.</summary>
    public static void SetAside(string name, string reason)
    {
        Log.Error($"{name} is damaged and was set aside: {reason}");
        Trouble.SetAside.Add(name.TrimStart('/'));
        Attempt(name, () => File.Move(PathOf(name), PathOf(name + ".damaged"), overwrite: true));
    }

    internal static void ReportFailedWrite(string name, Exception exception)
    {
        Log.Error($"Could not write {name}: {exception.Message}");
        Trouble.WriteFailed = true;
    }

    private static bool Attempt(string name, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            ReportFailedWrite(name, exception);
            return false;
        }
    }

    /// <summary>The data folder, made on first use and kept from other users with all that it holds, for it holds the account.</summary>
    private sealed class OwnFolder
    {
        public OwnFolder()
        {
            try
            {
                SafeFile.CreateFolder(Path);
                SafeFile.MakePrivate(Path);
            }
            catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
            {
                Log.Error($"The data folder cannot be kept private: {exception.Message}");
            }
        }

        public string Path { get; } = App.Current.Options.DataFolder;
    }
}

/// <summary>The storage faults of one run.</summary>
public sealed class StorageTrouble
{
    /// <summary>The files that were moved aside, by their names in the data folder.</summary>
    public List<string> SetAside { get; } = [];

    /// <summary>The keys of stored values that were set aside.</summary>
    public List<string> SetAsideValues { get; } = [];

    public bool WriteFailed { get; set; }

    /// <summary>The texts that could still be read from the settings database set aside in this run, by key. Nothing reads them back.</summary>
    public Dictionary<string, string> SetAsideSettings { get; } = [];
}
