/*
 * Checks what a player can earn or buy: the daily reward, gift codes, shop packs, reward videos
 * and the offers for sharing. Nearly every payment goes through Paid, which runs the steps, lets
 * coins settle, closes the popups and returns the change in the purse. The daily tests hold two
 * clocks, the device's and the server's, and move them together or apart to show which one
 * decides. The popup for the day appears when the menu opens, so a test that moves time reopens
 * the menu afterwards. RingedAsToday reads the marked day from the picture itself.
 */
namespace Mirvanta.Hub.Tests;

public sealed class RewardTests
{
    [Theory, MemberData(nameof(ServedServer.Kinds), MemberType = typeof(ServedServer))]
    public void SevenDaysPayInTurnAVideoDoublesAndOnlyTheServersClockCounts(string kind)
    {
        using var server = ServedServer.Of(kind);
        using var player = Player.Start(server.Setup.Lively());
        player.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-8), null, null);
        // A player's very first visit to the menu offers no reward; it comes after the first game.
        Assert.Empty(player.All<Modal>());
        player.WinAndGoHome();

        var paid = new List<int>();
        // Hours that pass after each payment. The nine days after the third show that a long
        // absence does not start the series again, since the fourth day still pays 25. The final
        // 23 leave the next reward an hour short.
        foreach (var hours in new[] { 24, 24, 24 * 9, 24, 24, 24, 23 })
        {
            Assert.True(player.Sees("Day 1") && player.Sees("Day 7") && !player.Sees("Day 0"));
            // The tiles count from 0, so with two days paid the ring is on index 2, the third day,
            // and two tiles carry a check.
            Assert.Equal([paid.Count], RingedAsToday(player));
            Assert.Equal(paid.Count, player.All<DayTile>().Count(tile => tile.Check.Active));
            paid.Add(Paid(player, () => player.Tap("Collect")));
            Pass(hours, onServer: hours);
        }

        Assert.Equal([10, 15, 20, 25, 30, 50, 75], paid);
        Assert.Empty(player.All<Modal>());

        // A device set ahead is told so, and the day waits for the server's clock.
        Pass(5, onServer: 0);
        // The device now counts 28 hours since the last payment and the server 23. The device's
        // clock is enough to open the popup, but not to be paid.
        Assert.Equal(0, Paid(player, () => player.Tap("Collect")));
        Assert.True(player.Sees("Your device time is not accurate"));

        // The server's time, an hour on, as a server in Tehran would write it.
        server.Tamper = (_, _) => server.Clock.Now.ToOffset(TimeSpan.FromHours(3.5)).Text("O");
        Pass(0, onServer: 0);
        // The server still stands at 23 hours. Its text now carries a +3:30 offset; taken as UTC,
        // the same digits would read as 26.5 hours and pay too early, so the offset has to be
        // honoured.
        Assert.Equal(0, Paid(player, () => player.Tap("Collect")));
        // With this hour the server reaches 24 and the reward is due, although the device is still
        // four hours ahead.
        Pass(0, onServer: 1);
        // The advertising needs this time to get ready; before that, "Double" does nothing.
        player.Wait(3.2f);
        // Closing the video early pays nothing and does not use up the day, which the next visit
        // still offers.
        Assert.Equal(0, Paid(player, () => player.TapAll("Double", "Close")));
        player.Open(HubSetup.MenuScene);
        player.Wait(3.2f);
        // After the seventh day the series starts over: the first day's 10, doubled by the video.
        Assert.Equal(20, Paid(player, () => player.TapAll("Double", "Collect reward")));

        // Moves each clock by its own number of hours and then opens the menu, which is where the
        // reward is offered. Pass(5, onServer: 0) puts the device five hours ahead.
        void Pass(int hours, int onServer)
        {
            player.Clock.Advance(TimeSpan.FromHours(hours));
            server.Clock.Advance(TimeSpan.FromHours(onServer));
            player.Open(HubSetup.MenuScene);
        }
    }

    /// <summary>
    /// The video button waits for the advertising to be ready, and a device clock far ahead is told in the player's language.
    /// </summary>
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void TheDailyRewardWaitsForItsVideoAndTellsAWrongClockInThePlayersLanguage(string language)
    {
        using var server = new ServedStandIn();
        using var player =
            Player.Start((server.Setup with { Language = language, Given = () => DataBase.Instance.FirstEntrance = false }).Lively());
        Assert.Equal(0, Paid(player, () =>
        {
            player.Tap("Double");
            player.Wait(0.2f);
            // Tapped before a video is ready, the button must not even open the waiting popup.
            Assert.False(CoreManager.Instance.WaitingPopup.IsOpen);
        }));

        player.Open(HubSetup.MenuScene);
        // The popup is already open when the device jumps 13 hours ahead, so the difference has to
        // be noticed at the tap on "Collect".
        player.Clock.Advance(TimeSpan.FromHours(13));
        Assert.Equal(0, Paid(player, () =>
        {
            player.Tap("Collect");
            player.Wait(0.3f);
            // These checks stand inside the steps because Paid closes the popups afterwards, and
            // the last of them would then hold whatever the tap did.
            var told = CoreManager.Instance.ToastTxt.Shown;
            Assert.Equal(language == "fa" ? "ساعت دستگاه صحیح نمیباشد!" : "Your device time is not accurate", told);
            Assert.False(DailyRewardManager.Instance.DailyRewardPopup.IsOpen);
        }));
    }

    /// <summary>The days show what they pay, also when the configuration comes in after the popup has opened.</summary>
    [Fact]
    public void TheDaysShowTheConfiguredAmountsOnceTheConfigurationComesIn()
    {
        var slow = false;
        // The first launch gets its reply at once. After the flag is set, a reply takes a second
        // while the player waits only 0.05 seconds for the network, so the restarted game goes on
        // before the amounts arrive.
        using var server = new LoopbackServer(_ =>
        {
            if (slow)
                Thread.Sleep(1000);
            return """{"Config": {"DailyReward": [11, 12, 13, 14, 15, 16, 17]}}""";
        });
        using var player = Player.Start(
            (TestGame.Setup with { Settings = server.Settings, Given = () => DataBase.Instance.FirstEntrance = false }).Lively());
        (slow, player.NetworkPatience) = (true, TimeSpan.FromSeconds(0.05));
        player.Restart();
        player.WaitUntil(() => ConfigLoader.isConfigFetched);
        player.Wait(0.2f);
        Assert.Equal(["11", "12", "13", "14", "15", "16", "17"], player.All<DayTile>().Select(tile => tile.Amount.Shown));
    }

    [Theory, MemberData(nameof(ServedServer.Kinds), MemberType = typeof(ServedServer))]
    public void AGiftCodePaysOnce(string kind)
    {
        using var server = ServedServer.Of(kind);
        using var player = Player.Start(server.Setup);
        // The first code is the valid one cut off at its ampersand, which is what a server would
        // read if the code went out unescaped. It must be refused. The whole code then pays 250
        // once, and the repeat pays nothing.
        foreach (var (code, coins) in new[] { ("نوروز ", 0), ("نوروز & 1", 250), ("نوروز & 1", 0) })
        {
            Assert.Equal(coins, Paid(player, () =>
            {
                player.Tap("Gift");
                player.Fill("Gift code", code);
                player.Tap("Check");
                player.Frames(2);
                // Compares both ways: the refusal is shown when nothing is paid and is absent when
                // the code pays.
                Assert.Equal(coins == 0, player.Sees("That code is not valid"));
            }));
        }
    }

    [Theory]
    [InlineData("RemoveAds", "Remove Ads", "14,900 Tomans", 0, true)]
    [InlineData("Coins1", "+415 coins", "8,900 Tomans", 415, false)]
    [InlineData("Coins2", "+1099 coins", "18,900 Tomans", 1099, false)]
    [InlineData("Coins3", "+3499 coins", "48,900 Tomans", 3499, false)]
    [InlineData("Coins4", "+7999 coins", "97,000 Tomans", 7999, true)]
    [InlineData("Coins5", "+17999 coins", "197,000 Tomans", 17999, true)]
    public void APackGrantsWhatItSays(string sku, string title, string price, int coins, bool removesAds)
    {
        using var player =
            Player.Start((TestGame.Setup with { Scene = TestGame.PlayScene, Given = () => DataBase.Instance.LevelsSudoku = 5 }).Lively());
        // The banner has to be there before the purchase; otherwise its absence at the end would
        // prove nothing.
        player.Find<HouseBanner>();
        player.TapAll("Coins", "Buy " + sku, "Cancel");
        // The text about removed ads belongs to packs that give it on top of coins. RemoveAds
        // grants no coins and leaves it blank.
        var row = player.Find<ShopListItem>(row => row.package == sku);
        Assert.Equal((title, price, removesAds && coins > 0 ? "+ Remove Ads (Free)" : ""),
            (row.coins.Shown, row.price.Shown, row.removeadsText.Shown));
        // A cancelled purchase leaves the 50 starting coins untouched.
        Assert.Equal(50, player.Coins);

        Assert.Equal(coins, Paid(player, () => player.TapAll("Buy " + sku, "Confirm")));
        // Time passes before the win so that a player who still has ads gets a full card as well
        // as the banner. Coins1 to Coins3 must show both, and the other packs neither.
        player.Wait(51);
        player.Tap("Win");
        player.Wait(2);
        Assert.Equal((!removesAds, !removesAds), (player.All<HouseBanner>().Any(), player.All<HouseCard>().Any()));
        // A business event is sent for the packs with coins, and none for RemoveAds.
        Assert.Equal(coins > 0 ? 1 : 0, player.Analytics.Count(sent => sent.Kind == "business"));
    }

    [Fact]
    public void AbroadTheShopHasDollarsAndAVideoWhichLeavingItOffersOnlyWhileOneIsAllowed()
    {
        using var player =
            Player.Start(TestGame.Setup.Lively() with { Settings = BuildSettings.Parse("""{"Market":"Google","Country":"France"}""") });
        player.Tap("Coins");
        player.Wait(1);
        Assert.True(player.Sees("$19.99") && player.Sees("x30") && !player.Sees("Free coins"));
        // Leaving the shop brings up the offer of a video worth 30 coins.
        player.Back();
        player.Wait(0.5f);
        Assert.True(player.Sees("get 30 free coins!"));
        Assert.Equal(30, Paid(player, () => player.TapAll("Watch a video", "Collect reward")));
        // A video has just been watched and another is not allowed yet, so leaving the shop this
        // time must end with no popup at all.
        player.TapAll("Coins", "Close");
        player.Wait(0.5f);
        Assert.Empty(player.All<Modal>());
    }

    [Theory]
    [InlineData("Invite Friends", 50, "Hi! Play the puzzle game and have fun:\nhttps://example.org/get", 0)]
    [InlineData("Follow us", 30, "", 2)]
    [InlineData("Leave a comment", 0, "I have solved 2 levels in Mirvanta!", 2)]
    [InlineData("Post about us", 0, "", 2)]
    public void AnOfferPaysAtMostOnce(string offer, int coins, string clipboard, int pagesOpened)
    {
        using var player = Player.Start(TestGame.Setup with
        {
            Settings = BuildSettings.Empty.With(ProductLinks.BazaarPage, "https://example.org/get")
                .With(ProductLinks.Social, "https://example.org/us"),
            Given = () => DataBase.Instance.LevelsSudoku = 2,
        });
        Assert.Equal(coins, Paid(player, () => player.TapAll("Gift", offer, "Accept")));
        // The restart shows that the payment is remembered in the saved data. The offer itself
        // still works the second time, which is why the rows with pages expect two: one for each
        // acceptance.
        player.Restart();
        Assert.Equal(0, Paid(player, () => player.TapAll("Gift", offer, "Accept")));
        player.Tap("Gift");
        // An offer that has been paid shows x0 as its prize; one that never had a prize shows no
        // such text.
        Assert.Equal((coins > 0, clipboard, pagesOpened), (player.Sees("x0"), player.Platform.Clipboard, player.Platform.Opened.Count));
    }

    [Fact]
    public void ABuildWithNoAddressesPaysNothingForFollowingOrSharingAndNoOfferShowsAPrizeThatIsNotPaid()
    {
        using var player = Player.Start(TestGame.Setup);
        foreach (var offer in new[] { "Invite Friends", "Follow us" })
        {
            Assert.Equal(0, Paid(player, () =>
            {
                player.TapAll("Gift", offer, "Accept");
                Assert.True(player.Sees("This build has no address for that."));
            }));
        }

        player.Tap("Gift");
        // Sees also finds a text inside a longer one, so x50 would be met by x500 as well; the two
        // refusals rule that out.
        Assert.True(player.Sees("x30") && player.Sees("x50") && !player.Sees("x500") && !player.Sees("x1000"));
        foreach (var offer in new[] { "Leave a comment", "Post about us" })
        {
            player.Tap(offer);
            Assert.False(player.Sees("+1000") || player.Sees("500 coins") || player.Sees("Free Coins") || player.Sees("prize"));
            player.Back();
            player.Wait(0.4f);
        }
    }

    /// <summary>
    /// Returns how many coins the steps brought, negative if they cost more than they gave. The
    /// wait comes before the purse is read again because coins may arrive with a delay, and closing
    /// the popups gives the next call a clear menu.
    /// </summary>
    internal static int Paid(Player player, Action steps)
    {
        var before = player.Coins;
        steps();
        player.Wait(1.3f);
        player.ClosePopups();
        return player.Coins - before;
    }

    /// <summary>
    /// The days whose tile is ringed in amber, read from the screen's pixels across the tile's left edge once the popup has come in.
    /// </summary>
    private static List<int> RingedAsToday(Player player)
    {
        player.Wait(0.5f);
        var stage = player.App.Stage;
        // The picture is disposed when the method returns, so the list below has to be built in
        // full before that, which the collection expression does.
        using var shot = SkiaSharp.SKBitmap.Decode(stage.Capture());
        ((SkiaSharp.SKColor)Palette.Amber).ToHsv(out var amber, out _, out _);
        // Six points are tried from the middle of each tile's left edge inwards, one unit apart.
        // Two of them in amber are enough, so a ring counts even if its edge does not fall exactly
        // on the first point.
        return [.. player.All<DayTile>().Index().Where(day => Enumerable.Range(0, 6).Count(step =>
        {
            // World positions count from the middle of the window and pixels from its corner,
            // hence the half window added after scaling.
            var pixel = day.Item.ToWorld(day.Item.Bounds.At(0, 0.5f) + new Vector2(step, 0)) * stage.PixelsPerUnit +
                stage.WindowSize.ToVector() / 2;
            shot.GetPixel((int)pixel.X, (int)pixel.Y).ToHsv(out var hue, out var saturation, out _);
            // The saturation limit keeps greys out, whose hue means nothing; the hue may differ by
            // less than 12 degrees, which allows for blended edges.
            return saturation > 40 && Math.Abs(hue - amber) < 12;
        }) >= 2).Select(day => day.Index)];
    }
}
