/*
 * Walks the hub's menu, popups, ads and shared panels and takes a named picture at each stop, in
 * each language that Gallery.Languages lists. Two tests assert on what is shown instead: one
 * samples screen pixels to check which way the skip icon points, the other reads popup texts to
 * check their language. Each test starts its own Player first, as the steps go through singletons
 * such as CoreManager.Instance and DataBase.Instance, and disposes it at the end. Within a test
 * the steps depend on each other, since a tap needs the button that the step before brought up.
 */
namespace Mirvanta.Hub.Tests;

public sealed class GalleryTests
{
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void MenuAndPopups(string language)
    {
        using var player = Player.Start(TestGame.Setup with
        {
            Language = language,
            Interruptions = true,
            Given = () =>
            {
                // The seven level counters add up to 123. The walk below counts on a league prize
                // being offered at the start, because it taps "Claim" before anything else.
                var store = DataBase.Instance;
                (store.Coins, store.LevelsBPSquare, store.LevelsMathCross, store.LevelsWordStacks, store.LevelsOneLine) =
                    (1240, 42, 31, 18, 12);
                (store.LevelsUnblockBall, store.LevelsHexPipes, store.LevelsSudoku) = (9, 7, 4);
            },
        });
        var core = CoreManager.Instance;
        player.Picture("hub-menu", 2);
        player.Picture("hub-league-prize", 1.2f);
        player.Tap("Claim");
        player.Picture("hub-coins-granted");
        player.Tap("Great!");
        player.Picture("hub-greeting");
        player.Tap("Let's play!");
        player.Picture("hub-menu-after-prize");
        // Each popup is closed again before the next one opens, so that no picture shows two of
        // them.
        foreach (var (name, popup) in new (string, Modal)[]
        {
            ("language", core.LanguagePopup), ("exit", core.ExitPopup), ("waiting", core.WaitingPopup), ("gifts", core.GiftPopup),
            ("transfer", core.SettingsPopup.TransferPop),
        })
        {
            popup.Open();
            player.Picture("hub-" + name);
            popup.Active = false;
        }

        core.ShowRewarded();
        player.Picture("hub-ad-video", 2);
        player.Back();
        AdsNative.Instance.ShowNativeInterstital();
        player.Picture("hub-ad-native", 1.5f);
        player.Back();
        // Cleared before the menu scene is opened again, because the last picture is of the
        // loading stage.
        core.LoadingFinished = false;
        player.Open(HubSetup.MenuScene);
        player.Picture("hub-loading", 1.5f);
    }

    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void PanelsThatGamesShare(string language)
    {
        using var player = Player.Start(TestGame.Setup with { Language = language, Scene = TestGame.PlayScene });
        var store = DataBase.Instance;
        // If the Sudoku flag were already set here, the check after the tutorial's two "Next" taps
        // would prove nothing.
        Assert.DoesNotContain(true, new[]
        {
            store.TutorialBlockPuzzle, store.TutorialOneLine, store.TutorialUnblockBall, store.TutorialStackPuzzle, store.TutorialHexPipes,
            store.TutorialSudoku, store.TutorialPipeConnect,
        });
        player.Tap("Pause");
        player.Picture("shared-pause");
        player.Tap("How to play");
        player.Picture("shared-tutorial");
        player.Tap("Next");
        player.Tap("Next");
        Assert.True(DataBase.Instance.TutorialSudoku);
        player.Tap("Lose");
        player.Picture("shared-lose");
        player.Tap("Try again");
        player.Tap("Win");
        player.Picture("shared-win");
        player.Tap("Next level");
        HubRules.ReportBrokenLevel("1");
        player.Picture("shared-toast");
    }

    [Fact]
    public void TheSkipIconPointsTheWayTheLanguageReads()
    {
        // Each call starts and disposes a player of its own, so the two languages never run side
        // by side.
        var (english, persian) = (SkipIconInk("en"), SkipIconInk("fa"));
        // Reversing each row flips the icon left to right and keeps the rows in order: of 16
        // columns, 0 changes places with 15.
        var mirrored = english.Select(row => row.Reverse().ToArray()).ToArray();
        // The Persian icon must be over four times closer to the mirrored English one than to the
        // plain one: at a plain difference of 40, the mirrored one must stay below 10. The strict
        // comparison also fails two identical icons, as nothing is less than 0.
        Assert.True(Difference(persian, mirrored) * 4 < Difference(persian, english),
            $"the Persian icon differs from the English one mirrored by {Difference(persian, mirrored)}, and from it as it is by {Difference(persian, english)}");

        // Adds up the absolute differences cell by cell. With 256 cells of brightness 0 to 1, the
        // result lies between 0 and 256.
        static float Difference(float[][] one, float[][] other) =>
            one.Zip(other).Sum(rows => rows.First.Zip(rows.Second).Sum(pair => Math.Abs(pair.First - pair.Second)));
    }

