namespace Mirvanta.Games.MathCross;

/// <summary>A place in the pool. It stays its tile's home while the tile is away.</summary>
public sealed class PoolCellHolder() : Node("Holder")
{
    public Cell? Cell
    {
        get;
        set => TargetCell = (field = value) ?? TargetCell;
    }

    public Cell? TargetCell { get; private set; }
}

/// <summary>The tray under the board, with one tile, and one place, for every box of the puzzle.</summary>
/// <param name="loose">Where a tile stays while it belongs to neither board nor pool.</param>
public sealed class CellPool(Node loose) : Node
{
    private const float LargestTile = 110;

    private readonly PresetValue<Vector2> _padding = new("CELL_POOL_PADDING", new Vector2(30));
    private readonly PresetValue<float> _spacing = new("CELL_POOL_SPACING", 10);
    private readonly List<PoolCellHolder> _holders = [];

    /// <summary>The tiles that lie in the pool now.</summary>
    public IEnumerable<MemberCell> Cells => _holders.Select(holder => holder.Cell).OfType<MemberCell>();

    public float CellSize => _holders[0].Width;

    /// <summary>Replaces the tiles with new ones in a random order. The block of places is filled from its top left, and a
    /// short last row keeps the block's columns.</summary>
    public void Setup(IEnumerable<CellInfo> cells)
    {
        ResetObject();
        var (infos, room) = (Rng.Shuffled(cells), Size - 2 * _padding.Value);
        var block = GridUtils.CalculateGridSize(infos.Length, room, _spacing);
        var side = Math.Min((room.X - _spacing * (block.X - 1)) / block.X, LargestTile);
        foreach (var at in block.Cells().Take(infos.Length))
        {
            var position = (at.ToVector() - (block.ToVector() - Vector2.One) / 2) * (side + _spacing);
            _holders.Add(Add(new PoolCellHolder { Position = position }.Sized(side)));
        }

        foreach (var (holder, info) in _holders.Zip(infos))
            holder.Cell = holder.Add(new MemberCell(info.value!, MemberCell.DEFAULT_FREE) { Side = side });
    }

    public void ResetObject()
    {
        DestroyChildren();
        _holders.Clear();
    }

    public PoolCellHolder GetHolderForCell(Cell cell) =>
        _holders.Find(holder => holder.TargetCell == cell) ?? _holders.First(holder => holder.Cell == null);

    public Vector2 GetPositionFor(Cell cell) => GetHolderForCell(cell).WorldPosition;

    public void Return(Cell cell)
    {
        (cell as MemberCell)?.SetAesthetics(MemberCell.DEFAULT_FREE);
        var holder = GetHolderForCell(cell);
        holder.Cell = holder.Add(cell);
        cell.Position = default;
    }

    /// <summary>Takes a tile out of its place, if it lies in one.</summary>
    public void Remove(Cell cell)
    {
        if (_holders.Find(holder => holder.Cell == cell) is not { } home)
            return;
        cell.MoveUnder(loose);
        home.Cell = null;
    }

    protected override void OnDraw(Painter painter)
    {
        painter.Box(Bounds, 32, Palette.Ink.WithAlpha(0.07f));
        foreach (var holder in _holders.Where(holder => holder.Cell == null))
            painter.Box(Rect.Centered(holder.Position, holder.Width), holder.Width * MemberCell.Roundness, Palette.Ink.WithAlpha(0.08f));
    }
}

/// <summary>Shapes a block of squares to an area.</summary>
public static class GridUtils
{
    /// <summary>The fewest columns, and their rows, that hold a count in the area's proportions.</summary>
    public static Vector2Int CalculateGridSize(int count, Vector2 contentSize, float spacing)
    {
        var ratio = (contentSize.Y + spacing) / (contentSize.X + spacing);
        var columns = (int)MathF.Ceiling(MathF.Sqrt(count / ratio));
        while (columns * (int)(ratio * columns) < count)
            columns++;
        return new Vector2Int(columns, (int)(ratio * columns));
    }
}
