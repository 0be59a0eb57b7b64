/*
 * Shows one chapter panel at a time and leads from the map to play, the menu and the section list.
 * Two numbers must be kept apart: sectionID is stored and clamped, while currentSectionId is the
 * chapter on view. Browsing moves the second and stores it as the first when that chapter is
 * unlocked. Start wakes the first panel, and ShowChapter then brings captions, arrows and map data
 * into line with both numbers.
 */
namespace Mirvanta.Games.Hex;

/// <summary>The level map: four chapters that slide past, and the ways to the side screens.</summary>
public sealed class LevelScript : GameScreen
{
    private const float HeaderHeight = 66;

    private readonly ChapterPanel[] _chapters;
    private readonly Label _chapterText = new("", Styles.Heading);
    private readonly Label _chapterName = new("", Styles.Caption);
    private readonly IconButton _previous;
    private readonly IconButton _next;
    private readonly IconButton _nextSection;
    private readonly Curtain _changeScene = new();

    public LevelScript() : base(HexModule.Entry.Accent, HexModule.Entry.Title, Leading.Home, ReturnHome)
    {
        // Panels start hidden and sit in section order, because Shown finds section n at index n -
        // 1.
        _chapters = [.. HexProgress.Sections.Select(section => new ChapterPanel(section).Fill(top: HeaderHeight + 8, bottom: 94).Hidden())];
        Body.With(_chapters).With(
            new Row(Metrics.Gap).Sized(0, HeaderHeight).At(Anchor.Top).FillWidth().With(
                _previous = new IconButton("Previous chapter", Icons.Previous, Palette.White, PreviousClick),
                new Column().Grow().With(_chapterText.Sized(300, 36), _chapterName.Sized(300, 24)),
                _next = new IconButton("Next chapter", Icons.Next, Palette.White, NextClick)),
            new Row(10).At(Anchor.Bottom, 0, 6).FillWidth().With(
                new IconButton("Game menu", Icons.Drop, Palette.Sky, goToHome, Metrics.ButtonHeight),
                new TextButton(CommonTexts.Continue, Palette.Leaf, ContinueGame, Icons.Play).Grow(),
                _nextSection = new IconButton("Next section", Icons.Forward, Palette.Teal, nextSection, Metrics.ButtonHeight),
                new IconButton("Chapters", HexStyle.Map, Palette.Violet, backToSection, Metrics.ButtonHeight)));
        Add(_changeScene);
    }

    /// <summary>The section that is played, 1 to 4.</summary>
    public static int sectionID => Math.Clamp(StoredSettings.GetInt(Constant.SECTION_ID, 1), 1, MapHandler.SectionCount);

    /// <summary>The chapter that is shown, which may be a locked one.</summary>
    public int currentSectionId { get; private set; } = sectionID;

    private ChapterPanel Shown => _chapters[currentSectionId - 1];

    /// <summary>The first unlocked section after the current one, or 0.</summary>
    private static int FollowingSection =>
        HexProgress.Sections.FirstOrDefault(section => section > sectionID && HexProgress.IsUnlocked(section));

    public static void setSectionID(int id) => StoredSettings.SetInt(Constant.SECTION_ID, id);

    /// <summary>
    /// The section and level are set before the scene loads, so that they are in place when play
    /// begins.
    /// </summary>
    public static void playLevel(int section, int level)
    {
        setSectionID(section);
        GameScript.selectedLevel = level;
        Scenes.Load(HexModule.PlayScene);
    }

    public static void ContinueGame()
    {
        var (section, level) = HexProgress.Furthest;
        playLevel(section, level);
    }

    /// <summary>Opens the map on a section.</summary>
    public static void changeSection(int section)
    {
        setSectionID(section);
        Scenes.Load(HexModule.LevelScene);
    }

    public static void backToSection() => Scenes.Load(HexModule.SectionScene);

    public static void goToHome() => Scenes.Load(HexModule.MenuScene);

    /// <summary>
    /// The old chapter leaves to the left while the new one enters from the right; PreviousClick
    /// mirrors this.
    /// </summary>
    public void NextClick() => Browse(+1, ChapterPanel.LeftOut, ChapterPanel.RightIn);

    public void PreviousClick() => Browse(-1, ChapterPanel.RightOut, ChapterPanel.LeftIn);

    public void nextSection()
    {
        // FollowingSection is 0 when no later section is unlocked, and then the click does
        // nothing. Otherwise the scene changes once the curtain has faded in.
        if (FollowingSection is > 0 and var section)
            _changeScene.Fall(() => changeSection(section));
    }

    protected override void Start()
    {
        AdsBanner.instance.HideAds();
        Shown.Trigger(ChapterPanel.IdleIn);
        ShowChapter();
    }

    private void Browse(int step, string leaving, string arriving)
    {
        // A step past either end is dropped before any panel moves, which keeps the index in Shown
        // within range.
        if (currentSectionId + step is < 1 or > MapHandler.SectionCount)
            return;
        // Shown depends on currentSectionId, so the leaving clip must be triggered before the
        // number changes and the arriving one after it.
        Shown.Trigger(leaving);
        currentSectionId += step;
        Shown.Trigger(arriving);
        // A locked chapter can be looked at but is not stored: going from 2 to a locked 3 shows 3
        // and leaves sectionID at 2.
        if (HexProgress.IsUnlocked(currentSectionId))
            setSectionID(currentSectionId);
        ShowChapter();
    }

    private void ShowChapter()
    {
        _chapterText.Text = HexTexts.Chapter.Format(currentSectionId);
        // A locked chapter n shows a hint that names chapter n - 1 in place of its own name.
        _chapterName.Text = HexProgress.IsUnlocked(currentSectionId)
            ? HexTexts.ChapterNames[currentSectionId - 1]
            : HexTexts.FinishChapter.Format(currentSectionId - 1);
        (_previous.Interactable, _next.Interactable) = (currentSectionId > 1, currentSectionId < MapHandler.SectionCount);
        // This looks beyond the stored section, not the shown one, so it must follow any
        // setSectionID in Browse.
        _nextSection.Active = FollowingSection > 0;
        MapHandler.Instance.SetMapData(sectionID);
    }
}
