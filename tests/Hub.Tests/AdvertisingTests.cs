namespace Mirvanta.Hub.Tests;

public sealed class AdvertisingTests
{
    private static MediationStandIn Mediation => App.State<MediationStandIn>();

    private static RegionalStandIn Regional => App.State<RegionalStandIn>();

    /// <summary>
    /// The second row is the one with a banner. Each other row changes a single argument of it: one
    /// level fewer, ads removed, or another scene.
    /// </summary>
    [Theory]
    [InlineData(3, false, TestGame.PlayScene, false)]
    [InlineData(4, false, TestGame.PlayScene, true)]
    [InlineData(4, true, TestGame.PlayScene, false)]
    [InlineData(4, false, "MathCrossLevels", false)]
    public void TheBannerWaitsForTheStartLevelAndKeepsOutOfLists(int completed, bool adsRemoved, string scene, bool shown)
    {
        using var player = Start(completed, () => DataBase.Instance.NoAdsStatus = adsRemoved, scene);
        player.Wait(10);
        Assert.Equal(shown, player.All<HouseBanner>().Any());
        player.CheckScreen();
    }

    [Fact]
    public void TheRegionalBannerStepsInAfterSixSeconds()
    {
        // A stalled network gives no answer at all, so only the passing of time can bring in the
        // regional one. The two short waits bracket that moment: no banner after 6.8 seconds, the
        // regional one after 7.2.
        using var player = Start(4, () => Mediation.Mood = NetworkMood.Stalled);
        player.Wait(5);
        AdsBanner.instance.HideAds();
        player.Wait(1.8f);
        Assert.Empty(HouseAds.Banners);
        player.Wait(0.4f);
        Assert.Equal([AdNetwork.Regional], HouseAds.Banners);
    }

    [Fact]
    public void InterstitialsComeEveryThirdLevelAndFiftySecondsApart()
    {
        // A round lasts about 10 seconds and the count starts at 5, so multiples of three come at
        // about 10 (6), 40 (9), 70 (12), 100 (15) and 130 seconds (18). Counts 6 and 9 come before
        // fifty seconds have passed, 15 only 30 seconds after the card at 12, and 21 only 30 after
        // 18.
        using var player = Start(5);
        var shownAt = new List<int>();
        for (var level = DataBase.Instance.LevelsSudoku; level < 21; level++)
        {
            player.Wait(9);
            player.Tap("Win");
            player.Wait(1);
            if (player.All<HouseCard>().Any())
            {
                shownAt.Add(DataBase.Instance.LevelsSudoku);
                player.Tap("Close");
            }

            player.Tap("Next level");
        }

        Assert.Equal(21, DataBase.Instance.LevelsSudoku);
        Assert.Equal([12, 18], shownAt);
    }

    [Theory, InlineData("https://example.org/game", 1), InlineData("file:///bin/sh", 0)]
    public void TheNativeCardIsTheLastResortAndOpensOnlyWebAddresses(string link, int opened)
    {
        using var player = Start(5, () => (Mediation.Mood, Regional.OnlyNative, Regional.NativeLink) = (NetworkMood.Failing, true, link));
        // Both conditions for a card are met here: 51 seconds have passed, and the win lifts the
        // count from 5 to 6.
        player.Wait(51);
        player.Tap("Win");
        player.Tap("OK");
        Assert.Equal(opened, player.Platform.Opened.Count);
    }

    [Theory, InlineData(NetworkMood.Working, AdNetwork.Mediation), InlineData(NetworkMood.Stalled, AdNetwork.Regional)]
    public void AVideoPaysOnlyWhenWatchedOutAndThenRestsForFiveMinutes(NetworkMood mediation, AdNetwork network)
    {
        using var player = Start(0, () => Mediation.Mood = mediation);
        player.Wait(4);
        // Tuple items are evaluated from left to right, so the coins are read after Watch has
        // finished. Four seconds leave the 50 coins as they were, while 5.1 seconds add 30.
        Assert.Equal((network, 50), (Watch(seconds: 4), player.Coins));
        Assert.Equal((network, 80), (Watch(seconds: 5.1f), player.Coins));
        player.Tap("Great!");
        Assert.Null(Watch(seconds: 1));
        player.Wait(300);
        Assert.Equal((network, 110), (Watch(seconds: 5.1f), player.Coins));

        // Returns the network whose card appeared, or null if the request was turned down.
        AdNetwork? Watch(float seconds)
        {
            CoreManager.Instance.ShowRewarded();
            // The second condition ends the wait when no card is coming, as during the rest
            // period.
            player.WaitUntil(() => player.All<HouseCard>().Any() || !CoreManager.Instance.WaitingPopup.Active);
            var card = player.All<HouseCard>().SingleOrDefault();
            player.Wait(seconds);
            if (card != null)
                player.Back();
            player.Wait(0.5f);
            return card?.Network;
        }
    }

    [Theory, InlineData(NetworkMood.Failing), InlineData(NetworkMood.Stalled)]
    public void WithNoVideoTheScreenComesBackAndAnotherTryIsAllowed(NetworkMood mood)
    {
        using var player = Start(0, () => Mediation.Mood = Regional.Mood = mood);
        player.Wait(4);
        CoreManager.Instance.ShowRewarded();
        player.Wait(1);
        // A failure is reported within the second, while a stalled request is still pending then
        // and must show no message yet.
        Assert.Equal(mood == NetworkMood.Failing, player.Sees("Ads are not available"));
        player.Wait(6);
        Assert.True(!CoreManager.Instance.AnyPopupActive && AdsManager.CanShowAds && player.Coins == 50);
    }

    /// <summary>
    /// The delegates are joined, so the common state is set first and a test's own step can
    /// override it; a null step adds nothing.
    /// </summary>
    private static Player Start(int completed, Action? given = null, string scene = TestGame.PlayScene) => Player.Start(TestGame.Setup with
    {
        Scene = scene,
        Interruptions = true,
        Given = (() => (DataBase.Instance.IsRated, DataBase.Instance.LevelsSudoku) = (true, completed)) + given,
    });
}
