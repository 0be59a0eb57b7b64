/*
 * Checks how the screen and popup managers share the back key and keep the way back. Start builds
 * a scene with four screens, a pause panel and two popups, and the words flag swaps in the WS
 * variants, which must behave alike. Tests move by Manager or by the player's back key and compare
 * Trail, positions or popup answers.
 */
namespace Mirvanta.Kits.Screens.Tests;

public sealed class NavigationTests
{
    private static ScreenManager Manager => ScreenManager.Instance;

    /// <summary>
    /// The screens to go back to, oldest first, and then the current one.
    /// </summary>
    private static string Trail => string.Join(' ', Manager.backStack.Append(Manager.CurrentScreenId));

    [Theory, InlineData(false), InlineData(true)]
    public void TheBackStackRetracesTheWay(bool words)
    {
        using var player = Start(words);
        // Showing the current screen again adds no step, and an unknown id leaves the trail as it
        // was.
        Array.ForEach(["packs", "levels", "levels", "nowhere", "game"], Manager.Show);
        Assert.Equal("main packs levels game", Trail);
        Manager.BackTo("packs");
        Assert.Equal("main packs", Trail);
        player.Back();
        // Already on the first screen with an empty stack, so this call only logs and stays there.
        Manager.Back();
        Assert.True(Trail == "main" && player.HasLogged("no screen on the back stack"));
        Manager.Show("game");
        // The levels screen is not on the way back from game, so this goes right back to the first
        // screen.
        Manager.BackTo("levels");
        Assert.Equal("main", Trail);
        player.Back();
        Assert.Equal(HubSetup.MenuScene, Scenes.Active);
    }

    [Fact]
    public void ASwipeComesFromItsSideAndAnInterruptedOneEndsRight()
    {
        using var player = Start();
        var (main, packs) = (Manager.GetScreenById("main")!, Manager.GetScreenById("packs")!);
        Manager.Show("packs");
        player.Frames(2);
        Assert.True(packs.Position.X > 0 && main.Position.X < 0 && !main.Touchable);
        // Called while the first swipe still runs: main has to turn round from where it is and
        // still end exactly at 0.
        Manager.Back();
        player.Frames(2);
        Assert.True(main.Position.X < 0);
        player.Wait(1);
        Assert.Equal((0, 1, true, 0), (main.Position.X, main.Alpha, main.Touchable, packs.Alpha));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void TheBackKeyGoesToTheNewestPopupFirstAndAnswersItsOpenerOnce(bool words)
    {
        using var player = Start(words);
        var (popups, answers) = (PopupManager.Instance, new List<bool>());
        Manager.Show("game");
        popups.Show("locked");
        // The second Show finds the popup already open; its opener must still get one answer in
        // all.
        for (var i = 0; i < 2; i++)
            popups.Show("plain", null, (cancelled, _) => answers.Add(cancelled));
        // The first press cancels the plain popup. The other two reach the locked one, which stays
        // open and keeps them from opening the pause panel.
        for (var i = 0; i < 3; i++)
            player.Back();
        Assert.Equal([true], answers);
        Assert.Equal([popups.GetPopupById("locked")!], popups.activePopups);
        Assert.False(Manager.PausePanel!.Active);

        // This button comes from the PausePanel that SimplePopup uses as its dialog; only with the
        // locked popup gone does back reach the pause panel.
        player.Tap("Resume");
        player.Frames();
        player.Back();
        Assert.Equal(("main game", true), (Trail, Manager.PausePanel.IsOpen));
    }

    private static Player Start(bool words = false) => Player.Showing(() =>
    {
        var pause = new Modal();
        Screen[] screens = [new("main"), new("packs"), new("levels"), new("game")];
        return new GameScreen(Palette.Sky, "", GameScreen.Leading.Home).With(
            words ? new ScreenManagerWS(screens) { PausePanel = pause } : new ScreenManager(screens) { PausePanel = pause },
            pause,
            new PopupManager(
                new PopupInfo("plain", words ? new WordPopup() : new SimplePopup()),
                new PopupInfo("locked", new SimplePopup { canAndroidBackClosePopup = false })));
    });

    private sealed class SimplePopup : Popup
    {
        protected override Modal CreateDialog() => new PausePanel(null, () => { });
    }

    private sealed class WordPopup : PopupWS
    {
        protected override Modal CreateDialog() => new();
    }
}
