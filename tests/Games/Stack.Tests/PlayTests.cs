/*
 * Tests the stacking game on two footings. Some tests build a bare StackBoard from stacks and
 * walls and step it with Advance or Play, so time and layout are exact; others start a Player at a
 * level and drag, tap and wait on the running screen. The latter read the live game through Board
 * and Manager, which follow the level loaded at that moment, so a Player has to be started first.
 * Drags are built from StackBoard.Step with the Y sign turned, because forward on the board is
 * negative Y on the screen.
 */
using static Mirvanta.Games.Stack.Tests.StackPlayer;

namespace Mirvanta.Games.Stack.Tests;

public sealed class PlayTests
{
    /// <summary>
    /// The frame of 5 seconds is longer than the whole slide, so one Advance has to carry both
    /// stacks through their meeting and stop them correctly.
    /// </summary>
    [Theory, InlineData(1 / 30f), InlineData(1 / 60f), InlineData(1 / 144f), InlineData(5)]
    public void StacksThatMeetHeadOnEndTheSameAtAnyFrameRate(float frame)
    {
        var size = new Vector2Int(7, 2);
        // The 9 by 4 cells moved back by one span -1 to 7 and -1 to 2; dropping those inside the 7
        // by 2 floor leaves a closed ring of 22 wall cells. The second row of the floor stays
        // open, so both stacks still have a free neighbour after they meet.
        var walls = new Vector2Int(9, 4).Cells().Select(cell => cell - new Vector2Int(1, 1)).Where(cell => !cell.IsInside(size));
        var board = new StackBoard([new(new(0, 0), 6), new(new(6, 0), 4)], walls);
        board.TrySlide(board.Stacks[0], Direction.right);
        board.TrySlide(board.Stacks[1], Direction.left);
        // Allows about a minute of board time whatever the frame: at 5 seconds a frame this is 60
        // / 5 + 1 = 13 steps.
        Bounded.Repeat((int)(60 / frame) + 1, () => board.IsAtRest, () =>
        {
            Assert.False(board.IsLost);
            board.Advance(frame);
            // Checked after every step, not just at the end, so stacks that pass into each other
            // and are then pushed apart fail too.
            Assert.True(board.Stacks[1].Place.X - board.Stacks[0].Place.X >= 1);
        });

        // Five free cells lie between the stacks; the first takes three and the second two.
        // BlocksLeft starts one above the number given to the stack, so 6 becomes 7 - 3 = 4 and 4
        // becomes 5 - 2 = 3.
        Assert.Equal([(new Vector2Int(3, 0), 4), (new Vector2Int(4, 0), 3)], board.Stacks.Select(stack => (stack.Cell, stack.BlocksLeft)));
    }

    /// <summary>
    /// Two stacks that each fill half of a corridor: the first swipe decides nothing while the other stack is full, the second, made
    /// while the first still slides, decides the win before either has stopped, and looking ahead leaves the board as it was.
    /// </summary>
    [Fact]
    public void AWinIsKnownFromTheSwipeThatMakesItWhileTheStacksStillSlide()
    {
        var walls = new Vector2Int(10, 3).Cells().Select(cell => cell - new Vector2Int(1, 1)).Where(cell => !cell.IsInside(new(8, 1)));
        // The number 2 means three blocks: each stack lays three and stands on a fourth cell, so
        // they finish at 3 and 4 and fill all eight cells between them.
        var board = new StackBoard([new(new(0, 0), 2), new(new(7, 0), 2)], walls);
        var laid = 0;
        // Counts the event so that a look ahead that announced its imagined blocks would be
        // noticed.
        board.BlockLaid += (_, _) => laid++;
        Assert.True(board.TrySlide(board.Stacks[0], Direction.right));
        Assert.False(board.IsWonOnceAtRest);
        // At 0.075 s a cell this is two thirds of a cell, so the first stack is still on its way
        // when the second is swiped.
        board.Advance(0.05f);
        Assert.True(board.TrySlide(board.Stacks[1], Direction.left));
        // ToList copies the values before IsWonOnceAtRest is read. A lazy query would be evaluated
        // afterwards and compare the board with itself.
        var (places, count) = (board.Stacks.Select(stack => (stack.Place, stack.BlocksLeft)).ToList(), laid);
        Assert.True(board.IsWonOnceAtRest && !board.IsWon);
        Assert.Equal(places, board.Stacks.Select(stack => (stack.Place, stack.BlocksLeft)));
        Assert.Equal(count, laid);
        Bounded.Repeat(100, () => board.IsAtRest, () => board.Advance(1 / 60f));
        Assert.True(board.IsWon && board.IsWonOnceAtRest);
    }

