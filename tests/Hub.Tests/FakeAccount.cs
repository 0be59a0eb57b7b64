namespace Mirvanta.Hub.Tests;

/// <summary>An account that answers at once, as it is told to, and notes each upload.</summary>
internal sealed class FakeAccount : IPlayerAccount
{
    public bool LoggedIn { get; set; }

    public bool Works { get; set; }

    public List<string> Uploads { get; } = [];

    public void UpdatePlayer(IReadOnlyDictionary<string, int> columns, Action<string> success, Action<string?> fail)
    {
        Uploads.Add(string.Join(' ', columns.Select(column => $"{column.Key}={column.Value}")));
        (Works ? success : fail)("");
    }
}
