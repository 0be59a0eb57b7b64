namespace Mirvanta.Games.Words;

/// <summary>The word game: find a theme's words in a stack of letters that falls as they go.</summary>
public sealed class WordsModule : GameModule
{
    public const string Scene = "WordStacksMain";

    internal static readonly GameEntry Entry = GameCatalog.Of(GameNames.WordStacks);

    public override GameNames Game => GameNames.WordStacks;

    public override IEnumerable<(string Name, Func<Node> Build)> Scenes => [(Scene, () => new WordsScene())];

    /// <summary>
    /// The game takes the hub's counter at every start, and never goes below the best it has stored, which the restore raises to the
    /// counter. A restore to fewer levels than this computer has seen takes none of them back.
    /// </summary>
    public override void RestoreProgress() => GameManager.RestoreProgress(DataBase.Instance.LevelsWordStacks);

    public override int? LevelsFor(CounterColumn column) => PackInfo.All.Count * PackInfo.NumLevelsInPack;
}
