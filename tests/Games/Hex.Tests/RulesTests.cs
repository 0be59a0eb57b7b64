/*
 * Builds small water boards by hand and loads the 120 shipped levels, then checks where water
 * flows, which colour it carries and when a board counts as solved. The small boards come from a
 * string of tokens that Column stacks between a source and a sprout, or from cells listed one by
 * one. The level check turns tiles at random, then brings each movable one to the rotation its
 * solution asks for, so it also shows that the earlier turning did no lasting harm.
 */
namespace Mirvanta.Games.Hex.Tests;

/// <summary>Water, dirt and doors on small boards, and what must hold for every shipped level.</summary>
public sealed class RulesTests
{
    /// <summary>
    /// Masks of a tile's open sides, where side n is the bit 1 &lt;&lt; n: side 0 gives 1 and side
    /// 3 gives 8.
    /// </summary>
    private const int Up = 1, Down = 8;

    [Theory]
    [InlineData("| |", true, 0)]
    [InlineData("| / |", false, 0)]
    [InlineData("P2 |", true, 2)]
    [InlineData("P2 | F2 |", true, 0)]
    [InlineData("P2 F1 |", true, 2)]
    [InlineData("F2 P2", true, 0)]
    [InlineData("P3 F5", true, 0)]
    [InlineData("P3 bare5", true, 0)]
    [InlineData("F5 |", true, 0)]
    [InlineData("P1 P2 F2", true, 1)]
    [InlineData("P1 F1 P4", true, 0)]
    [InlineData("in . out", true, 0)]
    [InlineData("/ in . out", false, 0)]
    [InlineData("P4 in . out", true, 4)]
    [InlineData("P4 in . out F4", true, 0)]
    public void WhatReachesTheSprout(string tiles, bool water, int color)
    {
        // "P1 P2 F2" ends in colour 1 because water that is already stained keeps its first colour
        // through P2. Had P2 recoloured it, F2 would have cleared it to 0.
        var board = Column(tiles);
        var sprout = board.Tiles.Last();
        Assert.Equal((water, color, water && color == 0), (sprout.HasWater, sprout.PolutionID, board.IsSolved));
        Assert.Equal(water && tiles.Contains("in", StringComparison.Ordinal), !board.stopFan);
    }

    [Fact]
    public void TurningATileAwayDriesWhatIsBehindItButAStainStays()
    {
        var board = Column("P1 | P2 |");
        // Column sets tiles one row apart, so cell 10 is the third tile. The polluter in cell 15
        // had taken colour 1 from the one above and keeps it when dry, while the plain pipe after
        // it returns to 0.
        board.Turn(10);
        Assert.Equal([true, true, false, false, false, false], board.Tiles.Select(soil => soil.HasWater));
        Assert.Equal([0, 1, 0, 1, 0, 0], board.Tiles.Select(soil => soil.PolutionID));
    }

    [Fact]
    public void APurifierWashesAPolluterThatStaysWashedWhenTheOtherSourceFeedsItAgain()
    {
        // One source feeds the red polluter from the side, and the other would through a purifier, which stands a tap short.
        const int Lower = 4, UpperLeft = 32;
        var board = new WaterBoard(LevelRecord.Of((0, SoilRecord.Source(Down)), (5, SoilRecord.Pipe(Up | Down).Purifying(5).TurnedBack(1)),
            (10, SoilRecord.Pipe(Up | Down | Lower).Polluting(2)), (11, SoilRecord.Source(UpperLeft)), (15, SoilRecord.Pipe(Up | Down)),
            (20, SoilRecord.Sprout(Up))));
        var seen = new List<(int Polluter, int Sprout, bool Solved)>();
        // Each round notes the board before turning the purifier: first it stands a turn short,
        // then in line, then a turn past, when only the source in cell 11 still feeds the
        // polluter.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            seen.Add((board.soilList[10].PolutionID, board.soilList[20].PolutionID, board.IsSolved));
            board.Turn(5);
        }

