/*
 * Lists the levels as buttons and leads into play. Start either redirects a first visit or fills
 * the grid. From there the Play button calls ForgetChoice before loading the play scene, while a
 * level button records its number first, so the two differ only in what they leave in MathProgress
 * and in hiding the banner.
 */
namespace Mirvanta.Games.MathCross;

/// <summary>The level list. The very first time, it passes straight on to the tutorial.</summary>
public sealed class SplashMath : GameScreen
{
    private readonly LevelGrid _list;

    public SplashMath() : base(MathCrossModule.Entry.Accent, MathCrossModule.Entry.Title, Leading.Home, ReturnHome) => Body.With(
        _list = new LevelGrid().Fill(top: 4, bottom: 104),
        Tools(new TextButton(CommonTexts.Play, Palette.Leaf, StartGame, Icons.Play).Sized(300, 72)));

    /// <summary>The highest level that the list opens.</summary>
    public static int CurrentLevel => DataBase.Instance.LevelsMathCross + 1;

    protected override void Start()
    {
        if (MathProgress.IsFirstTimeMath)
        {
            // Cleared before leaving, so the next visit shows the list.
            MathProgress.IsFirstTimeMath = false;
            GameManagerMath.LoadScene(
                new PresetValue<bool>("TUTORIAL_FIRST_TIME") ? MathCrossModule.TutorialScene : MathCrossModule.PlayScene);
            return;
        }

        // Read once so that the buttons all compare against one number; with 4 stored, it is 5.
        var current = CurrentLevel;
        _list.Show(Enumerable.Range(1, MathCrossModule.Entry.TotalLevels).Select(level => new LevelItemListMathCross(level, current)));
    }

    private static void StartGame()
    {
        AdsBanner.instance.HideAds();
        MathProgress.ForgetChoice();
        GameManagerMath.LoadScene(MathCrossModule.PlayScene);
    }
}

/// <summary>A level's button in the list.</summary>
public sealed class LevelItemListMathCross(int level, int currentLevel)
    : LevelButton(level, StateOf(level, currentLevel), MathCrossModule.Entry.Accent, () => OpenLevel(level))
{
    private static void OpenLevel(int level)
    {
        // Set before the scene load, so the choice is in place when play starts.
        MathProgress.SelectedLevel = level;
        GameManagerMath.LoadScene(MathCrossModule.PlayScene);
    }
}
