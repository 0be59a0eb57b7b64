/*
 * Holds one cell as the level files describe it, and makes cells in code from the sides that their
 * pipes should reach. The factories leave the search for a template and a rotation to Matching.
 * The other methods return changed copies, so calls can be chained.
 */
namespace Mirvanta.Games.Hex;

/// <summary>One cell of a level file. <paramref name="soilID"/> is an index into <see cref="SoilTemplate.soilPrefab"/>.</summary>
/// <param name="rotation">Steps clockwise from the template.</param>
public readonly record struct SoilRecord(
    int soilID,
    int rotation = 0,
    bool isEnd = false,
    bool hasWater = false,
    bool hasPolution = false,
    int polutionID = Pollution.None,
    bool hasPurifier = false,
    int purifierID = Pollution.None)
{
    /// <summary>
    /// Takes two sides or more: past FirstPipe, the first template with a single arm is the door.
    /// </summary>
    public static SoilRecord Pipe(int arms) => Matching(SoilTemplate.FirstPipe, arms);

    /// <summary>
    /// The fixed kind keeps this water when WaterBoard dries the board.
    /// </summary>
    public static SoilRecord Source(int arms) => Matching(SoilTemplate.FirstSource, arms) with { hasWater = true };

    public static SoilRecord Sprout(int arms) => Matching(SoilTemplate.Sprout, arms) with { isEnd = true };

    public static SoilRecord Door(int arms) => Matching(SoilTemplate.Door, arms);

    public SoilRecord Polluting(int color) => this with { hasPolution = true, polutionID = color };

    public SoilRecord Purifying(int color) => this with { hasPurifier = true, purifierID = color };

    /// <summary>The same tile, some taps short of where it is.</summary>
    public SoilRecord TurnedBack(int taps) => this with { rotation = (rotation + HexGrid.Sides - taps) % HexGrid.Sides };

    /// <summary>
    /// Takes the lowest template that fits, with the fewest steps. Sides 0b100010 fit template 3
    /// (0b000101) after 5 steps.
    /// </summary>
    private static SoilRecord Matching(int firstTemplate, int arms)
    {
        for (var template = firstTemplate; template < SoilTemplate.soilPrefab.Count; template++)
        {
            for (var steps = 0; steps < HexGrid.Sides; steps++)
            {
                if (HexGrid.Turned(SoilTemplate.soilPrefab[template].Arms, steps) == arms)
                    return new SoilRecord(template, steps);
            }
        }

        throw new ArgumentOutOfRangeException(nameof(arms), "No tile has these arms.");
    }
}
