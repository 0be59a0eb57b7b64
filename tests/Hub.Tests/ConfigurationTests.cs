/*
 * Checks how the client takes in its configuration document and the country reply, using a
 * LoopbackServer whose answers each test scripts. A restart makes the client fetch again, and
 * ConfigLoader.isConfigFetched tells when the outcome is settled. The tests then read the tuning
 * values, the prices on screen or the visible buttons to see which values won.
 */
namespace Mirvanta.Hub.Tests;

public sealed class ConfigurationTests
{
    /// <summary>
    /// Deliberately incomplete: it has no SkipCost and no Games, and its second shop item has no
    /// SKU, so the test can see how gaps are filled.
    /// </summary>
    private const string Good = """{"Config": {"HintCost": 40}, "Shop": [{"SKU": "a"}, {"Coins": 5}]}""";

    /// <summary>
    /// The bodies are cut off, null, null in a section, of the wrong type or null for an array. The
    /// next is well formed but comes with status 500, and the last row stands for no reply at all.
    /// </summary>
    [Theory]
    [InlineData("""{"Config": {"HintCost": 4""", 200)]
    [InlineData("null", 200)]
    [InlineData("""{"Config": null}""", 200)]
    [InlineData("""{"Config": {"HintCost": "many"}}""", 200)]
    [InlineData("""{"Config": {"RateLevels": null}}""", 200)]
    [InlineData("""{"Config": {"HintCost": 99}}""", 500)]
    [InlineData(null, 0)]
    public void ABadAnswerFallsBackOnTheDefaultsAndThenOnTheLastGoodOne(string? body, int status)
    {
        LoopbackServer.Reply? bad = body == null ? null : (LoopbackServer.Reply)body with { Status = status };
        using var server = new LoopbackServer(_ => new LoopbackServer.Reply([], 404));
        using var player = Player.Start(TestGame.Setup with { Settings = server.Settings });

        // The order matters: 30 is the built-in cost while no good document has been seen, and 40
        // must then outlive two bad fetches in a row.
        Assert.Equal(30, HintCostAfter(bad));
        Assert.Equal(40, HintCostAfter(Good));
        Assert.Equal(40, HintCostAfter(bad));
        Assert.Equal(40, HintCostAfter(bad));
        var document = ConfigLoader.instance.config;
        // SkipCost and the ten games come from the defaults. The shop is the one received, where
        // the missing SKU reads as empty text, hence "a|".
        Assert.Equal((60, 10, "a|"),
            (document.Config.SkipCost, document.Games.Length, string.Join('|', document.Shop.Select(item => item.SKU.Trim()))));

        int HintCostAfter(LoopbackServer.Reply? reply)
        {
            server.Answer = request => request.Path == "/configs/config.json" ? reply : "";
            // With no reply to come, waiting would be wasted, so patience is zero; otherwise ten
            // seconds leave room for the real request.
            player.NetworkPatience = TimeSpan.FromSeconds(reply == null ? 0 : 10);
            player.Restart();
            player.WaitUntil(() => ConfigLoader.isConfigFetched);
            return ConfigLoader.Tuning.HintCost;
        }
    }

    /// <summary>A game opened while the document is still on its way shows the built-in prices, then the ones it brings.</summary>
    [Fact]
    public void AGameScreenShowsThePricesThatItChargesAlsoWhenTheConfigurationArrivesWhileItIsOpen()
    {
        // Starts open so that the first start is not held up. After the Reset the server holds the
        // document back until Set, or for 20 seconds at most.
        using var held = new ManualResetEventSlim(true);
        const string Prices = """{"Config": {"HintCost": 40, "SkipCost": 70}}""";
        using var server = new LoopbackServer(request =>
            request.Path == "/configs/config.json" && held.Wait(TimeSpan.FromSeconds(20)) ? Prices : "");
        using var player = Player.Start(TestGame.Setup with { Settings = server.Settings, Given = () => DataBase.Instance.Coins = 200 });
        player.NetworkPatience = TimeSpan.FromSeconds(0.05);
        held.Reset();
        player.Restart(HubSetup.MenuScene);
        player.OpenGame(GameNames.Sudoku);
        // The same two button objects are read before and after the document arrives, which proves
        // that an open screen updates its prices.
        var (hint, skip) =
            (player.Find<PricedButton>(button => button.Name == "Hint"), player.Find<PricedButton>(button => button.Name == "Skip"));
        Assert.Equal(("30", "60"), (hint.Price.Amount.Shown, skip.Price.Amount.Shown));

        held.Set();
        player.WaitUntil(() => ConfigLoader.isConfigFetched);
        player.Wait(0.1f);
        Assert.Equal(("40", "70"), (hint.Price.Amount.Shown, skip.Price.Amount.Shown));
        player.Tap(hint);
        // The charge must match the new label: 200 - 40 = 160, and then 160 - 70 = 90.
        Assert.Equal(160, player.Coins);
        player.Tap(skip);
        Assert.Equal(90, player.Coins);
    }

    [Theory, InlineData("[]"), InlineData("[0]"), InlineData("[0, 1]"), InlineData("[0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11]")]
    public void ArraysOfAnyLengthCrashNothing(string array)
    {
        // Every path gets this document. The spaces before the last two braces keep them apart
        // from the closing pair of the interpolation, as four in a row would not compile.
        using var server = new LoopbackServer(_ =>
            $$"""{"Games": [], "Config": {"AdsInterval": 0, "RateLevels": {{array}}, "ProgressLevels": {{array}}, "LevelsReward": [], "DailyReward": {{array}} } }""");
        using var player = Player.Start(TestGame.Setup with
        {
            Settings = server.Settings,
            Interruptions = true,
            Given = () => (DataBase.Instance.FirstLunch, DataBase.Instance.LevelsSudoku) = (false, 30),
        });
        player.Back();
        player.Wait(4);
        player.Open(HubSetup.MenuScene);
        // With 30 levels completed, this runs the level-up check against the odd arrays; the
        // league must still end within 0 to 7.
        RewardCoinSet.CheckLevelup();
        player.Wait(1);
        Assert.InRange(DataBase.Instance.CurrentLeague, 0, 7);
        // The menu still lists its games although the document sent an empty Games array.
        Assert.Contains(player.All<Label>(), label => label.Shown == "Plumber");
    }

    /// <summary>
    /// Case is ignored in the country but a trailing line break is not, and with Bazaar as the
    /// market the reply France makes no difference.
    /// </summary>
    [Theory, InlineData("Google", "IRAN", true), InlineData("Google", "Iran\n", false), InlineData("Bazaar", "France", true)]
    public void TheCountryComesFromTheServerUnlessTheStoreImpliesIt(string market, string country, bool isIran)
    {
        using var server = new LoopbackServer(request => request.Path == "/ipcheck.php?p=country" ? country : "{}");
        using var player = Player.Start(TestGame.Setup with { Settings = server.Settings.With("Market", market) });
        Assert.Equal((isIran, isIran), (AdsManager.IsIran, player.All<IconButton>().Any(button => button.Name == "Gift")));
    }
}
