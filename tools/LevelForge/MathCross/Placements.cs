using Mirvanta.Games.MathCross;

namespace Mirvanta.LevelForge.MathCross;

/// <summary>
/// Counts the ways to lay a puzzle's tiles on its slots so that every equation is right. Tiles of equal value are one choice, so a
/// level that can be won only as it is stored has one way. A division that leaves a remainder counts as right here, as the
/// evaluator reads it, so that a board which is stricter can never see a second way.
/// </summary>
internal static class Placements
{
    /// <summary>The number of ways, counted no further than <paramref name="limit"/>.</summary>
    public static int Count(PuzzleInfo puzzle, int limit = 2)
    {
        var values = puzzle.holders.ToDictionary(holder => holder.coordinate, holder => holder.isFixed ? holder.value : null);
        var lines = puzzle.equations.Select(equation => equation.Coordinates.ToArray()).ToList();

        // Slots are filled equation by equation, those with the fewest slots first, so that each equation is tried as soon as it is full.
        var slots = lines.OrderBy(line => line.Count(at => values[at] == null))
            .SelectMany(line => line.Where(at => values[at] == null)).Distinct().ToArray();
        var closing = slots.Select((slot, i) => lines.Where(line => line.Contains(slot) && line.All(at =>
            values[at] != null || Array.IndexOf(slots, at) <= i)).ToArray()).ToArray();
        var tiles = puzzle.Cells.GroupBy(value => value).ToDictionary(group => group.Key, group => group.Count());
        var found = 0;
        Fill(0);
        return found;

        void Fill(int i)
        {
            if (i == slots.Length)
            {
                found++;
                return;
            }

            foreach (var value in tiles.Where(tile => tile.Value > 0).Select(tile => tile.Key).ToList())
            {
                (values[slots[i]], tiles[value]) = (value, tiles[value] - 1);
                if (closing[i].All(line => IsRight([.. line.Select(at => values[at]!)])))
                    Fill(i + 1);
                (values[slots[i]], tiles[value]) = (null, tiles[value] + 1);
                if (found >= limit)
                    return;
            }
        }
    }

    private static bool IsRight(string[] members)
    {
        try
        {
            return SimpleEquationCalculator.IsRight(members);
        }
        catch (ArithmeticException)
        {
            return false;
        }
    }
}
