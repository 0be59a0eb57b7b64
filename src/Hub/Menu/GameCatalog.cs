namespace Mirvanta.Hub;

/// <summary>A level counter of the profile, with its column name on the server.</summary>
/// <param name="Solved">How many levels the counter stands for, where that is not the counter itself.</param>
public sealed record CounterColumn(string Name, Func<DataBase, int> Read, Action<DataBase, int> Write, Func<DataBase, int>? Solved = null)
{
    public int SolvedIn(DataBase store) => (Solved ?? Read)(store);
}

/// <summary>What the hub knows of a game: its tile, the scene that it opens with, and its counters.</summary>
/// <param name="Index">The tile's number in the launch table.</param>
/// <param name="Key">The game's title in the configuration document.</param>
public sealed record GameEntry(
    int Index, GameNames Game, string Key, string FirstScene, int TotalLevels, Color Accent, Sprite Art, params CounterColumn[] Columns)
{
    private static readonly MirvantaConfig BuiltIn = new();

    /// <summary>The levels solved, as the menu shows them and the hub's totals count them.</summary>
    public int Completed => Columns.Sum(column => column.SolvedIn(DataBase.Instance));

    /// <summary>
    /// How many levels the game has for one of its counters, as the game itself says, or else as the catalogue does; null for a counter
    /// of plays.
    /// </summary>
    public int? LevelsFor(CounterColumn column) =>
        HubSetup.Games.FirstOrDefault(game => game.Game == Game) is var module && module?.CountsPlays == true
            ? null
            : module?.LevelsFor(column) ?? TotalLevels;

    /// <summary>The configured place in the catalogue; 0 when the document leaves the game out.</summary>
    public int Order => TitlesIn(ConfigLoader.instance.config)?.Order ?? 0;

    /// <summary>The configured name, or the built-in one when the document leaves the game out.</summary>
    public Phrase Title =>
        (TitlesIn(ConfigLoader.instance.config) ?? TitlesIn(BuiltIn)) is { } titles ? new Phrase(titles.NameFa, titles.NameEn) : Key;

    private GameTitles? TitlesIn(MirvantaConfig config) =>
        config.Games.Cast<GameTitles?>().LastOrDefault(entry => entry!.Value.Title == Key);
}

/// <summary>The ten games.</summary>
public static class GameCatalog
{
    /// <summary>In the order in which their columns are uploaded.</summary>
    public static IReadOnlyList<GameEntry> InUploadOrder { get; } =
    [
        new(1, GameNames.BlockPuzzle, "BlockPuzzle", "BlockPuzzleMain", 850, Palette.Violet, TileArt.Blocks,
            Column("blocks_hexagon", store => store.LevelsBPHexagon, (store, value) => store.LevelsBPHexagon = value),
            Column("blocks_square", store => store.LevelsBPSquare, (store, value) => store.LevelsBPSquare = value),
            Column("blocks_triangle", store => store.LevelsBPTriangle, (store, value) => store.LevelsBPTriangle = value)),
        new(4, GameNames.StackPuzzle, "StackPuzzle", "StackPuzzleStartscene", StackLevels, Palette.Orchid, TileArt.Stack,
            Column("fill", store => store.LevelsStackPuzzle, (store, value) => store.LevelsStackPuzzle = value, StackSolved)),
        new(8, GameNames.ZodoziRorude, "ZodoziRorude", "TangleLevelLoader", 50, Palette.Coral, TileArt.Ropes,
            Column("ropes", store => store.LevelsZodoziRorude, (store, value) => store.LevelsZodoziRorude = value)),
        new(2, GameNames.OneLine, "OneLine", "OneLineLevelSelection", 300, Palette.Sky, TileArt.OneLine,
            Column("stroke", store => store.LevelsOneLine, (store, value) => store.LevelsOneLine = value)),
        new(5, GameNames.UnblockBall, "UnblockBall", "Marvolt_SelectWorld", 600, Palette.Orange, TileArt.Ball,
            Column("slide", store => store.LevelsUnblockBall, (store, value) => store.LevelsUnblockBall = value)),
        new(10, GameNames.MathCross, "MathCross", "MathCrossLevels", 100, Palette.Teal, TileArt.Numbers,
            Column("math", store => store.LevelsMathCross, (store, value) => store.LevelsMathCross = value)),
        new(6, GameNames.PipesConnect, "PipesConnect", "PipesMainMenu", 300, Palette.Ocean, TileArt.Pipes,
            Column("connect", store => store.LevelsPipesConnect, (store, value) => store.LevelsPipesConnect = value)),
        new(7, GameNames.WordStacks, "WordStacks", "WordStacksMain", 200, Palette.Pink, TileArt.Words,
            Column("words", store => store.LevelsWordStacks, (store, value) => store.LevelsWordStacks = value)),
        new(9, GameNames.HexPipes, "HexLand", "HexPipeLevelScene", 120, Palette.Leaf, TileArt.Hex,
            Column("plumber", store => store.LevelsHexPipes, (store, value) => store.LevelsHexPipes = value)),
        new(3, GameNames.Sudoku, "Sudoku", "SudokuMain", 400, Palette.Indigo, TileArt.Sudoku,
            Column("sudoku", store => store.LevelsSudoku, (store, value) => store.LevelsSudoku = value)),
    ];

    /// <summary>The twelve level counters of the profile, in the order in which they are uploaded.</summary>
    public static IReadOnlyList<CounterColumn> Counters { get; } = [.. InUploadOrder.SelectMany(entry => entry.Columns)];

    /// <summary>In the order of the launch table.</summary>
    public static IReadOnlyList<GameEntry> All { get; } = [.. InUploadOrder.OrderBy(entry => entry.Index)];

    public static GameEntry Of(GameNames game) => All.First(entry => entry.Game == game);

    private const int StackLevels = 400;

    private static CounterColumn Column(
        string name, Func<DataBase, int> read, Action<DataBase, int> write, Func<DataBase, int>? solved = null) =>
        new(name, read, write, solved);

    /// <summary>The stack puzzle's counter is its frontier: the levels passed plus one, or 0 before the first, and it stays at
    /// the last level once that is passed too.</summary>
    private static int StackSolved(DataBase store) =>
        store.CompletedStackPuzzle ? StackLevels : Math.Clamp(store.LevelsStackPuzzle - 1, 0, StackLevels - 1);
}