    /// <summary>
    /// The smaller part may be half of the larger, as in (10, 5), and the swipe still counts; equal
    /// parts or no movement give none.
    /// </summary>
    [Theory, InlineData(10, 5, Direction.right), InlineData(-10, -4, Direction.left), InlineData(-3, -10, Direction.forward),
        InlineData(4, 10, Direction.backward), InlineData(10, 10, Direction.none), InlineData(10, -10, Direction.none),
        InlineData(-10, 10, Direction.none), InlineData(-10, -10, Direction.none), InlineData(0, 0, Direction.none)]
    public void ASwipeCountsOnlyNearAnAxis(float x, float y, Direction direction) =>
        Assert.Equal(direction, swipe2.DirectionOf(new Vector2(x, y)));

    /// <summary>A cell is 0.6 units and a stack slides at 8 units a second, so it crosses one in 0.075 s, however the frames fall.</summary>
    [Theory, InlineData(1 / 30f), InlineData(1 / 60f), InlineData(1 / 144f)]
    public void AStackSlidesOneCellIn75MillisecondsAndEndsWhereASwipePlayedAtOnceEnds(float frame)
    {
        const float CellSeconds = 0.075f;
        var (board, played) = (Corridor(), Corridor());
        var stack = board.Stacks[0];
        Assert.True(played.Play(new Swipe(0, Direction.right)));
        // The played board is at rest without any Advance, as Play finishes the slide within the
        // call.
        Assert.True(played.IsAtRest && board.TrySlide(stack, Direction.right));
        var seconds = 0f;
        Bounded.Repeat(100, () => board.IsAtRest, () =>
        {
            board.Advance(frame);
            seconds += frame;
            // The expected place is the time over 0.075 s, capped at the last cell: after 0.1 s it
            // is 1.33 cells, give or take 0.1. The cap matters in the last frame, which can run
            // past the end of the slide.
            Assert.InRange(stack.Place.X, Math.Min(6, seconds / CellSeconds) - 0.1f, Math.Min(6, seconds / CellSeconds) + 0.1f);
        });

        // The stop is only seen at the end of a frame, so the measured time may exceed the true
        // 0.45 s by up to one frame.
        Assert.InRange(seconds, 6 * CellSeconds, 6 * CellSeconds + frame);
        Assert.Equal((new Vector2Int(6, 0), 0, 6), (stack.Cell, stack.BlocksLeft, board.Laid.Count));
        Assert.Equal((stack.Cell, true), (played.Stacks[0].Cell, played.IsWon));
        Assert.True(played.Laid.Keys.ToHashSet().SetEquals(board.Laid.Keys));
        Assert.False(played.Play(new Swipe(0, Direction.left)));
    }

