/*
 * Turns the game's progress into a dictionary and reads it back from JSON. Save asks the puzzle
 * and each group for their own records, and LoadSaveData hands those records back to them. The
 * keys must match in both methods.
 */
namespace Mirvanta.Games.Sudoku;

// What is stored: the puzzle in play, the groups and the three settings.
public sealed partial class GameManager
{
    public override string SaveId => "game_manager";

    public override Dictionary<string, object?> Save()
    {
        var saved = new Dictionary<string, object?>();
        // Left out when no puzzle is active, which is why the loader reads this key as optional.
        if (ActivePuzzleData != null)
            saved["activePuzzle"] = ActivePuzzleData.Save();
        saved["savedPuzzleGroups"] =
            puzzleGroups.Select(group => new Dictionary<string, object> { ["id"] = group.groupId, ["data"] = group.Save() });
        saved["showIncorrectNumbers"] = showIncorrectNumbers;
        saved["removeNumbersFromNotes"] = removeNumbersFromNotes;
        saved["hideAllPlacedNumbers"] = hideAllPlacedNumbers;
        saved["NumLevelsTillAdd"] = NumLevelsTillAdd;
        return saved;
    }

    protected override void LoadSaveData(bool exists, JsonElement saveData)
    {
        if (!exists)
            return;
        // Everything is read into fresh groups and locals first, so a record that throws leaves
        // the current state as it was.
        var groups = CreateGroups();
        foreach (var entry in saveData.GetProperty("savedPuzzleGroups").EnumerateArray())
            groups.Find(group => group.groupId == entry.GetProperty("id").GetText())?.Load(entry.GetProperty("data"));
        var puzzle = saveData.Optional("activePuzzle") is { } active ? new PuzzleData(active) : null;
        var started = saveData.GetProperty("NumLevelsTillAdd").GetInt32();
        (showIncorrectNumbers, removeNumbersFromNotes, hideAllPlacedNumbers) =
            (Flag("showIncorrectNumbers"), Flag("removeNumbersFromNotes"), Flag("hideAllPlacedNumbers"));
        (puzzleGroups, NumLevelsTillAdd) = (groups, started);
        // A puzzle whose group no longer exists is dropped.
        ActivePuzzleData = groups.Exists(group => group.groupId == puzzle?.groupId) ? puzzle : null;

        bool Flag(string name) => saveData.GetProperty(name).GetBoolean();
    }
}
