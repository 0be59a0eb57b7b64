namespace Mirvanta.Games.Tangle;

/// <summary>Tangle: move plugs between sockets until no rope touches another. Each level is a scene of its own.</summary>
public sealed class TangleModule : GameModule
{
    public const string ListScene = "TangleLevelLoader";

    internal static readonly GameEntry Entry = GameCatalog.Of(GameNames.ZodoziRorude);

    public override GameNames Game => GameNames.ZodoziRorude;

    public override IEnumerable<(string Name, Func<Node> Build)> Scenes =>
    [
        (ListScene, () => new levelloder()),
        .. Enumerable.Range(1, TangleProgress.LastLevel)
        .Select(level => (TangleProgress.SceneOf(level), (Func<Node>)(() => new ui(level)))),
    ];

    public override void RestoreProgress() => TangleProgress.Restore();

    public override int? LevelsFor(CounterColumn column) => TangleProgress.LastLevel;
}
