namespace Mirvanta.Desktop;

/// <summary>
/// A lock file held for as long as the program runs, so that two copies never write the same saves. A copy on a data folder that
/// takes no writes at all, on a read-only disk or one that this user may not write, can only read: there is nothing for the lock to
/// guard, and the program runs without it, showing what is stored. A folder that cannot be made, or a lock that another copy holds,
/// stops the start.
/// </summary>
public sealed class DataFolderClaim : IDisposable
{
    public const string FileName = "mirvanta.lock";

    // What Linux and macOS call a read-only file system.
    private const int ReadOnlyFileSystem = 30;

    private readonly Stream? _lock;

    private DataFolderClaim(string folder, Stream? held, Exception? refusal) => (Folder, _lock, Refusal) = (folder, held, refusal);

    public string Folder { get; }

    /// <summary>Whether the lock is held. It is not on a folder that takes no writes.</summary>
    public bool Held => _lock != null;

    /// <summary>Why the folder took no lock, when it did not.</summary>
    public Exception? Refusal { get; }

    /// <param name="open">
    /// Opens a file of the folder, made if it is missing, for this copy alone. Left out, it is the file system's; a test may give one
    /// that refuses.
    /// </param>
    public static DataFolderClaim Take(string folder, Func<string, Stream>? open = null)
    {
        open ??= path => SafeFile.Open(path, FileMode.OpenOrCreate, FileShare.None);
        try
        {
            SafeFile.CreateFolder(folder);
            MakePrivate(folder);
            return new DataFolderClaim(folder, open(Path.Combine(folder, FileName)), null);
        }
        catch (Exception exception) when (exception is ArgumentException || SafeFile.IsDiskTrouble(exception))
        {
            if (IsHeldElsewhere(exception))
                throw new StartupException($"Another copy is already running on {folder}.");
            if (Directory.Exists(folder) && TakesNoWrites(exception) && TakesNoNewFile(folder, open))
                return new DataFolderClaim(folder, null, exception);
            throw new StartupException($"Cannot write to the data folder {folder}: {exception.Message}");
        }
    }

    public void Dispose() => _lock?.Dispose();

    /// <summary>
    /// Keeps the folder from other users, as the program does on its first use of it. That gives its owner the right to write in it,
    /// so a folder of one's own is never taken for one that takes no writes and then written without the lock.
    /// </summary>
    private static void MakePrivate(string folder)
    {
        try
        {
            SafeFile.MakePrivate(folder);
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            // A folder that is not ours, or a read-only disk: the lock file says which.
        }
    }

    /// <summary>
    /// Whether the folder itself refuses a new file. A lock file that alone is out of bounds, on a folder that takes writes, leaves
    /// the saves open to two copies, so that is no reason to run without it.
    /// </summary>
    private static bool TakesNoNewFile(string folder, Func<string, Stream> open)
    {
        var probe = Path.Combine(folder, $".{FileName}-{Guid.NewGuid():N}");
        try
        {
            open(probe).Dispose();
            File.Delete(probe);
            return false;
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            return TakesNoWrites(exception);
        }
    }

    /// <summary>The lock being held is EAGAIN on Linux, EWOULDBLOCK on macOS, and a sharing violation on Windows.</summary>
    private static bool IsHeldElsewhere(Exception exception) => exception is IOException && (exception.HResult & 0xFFFF) is 11 or 35 or 32;

    /// <summary>Refused for what the disk or the folder is, a read-only disk or a folder that this user may not write, not for a fault.</summary>
    private static bool TakesNoWrites(Exception exception) =>
        exception is UnauthorizedAccessException || exception is IOException { HResult: ReadOnlyFileSystem };
}
