/*
 * Checks the questions and notices that the hub puts before a player: the star rating, the
 * feedback form, the way out, the settings and a picture of each service's popup. The tests start
 * from one of two helpers at the end, which store how many levels are solved and so decide whether
 * a rating is due. From there they tap through popups in the order a player would meet them, each
 * step relying on the popup that the one before left open. Results are read from the screen, the
 * saved data, the platform's opened pages and clipboard, and the server's feedback file.
 */
using System.Runtime.InteropServices;

namespace Mirvanta.Hub.Tests;

public sealed class PromptTests
{
    /// <summary>
    /// Bazaar builds open the Bazaar address, and the Myket and Google rows both open Myket's. A
    /// Bazaar build without its own address does not fall back to Myket's: it opens nothing and
    /// says so.
    /// </summary>
    [Theory]
    [InlineData("Bazaar", "https://example.org/b", "/b"), InlineData("Myket", "https://example.org/b", "/m")]
    [InlineData("Google", "", "/m"), InlineData("Bazaar", "", null)]
    public void FourStarsLeadToTheBuildsStore(string market, string bazaar, string? opened)
    {
        var links = BuildSettings.Empty.With(ProductLinks.BazaarReview, bazaar).With(ProductLinks.MyketReview, "https://example.org/m");
        using var player = Start(0, links.With("Market", market));
        // Submitting with no star chosen must not count as a rating.
        player.TapAll("Settings", "Rate us", "Submit");
        Assert.False(DataBase.Instance.IsRated);
        // Dragging across the row sets the rating to the star where the drag ends, here four.
        player.Drag(player.Find<Node>(star => star.Name == "Star1"), player.Find<Node>(star => star.Name == "Star4"));
        player.Tap("Submit");
        player.Wait(0.5f);
        // SingleOrDefault throws on a second page, so this also proves that at most one was
        // opened.
        Assert.Equal((opened, opened == null), (player.Platform.Opened.SingleOrDefault()?.AbsolutePath, player.Sees("has no address")));
        // The rating counts even where there was no address to open, so the player is not asked
        // again.
        Assert.True(DataBase.Instance.IsRated);
    }

    /// <summary>The first message does not get through, and the player is told so; the second does.</summary>
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void ThreeStarsOnTheWayOutLeadToFeedbackAndTheNextBackQuits(string language)
    {
        using var server = new ServedStandIn();
        var refused = true;
        // Only the reply is swapped, and only for feedback. The server has handled the request by
        // the time Tamper runs, so the first message may be in its file too; the check on the file
        // therefore looks for the text and not for a count.
        server.Tamper = (request, reply) => refused && request.Body.StartsWith("feedback=", StringComparison.Ordinal) ? "No-" : reply;
        using var player = Start(3, server.Setup.Settings, language);
        player.Back();
        player.TapAll("Star3", "Submit");
        player.Fill("Message", "خیلی سخت است");
        // Enter adds a line break to the message and does not send it. The break shows up as an
        // escaped \n in the JSON checked below.
        player.Strike(Key.Enter);
        player.Type("مرحله ۳");
        player.Tap("Send");
        player.Wait(0.5f);
        var notSent = Told("لطفا وصل بودن اینترنت را بررسی کنید", "Please check your Internet");
        refused = false;
        player.Tap("Send");
        player.Wait(0.5f);
        var kept = File.ReadAllText(Path.Combine(server.Folder, LocalServer.FeedbackFile));
        Assert.Contains("\"username\":\"\",\"feedback\":\"خیلی سخت است\\nمرحله ۳\"", kept);
        Assert.Contains($"\"deviceModelAndName\":\"{RuntimeInformation.RuntimeIdentifier}-{Environment.MachineName}\"", kept);
        // Both toasts are read through Told, so their being different proves that the second send
        // replaced the first notice.
        Assert.NotEqual(notSent, Told("پیام شما با موفقیت ارسال شد!", "Your message is sent!"));
        Assert.False(player.App.QuitRequested);
        Assert.Equal("", CoreManager.Instance.RatingPopup.FeedbackPopup.InputFeedback.Text);
        // The rating is given by now, so this Back quits at once and does not ask again.
        player.Back();
        Assert.True(player.App.QuitRequested);

        // Checks that the toast has the wording for the player's language and is on screen, then
        // returns it so that two notices can be compared.
        string Told(string persian, string english)
        {
            var told = CoreManager.Instance.ToastTxt.Shown;
            Assert.Equal(language == "fa" ? persian : english, told);
            Assert.True(player.Sees(told));
            return told;
        }
    }

    /// <summary>A player who has never rated is asked at the first level that the configuration names, the third.</summary>
    [Fact]
    public void ANewPlayerIsAskedForARatingAtTheThirdLevel()
    {
        // Two levels are solved, so this win is the third.
        using var player = StartOneWinShortOfTheRatingQuestion();
        player.Tap("Win");
        player.Wait(1.5f);
        Assert.True(CoreManager.Instance.RatingPopup.IsOpen);
    }

    /// <summary>A win on a full disk tells of the disk first; the rating question comes once that notice is closed, never over it.</summary>
    [Fact]
    public void TheRatingWaitsForTheStorageNoticeOfTheWinThatAsksForIt()
    {
        using var player = StartOneWinShortOfTheRatingQuestion();
        player.DiskRefuses = DiskRefusal.NoSpace;
        player.Tap("Win");
        player.WaitUntil(() => player.Sees("The disk is full."), seconds: 5, what: "the notice");
        // This is as long as the test above gives the question to appear, so finding it closed
        // here means that it is held back and not merely late.
        player.Wait(1.5f);
        Assert.False(CoreManager.Instance.RatingPopup.IsOpen);
        player.Tap("OK");
        player.Wait(1);
        Assert.True(CoreManager.Instance.RatingPopup.IsOpen);
    }

