using static Mirvanta.Games.Pipes.Tests.PipesPlayer;

namespace Mirvanta.Games.Pipes.Tests;

/// <summary>A won board that takes no more drags, a pointer that jumps cells, and where a hint goes first.</summary>
public sealed class DragRulesTests
{
    [Fact]
    public void AWonBoardTakesNoNewPath()
    {
        var board = new Board(2, new(Cells("ab"), 0), new(Cells("ef"), 1));
        using var player = Player.Showing(() => board);
        player.Draw(Cells("ab"));
        player.Draw(Cells("ef"));
        Assert.True(board.IsCompleted);
        player.Draw(Cells("ae"));
        Assert.Equal(("ab ef", null), (Drawn(board), board.CurrentPath));
    }

    /// <summary>A fast mouse reports the start and the end of a row in two frames; the cells between still join.</summary>
    [Fact]
    public void APointerThatJumpsAlongARowInOneFrameStillDrawsEveryCellBetween()
    {
        var board = FourByFour();
        using var player = Player.Showing(() => board);
        var (start, end) = (board.PointOf(Cells("a")[0]), board.PointOf(Cells("d")[0]));
        player.Press(start);
        player.MoveTo(end);
        player.Release(end);
        Assert.Equal("abcd", Drawn(board));
    }

    /// <summary>
    /// A press near the edge of a dot, next to a finished path, followed by a fast move away from that path touches only the cells
    /// the pointer crosses: the path behind the press stays whole.
    /// </summary>
    [Fact]
    public void AFastDragAwayFromAFinishedPathLeavesItWhole()
    {
        var board = FourByFour();
        using var player = Player.Showing(() => board);
        player.Draw(Cells("abcd"));
        var (dot, behind, ahead) = (board.PointOf(Cells("f")[0]), board.PointOf(Cells("b")[0]), board.PointOf(Cells("j")[0]));
        var press = dot + (behind - dot) * 0.45f;
        player.Press(press);
        player.MoveTo(ahead);
        player.Release(ahead);
        Assert.Equal("abcd", Drawn(board));
    }

    /// <summary>A hint goes first to a colour that is not joined at all, and leaves a colour that is joined another way.</summary>
    [Fact]
    public void AHintDrawsAMissingColourBeforeOneJoinedTheWrongWay()
    {
        var board = new Board(3, new(Cells("aeijk"), 0), new(Cells("bfgc"), 1));
        using var player = Player.Showing(() => new Node().With(new TopBarScript(), board));
        player.Draw(Cells("bc"));
        board.Hint();
        player.WaitUntil(() => !board.isShowingHint);
        Assert.Equal("aeijk bc", Drawn(board));
    }
}
