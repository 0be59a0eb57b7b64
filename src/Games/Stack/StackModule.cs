/*
 * Registers the stack puzzle's list and play scenes with the hub, building a new screen for each
 * visit, and ties its progress to StackProgress.
 */
namespace Mirvanta.Games.Stack;

/// <summary>The stack puzzle: swipe stacks through a maze until every block has been laid.</summary>
public sealed class StackModule : GameModule
{
    public const string ListScene = "StackPuzzleStartscene";
    public const string PlayScene = "StackPuzzleLevel";

    internal static readonly GameEntry Entry = GameCatalog.Of(GameNames.StackPuzzle);

    public override GameNames Game => GameNames.StackPuzzle;

    public override IEnumerable<(string Name, Func<Node> Build)> Scenes =>
    [
        (ListScene, () => new Loader()),
        (PlayScene, () => new CanvasHolder()),
    ];

    /// <summary>
    /// Rebuilds the frontier from the hub's counter and forgets the level picked in the list.
    /// </summary>
    public override void RestoreProgress() => StackProgress.Restore();

    public override int? LevelsFor(CounterColumn column) => StackProgress.LastLevel;
}
