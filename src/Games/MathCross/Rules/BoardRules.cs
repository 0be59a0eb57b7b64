namespace Mirvanta.Games.MathCross;

/// <summary>What counts as a right equation on the board.</summary>
public static class BoardRules
{
    /// <summary>Stricter than the evaluator: a division must be exact, and what cannot be evaluated is simply wrong.</summary>
    public static bool Holds(params string[] members)
    {
        try
        {
            return SimpleEquationCalculator.IsRight(members) && members[^2] == "="
                && IsExact(SimpleEquationCalculator.Reduce(members[..^2]));
        }
        catch (Exception exception) when (exception is ArithmeticException or FormatException or ArgumentException)
        {
            return false;
        }
    }

    private static bool IsExact(SimpleEquationCalculator.Node node) =>
        node is not SimpleEquationCalculator.EquationNode step
        || (IsExact(step.Left) && IsExact(step.Right) && (step.Operator != "/" || step.Left.Result % step.Right.Result == 0));
}
