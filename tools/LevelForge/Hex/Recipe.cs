using Mirvanta.Games.Hex;

namespace Mirvanta.LevelForge.Hex;

/// <summary>What goes into one level.</summary>
/// <param name="Tiles">The tiles that the solution waters.</param>
/// <param name="Sources">Each one waters a garden of its own.</param>
/// <param name="Colors">One polluter with its purifier for each.</param>
/// <param name="Spares">Tiles that the solution leaves dry.</param>
internal sealed record Recipe(int Tiles, int Sources = 1, int Colors = 0, int Doors = 0, int Spares = 0)
{
    private const int FirstMoveLimit = 11;
    private const int FirstTimeLimit = 16;
    private const int FirstPollution = 18;

    public int FewestSprouts { get; init; } = Math.Max(Sources, (Tiles + 2) / 5);

    public int MostSprouts => FewestSprouts + Tiles / 9;

    /// <summary>The last polluter is met by a purifier for any colour.</summary>
    public bool HasRainbow { get; init; }

    public bool LimitsMoves { get; private init; }

    public bool LimitsTime { get; private init; }

    public static Recipe For(int section, int index)
    {
        var number = (section - 1) * MapHandler.LevelsPerSection + index;
        var limitsMoves = number >= FirstMoveLimit && index % 4 == FirstMoveLimit % 4;
        return Board(section, index) with
        {
            LimitsMoves = limitsMoves,
            LimitsTime = !limitsMoves && number >= FirstTimeLimit && index % 5 == FirstTimeLimit % 5,
        };
    }

    private static Recipe Board(int section, int index)
    {
        int Rising(int from, int to) => from + (to - from) * index / (MapHandler.LevelsPerSection - 1);
        return (section, index) switch
        {
            // The lessons: a turn, a longer way, a fork, a spare tile, two sources, dirt, two colours, any colour, doors.
            (1, 0) => new(3),
            (1, 1) => new(5),
            (1, 2) => new(6) { FewestSprouts = 2 },
            (1, 3) => new(7, Spares: 1) { FewestSprouts = 2 },
            (1, 4) => new(9, Sources: 2),
            (1, FirstPollution) => new(7, Colors: 1),
            (2, 0) => new(12, Sources: 2, Colors: 2),
            (2, 4) => new(14, Colors: 1) { HasRainbow = true },
            (4, 0) => new(9, Doors: 2),

            (1, _) => new(Rising(8, 17), index % 6 == 3 ? 2 : 1, index > FirstPollution ? 1 : 0, Spares: index % 3),
            (2, _) when index % 3 == 1 => new(Rising(15, 21), Colors: 1, Spares: 3),
            (2, _) => new(Rising(15, 21), Sources: 2, Colors: 2, Spares: 2) { HasRainbow = index % 6 == 5 },
            (3, _) when index % 3 == 1 => new(Rising(20, 26), Colors: 1, Spares: 3) { HasRainbow = true },
            (3, _) when index % 3 == 2 => new(Rising(21, 26), Sources: 3, Colors: 3, Spares: 1),
            (3, _) => new(Rising(20, 26), Sources: 2, Colors: 2, Spares: 2) { HasRainbow = index % 2 == 1 },
            _ => new(Rising(22, 31), Colors: Math.Min(index / 3, 1), Doors: index > 9 ? 2 + index % 2 : 2, Spares: 2)
            {
                HasRainbow = index % 4 == 2,
            },
        };
    }
}
