/*
 * Checks the engine's order of events: a component's callbacks, what outlives a scene load,
 * exceptions inside a frame, timers against tweens, and when the stage asks for a redraw. Each
 * test shows a small scene through a Player and moves time on with Frames or Wait, so what happens
 * depends on game time and not on the real clock. Witness and Keeper are the components that the
 * first two tests observe.
 */
namespace Mirvanta.Engine.Tests;

public sealed class LifeCycleTests
{
    [Fact]
    public void AComponentHearsItsWholeLifeInOrder()
    {
        using var player = Player.Showing(() => new Node());
        // A frame as long as the fixed step gives one fixed update per frame, on which the
        // expected list depends.
        player.FrameSeconds = Time.FixedDelta;
        var witness = new Witness();
        var node = player.App.Stage.Add(new Node().With(witness));
        player.Frames();
        // The frame spent inactive adds only "off". Coming back adds "on" but no second "start",
        // since a component starts once.
        node.Active = false;
        player.Frames();
        node.Active = true;
        player.Frames();
        player.App.SetPaused(true);
        node.Destroy();
        player.Frames();
        Assert.Equal("awake on start fixed update late off on fixed update late pause off destroyed", string.Join(' ', witness.Calls));
    }

    [Fact]
    public void ALoadKeepsOnlyWhatAskedToStayAndTheFirstOfEachSingleton()
    {
        using var player = Player.Showing(() => new Keeper());
        var (first, passing) = (Keeper.Instance, player.App.Stage.Add(new Node()));
        player.Open("Test");
        // One Keeper is left and it is the one from before the load, while the plain node beside
        // it is gone.
        Assert.Same(first, Assert.Single(player.All<Keeper>()));
        Assert.True(passing.IsDestroyed);
    }

    [Fact]
    public void AnExceptionFailsTheTestButNotTheFrame()
    {
        using var player = Player.Showing(() => new Node());
        var ran = false;
        player.App.Stage.After(0, () => throw new InvalidOperationException("boom"));
        // Queued behind the one that throws, this shows that the rest of the frame's work still
        // runs. The exception comes out of Frames afterwards.
        player.App.Stage.After(0, () => ran = true);
        Assert.Contains("boom", Assert.Throws<PlayerStuckException>(() => player.Frames()).Message);
        Assert.True(ran);
    }

    [Fact]
    public void RoutinesAndAwaitsFollowGameTimeWhileTweensRunThroughAPause()
    {
        using var player = Player.Showing(() => new Node());
        var (node, doomed, done) = (player.App.Stage.Add(new Node()), player.App.Stage.Add(new Node()), new List<string>());
        node.After(1, () => done.Add("routine"));
        doomed.After(1, () => done.Add("doomed"));
        _ = Later();
        node.MoveTo(new Vector2(-50, 0), 3);
        // This move replaces the one above. Four seconds pass in all, so a 3-second move still
        // alive would have finished and left the node at -50.
        node.MoveTo(new Vector2(10, 0), 1).Then(() => done.Add("tween"));
        // At scale 0 the routine and the await stand still, and only the tween can finish in the
        // two seconds.
        Time.Scale = 0;
        player.Wait(2);
        Assert.Equal(["tween"], done);

        (Time.Scale, doomed.Active, doomed.Active) = (1, false, true);
        // Switching the node off and on ended its routine, so "doomed" never comes. The other two
        // fall due after 1 and 1.5 seconds of game time, in that order.
        player.Wait(2);
        Assert.Equal(["tween", "routine", "await"], done);
        Assert.Equal(new Vector2(10, 0), node.Position);

        async Task Later()
        {
            await Wait.Seconds(1.5f);
            done.Add("await");
        }
    }

    [Fact]
    public void AStillScreenIsNotRedrawnButAChangeInsideACachedNodeIs()
    {
        var box = new Box(Palette.Coral).Sized(100);
        using var player = Player.Showing(() => new Node { Cached = true }.Sized(200).With(box));
        var stage = player.App.Stage;
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(540, 960));
        player.Wait(5);
        for (var i = 0; i < 3; i++)
            stage.Draw(surface.Canvas);
        // Nothing changes during this second, so the stage must not ask for another drawing.
        player.Wait(1);
        Assert.False(stage.NeedsRedraw);

        box.Color = Palette.Leaf;
        Assert.True(stage.NeedsRedraw);
        stage.Draw(surface.Canvas);
        // The middle of the surface lies inside the box. Had the cached picture been used again,
        // it would still be Coral.
        Assert.Equal(Palette.Leaf, surface.PeekPixels().GetPixelColor(270, 480));
    }

    private sealed class Keeper : PersistentSingleton<Keeper>;

    private sealed class Witness : Component
    {
        public List<string> Calls { get; } = [];

        protected override void Awake() => Calls.Add("awake");
        protected override void OnEnable() => Calls.Add("on");
        protected override void Start() => Calls.Add("start");
        protected override void FixedUpdate() => Calls.Add("fixed");
        protected override void Update() => Calls.Add("update");
        protected override void LateUpdate() => Calls.Add("late");
        /// <summary>
        /// Notes a pause and a resume alike, as the argument is not recorded.
        /// </summary>
        protected override void OnApplicationPause(bool paused) => Calls.Add("pause");
        protected override void OnDisable() => Calls.Add("off");
        protected override void OnDestroy() => Calls.Add("destroyed");
    }
}
