namespace Mirvanta.Games.Pipes;

/// <summary>A cell of the board. Only one with an end dot has a colour that means anything.</summary>
public sealed class GridTile(Vector2Int coordinate)
{
    public Vector2Int Coordinate => coordinate;

    public bool HasEnd { get; set; }

    public int Color { get; set; }
}

/// <summary>Neighbouring cells in the order they were dragged over, in the colour of the first.</summary>
public sealed class Path(params IEnumerable<GridTile> gridTiles)
{
    public List<GridTile> GridTiles { get; } = [.. gridTiles];

    public bool Closed { get; set; }

    public int Color => GridTiles[0].Color;

    /// <summary>Goes on to a neighbour of its head, or cuts back to it when it has been there. A closed path only cuts back.</summary>
    public void Reach(GridTile cell)
    {
        if (!Vector2Int.Steps.Contains(cell.Coordinate - GridTiles[^1].Coordinate))
            return;
        var kept = GridTiles.IndexOf(cell) + 1;
        if (kept > 0)
            GridTiles.RemoveRange(kept, GridTiles.Count - kept);
        else if (!Closed)
            GridTiles.Add(cell);
    }
}
