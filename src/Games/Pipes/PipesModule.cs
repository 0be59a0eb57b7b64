/*
 * Registers Pipes with the hub: its catalogue entry, the builders of its play and authoring scenes
 * under their names, and the restoring of its progress.
 */
namespace Mirvanta.Games.Pipes;

/// <summary>Pipes connect: join each pair of dots with a path, and leave no cell empty.</summary>
public sealed class PipesModule : GameModule
{
    public const string MenuScene = "PipesMainMenu";
    public const string PlayScene = "PipesMain";

    internal static readonly GameEntry Entry = GameCatalog.Of(GameNames.PipesConnect);

    public override GameNames Game => GameNames.PipesConnect;

    public override IEnumerable<(string Name, Func<Node> Build)> Scenes =>
    [
        ("PipesSplash", () => new SplashPipes()),
        (MenuScene, () => new MenuPanel()),
        (PlayScene, () => new UIManager()),
    ];

    /// <summary>
    /// The LevelEditor prefix matters: the plain UIManager built for PlayScene is another class.
    /// </summary>
    public override IEnumerable<(string Name, Func<Node> Build)> EditorScenes => [("PipesEditor", () => new LevelEditor.UIManager())];

    public override void RestoreProgress() => ResourceManager.Restore();
}