    [Fact]
    public void ClosingTheRatingQuitsOnlyWhenItWasOpenedOnTheWayOut()
    {
        using var player = Start(3);
        // With three levels solved and no rating given, Back opens the rating instead of the plain
        // question about quitting. Close then lets the player out.
        player.Back();
        player.Tap("Close");
        Assert.True(player.App.QuitRequested);
        player.Restart();
        player.Back();
        // Five stars end the way out without quitting. The popup opened next from the settings is
        // the same one, so it must have forgotten that it was once opened by Back.
        player.TapAll("Star5", "Submit", "Settings", "Rate us", "Close");
        Assert.False(player.App.QuitRequested);
    }

    [Fact]
    public void TheSettingsSwitchSoundAndCopyTheIdThatTheyShow()
    {
        using var player = Start(0);
        // Music is switched once and ends muted; Sound is switched twice and ends audible, which
        // shows that the two are independent and go both ways.
        player.TapAll("Settings", "Music", "Sound", "Sound", "Copy");
        player.Wait(0.5f);
        Assert.Equal((true, false, Device.Id), (player.App.Mixer.MusicMuted, player.App.Mixer.EffectsMuted, player.Platform.Clipboard));
        Assert.True(player.Sees("Player ID copied!") && player.Sees(Device.Id) && player.Sees("Version 1."));
    }

    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void EveryServiceIsInTheGallery(string language)
    {
        using var player = Player.Start(TestGame.Setup with
        {
            Language = language,
            DeviceId = "5eed0000000000000000000000000001",
            Given = () => (DataBase.Instance.FirstEntrance, DataBase.Instance.LastDailyRewardDate, DataBase.Instance.LastDailyRewardDay) =
                (false, null, 2),
        });
        // The pictures form one chain. A leading "Close" or "OK" in a call dismisses what the call
        // before left open, so moving or removing one breaks those after it. Controls answer to
        // their English names in both languages.
        var core = CoreManager.Instance;
        player.Picture("hub-daily", 3.2f);
        player.Back();
        Shoot("shop", "Coins");
        Shoot("checkout", "Buy Coins4");
        // Coins4 also removes the ads, so closing the thanks with "Great!" leaves the notice about
        // the ads to be pictured.
        Shoot("ads-removed", "Confirm", "Great!");
        Shoot("gift-code-refused", "OK", "Free coins", "Check");
        Shoot("invite", "Invite Friends");
        Shoot("follow", "Close", "Follow us");
        Shoot("comment", "Close", "Leave a comment");
        Shoot("post", "Close", "Post about us");
        player.ClosePopups();
        Shoot("settings", "Settings");
        Shoot("rating", "Rate us", "Star3");
        Shoot("feedback", "Submit");
        Shoot("account", "Close", "Save progress");
        Shoot("login", "I have an account", "Log in");
        Shoot("register", "Close", "New account");
        player.Enter("سارا محمدی", "secret");
        player.Picture("hub-settings-logged-in", 3);
        Shoot("transfer-logged-in", "Transfer");
        player.ClosePopups();
        // The popups below are opened directly and not by playing up to them, so the remaining
        // time is filled in by hand.
        core.LoginPopup.TimeLeft.Text = new Phrase("زمان باقیمانده: 12 ساعت", "Time Left: 12 Hours");
        foreach (var (name, popup) in new (string, Modal)[]
        {
            ("video-offer", core.StorePopup.AskForVideo), ("rating-alt", core.RatingAltPopup), ("offline", core.InternetPopup),
            ("restored", core.LoginPopup.RestoreSuccess), ("account-in-use", core.LoginPopup.RestoreFailed),
        })
        {
            popup.Open();
            Shoot(name);
            // Switching the popup off takes it away without a closing step, so it is not in the
            // next picture.
            popup.Active = false;
        }

        void Shoot(string name, params string[] taps)
        {
            player.TapAll(taps);
            player.Picture("hub-" + name);

            // A text that is missing in one language leaves its label blank.
            Assert.DoesNotContain(player.Visible.OfType<Label>(), label => label.Shown.Trim() == "");
        }
    }

    /// <summary>A new player on the game's board with two levels behind them, so that the next win is the third.</summary>
    private static Player StartOneWinShortOfTheRatingQuestion() => Player.Start(TestGame.Setup with
    {
        Interruptions = true,
        Scene = TestGame.PlayScene,
        Given = () => (DataBase.Instance.FirstLunch, DataBase.Instance.LevelsSudoku) = (false, 2),
    });

    /// <summary>
    /// Starts an unrated player with the given number of solved levels; the caller disposes it.
    /// Three levels make Back ask for a rating, while tests that go through the settings can start
    /// from 0. Without settings the build has no store addresses.
    /// </summary>
    private static Player Start(int completed, BuildSettings? settings = null, string language = "en") => Player.Start(TestGame.Setup with
    {
        Language = language,
        Settings = settings ?? BuildSettings.Empty,
        Given = () => (DataBase.Instance.IsRated, DataBase.Instance.LevelsSudoku) = (false, completed),
    });
}
