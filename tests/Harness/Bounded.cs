namespace Mirvanta.Harness;

/// <summary>
/// Loops with a most number of rounds, for tests that repeat a step until the game says something has happened: when a broken rule
/// means it never happens, the test fails rather than hangs.
/// </summary>
public static class Bounded
{
    /// <summary>Takes the step until it is done, at most a number of times.</summary>
    public static void Repeat(int most, Func<bool> done, Action step,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var round = 0; !done(); round++)
        {
            if (round == most)
                throw new PlayerStuckException($"Still not {what} after {most} rounds.");
            step();
        }
    }
}
