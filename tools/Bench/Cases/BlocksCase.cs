/*
 * Measures dragging by solving a level from the data its own pieces carry. The tutorial is marked
 * as done beforehand, so that it does not stand in the way.
 */
using Mirvanta.Games.Blocks;

namespace Mirvanta.Bench;

/// <summary>Twelve pieces of hexagons, dragged through to the win panel.</summary>
public sealed class BlocksCase : BenchCase
{
    public override string Name => "blocks";

    public override Setup Setup =>
        new(new BlocksModule()) { Scene = BlocksModule.Scene, Given = () => DataBase.Instance.TutorialBlockPuzzle = true };

    public override void Play(Player player)
    {
        player.Frames(3);
        GameManagerBP.Instance.StartLevel(BundleInfo.All[^1].packInfos[^1], 74);
        var area = player.Find<GameArea>();
        player.Reach(area);
        // Each piece is dropped at its shape's own Anchor, so no separate solution is needed.
        foreach (var piece in area.shapeObjects)
            player.Drag(piece.WorldPosition, area.DropPoint(piece, piece.Shape.Anchor));
        player.Wait(3);
    }
}
