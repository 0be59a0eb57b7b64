using Microsoft.Data.Sqlite;

namespace Mirvanta.Engine;

/// <summary>
/// The SQLite file behind the stored settings, and the data files written with them. It is read whole at the start; each frame's
/// writes, the files' new content among them, are one transaction, after which the files are put in place. A disk that refuses
/// writes never costs what was read: the settings stay as they are, and what changed is written once the disk takes it.
/// </summary>
internal sealed class SettingsDatabase : IDisposable
{
    public const string FileName = "settings.db";

    /// <summary>How long a refused write waits, in real time, before it is tried again.</summary>
    private const double RetrySeconds = 1;

    /// <summary>The log is folded into the file once it grows past this, so that it never grows without bound between closes.</summary>
    private const long LogLimit = 4 << 20;

    private readonly HashSet<string> _changed = [];
    private readonly PendingFiles _files = new();
    private readonly string _path;

    /// <summary>The connection that writes; open only while <see cref="_state"/> is <see cref="State.Writable"/>, or trying again after a refusal.</summary>
    private SqliteConnection? _connection;

    private State _state;

    /// <summary>After a refusal of the settings, when to try again.</summary>
    private double _retryAt = double.NegativeInfinity;


    public SettingsDatabase()
    {
        // A link, a folder or a pipe at these names is set aside by the path itself; the database is never reached through a link.
        _path = DataFiles.PathOf(FileName);
        DataFiles.PathOf(FileName + "-wal");
        DataFiles.PathOf(FileName + "-shm");
        if (Damage() is { } damage)
        {
            if (File.Exists(_path))
                SettingsReader.Salvage(_path);
            DataFiles.SetAside(FileName, damage);
            DataFiles.DeleteNow(FileName + "-wal");
            DataFiles.DeleteNow(FileName + "-shm");

            // A damaged file that could not be moved aside is never written over; this run keeps its settings in memory only.
            if (File.Exists(_path) || Directory.Exists(_path))
            {
                Enter(State.Unread);
                return;
            }

            Connect();
        }

        if (_state == State.Writable)
            _files.PutInPlace(synced: true, withRows: true);
    }

    /// <summary>The three ways the file can stand with this run.</summary>
    private enum State
    {
        /// <summary>Read, and written at each commit.</summary>
        Writable,

        /// <summary>Read, but the disk refused a write: what changed is kept, and tried again each second.</summary>
        Refused,

        /// <summary>There, but not read, or read without its log: nothing of this run is ever written over it.</summary>
        Unread,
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

    /// <summary>The data files whose content is newer than the files on disk.</summary>
    public PendingFiles Files => _files;

    /// <summary>
    /// Writes what changed, and then puts the files in place. What the disk refuses is kept and tried again a second later, or at
    /// once when <paramref name="now"/> is set, as it is at the close. <paramref name="synced"/> waits until the disk holds it all,
    /// through a loss of power too; without it, what is committed survives the program being killed.
    /// </summary>
    public void Commit(bool now = false, bool synced = false)
    {
        if ((_changed.Count == 0 && !_files.HasWork) || (!now && App.Current.Clock.RealNow < _retryAt))
            return;
        if (_state == State.Unread)
        {
            // The settings cannot carry the files here, so each is put in place on its own.
            _files.PutInPlace(synced, withRows: false, now);
            return;
        }

        try
        {
            if (_state == State.Refused)
                Reopen();
            if (_changed.Count > 0 || _files.HasRows)
                WriteTransaction(synced);

            // Writable again only once a write went through: a full disk may well open the file and then refuse the write.
            if (_state == State.Refused)
                Enter(State.Writable);
        }
        catch (Exception exception) when (exception is SqliteException || SafeFile.IsDiskTrouble(exception))
        {
            Enter(State.Refused, exception);
            return;
        }

        _files.PutInPlace(synced, withRows: true, now);
    }

    /// <summary>Commits everything held, synced, and folds the log into the file, as the program closes or loses the player.</summary>
    public void Settle(bool now)
    {
        Commit(now, synced: true);
        if (_state == State.Writable && _connection != null)
            SettingsWriter.Checkpoint(_connection);
    }

