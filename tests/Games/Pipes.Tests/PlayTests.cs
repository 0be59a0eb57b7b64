using static Mirvanta.Games.Pipes.Tests.PipesPlayer;

namespace Mirvanta.Games.Pipes.Tests;

public sealed class PlayTests
{
    /// <summary>
    /// Cells are lettered by rows from the bottom: abcd, efgh, ijkl, mnop. The dots are a and d, f and g, and m and p.
    /// A step is a drag over some cells, or "undo". A drag begins only at a dot and breaks the path it begins on; an undo takes
    /// back the last drag that changed the finished paths.
    /// </summary>
    [Theory]
    [InlineData("abfbcd", "abcd")]
    [InlineData("aeiebcd", "")]
    [InlineData("aeijfbcd", "")]
    [InlineData("aeiea abcdh", "abcd")]
    [InlineData("mijklp fjkg", "fjkg")]
    [InlineData("abcd mijklp fbfjkg undo", "abcd mijklp")]
    [InlineData("abcd fb", "")]
    [InlineData("abcd fb undo", "abcd")]
    [InlineData("abcd dh undo undo undo", "")]
    [InlineData("aeijklhd undo ad", "abcd")]
    [InlineData("aeimiea fg", "fg")]
    [InlineData("aeieabcd", "abcd")]
    [InlineData("bcd", "")]
    [InlineData("abcd ae", "")]
    [InlineData("abcd mn undo", "")]
    [InlineData("abcd fb mn undo", "abcd")]
    [InlineData("abcd fb mn undo undo", "")]
    public void DragsCutBackBreakAndUndo(string steps, string paths)
    {
        var board = FourByFour();
        using var player = Player.Showing(() => board);
        foreach (var step in steps.Split(' '))
        {
            if (step == "undo")
                board.Undo();
            else
                player.Draw(Cells(step));
        }

        Assert.Equal(paths, Drawn(board));
    }

    /// <summary>
    /// Each path that joins rings one tone, a step higher for each path already joined; a path broken by a drag clicks. The game's
    /// own sound switch silences both.
    /// </summary>
    [Theory, InlineData(true), InlineData(false)]
    public void JoiningRingsARisingToneBreakingClicksAndThePipeSwitchSilencesBoth(bool soundOn)
    {
        var board = FourByFour();
        using var player = Player.Showing(() => board);
        AudioManager.IsSoundEnable = soundOn;
        player.Heard.Clear();
        player.Draw(Cells("abcd"));
        player.Draw(Cells("mnop"));
        player.Draw(Cells("fb"));
        AudioClip[] expected = soundOn ? [Sounds.Tone(3), Sounds.Tone(4), Sounds.Close] : [];
        Assert.Equal(expected.Select(clip => clip.Name), player.Heard.Select(clip => clip.Name));
    }

    /// <summary>
    /// A frame drawn in the middle of a drag shows the path so far and every dot in its colour, read from the screen's pixels: the
    /// first drag on an empty board, and one beside a finished path.
    /// </summary>
    [Fact]
    public void AFrameDrawnMidDragShowsThePathSoFarAndEveryDot()
    {
        using var player = Player.Start(AtLevel(3));
        var (board, paths, stage) = (Manager.Board, Manager.Level.paths, player.App.Stage);
        Assert.All(paths, path => Assert.InRange(path.color, 0, PathColours.Length - 1));
        var pitch = Vector2.Distance(board.PointOf(new(0, 0)), board.PointOf(new(1, 0)));
        player.Reach(board);
        foreach (var finished in new[] { 0, 1 })
        {
            var held = paths.Skip(finished).First(path => path.points.Length > 3);
            if (finished > 0)
                player.Draw(paths[0].points);
            player.Wait(1);
            player.Press(board.PointOf(held.points[0]));
            player.MoveTo(board.PointOf(held.points[1]));
            player.MoveTo(board.PointOf(held.points[2]));
            using (var shot = SkiaSharp.SKBitmap.Decode(stage.Capture()))
            {
                var drawn = Steps(held, 2).Concat(paths.Take(finished).SelectMany(path => Steps(path, path.points.Length - 1)));
                Assert.All(drawn, step => Assert.True(Near(At(shot, step.Between), PathColours[step.Color]), $"{step} is not drawn."));
                var dots = paths.SelectMany(path => new[] { (At: path.points[0], Color: path.color), (At: path.points[^1], Color: path.color) });
                Assert.All(dots, dot => Assert.True(
                    Near(At(shot, board.PointOf(dot.At) + new Vector2(0.3f * pitch, 0)), PathColours[dot.Color]), $"{dot} is not drawn."));

                // A finished path's cells are tinted in its colour; every other cell shows empty, those being dragged through too, all
                // but the one under the finger, which is ringed.
                Assert.All(new Vector2Int(Manager.Level.grid, Manager.Level.grid).Cells().Where(cell => cell != held.points[2]), cell =>
                {
                    var joined = paths.Take(finished).Where(path => path.points.Contains(cell)).Select(path => (int?)path.color).SingleOrDefault();
                    var tint = joined is { } color ? Palette.Ink.Mix(PathColours[color], 0.3f) : Palette.Ink.Lighter(0.08f);
                    Assert.True(Near(At(shot, board.PointOf(cell) + new Vector2(0.35f * pitch)), tint), $"{cell} is not tinted as {tint}.");
                });
            }

            player.Release(board.PointOf(held.points[2]));
        }

        IEnumerable<(int Color, Vector2 Between)> Steps(PathData path, int count) =>
            Enumerable.Range(0, count).Select(k => (path.color, (board.PointOf(path.points[k]) + board.PointOf(path.points[k + 1])) / 2));

        SkiaSharp.SKColor At(SkiaSharp.SKBitmap shot, Vector2 point) =>
            shot.GetPixel((int)(point.X * stage.PixelsPerUnit + stage.WindowSize.X / 2f), (int)(point.Y * stage.PixelsPerUnit + stage.WindowSize.Y / 2f));
    }

