/*
 * Leads the player from the kinds of board to a bundle's packs, then to a pack's levels and into
 * play. Each step hands its choice over before the next screen shows: the bundle as an index set
 * directly, the pack through the PackSelected event. The screens rebuild their lists when shown,
 * so that counts and locks follow the current progress. Between bundles, the pack list slides
 * sideways without leaving the screen.
 */
namespace Mirvanta.Games.Blocks;

/// <summary>The three kinds of board.</summary>
public sealed class MainScreen(BundleScreen bundles) : Screen("main")
{
    public override void OnShowing()
    {
        // The tiles carry progress numbers, so they are made anew at each showing; without this
        // line the new column would be added to the old one.
        Body.DestroyChildren();
        Body.Add(new Column(22).Fill()).With(BundleInfo.All.Select(bundle => Tile(bundle, () =>
        {
            // The index must be set before Show, because BundleScreen draws the bundle it points
            // to.
            bundles.SetBundleIndex((int)bundle.Type);
            ScreenManager.Instance.Show(BundleScreen.Id);
        })));
    }

    private static RaisedButton Tile(BundleInfo bundle, Action onClick)
    {
        // The total is the sum of the packs' level counts, 300 for squares. It serves as both the
        // bar's maximum and the second number of the label.
        var (tile, total) =
            (new RaisedButton(bundle.Color, onClick) { Radius = Metrics.CardRadius }, bundle.packInfos.Sum(pack => pack.LevelCount));
        tile.Face.With(
            new Box(Palette.White, 22).Sized(190).At(Anchor.Start, 18).With(new Picture(Samples.Of(bundle)) { Cached = true }.Sized(156)),
            new Column(12).Sized(240, 0).At(Anchor.End, 22).With(
                new Label(bundle.bundleName, Styles.Title.In(Palette.White)),
                new ProgressBar(Palette.White, bundle.Color.Darker()) { Max = total, Value = bundle.Counter }.Sized(210, 14),
                new Label(Invariant.Format("{0}/{1}", bundle.Counter, total), Styles.Button)));
        return tile.Sized(Metrics.ContentWidth, 232).Named(bundle.bundleName.En);
    }
}

/// <summary>One bundle's packs, with arrows to the other bundles.</summary>
public sealed class BundleScreen : Screen
{
    public const string Id = "bundles";

    private readonly Label _bundleText = new("", Styles.Title);
    private readonly IconButton _leftBundleButton;
    private readonly IconButton _rightBundleButton;
    private Node? _packList;
    private int _currentBundleIndex;

    public BundleScreen() : base(Id) => Body.Add(new Row().At(Anchor.Top, 0, 16).FillWidth()).With(
        _leftBundleButton = new IconButton("Previous", Icons.Previous, Palette.White, () => Slide(-1)),
        _bundleText.Sized(0, 56).Grow(),
        _rightBundleButton = new IconButton("Next", Icons.Next, Palette.White, () => Slide(1)));

    private BundleInfo Bundle => BundleInfo.All[_currentBundleIndex];

    /// <summary>
    /// Changes only the index and tells listeners. The caller still has to redraw, through
    /// OnShowing or Slide.
    /// </summary>
    public void SetBundleIndex(int index)
    {
        _currentBundleIndex = index;
        GameEventManager.Send(GameEventManager.BundleSelected, Bundle);
    }

    public override void OnShowing()
    {
        _packList?.Destroy();
        _bundleText.Text = Bundle.bundleName;
        UpdateUI();
    }

    /// <summary>
    /// Takes -1 or 1. UpdateUI disables the arrow at either end of the list, which keeps the new
    /// index in range.
    /// </summary>
    private void Slide(int step)
    {
        // The old list is held here because UpdateUI overwrites _packList. With step 1 and no
        // mirroring, the new list starts one width to the right while the old one leaves to the
        // left; mirroring swaps the sides.
        var (leaving, distance) = (_packList!, step * (IsMirrored ? -Width : Width));
        SetBundleIndex(_currentBundleIndex + step);
        UIAnimation.SwapText(_bundleText, Bundle.bundleName, Durations.Slow);
        // Touches stay off until the new list has arrived, so a second tap cannot start another
        // slide over this one.
        Body.Touchable = false;
        leaving.MoveTo(new Vector2(-distance, 0), Durations.Slow).Then(leaving.Destroy);
        UpdateUI().Moved(distance, 0).MoveTo(default, Durations.Slow).Then(() => Body.Touchable = true);
    }