        Assert.Equal([(2, 2, false), (0, 0, true), (0, 0, true)], seen);
    }

    [Fact]
    public void APolluterDirtiesOnlyTheWayOutAndAPurifierOnlyTheWayIn()
    {
        // Water that rises from below comes in by the lower side of each tile.
        var board = new WaterBoard(LevelRecord.Of((20, SoilRecord.Source(Up)), (15, SoilRecord.Pipe(Up | Down).Polluting(2)),
            (10, SoilRecord.Pipe(Up | Down).Purifying(2)), (5, SoilRecord.Pipe(Up | Down)), (0, SoilRecord.Sprout(Down))));
        // ColorAt takes side numbers, not masks, so the bottom is 3 here and not 8.
        const int Top = 0, Bottom = 3;
        Assert.Equal([(2, 0), (0, 2), (0, 0)], new[] { 15, 10, 5 }.Select(cell => (board.soilList[cell].ColorAt(Top), board.soilList[cell].ColorAt(Bottom))));
        Assert.True(board.IsSolved);
    }

    [Fact]
    public void EachSideOfACellFacesTheNeighbourBeyondIt()
    {
        foreach (var cell in Enumerable.Range(0, HexGrid.CellCount).Where(HexGrid.IsPlayable))
        {
            for (var side = 0; side < HexGrid.Sides; side++)
            {
                if (HexGrid.Neighbour(cell, side) is var next && next == HexGrid.None)
                    continue;
                var step = HexGrid.PositionOf(next) - HexGrid.PositionOf(cell);
                var toward = Geometry.Direction(side * HexGrid.SideDegrees - 90) * HexGrid.RowPitch;
                Assert.True(Vector2.Distance(step, toward) < 3, $"{cell} by side {side} is {next}, {step} away");
            }
        }
    }

    [Fact]
    public void APipeThatWindsThroughTheWholeBoardFills()
    {
        // The 33 cells run from the sprout back to the source, so water has to pass through the
        // list from its end to its start.
        int[] way =
            [0, 1, 2, 3, 4, 9, 8, 7, 6, 5, 10, 11, 12, 13, 14, 19, 18, 17, 16, 15, 20, 21, 22, 23, 24, 29, 34, 28, 32, 27, 26, 30, 25];
        // Takes places in the list, not cells, and gives the mask of the side between them. Single
        // throws if two listed cells are not neighbours.
        int Toward(int from, int to) => 1 << Enumerable.Range(0, 6).Single(side => HexGrid.Neighbour(way[from], side) == way[to]);
        var last = way.Length - 1;
        var board = new WaterBoard(LevelRecord.Of(way.Select((cell, i) => (cell,
            i == 0 ? SoilRecord.Sprout(Toward(0, 1))
            : i == last ? SoilRecord.Source(Toward(i, i - 1))
            : SoilRecord.Pipe(Toward(i, i - 1) | Toward(i, i + 1))))));
        Assert.True(board.IsSolved);
    }

    [Fact]
    public void EveryLevelLeavesRoomKeepsToTheLessonsAndSurvivesAnyTurning()
    {
        // The fixed seed repeats the same turnings on each run, so a failure can be reproduced.
        var random = new Random(6);
        for (var number = 0; number < 120; number++)
        {
            var (section, index) = (number / 30 + 1, number % 30);
            var level = LevelRecord.Parse(File.ReadAllText(Path.Combine(Repository.Assets, MapHandler.AssetPath(section, index))));
            var (board, solution) = (new WaterBoard(level), HexPlayer.Solution(section, index));
            Assert.False(board.IsSolved);
            // A zero limit skips the room check, but level number 11 must have one and no earlier
            // level may. A solution of 20 taps needs at least 25 turns here, and at least 120 of
            // time below.
            Assert.True(level.turn == 0 ? number != 11 : number >= 11 && level.turn >= 1.25 * solution.Length);
            Assert.True(level.time == 0 ? number != 16 : number >= 16 && level.time >= 6 * solution.Length);
            Assert.True(board.Tiles.Any(soil => soil.HasPolution) ? number >= 18 : number != 18);
            Assert.Equal(section == 4, board.Tiles.Any(soil => soil.HasDoor));

            // Turning mostly wet tiles and their neighbours pushes the water into every corner that it can get to.
            for (var tap = 0; tap < 600; tap++)
            {
                var wet = board.Tiles.Where(soil => soil.HasWater).ToList();
                var cell = HexGrid.Neighbour(wet[random.Next(wet.Count)].Cell, random.Next(6));
                // A dry neighbour is turned each time it is picked and a wet one only about once
                // in four, so the flow is not cut too often.
                if (cell != HexGrid.None && (!board.soilList[cell].HasWater || random.Next(4) == 0))
                    board.Turn(cell);
            }

            foreach (var soil in board.Tiles.Where(soil => !soil.IsFixed))
            {
                // The solution lists a cell once for each tap it needs. From a start of 4 with two
                // taps the goal is 0, and a tile now at 1 gets there in five turns, the most that
                // six rotations can ask for.
                Bounded.Repeat(5, () => (soil.Rotation - level.soilList[soil.Cell].rotation - solution.Count(cell => cell == soil.Cell)) % 6 == 0,
                    () => board.Turn(soil.Cell));
            }

            Assert.True(board.IsSolved, $"{section}-{index + 1}");
        }
    }

    /// <summary>Tiles down the first column, between a source and a sprout. P2 pollutes with colour 2, and F2 filters it.</summary>
    private static WaterBoard Column(string tiles) => new(LevelRecord.Of(tiles.Split(' ')
        .Select(tile => tile switch
        {
            "|" => SoilRecord.Pipe(Up | Down),
            "/" => SoilRecord.Pipe(Up | Down).TurnedBack(1),
            "in" => SoilRecord.Door(Up),
            "out" => SoilRecord.Door(Down),
            "bare5" => SoilRecord.Pipe(Up | Down) with { purifierID = Pollution.Any },
            ['P', var color] => SoilRecord.Pipe(Up | Down).Polluting(color - '0'),
            ['F', var color] => SoilRecord.Pipe(Up | Down).Purifying(color - '0'),
            _ => default,
        })
        .Prepend(SoilRecord.Source(Down)).Append(SoilRecord.Sprout(Up)).Select((soil, row) => (row * HexGrid.Columns, soil))));
}
