/*
 * Searches for a stack that holds all the words, placing them one by one and backtracking when one
 * finds no place. Create runs the search on ever larger boards, and PlaceWords calls itself for
 * the next word with a copy of the board. CreateBoardAsync does this on a worker and hands over
 * the result on the game's thread. OnePassWorker serves any such single job.
 */
namespace Mirvanta.Games.Words;

/// <summary>
/// Builds a stack as the reverse of play: each word goes in where taking it out would leave the stack as it was. It needs no app,
/// so that it can run on a thread of its own.
/// </summary>
public sealed class BoardCreator(IReadOnlyList<string> words, int seed)
{
    private const int MostAttempts = 1000;

    /// <summary>A search that has tried this many places is better off on a larger board.</summary>
    private const int TriesPerAttempt = 1500;

    private readonly Random _rand = new(seed);
    private int _rows;
    /// <summary>
    /// Shared by all depths of one search, so once it runs out, every level of the recursion stops
    /// and the attempt fails.
    /// </summary>
    private int _triesLeft;

    private enum PlacementType { Horizontal, Vertical, ShiftLeft, ShiftRight }

    /// <summary>The lines for the log.</summary>
    public List<string> Warnings { get; } = [];

    public static void CreateBoardAsync(
        IReadOnlyList<string> words, int preferredRows, int preferredCols, Action<BoardData?> finishedCallback)
    {
        // The seed is drawn here, before the worker starts, so the creator needs only its own
        // Random there.
        var (creator, board) = (new BoardCreator(words, Rng.Range(1, int.MaxValue)), (BoardData?)null);
        OnePassWorker.Start(() => board = creator.Create(preferredRows, preferredCols), () =>
        {
            // Warnings are collected during the search and logged only here, when the worker no
            // longer adds to them.
            creator.Warnings.ForEach(Log.Warning);
            finishedCallback(board);
        });
    }

    public BoardData? Create(int preferredRows, int preferredCols)
    {
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            (_rows, _triesLeft, var cols) = (preferredRows + attempt, TriesPerAttempt, preferredCols + attempt);
            // The board takes its real size from the result: empty columns are dropped and the
            // height is that of the tallest column, so both can be less than asked for.
            if (PlaceWords([.. Enumerable.Repeat(new Stack("", false), cols)], 0) is { } placed)
                return new BoardData(placed.Select(column => column.Letters.Length).DefaultIfEmpty().Max(),
                    [.. placed.Select(column => column.Letters).Where(letters => letters != "")]);
            Warnings.Add(
                $"[BoardCreator] Could not create valid board with rows:{_rows} cols:{cols}... Trying again with rows:{_rows + 1} cols{cols + 1}");
        }

        Warnings.Add("[BoardCreator] Failed creating a board with teh given input");
        return null;
    }

    /// <summary>Every other word tries the upright places first, and the rest the level ones, so that a board mixes the two.</summary>
    private List<Stack>? PlaceWords(List<Stack> board, int nextWordIndex)
    {
        if (nextWordIndex == words.Count)
            return board;
        return GetPossibleStartingPlacements(board, words[nextWordIndex].Length, firstWord: nextWordIndex == 0)
            .OrderBy(place => place.Type == PlacementType.Horizontal == (nextWordIndex % 2 == 1)).ThenBy(_ => _rand.Next())
            .TakeWhile(_ => _triesLeft-- > 0)
            .Select(place => PlaceWords(PlaceWordAt([.. board], words[nextWordIndex], place), nextWordIndex + 1))
            .FirstOrDefault(finished => finished != null);
    }

    private IEnumerable<Placement> GetPossibleStartingPlacements(List<Stack> board, int length, bool firstWord)
    {
        var heights = board.ConvertAll(column => column.Letters.Length);
        foreach (var (x, y) in new Vector2Int(board.Count, _rows).Cells().Where(cell => cell.Y <= heights[cell.X]))
        {
            var (run, isLetter) = (heights.Skip(x).Take(length).ToList(), y < heights[x]);
            // Each column must reach up to row y, so that no letter hangs over a gap, and have
            // room for one more. After the first word, one column must also have a letter to lift:
            // heights 2, 3 and 1 allow row 1.
            if (run.Count == length && run.TrueForAll(height => height >= y && height < _rows)
                && (firstWord || run.Exists(height => height > y)))
                yield return new Placement(x, y, PlacementType.Horizontal);
            // One upright word per column, and it must go in below a letter unless it is the first
            // word.
            if (!board[x].HasVertical && heights[x] + length <= _rows && (isLetter || firstWord))
                yield return new Placement(x, y, PlacementType.Vertical);
            if (y > 0 || !isLetter || _rows < length)
                continue;
            // The empty edge column gives way to a new one between two filled ones. With heights
            // 0, 2, 3, 0 and x = 2, the last goes and the word lands between the 2 and the 3.
            if (heights[^1] == 0 && heights.ElementAtOrDefault(x - 1) > 0)
                yield return new Placement(x, y, PlacementType.ShiftRight);
            // The mirror case: for the same heights and x = 1, removing the first column moves the
            // rest left, so inserting at 1 again falls between the 2 and the 3.
            if (heights[0] == 0 && heights.ElementAtOrDefault(x + 1) > 0)
                yield return new Placement(x, y, PlacementType.ShiftLeft);
        }
    }

    private List<Stack> PlaceWordAt(List<Stack> board, string word, Placement place)
    {
        // Words run either way at random, so an upright one may read upwards or downwards.
        var letters = _rand.Next(0, 2) != 0 ? word : string.Concat(word.Reverse());
        if (place.Type == PlacementType.Horizontal)
        {
            // Each letter goes into its own column at the same row and pushes those above it up by
            // one.
            foreach (var (i, letter) in letters.Index())
                board[place.X + i] = board[place.X + i] with { Letters = board[place.X + i].Letters.Insert(place.Y, letter.ToString()) };
        }
        else if (place.Type == PlacementType.Vertical)
        {
            board[place.X] = new Stack(board[place.X].Letters.Insert(place.Y, letters), true);
        }
        else
        {
            board.RemoveAt(place.Type == PlacementType.ShiftLeft ? 0 : board.Count - 1);
            board.Insert(place.X, new Stack(letters, true));
        }

        return board;
    }

    private readonly record struct Stack(string Letters, bool HasVertical);

    private readonly record struct Placement(int X, int Y, PlacementType Type);
}

/// <summary>Does one job off the game's thread, and calls back on it.</summary>
internal sealed class OnePassWorker(Action job) : Worker
{
    public static void Start(Action job, Action finished) => WorkerBehaviour.StartWorker(new OnePassWorker(job), _ => finished());

    protected override void DoWork()
    {
        job();
        // Comes after the job, so the worker isn't stopped before its result is there.
        Stop();
    }
}
