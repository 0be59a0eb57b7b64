namespace Mirvanta.Games.Tangle;

/// <summary>The list of levels.</summary>
public sealed class levelloder : GameScreen
{
    public levelloder() : base(TangleModule.Entry.Accent, TangleModule.Entry.Title, Leading.Home, ReturnHome) => Body.With(
        new LevelGrid(Enumerable.Range(1, TangleProgress.LastLevel).Select(level => new OpenLevelTangle(level, CurrentLevel)))
            .Fill(top: 4, bottom: 104),
        Tools(new TextButton(CommonTexts.Play, Palette.Leaf, StartGame, Icons.Play).Sized(300, 72)),
        new Audiomanager());

    /// <summary>The number of completed levels.</summary>
    public static int CurrentLevel => DataBase.Instance.LevelsZodoziRorude;

    private static void StartGame()
    {
        AdsBanner.instance.HideAds();
        TangleProgress.Play(TangleProgress.Frontier);
    }
}

/// <summary>A level's button in the list.</summary>
public sealed class OpenLevelTangle(int level, int completed)
    : LevelButton(level, StateOf(level, completed + 1), TangleModule.Entry.Accent, () => TangleProgress.Play(level));

/// <summary>Holds a source for background audio across the game's scenes. The music itself is the hub's.</summary>
public sealed class Audiomanager : PersistentSingleton<Audiomanager>
{
    public AudioSource BgAudio { get; } = new() { Loop = true };
}
