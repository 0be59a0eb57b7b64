using static Mirvanta.Games.OneLine.Tests.OneLinePlayer;

namespace Mirvanta.Games.OneLine.Tests;

public sealed class PlayTests
{
    /// <summary>
    /// On the triangle of the first level a joined segment rings a tone and leaves the stroke free to go on. The stroke then goes on
    /// only from its end and only over a segment still open: a press on its start, or a drag back over the joined segment, moves nothing.
    /// </summary>
    [Fact]
    public void TheStrokeGoesOnOnlyFromItsEndOverAnOpenSegment()
    {
        using var player = Player.Start(AtLevel(1));
        var (board, stops) = player.Board();
        player.Heard.Clear();
        player.Draw(stops[0], stops[1]);
        Assert.Equal((1, false), (player.Heard.Count(clip => clip.Name.StartsWith("Tone", StringComparison.Ordinal)), player.Sees("A dead end!")));
        player.TapAt(board.PointOf(stops[0]));
        Assert.Equal(stops[1], board.Current);
        player.Draw(stops[1], stops[0]);
        Assert.Equal((stops[1], 1), (board.Current, board.PassesMade));
    }

    /// <summary>
    /// Read from the screen's pixels: a segment to be drawn more than once carries a coral disc with its count at its middle, and a
    /// segment drawn once carries none.
    /// </summary>
    [Fact]
    public void OnlyASegmentOfSeveralPassesCarriesItsCount()
    {
        using var player = Player.Start(AtLevel(51));
        var (board, _) = player.Board();
        player.Wait(1);
        var stage = player.App.Stage;
        using var shot = SkiaSharp.SKBitmap.Decode(stage.Capture());
        var ways = board.Level.ways.Where(way => way.direction < 2).ToList();
        Assert.Contains(ways, way => way.pathTag > 1);
        Assert.Equal(ways.Select(way => way.pathTag > 1), ways.Select(HasDisc));

        bool HasDisc(Ways way)
        {
            var middle = (board.PointOf(way.startingGridPosition) + board.PointOf(way.endGridPositon)) / 2;
            Vector2[] ring = [new(11, 0), new(-11, 0), new(0, 11), new(0, -11)];
            return ring.Select(offset => (middle + offset) * stage.PixelsPerUnit + stage.WindowSize.ToVector() / 2)
                .Select(pixel => shot.GetPixel((int)pixel.X, (int)pixel.Y))
                .Count(color => Math.Abs(color.Red - 255) + Math.Abs(color.Green - 107) + Math.Abs(color.Blue - 107) < 80) >= 2;
        }
    }

    /// <summary>
    /// The win is counted and paid with the winning stroke; then every dot pulses, as read from the screen's pixels beside each one,
    /// and only 1.3 s later does the panel open, to the win sound.
    /// </summary>
    [Fact]
    public void TheDotsPulseAWhileBeforeThePanelOpensToTheWinSound()
    {
        using var player = Player.Start(AtLevel(1));
        var (board, stops) = player.Board();
        player.Draw(stops);
        Assert.Equal((1, 51), (Counter, player.Coins));
        var stage = player.App.Stage;
        using var early = SkiaSharp.SKBitmap.Decode(stage.Capture());
        player.Wait(0.3f);
        using var later = SkiaSharp.SKBitmap.Decode(stage.Capture());
        Assert.All(board.Level.Dots, dot =>
        {
            var pixel = (board.PointOf(dot) + new Vector2(0, 1.2f * FigureArt.DotRadius)) * stage.PixelsPerUnit + stage.WindowSize.ToVector() / 2;
            Assert.NotEqual(early.GetPixel((int)pixel.X, (int)pixel.Y), later.GetPixel((int)pixel.X, (int)pixel.Y));
        });
        player.Wait(0.85f);
        Assert.False(player.All<WinPanel>().Any() || player.Heard.Contains(Sounds.Win));
        player.Wait(0.2f);
        Assert.True(player.All<WinPanel>().Any() && player.Heard.Contains(Sounds.Win) && player.Sees("+1"));
    }

    /// <summary>A pointer that crosses a dot between two frames still makes the pass to it.</summary>
    [Fact]
    public void APointerThatJumpsOverADotInOneFramePassesThroughIt()
    {
        using var player = Player.Start(AtLevel(12));
        var (board, stops) = player.Board();
        var (start, over) = (board.PointOf(stops[0]), board.PointOf(stops[1]));
        var beyond = over + (over - start) * 0.3f;
        player.Press(start);
        player.MoveTo(beyond);
        player.Release(beyond);
        Assert.Equal(new Pass(stops[0], stops[1]), board.Stroke.First());
    }

