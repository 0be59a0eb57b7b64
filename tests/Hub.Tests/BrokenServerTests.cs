/*
 * Feeds the client damaged or impossible server replies and checks that the profile, the login
 * state and the screens survive. Both tests let a ServedStandIn work normally until the state is
 * set up, then change its replies through Tamper. The first damages every reply in one way while
 * it walks through the client's requests. The second forges only the login or the time reply, and
 * for the time goes back to sound replies to see that the reward is still paid correctly.
 */
namespace Mirvanta.Hub.Tests;

public sealed class BrokenServerTests
{
    [Theory]
    [InlineData("empty"), InlineData("truncated"), InlineData("html"), InlineData("500"), InlineData("stalled"), InlineData("oversized")]
    public void NoEndpointHarmsTheProfileOrBlocksTheScreen(string fault)
    {
        // Registration goes through the healthy server, so that the name sara exists before the
        // faults begin.
        using var server = new ServedStandIn(country: "France");
        var google = server.Setup.Settings.With("Market", "Google");
        using var player = Player.Start(server.Setup with { Settings = google, Given = () => DataBase.Instance.Coins = 700 });
        player.Register("sara", "secret");
        var store = DataBase.Instance;
        (store.Coins, store.Username, store.FirstEntrance, store.LastDailyRewardDate) = (300, "", false, null);
        // The snapshot must follow the changes to the store and precede the tampering, since each
        // later step is compared with it.
        var (profile, config, asked) = (player.Profile(), store.Config, new HashSet<string>());
        player.FrameSeconds = 0.05f;
        server.Tamper = (request, reply) =>
        {
            // Requests may arrive on several server threads, hence the lock. A request without a
            // body is noted by its path without the query, a posted one by the name of its field,
            // such as login.
            lock (asked)
                asked.Add(request.Body == "" ? request.Path.Split('?')[0] : request.Body.Split('=')[0]);
            return Broken(fault, reply);
        };
        // A stalled reply never comes, so the player's patience is cut to keep each step short.
        if (fault == "stalled")
            player.NetworkPatience = TimeSpan.FromSeconds(0.3);

        player.Restart();
        Survives(() => player.Tap("Collect"), "No connection");
        Survives(() => player.LogIn("sara", "secret"), "Connection Error!");
        Survives(() => player.Register("mina", "secret"), "Connection Error!");
        Assert.False(PlayerService.Instance.LoggedIn);
        Survives(Redeem, "That code is not valid");
        Survives(() => player.TapAll("Settings", "Rate us", "Star2", "Submit", "Send"), "Please check your Internet");
        // No login gets through here, so the name is entered by hand. The LoggedIn check further
        // down then shows that a failed transfer and a failed upload do not sign the player out.
        DataBase.Instance.Username = "sara";
        Survives(() => player.TapAll("Settings", "Transfer", "Transfer"), "Transfer Failed");
        // A failed upload must leave the game marked, or its progress would not be sent again.
        CoreManager.ChangeMarks.Add(GameNames.Sudoku);
        ProgressUpload.SendChangedGames();
        player.WaitUntil(() => CoreManager.ChangeMarks.Count == 1);

        Assert.True(PlayerService.Instance.LoggedIn && DataBase.Instance.Config == config && DataBase.Instance.LastDailyRewardDate == null);
        // The upload's request may reach the server later than the player's frames run, so this
        // waits in real time. The nine are the paths for configuration, time, country and gift,
        // and the operations register, login, feedback, updatePlayer and prepareForTransfer.
        Assert.True(SpinWait.SpinUntil(() => asked.Count == 9, TimeSpan.FromSeconds(10)), "Four paths and five operations must be tried.");
        player.OpenGame(GameNames.Sudoku);

        // The code holds Persian letters, spaces and an ampersand, so it has to be escaped in the
        // query; a bare ampersand would end the value there.
        void Redeem()
        {
            CoreManager.Instance.PopupGift();
            player.Fill("Gift code", "نوروز & 1");
            player.Tap("Check");
        }

        // Waiting for the message proves that the failure was handled before the profile is
        // compared. Closing the popups clears the way for the next step.
        void Survives(Action steps, string message)
        {
            steps();
            player.WaitUntil(() => player.Sees(message), what: message);
            player.ClosePopups();
            Assert.Equal(profile, player.Profile());
        }
    }

