/*
 * Registers the game's scenes by name, each with a function that builds its root node on demand,
 * and links its saved progress and level count to the application. The authoring scene is listed
 * apart from the playable ones.
 */
namespace Mirvanta.Games.MathCross;

/// <summary>Math-cross: a crossword of equations, filled with number tiles from a pool.</summary>
public sealed class MathCrossModule : GameModule
{
    public const string ListScene = "MathCrossLevels";
    public const string PlayScene = "MathCrossMain";
    public const string TutorialScene = "MathCrossTutorial";
    public const string EditorScene = "Editor";

    internal static readonly GameEntry Entry = GameCatalog.Of(GameNames.MathCross);

    public override GameNames Game => GameNames.MathCross;

    public override IEnumerable<(string Name, Func<Node> Build)> Scenes =>
    [
        (ListScene, () => new SplashMath()),
        (PlayScene, () => new UIManagerMath2()),
        (TutorialScene, () => new UIManagerMath()),
    ];

    public override IEnumerable<(string Name, Func<Node> Build)> EditorScenes => [(EditorScene, () => new LevelGenerator())];

    public override void RestoreProgress() => MathProgress.Restore(DataBase.Instance.LevelsMathCross);

    /// <summary>
    /// The column makes no difference to the count; without a level store the result is null, not
    /// 0.
    /// </summary>
    public override int? LevelsFor(CounterColumn column) => Levels.Default?.Count();
}