    [Theory, InlineData("en", 291), InlineData("fa", 171)]
    public void AfterUndoingEverythingTheHintsAloneWin(string language, int level)
    {
        using var player = Player.Start(AtLevel(level, coins: 1000) with { Language = language });
        var board = player.Find<PathReader>();
        Assert.True(board.Level.ways.Any(way => way.direction == 2) && board.Level.ways.Any(way => way.pathTag == 2));
        player.Draw(player.Stops()[..12]);
        player.Tap("Hint");
        player.Picture("one-line-play", 3);
        Bounded.Repeat(100, () => !board.CanUndo, () => player.Tap("Undo"));
        for (var tap = 0; tap < 40 && player.Find<PricedButton>().Interactable; tap++)
            player.Tap("Hint");

        player.Wait(35);
        var numbered = player.All<TextM>()
            .SelectMany(label => label.texts.Select(text => (Step: Invariant.Int(text), label.WorldPosition))).OrderBy(stop => stop.Step);
        player.Drag([.. numbered.Select(stop => stop.WorldPosition)]);
        board.revertConnection();
        // Every hint paid for, and the win's coin paid with the winning stroke.
        Assert.Equal((true, 1000 - 30 * ((board.Level.Solution.Count + 2) / 3) + 1), (board.CheckForWins(), player.Coins));
    }

    /// <summary>A free hint is taken from the stored stock at once, so a program killed just after does not give it back.</summary>
    [Fact]
    public void AFreeHintIsGoneForGoodEvenWhenTheGameIsKilledJustAfter()
    {
        using var player = Player.Start(AtLevel(291, coins: 100));
        PlayerData.instance.NumberOfHints = 2;
        PlayerData.instance.SaveData();
        player.Tap("Hint");
        player.Kill(OneLineModule.PlayScene);
        Assert.Equal((1, 100), (PlayerData.instance.NumberOfHints, player.Coins));
    }

    /// <summary>Level 67's fourth step goes over its segment from the segment's end to its start.</summary>
    [Theory]
    [InlineData(291, 0, 0, 1, 70)]
    [InlineData(291, 3, 0, 4, 70)]
    [InlineData(291, 5, 1, 6, 100)]
    [InlineData(67, 5, 0, 6, 70)]
    public void AHintNumbersTheStepsAfterTheStrokeDrawnAlready(int level, int drawn, int freeHints, int first, int coins)
    {
        using var player = Player.Start(AtLevel(level, coins: 100));
        PlayerData.instance.NumberOfHints = freeHints;
        if (drawn > 0)
            player.Draw(player.Stops()[..(drawn + 1)]);
        player.Tap("Hint");
        player.Wait(5);
        Assert.Equal([first, first + 1, first + 2, first + 3], Numbers(player));
        Assert.Equal((coins, 0), (player.Coins, PlayerData.instance.NumberOfHints));
    }

    /// <summary>While the won level glows, the pause and the tools under it look off, and a tap on them starts nothing again and costs nothing.</summary>
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void TheToolsAreOffFromTheWinningStrokeUntilTheNextLevel(string language)
    {
        using var player = Player.Start(AtLevel(1, coins: 200) with { Language = language });
        var tools = ToolsOf(player);
        Assert.Equal(["Hint", "Pause", "Retry"], tools.Where(tool => tool.Interactable).Select(tool => tool.Name).Order());
        player.Draw(player.Board().Stops);
        var hints = PlayerData.instance.NumberOfHints;
        player.Frames();
        Assert.All(tools, tool => Assert.False(tool.Interactable, tool.Name));
        tools.ForEach(tool => player.TapAt(tool.WorldPosition));
        player.Picture("one-line-won", 0.2f);
        Assert.True(player.Find<PathReader>().CheckForWins());
        Assert.Equal((1, 201, hints), (Counter, player.Coins, PlayerData.instance.NumberOfHints));

        player.Tap("Next level");
        Assert.Equal(["Hint", "Pause", "Retry"], ToolsOf(player).Where(tool => tool.Interactable).Select(tool => tool.Name).Order());
    }

