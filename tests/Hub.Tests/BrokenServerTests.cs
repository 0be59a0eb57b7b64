namespace Mirvanta.Hub.Tests;

public sealed class BrokenServerTests
{
    [Theory]
    [InlineData("empty"), InlineData("truncated"), InlineData("html"), InlineData("500"), InlineData("stalled"), InlineData("oversized")]
    public void NoEndpointHarmsTheProfileOrBlocksTheScreen(string fault)
    {
        using var server = new ServedStandIn(country: "France");
        var google = server.Setup.Settings.With("Market", "Google");
        using var player = Player.Start(server.Setup with { Settings = google, Given = () => DataBase.Instance.Coins = 700 });
        player.Register("sara", "secret");
        var store = DataBase.Instance;
        (store.Coins, store.Username, store.FirstEntrance, store.LastDailyRewardDate) = (300, "", false, null);
        var (profile, config, asked) = (player.Profile(), store.Config, new HashSet<string>());
        player.FrameSeconds = 0.05f;
        server.Tamper = (request, reply) =>
        {
            lock (asked)
                asked.Add(request.Body == "" ? request.Path.Split('?')[0] : request.Body.Split('=')[0]);
            return Broken(fault, reply);
        };
        if (fault == "stalled")
            player.NetworkPatience = TimeSpan.FromSeconds(0.3);

        player.Restart();
        Survives(() => player.Tap("Collect"), "No connection");
        Survives(() => player.LogIn("sara", "secret"), "Connection Error!");
        Survives(() => player.Register("mina", "secret"), "Connection Error!");
        Assert.False(PlayerService.Instance.LoggedIn);
        Survives(Redeem, "That code is not valid");
        Survives(() => player.TapAll("Settings", "Rate us", "Star2", "Submit", "Send"), "Please check your Internet");
        DataBase.Instance.Username = "sara";
        Survives(() => player.TapAll("Settings", "Transfer", "Transfer"), "Transfer Failed");
        CoreManager.ChangeMarks.Add(GameNames.Sudoku);
        ProgressUpload.SendChangedGames();
        player.WaitUntil(() => CoreManager.ChangeMarks.Count == 1);

        Assert.True(PlayerService.Instance.LoggedIn && DataBase.Instance.Config == config && DataBase.Instance.LastDailyRewardDate == null);
        Assert.True(SpinWait.SpinUntil(() => asked.Count == 9, TimeSpan.FromSeconds(10)), "Four paths and five operations must be tried.");
        player.OpenGame(GameNames.Sudoku);

        void Redeem()
        {
            CoreManager.Instance.PopupGift();
            player.Fill("Gift code", "نوروز & 1");
            player.Tap("Check");
        }

        void Survives(Action steps, string message)
        {
            steps();
            player.WaitUntil(() => player.Sees(message), what: message);
            player.ClosePopups();
            Assert.Equal(profile, player.Profile());
        }
    }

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
