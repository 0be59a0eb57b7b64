/*
 * Lets an author draw paths without preset dots: the ends of each finished path become its dots.
 * BoardBase turns pointer moves into the drag calls handled here, and AddPath serves both a
 * finished drag and a level loaded by UIManager.
 */
namespace Mirvanta.Games.Pipes.LevelEditor;

/// <summary>A board on which paths are drawn freely, each in the first colour that is not taken.</summary>
public sealed class Board : BoardBase
{
    private const int ShortestPath = 3;

    protected override IEnumerable<(GridTile Cell, int Color)> Dots =>
        CompletedPaths.SelectMany(path => new[] { (path.GridTiles[0], path.Color), (path.GridTiles[^1], path.Color) });

    public void AddPath(Vector2Int[] points, int color)
    {
        // Path.Color reads the first cell, so colouring that one cell colours the whole path.
        this[points[0]].Color = color;
        CompletedPaths.Add(new Path(points.Select(point => this[point])) { Closed = true });
    }

    protected override void OnDragStart(GridTile gridTile)
    {
        // Erasing comes first so that the colour of an erased path is free again for the new one.
        // When all colours are taken, FirstOrDefault gives 0.
        ErasePathsAt(gridTile);
        gridTile.Color = Enumerable.Range(0, ColorGroup.Count).Except(CompletedPaths.Select(path => path.Color)).FirstOrDefault();
        CurrentPath = new Path(gridTile);
    }

    protected override void OnDragChangedGridTile(GridTile gridTile)
    {
        ErasePathsAt(gridTile);
        CurrentPath?.Reach(gridTile);
    }

    protected override void OnDragEnd()
    {
        if (CurrentPath is { GridTiles.Count: >= ShortestPath } path)
            AddPath([.. path.GridTiles.Select(cell => cell.Coordinate)], path.Color);
        CurrentPath = null;
    }

    private void ErasePathsAt(GridTile cell) => CompletedPaths.RemoveAll(path => path.GridTiles.Contains(cell));
}
