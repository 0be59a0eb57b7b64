namespace Mirvanta.Games.Ball;

/// <summary>What a tile needs of the board that it lies on.</summary>
public interface ITileBoard
{
    /// <summary>The middle of a cell, in the board's space.</summary>
    Vector2 GetLocalPosition(Vector2Int cell);

    bool CanMove(TileUB tile, Vector2Int dir);

    /// <summary>A tile has been pressed. Answers whether it may be dragged.</summary>
    bool OnTilePressed(TileUB tile);

    void OnTileTapped(TileUB tile);

    void OnMoveTileComplete(TileUB tile, Vector2Int newPosition);
}
