/*
 * Checks that progress moved through the server arrives whole on another computer, and where the
 * server's limit on each counter lies. In the first test two players share one loopback server:
 * the first creates an account and transfers, and the second signs in with the same credentials
 * and opens each game's next level. The order matters, since the second player has nothing to
 * continue until the first has transferred. The second test needs no server and tries each counter
 * at its limit and one above.
 */
using System.Text;

namespace Mirvanta.Desktop.Tests;

public sealed class WholeJourneyTests
{
    /// <summary>
    /// For each game, the taps from its tile, and what must then be on screen, for <see cref="Profiles.WellIntoEveryGame"/>.
    /// </summary>
    private static readonly (GameNames Game, string Taps, string Shown)[] NextLevels =
    [
        (GameNames.BlockPuzzle, "HEXAGON,EASY,Play", "LEVEL 2-12"),
        (GameNames.OneLine, "Continue", "Level 2-8"),
        (GameNames.StackPuzzle, "Play", "Level 57"),
        (GameNames.UnblockBall, "Game menu,Play", "Level 2-8"),
        (GameNames.PipesConnect, "Play", "Level 3-18"),
        (GameNames.WordStacks, "Play", "Level 58"),
        (GameNames.ZodoziRorude, "Play", "LEVEL 24"),
        (GameNames.HexPipes, "Continue", "Level 2-28"),
        (GameNames.MathCross, "Play", "Level 58"),
        (GameNames.Sudoku, "Easy", "Easy"),
    ];

    [Fact]
    public void EveryGameOpensItsNextLevelOnAnotherComputer()
    {
        var folder = Directory.CreateTempSubdirectory("mirvanta-server-").FullName;
        var standIn = new LocalServer(folder, BuildSettings.Empty, new ManualClock(), _ => { });
        // The var pattern matches whatever it is given, so it only names the bytes, and each
        // request gets a reply.
        using var server = new LoopbackServer(request =>
            Encoding.UTF8.GetBytes(standIn.Answer(request.Path, request.Body).Item2) is var body ? new(body) : null);
        // Both players get these settings and so reach the same server. Only the first is given
        // progress, through a copy made by "with", so the second starts without any.
        var setup = new Setup([.. Product.Games()]) { Settings = server.Settings };
        int[] counters;
        using (var first = Player.Start(setup with { Given = Profiles.WellIntoEveryGame }))
        {
            // Taken before the transfer, which sets this computer's counters to zero; these are
            // the numbers the second computer must show.
            counters = WholeProduct.Counters();
            SignIn(first, "New account");
            first.TapAll("Transfer", "Transfer");
            first.Wait(4);
            Assert.All(WholeProduct.Counters(), counter => Assert.Equal(0, counter));
        }

        using var second = Player.Start(setup);
        SignIn(second, "I have an account");
        second.Tap("Continue");
        foreach (var (game, taps, shown) in NextLevels)
        {
            // A restart before each game means that its level comes from what was stored, and that
            // no screen of the game before is left to match the title.
            second.Restart();
            Assert.Equal(counters, WholeProduct.Counters());
            second.OpenGame(game);
            // The taps are made in the order listed: "HEXAGON,EASY,Play" is three taps.
            second.TapAll(taps.Split(','));
            second.WaitUntil(() => second.All<GameScreen>().Any(screen => screen.Title.Shown == shown), what: $"{game} to show {shown}");
        }

        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Each counter that the server keeps, with the levels of its game as its level files hold them. Sudoku counts the puzzles
    /// solved, which are drawn again from its files, so it has no such bound.
    /// </summary>
    [Theory]
    [InlineData("blocks_hexagon", 300), InlineData("blocks_square", 300), InlineData("blocks_triangle", 250)]
    [InlineData("fill", 400), InlineData("ropes", 50), InlineData("stroke", 300), InlineData("slide", 600), InlineData("math", 100)]
    [InlineData("connect", 300), InlineData("words", 200), InlineData("plumber", 120), InlineData("sudoku", 1_000_000)]
    public void AnAccountsProfileMayCountEveryLevelOfAGameButNoMore(string column, int levels)
    {
        using var player = Player.Start(new Setup([.. Product.Games()]));
        // Both sides of the limit are tried: for "fill", 400 is plausible and 401 is not.
        Assert.Equal((true, false), (Profile(levels).IsPlausible, Profile(levels + 1).IsPlausible));

        // With two dollar signs only double braces are filled in, so the single ones stay as JSON:
        // {"coins":0,"fill":400}.
        PlayerModel Profile(int counter) =>
            System.Text.Json.JsonSerializer.Deserialize<PlayerModel>($$"""{"coins":0,"{{column}}":{{counter}}}""")!;
    }

    /// <summary>
    /// The way chooses between a new account and an existing one. The name and password are the
    /// same in both calls, which is what leads the second player to the first one's account.
    /// </summary>
    private static void SignIn(Player player, string way)
    {
        player.TapAll("Settings", "Save progress", way);
        player.Fill("Username", "سارا");
        player.Fill("Password", "secret");
        player.Strike(Key.Enter);
        player.Wait(3);
    }
}
