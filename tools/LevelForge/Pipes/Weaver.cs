namespace Mirvanta.LevelForge.Pipes;

/// <summary>Covers a board with paths that never run beside themselves, by letting path ends take over parts of their neighbours.</summary>
internal static class Weaver
{
    private const int ShortestPath = 3;

    public static IEnumerable<Vector2Int[]> Weave(int grid, int count, Random random)
    {
        var size = new Vector2Int(grid, grid);
        var paths = size.Cells().Select(cell => new List<Vector2Int> { cell }).ToList();
        var owner = paths.ToDictionary(path => path[0]);
        while (paths.Count > count || paths.Exists(path => path.Count < ShortestPath))
        {
            var path = paths[random.Next(paths.Count)];
            path.Reverse();
            var next = path[^1] + Vector2Int.Steps[random.Next(4)];
            if (!next.IsInside(size) || owner[next] == path)
                continue;
            var other = owner[next];
            if (random.Next(2) == 0)
                other.Reverse();

            // The neighbour's tail from that cell on, or only the cell when it is an end and the whole cannot be had.
            var cut = other.IndexOf(next);
            if (cut == 0 && (paths.Count == count || WouldTouch(path, other, owner)))
            {
                other.Reverse();
                cut = other.Count - 1;
            }

            var tail = other[cut..];
            if ((cut == 0 && paths.Count == count) || WouldTouch(path, tail, owner))
                continue;
            other.RemoveRange(cut, tail.Count);
            path.AddRange(tail);
            tail.ForEach(cell => owner[cell] = path);
            if (other.Count == 0)
                paths.Remove(other);
        }

        return paths.Select(path => path.ToArray());
    }

    /// <summary>Whether a tail would lie against a path anywhere but at their joint.</summary>
    private static bool WouldTouch(List<Vector2Int> path, List<Vector2Int> tail, Dictionary<Vector2Int, List<Vector2Int>> owner)
    {
        var contacts = 0;
        foreach (var cell in tail)
        {
            for (var side = 0; side < 4; side++)
                contacts += owner.GetValueOrDefault(cell + Vector2Int.Steps[side]) == path ? 1 : 0;
        }

        return contacts > 1;
    }
}
