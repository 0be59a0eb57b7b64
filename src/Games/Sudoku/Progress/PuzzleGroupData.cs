namespace Mirvanta.Games.Sudoku;

/// <summary>A difficulty: its puzzle files, which of them have been dealt, and the player's statistics.</summary>
public sealed class PuzzleGroupData(string groupId, Phrase displayName, int maxMistakes, int fileCount = 100)
{
    public string groupId { get; } = groupId;

    public Phrase displayName { get; } = displayName;

    /// <summary>The mistake that loses the puzzle.</summary>
    public int maxMistakes { get; } = maxMistakes;

    public IReadOnlyList<string> puzzleFiles { get; } = [.. Enumerable.Range(1, fileCount).Select(n => $"levels/sudoku/{groupId}/{n}.txt")];

    public HashSet<int> playedPuzzles { get; } = [];

    public int shiftAmount { get; private set; }

    public int PuzzlesCompleted { get; private set; }

    /// <summary>The best time in seconds; 0 before the first.</summary>
    public float MinTime { get; private set; }

    public float TotalTime { get; private set; }

    public float AverageTime => PuzzlesCompleted == 0 ? 0 : TotalTime / PuzzlesCompleted;

    /// <summary>Deals a puzzle that has not been dealt yet. When it finds none, the group starts over with its numbers shifted.</summary>
    public PuzzleData? GetPuzzle()
    {
        if (puzzleFiles.Count == 0)
            return null;
        for (var attempt = 0; attempt < puzzleFiles.Count; attempt++)
        {
            var index = Rng.Range(attempt, puzzleFiles.Count);
            if (playedPuzzles.Add(index))
                return LoadPuzzle(index);
        }

        shiftAmount++;
        playedPuzzles.Clear();
        return GetPuzzle();
    }

    /// <summary>Null, with a message to the player, when the file is missing or malformed.</summary>
    public PuzzleData? LoadPuzzle(int index)
    {
        var puzzle = Resources.Load(puzzleFiles[index], text => new PuzzleData(text, shiftAmount, groupId));
        if (puzzle == null)
            HubRules.ReportBrokenLevel(puzzleFiles[index]);
        return puzzle;
    }

    /// <returns>Whether the time is a new best.</returns>
    public bool RecordCompletion(float time)
    {
        var newBest = MinTime == 0 || time < MinTime;
        (PuzzlesCompleted, TotalTime, MinTime) = (PuzzlesCompleted + 1, TotalTime + time, newBest ? time : MinTime);
        return newBest;
    }

    public Dictionary<string, object?> Save() => new()
    {
        ["played"] = playedPuzzles,
        ["shift_amount"] = shiftAmount,
        ["puzzles_completed"] = PuzzlesCompleted,
        ["min_time"] = MinTime,
        ["total_time"] = TotalTime,
    };

    public void Load(JsonElement saved)
    {
        playedPuzzles.Clear();
        playedPuzzles.UnionWith(saved.GetProperty("played").GetArray(index => index.GetInt32()));
        (shiftAmount, PuzzlesCompleted) = (saved.GetProperty("shift_amount").GetInt32(), saved.GetProperty("puzzles_completed").GetInt32());
        (MinTime, TotalTime) = (saved.GetProperty("min_time").GetSingle(), saved.GetProperty("total_time").GetSingle());
    }
}
