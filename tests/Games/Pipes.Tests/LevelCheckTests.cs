using static Mirvanta.Games.Pipes.Tests.PipesPlayer;

namespace Mirvanta.Games.Pipes.Tests;

/// <summary>Which levels the game refuses, and why; and that the last level of a chapter is played before the chapter ends.</summary>
public sealed class LevelCheckTests
{
    /// <summary>
    /// A level is its grid and its paths; a path is its colour, a colon, and its cells as x and y digits.
    /// </summary>
    [Theory]
    [InlineData(2, "0:0010 1:0111", null)]
    [InlineData(14, "0:0010 1:0111", "The paths do not fill the board.")]
    [InlineData(1, "0:00", "It has no paths.")]
    [InlineData(15, "0:0010 1:0111", "It has no paths.")]
    [InlineData(2, "", "It has no paths.")]
    [InlineData(2, "-1:0010 1:0111", "Every path needs a colour of its own.")]
    [InlineData(2, "16:0010 1:0111", "Every path needs a colour of its own.")]
    [InlineData(2, "15:0010 1:0111", null)]
    [InlineData(2, "1:0010 1:0111", "Every path needs a colour of its own.")]
    [InlineData(2, "0:00 1:011110", "A path is broken.")]
    [InlineData(2, "0:0011 1:0110", "A path is broken.")]
    [InlineData(3, "0:000102 1:101112 2:2022", "A path is broken.")]
    [InlineData(3, "0:000112 1:101102 2:202122", "A path is broken.")]
    [InlineData(2, "0:0010 1:1011", "The paths do not fill the board.")]
    [InlineData(2, "0:0010 1:011110", "The paths do not fill the board.")]
    public void ALevelIsRefusedUnlessItsPathsAreWholeOfOneColourEachAndFillTheBoard(int grid, string paths, string? fault)
    {
        var level = new LevelPC(1, grid, [.. paths.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Path)]);
        var found = level.Fault();
        Assert.Equal((fault, fault != null), (found?.En, !string.IsNullOrEmpty(found?.Fa)));

        static PathData Path(string text) => text.Split(':') is [var color, var cells]
            ? new PathData([.. cells.Chunk(2).Select(pair => new Vector2Int(pair[0] - '0', pair[1] - '0'))], Invariant.Int(color))
            : throw new ArgumentException(text);
    }

    [Theory, InlineData(19, 20, false), InlineData(20, 20, true)]
    public void NextLevelPlaysTheChaptersLastLevelAndOnlyThenEndsTheChapter(int level, int shown, bool chapterDone)
    {
        using var player = Player.Start(AtLevel(level));
        player.Solve();
        player.Tap("Next level");
        player.Wait(0.5f);
        Assert.Equal((shown, chapterDone), (Manager.Level.no, player.Sees("OK")));
    }
}
