namespace Mirvanta.Hub;

/// <summary>What the hub and the games share while the program runs: the current game, the coin checks, the toast and the popups.</summary>
public sealed partial class CoreManager : PersistentSingleton<CoreManager>
{
    /// <summary>Seconds that the loading bar takes.</summary>
    public const float loadingTime = 2.5f;

    /// <summary>Seconds that the advertising components wait before they start.</summary>
    public const float AdsInitDelay = 3;

    private const float VideoPatience = 7;

    private static readonly Phrase NotEnoughCoins = new("سکه کافی نداری!", "Not enough coins!");
    private static readonly Phrase TryLater = new("لطفا چند دقیقه دیگر\nدوباره تلاش کنید", "Please try again\nsome minutes later");

    private static readonly string[] BannerFreeScenes =
    [
        "MathCrossLevels", "PipesMainMenu", "StackPuzzleStartscene", "Marvolt_SelectWorld",
        "Marvolt_SelectLevel", "TangleLevelLoader", "HexPipeLevelScene", "OneLineLevelSelection",
    ];

    private IReadOnlyList<int> _offeredLeagues = [];

    public enum GameNames
    {
        BlockPuzzle,
        OneLine,
        MathCross,
        UnblockBall,
        StackPuzzle,
        WordStacks,
        ZodoziRorude,
        HexPipes,
        Sudoku,
        PipesConnect,
    }

    /// <summary>The games whose progress has changed since the last upload that the server took. They are kept in the profile.</summary>
    public static ChangeMarks ChangeMarks => App.State<ChangeMarks>();

    public static bool SaveBlockPuzzle { get => ChangeMarks.Contains(GameNames.BlockPuzzle); set => ChangeMarks.Set(GameNames.BlockPuzzle, value); }
    public static bool SaveOneLine { get => ChangeMarks.Contains(GameNames.OneLine); set => ChangeMarks.Set(GameNames.OneLine, value); }
    public static bool SaveMathCross { get => ChangeMarks.Contains(GameNames.MathCross); set => ChangeMarks.Set(GameNames.MathCross, value); }
    public static bool SaveUnblockBall { get => ChangeMarks.Contains(GameNames.UnblockBall); set => ChangeMarks.Set(GameNames.UnblockBall, value); }
    public static bool SaveFillBlocks { get => ChangeMarks.Contains(GameNames.StackPuzzle); set => ChangeMarks.Set(GameNames.StackPuzzle, value); }
    public static bool SaveWordStacks { get => ChangeMarks.Contains(GameNames.WordStacks); set => ChangeMarks.Set(GameNames.WordStacks, value); }
    public static bool SaveZodoziRorude
    {
        get => ChangeMarks.Contains(GameNames.ZodoziRorude); set => ChangeMarks.Set(GameNames.ZodoziRorude, value);
    }

    public static bool SaveHexPipe { get => ChangeMarks.Contains(GameNames.HexPipes); set => ChangeMarks.Set(GameNames.HexPipes, value); }
    public static bool SaveSudoku { get => ChangeMarks.Contains(GameNames.Sudoku); set => ChangeMarks.Set(GameNames.Sudoku, value); }
    public static bool SavePipesConnect
    {
        get => ChangeMarks.Contains(GameNames.PipesConnect); set => ChangeMarks.Set(GameNames.PipesConnect, value);
    }

    public bool JustLoggedIn { get; set; }

    public bool LoadingFinished { get; set; }

    public bool IsInMainMenu { get; set; }

    /// <summary>The league panel has waited out its first delay.</summary>
    public bool LeaguesLoaded { get; set; }

    /// <summary>The league prize that waits to be claimed.</summary>
    public int LeaguePrise { get; private set; }

    public GameNames CurrentGame { get; set; }

    public int CurrentGameLevel { get; private set; }

    protected override int Layer => Layers.Popups;

