using Microsoft.Data.Sqlite;

namespace Mirvanta.Engine;

/// <summary>Why the disk took no write.</summary>
public enum DiskRefusal
{
    None,
    NoSpace,
    ReadOnly,
}

/// <summary>The disk under the data folder, as far as the program needs to know why it refused a write.</summary>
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
        switch (App.Current.Options.DiskRefuses?.Invoke() ?? DiskRefusal.None)
        {
            case DiskRefusal.NoSpace:
                throw new IOException("No space left on device", NoSpaceLeft);
            case DiskRefusal.ReadOnly:
                throw new UnauthorizedAccessException("Read-only file system");
        }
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
