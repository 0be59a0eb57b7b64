/*
 * Registers the hex pipe game with the hub: its scenes by name, its restoring of progress and its
 * number of levels.
 */
namespace Mirvanta.Games.Hex;

/// <summary>Hex pipes: turn the tiles until every sprout has clean water.</summary>
public sealed class HexModule : GameModule
{
    public const string LevelScene = "HexPipeLevelScene";
    public const string PlayScene = "HexPipePlayScene";
    public const string SectionScene = "HexPipeSectionScene";
    public const string MenuScene = "HexPipeMenuScene";
    public const string IntroScene = "HexPipeIntroScene";

    internal static readonly GameEntry Entry = GameCatalog.Of(GameNames.HexPipes);

    public override GameNames Game => GameNames.HexPipes;

    /// <summary>
    /// Each name is paired with a factory, so listing the scenes builds none of them.
    /// </summary>
    public override IEnumerable<(string Name, Func<Node> Build)> Scenes =>
    [
        (LevelScene, () => new LevelScript()),
        (PlayScene, () => new GameScript()),
        (SectionScene, () => new SectionScript()),
        (MenuScene, () => new MenuScript()),
        (IntroScene, () => new IntroControl()),
    ];

    /// <summary>
    /// Hands the hub's stored level count to HexProgress.
    /// </summary>
    public override void RestoreProgress() => HexProgress.Restore(DataBase.Instance.LevelsHexPipes);

    /// <summary>
    /// Gives the same total for whatever column is asked: sections times levels per section.
    /// </summary>
    public override int? LevelsFor(CounterColumn column) => MapHandler.SectionCount * MapHandler.LevelsPerSection;
}