    /// <summary>A tower stands taller the more blocks it holds, so it shrinks with each one it lays, down to one block's height.</summary>
    [Fact]
    public void ATowerShrinksWithEveryBlockItLays()
    {
        var board = Corridor();
        var stack = board.Stacks[0];
        // Starts with the height before the swipe, so the first drop is counted as well.
        List<float> heights = [StackArt.TopOf(stack).Y];
        board.TrySlide(stack, Direction.right);
        Bounded.Repeat(100, () => board.IsAtRest, () =>
        {
            board.Advance(1 / 60f);
            heights.Add(StackArt.TopOf(stack).Y);
        });

        // Distinct keeps the order of first appearance, so frames without a change fold together
        // and the comparison with the sorted list shows that the height only falls.
        float[] steps = [.. heights.Distinct()];
        Assert.Equal(steps.OrderDescending(), steps);
        // Six blocks give six heights and so five drops. Laying the last block changes nothing
        // more, since an emptied stack keeps the height of one block.
        Assert.Equal((5, StackArt.BlockHeight), (steps.Length - 1, steps[^1]));
    }

    /// <summary>Six blocks on a corridor of seven cells.</summary>
    private static StackBoard Corridor() => new([new(new(0, 0), 5)],
        new Vector2Int(9, 3).Cells().Select(cell => cell - new Vector2Int(1, 1)).Where(cell => !cell.IsInside(new(7, 1))));

    /// <summary>
    /// A swipe that sends a stack off whooshes and lays rising tones; a blocked one buzzes and shakes the tower a quarter turn; a diagonal
    /// one is ignored. Either way the tower is let go.
    /// </summary>
    [Theory, InlineData("free"), InlineData("blocked"), InlineData("diagonal")]
    public void ASwipeIsAnsweredBySoundAndShakeOnlyAsItsOutcomeDeserves(string kind)
    {
        using var player = Player.Start(AtLevel(300));
        // Takes the first stack and direction that fit the case. The diagonal case also gets a
        // stack that could slide, so its silence comes from the angle of the swipe and not from a
        // wall.
        var (stack, direction) = Board.Stacks.SelectMany(stack => StackBoard.Directions, (stack, direction) => (stack, direction))
            .First(pair => Board.CanSlide(pair.stack, pair.direction) == (kind != "blocked"));
        var from = player.Reach(player.Find<swipe2>(handle => handle.Stack == stack));
        player.Heard.Clear();
        player.Drag(from, from + (kind == "diagonal" ? new(50, 50) : StackBoard.Step(direction).ToVector() * new Vector2(50, -50)));
        var turns = new List<float>();
        // Looks at the yaw after each frame, since the shake is over by the end and a single look
        // then would miss it.
        for (var frame = 0; frame < 40; frame++)
        {
            player.Frames();
            turns.Add(player.All<swipe2>().Max(handle => handle.Yaw));
        }

        // A quarter turn, which brings a square tower back to how it looked.
        var shook = turns.Any(yaw => yaw > 0);
        Assert.True(turns.All(yaw => yaw is >= 0 and < 90) && turns[^1] == 0, string.Join(' ', turns));
        Assert.True(Board.IsAtRest && player.All<swipe2>().All(handle => !handle.IsSelected));

        // IndexOf gives -1 for a clip that is not a tone, so the filter leaves the pitch numbers
        // in the order they were heard.
        var tones = player.Heard.Select(clip => Tones.IndexOf(clip)).Where(tone => tone >= 0).ToList();
        Assert.Equal((kind == "free", kind == "blocked", kind == "blocked"),
            (player.Heard.Contains(Sounds.Whoosh), player.Heard.Contains(Sounds.Wrong), shook));
        // One tone for each laid block, and none for a swipe that moves nothing.
        Assert.Equal(kind == "free" ? Board.Laid.Count : 0, tones.Count);
        Assert.Equal(tones.Order(), tones);
    }