    [Fact]
    public void WithAllJoinedButCellsEmptyAHintRedrawsAndOnAWonBoardItIsFree()
    {
        var board = new Board(3, new(Cells("aeijk"), 0), new(Cells("bfgc"), 1));
        using var player = Player.Showing(() => new Node().With(new TopBarScript(), board));
        player.Draw(Cells("aeijk"));
        player.Draw(Cells("bc"));
        Assert.False(board.IsCompleted);
        board.Hint();
        player.WaitUntil(() => board.IsCompleted);
        DataBase.Instance.Coins += 100;
        board.Hint();
        Assert.Equal(120, player.Coins);
    }

    /// <summary>
    /// The play screen's undo is offered only once a drag has changed the board, takes that drag back, and the win that follows rings
    /// its gift.
    /// </summary>
    [Fact]
    public void ThePlayScreensUndoTakesBackADragAndTheWinRings()
    {
        using var player = Player.Start(AtLevel(7));
        var undo = player.Find<IconButton>(button => button.Name == "Undo");
        player.Reach(Manager.Board);
        Assert.False(undo.Interactable);
        player.Draw(Manager.Level.paths[0].points);
        Assert.Single(Manager.Board.CompletedPaths);
        player.Tap("Undo");
        player.Wait(0.1f);
        Assert.Equal((0, false), (Manager.Board.CompletedPaths.Count, undo.Interactable));
        player.Heard.Clear();
        player.Solve();
        Assert.Contains(Sounds.Gift.Name, player.Heard.Select(clip => clip.Name));
    }

    [Theory, InlineData("en", 280), InlineData("fa", 110)]
    public void HintsAloneWinFromAnyScribbleWhateverIsDoneDuringThem(string language, int level)
    {
        using var player = Player.Start(AtLevel(level, coins: 1000) with { Language = language });
        var (board, hints) = (Manager.Board, 0);
        for (var scribble = 0; scribble < 60; scribble++)
            Scribble();
        for (; !board.IsCompleted; hints++)
        {
            if (hints == 3)
                player.Picture("pipes-play");
            player.Tap("Hint");
            player.Tap("Hint");
            player.Tap("Undo");
            player.TapAt(board.PointOf(Rng.Pick(Manager.Level.paths).points[0]));
            player.WaitUntil(() => !board.isShowingHint);
        }

        Assert.InRange(hints, 1, board.ColorCount);
        // The win pays its coin as the level is counted.
        Assert.Equal(1000 - 30 * hints + 1, player.Coins);

        void Scribble()
        {
            var path = Rng.Pick(Manager.Level.paths).points;
            var corner = Rng.Value < 0.5f ? new Vector2Int(path[0].X, path[^1].Y) : new Vector2Int(path[^1].X, path[0].Y);
            player.Draw([path[0], corner, path[^1]]);
        }
    }

    /// <summary>The first colours of a level's paths, by their number in the level: the house colours in a fixed order.</summary>
    private static readonly Color[] PathColours =
        [Palette.Coral, Palette.Sky, Palette.Amber, Palette.Leaf, Palette.Violet, Palette.Orange, Palette.Pink, Palette.Teal];

    private static bool Near(SkiaSharp.SKColor seen, SkiaSharp.SKColor meant) =>
        Math.Abs(seen.Red - meant.Red) + Math.Abs(seen.Green - meant.Green) + Math.Abs(seen.Blue - meant.Blue) < 30;
}
