using Mirvanta.Games.Tangle;

namespace Mirvanta.Bench;

/// <summary>The last level, with seven ropes, untangled through to its win panel.</summary>
public sealed class TangleCase : BenchCase
{
    public override string Name => "tangle";

    /// <summary>Its ropes are the costliest drawing of any game; they may take no more than twice the menu's time.</summary>
    public override double? MostTimesTheHub => 2;

    public override Setup Setup => new(new TangleModule()) { Scene = TangleProgress.SceneOf(TangleProgress.LastLevel) };

    public override void Play(Player player)
    {
        var table = player.Find<selecter>();
        foreach (var move in table.Board.Level.Solution())
        {
            player.Drag(table.PointOf(table.Board.Plugs[move.rope].Socket), table.PointOf(move.socket));
            player.WaitUntil(() => !table.Board.lefted);
        }

        player.Wait(4);
    }
}
