using Microsoft.Data.Sqlite;

namespace Mirvanta.Engine;

/// <summary>
/// The SQLite file behind the stored settings. It is read whole at the start; each frame's writes are one transaction. A disk that
/// refuses writes never costs what was read: the settings stay as they are, and what changed is written once the disk takes it.
/// </summary>
internal sealed class SettingsDatabase : IDisposable
{
    public const string FileName = "settings.db";

    /// <summary>The one table, as SQLite keeps its text. A file whose table is anything else was not written by this program.</summary>
    private const string Table = "CREATE TABLE settings (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID";

    private const int GenericError = 1, Corrupt = 11, NotADatabase = 26;

    /// <summary>How long a refused write waits, in real time, before it is tried again.</summary>
    private const double RetrySeconds = 1;

    private readonly HashSet<string> _changed = [];

    /// <summary>The connection that writes; none while the disk refuses writes.</summary>
    private SqliteConnection? _connection;

    /// <summary>The file is there but could not be read, so it must never be written over with what this run holds.</summary>
    private bool _unread;

    private bool _refusing;
    private double _retryAt;

    public SettingsDatabase()
    {
        if (Open() is not { } damage)
            return;
        var path = DataFiles.PathOf(FileName);
        if (File.Exists(path))
            Salvage(path);
        DataFiles.SetAside(FileName, damage);
        DataFiles.Delete(FileName + "-wal");
        DataFiles.Delete(FileName + "-shm");

        // A damaged file that could not be moved aside is never written over; this run keeps its settings in memory only.
        _unread = Open() != null;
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
    }

    /// <summary>
    /// Writes what changed. What the disk refuses is kept and tried again a second later, or at once when <paramref name="now"/>
    /// is set, as it is at the close.
    /// </summary>
    public void Commit(bool now = false)
    {
        if (_changed.Count == 0 || _unread || (!now && _refusing && App.Current.Clock.RealNow < _retryAt))
            return;
        try
        {
            Disk.Check();
            _connection ??= Reconnect();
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
            if (_refusing)
                Log.Info($"{FileName} takes writes again.");
            _refusing = false;
        }
        catch (Exception exception) when (exception is SqliteException || SafeFile.IsDiskTrouble(exception))
        {
            _retryAt = App.Current.Clock.RealNow + RetrySeconds;
            if (!_refusing)
                DataFiles.ReportFailedWrite(FileName, exception);
            _refusing = true;
        }
    }

    public void Dispose()
    {
        if (_changed.Count > 0 && App.Find<SettingsDatabase>() == this)
            Commit(now: true);
        Close();
    }

    private void Close()
    {
        _connection?.Dispose();
        _connection = null;
    }

    /// <summary>Opens and reads the file. Returns what is wrong with it when it is damaged or is not one of this program's.</summary>
    private string? Open()
    {
        // A link or a folder at these names is set aside by the path itself; the database is never reached through a link.
        var path = DataFiles.PathOf(FileName);
        DataFiles.PathOf(FileName + "-wal");
        DataFiles.PathOf(FileName + "-shm");
        if (Directory.Exists(path))
            return "It is a folder, not a database.";

        // SQLite takes an empty file for a new database, which would start the player afresh without a word.
        var exists = File.Exists(path);
        if (exists && new FileInfo(path).Length == 0)
            return "It is empty.";
        _unread = false;
        try
        {
            if (!exists)
            {
                // A journal without its database belongs to none that is here.
                DataFiles.Delete(FileName + "-wal");
                DataFiles.Delete(FileName + "-shm");
            }
            else
            {
                _unread = true;
                Read(path);
                _unread = false;
            }

            Disk.Check();
            _connection ??= Connect(path, SqliteOpenMode.ReadWriteCreate);
            Prepare(_connection, path);
            return null;
        }
        catch (Exception exception) when (exception is SqliteException or InvalidDataException || SafeFile.IsDiskTrouble(exception))
        {
            Close();
            if (exception is InvalidDataException or SqliteException { SqliteErrorCode: GenericError or Corrupt or NotADatabase })
            {
                Values.Clear();
                return exception.Message;
            }

            // What was read stays, and is written back in full once the disk takes writes, for the file may be gone by then.
            _refusing = true;
            _changed.UnionWith(Values.Keys);
            DataFiles.Trouble.SettingsUnread = _unread;
            DataFiles.ReportFailedWrite(FileName, exception);
            return null;
        }
    }

