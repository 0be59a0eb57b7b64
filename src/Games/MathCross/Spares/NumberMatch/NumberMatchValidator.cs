/*
 * Judges a growing run of numbers by one rule. AddNumber asks the subclass whether the next number
 * completes the match or rules it out, and otherwise leaves the state Pending. An instance serves
 * a single run, since its numbers are never cleared.
 */
namespace Mirvanta.Games.MathCross.NumberMatch;

/// <summary>One matching rule, fed a number at a time.</summary>
public abstract class NumberMatchValidator
{
    public enum ValidState { Pending, Success, Failed }

    public ValidState CurrentValidState { get; private set; }

    public abstract MatchType MatchType { get; }

    protected List<int> Numbers { get; } = [];

    public abstract bool IsNextNumberWillSuccess(int number);

    public abstract bool IsNextNumberWillFail(int number);

    /// <summary>
    /// Both questions are about the numbers so far, so the new one is stored only after they are
    /// answered.
    /// </summary>
    public ValidState AddNumber(int number)
    {
        CurrentValidState = IsNextNumberWillSuccess(number)
            ? ValidState.Success
            : IsNextNumberWillFail(number) ? ValidState.Failed : ValidState.Pending;
        Numbers.Add(number);
        return CurrentValidState;
    }
}

/// <summary>Numbers that all equal the first.</summary>
public sealed class SameNumberMatchValidator : NumberMatchValidator
{
    public override MatchType MatchType => MatchType.SameNumber;

    /// <summary>
    /// A first number has nothing to equal, so it neither succeeds nor fails.
    /// </summary>
    public override bool IsNextNumberWillSuccess(int number) => Numbers.Count > 0 && number == Numbers[0];

    public override bool IsNextNumberWillFail(int number) => Numbers.Count > 0 && number != Numbers[0];
}

/// <summary>Numbers that add up to exactly ten.</summary>
public sealed class TenNumberMatchValidator : NumberMatchValidator
{
    public override MatchType MatchType => MatchType.Ten;

    public override bool IsNextNumberWillSuccess(int number) => number + Numbers.Sum() == 10;

    /// <summary>
    /// A sum below ten stays Pending, as 2 + 3 does. Above ten it is lost, provided that no number
    /// is negative.
    /// </summary>
    public override bool IsNextNumberWillFail(int number) => number + Numbers.Sum() > 10;
}
