using Microsoft.Data.Sqlite;

namespace Mirvanta.Engine;

/// <summary>Reads the settings file and tells whether it is one of this program's, without changing anything in it.</summary>
internal static class SettingsReader
{
    /// <summary>The tables, as SQLite keeps their text. A file whose tables are anything else was not written by this program.</summary>
    public const string Table = "CREATE TABLE settings (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID";

    /// <summary>The files committed with the settings and not yet put in place; a deletion is a row without content.</summary>
    public const string FilesTable = "CREATE TABLE files (name TEXT PRIMARY KEY NOT NULL, content BLOB) WITHOUT ROWID";

    private const int GenericError = 1, Corrupt = 11, NotADatabase = 26;

    /// <summary>How the file was read.</summary>
    public enum Reading
    {
        /// <summary>Through a connection that can write it from now on.</summary>
        Whole,

        /// <summary>The disk refused what SQLite needs to read it with its log, so the file was read alone, as it stands.</summary>
        WithoutLog,

        /// <summary>The disk would not let it be read at all.</summary>
        Unread,
    }

    /// <summary>Whether an exception from SQLite says the file is damaged or not a database, rather than that the disk refused.</summary>
    public static bool IsDamage(Exception exception) =>
        exception is InvalidDataException or SqliteException { SqliteErrorCode: GenericError or Corrupt or NotADatabase };

    /// <summary>
    /// Reads the settings and the files that wait to be put in place. Throws what <see cref="IsDamage"/> takes for damage. On
    /// <see cref="Reading.Whole"/>, <paramref name="connection"/> is the one that read it; otherwise <paramref name="refusal"/> is what
    /// the disk refused.
    /// </summary>
    public static Reading Read(string path, Dictionary<string, object> values, Dictionary<string, byte[]?> files,
        out SqliteConnection? connection, out Exception? refusal)
    {
        (connection, refusal) = (null, null);
        try
        {
            connection = Disk.Connect(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWrite });
            ReadFrom(connection, values, files);
            return Reading.Whole;
        }
        catch (Exception exception) when (!IsDamage(exception) && (exception is SqliteException || SafeFile.IsDiskTrouble(exception)))
        {
            connection?.Dispose();
            (connection, refusal) = (null, exception);
            values.Clear();
            files.Clear();
        }

        try
        {
            // Without its log the file may be older than the player's last commit, so none of its files are put in place from it.
            var alone = new SqliteConnectionStringBuilder { DataSource = new Uri(path).AbsoluteUri + "?immutable=1", Mode = SqliteOpenMode.ReadOnly };
            using var reader = Disk.Connect(alone);
            ReadFrom(reader, values, []);
            return Reading.WithoutLog;
        }
        catch (Exception exception) when (!IsDamage(exception) && (exception is SqliteException || SafeFile.IsDiskTrouble(exception)))
        {
            values.Clear();
            return Reading.Unread;
        }
    }

    /// <summary>
    /// Keeps the texts that can still be read from a damaged file, so that the program can tell the player what it held and offer a
    /// way back, such as a login. None of them comes back into the settings: a part of a profile would be worse than a clean start
    /// that the player is told of.
    /// </summary>
    public static void Salvage(string path)
    {
        var found = DataFiles.Trouble.SetAsideSettings;
        try
        {
            using var connection = Disk.Connect(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly });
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

    private static void ReadFrom(SqliteConnection connection, Dictionary<string, object> values, Dictionary<string, byte[]?> files)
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
        using (var rows = command.ExecuteReader())
        {
            while (rows.Read())
            {
                // Only text keys with integers, reals and text are ever written.
                var value = rows.GetValue(1);
                if (rows.GetValue(0) is not string key || value is not (long or double or string))
                    throw new InvalidDataException($"It holds a {rows.GetString(2)} key with a {rows.GetString(3)} value.");
                values[key] = value;
            }
        }

        // A file of the program before files were committed with the settings has no such table.
        if (!objects.Any(found => found is { Type: "table", Name: "files" }))
            return;
        command.CommandText = "SELECT name, content, typeof(name), typeof(content) FROM files";
        using var waiting = command.ExecuteReader();
        while (waiting.Read())
        {
            var content = waiting.GetValue(1);
            if (waiting.GetValue(0) is not string name || content is not (byte[] or DBNull))
                throw new InvalidDataException($"It holds a {waiting.GetString(2)} file name with {waiting.GetString(3)} content.");
            files[name] = content as byte[];
        }
    }

    /// <summary>
    /// What makes a file not this program's: a settings table other than its own, a files table other than its own, or what changes
    /// what they take. What SQLite or a later version may keep beside them, such as an index, statistics or a table of its own, is
    /// taken as it is.
    /// </summary>
    private static string? Foreign(List<(string Type, string Name, string Table, string Sql)> objects)
    {
        if (!objects.Any(found => found is { Type: "table", Name: "settings" }))
            return string.Join("; ", objects.Select(found => found.Sql == "" ? found.Type + " " + found.Name : found.Sql));
        return objects.FirstOrDefault(found => found.Table is "settings" or "files" && found switch
        {
            { Type: "table" } => found.Sql != (found.Table == "settings" ? Table : FilesTable),
            { Type: "index" } => found.Sql.StartsWith("CREATE UNIQUE", StringComparison.OrdinalIgnoreCase),
            _ => found.Type == "trigger",
        }).Sql;
    }
}
