using static Mirvanta.Games.OneLine.Tests.OneLinePlayer;

namespace Mirvanta.Games.OneLine.Tests;

/// <summary>Which figures can be drawn in one stroke, what an exported stroke keeps, and what crossing levels opens and pays.</summary>
public sealed class FigureCheckTests
{
    /// <summary>
    /// A segment is "from-to", "from>to" for one way, and "*n:steps" after it for n passes, each step "2s" along it or "2o"
    /// against; otherwise its step is its place in the list.
    /// </summary>
    [Theory]
    [InlineData("1-2 2-3", true)]
    [InlineData("", false)]
    [InlineData("140-139", true)]
    [InlineData("0-1", false)]
    [InlineData("1-141", false)]
    [InlineData("3-3", false)]
    [InlineData("1-2 2-3 4-5", false)]
    [InlineData("1-2*2:1s,2o", true)]
    [InlineData("1-2*2:1s", false)]
    [InlineData("1>2*2:1s,2o", false)]
    [InlineData("1-2 2>3*2:2s,3o", false)]
    public void AFigureIsPlayableOnlyAsOneUnbrokenStrokeOverDotsOnTheGrid(string segments, bool drawable)
    {
        var ways = segments.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select((text, index) =>
        {
            var (ends, passes) = text.Split('*') is [var left, var right] ? (left, right.Split(':')) : (text, ["1", ""]);
            var dots = ends.Split('-', '>');
            var steps = passes[1].Replace("s", "_s", StringComparison.Ordinal).Replace("o", "_o", StringComparison.Ordinal);
            return new Ways(Invariant.Int(dots[0]), Invariant.Int(dots[1]), index + 1, Invariant.Int(passes[0]),
                ends.Contains('>') ? 2 : 1, steps);
        });
        Assert.Equal(drawable, new LevelsOneLine([.. ways]).CanBeDrawn);
    }

    /// <summary>A segment taken twice the same way, once marked one-way, is one-way as a whole in the export.</summary>
    [Fact]
    public void AOneWayPassMakesItsWholeSegmentOneWayInTheExport()
    {
        Pass[] stroke = [new(1, 2), new(2, 3), new(3, 1), new(1, 2, OneWay: true)];
        var level = LevelsOneLine.Parse(LevelsOneLine.Of(stroke).ToText());
        var twice = level.ways.Single(way => (way.startingGridPosition, way.endGridPositon) is (1, 2) or (2, 1));
        Assert.Equal((true, false), (twice.Leads(1, 2), twice.Leads(2, 1)));
    }

    /// <summary>
    /// Dots are numbered by rows of ten from the top; within a row 1 to 9 run left to right, and the tenth stands left of the first.
    /// Columns are a pitch apart and rows seven tenths of one.
    /// </summary>
    [Theory, InlineData(1, 2, 1, 0), InlineData(1, 9, 8, 0), InlineData(1, 10, -1, 0), InlineData(1, 11, 0, -0.7f),
        InlineData(10, 20, 0, -0.7f), InlineData(9, 19, 0, -0.7f), InlineData(1, 131, 0, -9.1f)]
    public void DotsStandOnTheirGrid(int from, int to, float across, float up)
    {
        var (grid, pitch) = (GridManager.GetGridManger(), 2 / 3f);
        var step = (grid.GetPosForGrid(to) - grid.GetPosForGrid(from)) / pitch;
        Assert.Equal(across, step.X, 3);
        Assert.Equal(up, step.Y, 3);
    }

    /// <summary>A triangle shares its dots pairwise, so no two of its segments may merge in the export.</summary>
    [Fact]
    public void AnExportedStrokeKeepsEverySegmentAndReadsBackAsTheSameStroke()
    {
        Pass[] stroke = [new(2, 1), new(1, 3), new(3, 2), new(2, 1)];
        var level = LevelsOneLine.Parse(LevelsOneLine.Of(stroke).ToText());
        Assert.Equal(3, level.ways.Count);
        Assert.Equal(stroke, level.Solution);
    }

    [Theory, InlineData(48, false), InlineData(49, true)]
    public void TheNextWorldOpensWhenAllButOneLevelOfTheOneBeforeAreCrossed(int crossed, bool open)
    {
        using var player = Player.Start(AtLevel(1));
        PlayerData.LoadDataOneLine(crossed);
        Assert.Equal(open, PlayerData.instance.IsWorldOpen(2));
    }

    [Theory, InlineData(2, 16, 2), InlineData(2, 15, 0), InlineData(4, 42, 6), InlineData(6, 28, 10)]
    public void OnlyTheHintLevelsGiveFreeHintsAndLaterWorldsGiveMore(int world, int level, int hints) =>
        Assert.Equal(hints, LevelData.HintGain(world, level));

    [Fact]
    public void EveryWorldHasANameOfItsOwnInBothLanguages()
    {
        var names = LevelData.worldNames;
        Assert.All(names, name => Assert.False(string.IsNullOrWhiteSpace(name.Fa) || string.IsNullOrWhiteSpace(name.En)));
        Assert.Equal(2 * names.Count, names.Select(name => name.Fa).Concat(names.Select(name => name.En)).Distinct().Count());
    }
}
