using Microsoft.Data.Sqlite;

namespace Mirvanta.Engine;

/// <summary>
/// The data files whose content is newer than what lies on disk, by their names in the data folder: written in this run and not yet
/// put in place, or left committed by a run that was killed. A null content is a file to delete.
/// </summary>
internal sealed class PendingFiles
{
    /// <summary>How long a file refused its place waits, in real time, before it is tried again.</summary>
    private const double RetrySeconds = 1;

    private readonly Dictionary<string, byte[]?> _content = [];

    /// <summary>What this run last put in place, so that a save that changes nothing costs nothing.</summary>
    private readonly Dictionary<string, byte[]> _placed = [];

    /// <summary>The files whose content is not yet in the settings file.</summary>
    private readonly HashSet<string> _uncommitted = [];

    /// <summary>Files in place whose rows are still in the settings file, to be removed with the next commit.</summary>
    private readonly HashSet<string> _placedRows = [];

    /// <summary>After a file was refused its place, when to try again; the settings are committed meanwhile.</summary>
    private double _retryAt = double.NegativeInfinity;

    public bool HasWork => _content.Count > 0 || _placedRows.Count > 0;

    public bool HasRows => _uncommitted.Count > 0 || _placedRows.Count > 0;

    public bool TryGet(string name, out byte[]? content) => _content.TryGetValue(name, out content);

    public void Stage(string name, byte[]? content)
    {
        var known = _content.TryGetValue(name, out var pending) ? pending : _placed.GetValueOrDefault(name);
        if (content != null && known != null && content.AsSpan().SequenceEqual(known))
            return;
        _content[name] = content;
        _uncommitted.Add(name);
    }

    /// <summary>A file found committed in the settings file, and not yet known to be in place.</summary>
    public void Held(string name, byte[]? content) => _content[name] = content;

    public void Forget(string name)
    {
        _placed.Remove(name);
        if (_content.Remove(name) && !_uncommitted.Remove(name))
            _placedRows.Add(name);
    }

    /// <summary>Every file held, so that a settings file that is made anew gets them all.</summary>
    public void CommitAll() => _uncommitted.UnionWith(_content.Keys);

    public IEnumerable<string> Under(string folder) => _content.Keys.Where(name => name.StartsWith(folder + "/", StringComparison.Ordinal));

    public void WriteRows(SqliteConnection connection)
    {
        foreach (var name in _uncommitted.Concat(_placedRows.Except(_uncommitted)))
        {
            using var command = connection.CreateCommand();
            command.Parameters.AddWithValue("$name", name);
            if (_uncommitted.Contains(name))
            {
                command.Parameters.AddWithValue("$content", (object?)_content.GetValueOrDefault(name) ?? DBNull.Value);
                command.CommandText = "INSERT OR REPLACE INTO files VALUES ($name, $content)";
            }
            else
            {
                command.CommandText = "DELETE FROM files WHERE name = $name";
            }

            command.ExecuteNonQuery();
        }
    }

    public void RowsWritten()
    {
        _uncommitted.Clear();
        _placedRows.Clear();
    }

    /// <summary>
    /// Puts the committed files in place, or every file where <paramref name="withRows"/> is not set, for the settings cannot carry
    /// them. One that the disk refuses stays held, and is tried again a second later, or at once when <paramref name="now"/> is
    /// set; its row keeps it safe meanwhile.
    /// </summary>
    public void PutInPlace(bool synced, bool withRows, bool now = true)
    {
        if (!now && App.Current.Clock.RealNow < _retryAt)
            return;
        foreach (var (name, content) in _content.Where(file => !withRows || !_uncommitted.Contains(file.Key)).ToList())
        {
            var file = DataFiles.Resolve(name);
            var placed = !file.Refused && DataFiles.Attempt(name, () =>
            {
                if (content != null)
                    Disk.Write(file.Path, content, synced);
                else if (File.Exists(file.Path))
                    Disk.Delete(file.Path);
                Disk.Written(name);
            });
            if (!placed)
            {
                _retryAt = App.Current.Clock.RealNow + RetrySeconds;
                return;
            }

            _content.Remove(name);
            _uncommitted.Remove(name);
            if (content != null)
                _placed[name] = content;
            else
                _placed.Remove(name);
            if (withRows)
                _placedRows.Add(name);
        }
    }
}
