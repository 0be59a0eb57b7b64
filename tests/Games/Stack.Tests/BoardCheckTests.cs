namespace Mirvanta.Games.Stack.Tests;

/// <summary>A level is only played when its stacks stand apart on the floor and their blocks fill it exactly.</summary>
public sealed class BoardCheckTests
{
    public static TheoryData<(int X, int Count)[], bool> Corridors => new()
    {
        { [(0, 5)], true },
        { [(0, 0), (1, 3)], true },
        { [(0, 4)], false },
        { [(0, 2), (0, 1)], false },
        { [(-1, 5)], false },
        { [(0, -1), (1, 4)], false },
    };

    /// <summary>On a corridor of seven cells, where a stack of n blocks covers n + 2 of them.</summary>
    [Theory, MemberData(nameof(Corridors))]
    public void OnlyStacksApartThatFillTheFloorMakeABoard((int X, int Count)[] stacks, bool plays)
    {
        var walls = new Vector2Int(9, 3).Cells().Select(cell => cell - new Vector2Int(1, 1)).Where(cell => !cell.IsInside(new(7, 1)));
        var build = () => new StackBoard([.. stacks.Select(stack => new StackInfo(new(stack.X, 0), stack.Count))], walls);
        if (plays)
            Assert.Equal(stacks.Length, build().Stacks.Count);
        else
            Assert.Throws<InvalidDataException>(build);
    }

    /// <summary>A wall box is one to 64 cells along each side; any other size is a damaged file, not an empty box.</summary>
    [Theory]
    [InlineData(1, 1, 1), InlineData(64, 1, 64), InlineData(1, 64, 64), InlineData(0, 1, 0), InlineData(1, 0, 0), InlineData(65, 1, 0)]
    [InlineData(1, 65, 0)]
    public void AWallBoxKeepsToASensibleSize(float width, float depth, int cells)
    {
        var box = Assert.Single(LevelSerializer.Parse($"0,0,0,{width},1,{depth}\r\n"));
        if (cells > 0)
            Assert.Equal(cells, box.Cells.Count());
        else
            Assert.Throws<InvalidDataException>(() => box.Cells.ToList());
    }
}
