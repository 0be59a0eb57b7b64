namespace Mirvanta.Games.Words;

/// <summary>A word that can be taken now, with the cell of each of its letters in reading order.</summary>
public sealed record SelectableWord(string word, Vector2Int[] Cells);

/// <summary>A stack of letters: its columns from the left, each from the bottom up.</summary>
public sealed record BoardData(int rows, string[] Columns)
{
    private static readonly Vector2Int[] Ways = [new(1, 0), new(0, 1)];

    public int cols => Columns.Length;

    /// <summary>The letter in a cell, or 0 for an empty one.</summary>
    public char this[Vector2Int cell] => Columns.ElementAtOrDefault(cell.X)?.ElementAtOrDefault(cell.Y) ?? '\0';

    /// <summary>Takes cells out, lets what is above them fall, and closes empty columns from the side with the smaller margin.</summary>
    public static List<T>[] Take<T>(IReadOnlyList<IEnumerable<T>> columns, ICollection<Vector2Int> cells) =>
        ShiftTiles(DropTiles(columns, cells));

    /// <summary>Takes cells out of their columns, so that what stood above them falls into their place.</summary>
    private static List<List<T>> DropTiles<T>(IReadOnlyList<IEnumerable<T>> columns, ICollection<Vector2Int> cells) =>
        [.. columns.Select((column, x) => column.Where((_, y) => !cells.Contains(new Vector2Int(x, y))).ToList())];

    /// <summary>Closes up the empty columns between the letters, from the side with the smaller margin.</summary>
    private static List<T>[] ShiftTiles<T>(List<List<T>> fallen)
    {
        var kept = Enumerable.Range(0, fallen.Count).Where(col => fallen[col].Count > 0).ToList();
        var (first, last) = (kept.FirstOrDefault(-1), kept.LastOrDefault(-1));
        var start = fallen.Count - last > first + 1 ? last + 1 - kept.Count : first;
        var shifted = fallen.Select(_ => new List<T>()).ToArray();
        foreach (var (rank, col) in kept.Index())
            ShiftColumn(fallen, shifted, col, start + rank - col);
        return shifted;
    }

    /// <summary>Moves a column of letters sideways by an amount of columns, to the left when the amount is below 0.</summary>
    private static void ShiftColumn<T>(List<List<T>> from, List<T>[] to, int col, int amount) => to[col + amount] = from[col];

    public BoardData Without(ICollection<Vector2Int> cells) =>
        this with { Columns = [.. Take<char>(Columns, cells).Select(column => string.Concat(column))] };

    public bool HoldsExactly(IEnumerable<string> words) => string.Concat(Columns).Order().SequenceEqual(string.Concat(words).Order());

    /// <summary>The words that lie in a straight line, either way round, each at its first place in row order.</summary>
    public List<SelectableWord> FindWords(IReadOnlyList<string> words) => [.. (
        from start in new Vector2Int(cols, rows).Cells()
        from way in Ways
        from word in words
        where this[start] == word[0] || this[start] == word[^1]
        let line = Enumerable.Range(0, word.Length).Select(i => start + way * i).ToArray()
        from cells in new[] { line, [.. Enumerable.Reverse(line)] }
        where cells.Select(cell => this[cell]).SequenceEqual(word)
        select new SelectableWord(word, cells)).DistinctBy(found => found.word)];
}
