namespace Mirvanta.Hub;

/// <summary>The player's account on the server, as far as uploads need it.</summary>
public interface IPlayerAccount
{
    bool LoggedIn { get; }

    /// <param name="fail">Gets the server's answer, or null when there was none.</param>
    void UpdatePlayer(IReadOnlyDictionary<string, int> columns, Action<string> success, Action<string?> fail);
}

/// <summary>Sends changed progress to the player's account, when there is one.</summary>
public static class ProgressUpload
{
    /// <summary>Uploads the coins and the counters of every game with a change mark. The marks come back if it fails.</summary>
    public static void SendChangedGames()
    {
        var marks = CoreManager.ChangeMarks;
        var changed = GameCatalog.InUploadOrder.Where(entry => marks.Contains(entry.Game)).ToList();
        if (changed.Count == 0 || App.Find<IPlayerAccount>() is not { LoggedIn: true })
            return;
        Log.Error("save data");
        marks.Clear();
        Send(changed.SelectMany(entry => entry.Columns).Select(column => (column.Name, column.Read(DataBase.Instance))),
            () => marks.UnionWith(changed.Select(entry => entry.Game)));
    }

    public static void SendLeague() => Send([("league", DataBase.Instance.CurrentLeague)], null);

    private static void Send(IEnumerable<(string Name, int Value)> columns, Action? failed)
    {
        if (App.Find<IPlayerAccount>() is not { LoggedIn: true } account)
            return;
        var record = new OrderedDictionary<string, int> { ["coins"] = DataBase.Instance.Coins };
        foreach (var (name, value) in columns)
            record[name] = value;
        account.UpdatePlayer(record, OnSendSuccess, text =>
        {
            failed?.Invoke();
            OnSendError(text);
        });
    }

    private static void OnSendSuccess(string text) => Log.Error("update successful");

    private static void OnSendError(string? text)
    {
        Log.Error("Error update: " + text);

        // The account moved to another device and the local stores have been wiped.
        if (text == PlayerService.Restart)
            CoreManager.Instance.RestartHub();
    }
}
