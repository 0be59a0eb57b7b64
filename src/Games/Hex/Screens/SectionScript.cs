/*
 * Lists the sections with their progress and opens the map on the one chosen. The buttons are
 * built with the screen, so their counts and locks are those of that moment. A click goes through
 * openSection, which checks the lock again before LevelScript stores the section and loads the
 * map.
 */
namespace Mirvanta.Games.Hex;

/// <summary>The choice of a section.</summary>
public sealed class SectionScript : GameScreen
{
    private const float CenterDelay = 0.2f;

    private readonly GroupButton[] _sectionList = [.. HexProgress.Sections.Select(CreateButton)];
    private readonly ScrollView _scrollView;

    public SectionScript() : base(HexModule.Entry.Accent, HexTexts.Chapters, Leading.Back, GameScript.toLevelScreen) => Body.With(
        _scrollView = new ScrollView(new Column(Metrics.Margin).With(_sectionList)).Fill(top: 4, bottom: 164),
        HexSound.CreateSwitch().At(Anchor.Bottom, 0, 92).FillWidth(),
        Tools(new TextButton(HexTexts.Menu, Palette.Sky, LevelScript.goToHome, Icons.Drop).Sized(300, Metrics.ButtonHeight)));

    public static void openSection(int section)
    {
        if (HexProgress.IsUnlocked(section))
            LevelScript.changeSection(section);
    }

    protected override void Start()
    {
        HexSound.Apply();
        // Sections count from 1 and the list from 0, hence the - 1.
        After(CenterDelay, () => _scrollView.CenterOn(_sectionList[LevelScript.sectionID - 1]));
    }

    /// <summary>
    /// A locked section n carries a hint to finish n - 1; an unlocked one passes null and has no
    /// hint.
    /// </summary>
    private static GroupButton CreateButton(int section) => new GroupButton(
        HexTexts.ChapterNames[section - 1],
        new IconView(HexStyle.IconOf(section), 48, Palette.White),
        HexProgress.CompletedIn(section),
        MapHandler.LevelsPerSection,
        HexStyle.ColorOf(section),
        () => openSection(section),
        HexProgress.IsUnlocked(section) ? (Phrase?)null : HexTexts.FinishChapter.Format(section - 1));
}
