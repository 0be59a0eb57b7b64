namespace Mirvanta.Games.Hex;

/// <summary>The tiles of a level, and the way that water and dirt spread through them.</summary>
public sealed class WaterBoard
{
    // Where two streams race for a tile, the order of these sides decides which one gets it.
    private static readonly int[] UpperColumnSides = [5, 1, 0, 4, 2, 3];
    private static readonly int[] LowerColumnSides = [2, 4, 0, 5, 1, 3];

    private bool _changed;

    public WaterBoard(LevelRecord level)
    {
        soilList = [.. level.soilList.Select((soil, cell) => new Soil(cell, soil))];
        sproutCount = countSprout();
        Flow();
    }

    public IReadOnlyList<Soil> soilList { get; }

    public IEnumerable<Soil> Tiles => soilList.Where(soil => !soil.IsEmpty);

    public int sproutCount { get; }

    /// <summary>No pipe brings water to a door.</summary>
    public bool stopFan { get; private set; }

    public bool IsSolved => countFreshSprout() == sproutCount && checkDirtySprout();

    public int countSprout() => soilList.Count(soil => soil.IsEnd);

    public int countFreshSprout() => soilList.Count(soil => soil.IsEnd && soil.HasWater);

    /// <summary>True when no sprout carries dirt.</summary>
    public bool checkDirtySprout() => !soilList.Any(soil => soil.IsEnd && soil.PolutionID != Pollution.None);

    public void Turn(int cell)
    {
        soilList[cell].rotate();
        Flow();
    }

    /// <summary>Dries the board and runs the water anew from the sources, forward and back, until it gets no further.</summary>
    private void Flow()
    {
        stopFan = true;
        for (var i = 0; i < HexGrid.CellCount; i++)
        {
            resetWater(i);
            resetDirty(i);
        }

        do
        {
            _changed = false;
            for (var visit = 0; visit < 2 * HexGrid.CellCount - 1; visit++)
            {
                var i = Math.Min(visit, 2 * HexGrid.CellCount - 1 - visit);
                checkWater(i);
                checkWaterInDoor(i);
            }
        }
        while (_changed);
    }

    private void resetWater(int i)
    {
        var soil = soilList[i];
        if (!soil.IsFixed)
            (soil.HasWater, soil.Feeder, soil.Inlet) = (false, null, HexGrid.None);
    }

    private void resetDirty(int i)
    {
        var soil = soilList[i];
        soil.Dirty = 0;
        if (!soil.HasPolution)
            soil.PolutionID = Pollution.None;
    }

    private void checkWater(int i)
    {
        var from = soilList[i];
        if (!from.HasWater)
            return;
        foreach (var side in i % HexGrid.Columns % 2 == 0 ? UpperColumnSides : LowerColumnSides)
        {
            var (next, inlet) = (HexGrid.Neighbour(i, side), HexGrid.Opposite(side));
            if (HexGrid.Has(from.Arms, side) && next != HexGrid.None && soilList[next] is { HasWater: false } to
                && HexGrid.Has(to.Arms, inlet))
                Pour(from, side, to, inlet);
        }
    }

    private void Pour(Soil from, int outlet, Soil to, int inlet)
    {
        // Dirt that reaches a polluter stains it for the rest of the level.
        var color = from.ColorAt(outlet);
        if (color != Pollution.None)
            to.PolutionID = color;
        if (to.HasPolution)
            to.Dirty = HexGrid.AllSides & ~(1 << inlet);
        if (to.Cleans(color))
            to.Dirty = 1 << inlet;

        // What a purifier lets out clean washes the tile beyond it clean, and a polluter, which the frame's reset leaves alone,
        // stays washed until dirt reaches it again.
        if (from.HasPurifier && !HexGrid.Has(from.Dirty, outlet))
            to.PolutionID = Pollution.None;
        (to.HasWater, to.Feeder, to.Inlet, _changed) = (true, from, inlet, true);
        stopFan &= !to.HasDoor;
    }

    private void checkWaterInDoor(int i)
    {
        if (soilList[i] is not { HasDoor: true, HasWater: true } from)
            return;
        foreach (var door in soilList.Where(soil => soil.HasDoor))
        {
            if (!door.HasWater)
                (door.HasWater, door.Feeder, _changed) = (true, from, true);
            if (from.PolutionID != Pollution.None)
                door.PolutionID = from.PolutionID;
        }
    }
}
