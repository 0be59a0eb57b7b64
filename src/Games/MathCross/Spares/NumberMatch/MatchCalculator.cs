/*
 * Walks a number grid from a cell, or between two cells, and feeds the numbers met to a validator
 * for each matching rule. MatchDirectionCoordinateSystem supplies the cells of a walk, and the
 * validator's state decides whether they become a Match. With one coordinate a walk goes as far as
 * the rule allows; with two it must cover the whole way between them. Validators remember their
 * numbers, so each walk needs a fresh one.
 */
using static Mirvanta.Games.MathCross.NumberMatch.MatchDirectionCoordinateSystem;
using ValidState = Mirvanta.Games.MathCross.NumberMatch.NumberMatchValidator.ValidState;

namespace Mirvanta.Games.MathCross.NumberMatch;

/// <summary>Finds runs of equal numbers, or of numbers that make ten. Empty cells may lie between them.</summary>
public sealed class MatchCalculator(INumberGrid grid)
{
    public static NumberMatchValidator[] GetValidators() => [new SameNumberMatchValidator(), new TenNumberMatchValidator()];

    /// <summary>
    /// A straight direction fits when its step times the longer side gives the whole way: (0,0) to
    /// (2,2) is DownRight with 2 steps. From (1,0) to (3,1) no straight one fits, but both Next
    /// directions do, as the second cell is in a lower row. Cells in one row get no reading-path
    /// direction, and equal cells get none at all.
    /// </summary>
    public static IEnumerable<(MatchDirection Direction, int Steps)> GetPossibleDirectionForTwoCoordinate(
        Vector2Int first, Vector2Int second, int columnCount)
    {
        var way = second - first;
        var steps = Math.Max(Math.Abs(way.X), Math.Abs(way.Y));
        return Enum.GetValues<MatchDirection>()
            .Where(direction => steps > 0 && (direction.IsNextPreviousDirection()
                ? Math.Sign(way.Y) == (direction < MatchDirection.PreviousLeft ? 1 : -1)
                : GetDirectionForNormalMatchDirection(direction) * steps == way))
            .Select(direction => (direction, GetMagnitudeForDirection(first, second, direction, columnCount)));
    }

    /// <summary>
    /// Starts with the cell itself and goes on while the rule holds. For equal numbers, 5 5 5 3
    /// yields the first three cells; 5 3 fails at once and yields null.
    /// </summary>
    public Match? GetBestMatchForTypeInDirection(Vector2Int coordinate, MatchDirection direction, NumberMatchValidator validator)
    {
        if (grid[coordinate] == null)
            return null;
        var (walked, taken) = (new List<Vector2Int>(), 0);
        while (GetCoordinate(direction, coordinate, walked.Count, grid.Size) is { } cell)
        {
            walked.Add(cell);
            if (grid[cell] is not { } number)
                continue;
            // Asked before the number is added, so a number that doesn't fit ends the run without
            // spoiling its success.
            if (validator.CurrentValidState == ValidState.Success && !validator.IsNextNumberWillSuccess(number))
                break;
            if (validator.AddNumber(number) == ValidState.Failed)
                return null;
            // Moves up only on a cell with a number, so empty cells after the last match are cut
            // off.
            taken = walked.Count;
        }

        return MatchOf(walked.Take(taken), direction, validator);
    }

    /// <summary>
    /// Takes both ends and all between, and doesn't stop at a success: 4 6 4 fails as a ten,
    /// because the last number brings the sum to 14. The direction must be one that leads from
    /// first to second.
    /// </summary>
    public Match? GetMatchForTypeInDirection(Vector2Int first, Vector2Int second, MatchDirection direction, NumberMatchValidator validator)
    {
        if (grid[first] == null || grid[second] == null)
            throw new ArgumentException("Both ends must hold a number.");
        var (walked, steps) = (new List<Vector2Int>(), GetMagnitudeForDirection(first, second, direction, grid.Size.X));
        for (var index = 0; index <= steps; index++)
        {
            if (index > 0)
                Log.Info(Invariant.Format("Direction:{0} i:{1} first:{2} second:{3}", direction, index, first, second));
            walked.Add(
                GetCoordinate(direction, first, index, grid.Size) ?? throw new InvalidOperationException("The walk leaves the grid."));
            if (grid[walked[^1]] is { } number && validator.AddNumber(number) == ValidState.Failed)
                return null;
        }

        return MatchOf(walked, direction, validator);
    }

    /// <summary>
    /// The validators are made at the call and the walks run on enumeration, so go through the
    /// result only once.
    /// </summary>
    public IEnumerable<Match> GetBestMatchesInDirection(Vector2Int coordinate, MatchDirection direction) =>
        GetValidators().Select(validator => GetBestMatchForTypeInDirection(coordinate, direction, validator)).OfType<Match>();

    public IEnumerable<Match> GetMatchesInDirection(Vector2Int first, Vector2Int second, MatchDirection direction) =>
        GetValidators().Select(validator => GetMatchForTypeInDirection(first, second, direction, validator)).OfType<Match>();

    public IEnumerable<Match> GetAllMatches(Vector2Int coordinate) =>
        Enum.GetValues<MatchDirection>().SelectMany(direction => GetBestMatchesInDirection(coordinate, direction));

    public IEnumerable<Match> GetAllMatches(Vector2Int first, Vector2Int second) =>
        GetPossibleDirectionForTwoCoordinate(first, second, grid.Size.X)
            .SelectMany(way => GetMatchesInDirection(first, second, way.Direction));

    public Match GetBestMatch(Vector2Int coordinate) => Longest(GetAllMatches(coordinate));

    public Match GetBestMatch(Vector2Int first, Vector2Int second) => Longest(GetAllMatches(first, second));

    public bool HasMatch(Vector2Int first, Vector2Int second) => GetAllMatches(first, second).Any();

    /// <summary>
    /// Without matches this yields the default Match, whose IsEmpty is true. Among equally long
    /// ones the first wins, so the order of directions and validators matters.
    /// </summary>
    private static Match Longest(IEnumerable<Match> matches) => matches.DefaultIfEmpty().MaxBy(match => match.coordinates?.Length);

    private static Match? MatchOf(IEnumerable<Vector2Int> cells, MatchDirection direction, NumberMatchValidator validator) =>
        validator.CurrentValidState == ValidState.Success ? new Match([.. cells], validator.MatchType, direction) : null;
}
