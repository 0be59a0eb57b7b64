namespace Mirvanta.Games.MathCross;

/// <summary>Prints a puzzle on the board, and puts tiles into its slots and takes them out.</summary>
/// <param name="loose">Where a tile stays while it belongs to neither board nor pool.</param>
public sealed class CrossGridController(Grid grid, Node loose)
{
    public event Action<Cell>? AddedCell;

    public event Action<Cell, CellHolder>? RemovedCell;

    public Grid Grid => grid;

    /// <param name="cells">Every cell of the puzzle; an empty one is a slot.</param>
    public void SetUp(Vector2Int gridSize, IReadOnlyDictionary<Vector2Int, CellInfo> cells)
    {
        grid.ReSizeBoard(gridSize);
        HandleCoordinatesActiveState(cells.Keys);
        AddFixedCells(cells.Where(cell => !cell.Value.IsEmpty()).Select(cell => (cell.Key, cell.Value.value!)));
    }

    /// <summary>Only the slots that lie on an equation take part; the rest are blank space.</summary>
    public void HandleCoordinatesActiveState(IEnumerable<Vector2Int> activeCoordinates)
    {
        var active = activeCoordinates.ToHashSet();
        grid.Tiles.ForEach(slot => slot.InPuzzle = active.Contains(slot.Coordinate));
    }

    public void AddFixedCells(IEnumerable<(Vector2Int Coordinate, string Value)> cells) =>
        cells.ForEach(cell => CreateFixedCell(cell.Coordinate, cell.Value));

    public void CreateFixedCell(Vector2Int coordinate, string value)
    {
        var slot = grid[coordinate];
        (slot.Item, slot.FixedItem) = (slot.Add(new MemberCell(value, MemberCell.DEFAULT_FIXED) { Side = slot.Width }), true);
    }

    /// <summary>The caller empties the slot first.</summary>
    public void AddCell(Cell cell, Vector2Int to)
    {
        if (IsRefused(cell, grid[to]))
            return;
        cell.MoveUnder(grid[to]);
        grid[to].Item = cell;
        AddedCell?.Invoke(cell);
    }

    public void RemoveCell(Cell cell)
    {
        var slot = cell.Holder ?? throw new InvalidOperationException("The cell is not in a slot.");
        if (IsRefused(cell, slot))
            return;
        Unlink(slot);
        (cell as MemberCell)?.SetAesthetics(MemberCell.DEFAULT_FREE);
        RemovedCell?.Invoke(cell, slot);
    }

    /// <summary>Empties a slot without an event, for when another tile is about to take its place. Returns what it held.</summary>
    public Cell? Unlink(CellHolder slot)
    {
        var cell = slot.Item;
        slot.Item = null;
        cell?.Highlight = false;
        cell?.MoveUnder(loose);
        return cell;
    }

    private static bool IsRefused(Cell cell, CellHolder slot)
    {
        if (slot.FixedItem)
            Log.Error($"Cannot add cell:{cell} to holder:{slot} coordinate:{slot.Coordinate}");
        return slot.FixedItem;
    }
}
