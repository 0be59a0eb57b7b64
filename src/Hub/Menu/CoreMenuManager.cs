/*
 * Builds the menu scene and handles what happens while it is open. The constructor creates a tile
 * for each catalogue game whose scene is present, then sorts the tiles by play. Start greets a new
 * player and begins two independent routines, one for the banner and one for uploading progress. A
 * tile leads to OpenGame, which shows the loading popup and, after a short delay, lets LoadGame
 * hide the banner and change scene. The back key ends in leaving, a request for a rating or an
 * exit prompt.
 */
namespace Mirvanta.Hub;

/// <summary>The hub's scene: the catalogue of games under the league panel.</summary>
public sealed class CoreMenuManager : SceneSingleton<CoreMenuManager>
{
    private const float LaunchDelay = 0.2f;
    private const float UploadDelay = 0.5f;
    /// <summary>
    /// Counted from the moment the ads are initialized, not from the start of the scene.
    /// </summary>
    private const float BannerDelay = 1;
    private const float HeaderHeight = 196;
    private const float ListTop = 250;
    /// <summary>
    /// With the grid's two columns this makes room for ten tiles; an eleventh would need a sixth
    /// row, which the tile height does not allow for.
    /// </summary>
    private const int MostRows = 5;

    private readonly GridLayout _gamesListParent;
    private readonly IconButton _giftIcon;
    /// <summary>
    /// Belongs to this menu object, so a menu built anew offers the alternative rating popup once
    /// more.
    /// </summary>
    private bool _canShowAltRatePopup = true;

    public CoreMenuManager()
    {
        var core = CoreManager.Instance;
        var store = DataBase.Instance;
        // Stores the sum of the hexagon, square and triangle counters: 10, 5 and 2 give 17.
        store.LevelsBlockPuzzle = GameCatalog.Of(GameNames.BlockPuzzle).Completed;
        // A game whose first scene is not in the scene list gets no tile, so that no tile leads
        // nowhere.
        var tiles = GameCatalog.All.Where(entry => Scenes.IndexOf(entry.FirstScene) >= 0)
            .Select(entry => new GameItem(entry, () => OpenGame(entry.Index)));
        // Shares the height between list top and banner strip among five rows. A canvas of 1000
        // with a strip of 84 gives (1000 - 250 - 84 - 6) / 5 - 10 = 122.
        var tileHeight = (Stage.CanvasHeight - ListTop - Metrics.BannerStrip - 6) / MostRows - 10;
        this.With(
            new Label(Brand.Name, Styles.Title.In(Palette.White)).At(Anchor.TopStart, Metrics.Margin, 10),
            new LanguageSwitch(Palette.White.WithAlpha(0.14f).Mix(Palette.Violet, 0.3f), height: 34).Sized(156, 34)
                .At(Anchor.TopStart, Metrics.Margin, 60),
            new Row(8).At(Anchor.TopEnd, Metrics.Margin, 26).With(
                new TopBarScript(),
                _giftIcon = new IconButton("Gift", Icons.Gift, Palette.Pink, OpenGift).Hidden(),
                new IconButton("Settings", Icons.Settings, Palette.White, OpenSettings)),
            new LeagueProgress { Cached = true }.Sized(Metrics.ContentWidth, 114).At(Anchor.Top, 0, 110),
            _gamesListParent = new GridLayout(2, new Vector2(240, tileHeight), 12).At(Anchor.Top, 0, ListTop - 6).With(tiles)
                .With(new MainMenuListAppear()),
            new DailyRewardManager(),
            core.LoadingFinished ? null : new LoadingScript());
        // Has to follow the layout above, because it reads the tiles from the grid's children.
        SortGames();
    }

    /// <summary>
    /// Read from the grid each time, so the sequence is the one that the last sort left.
    /// </summary>
    public IEnumerable<GameItem> GamesList => _gamesListParent.Children.OfType<GameItem>();

    /// <summary>Launches the game with a tile number.</summary>
    public void OpenGame(int gameIndex)
    {
        CoreManager.Instance.PopupLoading();
        DataBase.Instance.FirstEntrance = false;
        VorsAudioManager.Play(SFXType.StartGame);
        // The loading popup is already up during this delay, before the scene change begins.
        After(LaunchDelay, () => LoadGame(gameIndex));
    }

    public void OpenShop() => CoreManager.Instance.PopupStore();

    public void OpenGift() => CoreManager.Instance.PopupGift();

    public void OpenSettings() => CoreManager.Instance.PopupSettings();

    /// <summary>Whether the menu itself has the player's attention.</summary>
    public bool NoPopupsActive() => !CoreManager.Instance.AnyPopupActive;

    protected override void Awake() => ConfigLoader.instance.OnConfigFetched += SortAgain;

