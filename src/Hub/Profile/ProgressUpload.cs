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
    private static readonly Phrase Recovered = new("پیشرفتت از حسابت برگشت.", "Your progress is back from your account.");

    private static IPlayerAccount? Account => App.Find<IPlayerAccount>();

    /// <summary>
    /// Uploads the coins and the counters of every game with a change mark. A game's mark goes only once the server has taken
    /// its counters as they still stand; otherwise it stays for the next start of the menu. A profile with a damaged value is
    /// taken back from the account instead.
    /// </summary>
    public static void SendChangedGames()
    {
        if (Account is { LoggedIn: true } && DataBase.Instance.ProfileWasSetAside)
        {
            RecoverProfile();
            return;
        }

        var (marks, state) = (CoreManager.ChangeMarks, App.State<Uploads>());
        var changed = GameCatalog.InUploadOrder.Where(entry => marks.Contains(entry.Game)).ToList();
        if (changed.Count == 0 || state.IsSending || Account is not { LoggedIn: true })
            return;
        var store = DataBase.Instance;
        var columns = changed.SelectMany(entry => entry.Columns).Select(column => (column.Name, column.Read(store))).ToList();
        Log.Error("save data");
        state.IsSending = true;
        state.IsSending = Send(columns, () => state.IsSending = false, () =>
        {
            foreach (var entry in changed.Where(entry => entry.Columns.All(column => columns.Contains((column.Name, column.Read(store))))))
                marks.Remove(entry.Game);
        }) && state.IsSending;
    }

    public static void SendLeague() => Send([("league", DataBase.Instance.CurrentLeague)], null, null);

    /// <summary>
    /// Takes the account's profile back from the server, for when a value of this computer's copy was damaged and set aside. What
    /// this computer holds higher and sound stays, and goes up with the next upload.
    /// Only the menu does it, so that no game is running; elsewhere it waits for the next start of the menu.
    /// </summary>
    public static void RecoverProfile()
    {
        var (state, store) = (App.State<Uploads>(), DataBase.Instance);
        if (state.IsRecovering || Account is not { LoggedIn: true })
            return;
        state.IsRecovering = true;
        PlayerService.Instance.Login(new LoginModel { username = store.Username, password = store.Password }, profile =>
        {
            state.IsRecovering = false;
            if (Scenes.Active != HubSetup.MenuScene)
                return;
            LocalProfile.Recover(profile, PlayerModel.Of(store, "", ""), !store.CoinsWereSetAside);
            foreach (var entry in GameCatalog.All)
                CoreManager.ChangeMarks.Add(entry.Game);
            StoredSettings.Flush();
            CoreManager.Instance.RestartHub();
            CoreManager.Instance.ShowToast(Recovered);
        }, text =>
        {
            state.IsRecovering = false;
            Log.Error("Could not take the profile back from the account: " + text);
        });
    }

    /// <summary>Returns whether a request went out. None does while the profile holds a value that was set aside.</summary>
    private static bool Send(IEnumerable<(string Name, int Value)> columns, Action? ended, Action? taken)
    {
        if (Account is not { LoggedIn: true } account)
            return false;

        // Coins that fell to the start value, or a counter that fell to 0, must not overwrite the account's sound copy.
        if (DataBase.Instance.ProfileWasSetAside)
        {
            RecoverProfile();
            return false;
        }

        var record = new OrderedDictionary<string, int> { ["coins"] = DataBase.Instance.Coins };
        foreach (var (name, value) in columns)
            record[name] = value;
        account.UpdatePlayer(record, text =>
        {
            ended?.Invoke();
            taken?.Invoke();
            OnSendSuccess(text);
        }, text =>
        {
            ended?.Invoke();
            OnSendError(text);
        });
        return true;
    }

    private static void OnSendSuccess(string text) => Log.Error("update successful");

    private static void OnSendError(string? text)
    {
        Log.Error("Error update: " + text);

        // The account moved to another device and the local stores have been wiped.
        if (text == PlayerService.Restart)
            CoreManager.Instance.RestartHub();
    }

    private sealed class Uploads
    {
        public bool IsSending { get; set; }

        public bool IsRecovering { get; set; }
    }
}
