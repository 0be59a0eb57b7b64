/*
 * Checks the reading of level files by building a small sound level, writing it as JSON, changing
 * single values in that JSON and parsing it again. The changes are made in the JSON tree, so the
 * parser meets values that the level builder was not asked for. A level is either refused with an
 * exception or read with stray values put right, and the last test checks that a sound one
 * survives the round trip.
 */
using System.Text.Json.Nodes;

namespace Mirvanta.Games.Hex.Tests;

/// <summary>What a hex level file must hold, and what is read from it.</summary>
public sealed class LevelFileTests
{
    /// <summary>
    /// Cells are numbered along rows of five, so these three lie in one column, each below the
    /// last.
    /// </summary>
    private const int Source = 0, Middle = 5, Sprout = 10;

    [Theory]
    [InlineData("sound", true)]
    [InlineData("no sprout", false)]
    [InlineData("tile past the last", false)]
    [InlineData("tile below the first", false)]
    [InlineData("a cell short", false)]
    [InlineData("anything in a cell off the board", true)]
    public void ALevelIsReadWholeOrRefused(string change, bool read)
    {
        var level = JsonNode.Parse(LevelRecord.Of(
            (Source, SoilRecord.Source(8)), (Middle, SoilRecord.Pipe(9)), (Sprout, SoilRecord.Sprout(1))).ToJson())!;
        var cells = level["soilList"]!.AsArray();
        switch (change)
        {
            // The copy is needed because a JSON node can have only one parent. It puts an empty
            // cell where the sprout was.
            case "no sprout": cells[Sprout] = cells[Sprout + 1]!.DeepClone(); break;
            // Tile numbers are indexes, so the count is the first one past the end.
            case "tile past the last": cells[Middle]!["soilID"] = SoilTemplate.soilPrefab.Count; break;
            case "tile below the first": cells[Middle]!["soilID"] = -1; break;
            case "a cell short": cells.RemoveAt(cells.Count - 1); break;
            // Cells 31 and 33 lie off the board, so an unknown tile and a real pipe there are both
            // read as empty.
            case "anything in a cell off the board": (cells[31]!["soilID"], cells[33]!["soilID"]) = (99, SoilTemplate.FirstPipe); break;
        }

        var text = level.ToJsonString();
        // Three filled cells remain: the source, the pipe and the sprout. Had the pipe in cell 33
        // been kept, there would be four.
        if (read)
            Assert.Equal(3, LevelRecord.Parse(text).soilList.Count(soil => soil.soilID != SoilTemplate.Empty));
        else
            Assert.ThrowsAny<Exception>(() => LevelRecord.Parse(text));
    }

    [Fact]
    public void OnlyASproutIsAnEndAndAnEmptyCellCarriesNoColour()
    {
        var level = JsonNode.Parse(LevelRecord.Of(
            (Source, SoilRecord.Source(8)), (Middle, SoilRecord.Pipe(9)), (Sprout, SoilRecord.Sprout(1))).ToJson())!;
        var cells = level["soilList"]!.AsArray();
        // The file claims that a pipe is an end, but reading goes by the tile and drops the claim.
        cells[Middle]!["isEnd"] = true;
        (cells[Sprout + 1]!["polutionID"], cells[Sprout + 1]!["purifierID"]) = (2, 2);
        var read = LevelRecord.Parse(level.ToJsonString()).soilList;
        Assert.Equal((false, true), (read[Middle].isEnd, read[Sprout].isEnd));
        Assert.Equal((Pollution.None, Pollution.None), (read[Sprout + 1].polutionID, read[Sprout + 1].purifierID));
    }

    [Fact]
    public void WhatALevelFileHoldsIsReadBackAsItWasWritten()
    {
        // Uses each kind of tile together with pollution, purifying and rotation, so a field lost
        // in writing or reading shows up as a difference.
        var level = LevelRecord.Of((Source, SoilRecord.Source(8)), (Middle, SoilRecord.Pipe(9).Polluting(Pollution.Yellow).TurnedBack(2)),
            (Sprout, SoilRecord.Pipe(9).Purifying(Pollution.Any)), (Sprout + 5, SoilRecord.Sprout(1)), (30, SoilRecord.Door(2))) with
        { turn = 7, time = 40 };
        var read = LevelRecord.Parse(level.ToJson());
        Assert.Equal((level.turn, level.time), (read.turn, read.time));
        Assert.Equal(level.soilList, read.soilList);
    }
}
