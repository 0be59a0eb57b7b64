/*
 * Turns a started level into JSON-ready values and back, and checks that a loaded record still
 * suits its level. Positions travel as one flat list of x,y pairs in the order of the level's
 * shapes, so a position's index is the shape's index.
 */
using System.Text.Json;

namespace Mirvanta.Games.Blocks;

/// <summary>A started level: the cell under each placed piece's anchor, and the hints given.</summary>
public sealed record LevelSaveData(string timestamp, CellPos?[] placedCellPositions, List<int> hintsPlaced)
{
    private static readonly CellPos OffBoard = new(-1, -1);

    public LevelSaveData(LevelData level) : this(level.Timestamp, new CellPos?[level.Shapes.Count], []) { }

    /// <summary>
    /// A pair with -1 in either place reads as an unplaced piece, so "2,0,-1,-1" gives the cell
    /// (2,0) and then null. An odd number left over at the end is dropped.
    /// </summary>
    public static LevelSaveData LoadSave(JsonElement node) => new(
        node.GetProperty("timestamp").GetText(),
        [.. node.GetProperty("placed_cell_positions").GetText().Split(',').Select(Invariant.Int).Chunk(2).Where(pair => pair.Length == 2)
            .Select(pair => pair.Contains(-1) ? (CellPos?)null : new CellPos(pair[0], pair[1]))],
        [.. node.GetProperty("hints_placed").GetArray(hint => hint.GetInt32())]);

    public Dictionary<string, object?> Save() => new()
    {
        ["timestamp"] = timestamp,
        ["placed_cell_positions"] = string.Join(
            ',', placedCellPositions.Select(cell => cell ?? OffBoard).Select(cell => Invariant.Format("{0},{1}", cell.x, cell.y))),
        ["hints_placed"] = hintsPlaced,
    };

    /// <summary>Whether it is an unfinished state of this very level.</summary>
    public bool Fits(LevelData level)
    {
        // The length is checked before Zip below, which would silently stop at the shorter list. A
        // record without a null is a finished board and does not fit.
        if (timestamp != level.Timestamp || placedCellPositions.Length != level.Shapes.Count || !placedCellPositions.Contains(null)
            || hintsPlaced.Exists(hint => hint < 0 || hint >= level.Shapes.Count))
            return false;
        // Grows piece by piece, so that a later piece overlapping an earlier one is refused.
        var covered = new HashSet<CellPos>();
        foreach (var (shape, placed) in level.Shapes.Zip(placedCellPositions).Where(pair => pair.Second != null))
        {
            if (!level.Fits(shape, placed!.Value, covered))
                return false;
            covered.UnionWith(level.GetShapeGridTiles(shape, placed.Value));
        }

        return true;
    }
}
