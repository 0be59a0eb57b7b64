using static Mirvanta.Games.Hex.Tests.HexPlayer;

namespace Mirvanta.Games.Hex.Tests;

/// <summary>What a move limit leaves the player once it is spent.</summary>
public sealed class MoveLimitTests
{
    private const int Source = 0, Middle = 5, Sprout = 10, Aside = 30;

    [Fact]
    public void OnceTheLastMoveIsSpentNoTileTurnsAndTheLevelIsLost()
    {
        // One turn of the middle pipe would join the source to the sprout, but the only move goes on a pipe aside.
        var level = LevelRecord.Of((Source, SoilRecord.Source(8)), (Middle, SoilRecord.Pipe(9).TurnedBack(1)),
            (Sprout, SoilRecord.Sprout(1)), (Aside, SoilRecord.Pipe(9))) with
        { turn = 1 };
        var setup = After(0, coins: 100);
        using var player = Player.Start(setup with { Given = setup.Given + (() => DataFiles.Write("lv1_1.txt", level.ToJson())) });
        var board = player.Find<BoardView>();
        player.Tap(board[Aside]);
        player.TapAt(board[Middle].WorldPosition);
        player.Wait(1.5f);

        Assert.False(board.Water.IsSolved);
        Assert.True(player.Sees(HexTexts.OutOfMoves) && !player.All<WinPanel>().Any());
        Assert.Equal(0, DataBase.Instance.LevelsHexPipes);
    }
}
