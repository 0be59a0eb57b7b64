/*
 * Drives accounts through the app's own screens: registering, logging in, uploading after a win,
 * transferring to another computer, being wiped, and recovering a damaged value. A test starts a
 * server, starts one or two players from that server's Setup, works their screens, and compares
 * the profile on the computer with what the server keeps and what the player sees. Tamper sits
 * between the two and can note a request or replace its reply. DataBase, PlayerService and
 * CoreManager are reached through static instances, so the order in which players are started and
 * stepped matters. A few tests at the end take reply parsing, the cipher and referral codes by
 * themselves.
 */
using System.Web;

namespace Mirvanta.Hub.Tests;

/// <summary>
/// Two numbers recur in the expected values. A wiped or new profile is 50 coins and thirteen zeros,
/// and one WinAndGoHome adds a coin and a level, so 900 coins and Sudoku 12 become 901 and 13.
/// </summary>
public sealed class AccountTests
{
    private const string Name = "سارا";
    /// <summary>
    /// The plus sign, the space, the ampersand and the Persian digits each reach the server
    /// changed, or cut the value short, if a form field is sent without escaping.
    /// </summary>
    private const string Secret = "رمز+۱۲ &x";

    /// <summary>The profile that <see cref="GiveHistory"/> writes, in the order of <see cref="ServiceSteps.Profile"/>.</summary>
    private static readonly int[] History = [900, 3, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12];

    /// <summary>
    /// The second computer can log in at once because the transfer gives the account up. Without a
    /// transfer the account stays held for a day, as the next test shows.
    /// </summary>
    [Theory, MemberData(nameof(ServedServer.Kinds), MemberType = typeof(ServedServer))]
    public void AProfileTravelsFromOneComputerToAnother(string kind)
    {
        using var server = ServedServer.Of(kind);
        // Takes the place of the server setup's own game of that name, so that the test can see
        // when the game is told to follow a changed profile.
        var ropes = new FileGame(GameNames.ZodoziRorude);
        using var first = Player.Start(server.Setup with
        {
            Language = "fa",
            Given = GiveHistory,
            Games = [.. server.Setup.Games.Where(game => game.Game != ropes.Game), ropes],
        });
        first.Register(Name, Secret);
        Assert.True(first.Sees("با موفقیت ذخیره شد") && first.Sees(Name));
        first.Tap("Music");
        first.ClosePopups();
        first.WinAndGoHome();
        // The win raised Sudoku from 12 to 13, and the server has it before any transfer is asked
        // for.
        Assert.Contains("\"sudoku\":13", server.Kept);
        // These five coins come after the win's upload, so they reach the second computer only if
        // the transfer itself sends the latest profile: 900 + 1 + 5 = 906 there.
        DataBase.Instance.Coins += 5;
        first.TapAll("Settings", "Transfer", "Transfer");
        first.Wait(3.5f);
        Assert.Equal([50, .. new int[13]], first.Profile());
        // The wipe leaves the player logged out on a plain menu with its music playing, and the
        // next assertion checks that the stored name and password are gone too.
        Assert.True(!PlayerService.Instance.LoggedIn && !CoreManager.Instance.AnyPopupActive && first.App.Mixer.Music == Tunes.Menu);
        Assert.Equal(
            ("", ""), (DataBase.Instance.TextOrEmpty(store => store.Username), DataBase.Instance.TextOrEmpty(store => store.Password)));
        // One entry means that the game was told once, and zero that its counter was already wiped
        // by then.
        Assert.Equal([0], ropes.Restored);

        var game = new FileGame(GameNames.Sudoku);
        using var second =
            Player.Start(server.Setup with { Games = [game], Given = () => DataBase.Instance.LeaguesPassed = [1, 0, 0, 0, 0, 0, 0, 0] });
        // An unknown name with a right password, and then the right name with a wrong password,
        // must both fail before the real login is tried.
        second.LogIn("مینا", Secret);
        Assert.True(second.Sees("Username or password invalid!"));
        second.Enter(Name, "گذر+۳۴ &x");
        Assert.False(PlayerService.Instance.LoggedIn);
        second.Enter(Name, Secret);
        var login = CoreManager.Instance.LoginPopup;
        // The form is emptied after a successful login, so the password does not stay in it.
        Assert.Equal(("", ""), (login.UsernameInput.Text, login.PasswordInput.Text));
        second.Tap("Continue");
        second.Wait(1);
        Assert.True(second.Sees("Gold League") && second.Sees("906") && !CoreManager.Instance.AnyPopupActive);
        // The restore is reported as the difference from the balance it replaces: 906 from the
        // account less the 50 of a new profile is 856.
        Assert.Contains("resource|Source|Gold|856|Restore|default", second.Analytics.Select(sent => sent.ToString()));
        second.Restart();
        // Read after a restart, so the values come from the stored settings and not from what the
        // login left in memory.
        Assert.Equal([906, 3, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 13], second.Profile());
        // The account stands in league 3, which marks places 0 to 3 as passed. This computer had
        // only place 0 marked before.
        Assert.Equal([1, 1, 1, 1, 0, 0, 0, 0], DataBase.Instance.LeaguesPassed);

        // The account's leagues count as paid; what this computer had paid above them goes with the profile it replaced.
        Assert.Equal([1, 1, 1, 1, 0, 0, 0, 0], DataBase.Instance.LeaguesPaid);
        // Still one entry after the restart: the login tells the game to follow the profile, and
        // an ordinary start does not.
        Assert.Equal([13], game.Restored);
        // The password must appear neither in a player's log nor, by its first letters, in what
        // the server keeps.
        Assert.False(first.HasLogged(Secret) || second.HasLogged(Secret));
        Assert.DoesNotContain("رمز", server.Kept);
    }

