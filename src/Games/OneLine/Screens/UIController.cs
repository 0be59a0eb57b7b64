/*
 * Drives the scene in which the player picks a world or a level of One Line. The static Open and
 * LoadLevel leave the wanted page or level in shared state and then load a scene; Start reads that
 * page and shows it. Pages replace one another inside the same scene through ShowPage, which
 * rebuilds the body and sets the title and the back action. The selected world and level live in
 * LevelData, where the play scene reads them, so they must be set before that scene loads.
 */
using static Mirvanta.Games.OneLine.LevelData;

namespace Mirvanta.Games.OneLine;

/// <summary>The selection scene: a start page, the six worlds, or one world's levels.</summary>
public sealed class UIController() : BaseController(OneLineModule.Kit, "", Leading.Home)
{
    private const float ListBottom = 96;
    private const LevelState FirstLook = LevelState.Locked;

    /// <summary>
    /// Indexed by world number minus one, so a world added to worldNames needs an emblem here too,
    /// or building its tile throws.
    /// </summary>
    private static readonly Icon[] Emblems = [Icons.Sparkle, Icons.Star, Icons.Gem, Icons.Shield, Icons.Crown, Icons.Trophy];

    /// <summary>
    /// True only while the start page is showing. ShowPage clears it for every page, and OnBack
    /// reads it to swallow the back key.
    /// </summary>
    private bool _onStartPage;

    public enum UIMODE
    {
        OPENPLAYSCREEN,
        OPENLEVELSCREEN,
        OPENWORLDSCREEN,
    }

    /// <summary>The page that the scene opens on.</summary>
    public static UIMODE mode { get => App.State<Opening>().Mode; set => App.State<Opening>().Mode = value; }

    private static PlayerData Progress => PlayerData.instance;

    public static void Open(UIMODE page)
    {
        // Stored before the load because Start of the new scene chooses its page from it.
        mode = page;
        Scenes.Load(OneLineModule.SelectionScene);
    }

    /// <summary>
    /// Sets the level only. The world stays as worldSelected has it, so a caller that changes
    /// worlds must set that first, as ContinueGame does.
    /// </summary>
    public static void LoadLevel(int level)
    {
        levelSelected = level;
        Scenes.Load(OneLineModule.PlayScene);
    }

    public void ContinueGame()
    {
        // Takes the last world with any crossed level, or world 1 for a new player. Gaps in
        // earlier worlds are not looked for.
        var world = Enumerable.Range(1, worldNames.Count).LastOrDefault(begun => Progress.LevelCrossedForOneWorld(begun) > 0, 1);
        // The count of crossed levels serves as the position. A world with 7 crossed out of a
        // larger total gives (0, 7) and continues at its level 8; a full world gives (1, 0) and
        // continues at level 1 of the next.
        var (worldsDone, levelsDone) = Math.DivRem(Progress.LevelCrossedForOneWorld(world), totalLevelsPerWorld);
        // Reached when the last world is full: there is no next world, so the player gets the list
        // of worlds.
        if (world + worldsDone > worldNames.Count)
        {
            EnableWorldScreen();
            return;
        }

        worldSelected = world + worldsDone;
        LoadLevel(levelsDone + 1);
    }

    public void EnablePlayScreen()
    {
        ShowPage(
            OneLineModule.Entry.Title, back: null,
            Picture.Layer(DrawPoster).Moved(0, -170).With(new ScrollBackground(0.01f).Sized(440, 380)),
            new Column(Metrics.Gap).At(Anchor.Bottom, 0, 20).With(
                new TextButton(CommonTexts.Continue, Palette.Leaf, ContinueGame, Icons.Play).Sized(320, 72),
                new TextButton(OneLineTexts.Worlds, Palette.Sky, EnableWorldScreen, Icons.Levels).Sized(320, 72),
                new Row(Metrics.Gap) { Padding = new Vector2(0, 14) }.With(
                    Tool("Sound", Icons.SoundOn).With(new ButtonSoundToggle()),
                    Tool("Music", Icons.Music).With(new ButtonMusicToggle()),
                    Tool("Hints", Icons.Shop, OnShopClick),
                    Tool("Share", Icons.Share, () => ScreenshotSharing.Share("screenshot.png")))));
        // Must follow ShowPage, which resets the flag. Set earlier, it would be lost and the back
        // key would leave the page.
        _onStartPage = true;
    }

    public void EnableWorldScreen() => ShowPage(OneLineModule.Entry.Title, back: null, PrepareWorldScreen());

    /// <summary>The world tiles, and the progress over all of them.</summary>
    public Node[] PrepareWorldScreen() =>
    [
        new ScrollView(new Column(12) { Padding = new Vector2(0, 4) }.With(Enumerable.Range(1, worldNames.Count).Select(UpdateWorld)))
            .Fill(bottom: ListBottom, sides: -Metrics.Margin),
        Tools(Tool("Start page", Icons.Settings, EnablePlayScreen), ContinueButton(), UpdateWorldTitle()),
    ];

    public void EnableStageScreen(int indexWorld)
    {
        // Recorded for a locked world as well, whereas worldSelected changes only in LevelSetup,
        // once the world is known to be open.
        pressedWorld = indexWorld;
        if (Progress.IsWorldOpen(indexWorld))
            LevelSetup(indexWorld);
        else
            UnlockPackageDialog.Show(worldNames, indexWorld);
    }

    public void LevelSetup(int indexWorld)
    {
        worldSelected = indexWorld;
        LevelScreenReader(indexWorld);
    }

