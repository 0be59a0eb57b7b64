/*
 * Bundles taps, typing and waits into steps on Player, so that tests of accounts and popups read
 * as what a player does. Register and LogIn take different ways to the same form and both end in
 * Enter, which fills and submits it.
 */
namespace Mirvanta.Hub.Tests;

/// <summary>A player's ways through the hub's popups.</summary>
internal static class ServiceSteps
{
    /// <summary>Coins, league and the twelve counters.</summary>
    public static int[] Profile(this Player player)
    {
        // DataBase.Instance is read only after this player's app is current, so that with several
        // players the numbers come from the right one.
        player.App.MakeCurrent();
        var store = DataBase.Instance;
        return [store.Coins, store.CurrentLeague,
            .. GameCatalog.InUploadOrder.SelectMany(game => game.Columns).Select(column => column.Read(store))];
    }

    /// <summary>Lets the hub break in, but not with its greeting or a rating prompt.</summary>
    public static Setup Lively(this Setup setup) => setup with
    {
        Interruptions = true,
        Given = (() => (DataBase.Instance.FirstLunch, DataBase.Instance.IsRated) = (false, true)) + setup.Given,
    };

    public static void Register(this Player player, string name, string password)
    {
        player.TapAll("Settings", "Save progress", "New account");
        player.Enter(name, password);
    }

    public static void LogIn(this Player player, string name, string password)
    {
        player.TapAll("Settings", "Save progress", "I have an account");
        player.Enter(name, password);
    }

    public static void Enter(this Player player, string name, string password)
    {
        player.Fill("Username", name);
        player.Fill("Password", password);
        // The key submits the form, so both fields must be filled before it.
        player.Strike(Key.Enter);
        player.Wait(0.5f);
    }

    public static void ClosePopups(this Player player)
    {
        // Six tries at most: a popup that ignores the back key then fails the assertion below
        // instead of looping for ever.
        for (var i = 0; i < 6 && player.All<Modal>().Any(); i++)
        {
            player.Back();
            player.Wait(0.4f);
        }

        Assert.Empty(player.All<Modal>());
    }

    public static void WinAndGoHome(this Player player)
    {
        // The test game's Win button raises LevelsSudoku by one, so each call also changes the
        // profile.
        player.OpenGame(GameNames.Sudoku);
        player.TapAll("Win", "Levels");
        player.Wait(1.5f);
    }
}
