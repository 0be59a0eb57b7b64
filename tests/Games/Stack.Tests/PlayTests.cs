using static Mirvanta.Games.Stack.Tests.StackPlayer;

namespace Mirvanta.Games.Stack.Tests;

public sealed class PlayTests
{
    [Theory, InlineData(1 / 30f), InlineData(1 / 60f), InlineData(1 / 144f), InlineData(5)]
    public void StacksThatMeetHeadOnEndTheSameAtAnyFrameRate(float frame)
    {
        var size = new Vector2Int(7, 2);
        var walls = new Vector2Int(9, 4).Cells().Select(cell => cell - new Vector2Int(1, 1)).Where(cell => !cell.IsInside(size));
        var board = new StackBoard([new(new(0, 0), 6), new(new(6, 0), 4)], walls);
        board.TrySlide(board.Stacks[0], Direction.right);
        board.TrySlide(board.Stacks[1], Direction.left);
        Bounded.Repeat((int)(60 / frame) + 1, () => board.IsAtRest, () =>
        {
            Assert.False(board.IsLost);
            board.Advance(frame);
            Assert.True(board.Stacks[1].Place.X - board.Stacks[0].Place.X >= 1);
        });

        Assert.Equal([(new Vector2Int(3, 0), 4), (new Vector2Int(4, 0), 3)], board.Stacks.Select(stack => (stack.Cell, stack.BlocksLeft)));
    }

    [Theory, InlineData(10, 5, Direction.right), InlineData(-3, -10, Direction.forward), InlineData(10, 10, Direction.none),
        InlineData(0, 0, Direction.none)]
    public void ASwipeCountsOnlyNearAnAxis(float x, float y, Direction direction) =>
        Assert.Equal(direction, swipe2.DirectionOf(new Vector2(x, y)));

    [Fact]
    public void ABlockedSwipeOnlyShakesAndARetryCancelsAPendingLoss()
    {
        using var player = Player.Start(AtLevel(300));
        var stack = Board.Stacks.First(stack => StackBoard.Directions.Any(direction => !Board.CanSlide(stack, direction)));
        player.Swipe(new Swipe(stack.Index, StackBoard.Directions.First(direction => !Board.CanSlide(stack, direction))));
        player.Frames(5);
        Assert.True(Board.Laid.Count == 0 && player.All<swipe2>().Any(handle => handle.Yaw > 0));

        Bounded.Repeat(200, () => Board.IsLost,
            () => player.Swipe(new Swipe(Board.Stacks.First(left => !left.IsEmpty).Index, Rng.Pick(StackBoard.Directions))));
        player.Tap("Retry");
        player.Wait(2);
        Assert.Empty(player.All<LosePanel>());
    }

    [Fact]
    public void AnObstacleTextKeepsItsFormat()
    {
        const string Text = "0.60000000,0.00000000,1.20000000,3.00000000,1.00000000,1.00000000\r\n";
        var boxes = LevelSerializer.Parse(Text + " \r\n");
        Assert.Equal([new(0, 2), new(1, 2), new(2, 2)], Assert.Single(boxes).Cells);
        Assert.Equal(Text, LevelSerializer.SerializeLevel(boxes));
    }
}
