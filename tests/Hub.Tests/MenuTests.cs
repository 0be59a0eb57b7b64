/*
 * Plays the hub through a scripted player and checks the menu around the games: greeting and
 * language, tile order, leagues and their prizes, uploads, quitting and sound. A test describes a
 * Setup, whose Given writes the saved state, starts a Player on it, taps controls and compares
 * what is shown with what the product's singletons hold. Those singletons are reached statically,
 * so they speak for the player just started. Restart keeps the saved data, which separates what is
 * stored from what is only in memory. The waits let popups come and go, so they are part of the
 * steps.
 */
namespace Mirvanta.Hub.Tests;

public sealed class MenuTests
{
    [Fact]
    public void AFirstLaunchWithNoNetworkIsPersianGreetsOnceAndKeepsAChangeOfLanguage()
    {
        // No language is stored, so the Persian texts seen next are what the game falls back to.
        using var player = Player.Start(TestGame.Setup with { Language = null, Interruptions = true });
        player.Wait(3);
        Assert.True(player.Sees("خوش آمدی") && player.Sees("پازل بلوکی"));
        player.Tap("English");
        player.Tap("Let's play!");
        player.Restart();
        player.Wait(6);
        // The second launch has to come up in English with no popup over the menu, so both the
        // chosen language and the greeting having been seen must outlive the restart.
        Assert.True(player.Sees("Blocks") && !CoreManager.Instance.AnyPopupActive);
        Assert.Equal((60, Tunes.Menu), (player.App.TargetFrameRate, player.App.Mixer.Music));
    }

    /// <summary>
    /// A Google build turns to English when the language chooser is closed without a choice on the first run only; on a later run
    /// the player's Persian stays.
    /// </summary>
    [Theory, InlineData(true, false), InlineData(false, true)]
    public void AGoogleBuildTurnsToEnglishOnlyWhenTheFirstRunsChooserIsClosedWithoutAChoice(bool firstRun, bool staysPersian)
    {
        // Persian is stored in both cases, so the CheckLang flag alone decides whether closing the
        // chooser with Back switches to English.
        using var player = Player.Start(TestGame.Setup with
        {
            Language = "fa",
            Settings = BuildSettings.Empty.With("Market", "Google"),
            Given = () => DataBase.Instance.CheckLang = firstRun,
        });
        player.Wait(1);
        CoreManager.Instance.LanguagePopup.Open();
        player.Wait(0.5f);
        player.Back();
        player.Wait(0.5f);
        Assert.Equal((false, staysPersian), (CoreManager.Instance.LanguagePopup.IsOpen, LanguageChecker.IsPersian()));
    }

    [Fact]
    public void TilesStandMostPlayedFirstAndThenInTheConfiguredOrder()
    {
        using var player = Player.Start(TestGame.Setup with
        {
            Given = () => (DataBase.Instance.LevelsSudoku, DataBase.Instance.LevelsBPSquare, DataBase.Instance.LevelsBPHexagon,
                DataBase.Instance.LevelsHexPipes) = (5, 3, 2, 9),
        });
        // The two BP counters add up for the block puzzle: 3 + 2 = 5, a tie with Sudoku's 5. The
        // tie falls to the configured order, as it does for the games without wins behind them.
        // HexPipes leads with 9.
        Assert.Equal(
            [GameNames.HexPipes, GameNames.BlockPuzzle, GameNames.Sudoku, GameNames.MathCross, GameNames.WordStacks],
            CoreMenuManager.Instance.GamesList.Take(5).Select(tile => tile.Entry.Game));
        Assert.Equal((5, 19), (DataBase.Instance.LevelsBlockPuzzle, DataBase.Instance.TotalLevelsCompleted));
    }

