namespace Mirvanta.Bench;

/// <summary>A busy screen to measure. Every subclass in this tool is found and run.</summary>
public abstract class BenchCase
{
    public static IEnumerable<BenchCase> All => typeof(BenchCase).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BenchCase)) && !type.IsAbstract)
        .Select(type => (BenchCase)Activator.CreateInstance(type)!)
        .OrderBy(benchCase => benchCase.Name, StringComparer.Ordinal);

    public abstract string Name { get; }

    /// <summary>Starts on the scene to measure.</summary>
    public abstract Setup Setup { get; }

    /// <summary>
    /// Plays for some seconds. Every frame that is drawn meanwhile is timed. It should end on a screen that comes to rest.
    /// </summary>
    public abstract void Play(Player player);

    /// <summary>How many times the hub's frame this case's may take, measured in the same run, if it is held to that.</summary>
    public virtual double? MostTimesTheHub => null;

    /// <summary>Any further figures of this case, such as how long its slowest level takes to make.</summary>
    public virtual IEnumerable<Figure> Extras(Player player) => [];
}

/// <summary>A measurement against its budget.</summary>
/// <param name="Decimals">Enough to tell a measurement just over its budget from one on it.</param>
public sealed record Figure(string What, double Measured, double Budget, string Unit = "ms", int Decimals = 1)
{
    public bool IsKept => Measured <= Budget;

    public override string ToString() =>
        Invariant.Format(
            "| {0,-58} | {1,6} {3,-6} | {2,4} {3,-6} | {4,-6} |", What, Measured.ToString("F" + Decimals, System.Globalization.CultureInfo.InvariantCulture),
            Budget, Unit, IsKept ? "kept" : "MISSED");
}
