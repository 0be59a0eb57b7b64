namespace Mirvanta.Engine;

/// <summary>Sizes its active children alike and sets them out row by row, from the right in Persian.</summary>
/// <param name="cell">The size of a child. A side of 0 shares out the grid's own.</param>
public class GridLayout(int columns, Vector2 cell, float spacing) : Node
{
    public Vector2 Padding { get; init; }

    private IEnumerable<Node> Items => Children.Where(child => child.Active && !child.Floats);

    private Vector2 Counts => new(columns, Math.Max(1, (Items.Count() + columns - 1) / columns));

    protected override Vector2? Measure() => Counts * (cell + new Vector2(spacing)) - new Vector2(spacing) + 2 * Padding;

    protected override void Arrange()
    {
        var (counts, gap) = (Counts, new Vector2(spacing));
        var share = Vector2.Max((Size - 2 * Padding + gap) / counts - gap, default);
        var size = new Vector2(cell.X > 0 ? cell.X : share.X, cell.Y > 0 ? cell.Y : share.Y);
        var mirror = new Vector2(IsMirrored ? -1 : 1, 1);
        foreach (var (index, item) in Items.Index())
        {
            item.Resize(size);
            item.Origin = (new Vector2(index % columns, index / columns) - (counts - Vector2.One) / 2) * (size + gap) * mirror;
        }

        foreach (var child in Children.Where(child => child.Floats))
            PlaceByPins(child);
    }
}
