namespace Mirvanta.LevelForge.Sudoku;

/// <summary>The ways to reason about a sudoku, easiest first.</summary>
internal enum Technique
{
    Singles,
    PairsAndLockedCandidates,
    TriplesAndWings,
}

/// <summary>Solves a sudoku as a person would: never guessing, and always by the easiest step there is.</summary>
internal sealed class Deducer
{
    public const int Side = 9;
    public const int Cells = Side * Side;

    private const int AnyNumber = (1 << Side) - 1;

    private static readonly int[][] Rows = UnitsBy(cell => cell / Side);
    private static readonly int[][] Columns = UnitsBy(cell => cell % Side);
    private static readonly int[][] Boxes = UnitsBy(cell => cell / 27 * 3 + cell % Side / 3);
    private static readonly int[][] Units = [.. Rows, .. Columns, .. Boxes];

    private static readonly (int[] Shared, int[] RestOfBox, int[] RestOfLine)[] Crossings =
    [
        .. from box in Boxes
           from line in Rows.Concat(Columns)
           where box.Intersect(line).Any()
           select (box.Intersect(line).ToArray(), box.Except(line).ToArray(), line.Except(box).ToArray()),
    ];

    private static readonly ILookup<int, int> SetsOfSize = Enumerable.Range(1, AnyNumber).ToLookup(int.PopCount);

    /// <summary>One bit for each number that an open cell may still take; 0 once it is filled.</summary>
    private readonly int[] _candidates = [.. Enumerable.Repeat(AnyNumber, Cells)];

    private int _open = Cells;

    public static int[][] Peers { get; } =
        [.. Enumerable.Range(0, Cells)
            .Select(cell => Units.Where(unit => unit.Contains(cell)).SelectMany(unit => unit).Except([cell]).ToArray())];

    /// <summary>The hardest technique that a puzzle needs, or null when those up to a limit do not solve it. An open cell is 0.</summary>
    public static Technique? Grade(int[] given, Technique limit)
    {
        var (board, hardest) = (new Deducer(), Technique.Singles);
        for (var cell = 0; cell < Cells; cell++)
        {
            if (given[cell] > 0)
                board.Place(cell, 1 << (given[cell] - 1));
        }

        while (board._open > 0)
        {
            var technique = Technique.Singles;
            while (!board.Step(technique))
            {
                if (++technique > limit)
                    return null;
            }

            hardest = technique > hardest ? technique : hardest;
        }

        return hardest;
    }

    private static int[][] UnitsBy(Func<int, int> unit) => [.. Enumerable.Range(0, Cells).GroupBy(unit).Select(cells => cells.ToArray())];

    private bool Step(Technique technique) => technique switch
    {
        Technique.Singles => Singles(),
        Technique.PairsAndLockedCandidates => LockedCandidates() || Subsets(2),
        _ => Subsets(3) || Fish(2) || Fish(3) || Wing(),
    };

    private void Place(int cell, int bit)
    {
        (_candidates[cell], _open) = (0, _open - 1);
        Strike(Peers[cell], bit);
    }

    private bool Strike(ReadOnlySpan<int> cells, int numbers)
    {
        var found = (Union(cells) & numbers) != 0;
        foreach (var cell in cells)
            _candidates[cell] &= ~numbers;
        return found;
    }

    private int Union(ReadOnlySpan<int> cells)
    {
        var numbers = 0;
        foreach (var cell in cells)
            numbers |= _candidates[cell];
        return numbers;
    }

    private bool Singles()
    {
        var before = _open;
        foreach (var unit in Units)
        {
            var (once, twice) = (0, 0);
            foreach (var cell in unit)
                (once, twice) = (once | _candidates[cell], twice | (once & _candidates[cell]));
            foreach (var cell in unit)
            {
                var only = int.IsPow2(_candidates[cell]) ? _candidates[cell] : _candidates[cell] & ~twice;
                if (only != 0)
                    Place(cell, only);
            }
        }

        return _open < before;
    }

    private bool LockedCandidates() => Crossings.Any(crossing =>
        Strike(crossing.RestOfLine, Union(crossing.Shared) & ~Union(crossing.RestOfBox))
        || Strike(crossing.RestOfBox, Union(crossing.Shared) & ~Union(crossing.RestOfLine)));

    /// <summary>Naked sets (cells that share as many numbers) and hidden ones (numbers that share as many cells).</summary>
    private bool Subsets(int size) => Units.Any(unit =>
        Confine(size, (place, number) => (unit[place], number)) || Confine(size, (number, place) => (unit[place], number)));

    /// <summary>The X-wing and the swordfish: rows that hold a number in as many columns, or the reverse.</summary>
    private bool Fish(int size) => Enumerable.Range(0, Side).Any(number =>
        Confine(size, (row, column) => (Rows[row][column], number)) || Confine(size, (column, row) => (Rows[row][column], number)));

    /// <summary>Nine takers each get one of nine options. Where some takers have only as many options, no other can have those.</summary>
    private bool Confine(int size, Func<int, int, (int Cell, int Number)> candidateOf)
    {
        Span<int> options = stackalloc int[Side];
        var eligible = 0;
        for (var taker = 0; taker < Side; taker++)
        {
            for (var option = 0; option < Side; option++)
            {
                var (cell, number) = candidateOf(taker, option);
                options[taker] |= (_candidates[cell] >> number & 1) << option;
            }

            if (options[taker] != 0 && int.PopCount(options[taker]) <= size)
                eligible |= 1 << taker;
        }

        if (int.PopCount(eligible) < size)
            return false;
        foreach (var takers in SetsOfSize[size].Where(takers => (takers & ~eligible) == 0))
        {
            var (taken, found) = (0, false);
            foreach (var taker in Bits(takers))
                taken |= options[taker];
            if (int.PopCount(taken) != size)
                continue;
            foreach (var (cell, number) in Bits(~takers).SelectMany(other => Bits(taken).Select(option => candidateOf(other, option))))
                found |= Strike([cell], 1 << number);
            if (found)
                return true;
        }

        return false;
    }

    /// <summary>The XY-wing: a cell XY that sees an XZ and a YZ rules Z out of whatever sees both of those.</summary>
    private bool Wing() => (
        from pivot in Enumerable.Range(0, Cells).Where(HasTwo)
        from first in Peers[pivot].Where(HasTwo)
        where int.IsPow2(_candidates[pivot] & _candidates[first])
        from second in Peers[pivot]
        where _candidates[second] == (_candidates[pivot] ^ _candidates[first])
        select Strike([.. Peers[first].Intersect(Peers[second])], _candidates[first] & _candidates[second])).Contains(true);

    private bool HasTwo(int cell) => int.PopCount(_candidates[cell]) == 2;

    private static IEnumerable<int> Bits(int set) => Enumerable.Range(0, Side).Where(bit => (set >> bit & 1) == 1);
}
