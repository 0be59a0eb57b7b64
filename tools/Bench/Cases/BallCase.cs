using Mirvanta.Games.Ball;

namespace Mirvanta.Bench;

/// <summary>The last level, seven cells a side and with stars: the hint, every slide, the ball's run and the win dialog.</summary>
public sealed class BallCase : BenchCase
{
    private const int Level = Const.NUMWORLD * Const.NUMLEVEL - 1;

    public override string Name => "ball";

    public override Setup Setup => new(new BallModule())
    {
        Scene = BallModule.PlayScene,
        Given = () => BallProgress.Restore(DataBase.Instance.LevelsUnblockBall = Level),
    };

    public override void Play(Player player)
    {
        var board = player.Find<BoardUB>();
        player.Tap("Hint");
        player.Wait(2.5f);
        foreach (var slide in Resources.Load("levels/ball/Solutions.json", Json.Parse<int[][][]>)![Level])
        {
            player.Drag([.. slide.Select(cell => board.ToWorld(board.GetLocalPosition(new(cell % board.size, cell / board.size))))]);
            player.Wait(0.2f);
        }

        player.Find<WinPanel>();
        player.Wait(3);
    }
}
