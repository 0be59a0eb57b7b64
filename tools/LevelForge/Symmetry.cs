namespace Mirvanta.LevelForge;

/// <summary>Tells whether two square-grid levels are the same when turned or mirrored.</summary>
public static class Symmetry
{
    /// <summary>A text that is equal for exactly those boards that are turns or mirror images of each other.</summary>
    public static string Fingerprint(IEnumerable<(Vector2Int Cell, string Content)> cells)
    {
        var board = cells.ToList();
        return Enumerable.Range(0, 8).Select(variant =>
        {
            var moved = board.Select(entry => (Cell: Transform(entry.Cell, variant), entry.Content)).ToList();
            var corner = new Vector2Int(moved.Min(entry => entry.Cell.X), moved.Min(entry => entry.Cell.Y));
            return string.Join(' ', moved.Select(entry => $"{entry.Cell - corner}{entry.Content}").Order(StringComparer.Ordinal));
        }).Min(StringComparer.Ordinal)!;
    }

    private static Vector2Int Transform(Vector2Int cell, int variant)
    {
        var (x, y) = (variant & 4) == 0 ? (cell.X, cell.Y) : (cell.Y, cell.X);
        return new Vector2Int((variant & 1) == 0 ? x : -x, (variant & 2) == 0 ? y : -y);
    }
}
