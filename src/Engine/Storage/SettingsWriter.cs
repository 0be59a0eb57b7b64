using Microsoft.Data.Sqlite;

namespace Mirvanta.Engine;

/// <summary>What the settings file is told: how it is kept, a frame's changes as one transaction, and when its log is folded in.</summary>
internal static class SettingsWriter
{
    /// <summary>Makes the file the program's own to write: private, in WAL mode, with its tables, and its log folded in at quiet times.</summary>
    public static void Prepare(SqliteConnection connection, string path)
    {
        // SQLite gives its journal and shared-memory files the mode of the database, so they are private from the start too.
        SafeFile.MakePrivate(path);
        SafeFile.MakePrivate(path + "-wal");
        SafeFile.MakePrivate(path + "-shm");
        Run(connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = 0;"
            + IfNotExists(SettingsReader.Table) + ";" + IfNotExists(SettingsReader.FilesTable));
    }

    /// <summary>
    /// Writes the changed keys and the files that wait for the settings in one transaction. <paramref name="synced"/> waits until the
    /// disk holds it, through a loss of power too; without it, the commit survives the program being killed.
    /// </summary>
    public static void Write(SqliteConnection connection, IEnumerable<string> changed, Dictionary<string, object> values, PendingFiles files,
        bool synced)
    {
        if (synced)
            Run(connection, "PRAGMA synchronous = FULL");
        try
        {
            using var transaction = connection.BeginTransaction();
            foreach (var key in changed)
            {
                using var command = connection.CreateCommand();
                command.Parameters.AddWithValue("$key", key);
                command.CommandText = "DELETE FROM settings WHERE key = $key";
                if (values.TryGetValue(key, out var value))
                {
                    command.Parameters.AddWithValue("$value", value);
                    command.CommandText = "INSERT OR REPLACE INTO settings VALUES ($key, $value)";
                }

                command.ExecuteNonQuery();
            }

            files.WriteRows(connection);
            Disk.Commit(transaction);
        }
        finally
        {
            if (synced)
                Run(connection, "PRAGMA synchronous = NORMAL");
        }
    }

    /// <summary>Folds the log into the file, so that it never grows without bound and a close leaves one file.</summary>
    public static void Checkpoint(SqliteConnection connection)
    {
        try
        {
            Run(connection, "PRAGMA wal_checkpoint(TRUNCATE)");
        }
        catch (SqliteException exception)
        {
            // The log stays as it is, and its commits with it; it is folded in at the next chance.
            Log.Warning($"{SettingsDatabase.FileName} could not fold in its log: {exception.Message}");
        }
    }

    private static string IfNotExists(string table) => table.Replace("TABLE", "TABLE IF NOT EXISTS", StringComparison.Ordinal);

    private static void Run(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
