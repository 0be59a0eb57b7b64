namespace Mirvanta.Games.Blocks;

/// <summary>The block puzzle: cover a board of squares, triangles or hexagons with the pieces.</summary>
public sealed class BlocksModule : GameModule
{
    public const string Scene = "BlockPuzzleMain";

    internal static readonly GameEntry Entry = GameCatalog.Of(GameNames.BlockPuzzle);

    public override GameNames Game => GameNames.BlockPuzzle;

    public override IEnumerable<(string Name, Func<Node> Build)> Scenes => [(Scene, () => new TopBar())];

    public override void RestoreProgress() => BlockProgress.Restore();
}