    [Fact]
    public void AGameSpendsIsRefusedWinsIsPaidOnceReachesALeagueAndReturnsHome()
    {
        using var player = Player.Start(TestGame.Setup with
        {
            Interruptions = true,
            Given = () => (DataBase.Instance.FirstLunch, DataBase.Instance.LevelsSudoku) = (false, 49),
        });
        // With 49 levels solved, the next win is the fiftieth, which reaches the Bronze League.
        player.OpenGame(GameNames.Sudoku);
        Assert.Contains(player.App.Mixer.Music, Tunes.Gameplay);
        player.Tap("Hint");
        player.Tap("Hint");
        player.Wait(0.5f);
        // A hint costs 30 of the 50 coins a player begins with. The second one finds only 20, so
        // it must be refused without taking any, and the shop is offered.
        Assert.True(player.Coins == 20 && player.Sees("Not enough coins!") && CoreManager.Instance.StorePopup.Active);
        CoreManager.Instance.StorePopup.Active = false;

        player.Tap("Win");
        player.Find<LevelupPopup>();
        player.Tap("Claim");
        // Claiming again behind the popup must add nothing: 20 coins, 1 for the win and 80 for the
        // league make the 101 seen at the end.
        CoreManager.Instance.GetLevelupPrise();
        player.Tap("Great!");
        player.Tap("Next level");
        // Opening the panel again for the same win must not pay it twice. The amount then reads
        // +0, and the events below hold a single Win entry.
        player.Find<WinPanel>().Open();
        player.Tap("Next level");
        player.Tap("Replay");
        player.Wait(2);
        Assert.True(player.Sees("+0"));
        player.Tap("Levels");
        player.Wait(5);

        Assert.True(player.Sees("Bronze League") && player.Sees("0 / 150") && player.Sees("50 / 5000") && player.Sees("101"));
        // The events are compared as a sequence, so an extra, missing or reordered one fails. The
        // refused hint leaves no entry.
        Assert.Equal(
            ["resource|Sink|Gold|30|Hint|default", "resource|Source|Gold|1|Win|default",
                "progression|Complete|Sudoku|Level_50|Coins_21|50", "resource|Source|Gold|80|League|default"],
            player.Analytics.Where(sent => sent.Kind != "advertising").Select(sent => sent.ToString()));
    }

    /// <summary>
    /// Each win shows a word of praise in the player's language, the next one each time, and after 52 wins the same ones again.
    /// </summary>
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void EveryWinShowsTheNextWordOfPraiseAndTheWordsComeRound(string language)
    {
        using var player = Player.Start(TestGame.Setup with
        {
            Language = language,
            Scene = TestGame.PlayScene,
        });
        player.FrameSeconds = 0.05f;
        var titles = new List<string>();
        // 53 wins are one more than a full round of 52, so the last title has to equal the first.
        for (var win = 0; win < 53; win++)
        {
            player.Tap("Win");
            player.Wait(0.5f);
            var title = player.Find<WinPanel>().Title;
            // The label itself must be among the visible ones; a text set on a hidden panel would
            // not pass.
            Assert.Contains(title, player.Visible);
            titles.Add(title.Shown);
            player.Tap("Next level");
            player.Wait(0.5f);
        }

        Assert.All(titles, title => Assert.True(language == "fa" ? TextLayout.IsRightToLeft(title) : title.Any(char.IsAsciiLetter), title));
        Assert.Equal(titles[0], titles[52]);
        Assert.NotEqual(titles[0], titles[1]);
    }

    /// <summary>
    /// A total below the start of the stored league does not lower the league. The share then
    /// counts from zero to that league's end: league 3 with 10 levels shows 10 / 1000. A stored
    /// league beyond the last, such as 12, shows the last one's end, 5000. A total of exactly 1000
    /// already stands in the next league, hence 0 / 800.
    /// </summary>
    [Theory]
    [InlineData(0, 600, 560, "100 / 500")]
    [InlineData(2, 1000, 820, "0 / 800")]
    [InlineData(3, 10, 0, "10 / 1000")]
    [InlineData(7, 4600, 0, "100 / 500")]
    [InlineData(12, 10, 0, "10 / 5000")]
    public void TheLeaguePanelCatchesUpAndPaysThePrizesThatWereMissed(int storedLeague, int total, int prize, string progress)
    {
        using var player = Player.Start(TestGame.Setup with { Given = () => TestGame.Stands(storedLeague, total) });
        player.Wait(4);
        Assert.Equal(progress, player.Find<LeagueProgress>().ProgressValue.Shown);
        // A prize waits in a popup, and leaving it with Back must still pay. Without a prize no
        // popup is open, and Back would ask about quitting instead.
        if (prize > 0)
            player.Back();
        Assert.Equal(50 + prize, player.Coins);
    }

