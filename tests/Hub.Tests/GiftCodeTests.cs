namespace Mirvanta.Hub.Tests;

/// <summary>The gift code field through the player's keys: a refused code can be tried again at once, and a paid one clears the field.</summary>
public sealed class GiftCodeTests
{
    [Fact]
    public void TheEnterKeyChecksACodeARefusalAllowsAnotherTryAndAPaidCodeClearsTheField()
    {
        using var server = ServedServer.Of("stand-in");
        using var player = Player.Start(server.Setup);
        var before = player.Coins;
        var popup = GiftManager.Instance;
        foreach (var (code, paid) in new[] { ("نوروز ", false), ("نوروز & 1", true), ("نوروز & 1", false) })
        {
            player.Tap("Gift");
            Assert.False(player.Sees("That code is not valid"));
            player.Fill("Gift code", code);
            player.Strike(Key.Enter);
            player.Wait(1.3f);
            Assert.Equal((!paid, paid ? "" : code, true), (player.Sees("That code is not valid"), popup.GiftCode.Text, popup.CheckBtn.Interactable));
            player.ClosePopups();
        }

        Assert.Equal((250, 3), (player.Coins - before, player.Heard.Count(clip => clip == Sounds.Gift)));
    }

    /// <summary>A second tap while the server is still answering sends nothing, so one code is never asked about twice at once.</summary>
    [Fact]
    public void ACodeIsAskedAboutOnceHoweverOftenCheckIsTappedWhileTheAnswerIsOnItsWay()
    {
        using var server = ServedServer.Of("stand-in");
        var asked = 0;
        server.Tamper = (request, reply) =>
        {
            if (request.Path.StartsWith("/gift", StringComparison.Ordinal))
                Interlocked.Increment(ref asked);
            return reply;
        };
        using var player = Player.Start(server.Setup);
        var before = player.Coins;
        player.Tap("Gift");
        player.Fill("Gift code", "نوروز & 1");

        // Both in one frame, as a second tap comes before any answer can.
        GiftManager.Instance.CheckGift();
        GiftManager.Instance.CheckGift();
        player.Wait(1.3f);
        Assert.Equal((1, 250, false), (Volatile.Read(ref asked), player.Coins - before, player.Sees("That code is not valid")));
    }

    /// <summary>A code is asked about with caching switched off, so that no cache on the way can answer for the server twice.</summary>
    [Fact]
    public void ACodeIsAskedAboutWithCachingSwitchedOff()
    {
        var network = new Recording();
        using var player = Player.Start(TestGame.Setup with
        {
            Settings = BuildSettings.Empty.With(ProductServer.UrlSetting, "http://product.test"),
            Network = network,
        });
        player.Tap("Gift");
        player.Fill("Gift code", "spring");
        player.Tap("Check");
        player.Wait(1.3f);
        var asked = network.Seen.Single(request => request.Path == "/gift.php");
        Assert.Contains("no-cache", asked.CacheControl);
        Assert.Contains("no-store", asked.CacheControl);
        Assert.Equal("no-cache", asked.Pragma);
    }

    /// <summary>Answers every request with an amount of 5 coins and notes the headers that ask about caching.</summary>
    private sealed class Recording : HttpMessageHandler
    {
        public List<(string Path, string CacheControl, string Pragma)> Seen { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            lock (Seen)
            {
                Seen.Add((request.RequestUri!.AbsolutePath, Header(request, "Cache-Control"), Header(request, "Pragma")));
            }

            var reply = new HttpResponseMessage(System.Net.HttpStatusCode.OK) { Content = new StringContent("""{"coins":5}""") };
            return Task.FromResult(reply);
        }

        private static string Header(HttpRequestMessage request, string name) =>
            request.Headers.TryGetValues(name, out var values) ? string.Join(", ", values) : "";
    }
}