    /// <summary>The brightness of the skip button's icon, read from the screen's pixels on a grid over the icon's square.</summary>
    private static float[][] SkipIconInk(string language)
    {
        const int Grid = 16;
        using var player = Player.Start(TestGame.Setup with { Language = language, Scene = TestGame.PlayScene });
        player.Wait(1);
        var (stage, icon) = (player.App.Stage, player.Find<IconView>(view => view.Icon == Icons.Skip));
        using var shot = SkiaSharp.SKBitmap.Decode(stage.Capture());
        var box = icon.WorldBounds;
        // Rows are the outer arrays and columns the inner ones, which the mirroring in the test
        // relies on.
        return [.. Enumerable.Range(0, Grid).Select(row => Enumerable.Range(0, Grid).Select(column =>
        {
            // The added half samples the centre of each cell, from 1/32 to 31/32 of the width, so
            // columns 0 and 15 lie equally far from the icon's middle and a mirrored icon gives
            // mirrored samples.
            var point = new Vector2(box.X + (column + 0.5f) * box.Width / Grid, box.Y + (row + 0.5f) * box.Height / Grid);
            // World coordinates start at the window's centre, pixels at its corner. In a window
            // 800 pixels wide at 2 pixels per unit, x = -100 becomes -200 + 400 = 200.
            var pixel = point * stage.PixelsPerUnit + stage.WindowSize.ToVector() / 2;
            var color = shot.GetPixel((int)pixel.X, (int)pixel.Y);
            // 765 is three channels of 255, so white gives 1 and black 0.
            return (color.Red + color.Green + color.Blue) / 765f;
        }).ToArray())];
    }

    /// <summary>A popup's title, every button and every field hint are there to read in the player's language.</summary>
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void PopupsSpeakThePlayersLanguage(string language)
    {
        using var player = Player.Start(TestGame.Setup with { Language = language });
        var core = CoreManager.Instance;
        // Functions rather than popups, so that each one opens only when its turn comes and in its
        // own way: the level-up popup needs a league and a prize to show.
        foreach (var open in new Func<Modal>[]
        {
            () => { core.LevelupPopup.Show(1, 80); return core.LevelupPopup; },
            () => { DailyRewardManager.Instance.DailyRewardPopup.Open(); return DailyRewardManager.Instance.DailyRewardPopup; },
            () => { core.GiftPopup.Open(); return core.GiftPopup; },
            () => { core.RegisterPopup.Open(); return core.RegisterPopup; },
            () => { core.LoginPopup.Open(); return core.LoginPopup; },
            () => { core.RatingPopup.FeedbackPopup.Open(); return core.RatingPopup.FeedbackPopup; },
        })
        {
            var popup = open();
            player.Wait(0.5f);
            // A day tile's labels are joined into one text, so a label holding just a number
            // passes beside one with words. One letter of the right script is enough for a text,
            // while an empty text fails.
            string[] texts =
            [
                popup.Title.Shown,
                .. popup.Tree.OfType<TextButton>().Where(button => button.IsRunning).Select(button => button.Caption.Shown),
                .. popup.Tree.OfType<TextField>().Where(field => field.IsRunning).Select(field => field.Placeholder.ToString()),
                .. popup.Tree.OfType<DayTile>().Select(tile => string.Concat(tile.Tree.OfType<Label>().Select(label => label.Shown))),
            ];

            // Letters, not digits: a Persian number alone is no text.
            Assert.All(texts, text => Assert.True(text.Any(letter =>
                char.IsLetter(letter) && (language == "fa" ? TextLayout.IsRightToLeft(letter.ToString()) : char.IsAscii(letter))), text));
            popup.Active = false;
        }
    }

    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void Controls(string language)
    {
        // One screen puts the controls in their different states: levels 1 to 7 are done, 8 is
        // open and 9 to 40 are locked, while the last argument changes from null to 2 at level 6,
        // so done levels appear with both. The text field mixes Persian, digits and Latin letters
        // to show both reading directions in one line.
        using var player =
            Player.Showing(() => new GameScreen(Palette.Sky, CommonTexts.Levels, GameScreen.Leading.Back).Set(screen => screen.Body.With(
            new Column(14).Fill().With(
                new GroupButton(CommonTexts.Level.Format(1), new Picture(TileArt.Pipes).Sized(70), 12, 20, Palette.Sky, null),
                new GroupButton(
                    CommonTexts.Level.Format(2), new Node(), 0, 20, Palette.Sky, null, new Phrase("30 ستاره لازم است", "Needs 30 stars")),
                new Row(14).With(new TextField { Text = "سارا 12 abc" }.Sized(270, 56), new ChoiceField("5×5", "6×6")),
                new ProgressBar(Palette.Violet) { Interactable = true, Value = 0.3f }.Sized(300, 32),
                new LevelGrid(Enumerable.Range(1, 40).Select(level => new LevelButton(
                    level, level < 8
                        ? LevelState.Done
                        : level == 8 ? LevelState.Open : LevelState.Locked, Palette.Sky, null, level > 5 ? 2 : null)))
                    .FillWidth().Grow()))), language);
        player.Picture("shared-controls");
    }
}