    /// <summary>
    /// The held time is 24 hours from the registration, checked at three points: taken at once, 12
    /// hours left after 12, and free at exactly 24.
    /// </summary>
    [Theory, MemberData(nameof(ServedServer.Kinds), MemberType = typeof(ServedServer))]
    public void AnAccountIsHeldForADayAndThenItsOldDeviceIsWiped(string kind)
    {
        using var server = ServedServer.Of(kind);
        using var first = Registered(server, GiveHistory);
        using var second = Player.Start(server.Setup);
        // The empty password is refused before the name is looked at, so the first message is
        // about missing data although the name is taken.
        second.Register(Name, "");
        Assert.True(second.Sees("Please fill all data!"));
        second.Enter(Name, "other");
        Assert.True(second.Sees("Username already taken!"));
        second.Wait(4);
        // The error goes away by itself within four seconds, with the form still open.
        Assert.False(second.Sees("Username already taken!"));
        second.ClosePopups();
        server.Clock.Advance(TimeSpan.FromHours(12));
        second.LogIn(Name, Secret);
        Assert.True(second.Sees("Time Left: 12 Hours"));
        second.Tap("OK");
        server.Clock.Advance(TimeSpan.FromHours(12));
        second.Enter(Name, Secret);
        Assert.Equal(900, second.Coins);

        // The back key on the greeting does what its button does: the menu starts again with the account's profile.
        second.Back();
        second.Wait(1);
        Assert.True(!CoreManager.Instance.AnyPopupActive && second.Visible.OfType<Label>().Any(label => label.Shown == "900"));

        // The second player has been the one running until here. Stepping the first makes the
        // changed password below land in the store that the first player's next upload reads.
        first.Frames();
        DataBase.Instance.Password = "guessed";
        first.WinAndGoHome();
        // An update refused for a wrong password wipes nothing. The win stays on this computer, at
        // 901 coins, and only the log tells of the refusal.
        Assert.True(first.HasLogged("Error update: Invalid") && first.Coins == 901);
        DataBase.Instance.Password = Secret;
        first.WinAndGoHome();
        // With the right password the server can tell that the account has moved to another
        // device, and its answer wipes this one.
        Assert.Equal([50, .. new int[13]], first.Profile());
        Assert.Contains(first.Visible.OfType<Label>(), label => label.Shown == "50");
        // Neither of the first player's two wins reached the account, which still has the 900
        // coins it was registered with.
        Assert.Contains("\"coins\":900", server.Kept);
    }

    [Fact]
    public void WithTheBuiltInServerATransferWipesNothingAndSaysThatItNeedsTheOnlineService()
    {
        var game = new FileGame(GameNames.Sudoku);
        using var player =
            Player.Start(new Setup(game) { Given = () => (DataBase.Instance.LevelsSudoku, DataBase.Instance.CurrentLeague) = (3, 12) });
        // JSON cut off in the middle. The built-in server must log the damage and go on without
        // the file, so that the registration after it still succeeds.
        SafeFile.Write(Path.Combine(player.DataFolder, "server.json"), "{\"Accounts\":");
        player.Register(Name, Secret);
        Assert.True(player.Sees("Registration completed!") && player.HasLogged("server.json is damaged"));
        // Taken after the registration, so the comparison covers only the tap on Transfer and the
        // restart.
        var profile = player.Profile();
        player.Tap("Transfer");
        Assert.True(player.Sees("needs the online service") && player.Sees("--server"));
        player.Tap("OK");
        player.Wait(1);
        player.Restart();
        Assert.Equal(profile, player.Profile());
        // A refused transfer leaves the login standing and tells no game to follow another
        // profile.
        Assert.True(PlayerService.Instance.LoggedIn && game.Restored.Count == 0);
    }

    [Fact]
    public void InPersianTheTransferNoticeShowsTheServerOptionAsItIsTyped()
    {
        using var player = Player.Start(new Setup(new FileGame(GameNames.Sudoku)) { Language = "fa" });
        player.Register(Name, Secret);
        player.Tap("Transfer");
        var notice = player.Find<Label>(label => label.Shown.Contains("server", StringComparison.Ordinal));
        Assert.True(TextLayout.IsRightToLeft(notice.Shown));
        // Hyphens have no direction of their own, so inside right-to-left text they can move to
        // the far side of the word. The option has to come out as one run with its dashes in
        // front.
        Assert.Equal("--server", notice.Layout.VisualOrder.Select(run => run.Trim()).Last(run => run != ""));
    }

