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

    public static DiskRefusal RefusalOf(Exception exception) => exception switch
    {
        SqliteException { SqliteErrorCode: SqliteFull } => DiskRefusal.NoSpace,
        IOException { HResult: NoSpaceLeft or LinuxQuota or MacQuota } => DiskRefusal.NoSpace,
        IOException when exception.Message.Contains("No space", StringComparison.OrdinalIgnoreCase) => DiskRefusal.NoSpace,
        _ => DiskRefusal.ReadOnly,
    };
}