    /// <summary>
    /// Replies that a broken or hostile server sends: a login's profile that no player can have, and a time that cannot be now.
    /// The device's clock and the server's both stand at 10 March 2026, noon.
    /// </summary>
    public static TheoryData<string, string> ImpossibleReplies => new()
    {
        { "login", """{"coins":-2147483648,"sudoku":4}""" }, { "login", """{"coins":-1}""" },
        { "login", """{"coins":70,"league":10000}""" }, { "login", """{"coins":70,"league":8}""" },
        { "login", """{"coins":70,"league":-1}""" }, { "login", """{"coins":70,"math":101}""" },
        { "login", """{"coins":70,"ropes":51,"sudoku":4}""" }, { "login", """{"coins":70,"plumber":2147483647}""" },
        { "login", """{"coins":70,"stroke":99999999999}""" }, { "login", """{"coins":1e400}""" }, { "login", """{"coins":70.5}""" },
        { "login", """{"coins":"NaN"}""" }, { "login", """{"coins":"Infinity"}""" }, { "login", """{"coins":"0x10"}""" },
        { "login", """{"league":3,"sudoku":4}""" }, { "login", "[70,3]" }, { "login", "garbage" },
        { "time", "0001-01-01T00:00:00Z" }, { "time", "9999-12-31T23:59:59Z" }, { "time", "1999-01-01 00:00:00" },
        { "time", "2025-12-31T23:59:59Z" }, { "time", "2026-01-02T00:00:00Z" }, { "time", "2026-03-09T12:00:00Z" },
        { "time", "2026-03-13T12:00:00Z" }, { "time", "99999-01-01T00:00:00Z" }, { "time", "NaN" },
        { "time", "<html><body>Down until 10:30:00</body></html>" },
    };

    /// <summary>
    /// The first value picks the request to forge and the second is the forged content. The nearest
    /// times refused are one day behind the clocks and three days ahead, and a league of 8 lies
    /// just past the highest, 7.
    /// </summary>
    [Theory, MemberData(nameof(ImpossibleReplies))]
    public void AReplyThatCannotBeTrueIsNoAnswer(string asked, string reply)
    {
        using var server = new ServedStandIn();
        using var player = Player.Start((server.Setup with
        {
            Given = () => (DataBase.Instance.FirstEntrance, DataBase.Instance.LevelsSudoku) = (asked == "login", 3),
        }).Lively());

        // A profile goes sealed, as the server seals it, and a time as it stands.
        var (hostile, answer) = (true, asked == "login" ? PlayerService.Yes + AESEncryption.Encrypt(reply) : reply);
        // The lambda reads hostile at each request, so flipping that variable switches between
        // forged and sound replies. Requests of the other kinds pass unchanged.
        server.Tamper = (request, sent) => hostile && (asked == "time" ? request.Path.StartsWith("/configs/time", StringComparison.Ordinal)
            : request.Body.StartsWith("login=", StringComparison.Ordinal)) ? answer : sent;
        if (asked == "login")
        {
            var profile = player.Profile();
            player.LogIn("sara", "secret");
            Assert.True(player.Sees("Connection Error!") && !PlayerService.Instance.LoggedIn);
            Assert.Equal(profile, player.Profile());
            // A refused profile must not be reported as restored either.
            Assert.DoesNotContain(player.Analytics, sent => sent.ToString().Contains("|Restore|", StringComparison.Ordinal));
            return;
        }

        // Nothing is paid or kept, and the server's next sound answer pays the first day, and only a day later the second.
        Assert.Equal(0, RewardTests.Paid(player, () => player.Tap("Collect")));
        Assert.Null(DataBase.Instance.LastDailyRewardDate);
        hostile = false;
        player.Open(HubSetup.MenuScene);
        Assert.Equal(10, RewardTests.Paid(player, () => player.Tap("Collect")));
        // Both clocks move together, so only the forged reply is wrong. One minute after the
        // payment nothing is offered; a day later the offer shows even though the time reply is
        // forged.
        foreach (var (after, offered) in new[] { (TimeSpan.FromMinutes(1), false), (TimeSpan.FromDays(1), true) })
        {
            hostile = true;
            player.Clock.Advance(after);
            server.Clock.Advance(after);
            player.Open(HubSetup.MenuScene);
            player.Wait(0.5f);
            Assert.Equal(offered, player.Sees("Collect"));
        }

        // Seeing the offer is not enough: the tap pays nothing until a sound time arrives, and
        // then the second day's 15 coins.
        Assert.Equal(0, RewardTests.Paid(player, () => player.Tap("Collect")));
        hostile = false;
        player.Open(HubSetup.MenuScene);
        Assert.Equal(15, RewardTests.Paid(player, () => player.Tap("Collect")));
    }

    /// <summary>
    /// Null stands for a reply that never comes, which is the stalled case. Truncation turns "Yes-"
    /// into "Ye" and a body of 60 bytes into its first 50. The oversized body keeps its valid
    /// content and gains 5 MiB of spaces, so its length is the only thing wrong with it.
    /// </summary>
    private static LoopbackServer.Reply? Broken(string fault, LoopbackServer.Reply reply) => fault switch
    {
        "empty" => "",

        // A bare acknowledgement still counts once its verdict is through, so it is cut inside that.
        "truncated" =>
            new(reply.Body is [(byte)'Y', ..] and { Length: < 20 } ? reply.Body[..2] : reply.Body[..(reply.Body.Length * 5 / 6)]),
        "html" => "<html><body>Down until 10:30:00</body></html>",
        "500" => reply with { Status = 500 },
        "oversized" => new([.. reply.Body, .. Enumerable.Repeat((byte)' ', 5 << 20)]),
        _ => null,
    };
}
