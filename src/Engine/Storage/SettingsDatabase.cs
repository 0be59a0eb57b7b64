using Microsoft.Data.Sqlite;

namespace Mirvanta.Engine;

/// <summary>The SQLite file behind the stored settings. It is read whole at the start; each frame's writes are one transaction.</summary>
internal sealed class SettingsDatabase : IDisposable
{
    private const string FileName = "settings.db";
    private const int GenericError = 1, Corrupt = 11, NotADatabase = 26;

    private readonly HashSet<string> _changed = [];
    private SqliteConnection? _connection;
    private bool _hasNews;

    public SettingsDatabase()
    {
        if (Open() is not { } damage)
            return;
        DataFiles.SetAside(FileName, damage);
        DataFiles.Delete(FileName + "-wal");
        DataFiles.Delete(FileName + "-shm");
        Open();
    }

    public Dictionary<string, object> Values { get; } = [];

    public void Set(string key, object? value)
    {
        if (Equals(Values.GetValueOrDefault(key), value))
            return;
        if (value == null)
            Values.Remove(key);
        else
            Values[key] = value;
        _changed.Add(key);
        _hasNews = true;
    }

    /// <summary>Writes what changed. What a full disk refuses is tried again with the next change.</summary>
    public void Commit()
    {
        if (!_hasNews || _connection == null)
            return;
        _hasNews = false;
        try
        {
            using var transaction = _connection.BeginTransaction();
            foreach (var key in _changed)
            {
                using var command = _connection.CreateCommand();
                command.Parameters.AddWithValue("$key", key);
                command.CommandText = "DELETE FROM settings WHERE key = $key";
                if (Values.TryGetValue(key, out var value))
                {
                    command.Parameters.AddWithValue("$value", value);
                    command.CommandText = "INSERT OR REPLACE INTO settings VALUES ($key, $value)";
                }

                command.ExecuteNonQuery();
            }

            transaction.Commit();
            _changed.Clear();
        }
        catch (SqliteException exception)
        {
            DataFiles.ReportFailedWrite(FileName, exception);
        }
    }

    public void Dispose()
    {
        _connection?.Dispose();
        _connection = null;
    }

    /// <summary>Opens and reads the file. Returns what is wrong with it when it is damaged.</summary>
    private string? Open()
    {
        // SQLite takes an empty file for a new database, which would start the player afresh without a word.
        var path = DataFiles.PathOf(FileName);
        if (File.Exists(path) && new FileInfo(path).Length == 0)
            return "It is empty.";
        try
        {
            Directory.CreateDirectory(App.Current.Options.DataFolder);
            _connection = new SqliteConnection(
                new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
            _connection.Open();
            using var command = _connection.CreateCommand();
            command.CommandText = """
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID;
                """;
            command.ExecuteNonQuery();
            command.CommandText = "PRAGMA quick_check";
            if (command.ExecuteScalar() is not "ok")
                throw new SqliteException("The integrity check failed.", Corrupt);
            command.CommandText = "SELECT key, value FROM settings";
            using var rows = command.ExecuteReader();
            while (rows.Read())
                Values[rows.GetString(0)] = rows.GetValue(1);
            return null;
        }
        catch (Exception exception) when (exception is SqliteException || SafeFile.IsDiskTrouble(exception))
        {
            Dispose();
            Values.Clear();
            if (exception is SqliteException { SqliteErrorCode: GenericError or Corrupt or NotADatabase })
                return exception.Message;
            DataFiles.ReportFailedWrite(FileName, exception);
            return null;
        }
    }
}
