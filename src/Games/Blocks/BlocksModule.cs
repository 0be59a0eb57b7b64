namespace Mirvanta.Games.Blocks;

/// <summary>The block puzzle: cover a board of squares, triangles or hexagons with the pieces.</summary>
public sealed class BlocksModule : GameModule
{
    public const string Scene = "BlockPuzzleMain";

    internal static readonly GameEntry Entry = GameCatalog.Of(GameNames.BlockPuzzle);

    public override GameNames Game => GameNames.BlockPuzzle;

    public override IEnumerable<(string Name, Func<Node> Build)> Scenes => [(Scene, () => new TopBar())];

    public override void RestoreProgress() => BlockProgress.Restore();

    /// <summary>Each kind of board has a counter of its own, which counts the levels of its bundle.</summary>
    public override int? LevelsFor(CounterColumn column) => BundleInfo.All
        .Where(bundle => column.Name == "blocks_" + bundle.bundleName.En.ToLowerInvariant())
        .Sum(bundle => bundle.packInfos.Sum(pack => pack.LevelCount));
}
