namespace Mirvanta.Hub;

/// <summary>Puts the hub and a set of games into the current app.</summary>
public static class HubSetup
{
    /// <summary>The hub's scene, build index 0.</summary>
    public const string MenuScene = "CoreMainMenu";

    private const int FrameRate = 60;

    public static IReadOnlyList<GameModule> Games => App.Get<IReadOnlyList<GameModule>>();

    public static void Install(IReadOnlyList<GameModule> games)
    {
        App.Set(games);
        Scenes.Register(MenuScene, () => new CoreMenuManager());
        Scenes.BeforeFirstScene += PreLoadObjects.Create;
        PreLoadObjects.Default.Objects.AddRange(
        [
            () => new DataBase(),
            () => new ConfigLoader(),
            () => new SetMarket(),
            () => new LanguageChecker(),
            () => new VorsAudioManager(),
            () => new CoreManager().With(new SetFPS(FrameRate), new VorsSavableManager(), new StorageNotices()),
            () => new AdsManager(),
            () => new AdsInitializer(),
            () => new AdPlaces(),
            () => new ShopManager(),
            () => new PlayerService(),
        ]);
        foreach (var game in games)
        {
            game.Install();
            foreach (var (name, build) in game.Scenes.Concat(game.EditorScenes))
                Scenes.Register(name, () => Enter(game, build));
        }
    }

    private static Node Enter(GameModule game, Func<Node> build)
    {
        CoreManager.Instance.CurrentGame = game.Game;
        return build();
    }
}