    /// <summary>
    /// A press takes a stack within a box 0.8 units wide around the top of its tower, that reaches further below where the tower stands.
    /// </summary>
    [Theory, InlineData(0, 0, true), InlineData(0.45f, 0, true), InlineData(-0.45f, 0, true), InlineData(0, -0.45f, true),
        InlineData(0, 0.65f, true), InlineData(0.6f, 0, false), InlineData(0, -0.6f, false), InlineData(0, 0.75f, false)]
    public void APressNearATowerTakesItsStack(float across, float down, bool takes)
    {
        using var player = Player.Start(AtLevel(1));
        var handle = player.Find<swipe2>();
        // Turns the box's 0.8 units into screen units at the depth of the tower's top. The offsets
        // are fractions of that width, so 0.45 is 0.36 units and lies within the half width of
        // 0.4, while 0.6 is 0.48 and lies outside.
        var reach = 0.8f * Manager.Template!.CameraFor(1).ScaleAt(StackArt.TopOf(handle.Stack));
        var from = player.Reach(handle) + reach * new Vector2(across, down);
        // The direction has to be a free one; otherwise a press that did take the stack would lay
        // nothing and look like a miss.
        var direction = StackBoard.Directions.First(direction => Board.CanSlide(handle.Stack, direction));
        player.Drag(from, from + StackBoard.Step(direction).ToVector() * new Vector2(50, -50));
        player.WaitUntil(() => Board.IsAtRest);
        Assert.Equal(takes, Board.Laid.Count > 0);
    }

    /// <summary>An emptied stack takes no press, so all of the box around the tower beside it still takes that tower.</summary>
    [Fact]
    public void APressOnTheSideOfATowerNextToAnEmptiedStackTakesTheTower()
    {
        int level, steps, index, emptied;
        // The search starts at 36 because from there a level plays the board of its own number, so
        // the board loaded here is the one the player gets. First stops at the first match, and
        // this player is disposed before the next one starts.
        using (Player.Start(AtLevel(36)))
            (level, steps, index, emptied) = Enumerable.Range(36, 100).SelectMany(BesideAnEmptiedStack).First();

        using var player = Player.Start(AtLevel(level));
        // Replays the same swipes the search made, which brings the live board to the state it
        // found.
        player.Swipe(Manager.Template!.solution[..steps]);
        var (stack, laid) = (Board.Stacks[index], Board.Laid.Count);
        var from = player.Reach(player.Find<swipe2>(handle => handle.Stack == stack));
        var beside = player.Find<swipe2>(handle => handle.Stack.Index == emptied).WorldPosition;
        // Six tenths of the way over is nearer to the emptied stack than to the tower, so the
        // press would be lost if the emptied one still claimed it.
        var press = from + (beside - from) * 0.6f;
        var direction = StackBoard.Directions.First(direction => Board.CanSlide(stack, direction));
        player.Drag(press, press + StackBoard.Step(direction).ToVector() * new Vector2(50, -50));
        player.WaitUntil(() => Board.IsAtRest);
        Assert.True(Board.Laid.Count > laid, $"level {level} after {steps} swipes");
    }

    /// <summary>
    /// Where, along a level's solution, a low tower that can still move stands in the same row as an emptied stack, with no other
    /// tower near.
    /// </summary>
    private static IEnumerable<(int Level, int Steps, int Stack, int Emptied)> BesideAnEmptiedStack(int level)
    {
        var (template, board) = LevelSerializer.LoadLevel(level)!.Value;
        // The board carries over from one round to the next, so after each Play it holds the first
        // steps swipes. Stopping short of the full solution leaves the winning swipe out.
        for (var steps = 1; steps < template.solution.Length; steps++)
        {
            board.Play(template.solution[steps - 1]);
            // An emptied neighbour does not count as near; another tower does if it is closer than
            // two steps, as it could take the press itself.
            var towers = board.Stacks.Where(stack => stack.BlocksLeft is > 0 and <= 2
                && StackBoard.Directions.Any(direction => board.CanSlide(stack, direction))
                && board.Stacks.All(other => other == stack || other.IsEmpty || Distance(other, stack) >= 2));
            foreach (var stack in towers)
            {
                foreach (var emptied in board.Stacks.Where(other => other.IsEmpty && other.Cell.Y == stack.Cell.Y && Distance(other, stack) == 1))
                    yield return (level, steps, stack.Index, emptied.Index);
            }
        }

        // Steps along the grid, not a straight line: from (2, 1) to (3, 3) is 1 + 2 = 3.
        static int Distance(BlockStack a, BlockStack b) => Math.Abs(a.Cell.X - b.Cell.X) + Math.Abs(a.Cell.Y - b.Cell.Y);
    }