    [Fact]
    public void ALoginRestoreForgetsTheLeaguePrizesAndChangeMarksOfTheProfileItReplaces()
    {
        using var server = new ServedStandIn();
        using (var first = Player.Start(server.Setup with { Given = GiveHistory }))
        {
            first.Register(Name, Secret);
            first.ClosePopups();
        }

        // The first player closed without a transfer, so the account is free only after the full
        // day.
        server.Clock.Advance(TimeSpan.FromDays(1));
        using var second = Player.Start(server.Setup with
        {
            Given = () =>
            {
                // Leaves leagues 1 to 3 reached here but not yet paid. The account stands in
                // league 3 as well, so these debts would be paid on top of its 900 coins if the
                // login kept them.
                TestGame.Stands(0, 600);
                CoreManager.ChangeMarks.Add(GameNames.Sudoku);
            },
        });
        Assert.Equal([1, 2, 3], Leagues.Owed);
        second.LogIn(Name, Secret);
        // Checked before Continue is tapped: the login itself clears both, not the menu that opens
        // afterwards.
        Assert.Equal([], Leagues.Owed);
        Assert.Empty(CoreManager.ChangeMarks);
        second.Tap("Continue");
        // Gives a prize popup time to open. Coins still at 900 show that none was paid out unseen
        // either.
        second.Wait(5);
        Assert.Equal((900, false), (second.Coins, second.All<LevelupPopup>().Any(popup => popup.IsOpen)));
        Assert.Empty(CoreManager.ChangeMarks);
    }

    /// <summary>
    /// Three events replace or clear the profile here, one after another. The purchase belongs to
    /// the computer and not to the profile, so each of them has to leave it alone.
    /// </summary>
    [Theory, MemberData(nameof(ServedServer.Kinds), MemberType = typeof(ServedServer))]
    public void ABoughtAdRemovalAndTheLanguageOutliveATransferALoginAndAWipeOrder(string kind)
    {
        using var server = ServedServer.Of(kind);
        using var player = Player.Start(server.Setup with { Given = () => DataBase.Instance.LevelsSudoku = 5 });
        player.TapAll("Coins", "Buy RemoveAds", "Confirm");
        player.ClosePopups();
        player.Register(Name, Secret);
        player.ClosePopups();
        player.TapAll("Settings", "Transfer", "Transfer");
        player.Wait(3.5f);
        player.LogIn(Name, Secret);
        player.Tap("Continue");
        player.Wait(1);
        // Turns the answer to an upload into the order to wipe. It is set only now, after the
        // login, so that the win below is the first upload to meet it.
        server.Tamper = (request, reply) => request.Body.StartsWith("updatePlayer", StringComparison.Ordinal)
            ? "No-No-Failed to update player data!" : reply;
        player.WinAndGoHome();
        player.Restart();
        Assert.True(!PlayerService.Instance.LoggedIn && DataBase.Instance.NoAdsStatus && !AdsManager.AdsAllowed && player.Sees("Levels solved"));
    }

    /// <summary>
    /// A coin value that cannot be read must not pass for a balance of the player's, or the next
    /// upload would replace the 700 coins in the account.
    /// </summary>
    [Theory, MemberData(nameof(ServedServer.Kinds), MemberType = typeof(ServedServer))]
    public void ADamagedCoinValueIsNeverUploadedOverTheAccountAndComesBackFromIt(string kind)
    {
        using var server = ServedServer.Of(kind);
        using var player = Player.Start(server.Setup with { Given = () => (DataBase.Instance.Coins, DataBase.Instance.LevelsSudoku) = (700, 4) });
        var sent = DamageTheCoinsWhileLoginsFail(server, player);
        Assert.True(player.Sees("your coins") && !player.Sees("Collection"));
        player.ClosePopups();
        player.WinAndGoHome();
        // One login at the restart and one on the way back to the menu, and no updatePlayer
        // although a level was won: uploads stay off until the damaged value is recovered.
        Assert.Equal(["login", "login"], sent);

        // Lets the server's own replies through again, so the login that the menu starts can
        // succeed.
        server.Tamper = (_, reply) => reply;
        player.Open(HubSetup.MenuScene);
        player.Wait(1);
        Assert.True(player.Sees("Your progress is back from your account."));
        // Coins return to the account's 700, without the coin won meanwhile, since there was no
        // readable balance to add it to. Sudoku keeps the win, 4 + 1 = 5, because its own value
        // was never damaged.
        Assert.Equal([700, 7, .. new int[11], 5], player.Profile());
        player.Wait(1);
        // After the recovery uploads run again, and the level won in between reaches the account.
        Assert.Contains("\"sudoku\":5", server.Kept);
    }

    /// <summary>
    /// A transfer uploads the profile and then wipes the computer. With the coins unreadable, the
    /// upload would spoil the account and the wipe would remove the last good values here.
    /// </summary>
    [Theory, MemberData(nameof(ServedServer.Kinds), MemberType = typeof(ServedServer))]
    public void ATransferIsRefusedWhileADamagedValueIsSetAsideAndNothingIsWipedOrSent(string kind)
    {
        using var server = ServedServer.Of(kind);
        using var player = Player.Start(server.Setup with { Given = () => (DataBase.Instance.Coins, DataBase.Instance.LevelsSudoku) = (700, 4) });
        var sent = DamageTheCoinsWhileLoginsFail(server, player);
        player.ClosePopups();
        var profile = player.Profile();
        player.TapAll("Settings", "Transfer", "Transfer");
        Assert.True(player.Sees("Transfer Failed"));
        // As long as the successful transfers in the other tests are given, so that a wipe that
        // was merely late would be seen.
        player.Wait(3.5f);
        Assert.Equal(profile, player.Profile());
        Assert.True(PlayerService.Instance.LoggedIn && !CoreManager.Instance.WaitingPopup.IsOpen);
        Assert.All(sent, request => Assert.Equal("login", request));
        Assert.Contains("\"coins\":700", server.Kept);
    }

