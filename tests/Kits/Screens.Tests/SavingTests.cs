/*
 * Checks what the kit's save, currency and sound managers keep and where. Start registers three
 * scenes with different sets: sudoku saves on an interval, blocks encrypts and uses the BP
 * managers, and words uses the WS ones. Tests open a scene by name, act through the current
 * Instance and often restart the player, so that a value seen afterwards must have come from disk.
 */
namespace Mirvanta.Kits.Screens.Tests;

public sealed class SavingTests
{
    /// <summary>
    /// Each game starts with 3 hints. The id "short" must match the popup that Register adds, or a
    /// shortage has nothing to open.
    /// </summary>
    private static readonly CurrencyInfo Hints = new("hints", 3, new CurrencySettings("short", "No hints", "Come back later"));
    private static readonly SoundInfo Tune = new("tune", Tunes.Gameplay[0], SoundType.Music, playAndLoopOnStart: true);

    private static CurrencyManager Purse => CurrencyManager.Instance;

    [Fact]
    public void GamesThatShareASaveIdKeepTheirOwnData()
    {
        using var player = Start("sudoku");
        string[] games = ["sudoku", "blocks", "words"];
        foreach (var (i, game) in games.Index())
        {
            player.Open(game);
            // The text is an id and an amount. From 3 hints the games reach 4, 5 and 6, so a
            // mix-up between them would show.
            Purse.Give($"hints;{i + 1}");
        }

        player.Restart("sudoku");
        foreach (var (i, game) in games.Index())
        {
            player.Open(game);
            Assert.Equal(4 + i, Purse.GetAmount("hints"));
        }

        // The blocks game encrypts its save, so the currency's name must not be readable in it.
        Assert.DoesNotContain("hints", File.ReadAllText(DataFiles.PathOf("SaveFiles/blocks/currency_manager.json")),
            StringComparison.Ordinal);
        Assert.Equal(
            """{"currency_manager":{"amounts":{"hints":6}},"sound_manager":{"is_music_on":true,"is_sound_effects_on":true}}""",
            File.ReadAllText(DataFiles.PathOf("save.json")));
    }

    [Theory, InlineData("sudoku", true), InlineData("blocks", false)]
    public void OnlyAnIntervalMakesTimedSaves(string game, bool saved)
    {
        using var player = Start(game);
        // A minute on the clock is past sudoku's interval of 30 seconds; the frame after it lets
        // the manager notice.
        player.Clock.Advance(TimeSpan.FromMinutes(1));
        player.Frames();
        Assert.Equal(saved, SaveManager.Instance.HasSaveData(Purse.SaveId));
    }

    [Theory, InlineData("sudoku", true, 20), InlineData("blocks", false, 50)]
    public void AShortCurrencyFallsBackOnCoinsOrAPopup(string game, bool paid, int coins)
    {
        using var player = Start(game);
        // An amount that is no number changes nothing, so 3 hints remain for the checks below.
        Purse.Give("hints;x");
        // An unknown currency is refused. For 4 hints with only 3 in hand, sudoku takes 30 of the
        // 50 coins and leaves the hints alone, while blocks refuses and opens its popup.
        Assert.Equal((false, paid), (Purse.TrySpend("gems", 1), Purse.TrySpend("hints", 4)));
        player.Wait(0.5f);
        Assert.Equal((3, coins, !paid), (Purse.GetAmount("hints"), player.Coins, player.Sees("Come back later")));
    }

    /// <summary>
    /// In words the game's switch is the hub's, so turning it off changes MusicStatus; blocks keeps
    /// a switch of its own and leaves the hub's on. Either way the choice has to survive the
    /// restart.
    /// </summary>
    [Theory, InlineData("words", false), InlineData("blocks", true)]
    public void TheMusicSwitchIsKeptByTheHubOrByTheGame(string game, bool hubStaysOn)
    {
        using var player = Start(game);
        SoundManager.Instance.SetSoundTypeOnOff(SoundType.Music, false);
        player.Restart(game);
        player.Frames(2);
        Assert.Equal((false, hubStaysOn), (player.App.Mixer.Music == Tune.audioClip, DataBase.Instance.MusicStatus));
        SoundManager.Instance.SetSoundTypeOnOff(SoundType.Music, true);
        Assert.Equal(Tune.audioClip, player.App.Mixer.Music);
    }

    [Fact]
    public void JsonIsCompactAndAnyTextSurvivesIt()
    {
        // A quote, a backslash, a line break and a letter outside ASCII, used both as key and as
        // value.
        const string Awkward = "a\"b\\c\nپ";
        var record = new Dictionary<string, object> { ["a"] = true, ["b"] = 1.5f, ["c"] = new List<int> { 1, 2 } };
        Assert.Equal("""{"a":true,"b":1.5,"c":[1,2]}""", Utilities.ConvertToJsonString(record));
        var texts = new Dictionary<string, string> { [Awkward] = Awkward };
        // The escaped text is put between quotes and read as a JSON string, which gives back the
        // inner JSON; the next line parses that in turn.
        var embedded = Json.Parse<string>($"\"{Utilities.ConvertToJsonString(texts, escapeQuotes: true)}\"");
        Assert.Equal(texts, Json.Parse<Dictionary<string, string>>(embedded));
    }

    private static Player Start(string scene) => Player.Start(new Setup
    {
        Scene = scene,
        Install = () =>
        {
            Register("sudoku", () => [new SaveManager("sudoku") { saveInterval = 30 }, new CurrencyManager(Hints)]);
            Register("blocks", () =>
                [new SaveManager("blocks") { enableEncryption = true }, new CurrencyManagerBP(Hints), new SoundManagerBP(Tune)]);
            Register("words", () => [new SaveManagerWS(), new CurrencyManager(Hints), new SoundManagerWS(Tune)]);
        },
    });

    /// <summary>
    /// The managers come from a function, so each build of the scene gets new ones and relies on
    /// the save for its amounts.
    /// </summary>
    private static void Register(string scene, Func<Node[]> managers) => Scenes.Register(scene, () =>
        new GameScreen(Palette.Sky, "", GameScreen.Leading.Home).With(managers())
            .With(new PopupManager(new PopupInfo("short", new NotEnoughCurrencyPopup()))));
}
