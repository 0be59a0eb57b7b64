/*
 * Drives the dialog kit through a running player: the dialog stack, toasts, the countdown, music
 * and sound switches, advertising and the camera. Each test starts a Screen with Plain or a
 * changed copy of it, calls the kit through its shared instances, and checks what the player sees,
 * hears or owns. Start has to come first, because those instances belong to the running app. Many
 * waits are chosen to fall just before and just after the moment under test, so changing a
 * duration means changing its waits too.
 */
namespace Mirvanta.Kits.Dialogs.Tests;

public sealed class KitTests
{
    /// <summary>
    /// The wallet starts at 10 rubies, which the balances expected below build on. Copies made by a
    /// with expression keep this wallet, so tests can read the balance here.
    /// </summary>
    private static readonly KitOptions Plain = new() { Accent = Palette.Sky, Wallet = new("ruby", 10) };

    /// <summary>
    /// Looked up at each use and not stored, since each test starts a player of its own.
    /// </summary>
    private static DialogController Stack => DialogController.instance;

    /// <summary>
    /// The column shown holds the titles after the second dialog is asked for, and left those after
    /// one press of back. The first two options keep a single dialog, so one press empties the
    /// stack; STACK hides the first dialog until the second closes, and OVER_CURRENT leaves both in
    /// view.
    /// </summary>
    [Theory]
    [InlineData(DialogShow.DONT_SHOW_IF_OTHERS_SHOWING, "first", "")]
    [InlineData(DialogShow.REPLACE_CURRENT, "second", "")]
    [InlineData(DialogShow.STACK, "second", "first")]
    [InlineData(DialogShow.OVER_CURRENT, "first second", "first")]
    public void ASecondDialogMeetsTheFirstAndTheBackKeyClosesOneAtATime(DialogShow option, string shown, string left)
    {
        using var player = Start();
        var emptied = 0;
        Stack.onDialogsClosed += () => emptied++;
        Stack.ShowOkDialog("first", "", null);
        Stack.ShowOkDialog("second", "", null, option);
        Assert.Equal(shown, Titles(player));
        player.Back();
        Assert.Equal(left, Titles(player));
        // In the first two rows nothing is open any more, and this extra press must not raise
        // onDialogsClosed a second time.
        player.Back();
        Assert.Equal(("", 1, 0), (Titles(player), emptied, Stack.Children.Count));
    }

    [Fact]
    public void AClosingDialogNeverComesBack()
    {
        using var player = Start();
        Stack.ShowOkDialog("bottom", "", null);
        // Yes opens the answer while the question itself is closing, the moment at which a closing
        // dialog could be left in the stack.
        Stack.ShowYesNoDialog("ask", "", () => Stack.ShowOkDialog("answer", "", null, DialogShow.OVER_CURRENT), null, DialogShow.STACK);
        player.Tap("Yes");
        // Closes the answer; the question is already on its way out and must not return in its
        // place.
        Stack.CloseCurrentDialog();
        Stack.ShowOkDialog("top", "", null, DialogShow.STACK);
        Assert.Equal("top", Titles(player));
        player.Tap("OK");
        // A count of 1 shows that the question and the answer have left the stack and are not
        // merely hidden.
        Assert.Equal(("bottom", 1), (Titles(player), Stack.dialogs.Count));
    }

    /// <summary>
    /// Patience is how long a queued toast waits before it is dropped. A first toast of 1 second
    /// ends within the 2 allowed, one of 3 seconds outlasts them and the second never shows, and
    /// null waits without limit.
    /// </summary>
    [Theory, InlineData(1, 2f, true), InlineData(3, 2f, false), InlineData(3, null, true)]
    public void AToastWaitsItsTurnButNotForEver(float firstSeconds, float? patience, bool secondShows)
    {
        using var player = Start(Plain with { ToastPatience = patience });
        Toast.instance.ShowMessage("first", firstSeconds);
        Toast.instance.ShowMessage("second");
        // The second toast is due between 0.6 and 1.1 seconds after the first ends, so the two
        // looks fall on either side of it.
        player.Wait(firstSeconds + 0.6f);
        Assert.False(player.Sees("second"));
        player.Wait(0.5f);
        Assert.Equal(secondShows, player.Sees("second"));
    }