    private Node UpdateUI()
    {
        (_leftBundleButton.Interactable, _rightBundleButton.Interactable) =
            (_currentBundleIndex > 0, _currentBundleIndex < BundleInfo.All.Count - 1);
        // Returns the new list so that Slide can animate it, and keeps it so that the next change
        // can remove it.
        return _packList = Body.Add(new Column(16).At(Anchor.Top, 0, 104)
            .With(Bundle.packInfos.Select(pack => new PackListItem(Bundle, pack, () => OnPackItemSelected(pack)))));
    }

    /// <summary>Every pack opens its level list, a locked one too.</summary>
    private static void OnPackItemSelected(PackInfo pack)
    {
        // The event comes before Show, because the level list takes its pack from the event and
        // fills its grid on showing.
        GameEventManager.Send(GameEventManager.PackSelected, pack);
        ScreenManager.Instance.Show(LevelListScreen.Id);
    }
}

/// <summary>A pack's row. A pack that its bundle has not reached yet shows its lock, yet opens: its first level is always open.</summary>
public sealed class PackListItem(BundleInfo bundle, PackInfo pack, Action onClick) : GroupButton(
    pack.packName, new Label(pack.Difficulty.Text(), Styles.Title.In(Palette.White)),
    GameManagerBP.Instance.Progress.GetNumCompletedLevels(pack), pack.LevelCount,
    bundle.Color,
    onClick,
    bundle.Counter < pack.unlockLevelsAmount ? BlockTexts.Locked.Format(pack.unlockLevelsAmount) : (Phrase?)null,
    opensWhenLocked: true);

/// <summary>One pack's levels.</summary>
public sealed class LevelListScreen : Screen
{
    public const string Id = "pack_levels";

    private readonly LevelGrid _levels = new();

    public LevelListScreen() : base(Id) => Body.With(
        _levels.Fill(top: 4, bottom: 104),
        GameScreen.Tools(new TextButton(CommonTexts.Play, Palette.Leaf, ContinueGame, Icons.Play).Sized(300, 72)));

    /// <summary>
    /// Starts as the first bundle's first pack, so it is not null before a pack has been selected.
    /// </summary>
    public PackInfo currentPackInfo { get; private set; } = BundleInfo.All[0].packInfos[0];

    private int Done => GameManagerBP.Instance.Progress.GetNumCompletedLevels(currentPackInfo);

    private static GameManagerBP Manager => GameManagerBP.Instance;

    public override void Initialize() => GameEventManager.On(GameEventManager.PackSelected, pack => currentPackInfo = (PackInfo)pack);

    public override void OnShowing() => UpdateList();

    /// <summary>
    /// Indexes run from 0 to LevelCount - 1 and captions from 1. Each button's state is worked out
    /// here, so a change in progress shows only after another call.
    /// </summary>
    public void UpdateList() => _levels.Show(Enumerable.Range(0, currentPackInfo.LevelCount).Select(index =>
        new LevelButton(index + 1, StateOf(index), BlocksModule.Entry.Accent, () => OnLevelListItemClicked(index))));

    /// <summary>A locked level's button ignores the tap, so only an open one gets here.</summary>
    public void OnLevelListItemClicked(int levelIndex) => GameManagerBP.Instance.StartLevel(currentPackInfo, levelIndex);

    /// <summary>
    /// Completion is tested first, so a completed level shows as done whatever its lock says.
    /// </summary>
    private LevelState StateOf(int levelIndex) => Manager.IsLevelCompleted(currentPackInfo, levelIndex) ? LevelState.Done
        : Manager.IsLevelLocked(currentPackInfo, levelIndex) ? LevelState.Locked : LevelState.Open;

    /// <summary>
    /// The count of completed levels serves as the next index: 12 done starts index 12, the 13th
    /// level. In a full pack of 50 the cap gives 49, so the last level is played again.
    /// </summary>
    public void ContinueGame() => GameManagerBP.Instance.StartLevel(currentPackInfo, Math.Min(Done, currentPackInfo.LevelCount - 1));
}
