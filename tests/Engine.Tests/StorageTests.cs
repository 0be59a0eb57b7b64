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
        player.Restart();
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
        ["unique index"] = "CREATE UNIQUE INDEX byValue ON settings (value) WHERE key = 'Collection_Coins';",
        ["trigger"] = "CREATE TRIGGER forget AFTER INSERT ON settings BEGIN DELETE FROM settings; END;",
        ["loose files table"] = "DROP TABLE files; CREATE TABLE files (name, content);",
    };

    [Theory, InlineData("header kept"), InlineData("scrambled"), InlineData("emptied")]
    [InlineData("null key"), InlineData("typed columns"), InlineData("no table"), InlineData("extra column"), InlineData("blob value")]
    [InlineData("unique index"), InlineData("trigger"), InlineData("loose files table")]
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

    /// <summary>
    /// What SQLite, or a later version of the program, may keep beside a sound table changes nothing that is read or written; nor
    /// does the lack of the files table, in a file of a version of the program that wrote its files apart.
    /// </summary>
    [Theory, InlineData("CREATE INDEX byValue ON settings (value);"), InlineData("ANALYZE;"), InlineData("CREATE TABLE later (x);")]
    [InlineData("DROP TABLE files;")]
    public void WhatIsKeptBesideASoundTableIsTaken(string sql)
    {
        using var player = Player.Showing(() => new Node());
        DataBase.Instance.Coins = 33;
        player.Restart(whileClosed: () => SettingsFile.Run(player, sql));
        Assert.Equal(33, player.Coins);
        DataBase.Instance.Coins = 34;
        DataFiles.Write("game.json", "{}");
        player.Restart();
        Assert.Equal((34, false), (player.Coins, File.Exists(Path.Combine(player.DataFolder, "settings.db.damaged"))));
        Assert.Equal("{}", DataFiles.Load("game.json", text => text));
        Assert.Empty(DataFiles.Trouble.SetAside);
    }

    /// <summary>
    /// What stands where the settings belong but is no database of the program's is set aside as it is, and the next run keeps what
    /// this one earns. A link's target, elsewhere, is neither opened nor changed. The notice is in both languages, for the language
    /// went with the settings.
    /// </summary>
    [Theory, InlineData("folder"), InlineData("dangling link"), InlineData("link"), InlineData("named pipe")]
    [SupportedOSPlatform("linux"), SupportedOSPlatform("macos")]
    public void WhatIsNoDatabaseWhereTheSettingsBelongIsSetAside(string what)
    {
        using var player = Player.Showing(() => new Node());
        var (file, elsewhere) = (Path.Combine(player.DataFolder, "settings.db"), Path.Combine(player.DataFolder, "..", "elsewhere.db"));
        DataBase.Instance.Coins = 33;
        byte[] before = [];
        Promptly(file, () => player.Restart(whileClosed: () =>
        {
            File.Move(file, elsewhere);
            File.SetUnixFileMode(elsewhere, Loose);
            before = File.ReadAllBytes(elsewhere);
            if (what == "folder")
                Directory.CreateDirectory(file);
            else if (what == "named pipe")
                MakePipe(file);
            else
                File.CreateSymbolicLink(file, what == "link" ? elsewhere : elsewhere + ".gone");
        }));
        Assert.Equal(50, player.Coins);
        player.Wait(0.5f);
        Assert.True(player.Sees("A damaged save was set aside") && player.Sees("یک ذخیره خراب بود و کنار گذاشته شد"));
        DataBase.Instance.Coins = 77;
        player.Restart();
        Assert.Equal(77, player.Coins);
        Assert.Equal((what == "folder", what.EndsWith("link", StringComparison.Ordinal)),
            (Directory.Exists(file + ".damaged"), new FileInfo(file + ".damaged").LinkTarget != null));
        Assert.Equal(before, File.ReadAllBytes(elsewhere));
        Assert.Equal(Loose, File.GetUnixFileMode(elsewhere));
    }

    /// <summary>
    /// A link at a data file's name that a read-only disk will not let be set aside is neither followed nor a reason to stop: the name
    /// reads as missing and takes no write, and what the link points to is left as it is.
    /// </summary>
    [Fact, SupportedOSPlatform("linux"), SupportedOSPlatform("macos")]
    public void ALinkThatCannotBeSetAsideIsRefusedAndNotFollowed()
    {
        using var player = Player.Showing(() => new Node());
        var elsewhere = Path.Combine(player.DataFolder, "..", "elsewhere.json");
        File.WriteAllText(elsewhere, "[1]");
        File.CreateSymbolicLink(Path.Combine(player.DataFolder, "game.json"), elsewhere);
        player.DiskRefuses = DiskRefusal.ReadOnly;
        Assert.Equal((null, false, false), (DataFiles.Load("game.json", text => text), DataFiles.Exists("game.json"), DataFiles.Write("game.json", "[2]")));
        player.DiskRefuses = DiskRefusal.None;
        player.Frames();
        Assert.Equal("[1]", File.ReadAllText(elsewhere));
    }

    /// <summary>A game that saves every file at each move writes only those that changed, for each write costs its frame.</summary>
    [Fact]
    public void AFileSavedAgainUnchangedIsNotWrittenAgain()
    {
        using var player = Player.Showing(() => new Node());
        DataFiles.Write("game.json", "[1]");
        player.Frames(2);
        var writes = player.DurableWrites;
        DataFiles.Write("game.json", "[1]");
        player.Frames(2);
        Assert.Equal(writes, player.DurableWrites);
        DataFiles.Write("game.json", "[2]");
        player.Frames(2);
        Assert.Equal((writes + 3, "[2]"), (player.DurableWrites, File.ReadAllText(Path.Combine(player.DataFolder, "game.json"))));
    }

    /// <summary>A named pipe where a data file belongs is never opened, for reading one waits for a writer: it is set aside.</summary>
    [Fact, SupportedOSPlatform("linux"), SupportedOSPlatform("macos")]
    public void APipeAtADataFileIsSetAsideUnopened()
    {
        using var player = Player.Showing(() => new Node());
        var pipe = Path.Combine(player.DataFolder, "SaveFiles", "game.json");
        Directory.CreateDirectory(Path.GetDirectoryName(pipe)!);
        MakePipe(pipe);
        Promptly(pipe, () => Assert.Null(DataFiles.Load("SaveFiles/game.json", text => text)));
        Assert.Equal(("SaveFiles/game.json", false), (string.Join(", ", DataFiles.Trouble.SetAside), DataFiles.Exists("SaveFiles/game.json")));
        DataFiles.Write("SaveFiles/game.json", "{}");
        player.Restart();
        Assert.Equal("{}", DataFiles.Load("SaveFiles/game.json", text => text));
    }

    /// <summary>
    /// A settings file that refuses writes when the program opens it, a read-only file or a read-only disk, is written once it takes
    /// them again: the refusal goes with its cause, and what was chosen in the run is there at the next start.
    /// </summary>
    [Theory, InlineData("file"), InlineData("disk"), SupportedOSPlatform("linux")]
    public void ASettingsFileThatRefusedWritesAtTheStartIsWrittenOnceItTakesThem(string refusing)
    {
        using var player = Player.Showing(() => new Node());
        var file = Path.Combine(player.DataFolder, "settings.db");
        StoredSettings.SetString("Current_Language", "1");
        player.Restart(whileClosed: () =>
        {
            if (refusing == "disk")
                player.DiskRefuses = DiskRefusal.ReadOnly;
            else
                ReadOnly(file, true);
        });
        StoredSettings.SetString("Current_Language", "0");
        player.Wait(1.5f);
        if (refusing == "disk")
            player.DiskRefuses = DiskRefusal.None;
        else
            ReadOnly(file, false);
        player.Wait(1.5f);
        player.Kill();
        Assert.Equal("0", StoredSettings.GetString("Current_Language"));
    }

    /// <summary>
    /// A database whose log lies beside it without the log's index, as a copy that skips it leaves it, cannot be read with its log on
    /// a full disk. It is read as it stands, which may be older than the log: nothing of that is ever written back over the log,
    /// only what changed in this run.
    /// </summary>
    [Fact]
    public void ASettingsFileReadWithoutItsLogIsNeverWrittenBackOverIt()
    {
        using var player = Player.Showing(() => new Node());
        var file = Path.Combine(player.DataFolder, "settings.db");
        StoredSettings.SetString("Current_Language", "1");
        player.Restart();
        StoredSettings.SetString("Current_Language", "0");
        player.Frames();
        File.Delete(file + "-shm");
        player.DiskRefuses = DiskRefusal.NoSpace;
        player.Kill();
        Assert.Equal("1", StoredSettings.GetString("Current_Language"));
        StoredSettings.SetInt("Collection_Coins", 9);
        player.Wait(1.5f);
        player.DiskRefuses = DiskRefusal.None;
        player.Wait(1.5f);
        player.Restart();
        Assert.Equal(("0", 9), (StoredSettings.GetString("Current_Language"), StoredSettings.GetInt("Collection_Coins")));
    }

    /// <summary>
    /// A frame's settings and the game's file go to disk together: a kill after the commit, before the file is in place, leaves the
    /// file's new content in the settings, and the next start puts it in place. A save made after that start is the one kept.
    /// </summary>
    [Fact]
    public void AFileCommittedButNotYetInPlaceIsPutThereAtTheNextStart()
    {
        using var player = Player.Showing(() => new Node());
        var game = Path.Combine(player.DataFolder, "SaveFiles", "game.json");
        DataFiles.Write("SaveFiles/game.json", "[1]");
        player.Frames(2);
        StoredSettings.SetInt("Collection_Coins", 2);
        DataFiles.Write("SaveFiles/game.json", "[2]");
        player.CutAfterWrites(1, () => true);
        player.Frames(2);
        Assert.Equal("[1]", File.ReadAllText(game));
        player.Kill();
        Assert.Equal((2, "[2]"), (StoredSettings.GetInt("Collection_Coins"), File.ReadAllText(game)));
        DataFiles.Write("SaveFiles/game.json", "[3]");
        player.Frames(2);
        player.Kill();
        Assert.Equal("[3]", File.ReadAllText(game));
    }

    /// <summary>
    /// A file that cannot take its place, here for a folder that stands at its name, is kept with the settings through a kill, and is
    /// put there once it can be.
    /// </summary>
    [Fact]
    public void AFileRefusedItsPlaceIsKeptAndPutThereOnceItCanBe()
    {
        using var player = Player.Showing(() => new Node());
        var game = Path.Combine(player.DataFolder, "game.json");
        Directory.CreateDirectory(Path.Combine(game, "inside"));
        DataFiles.Write("game.json", "[1]");
        player.Wait(1.5f);
        Assert.True(DataFiles.Trouble.WriteFailed);
        player.Kill();
        Directory.Delete(game, recursive: true);
        player.Wait(1.5f);
        Assert.Equal("[1]", File.ReadAllText(game));
    }

    /// <summary>A folder's files that are deleted, those on disk and one not yet put there alike, stay deleted through a kill.</summary>
    [Fact]
    public void DeletedFilesStayDeletedThroughAKill()
    {
        using var player = Player.Showing(() => new Node());
        DataFiles.Write("SaveFiles/a.json", "[1]");
        DataFiles.Write("SaveFiles/deep/b.json", "[2]");
        player.Frames(2);
        DataFiles.Write("SaveFiles/c.json", "[3]");
        DataFiles.DeleteFolder("SaveFiles");
        player.Frames(2);
        player.Kill();
        Assert.Equal([], Directory.GetFiles(Path.Combine(player.DataFolder, "SaveFiles"), "*", SearchOption.AllDirectories));
        Assert.False(DataFiles.Exists("SaveFiles/c.json"));
    }

    /// <summary>
    /// A file found damaged on disk is set aside; saving the same content as before puts it back, though it is what was last written.
    /// </summary>
    [Fact]
    public void AFileSetAsideIsWrittenAgainWithTheContentItLastHad()
    {
        using var player = Player.Showing(() => new Node());
        var game = Path.Combine(player.DataFolder, "game.json");
        DataFiles.Write("game.json", "[1]");
        player.Frames(2);
        File.WriteAllText(game, "[1, torn");
        Assert.Null(DataFiles.Load("game.json", Json.Parse<int[]>));
        DataFiles.Write("game.json", "[1]");
        player.Frames(2);
        player.Kill();
        Assert.Equal("[1]", DataFiles.Load("game.json", text => text));
    }

    /// <summary>
    /// What a full disk refused is written at the close once the disk takes writes, even before its next try is due, and the player
    /// is told of the refusal.
    /// </summary>
    [Fact]
    public void WhatTheDiskRefusedIsWrittenAtTheCloseBeforeItsNextTryIsDue()
    {
        using var player = Player.Showing(() => new Node());
        var game = Path.Combine(player.DataFolder, "game.json");
        DataFiles.Write("game.json", "[1]");
        StoredSettings.SetInt("Collection_Coins", 1);
        player.Frames(2);
        player.DiskRefuses = DiskRefusal.NoSpace;
        DataFiles.Write("game.json", "[2]");
        StoredSettings.SetInt("Collection_Coins", 2);
        player.Frames(2);
        Assert.Equal((DiskRefusal.NoSpace, "[1]"), (DataFiles.Trouble.WriteRefusal, File.ReadAllText(game)));
        player.DiskRefuses = DiskRefusal.None;
        player.Restart();
        Assert.Equal((2, "[2]"), (StoredSettings.GetInt("Collection_Coins"), File.ReadAllText(game)));
    }

    /// <summary>
    /// A damaged settings file on a disk that refuses writes can be neither read nor set aside, and is never written over; the game's
    /// own files are still written on their own once the disk takes writes.
    /// </summary>
    [Fact]
    public void WhileADamagedSettingsFileCannotBeSetAsideTheGamesFilesAreStillWritten()
    {
        using var player = Player.Showing(() => new Node());
        var file = Path.Combine(player.DataFolder, "settings.db");
        DataBase.Instance.Coins = 33;
        player.Restart(whileClosed: () =>
        {
            File.WriteAllBytes(file, [.. File.ReadAllBytes(file).Select((value, i) => i < 4096 ? value : (byte)i)]);
            player.DiskRefuses = DiskRefusal.ReadOnly;
        });
        var damaged = File.ReadAllBytes(file);
        DataFiles.Write("game.json", "[2]");
        DataBase.Instance.Coins = 77;
        player.Wait(1.5f);
        player.DiskRefuses = DiskRefusal.None;
        player.Wait(1.5f);
        Assert.Equal("[2]", File.ReadAllText(Path.Combine(player.DataFolder, "game.json")));
        Assert.Equal(damaged, File.ReadAllBytes(file));
    }

    /// <summary>Runs a step that must not wait on the pipe at a path; one that does fails, and is let go by a writer at the pipe.</summary>
    private static void Promptly(string pipe, Action step)
    {
        var app = App.Current;
        var run = Task.Run(() =>
        {
            app.MakeCurrent();
            step();
            app = App.Current;
        });
        if (run.Wait(TimeSpan.FromSeconds(20)))
        {
            // A restart leaves the new app current on the thread that made it.
            app.MakeCurrent();
            return;
        }

        using (new FileStream(pipe, FileMode.Open, FileAccess.Write))
        {
        }

        run.Wait();
        Assert.Fail("The program waited on a named pipe.");
    }

    private static void MakePipe(string path)
    {
        using var made = System.Diagnostics.Process.Start("mkfifo", [path]);
        made.WaitForExit();
        Assert.Equal(0, made.ExitCode);
    }

    /// <summary>Makes a file read-only for the program: by its mode, or for the superuser, whom no mode stops, by its attributes.</summary>
    [SupportedOSPlatform("linux")]
    private static void ReadOnly(string path, bool on)
    {
        if (Environment.UserName != "root")
        {
            File.SetUnixFileMode(path, on ? UnixFileMode.UserRead : Private);
            return;
        }

        using var changed = System.Diagnostics.Process.Start("chattr", [on ? "+i" : "-i", path]);
        changed.WaitForExit();
        Assert.Equal(0, changed.ExitCode);
    }

    [Fact]
    public void BadFilesAreReportedAndNoNameLeadsOutOfTheFolder()
    {
        using var player = Player.Showing(() => new Node());
        // What a write that was cut short leaves behind takes nothing from the next one.
        File.WriteAllText(DataFiles.PathOf("save.json.tmp"), "{ cut short");
        Assert.True(DataFiles.Write("/save.json", "{ torn"));
        player.Frames();
        Assert.Null(DataFiles.Load("/save.json", Json.Parse<int[]>));
        Assert.True(DataFiles.Exists("save.json.damaged") && !DataFiles.Exists("save.json"));
        DataFiles.Write("save.json.damaged/inside", "text");
        player.Frames();
        Assert.True(DataFiles.Trouble.WriteFailed);
        Assert.Throws<ArgumentException>(() => DataFiles.Write("../outside", "text"));
    }

    private const UnixFileMode Loose = (UnixFileMode)0b110_110_100;
    private const UnixFileMode Private = (UnixFileMode)0b110_000_000;

    /// <summary>
    /// The data folder that the player named holds the player's own files, a folder and a link to a folder outside: none of them, and
    /// nothing outside, is changed. The folder itself and what the program writes there, also a file it wrote loose before, are private,
    /// and nothing of the program's is written through a link.
    /// </summary>
    /// <remarks>Windows gives a user's profile folder to that user alone already.</remarks>
    [Fact, SupportedOSPlatform("linux"), SupportedOSPlatform("macos")]
    public void OnlyTheFolderAndWhatTheProgramWritesThereAreMadePrivate()
    {
        using var player = Player.Showing(() => new Node());
        var outside = Path.Combine(player.DataFolder, "..", "outside");
        player.Restart(whileClosed: () =>
        {
            Directory.CreateDirectory(Path.Combine(player.DataFolder, "sub"));
            Directory.CreateDirectory(outside);
            File.CreateSymbolicLink(Path.Combine(player.DataFolder, "linked"), outside);
            File.CreateSymbolicLink(Path.Combine(player.DataFolder, "SaveFiles"), outside);
            foreach (var name in (string[])["notes.txt", "sub/deep.txt", "linked/far.txt", "linked/far.json", "test.log"])
                File.WriteAllText(Path.Combine(player.DataFolder, name), "the player's");
            File.SetUnixFileMode(Path.Combine(player.DataFolder, "settings.db"), Loose);
            File.CreateSymbolicLink(Path.Combine(player.DataFolder, "torn.json.tmp"), Path.Combine(outside, "far.txt"));
            foreach (var entry in Everything(player))
                File.SetUnixFileMode(entry.FullName, entry is DirectoryInfo ? Loose | (UnixFileMode)0b001_001_001 : Loose);
            File.SetUnixFileMode(outside, Loose | (UnixFileMode)0b001_001_001);
        });
        DataBase.Instance.Coins = 34;
        StoredSettings.Flush();
        DataFiles.Write("SaveFiles/far.json", "{}");
        DataFiles.Write("torn.json", "{ torn");
        player.Frames();
        Assert.Null(DataFiles.Load("torn.json", Json.Parse<int[]>));
        new RollingFile(DataFiles.PathOf("test.log")).Append("line");

        Assert.All(["far.json", "far.txt"], name => Assert.Equal("the player's", File.ReadAllText(Path.Combine(outside, name))));
        Assert.True(new FileInfo(Path.Combine(player.DataFolder, "SaveFiles.damaged")).LinkTarget != null);
        var modes = Everything(player).ToDictionary(entry => Path.GetRelativePath(player.DataFolder, entry.FullName), entry => entry.UnixFileMode);
        Assert.All(["notes.txt", "sub/deep.txt", "linked/far.txt"], name => Assert.Equal((name, Loose), (name, modes[name])));
        Assert.Equal(Loose | (UnixFileMode)0b001_001_001, modes["sub"]);
        Assert.Equal(Loose | (UnixFileMode)0b001_001_001, File.GetUnixFileMode(outside));
        Assert.All(["settings.db", "settings.db-wal", "settings.db-shm", "SaveFiles/far.json", "torn.json.damaged", "test.log"],
            name => Assert.Equal((name, Private), (name, modes[name])));
        Assert.Equal((UnixFileMode)0b111_000_000, modes["."]);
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
