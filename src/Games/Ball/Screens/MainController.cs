namespace Mirvanta.Games.Ball;

/// <summary>The play scene, for one level. It records the win or the skip and reports it to the hub.</summary>
public sealed class MainController : BaseControllerUB
{
    private const float WinDelay = 1.6f;
    private const float AdCheckDelay = 5;
    private const float SampleSide = 236;

    private readonly BoardUB _board;
    private readonly BoardTools _tools;

    public MainController() : base(BallTexts.LevelTitle.Format(Prefs.currentWorld + 1, Prefs.currentLevel + 1), Leading.Pause)
    {
        App.Set(this);
        var sky = new Node("Flying stars");
        var header = new BoardHeader(sky);
        Body.With(
            header.At(Anchor.Top),
            _board = new BoardUB(header).At(Anchor.Top, 0, 122),
            _tools = new BoardTools(_board, OnSkip).At(Anchor.Bottom, 0, 4),
            sky);
        Add(Tutorial);
        Back = ShowPause;
    }

    public static MainController instance => App.Get<MainController>();

    /// <summary>The level has been solved or skipped.</summary>
    public bool isComplete { get; private set; }

    public bool CanSkip => !isComplete && IsFirstInMode;

    public Tutorials Tutorial { get; } = new(
        GameNames.UnblockBall,
        new(BallTexts.HowToSlide, (painter, t) =>
            Sample.Draw(painter, TileTheme.Current, SampleSide, 4 * t - 0.5f, 2.5f * t - 1.2f, hand: t < 0.45f)),
        new(BallTexts.HowToScore, (painter, t) => Sample.Draw(painter, TileTheme.Current, SampleSide, 4 * t - 0.5f, 2.5f * t - 1.2f)),
        new(BallTexts.HowToCollect, (painter, t) => Sample.Draw(painter, TileTheme.Current, SampleSide, 1, 1.6f * t - 0.4f, stars: true)));

    /// <summary>
    /// The level is not yet done in the current mode. Home's Play can start the star mode at the continue level, past that mode's
    /// frontier, so this is not only the frontier itself.
    /// </summary>
    private static bool IsFirstInMode => Prefs.currentLevel >= Prefs.unlockedLevel;

    /// <summary>The level is done in neither mode, so the hub has not counted it yet.</summary>
    private static bool IsNewLevel => !BallProgress.IsDoneInAnyMode(Prefs.currentWorld, Prefs.currentLevel);

    public static void ShowMenu() => CUtilsUB.LoadScene(BallModule.WorldScene);

    public void OnComplete(bool ShouldReward)
    {
        var (store, world, next) = (DataBase.Instance, Prefs.currentWorld, Prefs.currentLevel + 1);
        isComplete = true;
        TimerUB.Schedule(this, AdCheckDelay, () => HubRules.ApplyInterstitialRule(store.LevelsUnblockBall));
        // A level done in the other mode opens the next one of this mode and pays the wallet, but the hub counts it only once.
        var isNew = IsNewLevel;
        if (isNew)
            store.LevelsUnblockBall++;
        if (IsFirstInMode)
            BallProgress.Pass(world, Prefs.currentLevel);

        BallProgress.ContinueAt(world, next);
        HubRules.RecordWin(isNew, ShouldReward);
        _tools.Refresh();
    }

    public void OnBallToGoal() => TimerUB.Schedule(this, WinDelay, ShowWin);

    public void OnSkip()
    {
        if (!CanSkip || !CoreManager.Instance.CanSkipLevel())
            return;
        OnComplete(true);
        ShowWin();
    }

    protected override void Start()
    {
        base.Start();
        var (store, world, index) = (DataBase.Instance, Prefs.currentWorld, Prefs.currentLevel);
        if (Pellary.Utils.GetLevel(world, index) is not { } level)
        {
            HubRules.ReportBrokenLevel(Pellary.Utils.LevelName(world, index));
            CUtilsUB.LoadScene(BallModule.LevelScene);
            return;
        }

        if (!store.TutorialUnblockBall && store.LevelsUnblockBall == 0)
            Tutorial.Active = store.TutorialUnblockBall = true;
        HubRules.ApplyBannerRule(store.LevelsUnblockBall);
        _board.LoadLevel(level);
        BallProgress.ContinueAt(world, index);
        Pellary.Utils.SetMusic();
    }

    private static void ShowWin()
    {
        DialogControllerUB.instance.ShowDialog(DialogTypeUB.Win, DialogShowUB.REPLACE_CURRENT);
        SoundUB.Play(SoundUB.Others.Win);
    }

    /// <summary>Not while the ball rolls, since leaving then would lose the stars and the reward.</summary>
    private void ShowPause()
    {
        if (!isComplete)
            DialogControllerUB.instance.ShowDialog(DialogTypeUB.Pause);
    }
}