    [Theory, InlineData(0.75f), InlineData(1f)]
    public void TheNextToastFollowsOnceTheLastHasGone(float gap)
    {
        // Without a patience the second toast cannot be dropped, so the gap alone decides when it
        // shows.
        using var player = Start(Plain with { ToastGap = gap, ToastPatience = null });
        Toast.instance.ShowMessage("first", 1);
        Toast.instance.ShowMessage("second");
        // With a gap of 0.75 the second toast is due at 1.75 seconds, and the looks come at 1.65
        // and 1.85.
        player.Wait(1 + gap - 0.1f);
        Assert.False(player.Sees("second"));
        player.Wait(0.2f);
        Assert.True(player.Sees("second"));
    }

    [Fact]
    public void ACountdownEndsOneSecondAfterZero()
    {
        using var player = Start();
        var (clock, ended) = (player.Find<Screen>().Add(new TimerText(Styles.Body) { countUp = false, showHour = true }), 0);
        clock.onCountDownComplete += () => ended++;
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds.
        clock.SetTime(3725);
        Assert.Equal("01:02:05", clock.Shown);
        clock.SetTime(2);
        clock.Run();
        // From 2 the clock reaches zero after 2 seconds but completes only after 3. At 2.5 it
        // shows zero and still runs; at 3.5 it has stopped and called its handler once.
        player.Wait(2.5f);
        Assert.Equal(("00:00:00", 0), (clock.Shown, ended));
        player.Wait(1);
        Assert.Equal((false, 1), (clock.isRunning, ended));
    }

    [Fact]
    public void TheMusicOutlivesScenesAndChangesOnceItHasHadItsTurn()
    {
        // Rotate may change the clip only after 5 seconds of play. The second call of After asks
        // at about 3 seconds and keeps the clip; the third asks at about 6 and gets another.
        using var player = Start(Plain with { MusicRotation = 5 });
        AudioClip? After(float seconds)
        {
            player.Wait(seconds);
            CUtils.ReloadScene(true);
            Music.instance.Rotate();
            player.Wait(1);
            return player.App.Mixer.Music;
        }

        var first = After(0);
        Assert.Equal(first, After(2));
        // The first clip in the list is left out of the choice, and Single requires exactly one
        // other candidate.
        Assert.Equal(Music.instance.musicClips.Skip(1).Single(clip => clip != first), After(2));
    }

    /// <summary>
    /// With a switch of its own, the game's off silences both effects played below, even while the
    /// hub's sound is on. Without one, only the hub's switch decides. The stored SFXStatus keeps
    /// the hub's value in all four rows.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, false)]
    public void TurningTheGamesSoundOffLeavesTheHubsSwitchAlone(bool own, bool hubSound, bool heard)
    {
        using var player = Start(Plain with { OwnSoundSwitch = own });
        VorsAudioManager.Instance.SetSwitches(effects: hubSound);
        Sound.instance.SetEnabled(false);
        player.Heard.Clear();
        Sound.instance.PlayButton();
        VorsAudioManager.Play(SFXType.Win);
        Assert.Equal((heard, hubSound), (player.Heard.Count > 0, DataBase.Instance.SFXStatus));
        Sound.instance.SetEnabled(true);
        // Cleared again so that the click found next can only come from the second PlayButton.
        player.Heard.Clear();
        Sound.instance.PlayButton();
        Assert.Equal((hubSound, hubSound), (player.Heard.Contains(Sounds.Click), DataBase.Instance.SFXStatus));
    }

    [Theory, InlineData(true, true), InlineData(false, false)]
    public void TheGamesMusicSwitchPlaysOnlyWhileTheHubsIsOnAndNeverTurnsItOn(bool hubMusic, bool plays)
    {
        using var player = Start();
        VorsAudioManager.Instance.SetSwitches(music: hubMusic);
        // Off and then on, so that the game's switch surely ends on and the hub's is the only
        // thing that can keep the music silent.
        Music.instance.SetEnabled(false, true);
        Music.instance.SetEnabled(true, true);
        Music.instance.Play(Music.Type.Background1);
        player.Wait(1);
        Assert.Equal((plays, hubMusic), (player.App.Mixer.Music != null, DataBase.Instance.MusicStatus));
    }