    /// <summary>Each value of the profile that the server keeps, by its stored key and its place in the profile.</summary>
    public static TheoryData<string, string, int> DamagedValues => new()
    {
        { "documented", "LevelsOneLine", 7 },
        { "stand-in", "Collection_Coins", 0 }, { "stand-in", "Collection_CurrentLeague", 1 }, { "stand-in", "LevelsBPHexagon", 2 },
        { "stand-in", "LevelsBPSquare", 3 }, { "stand-in", "LevelsBPTriangle", 4 }, { "stand-in", "LevelsStackPuzzle", 5 },
        { "stand-in", "LevelsZodoziRorude", 6 }, { "stand-in", "LevelsOneLine", 7 }, { "stand-in", "LevelsUnblockBall", 8 },
        { "stand-in", "LevelsMatchCross", 9 }, { "stand-in", "LevelsPipesConnect", 10 }, { "stand-in", "LevelsWordStacks", 11 },
        { "stand-in", "LevelsHexPipes", 12 }, { "stand-in", "LevelsSudoku", 13 },
    };

    /// <summary>
    /// Only the damaged place comes from the account and the rest stays as it is here. With
    /// LevelsSudoku damaged, place 13 goes from 32 back to 12, while the coins stay at 950 and the
    /// other levels at 21 to 31.
    /// </summary>
    [Theory, MemberData(nameof(DamagedValues))]
    public void ADamagedValueComesBackFromTheAccountWhileWhatWasWonHereSinceStays(string kind, string key, int place)
    {
        using var server = ServedServer.Of(kind);
        using var player = Registered(server, GiveHistory);

        // Coins and levels won here since the last upload, and then one damaged value.
        int[] since = [950, 4, 21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 31, 32];
        // Written straight into the store after the registration, so the account still has History
        // and the two sides differ at every place.
        Give(since);
        // The key is the stored one, which is not always the property's name: the coins are under
        // Collection_Coins, and LevelsMathCross is under LevelsMatchCross.
        StoredSettings.SetString("secure:" + key, "torn");
        player.Restart();
        player.WaitUntil(() => player.Sees("Your progress is back from your account."), seconds: 5, what: "the recovered profile");
        // Turns the array into the expected profile: the account's value at the damaged place,
        // this computer's at the others.
        since[place] = History[place];
        Assert.Equal(since, player.Profile());

        // Coins written back unchanged are no income or spending.
        Assert.DoesNotContain(player.Analytics, sent => sent.ToString().StartsWith("resource|", StringComparison.Ordinal) &&
            sent.ToString().Contains("|Gold|0|", StringComparison.Ordinal));
        player.Wait(1);
        // The merged profile goes back to the account, which had 12 and 7 for these two counters
        // until now.
        Assert.Contains($"\"sudoku\":{since[13]}", server.Kept);
        Assert.Contains($"\"stroke\":{since[7]}", server.Kept);
        // A counter that a recovery writes is not a level won, so it must leave no mark of a
        // change.
        Assert.Empty(CoreManager.ChangeMarks);
    }

    /// <summary>
    /// The account says where the player stands, not which prizes went out: a recovery takes its leagues, up to the Gold League, as
    /// paid, and keeps what was paid here above them. The player stands in the Ruby League here.
    /// </summary>
    [Theory, InlineData(1, "+1200"), InlineData(4, "+700")]
    public void ARecoveryTakesTheAccountsLeaguesAsPaidAndKeepsOwedThePrizesReachedHereAboveThem(int paidHere, string prize)
    {
        using var server = new ServedStandIn();
        using var player = Registered(server, GiveHistory);
        // With leagues paid up to 1, the recovery raises that to the account's 3 and leaves 4 and
        // 5 owed, together 1200 coins. With 4 already paid, which is above the account's 3, only
        // league 5 is owed, for 700.
        Leagues.Settle(paidHere, alone: true);
        DataBase.Instance.CurrentLeague = 5;
        StoredSettings.SetString("secure:LevelsSudoku", "torn");
        player.Restart();
        player.WaitUntil(() => player.Sees("Your progress is back from your account."), seconds: 5, what: "the recovered profile");
        player.Wait(4);
        Assert.Equal(("Ruby League", prize), (player.Find<LevelupPopup>().LevelTxt.Shown, player.Find<LevelupPopup>().CoinsCount.Shown));
        player.Tap("Claim");
        player.Wait(0.1f);
        // The slice drops the plus sign. The balance ends at 900 + 1200 = 2100 in the first case
        // and 900 + 700 = 1600 in the second.
        Assert.Equal((900 + Invariant.Int(prize[1..]), 5), (player.Coins, DataBase.Instance.CurrentLeague));
    }

