using Mirvanta.Games.Hex;

namespace Mirvanta.LevelForge.Hex;

/// <summary>
/// Finds every colour that a polluter could be stained with, however the tiles are turned. Each tile is taken to point every way
/// that it can at once, so the answer may hold too many colours but never too few.
/// </summary>
internal static class Stains
{
    /// <summary>Whether the solved board still wins with its polluters in any colours that they could take.</summary>
    public static bool AreHarmless(SoilRecord[] solved)
    {
        var board = new WaterBoard(new LevelRecord(solved));
        var colors =
            board.Tiles.Where(soil => soil.HasPolution).ToDictionary(soil => soil.Cell, soil => new HashSet<int> { soil.PolutionID });
        while (Spread(board, colors))
        {
        }

        // In a solved board no two polluters share a stream, so each can be tried alone.
        return colors.All(polluter => polluter.Value.All(color =>
            new WaterBoard(
                new LevelRecord([.. solved.Select((soil, cell) => cell == polluter.Key ? soil.Polluting(color) : soil)])).IsSolved));
    }

    /// <summary>Follows all water that could flow, and says whether a polluter met a new colour.</summary>
    private static bool Spread(WaterBoard board, Dictionary<int, HashSet<int>> colors)
    {
        var seen = new HashSet<(int Cell, int Inlet, int Color)>();
        var stained = false;
        foreach (var source in board.Tiles.Where(soil => soil.IsFixed))
            Leave(source, source.Arms, Pollution.None);
        return stained;

        void Leave(Soil from, int sides, int color)
        {
            for (var side = 0; side < HexGrid.Sides; side++)
            {
                var cell = HexGrid.Neighbour(from.Cell, side);
                if (HexGrid.Has(sides, side) && cell != HexGrid.None && seen.Add((cell, HexGrid.Opposite(side), color)))
                    Enter(board.soilList[cell], HexGrid.Opposite(side), color);
            }
        }

        void Enter(Soil soil, int inlet, int color)
        {
            if (soil.IsFixed)
                return;
            if (soil.HasDoor)
            {
                foreach (var door in board.Tiles.Where(other => other.HasDoor))
                    Leave(door, HexGrid.AllSides, color);
                return;
            }

            var outlets = ~(1 << inlet) & Enumerable.Range(0, HexGrid.Sides).Select(steps => HexGrid.Turned(soil.Arms, steps))
                .Where(arms => HexGrid.Has(arms, inlet)).Aggregate(0, (all, arms) => all | arms);
            if (soil.HasPolution && color != Pollution.None)
                stained |= colors[soil.Cell].Add(color);
            foreach (var leaving in soil.HasPolution ? colors[soil.Cell].ToArray() : [soil.Cleans(color) ? Pollution.None : color])
                Leave(soil, outlets, leaving);
        }
    }
}
