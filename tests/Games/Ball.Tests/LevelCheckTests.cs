using Path = Mirvanta.Games.Ball.TileUB.Path;
using Type = Mirvanta.Games.Ball.TileUB.Type;

namespace Mirvanta.Games.Ball.Tests;

/// <summary>Which stored levels a board can be built from: a whole level is played, any broken part is refused.</summary>
public sealed class LevelCheckTests
{
    private static readonly TileP Start = new(Type.Start, [Path.Right]);
    private static readonly TileP Goal = new(Type.Goal, [Path.Left]);

    /// <summary>The smallest whole level: a start beside its goal on a board of two by two.</summary>
    private static readonly LevelUB Whole = new() { size = 2, targetMove = 1, maps = [Start, Goal], hintPath = [new(0, 0, 0), new(1, 0, 0)] };

    public static TheoryData<string, LevelUB, bool> Levels => new()
    {
        { "whole", Whole, true },
        { "no par", Whole with { targetMove = 0 }, true },
        { "one cell wide", Whole with { size = 1, maps = [Start] }, false },
        { "a par below none", Whole with { targetMove = -1 }, false },
        { "two goals", Whole with { maps = [Start, Goal, Goal] }, false },
        { "a plain tile with one opening", Whole with { maps = [Start, Goal, new(Type.Normal, [Path.Right])] }, false },
        { "no goal", Whole with { maps = [Start, new(Type.Normal, [Path.Left, Path.Right])] }, false },
        { "a one-cell hint", Whole with { hintPath = [new(0, 0, 0)] }, false },
        { "a hint that jumps", Whole with { hintPath = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0)] }, false },
        { "a hint off the board", Whole with { hintPath = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)] }, false },
    };

    [Theory, MemberData(nameof(Levels))]
    public void OnlyAWholeLevelBuildsABoard(string name, LevelUB level, bool whole) => Assert.True(whole == (level.Fault() == null), name);
}