    [Fact]
    public void ASettingsFileThatIsNotTheProgramsOwnIsSetAsideAndALoginBringsTheProgressBack()
    {
        using var server = new ServedStandIn();
        using var player = Player.Start(server.Setup with { Given = GiveHistory });
        player.Register(Name, Secret);
        player.ClosePopups();
        // The table is rebuilt without constraints first, since the row with a null key could not
        // be relied on to go in otherwise. It has to happen while the program is closed.
        player.Restart(whileClosed: () => SettingsFile.Run(player, SettingsFile.Loosened + "INSERT INTO settings VALUES (NULL, 'x');"));

        // The language went with the settings, so the notice is in both.
        string[] notice = ["Log in to your account again to bring your progress back.", "دوباره وارد حسابت شو تا پیشرفتت برگردد."];
        player.WaitUntil(() => notice.All(text => player.Sees(text)), seconds: 5, what: "the notice of the set-aside settings");
        player.Picture("hub-settings-set-aside", settleSeconds: 0.3f);
        // The whole file is set aside, not just the odd row, so even the readable values are back
        // to those of a new profile.
        Assert.Equal([50, .. new int[13]], player.Profile());

        // The notice stays until it is closed, and the first run's greeting comes over it.
        player.Wait(5);
        player.ClosePopups();

        // Needs no day's wait, although the login was lost with the settings and nothing was
        // transferred.
        player.LogIn(Name, Secret);
        player.Tap("Continue");
        player.Wait(1);
        Assert.Equal(History, player.Profile());
        player.Wait(5);
        player.ClosePopups();
        player.WinAndGoHome();
        player.Restart();
        var profile = player.Profile();
        // All but the coins are compared exactly: the account's values, with Sudoku at 12 + 1 =
        // 13. The coins are only required to be above 900.
        Assert.Equal([.. History[1..^1], History[^1] + 1], profile[1..]);
        Assert.True(profile[0] > History[0]);
        Assert.DoesNotContain(notice, text => player.Sees(text));
    }

    [Theory, InlineData("en", "Your progress is back from your account."), InlineData("fa", "پیشرفتت از حسابت برگشت.")]
    public void ADamagedProfileIsTakenBackByOneLoginAtATimeAndOnlyIntoTheMenu(string language, string recovered)
    {
        using var server = new ServedStandIn();
        using var player = Registered(server, GiveHistory, language);
        StoredSettings.SetString("secure:LevelsSudoku", "torn");
        // Created after the registration and just before the restart, so it counts only the logins
        // that the recovery makes.
        var logins = new FirstHeldBack(server, player, "login");
        player.Restart();
        player.Wait(1);
        // Comes back to the menu while the first login is still unanswered. This must not start a
        // second one, which the count of 1 below confirms.
        player.Open(HubSetup.MenuScene);
        player.Wait(1);
        player.ClosePopups();
        player.OpenGame(GameNames.Sudoku);
        // The reply arrives while a game is open. It has to be dropped there, because writing the
        // profile would change the counter under the running game, so Sudoku still reads 0.
        logins.Answer();
        Assert.Equal((1, 0), (logins.Count, DataBase.Instance.LevelsSudoku));
        Assert.False(player.Sees(recovered));

        player.Open(HubSetup.MenuScene);
        player.WaitUntil(() => player.Sees(recovered), seconds: 5, what: "the recovered profile");
        // Opening the menu again makes a second login, and this time its reply is used.
        Assert.Equal((2, 12), (logins.Count, DataBase.Instance.LevelsSudoku));
    }

    [Fact]
    public void TheAccountFormIsWorkedFromTheKeyboardAndKeepsNoPasswordOrErrorWhenOpenedAgain()
    {
        using var server = new ServedStandIn();
        using var player = Player.Start(server.Setup);
        var registers = new FirstHeldBack(server, player, "register");
        player.TapAll("Settings", "Save progress", "New account");
        // Typed without tapping a field first, so the form must open with the name field in focus.
        // The first Enter then moves on to the password, and the second sends the form.
        player.Type(Name);
        player.Strike(Key.Enter);
        player.Strike(Key.Enter);
        Assert.True(player.Sees("Please fill all data!"));
        player.Type(Secret);
        player.Back();
        player.Wait(0.5f);

        var form = CoreManager.Instance.RegisterPopup;
        player.Tap("New account");
        player.Wait(0.5f);
        Assert.False(player.Sees("Please fill all data!"));
        // Closing the form keeps the name, which saves typing it again, but drops the password and
        // the error.
        Assert.Equal((Name, ""), (form.UsernameInput.Text, form.PasswordInput.Text));
        player.Strike(Key.Control, Key.A);
        player.Strike(Key.Control, Key.C);
        player.Strike(Key.Enter);
        player.Type(Secret);
        player.Strike(Key.Control, Key.A);
        player.Strike(Key.Control, Key.C);
        // Both fields were selected and copied, the password last. The clipboard still has the
        // name, so copying from the password field does nothing.
        Assert.Equal(Name, player.Platform.Clipboard);

        // Enter again, while the first request is under way, sends nothing.
        player.Strike(Key.Enter);
        player.Wait(0.2f);
        Assert.True(player.Sees("Please wait"));
        player.Strike(Key.Enter);
        // The reply was held back until here, which kept the request under way while Enter was
        // struck the second time.
        registers.Answer();
        Assert.True(player.Sees("Registration completed!") && PlayerService.Instance.LoggedIn);
        Assert.Equal((1, "", ""), (registers.Count, form.UsernameInput.Text, form.PasswordInput.Text));
    }

