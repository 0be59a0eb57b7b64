namespace Mirvanta.Games.Stack;

/// <summary>The list of levels.</summary>
public sealed class Loader : GameScreen
{
    public Loader() : base(StackModule.Entry.Accent, StackModule.Entry.Title, Leading.Home, ReturnHome)
    {
        // Once the game is completed the counter still names the last level, which is then done as well.
        var current = DataBase.Instance.CompletedStackPuzzle ? StackProgress.LastLevel + 1 : CurrentLevel;
        Body.With(
            new LevelGrid(Enumerable.Range(1, StackProgress.LastLevel).Select(level => new LevelListItemFTB(level, current)))
                .Fill(top: 4, bottom: 104),
            Tools(new TextButton(CommonTexts.Play, Palette.Leaf, () => load(null), Icons.Play).Sized(300, 72)));
    }

    /// <summary>The highest level that the list opens.</summary>
    public static int CurrentLevel => Math.Max(1, DataBase.Instance.LevelsStackPuzzle);

    /// <summary>Plays a level, or the frontier.</summary>
    public static void load(int? level)
    {
        StackProgress.Selected = level;
        Scenes.Load(StackModule.PlayScene);
    }

    protected override void Start() => AdsBanner.instance.HideAds();
}

/// <summary>A level's button in the list.</summary>
public sealed class LevelListItemFTB(int level, int currentLevel)
    : LevelButton(level, StateOf(level, currentLevel), StackModule.Entry.Accent, () => Loader.load(level));
