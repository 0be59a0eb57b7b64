/*
 * Runs the promotion client against a local server that records the paths asked for, with the
 * player started in the game's menu and pointed at that server. The first test presses the menu
 * button twice and compares requests, stored link and opened addresses. The second runs the
 * client's other calls in turn and checks the events they raise.
 */
namespace Mirvanta.Games.Hex.Tests;

/// <summary>The cross-promotion client, against a server on loopback.</summary>
public sealed class PromotionTests
{
    private const string Store = "https://store.example/game";

    /// <summary>
    /// Two requests mean that the picture was fetched as well as the offer. A picture address that
    /// is not on the web, a missing field or an unreadable answer stops after the first. If the
    /// picture does not decode, no link is kept.
    /// </summary>
    [Theory]
    [InlineData($$"""{"content":"HOST/ad.png","url_store":"{{Store}}"}""", 2, Store, true)]
    [InlineData("""{"content":"HOST/ad.png","url_store":"file:///bin/sh"}""", 2, "file:///bin/sh", false)]
    [InlineData($$"""{"content":"HOST/text","url_store":"{{Store}}"}""", 2, "", false)]
    [InlineData($$"""{"content":"file:///ad.png","url_store":"{{Store}}"}""", 1, "", false)]
    [InlineData($$"""{"url_store":"{{Store}}"}""", 1, "", false)]
    [InlineData("""{"content":"HOST/ad.png"}""", 1, "", false)]
    [InlineData("<html>", 1, "", false)]
    [InlineData(null, 1, "", false)]
    public void TheMenuAsksOnceAndOpensOnlyAWebLink(string? answer, int requests, string link, bool opens)
    {
        var asked = new List<string>();
        using var server = new LoopbackServer(_ => null);
        using var player = InMenuOf(server);
        var picture = player.App.Stage.Capture();
        // Set only now because the picture served is a capture of the running player's own stage.
        // A null answer falls through to status 500.
        server.Answer = request =>
        {
            asked.Add(request.Path);
            return request.Path == "/ad.png" ? new LoopbackServer.Reply(picture)
                : answer?.Replace("HOST", server.Url, StringComparison.Ordinal) ?? new LoopbackServer.Reply([], 500);
        };

        // The second press must work from what the first one got: the request count below is the
        // same as for one press, after a failure too.
        for (var press = 0; press < 2; press++)
        {
            player.Tap("More games");
            player.WaitUntil(() => player.Sees(link == "" ? HexTexts.NoOffer : HexTexts.ViewInStore));
            if (link == "")
                continue;
            player.Tap("View in store");
            player.Back();
        }

        Assert.Equal("/ostrelservices?method=getAdsApp&device=google_play&name_app=fenvarro", asked[0]);
        Assert.Equal((requests, link), (asked.Count, ServerComunication.Instance.adStoreLink));
        // The file address is kept as the link, yet neither press opens it. A web address is
        // opened once per press.
        Assert.Equal(opens ? [Store, Store] : [], player.Platform.Opened.Select(address => address.ToString()));
    }

    [Fact]
    public void TheOtherOperationsEncodeTheirInputAndRaiseTheirEvents()
    {
        var (asked, raised) = (new List<string>(), new List<string>());
        using var server = new LoopbackServer(request =>
        {
            asked.Add(request.Path);
            // The answer depends only on the path, so the name "taken" is what makes the third
            // call fail.
            return request.Path.Contains("taken", StringComparison.Ordinal) ? """{"result":"NO"}"""
                : """{"version":"2.0","result":"SUCCESS"}""";
        });
        using var player = InMenuOf(server);
        var client = ServerComunication.Instance;
        client.onNewVersion += () => raised.Add("version");
        client.onSetUserName += () => raised.Add("name");
        client.onSetUserNameFailed += () => raised.Add("refused");
        client.onSetHighscore += () => raised.Add("score");
        foreach (var steps in new[] { client.getGameVersion(), client.setUserName("a"),
            client.setUserName("taken"), client.setHighScore("a&b", 7) })
        {
            // Each call is run to its end before the next one starts, which fixes the order of the
            // events.
            var routine = player.App.Stage.StartRoutine(steps);
            player.WaitUntil(() => routine.IsDone);
        }

        Assert.Equal(["version", "name", "refused", "score"], raised);
        // The & in the name must arrive as %26, or it would end the username parameter early.
        Assert.Equal("/ostrelservices?method=setHighScore&username=a%26b&score=7&gamename=fenvarro", asked[^1]);
    }

    private static Player InMenuOf(LoopbackServer server) => Player.Start(HexPlayer.InMenu with
    {
        Scene = HexModule.MenuScene,
        Settings = BuildSettings.Empty.With(ServerComunication.UrlSetting, server.Url),
    });
}
