/*
 * Lists a WorldItem for each world and slides the items in when the scene starts. The constructor
 * registers the screen with App, where the instance property looks it up, and fills the column
 * through UpdateUI; Start then animates the items that are already there.
 */
namespace Mirvanta.Games.Ball;

/// <summary>The list of worlds, where the hub enters the game.</summary>
public sealed class WorldController : BaseControllerUB
{
    private const float FirstDelay = 0.1f;
    private const float Stagger = 0.05f;
    private const float SlideSeconds = 0.25f;

    private readonly Column _scrollContent;

    public WorldController() : base(BallModule.Entry.Title, Leading.Home, ReturnHome)
    {
        App.Set(this);
        Body.With(
            new FirstSceneController(),
            _scrollContent = new Column(20).At(Anchor.Top, 0, 14),
            Tools(
                new TextButton(BallTexts.MainMenu, Palette.Leaf, icon: Icons.Play).Sized(260, 72)
                    .With(new ButtonPlay(BallModule.HomeScene)),
                new WalletButton()));
        UpdateUI();
    }

    public static WorldController instance => App.Get<WorldController>();

    /// <summary>
    /// Builds the items anew, since a WorldItem reads its unlocked state only in its constructor;
    /// call it after that state changes. The new items don't get the slide of Start.
    /// </summary>
    public void UpdateUI()
    {
        _scrollContent.DestroyChildren();
        _scrollContent.With(Enumerable.Range(0, Const.NUMWORLD).Select(world => new WorldItem(world)));
    }

    protected override void Start()
    {
        base.Start();
        PlayEffects.AudioPaper();
        // The delays grow by the item's position: item 0 waits 0.1 s and item 2 waits 0.1 + 2 *
        // 0.05 = 0.2 s.
        foreach (var (i, item) in _scrollContent.Children.Index())
            item.Moved(App.Current.Stage.ViewSize.X, 0).MoveTo(default, SlideSeconds).Delayed(FirstDelay + i * Stagger);
    }
}

/// <summary>Sets the game's frame rate on the way in, and leads out to the hub on the back key.</summary>
public sealed class FirstSceneController : SceneSingleton<FirstSceneController>
{
    private const int FrameRate = 60;

    protected override void Awake() => App.Current.TargetFrameRate = FrameRate;

    protected override bool OnBack()
    {
        GameScreen.ReturnHome();
        return true;
    }
}
