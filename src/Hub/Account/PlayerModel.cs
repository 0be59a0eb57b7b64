using System.Text.Json.Serialization;

namespace Mirvanta.Hub;

/// <summary>The profile as the server keeps it. The property names are its JSON keys and column names.</summary>
public sealed class PlayerModel : LoginModel
{
    /// <summary>The bound of a counter of plays: far beyond any player, and small enough that the counters can still be added up.</summary>
    private const int MostPlays = 1_000_000;

    /// <summary>Required, so that some other JSON object is never taken for an empty profile.</summary>
    [JsonRequired]
    public int coins { get; init; }

    public int league { get; init; }
    public int blocks_triangle { get; init; }
    public int blocks_square { get; init; }
    public int blocks_hexagon { get; init; }
    public int slide { get; init; }
    public int words { get; init; }
    public int plumber { get; init; }
    public int connect { get; init; }
    public int ropes { get; init; }
    public int stroke { get; init; }
    public int math { get; init; }
    public int fill { get; init; }
    public int sudoku { get; init; }

    /// <summary>
    /// Whether this can be a real player's profile: no debt, a league that exists, and no counter past the levels of its game. Any
    /// other comes from a server that is broken or hostile, and must not reach the profile.
    /// </summary>
    [JsonIgnore]
    public bool IsPlausible =>
        coins >= 0 && league >= 0 && league <= Leagues.Last && GameCatalog.InUploadOrder.All(entry => entry.Columns.All(column =>
            CounterOf(column.Name) is var count && count >= 0 && count <= (entry.LevelsFor(column) ?? MostPlays)));

    private int CounterOf(string column) => column switch
    {
        nameof(blocks_triangle) => blocks_triangle,
        nameof(blocks_square) => blocks_square,
        nameof(blocks_hexagon) => blocks_hexagon,
        nameof(slide) => slide,
        nameof(words) => words,
        nameof(plumber) => plumber,
        nameof(connect) => connect,
        nameof(ropes) => ropes,
        nameof(stroke) => stroke,
        nameof(math) => math,
        nameof(fill) => fill,
        nameof(sudoku) => sudoku,
        _ => throw new ArgumentOutOfRangeException(nameof(column), column, "No such counter"),
    };

    public static PlayerModel Of(DataBase store, string username, string password) => new()
    {
        username = username,
        password = password,
        coins = store.Coins,
        league = store.CurrentLeague,
        blocks_triangle = store.LevelsBPTriangle,
        blocks_square = store.LevelsBPSquare,
        blocks_hexagon = store.LevelsBPHexagon,
        slide = store.LevelsUnblockBall,
        words = store.LevelsWordStacks,
        plumber = store.LevelsHexPipes,
        connect = store.LevelsPipesConnect,
        ropes = store.LevelsZodoziRorude,
        stroke = store.LevelsOneLine,
        math = store.LevelsMathCross,
        fill = store.LevelsStackPuzzle,
        sudoku = store.LevelsSudoku,
    };

    /// <summary>
    /// This profile, from the account, joined with the one on this computer: every counter keeps the higher of the two, so a
    /// counter that was damaged here (and reads 0) comes from the account, and a level won here since the last upload stays.
    /// </summary>
    /// <param name="coinsAreSound">Whether this computer's coins can be kept; otherwise the account's are taken.</param>
    public PlayerModel JoinedWith(PlayerModel here, bool coinsAreSound) => new()
    {
        username = username,
        password = password,
        coins = coinsAreSound ? here.coins : coins,
        league = Math.Max(league, here.league),
        blocks_triangle = Math.Max(blocks_triangle, here.blocks_triangle),
        blocks_square = Math.Max(blocks_square, here.blocks_square),
        blocks_hexagon = Math.Max(blocks_hexagon, here.blocks_hexagon),
        slide = Math.Max(slide, here.slide),
        words = Math.Max(words, here.words),
        plumber = Math.Max(plumber, here.plumber),
        connect = Math.Max(connect, here.connect),
        ropes = Math.Max(ropes, here.ropes),
        stroke = Math.Max(stroke, here.stroke),
        math = Math.Max(math, here.math),
        fill = Math.Max(fill, here.fill),
        sudoku = Math.Max(sudoku, here.sudoku),
    };

    public void WriteTo(DataBase store)
    {
        (store.Coins, store.CurrentLeague) = (coins, league);
        (store.LevelsBPTriangle, store.LevelsBPSquare, store.LevelsBPHexagon) = (blocks_triangle, blocks_square, blocks_hexagon);
        (store.LevelsUnblockBall, store.LevelsWordStacks, store.LevelsHexPipes) = (slide, words, plumber);
        (store.LevelsPipesConnect, store.LevelsZodoziRorude, store.LevelsOneLine) = (connect, ropes, stroke);
        (store.LevelsMathCross, store.LevelsStackPuzzle, store.LevelsSudoku) = (math, fill, sudoku);
    }
}
