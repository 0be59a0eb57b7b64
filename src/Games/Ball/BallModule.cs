/*
 * Plugs the ball puzzle into the shared game shell: it answers with the game's identity, its
 * scenes, its saved progress and its number of levels. Scenes are handed over as names paired with
 * functions, so a controller is constructed when its function is called and not when the list is
 * read.
 */
namespace Mirvanta.Games.Ball;

/// <summary>Unblock ball: slide tiles until their channel leads the ball to its hole.</summary>
public sealed class BallModule : GameModule
{
    public const string HomeScene = "Marvolt_Home";
    public const string WorldScene = "Marvolt_SelectWorld";
    public const string LevelScene = "Marvolt_SelectLevel";
    public const string PlayScene = "Marvolt_Main";

    internal static readonly GameEntry Entry = GameCatalog.Of(GameNames.UnblockBall);

    public override GameNames Game => GameNames.UnblockBall;

    public override IEnumerable<(string Name, Func<Node> Build)> Scenes =>
    [
        (WorldScene, () => new WorldController()),
        (LevelScene, () => new SelectLevelControler()),
        (PlayScene, () => new MainController()),
        (HomeScene, () => new HomeController()),
    ];

    public override IEnumerable<(string Name, Func<Node> Build)> EditorScenes => [("BallEditor", () => new LevelEditorController())];

    public override void RestoreProgress() => BallProgress.Restore(DataBase.Instance.LevelsUnblockBall);

    /// <summary>
    /// The same total whichever column is asked for.
    /// </summary>
    public override int? LevelsFor(CounterColumn column) => Const.NUMWORLD * Const.NUMLEVEL;
}