    /// <summary>The level screen of a world.</summary>
    public void LevelScreenReader(int indexWorld) => ShowPage(
        worldNames[indexWorld - 1], EnableWorldScreen,
        new LevelGrid(Enumerable.Range(1, totalLevelsPerWorld).Select(level => LevelTile(indexWorld, level)))
            .Fill(top: 4, bottom: ListBottom),
        Tools(ContinueButton(), Score(Progress.LevelCrossedForOneWorld(indexWorld), totalLevelsPerWorld)));

    public static void OnShopClick() => DialogController.instance.ShowDialog(DialogType.Shop, DialogShow.REPLACE_CURRENT);

    /// <summary>The levels crossed over all worlds.</summary>
    public static Chip UpdateWorldTitle() => Score(Progress.GetTotalLevelCrossed(), OneLineModule.Entry.TotalLevels);

    protected override void Start()
    {
        base.Start();
        AdsBanner.instance.HideAds();
        Music.instance.Rotate();
        // The page is read from mode before any page is shown, since ShowPage overwrites it.
        if (mode == UIMODE.OPENPLAYSCREEN)
            EnablePlayScreen();
        else if (mode == UIMODE.OPENLEVELSCREEN)
            EnableStageScreen(worldSelected);
        else
            EnableWorldScreen();
    }

    /// <summary>The start page keeps the back key to itself: only its buttons lead away.</summary>
    protected override bool OnBack() => _onStartPage || base.OnBack();

    private static IconButton Tool(string name, Icon icon, Action? onClick = null) => new(name, icon, Palette.White, onClick, size: 64);

    private static Chip Score(int done, int total) => new(Invariant.Format("{0}/{1}", done, total), Icons.Star);

    /// <summary>
    /// A level's button. Those up to the highest crossed one and the one after it are open, as far as the hub's counter reaches;
    /// beyond the counter a button keeps its first look, which is locked.
    /// </summary>
    private static LevelButton LevelTile(int world, int level)
    {
        // The index counts from zero, which is what lets in the level after the highest crossed
        // one. With largest 4 and a counter of at least 4, level 5 (index 4) is set up and level 6
        // (index 5) is not; with a counter of 2, only levels 1 to 3 are.
        var (index, largest, crossed) = (level - 1, Progress.GetLargestLevel(world), Progress.IsLevelCrossed(world, level));
        var isSetUp = index <= largest && DataBase.Instance.LevelsOneLine >= index;
        var state = !isSetUp ? FirstLook : crossed ? LevelState.Done : LevelState.Open;
        // The hint badge marks levels whose first crossing still pays hints, in line with
        // RecordWin, which pays nothing for a level already crossed.
        return new LevelButton(level, state, OneLineModule.Entry.Accent, () => LoadLevel(level))
            .With(!(isSetUp && crossed)
            && HintGain(world, level) > 0 ? new Picture(Art.Badge(Icons.Hint, Palette.Violet)).Sized(32).At(Anchor.TopEnd, -4, -4) : null);
    }

    private static void DrawPoster(Painter painter)
    {
        int[] stops = [121, 57, 51, 127, 57, 4, 51, 121, 127];
        // Pairs each stop with the one after it, so nine stops make eight passes: 121 to 57, 57 to
        // 51 and so on. The stroke may return to a dot.
        var house = LevelsOneLine.Of(stops.Zip(stops.Skip(1), (from, to) => new Pass(from, to)));
        FigureArt.DrawNight(painter, Rect.Centered(default, new Vector2(Metrics.ContentWidth, 430)));
        // Only ways with a solutionPosition below 7 count as passed, so the poster shows a figure
        // that is not quite finished.
        new FigureArt(house.Dots, new Vector2(330), ThemeChanger.themes[0]).Draw(painter, house, way => way.solutionPosition < 7 ? 1 : 0);
    }

    private TextButton ContinueButton() => new TextButton(CommonTexts.Continue, Palette.Leaf, ContinueGame, Icons.Play).Sized(230, 72);

    /// <summary>A world's tile: its name, and its progress or what opens it.</summary>
    private GroupButton UpdateWorld(int world) => new(
        worldNames[world - 1], new IconView(Emblems[world - 1], 44, Palette.White), Progress.LevelCrossedForOneWorld(world),
        totalLevelsPerWorld,
        OneLineModule.Entry.Accent, () => EnableStageScreen(world),
        Progress.ShowsWorldOpen(world) ? (Phrase?)null : OneLineTexts.BeatFirst.Format(prvLevelToCrossToUnLock, worldNames[world - 2]));

    /// <summary>
    /// Common path of all pages. A null back makes the page a top one, with the home button leading
    /// out through ReturnHome. It also puts mode back to OPENWORLDSCREEN, so a page asked for
    /// through Open holds for one load only.
    /// </summary>
    private void ShowPage(Phrase title, Action? back, params Node[] content)
    {
        _onStartPage = false;
        // The old page goes first, since With adds to the children already there.
        Body.DestroyChildren();
        Body.With(content).Set(body => body.Alpha = 0).FadeTo(1, Durations.Quick);
        (Title.Text, Back, mode) = (title, back ?? ReturnHome, UIMODE.OPENWORLDSCREEN);
        SetLeading(back == null ? Leading.Home : Leading.Back);
    }

    /// <summary>
    /// Holds the page request outside the controller, so that it outlasts the scene change between
    /// Open and Start.
    /// </summary>
    private sealed class Opening
    {
        public UIMODE Mode { get; set; } = UIMODE.OPENWORLDSCREEN;
    }
}
