using System.Text.Json;
using Mirvanta.Games.Ball;
using Mirvanta.Games.Hex;
using Mirvanta.Games.MathCross;
using Mirvanta.Games.OneLine;
using Mirvanta.Games.Stack;
using Mirvanta.Games.Tangle;

namespace Mirvanta.KillTest;

/// <summary>
/// One game as the kill test plays it: the taps from its tile to its next level, how the level is won, and how the game's own
/// stored progress is counted, where it keeps a count that can be read without opening its scenes.
/// </summary>
internal sealed record KillGame(string Name, GameNames Game, string[] Taps, Action<Player> Solve, Func<string, int>? OwnCount = null)
{
    /// <summary>
    /// For a game that deals its level at random, the taps that deal it. The real program takes them first and is closed, so that
    /// the level it dealt is stored, and the headless player and the real program then both go on with that level by the taps above.
    /// </summary>
    public string[]? Opening { get; init; }

    /// <summary>For a game that lays out its pieces in a random order, where they lie; empty when none are in sight.</summary>
    public Func<IReadOnlyList<Piece>>? Dealt { get; init; }

    /// <summary>
    /// For a game whose win is decided a while after its last move, when the board has come to a quiet rest: whether it has, in the
    /// headless run. Every other game's win is due from its winning move.
    /// </summary>
    public Func<bool>? Decided { get; init; }

    /// <summary>
    /// How much later than in the headless run the real program may come to that moment: its board settles on frames of its own,
    /// after steps that arrived a little apart from the recorded ones.
    /// </summary>
    public double Settles { get; init; }

    /// <summary>For a game that rates its levels with stars: how many of its done levels hold none, which a win never leaves.</summary>
    public Func<string, int>? Starless { get; init; }

    /// <summary>
    /// Every win of this run reaches a league: before each round the profile is set one level short of it, with the leagues below
    /// it claimed. Its prize is shown at the win, and must be paid once, at the win or at the start after the kill.
    /// </summary>
    public bool ReachesLeague { get; init; }

    public static IReadOnlyList<KillGame> All { get; } =
    [
        new("blocks", GameNames.BlockPuzzle, ["HEXAGON", "EASY", "Play"], Games.Blocks.Tests.BlocksPlayer.Solve, BlocksCompleted),
        new("one-line", GameNames.OneLine, ["Continue"], Games.OneLine.Tests.OneLinePlayer.Solve,
            _ => PlayerData.LoadData().GetTotalLevelCrossed()),
        new("stack", GameNames.StackPuzzle, ["Play"], Games.Stack.Tests.StackPlayer.Solve, _ => StackProgress.Frontier),
        new("ball", GameNames.UnblockBall, ["Chapter 2", "Play"], Games.Ball.Tests.BallPlayer.Solve, BallLevelsDone)
        {
            Starless = BallLevelsWithoutStars,
        },
        new("pipes", GameNames.PipesConnect, ["Play"], Games.Pipes.Tests.PipesPlayer.Solve,
            _ => Games.Pipes.LevelGroups.Default.Sum(group => Games.Pipes.ResourceManager.GetCompletedLevel(group.id))),
        new("words", GameNames.WordStacks, ["Play"], player => Games.Words.Tests.WordsPlayer.Solve(player)) { Opening = ["Play"] },
        new("tangle", GameNames.ZodoziRorude, ["Play"], Games.Tangle.Tests.TanglePlayer.Solve, _ => TangleProgress.Frontier)
        {
            Decided = TangleDecided,
            Settles = TangleSettles,
        },
        new("hex", GameNames.HexPipes, ["Continue"], player => Games.Hex.Tests.HexPlayer.Solve(player),
            _ => HexProgress.CompletedCount),
        new("math-cross", GameNames.MathCross, ["Play"], Games.MathCross.Tests.MathPlayer.Solve, _ => MathProgress.CompletedLevel)
        {
            Dealt = MathPool,
        },
        new("sudoku", GameNames.Sudoku, ["Continue"], Games.Sudoku.Tests.SudokuPlayer.Solve, SudokuCompleted) { Opening = ["Easy"] },

        // Blocks shows its win panel at once, so the league comes a second into the kill window, and the kills fall on both sides.
        new("league", GameNames.BlockPuzzle, ["HEXAGON", "EASY", "Play"], Games.Blocks.Tests.BlocksPlayer.Solve, BlocksCompleted)
        {
            ReachesLeague = true,
        },
    ];

    /// <summary>The hub's counter of this game, summed over its columns.</summary>
    public int Counter => GameCatalog.Of(Game).Completed;

    /// <summary>
    /// The profile that every game's run starts from: well into each game, so that no first-level lesson stands in the way,
    /// and with the greeting, the daily reward, the rating question and the league prizes behind the player.
    /// </summary>
    public static void StartingProfile()
    {
        Profiles.WellIntoEveryGame();
        DataBase.Instance.Coins = 500;
        foreach (var game in HubSetup.Games)
            game.RestoreProgress();
    }

    private const double TangleSettles = 0.5;

    // Tangle decides its win when no rope has touched another for a moment with every plug at rest.
    private static bool TangleDecided() => App.Current.Stage.FindAll<decider>().Any(decider => decider.IsRunning && decider.isSaved);

    private static IReadOnlyList<Piece> MathPool() =>
        Scenes.Active == MathCrossModule.PlayScene && LevelManagerMath.Instance.Controller?.Pool is { IsRunning: true } pool
            ? [.. pool.Cells.Select(cell => new Piece(cell.WorldPosition, pool.CellSize, cell.Value))]
            : [];

    private static int BlocksCompleted(string data) =>
        SavedJson(data, "blocks/game.json").GetProperty("block_puzzle_last_completed").EnumerateArray()
            .Sum(pack => pack.GetProperty("block_puzzle_last_completed_level").GetInt32() + 1);

    private static int SudokuCompleted(string data) =>
        SavedJson(data, "sudoku/game_manager.json") is { ValueKind: JsonValueKind.Object } saved
            && saved.TryGetProperty("savedPuzzleGroups", out var groups)
            ? groups.EnumerateArray().Sum(group => group.GetProperty("data").GetProperty("puzzles_completed").GetInt32())
            : 0;

    private static JsonElement SavedJson(string data, string file) =>
        File.Exists(Path.Combine(data, "SaveFiles", file))
            ? JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "SaveFiles", file))).RootElement
            : default;

    // The hub counts the classic mode's levels; the star mode keeps its own progress apart.
    private static int BallLevelsDone(string data) =>
        Enumerable.Range(0, Const.NUMWORLD).Sum(world => Prefs.GetUnlockedLevel(nameof(LevelUB.LevelMode.NoStar), world));

    // Stars are read in the current mode, which the starting profile leaves at the classic one.
    private static int BallLevelsWithoutStars(string data) => Enumerable.Range(0, Const.NUMWORLD).Sum(world =>
        Enumerable.Range(0, Prefs.GetUnlockedLevel(nameof(LevelUB.LevelMode.NoStar), world))
            .Count(level => Prefs.GetNumStar(world, level) == 0));
}
