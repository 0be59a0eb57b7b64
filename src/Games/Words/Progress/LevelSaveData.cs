/*
 * Holds one level's progress and converts it to and from JSON. Write and Read must agree on keys
 * and layout: words are joined by commas, maps become lists of key and value, and the board turns
 * from columns into rows. Read throws on a damaged record, which GameManager's ReadRecords catches
 * for each record.
 */
using System.Text.Json;

namespace Mirvanta.Games.Words;

/// <summary>How far a level has got. A hint map holds, for each word, the index of its last hinted letter.</summary>
public sealed class LevelSaveData
{
    /// <summary>
    /// Marks a blank cell in the saved grid, so it can't also stand for a letter.
    /// </summary>
    private const string Empty = "-";

    public HashSet<string> foundLevelWords { get; private init; } = [];

    public HashSet<string> foundExtraWords { get; private init; } = [];

    public Dictionary<string, int> letterHints { get; private init; } = [];

    public Dictionary<string, int> tileHints { get; private init; } = [];

    public BoardData? boardData { get; set; }

    /// <summary>
    /// No entries give an empty map, while a repeated key throws in ToDictionary.
    /// </summary>
    public static Dictionary<string, int> ReadMap(JsonElement? entries) =>
        entries?.GetArray(entry => (entry.GetProperty("key").GetText(), entry.GetProperty("value").GetInt32())).ToDictionary() ?? [];

    public static object WriteMap(Dictionary<string, int> map) =>
        map.Select(entry => new Dictionary<string, object?> { ["key"] = entry.Key, ["value"] = entry.Value });

    /// <summary>
    /// The board is rebuilt from the grid alone, without the saved rows and cols. Each column
    /// gathers its letters from row 0 upwards and skips blanks; a missing or empty grid means no
    /// board.
    /// </summary>
    public static (int Level, LevelSaveData Record) Read(JsonElement json) =>
        (json.GetProperty("level_number_ws").GetInt32(), new LevelSaveData
        {
            foundLevelWords = [.. json.GetProperty("found_words_ws").GetText().Split(',', StringSplitOptions.RemoveEmptyEntries)],
            foundExtraWords = [.. json.GetProperty("found_extra_words_ws").GetText().Split(',', StringSplitOptions.RemoveEmptyEntries)],
            letterHints = ReadMap(json.GetProperty("letter_hints_ws")),
            tileHints = ReadMap(json.GetProperty("tile_hints_ws")),
            boardData =
                json.Optional("board_data_ws")?.GetProperty("grid").GetArray(row => row.GetArray(Json.GetText)) is { Length: > 0 } grid
            ? new BoardData(
                grid.Length, [.. grid[0].Select((_, x) => string.Concat(grid.Where(row => row[x] != Empty).Select(row => row[x][0])))])
            : null,
        });

    /// <summary>Back to the level's start. Extra words stay found.</summary>
    public void Reset()
    {
        foundLevelWords.Clear();
        letterHints.Clear();
        tileHints.Clear();
        boardData = null;
    }

    public Dictionary<string, object?> Write(int level)
    {
        var record = new Dictionary<string, object?>
        {
            ["level_number_ws"] = level,
            ["found_words_ws"] = string.Join(',', foundLevelWords),
            ["found_extra_words_ws"] = string.Join(',', foundExtraWords),
            ["letter_hints_ws"] = WriteMap(letterHints),
            ["tile_hints_ws"] = WriteMap(tileHints),
        };
        if (boardData is { } board)
        {
            // Row 0 is the bottom, and short columns are padded: columns "ab" and "c" become the
            // rows a, c and b, -. Read turns them back into "ab" and "c".
            var grid = Enumerable.Range(0, board.rows)
                .Select(y => board.Columns.Select(column => y < column.Length ? column[y].ToString() : Empty));
            record["board_data_ws"] = new Dictionary<string, object?> { ["rows"] = board.rows, ["cols"] = board.cols, ["grid"] = grid };
        }

        return record;
    }
}
