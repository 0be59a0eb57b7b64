using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Mirvanta.Engine;

/// <summary>Why the disk took no write.</summary>
public enum DiskRefusal
{
    None,
    NoSpace,
    ReadOnly,
}

/// <summary>
/// The gate through which every change to the data folder passes: each write, rename and deletion of a file, and each SQLite open
/// and commit. It is where a test's disk refuses, as a real one would at the same call, and where the app is told of each durable
/// write once it is made.
/// </summary>
internal static class Disk
{
    private const int SqliteFull = 13;

    // The numbers that Linux and macOS give a full disk and a full quota.
    private const int NoSpaceLeft = 28, LinuxQuota = 122, MacQuota = 69;

    /// <summary>Less room than this on the disk is too little for SQLite's journal.</summary>
    private const long RoomForAWrite = 64 * 1024;

    /// <summary>Fails as a full or read-only disk fails, while the app's options say that the disk refuses writes.</summary>
    public static void Check()
    {
        switch (Refusal)
        {
            case DiskRefusal.NoSpace:
                throw new IOException("No space left on device", NoSpaceLeft);
            case DiskRefusal.ReadOnly:
                throw new UnauthorizedAccessException("Read-only file system");
        }
    }

    /// <summary>What a test's disk refuses now.</summary>
    public static DiskRefusal Refusal => App.Current.Options.DiskRefuses?.Invoke() ?? DiskRefusal.None;

    /// <summary>Tells the app that something is on disk now: the settings' commit, or a data file put in place or deleted.</summary>
    public static void Written(string name) => App.Current.Options.Written?.Invoke(name);

    /// <summary>Writes a file whole, by way of a temporary file; <paramref name="synced"/> waits until the disk holds it.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool synced)
    {
        Check();
        SafeFile.Write(path, bytes, synced);
    }

    public static void Delete(string path)
    {
        Check();
        File.Delete(path);
    }

    /// <summary>Moves aside what stands at a path, a link or a folder included; see <see cref="SafeFile.MoveAside"/>.</summary>
    public static void MoveAside(string path)
    {
        Check();
        SafeFile.MoveAside(path);
    }

    /// <summary>
    /// Opens a database. A read-only disk opens it for reading only, as SQLite does with a file it may not write, and a disk that
    /// refuses writes cannot make the shared-memory file that SQLite needs to read a database in WAL mode.
    /// </summary>
    public static SqliteConnection Connect(SqliteConnectionStringBuilder file)
    {
        if (file.Mode != SqliteOpenMode.ReadOnly && !file.DataSource.StartsWith("file:", StringComparison.Ordinal))
        {
            var refusal = Refusal;
            if (refusal != DiskRefusal.None && !File.Exists(file.DataSource + "-shm"))
                Check();
            if (refusal == DiskRefusal.ReadOnly)
                file.Mode = File.Exists(file.DataSource) ? SqliteOpenMode.ReadOnly : throw new UnauthorizedAccessException("Read-only file system");
        }

        file.Pooling = false;
        var connection = new SqliteConnection(file.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Commits a transaction, and tells the app that the settings are on disk.</summary>
    public static void Commit(SqliteTransaction transaction)
    {
        Check();
        transaction.Commit();
        Written(SettingsDatabase.FileName);
    }

    /// <summary>
    /// Why a write failed. SQLite names a full disk only for some of its writes, so any refusal is taken for a full disk while the data
    /// folder's disk has no room left.
    /// </summary>
    public static DiskRefusal RefusalOf(Exception exception) => exception switch
    {
        SqliteException { SqliteErrorCode: SqliteFull } => DiskRefusal.NoSpace,
        IOException { HResult: NoSpaceLeft or LinuxQuota or MacQuota } => DiskRefusal.NoSpace,
        _ when IsFull(App.Current.Options.DataFolder) => DiskRefusal.NoSpace,
        _ => DiskRefusal.ReadOnly,
    };

    /// <summary>
    /// Whether something other than a file, a folder or a link stands at a path: a named pipe, a device or a socket, which opening
    /// could block on or read from without end. The file's type is read without opening it.
    /// </summary>
    public static bool IsSpecial(string path) => ModeOf(path) is { } mode && (mode & TypeMask) is not (RegularFile or Folder or Link);

    private const int TypeMask = 0xF000, RegularFile = 0x8000, Folder = 0x4000, Link = 0xA000;

    /// <summary>The type and mode bits of what stands at a path, not following a link; null where there is nothing or it is not known.</summary>
    private static int? ModeOf(string path)
    {
        if (OperatingSystem.IsWindows())
            return null;
        var status = new byte[512];
        int result;
        try
        {
            result = LinkStatus(path, status);
        }
        catch (EntryPointNotFoundException)
        {
            // The C library before 2.33 names the call by its versioned form only.
            result = VersionedLinkStatus(RuntimeInformation.ProcessArchitecture == Architecture.X64 ? 1 : 0, path, status);
        }

        if (result != 0)
            return null;

        // Where the mode lies in the status record of each system and processor that the program runs on.
        return (OperatingSystem.IsMacOS(), RuntimeInformation.ProcessArchitecture) switch
        {
            (true, _) => BitConverter.ToUInt16(status, 4),
            (false, Architecture.X64) => BitConverter.ToInt32(status, 24),
            (false, Architecture.Arm64) => BitConverter.ToInt32(status, 16),
            _ => null,
        };
    }

    [DllImport("libc", EntryPoint = "lstat", SetLastError = true)]
    private static extern int LinkStatus([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);

    [DllImport("libc", EntryPoint = "__lxstat", SetLastError = true)]
    private static extern int VersionedLinkStatus(int version, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);

    private static bool IsFull(string folder)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace < RoomForAWrite;
        }
        catch (Exception exception) when (exception is ArgumentException || SafeFile.IsDiskTrouble(exception))
        {
            return false;
        }
    }
}
