namespace Mirvanta.Games.OneLine;

/// <summary>One pass of a stroke, from dot to dot.</summary>
public readonly record struct Pass(int From, int To, bool OneWay = false);

/// <summary>A segment between two grid numbers, with the steps at which the solution draws it.</summary>
/// <param name="pathTag">The passes that it needs.</param>
/// <param name="direction">2 or more makes it one-way, from start to end.</param>
/// <param name="solutions">For several passes: each one's step, and "_s" along it or "_o" against it.</param>
public sealed record Ways(int startingGridPosition, int endGridPositon, int solutionPosition, int pathTag, int direction, string solutions)
{
    internal bool IsOneWay => direction >= 2;

    internal int Passes => Math.Max(1, pathTag);

    internal IEnumerable<(int Step, Pass Pass)> Steps => pathTag < 2
        ? [(solutionPosition, Along)]
        : solutions.Split(',').Select(entry => entry.Split('_'))
            .Select(parts => (Invariant.Int(parts[0]), parts[1].Contains('s') ? Along : new Pass(endGridPositon, startingGridPosition)));

    private Pass Along => new(startingGridPosition, endGridPositon);

    public int OtherEnd(int dot) => dot == startingGridPosition ? endGridPositon : startingGridPosition;

    /// <summary>Whether a stroke may go over it this way.</summary>
    public bool Leads(int from, int to) => Along == new Pass(from, to) || (!IsOneWay && Along == new Pass(to, from));
}

/// <summary>A figure: its segments, in the order of its file.</summary>
public sealed record LevelsOneLine(IReadOnlyList<Ways> ways)
{
    public IEnumerable<int> Dots => ways.SelectMany(way => new[] { way.startingGridPosition, way.endGridPositon }).Distinct();

    public IReadOnlyList<Pass> Solution => [.. ways.SelectMany(way => way.Steps).OrderBy(step => step.Step).Select(step => step.Pass)];

    /// <summary>Its solution is one unbroken stroke that takes every segment as often as it needs, and the right way.</summary>
    public bool CanBeDrawn => ways.Count > 0 && Dots.All(dot => dot is >= 1 and <= GridManager.DotCount)
        && ways.All(way => way.Steps.Count() == way.Passes
        && way.Steps.All(step => step.Pass.From != step.Pass.To && way.Leads(step.Pass.From, step.Pass.To)))
        && Solution.Zip(Solution.Skip(1)).All(pair => pair.First.To == pair.Second.From);

    public static string PathOf(int world, int level) => $"levels/one-line/Package_{world}/level_{level}.json";

    public static LevelsOneLine Parse(string text)
    {
        var level = new LevelsOneLine([.. text.Trim().Split('=').Select(piece => Json.Read(piece, way => new Ways(
            way.GetProperty(nameof(Ways.startingGridPosition)).GetInt32(), way.GetProperty(nameof(Ways.endGridPositon)).GetInt32(),
            way.GetProperty(nameof(Ways.solutionPosition)).GetInt32(), way.GetProperty(nameof(Ways.pathTag)).GetInt32(),
            way.GetProperty(nameof(Ways.direction)).GetInt32(), way.GetProperty(nameof(Ways.solutions)).GetText())))]);
        return level.CanBeDrawn ? level : throw new FormatException("Its solution is not one stroke.");
    }

    /// <summary>The figure that a stroke leaves: passes between the same two dots become one segment.</summary>
    public static LevelsOneLine Of(IEnumerable<Pass> stroke) => new([.. stroke.Index()
        .GroupBy(step => (Math.Min(step.Item.From, step.Item.To), Math.Max(step.Item.From, step.Item.To)), (_, passes) =>
            Merge([.. passes]))]);

    public string ToText() => string.Join('=', ways.Select(Json.Write));

    private static Ways Merge(List<(int Index, Pass Item)> passes)
    {
        var (index, first) = passes[0];
        var entries = passes.Select(pass => (pass.Index + 1).Text() + (pass.Item.From == first.From ? "_s" : "_o"));
        return new Ways(first.From, first.To, index + 1, passes.Count, passes.Any(pass => pass.Item.OneWay) ? 2 : 1,
            passes.Count > 1 ? string.Join(',', entries) : "");
    }
}
