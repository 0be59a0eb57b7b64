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

    private const string Range = "out of range";
    private const string Kind = "no known kind";
    private const string Ends = "one start and one goal";
    private const string Chain = "not a chain";

    public static TheoryData<string, LevelUB, string?> Levels => new()
    {
        { "whole", Whole, null },
        { "no par", Whole with { targetMove = 0 }, null },
        { "one cell wide", Whole with { size = 1, maps = [Start] }, Range },
        { "a par below none", Whole with { targetMove = -1 }, Range },
        { "two goals", Whole with { maps = [Start, Goal, Goal] }, Ends },
        { "a plain tile with one opening", Whole with { maps = [Start, Goal, new(Type.Normal, [Path.Right])] }, Kind },
        { "no goal", Whole with { maps = [Start, new(Type.Normal, [Path.Left, Path.Right])] }, Ends },
        { "a one-cell hint", Whole with { hintPath = [new(0, 0, 0)] }, Chain },
        { "a hint that jumps", Whole with { hintPath = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0)] }, Chain },
        { "a hint off the board", Whole with { hintPath = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)] }, Chain },
    };

    /// <summary>A refused level says why, in both languages; the editor shows that reason.</summary>
    [Theory, MemberData(nameof(Levels))]
    public void OnlyAWholeLevelBuildsABoard(string name, LevelUB level, string? reason)
    {
        var fault = level.Fault();
        Assert.True(reason == null ? fault == null : fault?.En.Contains(reason, StringComparison.Ordinal) == true, name);
        Assert.True(fault is not { } said || said.Fa.Length > 0, name);
    }
}
