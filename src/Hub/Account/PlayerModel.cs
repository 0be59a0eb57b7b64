using System.Text.Json.Serialization;

namespace Mirvanta.Hub;

/// <summary>The profile as the server keeps it. The property names are its JSON keys and column names.</summary>
public sealed class PlayerModel : LoginModel
{
    /// <summary>The bound of a counter of plays: far beyond any player, and small enough that the counters can still be added up.</summary>
    private const int MostPlays = 1_000_000;

    private readonly Dictionary<string, int> _counters = [];

    public PlayerModel()
    {
    }

    private PlayerModel(Func<CounterColumn, int> count) =>
        _counters = GameCatalog.Counters.ToDictionary(column => column.Name, count);

    /// <summary>Required, so that some other JSON object is never taken for an empty profile.</summary>
    [JsonRequired]
    public int coins { get; init; }

    public int league { get; init; }

    // The columns of the level counters, which GameCatalog.Counters lists and everything below goes through.
    public int blocks_triangle { get => this[nameof(blocks_triangle)]; init => _counters[nameof(blocks_triangle)] = value; }
    public int blocks_square { get => this[nameof(blocks_square)]; init => _counters[nameof(blocks_square)] = value; }
    public int blocks_hexagon { get => this[nameof(blocks_hexagon)]; init => _counters[nameof(blocks_hexagon)] = value; }
    public int slide { get => this[nameof(slide)]; init => _counters[nameof(slide)] = value; }
    public int words { get => this[nameof(words)]; init => _counters[nameof(words)] = value; }
    public int plumber { get => this[nameof(plumber)]; init => _counters[nameof(plumber)] = value; }
    public int connect { get => this[nameof(connect)]; init => _counters[nameof(connect)] = value; }
    public int ropes { get => this[nameof(ropes)]; init => _counters[nameof(ropes)] = value; }
    public int stroke { get => this[nameof(stroke)]; init => _counters[nameof(stroke)] = value; }
    public int math { get => this[nameof(math)]; init => _counters[nameof(math)] = value; }
    public int fill { get => this[nameof(fill)]; init => _counters[nameof(fill)] = value; }
    public int sudoku { get => this[nameof(sudoku)]; init => _counters[nameof(sudoku)] = value; }

    /// <summary>
    /// Whether this can be a real player's profile: no debt, a league that exists, and no counter past the levels of its game. Any
    /// other comes from a server that is broken or hostile, and must not reach the profile.
    /// </summary>
    [JsonIgnore]
    public bool IsPlausible =>
        coins >= 0 && league >= 0 && league <= Leagues.Last && GameCatalog.InUploadOrder.All(entry => entry.Columns.All(column =>
            this[column.Name] is var count && count >= 0 && count <= (entry.LevelsFor(column) ?? MostPlays)));

    /// <summary>A level counter by its column name; 0 for one that the server left out.</summary>
    public int this[string column] => _counters.GetValueOrDefault(column);

    public static PlayerModel Of(DataBase store, string username, string password) =>
        new(column => column.Read(store)) { username = username, password = password, coins = store.Coins, league = store.CurrentLeague };

    /// <summary>
    /// This profile, from the account, joined with the one on this computer: every counter keeps the higher of the two, so a
    /// counter that was damaged here (and reads 0) comes from the account, and a level won here since the last upload stays.
    /// </summary>
    /// <param name="coinsAreSound">Whether this computer's coins can be kept; otherwise the account's are taken.</param>
    public PlayerModel JoinedWith(PlayerModel here, bool coinsAreSound) => new(column => Math.Max(this[column.Name], here[column.Name]))
    {
        username = username,
        password = password,
        coins = coinsAreSound ? here.coins : coins,
        league = Math.Max(league, here.league),
    };

    public void WriteTo(DataBase store)
    {
        (store.Coins, store.CurrentLeague) = (coins, league);
        foreach (var column in GameCatalog.Counters)
            column.Write(store, this[column.Name]);
    }
}
