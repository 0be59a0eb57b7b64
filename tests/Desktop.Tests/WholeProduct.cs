namespace Mirvanta.Desktop.Tests;

/// <summary>The hub with every game, and the ways of a player who knows none of them.</summary>
internal static class WholeProduct
{
    private const int StepsToMenu = 200;

    private static readonly string[] WaysOut = ["Home", "Levels", "Back", "Pause", "Close"];

    /// <summary>A player who has done the same number of levels in every game.</summary>
    public static Setup After(int levels, int coins) => new([.. Product.Games()])
    {
        Given = () =>
        {
            DataBase.Instance.Coins = coins;
            foreach (var counter in typeof(DataBase).GetProperties().Where(it => it.Name.StartsWith("Levels", StringComparison.Ordinal)))
                counter.SetValue(DataBase.Instance, levels);
            foreach (var game in HubSetup.Games)
                game.RestoreProgress();
        },
    };

    public static int[] Counters() =>
        [.. GameCatalog.All.SelectMany(entry => entry.Columns).Select(column => column.Read(DataBase.Instance))];

    /// <summary>A button that a press would get to, or null when there is none.</summary>
    public static Button? AnyButton(this Player player, Random random, Func<Button, bool>? where = null)
    {
        var buttons = player.All<Button>().Where(where ?? (_ => true)).ToArray();
        random.Shuffle(buttons);
        return buttons.FirstOrDefault(button => button.Interactable && player.CanPress(button));
    }

    /// <summary>Gets to the open menu with nothing but the back key and the buttons in sight.</summary>
    public static void FindTheMenu(this Player player, Random random)
    {
        List<string> tried = [];
        for (var step = 0; Scenes.Active != HubSetup.MenuScene || player.AnyButton(random, IsGameTile) == null; step++)
        {
            // Whatever has been tried least goes next, and the usual ways out have a head start. Null stands for the back key.
            var buttons = player.All<Button>().Where(button => button.Interactable && player.CanPress(button)).ToArray();
            Assert.True(step < StepsToMenu, $"No way to the menu from {Scenes.Active}. In reach: {string.Join<Button>(", ", buttons)}.");
            random.Shuffle(buttons);
            var choice = buttons.Append(null).MinBy(button => tried.Count(NameOf(button).Equals) + RankOf(button));
            tried.Add(NameOf(choice));
            if (choice == null)
                player.Back();
            else
                player.TapAt(choice.WorldPosition);
            player.Wait(0.8f);

            // The menu's last question has no answer but to leave.
            if (player.App.QuitRequested && Scenes.Active == HubSetup.MenuScene)
                player.Restart();
        }
    }

    private static string NameOf(Button? button) => $"{Scenes.Active}/{button}";

    private static int RankOf(Button? button) =>
        button == null ? WaysOut.Length : Array.IndexOf(WaysOut, button.Name) is >= 0 and var rank ? rank : 2 * WaysOut.Length;

    private static bool IsGameTile(Button button) => Enum.GetNames<GameNames>().Contains(button.Name);

    private static bool CanPress(this Player player, Node node) => player.App.Stage.Bounds.Contains(node.WorldPosition)
        && player.App.Stage.HitTest(node.WorldPosition) is { } hit && (hit == node || hit.Ancestors.Contains(node));
}
