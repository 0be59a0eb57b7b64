namespace Mirvanta.Games.MathCross;

/// <summary>Evaluates equations given as their cells' texts, in wrapping 32-bit arithmetic with truncating division.</summary>
public static class SimpleEquationCalculator
{
    private static readonly string[][] Precedence = [["/", "*", "x"], ["+", "-"]];

    /// <summary>Whether all but the last two members come to the last. The one before the last is not looked at.</summary>
    public static bool IsRight(params string[] members) => members.Length >= Equation.UsualLength && members.Length % 2 == 1
        ? Calculate(members[..^2]) == Invariant.Int(members[^1])
        : throw new ArgumentException(null, nameof(members));

    /// <summary>The value of numbers with operators between them.</summary>
    public static int Calculate(params string[] members) => Reduce(members).Result;

    /// <summary>The value for the blank number of "a op b = c". It is exact only when no division leaves a remainder.</summary>
    public static int CalculateEmptyForNormal(params string?[] members)
    {
        var (a, op, b, c) = (members[0]!, members[1]!, members[2]!, members[4]!);
        return Array.FindIndex(members, string.IsNullOrEmpty) switch
        {
            4 => Calculate(a, op, b),
            0 => Calculate(c, GetInverseOperator(op), b),
            _ => op is "-" or "/" ? Calculate(a, op, c) : Calculate(c, GetInverseOperator(op), a),
        };
    }

    internal static Node Reduce(string[] members)
    {
        var (nodes, operators) = ToNodesAndOperators(members);
        while (operators.Count > 0)
        {
            var i = GetHighestOperatorIndex(operators);
            nodes[i] = new EquationNode(nodes[i], nodes[i + 1], operators[i]);
            nodes.RemoveAt(i + 1);
            operators.RemoveAt(i);
        }

        return nodes[0];
    }

    /// <summary>The numbers at the even places and the operators between them.</summary>
    private static (List<Node> Nodes, List<string> Operators) ToNodesAndOperators(string[] members) =>
        ([.. members.SkipAllWhile((_, i) => i % 2 == 1).Select(text => new ValueNode(Invariant.Int(text)))],
        [.. members.SkipAllWhile((_, i) => i % 2 == 0)]);

    /// <summary>The leftmost operator of the tightest kind, which is worked out first.</summary>
    private static int GetHighestOperatorIndex(List<string> operators) =>
        Precedence.Select(group => operators.FindIndex(group.Contains)).FirstOrDefault(index => index >= 0, -1);

    private static string GetInverseOperator(string op) => op switch
    {
        "+" => "-",
        "-" => "+",
        "*" or "x" => "/",
        "/" => "*",
        _ => throw new ArgumentOutOfRangeException(nameof(op), op, null),
    };

    /// <summary>A part of an expression.</summary>
    public abstract record Node
    {
        public abstract int Result { get; }
    }

    /// <summary>A number.</summary>
    public sealed record ValueNode(int Value) : Node
    {
        public override int Result => Value;
    }

    /// <summary>One operation.</summary>
    public sealed record EquationNode(Node Left, Node Right, string Operator) : Node
    {
        public override int Result => Calculate(Left.Result, Right.Result, Operator);

        public static int Calculate(int first, int second, string mathOperator) => mathOperator switch
        {
            "+" => first + second,
            "-" => first - second,
            "*" or "x" => first * second,
            "/" when second == 0 => throw new DivideByZeroException(Invariant.Format("{0}{1}{2}", first, mathOperator, second)),
            "/" => (int)((long)first / second),
            _ => throw new ArgumentOutOfRangeException(nameof(mathOperator), mathOperator, null),
        };
    }
}