    [Theory, InlineData("", Secret, "en"), InlineData(Name, "", "fa"), InlineData("", "", "en")]
    public void AnEmptyEntryNeverReachesTheServer(string name, string password, string language)
    {
        using var server = new ServedStandIn();
        using var player = Player.Start(server.Setup with { Language = language });
        // The second counter wraps the first, so both see each request. Neither reply is ever
        // released, because no request should arrive at all.
        var (registers, logins) = (new FirstHeldBack(server, player, "register"), new FirstHeldBack(server, player, "login"));
        var fillAll = language == "en" ? "Please fill all data!" : "لطفا اطلاعات را کامل وارد کنید!";
        player.Register(name, password);
        Assert.True(player.Sees(fillAll));
        player.Back();
        player.Tap("I have an account");
        player.Enter(name, password);
        Assert.True(player.Sees(fillAll));
        Assert.Equal((0, 0, false), (registers.Count, logins.Count, PlayerService.Instance.LoggedIn));
    }

    /// <summary>
    /// A refusal is understood only for the operation it belongs to. Wrong credentials are an
    /// answer to a login, but for a registration the same text counts as a connection error, and so
    /// does a taken name at a login.
    /// </summary>
    [Theory]
    [InlineData("register", "No-This username exists", "Username already taken!", "خطا: نام کاربری تکراری است!")]
    [InlineData("register", "No-Could not register this name", "Username already taken!", "خطا: نام کاربری تکراری است!")]
    [InlineData("register", "No-Invalid username or password", "Connection Error!", "خطا در اتصال به سرور!")]
    [InlineData("login", "No-Invalid username or password", "Username or password invalid!", "نام کاربری یا رمز اشتباه است!")]
    [InlineData("login", "No-This username exists", "Connection Error!", "خطا در اتصال به سرور!")]
    [InlineData("login", "No-Account is active on another device for 7 more hours", "Time Left: 7 Hours", "زمان باقیمانده: 7 ساعت")]
    public void EachRefusalIsToldInThePlayersLanguageAndChangesNothing(string operation, string reply, string english, string persian)
    {
        foreach (var language in new[] { "en", "fa" })
        {
            // A new server and player for each language, so that no state or message of the first
            // round can satisfy the second.
            using var server = new ServedStandIn();
            using var player = Player.Start(server.Setup with { Language = language, Given = GiveHistory });
            server.Tamper = (request, sent) => request.Body.StartsWith(operation + "=", StringComparison.Ordinal) ? reply : sent;
            player.TapAll("Settings", "Save progress", operation == "login" ? "I have an account" : "New account");
            player.Enter(Name, Secret);
            Assert.True(player.Sees(language == "en" ? english : persian), language);
            Assert.False(PlayerService.Instance.LoggedIn);
            // Compared with the whole of History, as a refused login or registration must not
            // touch a single value.
            Assert.Equal(History, player.Profile());
        }
    }

    /// <summary>
    /// Hours are cut down to the number that the message needs, dropping the minutes: "12 more
    /// hours, 5 minutes" becomes "Left: 12". A refusal without a number passes through whole.
    /// </summary>
    [Theory]
    [InlineData("Yes-", true, "")]
    [InlineData("No-Invalid", false, "Invalid")]
    [InlineData("No-Account is active on another device for 12 more hours, 5 minutes", false, "Left: 12")]
    [InlineData("No-Account is active on another device", false, "Account is active on another device")]
    [InlineData("No-Failed to update player data!", false, "Failed to update player data!")]
    public void RepliesAreSplitIntoVerdictAndData(string reply, bool success, string data)
    {
        string? failure = null;
        // The tuple is evaluated from left to right, so the call has filled read and failure
        // before they are compared. On success the failure callback must not run, which leaves
        // failure null.
        Assert.Equal(
            (success, data, success ? null : data), (PlayerService.IsSuccess(reply, out var read, text => failure = text), read, failure));
    }

    /// <summary>
    /// Numbers may come as text and unknown or null fields are ignored, but a profile without
    /// coins, cut off, negative or above a game's limit is refused whole. The limit itself passes:
    /// 850 for blocks_square is restored and 851 is not. Zero coins is a real balance, not a
    /// missing one.
    /// </summary>
    [Theory]
    [InlineData("""{"coins":"70","sudoku":"4","username":null}""", true)]
    [InlineData("{}", false), InlineData("null", false), InlineData("""{"coins":7""", false)]
    [InlineData("""{"coins":70,"math":-1}""", false), InlineData("""{"coins":70,"math":2147483647}""", false)]
    [InlineData("""{"coins":70,"math":100,"ropes":50}""", true)]
    [InlineData("""{"coins":70,"blocks_square":850}""", true), InlineData("""{"coins":70,"blocks_square":851}""", false)]
    [InlineData("""{"coins":0}""", true, 0)]
    public void OnlyASoundProfileIsRestored(string json, bool restored, int coins = 70)
    {
        using var server = new ServedStandIn();
        using var player = Player.Start(server.Setup);
        var reply = "Yes-" + AESEncryption.Encrypt(json);
        server.Tamper = (_, _) => reply;
        player.LogIn(Name, Secret);
        // A refused profile leaves the 50 coins of a new player and no login, and is shown as a
        // connection error.
        Assert.Equal(
            (restored, restored ? coins : 50, !restored),
            (PlayerService.Instance.LoggedIn, player.Coins, player.Sees("Connection Error!")));
    }

