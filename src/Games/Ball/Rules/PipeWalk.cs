namespace Mirvanta.Games.Ball;

/// <summary>Follows the channel from the start tile, and rates a win.</summary>
public static class PipeWalk
{
    private const float TwoStarShare = 0.75f;

    /// <summary>The cells from the start to the goal, or null when the channel breaks off before it.</summary>
    public static List<Vector2Int>? From(Vector2Int start, Func<Vector2Int, TileP?> tileAt)
    {
        List<Vector2Int> cells = [start];
        var leaving = tileAt(start)!.paths[0];
        while (true)
        {
            var step = TileUB.GetPathVector(leaving);
            var (next, entry) = (cells[^1] + step, TileUB.SideToward(-step));
            if (tileAt(next) is not { } tile || !tile.paths.Contains(entry) || cells.Contains(next))
                return null;
            cells.Add(next);
            if (tile.type == TileUB.Type.Goal)
                return cells;
            leaving = tile.paths.LastOrDefault(side => side != entry, TileUB.Path.Down);
        }
    }

    /// <summary>The stars for a level that is rated by its moves.</summary>
    public static int StarsFor(int targetMove, int currentMove) => ((float)targetMove / currentMove) switch
    {
        >= 1 => 3,
        >= TwoStarShare => 2,
        _ => 1,
    };
}
