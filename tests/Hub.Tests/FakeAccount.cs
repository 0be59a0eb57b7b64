namespace Mirvanta.Hub.Tests;

/// <summary>An account that answers as it is told to, at once or when <see cref="Answer"/> is called, and notes each upload.</summary>
internal sealed class FakeAccount : IPlayerAccount
{
    private readonly Queue<Action> _unanswered = [];

    public bool LoggedIn { get; set; }

    public bool Works { get; set; }

    /// <summary>Whether replies wait for <see cref="Answer"/>, as they do behind a slow network.</summary>
    public bool Holds { get; init; }

    public List<string> Uploads { get; } = [];

    public void UpdatePlayer(IReadOnlyDictionary<string, int> columns, Action<string> success, Action<string?> fail)
    {
        Uploads.Add(string.Join(' ', columns.Select(column => $"{column.Key}={column.Value}")));
        var works = Works;
        _unanswered.Enqueue(() => (works ? success : fail)(""));
        if (!Holds)
            Answer();
    }

    /// <summary>Gives the oldest reply that is still due.</summary>
    public void Answer() => _unanswered.Dequeue()();
}