    [Fact]
    public void UploadsCarryWhatChangedAndAFailureKeepsItForNextTime()
    {
        var account = new FakeAccount();
        using var player = Player.Start(TestGame.Setup);
        App.Set<IPlayerAccount>(account);
        player.OpenGame(GameNames.Sudoku);
        player.Tap("Win");
        player.Tap("Levels");
        // Logged out, nothing is sent. The next round tries and fails, the third sends the same
        // content again, and the fourth has no change to send. That gives the two equal entries
        // expected below.
        foreach (var (loggedIn, works) in new[] { (false, true), (true, false), (true, true), (true, true) })
        {
            (account.LoggedIn, account.Works) = (loggedIn, works);
            player.Open(HubSetup.MenuScene);
            player.Wait(1);
        }

        // The Legend League's prize is still owed.
        DataBase.Instance.LeaguesPaid = [1, 1, 1, 1, 1, 1, 1, 0];
        // The claim raises 51 coins to 151 and uploads without another visit to the menu. Sudoku's
        // count is unchanged since the last success, so it is not in that entry.
        CoreManager.Instance.OfferLeaguePrize(7, 100, [7]);
        player.Tap("Claim");
        Assert.Equal(["coins=51 sudoku=1", "coins=51 sudoku=1", "coins=151 league=7"], account.Uploads);
    }

    [Fact]
    public void TheBackKeyAsksBeforeItQuits()
    {
        using var player = Player.Start(TestGame.Setup);
        player.Back();
        player.Tap("Stay");
        // The question needs this time to leave the screen before Back is pressed again.
        player.Wait(0.5f);
        Assert.False(player.App.QuitRequested);
        player.Back();
        player.Tap("Exit");
        Assert.True(player.App.QuitRequested);
    }

    [Fact]
    public void AnEffectIsNotDoubledAndTheSwitchesSilenceWhatTheyName()
    {
        using var player = Player.Start(TestGame.Setup with { Scene = TestGame.PlayScene });
        // The effects are asked for at 0, 0.1 and 0.4 seconds. The second follows the first too
        // closely and is dropped, which leaves two.
        foreach (var gap in new[] { 0.1f, 0.3f, 0 })
        {
            VorsAudioManager.Play(SFXType.Reward);
            player.Wait(gap);
        }

        Assert.Equal(2, player.Heard.Count(clip => clip == Sounds.Reward));
        player.Tap("Pause");
        player.Tap("Sound");
        player.Tap("Music");
        // Restarting before listening shows that both switches are stored. The direct PlayClip
        // call further down goes past VorsAudioManager, so the silence has to hold beneath it too.
        player.Restart();
        player.Heard.Clear();
        player.Tap("Win");
        AudioSource.PlayClip(Sounds.Place);
        Assert.True(player.Heard.Count == 0 && player.App.Mixer.Music == null);
    }

    [Fact]
    public void PersianTextOperations()
    {
        using var player = Player.Showing(() => new Node());
        // The Arabic yeh becomes the Persian one. At a width of 45 one word fills a line, so a
        // break is added after the space, while the break already in the text stays.
        var label = new RtlTextWS("علي", Styles.Body) { Wraps = true }.Sized(45, 0);
        Assert.Equal(("علی", "علی \nعلی\nعلی"), (label.Shown, RtlTextWS.ToRtlText(label, "علي علی\nعلی")));
        // In a design event the dot becomes a colon and a long part keeps its last 16 characters:
        // the 20 letters from a to t come out as e to t.
        Assert.Equal(("1231٢", "a:efghijklmnopqrst"), ("۱۲۳١٢".DigitsToEnglish(), "a.abcdefghijklmnopqrst".ToDesignEvent()));
    }
}
