using Microsoft.Data.Sqlite;

namespace Mirvanta.Harness;

/// <summary>Changes the stored settings' file behind the program's back, as another tool might, while the program is closed.</summary>
public static class SettingsFile
{
    /// <summary>The table made again without its constraints, so that it takes a row the program would never write.</summary>
    public const string Loosened = """
        CREATE TABLE loose (key, value);
        INSERT INTO loose SELECT key, value FROM settings;
        DROP TABLE settings;
        ALTER TABLE loose RENAME TO settings;
        """;

    public static void Run(Player player, string sql)
    {
        var path = Path.Combine(player.DataFolder, StoredSettings.FileName);
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