    [Fact]
    public void ARestoreFarFromTheBalanceIsReportedAsTheIncomeItIs()
    {
        using var server = new ServedStandIn();
        // From −50 to 2147483647 is a step of 2147483697, more than an int holds. Plain int
        // arithmetic would wrap it to −2147483599, a spending, so the report has to stop at the
        // largest int and stay a source.
        using var player = Player.Start(server.Setup with { Given = () => DataBase.Instance.Coins = -50 });
        var reply = "Yes-" + AESEncryption.Encrypt($$"""{"coins":{{int.MaxValue}}}""");
        server.Tamper = (_, _) => reply;
        player.LogIn(Name, Secret);
        Assert.Equal(int.MaxValue, player.Coins);
        Assert.Contains("resource|Source|Gold|2147483647|Restore|default", player.Analytics.Select(sent => sent.ToString()));
    }

    [Fact]
    public void TheCipherAgreesWithOpenSsl()
    {
        // Made by the command in docs/server.md, under the pass phrase of the settings file.
        const string Plain = """{"username":"\u0633\u0627\u0631\u0627"}""";
        const string Sealed = "f41zL/29cJdWv2fGm0AdzDsehRZNPUwYG8lXt/NyJkDMbt9qrOb38CO5v1ep78/i";
        var shipped = BuildSettings.Parse(File.ReadAllText(Path.Combine(Repository.Root, "src/Desktop/mirvanta.settings.jsonc")));
        // Checks one direction under each settings object: sealing with the shipped ones and
        // opening with the empty ones. Both hold only if the pass phrase used without a setting
        // equals the shipped one.
        Assert.Equal((Sealed, Plain), (new PayloadCipher(shipped).Encrypt(Plain), new PayloadCipher(BuildSettings.Empty).Decrypt(Sealed)));
        // Shows that the setting is really read; otherwise the first assertion would pass with any
        // pass phrase.
        Assert.NotEqual(Sealed, new PayloadCipher(shipped.With(PayloadCipher.PassPhraseSetting, "another")).Encrypt(Plain));
    }

    /// <summary>
    /// The length of a code grows with the id, from three characters for 1234 to four for 56789, so
    /// nothing may count on a fixed length.
    /// </summary>
    [Theory, InlineData(0, "BWT"), InlineData(111, "BZ3"), InlineData(999, "KJW"), InlineData(1000, "TFX"), InlineData(1234, "TMT")]
    [InlineData(56789, "GTEW")]
    public void ReferralCodesGoBothWays(long id, string code) =>
        Assert.Equal((code, id), (IntEncoder.GameEncode(id), IntEncoder.GameDecode(code)));

    [Fact]
    public void ReferralsAreCheckedFirstAndThenSentSealed()
    {
        using var server = new ServedStandIn();
        using var player = Player.Start(server.Setup);
        var (service, cipher, seen) = (PlayerService.Instance, new PayloadCipher(BuildSettings.Empty), new List<string?>());
        server.Tamper = (request, _) =>
        {
            var form = HttpUtility.ParseQueryString(request.Body);
            // Notes the name of the request's first field and its opened content. An empty value
            // is sent as it is, so there is nothing to decrypt.
            seen.Add($"{form.Keys[0]} {(form[0] == "" ? "" : cipher.Decrypt(form[0]!))}");
            return "Yes-" + cipher.Encrypt("""{"id":0,"notClaimed":2}""");
        };
        // The order matters, since the player's own id becomes known only with the third step's
        // reply. The claim in the first step fails for want of it, and the same claim succeeds in
        // the last.
        foreach (var step in new Action[]
        {
            () => service.ClaimMyReferrals(null, seen.Add),
            () => service.ValidateReferralCode("O", null, seen.Add),
            () => service.GetMyReferral(referral => seen.Add(referral.ReferralCode), seen.Add),
            () => service.GetMyReferral(null, seen.Add),
            () => service.ValidateReferralCode("BWY", null, seen.Add),
            () => service.ClaimMyReferrals(() => seen.Add("claimed"), seen.Add),
        })
        {
            step();
            // The reply is handled in the frames, so they must run before the next step relies on
            // it.
            player.Frames(2);
        }

        // The first two entries have no request before them: those calls were refused on the spot.
        // The first getMyReferral has no id to send and the second sends 0, a valid id. BWY
        // decodes to 5, which is sent with the player's own id as 5-0.
        Assert.Equal(
            [
                "Referral Id not exists", "Provided code is invalid", "getMyReferral ", "BWT", "getMyReferral[id] 0",
                "validateReferralCode 5-0", "claimMyReferrals 0", "claimed",
            ],
            seen);
    }

