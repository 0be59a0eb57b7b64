using System.Text;

namespace Mirvanta.Engine;

/// <summary>
/// Files in the player's data folder. A file is written through the stored settings: its new content goes into the same commit as
/// the settings that change with it, and is put in place as a file after that, so that whatever a frame changed is on disk together
/// or not at all. Until it is in place, reading it gives the new content. Trouble with the files is logged and noted, and never
/// stops the program.
/// </summary>
public static class DataFiles
{
    /// <summary>What went wrong so far in this run, for the hub to tell the player.</summary>
    public static StorageTrouble Trouble => App.State<StorageTrouble>();

    /// <summary>
    /// The full path of a file in the data folder. A symbolic link on the way there, or at the name itself, stands for something that is
    /// not the program's own, and a named pipe, a device or a socket at the name is no file of its own: either is set aside, so that
    /// nothing the program reads, writes or deletes there reaches through it or waits on it. Where it cannot be set aside, the name
    /// is refused: it reads as missing, and nothing is written there.
    /// </summary>
    public static string PathOf(string name) => Resolve(name).Path;

    public static bool Exists(string name) => IsThere(Resolve(name));

    /// <summary>Reads and parses a file; null when it is missing. One that <paramref name="parse"/> throws on is moved aside.</summary>
    public static T? Load<T>(string name, Func<string, T?> parse) where T : class
    {
        var file = Resolve(name);
        if (!IsThere(file))
            return null;
        try
        {
            var text = Pending.TryGet(file.Name, out var content) ? Encoding.UTF8.GetString(content!) : File.ReadAllText(file.Path);
            return parse(text) ?? throw new InvalidDataException("It holds nothing.");
        }
        catch (Exception exception)
        {
            SetAside(name, exception.Message);
            return null;
        }
    }

    public static bool Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a file with the frame's commit; see the class. False when the name is refused.</summary>
    public static bool Write(string name, byte[] bytes)
    {
        var file = Resolve(name);
        if (file.Refused)
            return false;
        Pending.Stage(file.Name, bytes);
        return true;
    }

    /// <summary>Deletes a file with the frame's commit, as <see cref="Write(string, byte[])"/> writes one.</summary>
    public static void Delete(string name)
    {
        var file = Resolve(name);
        if (!file.Refused && IsThere(file))
            Pending.Stage(file.Name, null);
    }

    /// <summary>Deletes every file in a folder of the data folder, with the frame's commit.</summary>
    public static void DeleteFolder(string name)
    {
        var folder = Resolve(name);
        var files = Directory.Exists(folder.Path) && !folder.Refused
            ? Directory.EnumerateFiles(folder.Path, "*", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(Root, path))
            : [];
        foreach (var file in files.Concat(Pending.Under(folder.Name)).ToList())
            Delete(file);
    }

    /// <summary>
    /// Writes a file at once, for one that is handed to something outside the program, such as a picture to share. It is not the
    /// player's progress, so it does not wait for the settings.
    /// </summary>
    public static bool Export(string name, byte[] bytes) => Resolve(name) is { Refused: false, Path: var path } && Attempt(name, () => Disk.Write(path, bytes, synced: false));

    /// <summary>Renames a damaged file, so that defaults take its place and it can still be looked at.</summary>
    public static void SetAside(string name, string reason)
    {
        var file = Resolve(name);
        App.Find<SettingsDatabase>()?.Files.Forget(file.Name);
        if (File.Exists(file.Path) || Directory.Exists(file.Path))
            MoveAside(file.Name, reason);
    }

    internal static void ReportFailedWrite(string name, Exception exception)
    {
        Log.Error($"Could not write {name}: {exception.Message}");
        Trouble.Refused(Disk.RefusalOf(exception));
    }

    /// <summary>Makes a change to the disk now. False, and the player is told, when the disk refuses it.</summary>
    internal static bool Attempt(string name, Action change)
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

    /// <summary>Deletes a file at once, outside the settings' commit: for the files that belong to the settings themselves.</summary>
    internal static void DeleteNow(string name)
    {
        if (Resolve(name) is { Refused: false, Path: var path } && File.Exists(path))
            Attempt(name, () => Disk.Delete(path));
    }

    /// <summary>Whether a file is there for the program: its content not yet in place, or else the file on disk.</summary>
    private static bool IsThere(DataFile file) =>
        Pending.TryGet(file.Name, out var content) ? content != null : !file.Refused && File.Exists(file.Path);

    private static string Root => App.State<OwnFolder>().Path;

    private static PendingFiles Pending => App.State<SettingsDatabase>().Files;

    /// <summary>A name made safe to use: see <see cref="PathOf"/>. The same file has one name however it was asked for.</summary>
    internal static DataFile Resolve(string name)
    {
        var folder = Root;
        var path = SafeFile.Inside(folder, name);
        var own = Path.GetRelativePath(folder, path).Replace(Path.DirectorySeparatorChar, '/');
        var step = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        foreach (var part in Path.GetRelativePath(step, path).Split(Path.DirectorySeparatorChar))
        {
            step = Path.Combine(step, part);
            var odd = SafeFile.IsLink(step) ? "It is a link to " + new FileInfo(step).LinkTarget + "."
                : Disk.IsSpecial(step) ? "It is a named pipe, a device or a socket, not a file."
                : null;
            if (odd != null)
            {
                MoveAside(Path.GetRelativePath(folder, step), odd);
                if (SafeFile.IsLink(step) || Disk.IsSpecial(step))
                {
                    Log.Error($"{own} lies beyond what could not be set aside, and is not used in this run.");
                    return new DataFile(own, path, Refused: true);
                }
            }
            else if (!Directory.Exists(step))
            {
                break;
            }
        }

        return new DataFile(own, path, Refused: false);
    }

    private static void MoveAside(string name, string reason)
    {
        Log.Error($"{name} is damaged and was set aside: {reason}");
        Trouble.SetAside.Add(name.TrimStart('/'));
        Attempt(name, () => Disk.MoveAside(SafeFile.Inside(Root, name)));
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

/// <summary>A file of the data folder by its own name, the path to it, and whether it lies beyond what could not be set aside.</summary>
internal readonly record struct DataFile(string Name, string Path, bool Refused);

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