    private static List<Button> ToolsOf(Player player) =>
        [.. player.All<Button>().Where(button => button.Name is "Undo" or "Retry" or "Hint" or "Pause" && button.Ancestors.All(node => node is not WinPanel))];

    [Fact]
    public void AHintThatWouldShowNothingNewCostsNothing()
    {
        using var player = Player.Start(AtLevel(291, coins: 1000));
        var steps = player.Find<PathReader>().Level.Solution.Count;
        player.Draw(player.Stops()[..4]);
        for (var tap = 0; tap < 40 && player.Find<PricedButton>().Interactable; tap++)
            player.Tap("Hint");
        PlayerData.instance.NumberOfHints = 2;
        player.Tap("Hint");
        player.Wait(30);
        Assert.Equal(Enumerable.Range(4, steps - 2), Numbers(player));
        Assert.Equal((1000 - 30 * ((steps - 1) / 3), 2), (player.Coins, PlayerData.instance.NumberOfHints));
    }

    [Theory, InlineData(1, 0.9f, false), InlineData(1, 1.1f, true)]
    public void TheNextToastWaitsASecondAfterTheLastLeaves(float shown, float after, bool seen)
    {
        using var player = Player.Start(AtLevel(1));
        Kits.Dialogs.Toast.instance.ShowMessage("first", shown);
        Kits.Dialogs.Toast.instance.ShowMessage("second");
        player.Wait(shown + after);
        Assert.Equal(seen, player.Sees("second"));
    }

    /// <summary>A dot that the stroke passes twice shows both of its step numbers in turn, as read from the screen's pixels.</summary>
    [Fact]
    public void ADotPassedTwiceShowsItsStepNumbersInTurn()
    {
        using var player = Player.Start(AtLevel(291, coins: 1000));
        var stops = player.Stops();
        Assert.True(stops.Length > stops.Distinct().Count(), "the level has no dot passed twice");
        var hints = player.Find<TextManger>();
        for (var hint = 0; hint < 30 && hints.HasMore; hint++)
        {
            player.Tap("Hint");
            player.Wait(3);
        }

        player.Wait(5);
        var label = player.All<TextM>().First(label => label.texts.Count > 1);
        var stage = player.App.Stage;
        using var before = SkiaSharp.SKBitmap.Decode(stage.Capture());
        player.Wait(0.8f);
        using var after = SkiaSharp.SKBitmap.Decode(stage.Capture());
        var changed = Enumerable.Range(-8, 17).SelectMany(x => Enumerable.Range(-8, 17).Select(y => new Vector2(x, y)))
            .Select(offset => (label.WorldPosition + offset) * stage.PixelsPerUnit + stage.WindowSize.ToVector() / 2)
            .Count(pixel => before.GetPixel((int)pixel.X, (int)pixel.Y) != after.GetPixel((int)pixel.X, (int)pixel.Y));
        Assert.True(changed > 3, $"{changed} pixels changed");
    }

    private static List<int> Numbers(Player player) =>
        [.. player.All<TextM>().SelectMany(label => label.texts).Select(Invariant.Int).Order()];

    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void ADrawnLevelIsExportedOnceAndPlaysByItsArrows(string language)
    {
        using var player =
            Player.Start(AtLevel(1) with { Scene = OneLineModule.CreatorScene, OwnAssets = ["levels/one-line"], Language = language });
        player.Draw(33, 44);
        player.Tap("One way");
        player.Draw(44, 45, 46);
        player.Tap("Undo");
        player.Draw(45, 44);
        player.Tap("One way");
        player.Tap("Save");
        Assert.True(player.HasLogged("Can not set one way") && player.HasLogged("Level exists"));
        player.Picture("one-line-creator", 4);
        File.Delete(Resources.PathOf(LevelsOneLine.PathOf(1, 1)));
        player.Tap("Save");
        player.Restart(OneLineModule.PlayScene);
        var board = player.Find<PathReader>();
        Assert.Equal([new Ways(33, 44, 1, 1, 2, ""), new Ways(44, 45, 2, 2, 1, "2_s,3_o")], board.Level.ways);

        player.Draw(44, 33);
        Assert.Equal(0, board.PassesMade);
        // One jump of the pointer, far past the dot.
        player.Press(board.PointOf(33));
        player.MoveTo(Vector2.Lerp(board.PointOf(33), board.PointOf(44), 2));
        player.Release(board.PointOf(44));
        player.Draw(44, 45, 44);
        player.WaitUntil(() => Counter == 1);
    }
}