    public void Dispose()
    {
        if (App.Find<SettingsDatabase>() == this)
            Settle(now: true);
        Close();
    }

    /// <summary>Reads the file; what is wrong with it when it is damaged or not one of this program's. Enters the state it leaves.</summary>
    private string? Damage()
    {
        if (Directory.Exists(_path))
            return "It is a folder, not a database.";
        if (!File.Exists(_path))
        {
            // A journal without its database belongs to none that is here.
            DataFiles.DeleteNow(FileName + "-wal");
            DataFiles.DeleteNow(FileName + "-shm");
            return Connect();
        }

        // SQLite takes an empty file for a new database, which would start the player afresh without a word.
        if (new FileInfo(_path).Length == 0)
            return "It is empty.";
        var files = new Dictionary<string, byte[]?>();
        SettingsReader.Reading reading;
        SqliteConnection? connection;
        Exception? refusal;
        try
        {
            reading = SettingsReader.Read(_path, Values, files, out connection, out refusal);
        }
        catch (Exception exception) when (SettingsReader.IsDamage(exception))
        {
            Values.Clear();
            return exception.Message;
        }

        foreach (var (name, content) in files)
            _files.Held(name, content);
        switch (reading)
        {
            case SettingsReader.Reading.Whole:
                _connection = connection;
                return Connect();
            case SettingsReader.Reading.WithoutLog:
                Enter(State.Refused, refusal);
                return null;
            default:
                DataFiles.Trouble.SettingsUnread = true;
                Enter(State.Unread, refusal);
                return null;
        }
    }

    /// <summary>Opens the file for writing, unless it is open already, and makes it the program's own; then it is writable.</summary>
    private string? Connect()
    {
        try
        {
            OpenForWriting();
            Enter(State.Writable);
        }
        catch (Exception exception) when (exception is SqliteException || SafeFile.IsDiskTrouble(exception))
        {
            if (SettingsReader.IsDamage(exception))
                return exception.Message;
            Enter(State.Refused, exception);
        }

        return null;
    }

    /// <summary>
    /// Opens the file afresh after a refusal, so that a refusal never outlives its cause. Only what changed in this run is written
    /// over the file that is there, for what was read may be older than it; all that is held is written when the file is gone.
    /// </summary>
    private void Reopen()
    {
        if (!File.Exists(DataFiles.PathOf(FileName)))
        {
            _changed.UnionWith(Values.Keys);
            _files.CommitAll();
        }

        OpenForWriting();
    }

    /// <summary>Opens the file for writing, unless it is open already, and makes it the program's own.</summary>
    private void OpenForWriting()
    {
        _connection ??= Disk.Connect(new SqliteConnectionStringBuilder { DataSource = _path, Mode = SqliteOpenMode.ReadWriteCreate });
        SettingsWriter.Prepare(_connection, _path);
    }

    /// <summary>The one place where the state changes. A refusal is told once, when it begins.</summary>
    private void Enter(State state, Exception? refusal = null)
    {
        if (state != State.Writable)
            Close();
        if (refusal != null)
        {
            if (_state == State.Writable)
                DataFiles.ReportFailedWrite(FileName, refusal);
            _retryAt = App.Current.Clock.RealNow + RetrySeconds;
        }
        else if (_state == State.Refused && state == State.Writable)
        {
            Log.Info($"{FileName} takes writes again.");
        }

        if (state == State.Writable)
            _retryAt = double.NegativeInfinity;
        _state = state;
    }

    private void WriteTransaction(bool synced)
    {
        SettingsWriter.Write(_connection!, _changed, Values, _files, synced);
        _changed.Clear();
        _files.RowsWritten();
        if (!synced && new FileInfo(_path + "-wal") is { Exists: true, Length: > LogLimit })
            SettingsWriter.Checkpoint(_connection!);
    }

    private void Close()
    {
        _connection?.Dispose();
        _connection = null;
    }
}
