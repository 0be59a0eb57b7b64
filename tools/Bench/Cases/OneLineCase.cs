/*
 * Measures a figure drawn in one unbroken drag along its stored solution.
 */
using Mirvanta.Games.OneLine;

namespace Mirvanta.Bench;

/// <summary>The last figure, drawn through to its win panel.</summary>
public sealed class OneLineCase : BenchCase
{
    public override string Name => "one-line";

    public override Setup Setup => new(new OneLineModule())
    {
        Scene = OneLineModule.PlayScene,
        Given = () => (LevelData.worldSelected, LevelData.levelSelected, DataBase.Instance.LevelsOneLine) = (6, 50, 299),
    };

    public override void Play(Player player)
    {
        var board = player.Find<PathReader>();
        // Each pass starts where the one before it ended, so the first From and then every To are
        // enough: A to B, B to C becomes A, B, C.
        player.Drag([board.PointOf(board.Level.Solution[0].From), .. board.Level.Solution.Select(pass => board.PointOf(pass.To))]);
        player.Wait(3);
    }
}
