using Microsoft.Data.Sqlite;

namespace Mirvanta.Engine;

/// <summary>The SQLite file behind the stored settings. It is read whole at the start; each frame's writes are one transaction.</summary>
internal sealed class SettingsDatabase : IDisposable
{
    public const string FileName = "settings.db";

    /// <summary>The one table, as SQLite keeps its text. A file whose schema is anything else was not written by this program.</summary>
    private const string Table = "CREATE TABLE settings (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID";

    private const int GenericError = 1, Corrupt = 11, NotADatabase = 26;

    private readonly HashSet<string> _changed = [];
    private SqliteConnection? _connection;
    private bool _hasNews;

    public SettingsDatabase()
    {
        if (Open() is not { } damage)
            return;
        Salvage();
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

    /// <summary>Opens and reads the file. Returns what is wrong with it when it is damaged or is not one of this program's.</summary>
    private string? Open()
    {
        // SQLite takes an empty file for a new database, which would start the player afresh without a word.
        var path = DataFiles.PathOf(FileName);
        if (File.Exists(path) && new FileInfo(path).Length == 0)
            return "It is empty.";
        try
        {
            SafeFile.CreateFolder(App.Current.Options.DataFolder);
            _connection = Connect(path, SqliteOpenMode.ReadWriteCreate);

            // SQLite gives its journal and shared-memory files the mode of the database, so they are private from the start too.
            SafeFile.MakePrivate(path);
            using var command = _connection.CreateCommand();
            command.CommandText = "SELECT ifnull(sql, type || ' ' || name) FROM sqlite_master";
            var schema = new List<string>();
            using (var objects = command.ExecuteReader())
            {
                while (objects.Read())
                    schema.Add(objects.GetString(0));
            }

            // Checked before anything is changed, so that a file that is not ours is set aside as it was found.
            if (schema is not ([] or [Table]))
                throw new InvalidDataException("It was not written by this program: it holds " + string.Join("; ", schema) + ".");
            command.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;" + (schema.Count == 0 ? Table : "");
            command.ExecuteNonQuery();
            command.CommandText = "PRAGMA quick_check";
            if (command.ExecuteScalar() is not "ok")
                throw new SqliteException("The integrity check failed.", Corrupt);
            command.CommandText = "SELECT key, value, typeof(key), typeof(value) FROM settings";
            using var rows = command.ExecuteReader();
            while (rows.Read())
            {
                // Only text keys with integers, reals and text are ever written.
                var value = rows.GetValue(1);
                if (rows.GetValue(0) is not string key || value is not (long or double or string))
                    throw new InvalidDataException($"It holds a {rows.GetString(2)} key with a {rows.GetString(3)} value.");
                Values[key] = value;
            }

            return null;
        }
        catch (Exception exception) when (exception is SqliteException or InvalidDataException || SafeFile.IsDiskTrouble(exception))
        {
            Dispose();
            Values.Clear();
            if (exception is InvalidDataException or SqliteException { SqliteErrorCode: GenericError or Corrupt or NotADatabase })
                return exception.Message;
            DataFiles.ReportFailedWrite(FileName, exception);
            return null;
        }
    }

    /// <summary>
    /// Keeps the texts that can still be read from a damaged file, only so that the program can tell the player what it held.
    /// Nothing of them comes back into the settings: a part of a profile would be worse than a clean start that the player is told of.
    /// </summary>
    private static void Salvage()
    {
        var found = DataFiles.Trouble.SetAsideSettings;
        try
        {
            using var connection = Connect(DataFiles.PathOf(FileName), SqliteOpenMode.ReadOnly);
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT key, value FROM settings";
            using var rows = command.ExecuteReader();
            while (rows.Read())
            {
                if (rows.GetValue(0) is string key && rows.GetValue(1) is string value)
                    found[key] = value;
            }
        }
        catch (Exception exception) when (exception is SqliteException || SafeFile.IsDiskTrouble(exception))
        {
            // What could be read is kept; the rest of the file is beyond reading.
        }
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString());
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
}
