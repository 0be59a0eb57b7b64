/*
 * Plays the product at random and checks after each action that coins are not negative and no
 * progress counter has fallen. A visit enters one game, or stays in the hub, takes a fixed run of
 * monkey actions and then finds the menu again. One Random made from the seed feeds the setup, the
 * monkey and the navigation, so changing the order of draws changes the run that a seed gives.
 */
using Xunit.Abstractions;

namespace Mirvanta.Desktop.Tests;

/// <summary>Random play. MIRVANTA_MONKEY_ACTIONS sets the length of each run, and MIRVANTA_MONKEY_SEED the first seed.</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int ActionsPerVisit = 200;

    /// <summary>
    /// Two neighbouring seeds are one odd and one even, so both kinds of history are played: by
    /// default, 1 starts fresh and 2 starts with levels done.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(Setting("MIRVANTA_MONKEY_SEED", 1), 2)];

    [Theory, MemberData(nameof(Seeds))]
    public void NothingBreaksNothingIsLostAndTheMenuStaysInReach(int seed)
    {
        var (random, games) = (new Random(seed), Product.Games());
        var history = seed % 2 == 0 ? WholeProduct.After(levels: random.Next(40), coins: 5000) : new Setup([.. games]);
        using var player = Player.Start(history with { Interruptions = true, Seed = seed, Language = random.Next(2) == 0 ? "en" : "fa" });
        player.FrameSeconds = 0.1f;
        var (monkey, counters) = (new Monkey(player, random), WholeProduct.Counters());
        // Whole visits only: 500 actions make 2 visits. The fallback gives each game, and the hub,
        // exactly one.
        var visits = Setting("MIRVANTA_MONKEY_ACTIONS", (games.Count + 1) * ActionsPerVisit) / ActionsPerVisit;
        for (var visit = 0; visit < visits; visit++)
        {
            // Each game gets its turn, and then the hub.
            if (games.ElementAtOrDefault(visit % (games.Count + 1)) is { } game)
                Enter(player, game.Game, random);
            for (var action = 0; action < ActionsPerVisit; action++)
            {
                // Read before the action, since the action itself may end this state.
                var mayTransfer = CoreManager.Instance.SettingsPopup.TransferPop.IsRunning;
                monkey.Act();
                if (mayTransfer)
                    player.Wait(1);
                var now = WholeProduct.Counters();

                // A confirmed transfer empties this computer on purpose.
                if (mayTransfer && now.Sum() == 0 && counters.Sum() > 0)
                    output.WriteLine($"Visit {visit}: the profile was transferred.");
                else if (player.Coins < 0 || now.Zip(counters).Any(pair => pair.First < pair.Second))
                    Assert.Fail($"Visit {visit}, {Scenes.Active}: {player.Coins} coins, {Listed(counters)} became {Listed(now)}.");
                counters = now;
            }

            player.FindTheMenu(random);
            // The counters are not read again here, so progress lost in a restart shows up at the
            // first action of the next visit.
            if (player.App.QuitRequested || random.Next(20) == 0)
                player.Restart();
        }

        output.WriteLine($"Seed {seed}: {visits * ActionsPerVisit} actions, counters {Listed(counters)}.");
    }

    /// <summary>The hub may break in just as the tile is about to be tapped, so this takes a few tries.</summary>
    private static void Enter(Player player, GameNames game, Random random)
    {
        // The filter below ends this loop: four failures are retried, while the fifth, or one with
        // an exception in the log, goes through to the test.
        for (var attempt = 1; ; attempt++)
        {
            player.FindTheMenu(random);
            try
            {
                player.OpenGame(game);
                return;
            }
            catch (PlayerStuckException) when (attempt < 5 && player.Log.All(entry => entry.Level != LogLevel.Exception))
            {
                player.Back();
            }
        }
    }

    private static string Listed(int[] counters) => string.Join(' ', counters);

    private static int Setting(string name, int fallback) =>
        Invariant.TryInt(Environment.GetEnvironmentVariable(name), out var value) ? value : fallback;
}
