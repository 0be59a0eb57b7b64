using System.Runtime.Versioning;

namespace Mirvanta.Engine.Tests;

public sealed class StorageTests
{
    private const string Password = "open sesame";

    [Fact]
    public void EveryKindOfValueSurvivesARestartAndTheDefaultFileGoesAlone()
    {
        using var player = Player.Showing(() => new Node());
        var date = new DateTime(2026, 3, 20, 1, 2, 3, DateTimeKind.Utc);
        StoredSettings.SetFloat("float", 0.1f);
        SaveStore.Save("date", date);
        SaveStore.Save("list", new[] { 1, -2 });
        SaveStore.Save("name", "سارا secret", Password);
        player.Restart(whileClosed: () =>
            Assert.DoesNotContain("secret", File.ReadAllText(Path.Combine(player.DataFolder, "settings.db"))));

        Assert.Equal(
            (0.1f, 7, date), (StoredSettings.GetFloat("float"), StoredSettings.GetInt("float", 7), SaveStore.Load<DateTime>("date")));
        Assert.Equal([1, -2], SaveStore.Load<int[]>("list"));
        SaveStore.DeleteFile();
        Assert.Throws<KeyNotFoundException>(() => SaveStore.Load<DateTime>("date"));
        Assert.Equal(("سارا secret", true), (SaveStore.Load<string>("name", Password), StoredSettings.HasKey("float")));
    }

    /// <summary>Files that SQLite reads well but that this program did not write, by what is odd about them.</summary>
    private static readonly Dictionary<string, string> Foreign = new()
    {
        ["null key"] = SettingsFile.Loosened + "INSERT INTO settings VALUES (NULL, 'x');",
        ["typed columns"] = SettingsFile.Loosened.Replace("(key, value)", "(key INTEGER, value TEXT)", StringComparison.Ordinal),
        ["no table"] = "DROP TABLE settings; CREATE TABLE other (key, value);",
        ["extra column"] = "ALTER TABLE settings ADD COLUMN extra;",
        ["blob value"] = "UPDATE settings SET value = CAST(value AS BLOB);",
        ["extra index"] = "CREATE INDEX byValue ON settings (value);",
    };

    [Theory, InlineData("header kept"), InlineData("scrambled"), InlineData("emptied")]
    [InlineData("null key"), InlineData("typed columns"), InlineData("no table"), InlineData("extra column"), InlineData("blob value")]
    [InlineData("extra index")]
    public void ADamagedDatabaseIsSetAsideAndThePlayerIsTold(string damage)
    {
        using var player = Player.Showing(() => new Node());
        var file = Path.Combine(player.DataFolder, "settings.db");
        DataBase.Instance.Coins = 33;
        player.Restart(whileClosed: () =>
        {
            if (Foreign.TryGetValue(damage, out var sql))
                SettingsFile.Run(player, sql);
            else
                File.WriteAllBytes(file, damage == "emptied"
                    ? []
                    : [.. File.ReadAllBytes(file).Select((value, i) => damage == "header kept" && i < 4096 ? value : (byte)i)]);
        });
        Assert.Equal(50, player.Coins);
        DataBase.Instance.Coins = 77;
        player.Wait(0.5f);
        Assert.True(File.Exists(file + ".damaged") && player.Sees("settings.db"));
        player.Restart();
        Assert.Equal(77, player.Coins);
    }

    [Fact]
    public void BadFilesAreReportedAndNoNameLeadsOutOfTheFolder()
    {
        using var player = Player.Showing(() => new Node());
        DataFiles.Write("/save.json", "{ torn");
        Assert.Null(DataFiles.Load("/save.json", Json.Parse<int[]>));
        Assert.True(DataFiles.Exists("save.json.damaged") && !DataFiles.Exists("save.json"));
        Assert.False(DataFiles.Write("save.json.damaged/inside", "text"));
        Assert.True(DataFiles.Trouble.WriteFailed);
        Assert.Throws<ArgumentException>(() => DataFiles.Write("../outside", "text"));
    }

    /// <remarks>Windows gives a user's profile folder to that user alone already.</remarks>
    [Fact, SupportedOSPlatform("linux"), SupportedOSPlatform("macos")]
    public void NoOtherUserCanReadTheDataFolderEvenOneMadeLooseBefore()
    {
        using var player = Player.Showing(() => new Node());
        DataBase.Instance.Password = "secret";
        DataFiles.Write("SaveFiles/game/old.json", "{}");
        const UnixFileMode loose = (UnixFileMode)0b111_101_101;
        player.Restart(whileClosed: () =>
        {
            foreach (var entry in Everything(player))
                entry.UnixFileMode = loose;
            File.WriteAllText(Path.Combine(player.DataFolder, "screenshot.png"), "");
        });
        DataBase.Instance.Coins = 34;
        StoredSettings.Flush();
        DataFiles.Write("SaveFiles/new/save.json", "{}");
        DataFiles.Write("torn.json", "{ torn");
        Assert.Null(DataFiles.Load("torn.json", Json.Parse<int[]>));
        new RollingFile(DataFiles.PathOf("test.log")).Append("line");

        var entries = Everything(player);
        Assert.Contains(entries, entry => entry.Name == "settings.db-wal");
        Assert.Contains(entries, entry => entry.Name == "torn.json.damaged");
        Assert.All(entries, entry => Assert.Equal(
            (entry.Name, entry is DirectoryInfo ? (UnixFileMode)0b111_000_000 : (UnixFileMode)0b110_000_000), (entry.Name, entry.UnixFileMode)));
    }

    private static List<FileSystemInfo> Everything(Player player) =>
        [new DirectoryInfo(player.DataFolder), .. new DirectoryInfo(player.DataFolder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories)];

    [Fact]
    public void ALogStaysWithinItsLimit()
    {
        using var player = Player.Showing(() => new Node());
        var file = new RollingFile(DataFiles.PathOf("test.log"), limit: 1000);
        for (var i = 0; i < 500; i++)
            file.Append("nineteen characters");
        Assert.InRange(new DirectoryInfo(player.DataFolder).GetFiles("test.log*").Sum(part => part.Length), 1000, 2100);
    }
}
