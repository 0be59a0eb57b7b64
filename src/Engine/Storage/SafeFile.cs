using System.Text;

namespace Mirvanta.Engine;

/// <summary>
/// Writes a file so that a crash at any moment leaves either the old content or the new. What the program writes holds the player's
/// account, so on Linux and macOS its files can be read by their owner only, and its folders entered by their owner only.
/// </summary>
public static class SafeFile
{
    public const UnixFileMode PrivateFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode PrivateFolder = PrivateFile | UnixFileMode.UserExecute;

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var stream = Open(temporary, FileMode.Create))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Opens a file for writing; one that it creates is private.</summary>
    public static FileStream Open(string path, FileMode mode, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = PrivateFile;
        return new FileStream(path, options);
    }

    /// <summary>Makes a folder, and any above it that are missing, private.</summary>
    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, PrivateFolder);
    }

    /// <summary>Takes a file or folder, and what a folder holds, away from everyone but its owner. Windows keeps its own rights.</summary>
    public static void MakePrivate(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        if (!Directory.Exists(path))
        {
            File.SetUnixFileMode(path, PrivateFile);
            return;
        }

        File.SetUnixFileMode(path, PrivateFolder);
        foreach (var entry in new DirectoryInfo(path).EnumerateFileSystemInfos("*", SearchOption.AllDirectories))
        {
            if (entry.LinkTarget == null)
                entry.UnixFileMode = entry is DirectoryInfo ? PrivateFolder : PrivateFile;
        }
    }

    /// <summary>The full path of a name inside a folder. A name that would lead out of the folder is an error.</summary>
    public static string Inside(string folder, string name)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(Path.Combine(root, name.TrimStart('/')));
        return path.StartsWith(root, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" leads out of its folder.", nameof(name));
    }

    /// <summary>Whether an exception came from the disk rather than from a mistake in the code.</summary>
    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