    /// <summary>
    /// Registers, damages the stored coins and starts again, with the server refusing every login, so that the damaged value stays
    /// set aside. Returns the name of each request that the server gets from then on.
    /// </summary>
    private static List<string> DamageTheCoinsWhileLoginsFail(ServedServer server, Player player)
    {
        player.Register(Name, Secret);
        player.ClosePopups();
        // Written after the registration, so the account already has the right balance and only
        // this computer's copy is unreadable.
        StoredSettings.SetString("secure:Collection_Coins", "torn");
        var sent = new List<string>();
        server.Tamper = (request, reply) =>
        {
            // The server may call this from a thread other than the test's, so the list is
            // guarded.
            lock (sent)
            {
                // The body starts with the operation's name before an equals sign, as in
                // "login=…", and requests without a body are left out.
                if (request.Body != "")
                    sent.Add(request.Body.Split('=')[0]);
            }

            return request.Body.StartsWith("login", StringComparison.Ordinal) ? "No-Invalid" : reply;
        };
        player.Restart();
        player.Wait(0.1f);
        return sent;
    }

    /// <summary>A player whose account was made with the profile that <paramref name="given"/> writes.</summary>
    private static Player Registered(ServedServer server, Action given, string language = "en")
    {
        // The profile is written before the first scene, so the registration uploads it and the
        // account begins with the same values as the computer.
        var player = Player.Start(server.Setup with { Language = language, Given = given });
        player.Register(Name, Secret);
        player.ClosePopups();
        return player;
    }

    private static void GiveHistory() => Give(History);

    /// <summary>Writes a profile given in the order of <see cref="ServiceSteps.Profile"/>.</summary>
    private static void Give(int[] profile)
    {
        var store = DataBase.Instance;
        (store.Coins, store.CurrentLeague, store.LevelsBPHexagon, store.LevelsBPSquare, store.LevelsBPTriangle) =
            (profile[0], profile[1], profile[2], profile[3], profile[4]);
        (store.LevelsStackPuzzle, store.LevelsZodoziRorude, store.LevelsOneLine, store.LevelsUnblockBall) =
            (profile[5], profile[6], profile[7], profile[8]);
        (store.LevelsMathCross, store.LevelsPipesConnect, store.LevelsWordStacks, store.LevelsHexPipes, store.LevelsSudoku) =
            (profile[9], profile[10], profile[11], profile[12], profile[13]);
    }

    /// <summary>
    /// Counts the requests of one operation, and answers the first of them only once <see cref="Answer"/> is called: a player's
    /// steps go on while it is under way, as the frames wait for it only briefly.
    /// </summary>
    private sealed class FirstHeldBack
    {
        private readonly ManualResetEventSlim _answer = new();
        private readonly Player _player;
        private readonly TimeSpan _patience;
        private int _count;

        /// <summary>
        /// Wraps whatever Tamper is set at this moment. A test that assigns Tamper afterwards would
        /// lose both the count and the delay.
        /// </summary>
        public FirstHeldBack(ServedServer server, Player player, string operation)
        {
            (_player, _patience, player.NetworkPatience) = (player, player.NetworkPatience, TimeSpan.FromSeconds(0.2));
            var before = server.Tamper;
            server.Tamper = (request, reply) =>
            {
                // The operation is compared first, so other requests are neither counted nor
                // delayed. The ten seconds keep the server from being blocked for good when a test
                // ends without calling Answer.
                if (request.Body.StartsWith(operation + "=", StringComparison.Ordinal) && Interlocked.Increment(ref _count) == 1)
                    _answer.Wait(TimeSpan.FromSeconds(10));
                return before(request, reply);
            };
        }

        /// <summary>
        /// The count is raised on the server's side and read by the test, hence the volatile read.
        /// </summary>
        public int Count => Volatile.Read(ref _count);

        /// <summary>
        /// Releases the reply and returns once the app has dealt with it: the transfers must finish
        /// first, and the half second of frames after that lets the program act on what arrived.
        /// </summary>
        public void Answer()
        {
            _answer.Set();
            _player.NetworkPatience = _patience;
            Assert.True(SpinWait.SpinUntil(() => Web.Pending.All(request => request.Transfer.IsCompleted), TimeSpan.FromSeconds(5)));
            _player.Wait(0.5f);
        }
    }

    /// <summary>A game with progress of its own, which notes each counter that it is told to agree with.</summary>
    private sealed class FileGame(GameNames game) : GameModule
    {
        /// <summary>
        /// The number of entries shows how often the game was told, and each entry what the store
        /// held at that moment, so a call made before the profile was written would show the old
        /// counter.
        /// </summary>
        public List<int> Restored { get; } = [];

        public override GameNames Game => game;

        public override IEnumerable<(string Name, Func<Node> Build)> Scenes => [];

        /// <summary>
        /// Adds up the columns because a game may have more than one. Sudoku at level 13 gives a
        /// single 13.
        /// </summary>
        public override void RestoreProgress() => Restored.Add(GameCatalog.Of(game).Columns.Sum(column => column.Read(DataBase.Instance)));
    }
}
