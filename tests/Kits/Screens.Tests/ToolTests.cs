/*
 * Checks the kit's smaller tools one by one: animations, element effects, the recycling list, the
 * toggle, typed events and background workers. Each test puts its node in a bare player and moves
 * time on by waits or frames, because the tools advance only with the running app. The worker is
 * the exception, as it runs on a thread of its own.
 */
namespace Mirvanta.Kits.Screens.Tests;

public sealed class ToolTests
{
    /// <summary>
    /// The move to 100 takes 1 second and is read at 1.25: it has stopped at 100, begun again and
    /// reached 25, or turned and come back to 75. The tolerance allows for the length of a frame.
    /// </summary>
    [Theory, InlineData(UIAnimation.LoopType.None, 100)]
    [InlineData(UIAnimation.LoopType.Repeat, 25), InlineData(UIAnimation.LoopType.Reverse, 75)]
    public void AnAnimationEndsRepeatsOrTurnsRound(UIAnimation.LoopType loop, float expected)
    {
        var node = new Node();
        using var player = Player.Showing(() => new Node().With(node));
        UIAnimation.PositionX(node, 100, 1).Set(animation => animation.loopType = loop).Play();
        player.Wait(1.25f);
        Assert.Equal(expected, node.Position.X, tolerance: 5);
    }

    [Fact]
    public void InterruptedEffectsComeToRestWhereTheyBegan()
    {
        var element = new UIElementBase().Moved(30, 0);
        using var player = Player.Showing(() => new Node().With(element));
        // Each round starts new effects while the old ones still run. If one took the displaced
        // position or scale as its start, the element would not come to rest at 30 and 1.
        for (var i = 0; i < 3; i++)
        {
            element.Shake(10, 0.1f, 3);
            element.Pulse(2, 0.3f, 2);
            player.Wait(0.1f);
            Assert.True(element.Position.X != 30 && element.Scale > 1);
        }

        player.Wait(1);
        Assert.Equal((30, 1), (element.Position.X, element.Scale));
    }

    [Fact]
    public void ALongListReusesAFewItemsAndReportsTheRightEntry()
    {
        var (column, made, clicked) = (new Column(), 0, -1);
        var scroll = new ScrollView(column).Sized(300, 400);
        using var player = Player.Showing(() => new Node().With(scroll));
        var list = new RecyclableListHandler<int>([.. Enumerable.Range(0, 200)], () =>
            new Entry().Sized(300, 100).With(new Button().Fill()), column, scroll);
        list.OnListItemCreated += _ => made++;
        list.OnListItemClicked += number => clicked = number;
        list.Setup();
        // Rows are 100 high, so this puts entry 150 at the top and 151 in view.
        scroll.Offset = 15000;
        player.Tap("Entry 151");
        Assert.Equal(151, clicked);
        // Four rows fill the height of 400; a few spare ones are allowed, but far fewer than the
        // 200 entries.
        Assert.InRange(made, 4, 7);
    }

    [Fact]
    public void ASwitchFollowsATapOrItsDraggedHandle()
    {
        var values = new List<bool>();
        var toggle = new ToggleSlider("Switch", Icons.Music, values.Add);
        using var player = Player.Showing(() => new Node().With(toggle));
        // The switch starts on, so dragging to the right changes nothing and reports nothing. The
        // drag to the left then gives false and the tap true.
        player.Drag(new Vector2(0, 0), new Vector2(60, 0));
        player.Drag(new Vector2(0, 0), new Vector2(-60, 0));
        player.Tap(toggle);
        Assert.Equal([false, true], values);
    }

    [Fact]
    public void EarlyEventsWaitAndIllTypedOnesAreDropped()
    {
        var (events, heard) = (new Events(), new List<object>());
        using var player = Player.Showing(() => new Node());
        events.RegisterEventHandler("score", (_, data) => heard.Add(data[0]));
        // Sent before the node is on the stage, so it is held back until the first frame after
        // Add; the text sent next does not fit the declared int and is lost.
        events.SendEvent("score", 1);
        events.SendEvent("score", "two");
        Assert.Empty(heard);
        player.App.Stage.Add(events);
        player.Frames();
        events.SendEvent("score", 3);
        Assert.Equal([1, 3], heard);
    }

    [Fact]
    public void AWorkerIsHandedBackOnTheGamesThread()
    {
        using var player = Player.Showing(() => new Node());
        var (worker, handedBack) = (new Counter(), new List<(float, int)>());
        WorkerBehaviour.StartWorker(worker, done => handedBack.Add((done.Progress, Environment.CurrentManagedThreadId)));
        // No frame runs during this wait, so the worker can finish but is handed back only by the
        // frames that follow, on the thread that runs them. The limit keeps a stuck worker from
        // hanging the test.
        Assert.True(SpinWait.SpinUntil(() => worker.Stopped, TimeSpan.FromSeconds(20)));
        player.Frames(3);
        Assert.Equal([(1, Environment.CurrentManagedThreadId)], handedBack);
    }

    private sealed class Entry : RecyclableListItem<int>
    {
        public override void Setup(int dataObject) => Name = $"Entry {dataObject}";
    }

    /// <summary>
    /// Declares that a score event carries exactly one int, the rule by which "two" is rejected.
    /// </summary>
    private sealed class Events() : EventManager<Events>(new Dictionary<string, Type[]> { ["score"] = [typeof(int)] });

    private sealed class Counter : Worker
    {
        protected override void DoWork()
        {
            // DoWork is called again until Stop: four steps of 0.25 make exactly 1, with no
            // rounding error.
            if ((Progress += 0.25f) >= 1)
                Stop();
        }
    }
}