    [Fact]
    public void ThePitchOfALaidBlockClimbsAsTheFloorFills()
    {
        using var player = Player.Start(AtLevel(40));
        player.Heard.Clear();
        player.Solve();
        var tones = player.Heard.Select(clip => Tones.IndexOf(clip)).Where(tone => tone >= 0).ToList();
        Assert.Equal(tones.Order(), tones);
        // The thirteen tones are numbered 0 to 12, so 12 is the whole scale and a climb of at
        // least 8 covers most of it.
        Assert.InRange(tones[^1] - tones[0], 8, 12);
    }

    /// <summary>
    /// A clip's index in this list is its pitch. Distinct keeps one entry for each clip, should
    /// several numbers give the same one.
    /// </summary>
    private static List<AudioClip> Tones => [.. Enumerable.Range(0, 13).Select(Sounds.Tone).Distinct()];

    [Fact]
    public void ABlockedSwipeOnlyShakesAndARetryCancelsAPendingLoss()
    {
        using var player = Player.Start(AtLevel(300));
        // Looks for a stack with at least one closed side; it may well be free on others.
        var stack = Board.Stacks.First(stack => StackBoard.Directions.Any(direction => !Board.CanSlide(stack, direction)));
        player.Swipe(new Swipe(stack.Index, StackBoard.Directions.First(direction => !Board.CanSlide(stack, direction))));
        player.Frames(5);
        Assert.True(Board.Laid.Count == 0 && player.All<swipe2>().Any(handle => handle.Yaw > 0));

        // Random swipes go on until the board is lost, and stop there at once so that Retry is
        // tapped before the loss has been shown.
        Bounded.Repeat(200, () => Board.IsLost,
            () => player.Swipe(new Swipe(Board.Stacks.First(left => !left.IsEmpty).Index, Rng.Pick(StackBoard.Directions))));
        player.Tap("Retry");
        // Long enough for a loss panel that was still pending to appear over the new attempt.
        player.Wait(2);
        Assert.Empty(player.All<LosePanel>());
    }

    /// <summary>No pause opens from the winning swipe on, while the stack slides and while the blocks celebrate.</summary>
    [Fact]
    public void AWinCelebratesForTwoAndAHalfSecondsBeforeItsBoardAndTakesAwayTheLevelsTools()
    {
        using var player = Player.Start(AtLevel(9));
        // Returns while the stack still slides, which is what lets the next line try Back during
        // the slide.
        player.MakeWinningSwipe();
        player.Back();
        Assert.False(player.Find<CanvasHolder>().PausePanel.IsOpen || Board.IsAtRest);
        player.Heard.Clear();
        player.WaitUntil(() => Board.IsWon);
        player.Frames();

        var canvas = player.Find<CanvasHolder>();
        Assert.Equal((false, false, false), (canvas.PausePanel.IsOpen, canvas.RetryPanel.Active, Manager.levelObj!.Touchable));
        Assert.Equal(Sounds.Gift, player.Heard[^1]);
        Assert.NotEmpty(player.All<Confetti>());
        player.WaitUntil(() => !canvas.PausePanel.Active, 0.4f);
        player.Back();
        // At most 0.4 s went by before this, so no more than about 2.4 s have passed and the win
        // board must still be closed; the further 0.6 s makes at least 2.6 s, by when it must be
        // open.
        player.Wait(2f);
        Assert.False(canvas.PausePanel.IsOpen || canvas.Winboard.IsOpen || player.Heard.Contains(Sounds.Win));
        player.Wait(0.6f);
        Assert.True(canvas.Winboard.IsOpen && player.Heard.Contains(Sounds.Win));
    }