    // Each of the three takes the coins and answers true, or says that they are short and opens the shop.
    public bool CanUseHint() => TrySpend(ConfigLoader.Tuning.HintCost, SourceSinkType.Hint);

    public bool CanUseCustomHint(int cost) => TrySpend(cost, SourceSinkType.CustomHint);

    public bool CanSkipLevel() => TrySpend(ConfigLoader.Tuning.SkipCost, SourceSinkType.Skip);

    /// <summary>Notes the level, and says whether this is a moment to ask for a rating.</summary>
    public bool RateCheck(int levelNumber)
    {
        CurrentGameLevel = levelNumber;
        return !DataBase.Instance.IsRated && ConfigLoader.Tuning.RateLevels.Contains(DataBase.Instance.TotalLevelsCompleted);
    }

    public bool IsSafeToShowBanner() => !BannerFreeScenes.Contains(Scenes.Active);

    /// <summary>Starts a video for coins, unless one was paid within the configured interval.</summary>
    public void ShowRewarded()
    {
        var ads = AdsManager.Instance;
        AdsManager.RewardMode = AdsManager.ShopRewarded;
        WaitingPopup.Open();
        ads.StartRoutine(ads.AdsTimer(ConfigLoader.Tuning.VideoInterval * 60));
        StartRoutine(TimerClose(AdsManager.CanShowAds ? VideoPatience : Durations.Slow));
        if (AdsManager.CanShowAds)
            AdsRewarded.instance.ShowRewardVideo(() => AdsManager.CanShowAds = false);
        else
            ShowToast(TryLater);
    }

    public IEnumerator TimerClose(float secs) => Routine.Then(Wait.RealSeconds(secs), WaitingPopup.Close);

    /// <summary>Shows a reached league with its prize, which is paid when the player claims it.</summary>
    /// <param name="leagues">The leagues whose prizes make up <paramref name="prize"/>.</param>
    public void OfferLeaguePrize(int league, int prize, IReadOnlyList<int> leagues)
    {
        (LeaguePrise, _offeredLeagues) = (prize, leagues);
        LevelupPopup.Show(league, prize);
        VorsAudioManager.Play(SFXType.Levelup);
    }

    /// <summary>
    /// Pays the offered prize, and marks its leagues as paid in the same commit, so that it is paid exactly once. A league that was
    /// paid since it was offered is left out.
    /// </summary>
    public void GetLevelupPrise()
    {
        if (!LevelupPopup.IsOpen)
            return;
        LevelupPopup.Close();
        var paid = DataBase.Instance.LeaguesPaid;
        var due = _offeredLeagues.Where(league => paid[league] == 0).Distinct().ToList();
        if (due.Count > 0)
        {
            Leagues.MarkPaid(due);
            var prize = due.Count == _offeredLeagues.Count ? LeaguePrise : due.Sum(Leagues.PrizeOf);
            TopBarScript.Instance.IncreaseCoins(prize, SourceSinkType.League);
        }

        (LeaguePrise, _offeredLeagues) = (0, []);
        StoredSettings.Flush();
        ProgressUpload.SendLeague();
    }

    public void ExitGame() => App.Quit();

    protected override void OnInit()
    {
        App.Current.Stage.Keep(new Node("ToastLayer").Fill().With(Toast), Layers.Toast);
        Scenes.ActiveSceneChanged += HideLoading;
    }

    private void HideLoading(string oldScene, string newScene)
    {
        IsInMainMenu = false;
        LoadingPopup.Active = false;

        // Started straight into a game, there is no loading bar to wait for.
        LoadingFinished |= newScene != HubSetup.MenuScene;
    }

    private bool TrySpend(int cost, SourceSinkType reason)
    {
        if (DataBase.Instance.Coins < cost)
        {
            ShowToast(NotEnoughCoins);
            PopupStore();
            return false;
        }

        TopBarScript.Instance.DecreaseCoins(cost, reason);
        return true;
    }
}
