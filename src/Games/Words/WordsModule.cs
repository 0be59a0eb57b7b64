namespace Mirvanta.Games.Words;

/// <summary>The word game: find a theme's words in a stack of letters that falls as they go.</summary>
public sealed class WordsModule : GameModule
{
    public const string Scene = "WordStacksMain";

    internal static readonly GameEntry Entry = GameCatalog.Of(GameNames.WordStacks);

    public override GameNames Game => GameNames.WordStacks;

    public override IEnumerable<(string Name, Func<Node> Build)> Scenes => [(Scene, () => new WordsScene())];

    /// <summary>The game takes its progress from the hub's counter at every start, so there is nothing to write.</summary>
    public override void RestoreProgress() { }
}
