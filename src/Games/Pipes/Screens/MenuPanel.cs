/*
 * Leads the player from start-up to a chosen level. MenuPanel keeps one list of group tiles and
 * swaps it with a LevelsPanel, built anew for each group that is opened. A click on a level tile
 * hands the group and level to GameManager, which loads the play scene, while the Play button goes
 * through ContinueGame. Tiles read the stored progress as they are built.
 */
namespace Mirvanta.Games.Pipes;

/// <summary>A start-up scene that passes straight on to the menu.</summary>
public sealed class SplashPipes : Node
{
    protected override void Start() => GameManager.ShowMenu();
}

/// <summary>The menu scene: the groups, and then the levels of one.</summary>
public sealed class MenuPanel : GameScreen
{
    private const float ListBottom = 96;

    private readonly Node _categories;
    /// <summary>
    /// The open group's panel, or null while the list of groups is showing.
    /// </summary>
    private Node? _levels;

    public MenuPanel() : base(PipesModule.Entry.Accent, PipesModule.Entry.Title, Leading.Home, ReturnHome)
    {
        var tiles = LevelGroups.Default.Select(group => new CategoryTileUI(group, () => CategoryTileUIOnClicked(group)));
        Body.With(
            _categories =
                new ScrollView(new Column(12) { Padding = new Vector2(0, 4) }.With(tiles)).Fill(bottom: ListBottom, sides: -Metrics.Margin),
            Tools(new TextButton(CommonTexts.Play, Palette.Leaf, GameManager.ContinueGame,
                Icons.Play)
            { Interactable = GameManager.NextUp != null }.Sized(300, 72)));
    }

    protected override void Start()
    {
        AdsBanner.instance.HideAds();
        // With no groups there is nothing to scroll to, so the asset is reported. Otherwise the
        // list opens centred on the last tile that can be pressed.
        if (!LevelGroups.Default.Any())
            HubRules.ReportBrokenLevel(LevelGroups.AssetPath);
        else if (_categories.FindAll<CategoryTileUI>().LastOrDefault(tile => tile.Interactable) is { } reached)
            ((ScrollView)_categories).CenterOn(reached);
    }

    private void CategoryTileUIOnClicked(LevelGroup group) => ShowLevels(group);

    /// <summary>Back to the list of groups.</summary>
    private void SetHomePage() => ShowLevels(null);

    /// <summary>
    /// Switches between the two views: a group opens its levels, null returns to the list. Title,
    /// back action and leading button change together with the view, so that Back leaves a group
    /// for the list before it leaves the menu.
    /// </summary>
    private void ShowLevels(LevelGroup? group)
    {
        _levels?.Destroy();
        _levels = group == null ? null : Body.Add(new LevelsPanel(group).Fill(top: 4, bottom: ListBottom));
        // The list is hidden rather than destroyed, so it is still there on return.
        _categories.Active = group == null;
        (Title.Text, Back) = group == null ? (PipesModule.Entry.Title, ReturnHome) : (group.Title, (Action)SetHomePage);
        SetLeading(group == null ? Leading.Home : Leading.Back);
        (_levels ?? _categories).Set(shown => shown.Alpha = 0).FadeTo(1, Durations.Quick);
    }
}

/// <summary>A group's tile, with the size of its boards as its emblem.</summary>
public sealed class CategoryTileUI(LevelGroup group, Action onClick) : GroupButton(
    group.Title,
    new Label(Invariant.Format("{0}×{0}", group.levels.FirstOrDefault().grid), Styles.Button.Sized(24)),
    ResourceManager.GetCompletedLevel(group.id),
    group.levels.Count,
    PipesModule.Entry.Accent,
    onClick,
    ResourceManager.IsGroupLocked(group) ? PipesTexts.Locked : (Phrase?)null);

/// <summary>A group's levels, under a glimpse of the one that is next.</summary>
public sealed class LevelsPanel : Node
{
    private const float GlimpseSide = 250;

    public LevelsPanel(LevelGroup group)
    {
        // The highest completed level plus one, so a group without progress starts at 1.
        var next = ResourceManager.GetCompletedLevel(group.id) + 1;
        // Capped for a finished group: with 20 levels done, next is 21 and the glimpse shows level
        // 20. If no level has that number, Find gives a default one with a grid of 0, for which
        // Fault returns a phrase, and the board is left out.
        var glimpse = group.levels.Find(level => level.no == Math.Min(next, group.levels.Count));
        this.With(
            glimpse.Fault() != null ? null : new Board(
                glimpse.grid, glimpse.paths)
            { Touchable = false, Scale = GlimpseSide / BoardBase.Side, Cached = true }.Moved(0, -212),
            new LevelGrid(group.levels.OrderBy(level => level.no).Select(level => new LevelTileUI(group, level, next)))
                .Sized(Metrics.ContentWidth, 400).At(Anchor.Bottom, 0, 8));
    }

    public static void LevelTileUIOnClicked(LevelGroup group, LevelPC level) => GameManager.LoadGame(new LoadGameDataPC(group, level));
}

/// <summary>A level's button.</summary>
public sealed class LevelTileUI(LevelGroup group, LevelPC level, int next)
    : LevelButton(level.no, StateOf(level.no, next), PipesModule.Entry.Accent, () => LevelsPanel.LevelTileUIOnClicked(group, level));
