using System.Text;

namespace Mirvanta.Engine;

/// <summary>
/// Writes a file so that a crash at any moment leaves either the old content or the new. What the program writes holds the player's
/// account, so on Linux and macOS its files can be read by their owner only, and its folders entered by their owner only. Nothing is
/// written, or made private, through a symbolic link: a link stands for a file or folder that is not the program's own.
/// </summary>
public static class SafeFile
{
    public const UnixFileMode PrivateFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode PrivateFolder = PrivateFile | UnixFileMode.UserExecute;

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <param name="synced">Waits until the disk holds the new content before it takes the old one's place. Without it, the program
    /// being killed still leaves the one or the other, but the machine losing power may leave neither.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool synced = true)
    {
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";

        // A new file, never one that a link at its name points to: a link is removed, and what it points to is left as it is.
        File.Delete(temporary);
        using (var stream = Open(temporary, FileMode.CreateNew))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: synced);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// Opens a file of the program's own for writing, and makes it private. A link at its name is not followed but moved aside, to
    /// the name with ".damaged" added.
    /// </summary>
    public static FileStream Open(string path, FileMode mode, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share };
        if (OperatingSystem.IsWindows())
            return new FileStream(path, options);
        options.UnixCreateMode = PrivateFile;
        if (IsLink(path))
            MoveAside(path);
        var stream = new FileStream(path, options);
        try
        {
            if (File.GetUnixFileMode(stream.SafeFileHandle) != PrivateFile)
                File.SetUnixFileMode(stream.SafeFileHandle, PrivateFile);
            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Renames what stands at a path, be it a file, a folder or a link, to the path with ".damaged" added, without following a link.
    /// An older file set aside under that name gives way; a folder there is kept, and this one takes a numbered name beside it.
    /// </summary>
    public static void MoveAside(string path)
    {
        var aside = path + ".damaged";
        for (var n = 2; Directory.Exists(aside) && !IsLink(aside); n++)
            aside = path + ".damaged" + n.Text();
        if (File.Exists(aside) || IsLink(aside))
            File.Delete(aside);
        // A link to a folder is renamed as a folder is, and only the link moves.
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside, overwrite: true);
    }

    /// <summary>Makes a folder, and any above it that are missing, private.</summary>
    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, PrivateFolder);
    }

    /// <summary>
    /// Takes one file or folder that the program owns away from everyone but its owner. What a folder holds is left alone, for a
    /// folder that the player named may hold the player's own files, and a link is never followed. Windows keeps its own rights.
    /// </summary>
    public static void MakePrivate(string path)
    {
        if (OperatingSystem.IsWindows() || IsLink(path))
            return;
        if (Directory.Exists(path))
            File.SetUnixFileMode(path, PrivateFolder);
        else if (File.Exists(path))
            File.SetUnixFileMode(path, PrivateFile);
    }

    /// <summary>Whether a symbolic link stands at this path, whether or not what it points to is there.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget != null;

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