    /// <summary>
    /// Reads the settings, through the connection that will write them when it opens. A disk that refuses writes may refuse the files
    /// that SQLite makes beside the database just to read it; then the file alone is read, as it stands.
    /// </summary>
    private void Read(string path)
    {
        try
        {
            // SQLite makes the shared-memory file of a database in WAL mode to read it, a write that a disk may refuse.
            if (!File.Exists(path + "-shm"))
                Disk.Check();
            _connection = Connect(path, SqliteOpenMode.ReadWrite);
            ReadFrom(_connection);
        }
        catch (Exception exception) when (exception is SqliteException { SqliteErrorCode: not (GenericError or Corrupt or NotADatabase) }
            || SafeFile.IsDiskTrouble(exception))
        {
            Close();
            Values.Clear();
            var file = new SqliteConnectionStringBuilder { DataSource = new Uri(path).AbsoluteUri + "?immutable=1", Mode = SqliteOpenMode.ReadOnly };
            using var reader = Connect(file);
            ReadFrom(reader);
            _unread = false;
            throw;
        }
    }

    private void ReadFrom(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT type, name, tbl_name, ifnull(sql, '') FROM sqlite_master";
        var objects = new List<(string Type, string Name, string Table, string Sql)>();
        using (var found = command.ExecuteReader())
        {
            while (found.Read())
                objects.Add((found.GetString(0), found.GetString(1), found.GetString(2), found.GetString(3)));
        }

        // Checked before anything is changed, so that a file that is not ours is set aside as it was found.
        if (objects.Count == 0)
            return;
        if (Foreign(objects) is { } odd)
            throw new InvalidDataException("It was not written by this program: it holds " + odd + ".");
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
    }

    /// <summary>
    /// What makes a file not this program's: a settings table other than its own, or what changes what that table takes. What SQLite
    /// or a later version may keep beside it, such as an index, statistics or a table of its own, is taken as it is.
    /// </summary>
    private static string? Foreign(List<(string Type, string Name, string Table, string Sql)> objects)
    {
        if (!objects.Any(found => found is { Type: "table", Name: "settings" }))
            return string.Join("; ", objects.Select(found => found.Sql == "" ? found.Type + " " + found.Name : found.Sql));
        return objects.FirstOrDefault(found => found.Table == "settings" && found switch
        {
            { Type: "table" } => found.Sql != Table,
            { Type: "index" } => found.Sql.StartsWith("CREATE UNIQUE", StringComparison.OrdinalIgnoreCase),
            _ => found.Type == "trigger",
        }).Sql;
    }

    /// <summary>Makes the file the program's own to write: private, in WAL mode, and with its table.</summary>
    private static void Prepare(SqliteConnection connection, string path)
    {
        // SQLite gives its journal and shared-memory files the mode of the database, so they are private from the start too.
        SafeFile.MakePrivate(path);
        SafeFile.MakePrivate(path + "-wal");
        SafeFile.MakePrivate(path + "-shm");
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;" + Table.Replace("TABLE", "TABLE IF NOT EXISTS", StringComparison.Ordinal);
        command.ExecuteNonQuery();
    }

    /// <summary>Opens the file again for writing, once the disk that refused writes takes them.</summary>
    private static SqliteConnection Reconnect()
    {
        var path = DataFiles.PathOf(FileName);
        if (Directory.Exists(path))
            throw new IOException($"A folder stands where {FileName} belongs.");
        var connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            Prepare(connection, path);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Keeps the texts that can still be read from a damaged file, so that the program can tell the player what it held and offer a
    /// way back, such as a login. None of them comes back into the settings: a part of a profile would be worse than a clean start
    /// that the player is told of.
    /// </summary>
    private static void Salvage(string path)
    {
        var found = DataFiles.Trouble.SetAsideSettings;
        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadOnly);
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

    private static SqliteConnection Connect(string path, SqliteOpenMode mode) =>
        Connect(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode });

    private static SqliteConnection Connect(SqliteConnectionStringBuilder file)
    {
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
}
