using System.Text;

namespace Mirvanta.Engine;

/// <summary>Files in the player's data folder. Trouble with them is logged and noted, and never stops the program.</summary>
public static class DataFiles
{
    /// <summary>What went wrong so far in this run, for the hub to tell the player.</summary>
    public static StorageTrouble Trouble => App.State<StorageTrouble>();

    /// <summary>
    /// The full path of a file in the data folder. A symbolic link on the way there, or at the name itself, stands for something that is
    /// not the program's own: it is set aside, so that nothing the program reads, writes or deletes there reaches through it.
    /// </summary>
    public static string PathOf(string name)
    {
        var folder = App.State<OwnFolder>().Path;
        var path = SafeFile.Inside(folder, name);
        var step = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        foreach (var part in Path.GetRelativePath(step, path).Split(Path.DirectorySeparatorChar))
        {
            step = Path.Combine(step, part);
            if (SafeFile.IsLink(step))
            {
                MoveAside(Path.GetRelativePath(folder, step), "It is a link to " + new FileInfo(step).LinkTarget + ".");
                if (SafeFile.IsLink(step))
                    throw new IOException($"{name} lies beyond a link that could not be set aside.");
            }
            else if (!Directory.Exists(step))
            {
                break;
            }
        }

        return path;
    }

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
        var path = PathOf(name);
        if (File.Exists(path) || Directory.Exists(path))
            MoveAside(name, reason);
    }

    /// <summary>
    /// Renames what stands at a name, be it a file, a folder or a link, without following a link. An older file set aside under the new
    /// name gives way; a folder there is kept, and this one takes a numbered name beside it.
    /// </summary>
    private static void MoveAside(string name, string reason)
    {
        Log.Error($"{name} is damaged and was set aside: {reason}");
        Trouble.SetAside.Add(name.TrimStart('/'));
        var path = SafeFile.Inside(App.State<OwnFolder>().Path, name);
        Attempt(name, () =>
        {
            var aside = path + ".damaged";
            for (var n = 2; Directory.Exists(aside) && !SafeFile.IsLink(aside); n++)
                aside = path + ".damaged" + n.Text();
            if (File.Exists(aside) || SafeFile.IsLink(aside))
                File.Delete(aside);
            // A link to a folder is renamed as a folder is, and only the link moves.
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside, overwrite: true);
        });
    }

    internal static void ReportFailedWrite(string name, Exception exception)
    {
        Log.Error($"Could not write {name}: {exception.Message}");
        Trouble.Refused(Disk.RefusalOf(exception));
    }

    private static bool Attempt(string name, Action change)
    {
        try
        {
            Disk.Check();
            change();
            return true;
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            ReportFailedWrite(name, exception);
            return false;
        }
    }

    /// <summary>
    /// The data folder, made on first use and kept from other users, for it holds the account. What it holds besides the program's own
    /// files is the player's, and is left as it is; a data folder that is itself a link keeps the rights of what it points to.
    /// </summary>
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

    /// <summary>Whether a write was refused in this run, even if writing works again since.</summary>
    public bool WriteFailed => WriteRefusal != DiskRefusal.None;

    /// <summary>Why the first refused write of this run was refused.</summary>
    public DiskRefusal WriteRefusal { get; private set; }

    /// <summary>The settings file is there but could not be read, so nothing of it, not even the language, is known in this run.</summary>
    public bool SettingsUnread { get; set; }

    /// <summary>
    /// The texts that could still be read from the settings database set aside in this run, by key. They are only read back to offer
    /// the player a way to recover, such as the account it held; none of them is taken back into the settings.
    /// </summary>
    public Dictionary<string, string> SetAsideSettings { get; } = [];

    internal void Refused(DiskRefusal refusal)
    {
        if (WriteRefusal == DiskRefusal.None)
            WriteRefusal = refusal;
    }
}