    /// <summary>
    /// Undoes the subscription made in Awake, since the loader would otherwise keep calling a
    /// destroyed menu. Existing may be null, and then there is nothing to undo.
    /// </summary>
    protected override void OnDestroy() => ConfigLoader.Existing?.OnConfigFetched -= SortAgain;

    protected override void Start()
    {
        CoreManager.Instance.IsInMainMenu = true;
        // The flag is cleared as soon as the greeting is requested, so later visits to the menu
        // skip it.
        if (DataBase.Instance.FirstLunch)
        {
            CoreManager.Instance.PopupGreeting();
            DataBase.Instance.FirstLunch = false;
        }

        StartRoutine(InitDetails());
        // A routine of its own, so that the upload does not wait for the ads to initialize.
        StartRoutine(UpdatePlayerData());
    }

    // The Google build shows gifts only to Iranian players, and learns the country a moment after the start.
    protected override void Update() => _giftIcon.Active = !SetMarket.IsGoogle() || AdsManager.IsIran;

    /// <summary>An open popup takes the back key before it gets here.</summary>
    protected override bool OnBack()
    {
        var (core, store) = (CoreManager.Instance, DataBase.Instance);
        // Reports the key as handled without acting on it, so a popup that leaves the key alone
        // does not cause an exit prompt.
        if (!NoPopupsActive())
            return true;
        // The cases run from rated players to the rest. With RateLevels starting at 20, an unrated
        // player with 20 levels gets the rating popup in exit mode; one with 19, or any unrated
        // player when the list is empty, falls to the last case.
        if (store.IsRated && core.RatingPopup.DirectExit)
        {
            core.ExitGame();
        }
        else if (store.IsRated)
        {
            core.ExitPopup.Open();
        }
        else if (ConfigLoader.Tuning.RateLevels is [var first, ..] && store.TotalLevelsCompleted >= first)
        {
            core.RatingPopup.ExitMode = true;
            core.PopupRating();
        }
        else
        {
            // The first back press here offers the alternative rating popup, and later ones the
            // exit popup.
            Modal prompt = _canShowAltRatePopup ? core.RatingAltPopup : core.ExitPopup;
            prompt.Open();
            _canShowAltRatePopup = false;
        }

        return true;
    }

    protected override void OnDraw(Painter painter)
    {
        var window = Rect.Centered(default, App.Current.Stage.ViewSize);
        // Drawing coordinates start at the node's centre with y growing downwards, so a height of
        // 960 puts the header's lower edge at 196 - 480 = -284.
        var headerBottom = HeaderHeight - Height / 2;
        painter.Canvas.DrawColor(Palette.Paper);
        // The box starts 50 above the window, more than its corner radius of 44, so that only the
        // lower corners look round. The height grows by the same 50 to keep the lower edge in
        // place.
        painter.Box(window with { Y = window.Y - 50, Height = headerBottom - window.Y + 50 }, 44, Palette.Ink);
        painter.Circle(new Vector2(IsMirrored ? -170 : 170, -Height / 2 + 24), 106, Palette.Ink.Lighter(0.07f));
    }

    private static void LoadGame(int gameIndex)
    {
        VorsAudioManager.Instance.UpdateAudioSettings(false, false, false);
        AdsBanner.instance.HideAds();
        if (GameCatalog.All.FirstOrDefault(entry => entry.Index == gameIndex) is { } game)
            Scenes.Load(game.FirstScene);
    }

    private static IEnumerator InitDetails()
    {
        yield return Wait.Until(() => AdsInitializer.AdsInitialized);
        yield return Wait.Seconds(BannerDelay);
        // The threshold is read after both waits, so a configuration that arrived meanwhile
        // counts. Reaching it exactly is enough.
        if (DataBase.Instance.TotalLevelsCompleted >= ConfigLoader.Tuning.AdsStartLevel)
            AdsBanner.instance.ShowAds();
    }

    /// <summary>Sends what changed, also what an earlier run could not send, once the menu has settled.</summary>
    private static IEnumerator UpdatePlayerData()
    {
        yield return Wait.Seconds(UploadDelay);
        ProgressUpload.SendChangedGames();
    }

    private void SortAgain()
    {
        Log.Error("Resort games");
        TopBarScript.Instance.Refresh();
        SortGames();
    }

    /// <summary>The most played first, and ties by the configured order.</summary>
    private void SortGames()
    {
        // Runs backwards, because each tile moved to the front pushes the earlier ones back. Tiles
        // as (played, order) of (5, 2), (5, 1) and (9, 3) are moved in that sequence and end as
        // (9, 3), (5, 1), (5, 2). ToList fixes the sequence before the first move changes the
        // children.
        foreach (var tile in GamesList.OrderBy(tile => tile.PlayedLevels).ThenByDescending(tile => tile.Order).ToList())
            tile.SetSiblingIndex(0);
        Log.Error("Sorted games");
    }
}
