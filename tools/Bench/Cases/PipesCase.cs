using Mirvanta.Games.Pipes;

namespace Mirvanta.Bench;

/// <summary>A ten by ten board with thirteen colours, played through to its win panel.</summary>
public sealed class PipesCase : BenchCase
{
    public override string Name => "pipes";

    public override Setup Setup =>
        new(new PipesModule()) { Scene = PipesModule.PlayScene, Given = () => DataBase.Instance.LevelsPipesConnect = 279 };

    public override void Play(Player player)
    {
        var manager = LevelManagerPC.Instance;
        foreach (var path in manager.Level.paths)
            player.Drag([.. path.points.Select(manager.Board.PointOf)]);
        player.Wait(3);
    }
}