    /// <summary>
    /// Once a stack is boxed in the level is lost, and the board takes no more swipes though another stack could still move. A pause
    /// opened while the losing swipe slides gives way to the loss.
    /// </summary>
    [Fact]
    public void ALostBoardTakesNoMoreSwipes()
    {
        using var player = Player.Start(AtLevel(398));
        // The fixed seed makes the search try the same swipes on each run.
        var random = new Random(5);
        List<Swipe>? losing = null;
        Bounded.Repeat(100, () => losing != null, () =>
        {
            // Each try gets its own copy of the level, apart from the one on the screen.
            var (board, tried) = (LevelSerializer.LoadLevel(398)!.Value.Board, new List<Swipe>());
            Bounded.Repeat(1000, () => board.IsLost || board.IsWon, () =>
            {
                var swipe = new Swipe(random.Next(board.Stacks.Count), random.GetItems(StackBoard.Directions.ToArray(), 1)[0]);
                // Only swipes that the board accepted are kept, so the list can be replayed and
                // its last entry is the one that lost.
                if (board.Play(swipe))
                    tried.Add(swipe);
            });
            // A loss with nothing left to move would prove little, so the search goes on until
            // some stack could still slide.
            if (board.IsLost && board.Stacks.Any(stack => StackBoard.Directions.Any(direction => board.CanSlide(stack, direction))))
                losing = tried;
        });

        player.Swipe(losing![..^1]);
        var (last, canvas) = (losing[^1], player.Find<CanvasHolder>());
        var at = player.Reach(player.Find<swipe2>(handle => handle.Stack.Index == last.stack));
        // Drags directly, as Swipe would wait for the board to come to rest and the pause has to
        // open during the slide.
        player.Drag(at, at + StackBoard.Step(last.direction).ToVector() * new Vector2(50, -50));
        player.Back();
        Assert.True(canvas.PausePanel.IsOpen && !Board.IsAtRest);
        player.WaitUntil(() => Board.IsAtRest);
        player.Frames();
        Assert.True(Board.IsLost && !canvas.PausePanel.IsOpen);
        // CanSlide still allows this swipe on the lost board, so its refusal below can only come
        // from the loss.
        var free = Board.Stacks.SelectMany(stack => StackBoard.Directions, (stack, direction) => new Swipe(stack.Index, direction))
            .First(swipe => Board.CanSlide(Board.Stacks[swipe.stack], swipe.direction));
        var laid = Board.Laid.Count;
        player.Heard.Clear();
        var from = player.Find<swipe2>(handle => handle.Stack.Index == free.stack).WorldPosition;
        player.Drag(from, from + StackBoard.Step(free.direction).ToVector() * new Vector2(50, -50));
        // Enough time for four cells at 0.075 s each, so a stack that did set off would have laid
        // blocks.
        player.Wait(0.3f);
        Assert.Equal((laid, false), (Board.Laid.Count, player.Heard.Contains(Sounds.Whoosh)));
        player.Find<LosePanel>();
    }

    [Fact]
    public void AnObstacleTextKeepsItsFormat()
    {
        const string Text = "0.60000000,0.00000000,1.20000000,3.00000000,1.00000000,1.00000000\r\n";
        var boxes = LevelSerializer.Parse(Text + " \r\n");
        // With cells of 0.6 units the centre 0.6, 1.2 is cell (1, 2), and a length of 3 reaches
        // one cell to either side. The blank line adds no box.
        Assert.Equal([new(0, 2), new(1, 2), new(2, 2)], Assert.Single(boxes).Cells);
        // Writing gives back the same eight decimals and line ending, without the blank line that
        // was read.
        Assert.Equal(Text, LevelSerializer.SerializeLevel(boxes));
    }
}