    [Fact]
    public void DialogsAndResumingAskForTheGamesInterstitial()
    {
        var asked = 0;
        using var player = Start(Plain with { AskForInterstitial = () => asked++ });
        // Of three occasions two count: this dialog has enableAd off, while the Ok dialog and the
        // return from the pause each ask once.
        Stack.ShowDialog(new Dialog(new Modal("quiet")) { enableAd = false }, DialogShow.STACK);
        Stack.ShowDialog(DialogType.Ok, DialogShow.STACK);
        player.App.SetPaused(true);
        player.App.SetPaused(false);
        player.Wait(1);
        Assert.Equal(2, asked);
    }

    [Fact]
    public void TheShopsVideoPaysOnceARunAndOnlyWhenWatchedOut()
    {
        using var player = Start();
        var (network, video) = (App.State<MediationStandIn>(), MediationRewarded.instance);
        // Asked before the network is set to Working, so the video fails.
        AdsHandler.onWatchAds();
        Assert.Equal(AdsRewarded.AdsStates.Failed, video.RewardStatus);

        network.Mood = NetworkMood.Working;
        AdsHandler.onWatchAds();
        player.Tap("Close");
        Assert.Equal((AdsRewarded.AdsStates.Canceled, 10), (video.RewardStatus, Plain.Wallet.GetBalance()));
        // A failure reported later replaces the cancelled state, and neither uses up the run's
        // reward: the next video still pays.
        video.Report(AdEvent.ShowFailed);
        Assert.Equal(AdsRewarded.AdsStates.Failed, video.RewardStatus);

        AdsHandler.onWatchAds();
        player.Tap("Collect reward");
        // The run has been paid, so this request opens no card and the balance stays at 10 + 30 =
        // 40.
        AdsHandler.onWatchAds();
        Assert.Equal((40, false), (Plain.Wallet.GetBalance(), player.All<HouseCard>().Any()));
    }

    [Fact]
    public void AVideoButtonRestsForItsPeriod()
    {
        using var player = Start(Plain with { Config = new(rewardedVideoPeriod: 4, rewardedVideoAmount: 7) });
        App.State<MediationStandIn>().Mood = NetworkMood.Working;
        var group = player.Find<Screen>().Body.Add(new RewardedVideoGroup(new RewardedVideoButton()));
        player.Tap("Watch a video");
        player.Tap("Collect reward");
        player.Wait(1.5f);
        // The reward makes 10 + 7 = 17. About 2.5 of the 4 seconds are left, which the timer shows
        // as 00:03.
        Assert.Equal((17, false, "00:03"), (Plain.Wallet.GetBalance(), group.buttonGroup.Active, group.timerText.Shown));
        player.WaitUntil(() => group.buttonGroup.Active, seconds: 5);
        Assert.True(RewardedVideoButton.IsActionAvailable());
    }

    /// <summary>
    /// The design is 540 by 960. A wider window keeps the height and shows more width; one of 270
    /// by 960 keeps the width of 540, so the height becomes 960 × 540 / 270 = 1920.
    /// </summary>
    [Theory, InlineData(540, 960, 540, 960), InlineData(1080, 960, 1080, 960), InlineData(270, 960, 540, 1920)]
    public void TheCameraKeepsTheWholeDesignInView(int width, int height, float seenWidth, float seenHeight)
    {
        using var player = Start();
        var camera = player.Find<Screen>().Add(new CCamera(landscape: false, 540, 960, 540, 960));
        player.App.Stage.SetWindowSize(width, height);
        player.Frames(2);
        Assert.Equal((seenWidth, seenHeight), (MathF.Round(camera.virtualWidth), MathF.Round(camera.virtualHeight)));
    }

    private static Player Start(KitOptions? options = null) => Player.Showing(() => new Screen(options ?? Plain));

    private static string Titles(Player player)
    {
        // Gives dialogs time to finish opening or closing, since one still on its way out could be
        // listed too.
        player.Wait(0.5f);
        return string.Join(' ', player.All<Modal>().Select(panel => panel.Title.Shown));
    }

    private sealed class Screen(KitOptions options) : BaseController(options, "Kit", Leading.Back);
}
