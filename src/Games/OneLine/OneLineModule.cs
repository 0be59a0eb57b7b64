/*
 * Ties the puzzle to the hub: it names the scenes with what builds each, and hands the kit its
 * wallet, its shop dialog and the callback for ad moments. Progress lives in PlayerData, which
 * this class asks to rebuild itself from the hub's stored count. The callback reads the same
 * progress to decide whether to stamp the ad time.
 */
namespace Mirvanta.Games.OneLine;

/// <summary>One line: draw the whole figure in one stroke.</summary>
public sealed class OneLineModule : GameModule
{
    public const string SelectionScene = "OneLineLevelSelection";
    public const string PlayScene = "OneLineGameScene";
    public const string CreatorScene = "OneLineCreator";

    internal static readonly GameEntry Entry = GameCatalog.Of(GameNames.OneLine);

    internal static readonly KitOptions Kit = new()
    {
        Accent = Entry.Accent,
        Wallet = new CurrencyController("ruby", 10),
        Dialogs = new Dictionary<DialogType, Func<Dialog>> { [DialogType.Shop] = () => new ShopDialog() },
        ToastGap = 1,
        ToastPatience = null,
        MusicRotation = 60,
        OwnSoundSwitch = true,
        AskForInterstitial = NoteAdMoment,
    };

    private const string AdAction = "show_ads";

    public override GameNames Game => GameNames.OneLine;

    public override IEnumerable<(string Name, Func<Node> Build)> Scenes =>
        [(SelectionScene, () => new UIController()), (PlayScene, () => new UIControllerForGame())];

    public override IEnumerable<(string Name, Func<Node> Build)> EditorScenes => [(CreatorScene, () => new LevelCreator())];

    /// <summary>
    /// Replaces the current progress and writes it. A count of 120 fills worlds 1 and 2, then 20
    /// levels of world 3.
    /// </summary>
    public override void RestoreProgress() => PlayerData.LoadDataOneLine(DataBase.Instance.LevelsOneLine);

    /// <summary>
    /// Six worlds of 50 levels give 300, whichever column asks.
    /// </summary>
    public override int? LevelsFor(CounterColumn column) => LevelData.worldNames.Count * LevelData.totalLevelsPerWorld;

    /// <summary>The hub shows the interstitials; the kit only keeps the time of its last chance.</summary>
    private static void NoteAdMoment()
    {
        var config = ConfigLoader.Tuning;
        if (PlayerData.instance.GetTotalLevelCrossed() >= config.AdsStartLevel
            && CUtils.IsActionAvailable(AdAction, config.IntrestitialAdTimer))
            CUtils.SetActionTime(AdAction);
    }
}
