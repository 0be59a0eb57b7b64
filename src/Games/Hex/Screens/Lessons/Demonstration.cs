/*
 * Shows one tap on a small board as a function of progress. The constructor lets two WaterBoards
 * settle, one with the tapped tile a step short and one solved. Draw picks one of them and works
 * out turn, water and bloom from progress alone, so frames can be drawn in any order.
 */
namespace Mirvanta.Games.Hex;

/// <summary>A small solved board that plays its last turn: a hand taps one tile, and the water runs on.</summary>
public sealed class Demonstration
{
    /// <summary>
    /// These are shares of the whole run. Water sets off at 0.30 and takes 0.055 a tile, so a
    /// sprout up to 9 tiles from the tap is in full bloom by 1.
    /// </summary>
    private const float TapAt = 0.22f;
    private const float TurnShare = 0.08f;
    private const float FillShare = 0.055f;
    private const float BloomShare = 0.14f;

    private readonly WaterBoard _before;
    private readonly WaterBoard _after;
    private readonly int _tapped;
    private readonly Vector2 _middle;

    public Demonstration(int tapped, params (int Cell, SoilRecord Soil)[] tiles)
    {
        _tapped = tapped;
        _after = new WaterBoard(LevelRecord.Of(tiles));
        _before = new WaterBoard(LevelRecord.Of(tiles.Select(tile => (tile.Cell, tile.Soil.TurnedBack(tile.Cell == tapped ? 1 : 0)))));
        var places = Array.ConvertAll(tiles, tile => HexGrid.PositionOf(tile.Cell));
        // The middle of the box around the tiles. At least one tile is needed, as Aggregate throws
        // on none.
        _middle = (places.Aggregate(Vector2.Min) + places.Aggregate(Vector2.Max)) / 2;
    }

    /// <param name="progress">From 0 to 1.</param>
    public void Draw(Painter painter, float progress, float scale)
    {
        var turned = Math.Clamp((progress - TapAt) / TurnShare, 0, 1);
        foreach (var soil in (turned < 1 ? _before : _after).Tiles)
        {
            var flowing = progress - TapAt - TurnShare - DistanceFromTap(soil) * FillShare;
            var fill = _before.soilList[soil.Cell].HasWater ? 1 : Math.Clamp(flowing / FillShare, 0, 1);
            var bloom = soil.IsFresh ? Math.Clamp((flowing - FillShare) / BloomShare, 0, 1) : 0;
            // A tile turned back from 0 stands at 5 and eases to 6, which looks the same as the 0
            // of the solved board, so the switch doesn't show.
            var steps = soil.Rotation + (soil.Cell == _tapped && turned < 1 ? Ease.InOut(turned) : 0);
            using var saved = painter.Save(PlaceOf(soil.Cell, scale), scale: scale);
            SoilArt.Draw(painter, soil, new SoilPose(steps, fill, bloom, fill < 1 ? 0 : progress * 1080));
        }

        if (progress < TapAt + 2 * TurnShare)
            PointingHand.Draw(painter, PlaceOf(_tapped, scale) + new Vector2(6, 14), Ease.ThereAndBack(turned));
    }

    private Vector2 PlaceOf(int cell, float scale) => (HexGrid.PositionOf(cell) - _middle) * scale;

    /// <summary>
    /// Follows the water back to the tap or a source. Flow gives a tile its feeder when it takes
    /// water while dry, so the chain can't loop.
    /// </summary>
    private int DistanceFromTap(Soil soil) => soil.Cell == _tapped || soil.Feeder == null ? 0 : 1 + DistanceFromTap(soil.Feeder);
}
