using static Mirvanta.Games.Words.Tests.WordsPlayer;

namespace Mirvanta.Games.Words.Tests;

public sealed class StudioTests
{
    /// <summary>
    /// With a working network the balance goes from the seeded 50 to 80, a gift of 30; with a
    /// stalled one it stays at 50.
    /// </summary>
    [Theory, InlineData(NetworkMood.Working, 80), InlineData(NetworkMood.Stalled, 50)]
    public void TheGiftBoxPaysForAWatchedVideoAndNeverLeavesThePlayerWaiting(NetworkMood mood, int coins)
    {
        using var player = Player.Start(Having(9));
        ((RegionalStandIn)AdsInitializer.Regional).Mood = mood;
        player.Tap("Play");
        player.Wait(0.5f);
        Assert.True(player.Find<LastLevelToaster>().IsShowing && player.Sees("Final Level of Chapter 1"));
        player.Solve();
        player.Tap("Next level");
        // Looks for the box before every wait, so game time advances five seconds a round, and
        // about one round in ten moves on to another level first.
        for (; !player.Visible.Any(node => node.Name == "Gift"); player.Wait(5))
        {
            if (Rng.Value < 0.1f)
                GameManager.Instance.StartNextLevel();
        }

        // Only one row takes the picture: its name carries no mood, and Gallery throws when one
        // name is given two different images.
        if (mood == NetworkMood.Working)
            player.Picture("words-gift-box");
        player.Tap("Gift");
        player.Wait(8);
        player.Back();
        // Being able to tap Pause shows that a stalled video leaves the level playable.
        player.Tap(mood == NetworkMood.Stalled ? "Pause" : "Claim");
        player.Wait(2);
        Assert.Equal((coins, coins + 1), (GameManager.Instance.NumCoins, player.Coins));
    }

    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void TheNoticesAndGiftPopupsFitInBothLanguages(string language)
    {
        using var player = Player.Start(Having(9) with { Language = language });
        player.Tap("Play");
        player.Picture("words-chapter");
        foreach (var id in new[] { MediationRewarded.SecondGift, MediationRewarded.Offer, MediationRewarded.NoVideo,
            RewardAdGrantedPopup.Id })
        {
            Kits.Screens.PopupManager.Instance.Show(id, [30]);
            // Picture does the checking here: it runs CheckScreen, which throws on clipped labels
            // and missing glyphs.
            player.Picture("words-" + id.Replace('_', '-'), 2);
            player.Back();
        }
    }

    /// <summary>With the default configuration the hub's banner begins once four levels are done.</summary>
    [Theory, InlineData(3, false), InlineData(4, true)]
    public void TheBannerBeginsOnceFourLevelsAreDone(int done, bool banner)
    {
        using var player = Player.Start(Having(done));
        ((MediationStandIn)AdsInitializer.Mediation).Mood = NetworkMood.Working;
        player.Tap("Play");
        player.Wait(1);
        Assert.Equal(banner, player.All<HouseBanner>().Any());
    }

    /// <summary>
    /// The second and third rows each change one value of the first, so either the level count or
    /// the switch alone must be enough to stop the card.
    /// </summary>
    [Theory, InlineData(7, true, 1), InlineData(8, true, 0), InlineData(7, false, 0)]
    public void TheGamesOwnInterstitialRespectsTheHubsSwitch(int completed, bool adsEnabled, int shown)
    {
        using var player = Player.Start(Having(completed));
        (ConfigLoader.Tuning.AdsEnabled, ((MediationStandIn)AdsInitializer.Mediation).Mood) = (adsEnabled, NetworkMood.Working);
        var host = player.App.Stage.Add(new Node().With(new MediationInintializer()));
        player.Wait(5);
        // Joins the node only now, so that the initializer has already run for five seconds.
        host.Add(new MediationIntrestitialManager());
        player.Wait(1);
        Assert.Equal(shown, player.All<HouseCard>().Count());
    }

    [Fact]
    public void AFollowPaysOnceAShareIsSavedAndAVoiceDucksTheMusic()
    {
        using var player = Player.Start(Having(0));
        var (label, share) = (new Label("", Styles.Body), new NativeAndroidScreenshotSharing());
        var follow = player.App.Stage.Add(label.With(share)).Add(new OpenURL(label));
        // The label was created empty, so this text was written by what has been attached to it.
        Assert.Equal("Reward : 100 Coins", label.Shown);
        follow.FollowInsta();
        // The repeat must add nothing: 50 + 100 gives the 150 expected below, where a second
        // payment would give 250.
        follow.FollowInsta();
        share.ShareToPost();
        VorsSoundManager.Instance.StartPlay(Sounds.Win, AudioType.UiVoice, loop: false, 1);
        // Read before any frame passes, so the music must drop at once; after the five seconds it
        // is back at 1.
        Assert.Equal(0.1f, VorsSoundManager.Instance.GlobalMusicVolume);
        player.Wait(5);
        Assert.Equal((150, 150, 1f, true), (player.Coins, GameManager.Instance.NumCoins, VorsSoundManager.Instance.GlobalMusicVolume,
            DataFiles.Exists("LexmoraScreen.png")));
        Assert.Contains("Lexmora", player.Platform.Clipboard, StringComparison.Ordinal);
    }

    [Theory, InlineData("""{"Ads":[],"RewardedCounts":3}""", 3), InlineData("<html>", 20)]
    public void RemoteSettingsReplaceTheDefaultsOnlyWhenTheyParse(string reply, int counts)
    {
        using var server = new LoopbackServer(_ => reply);
        using var player = Player.Start(Having(0) with { Settings = BuildSettings.Empty.With(ConfigHelper.UrlSetting, server.Url) });
        // Starts as null so that the false expected below can only come from the offline callback
        // having run.
        var (helper, isOnline) = (player.App.Stage.Add(new ConfigHelper()), (bool?)null);
        CheckNetUtil.CheckNet(helper, () => isOnline = true, () => isOnline = false);
        player.Wait(1);
        Assert.Equal((counts, false), (helper.LoadedData.RewardedCounts, isOnline));
    }
}
