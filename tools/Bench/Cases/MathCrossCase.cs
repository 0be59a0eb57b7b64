/*
 * Measures a level by dragging a tile of the right value into each open box.
 */
using Mirvanta.Games.MathCross;

namespace Mirvanta.Bench;

/// <summary>The next to last level, played through to its win panel.</summary>
public sealed class MathCrossCase : BenchCase
{
    private const int Level = 99;

    public override string Name => "math-cross";

    /// <summary>
    /// Progress is restored to one level before the one to play: 98 opens 99.
    /// </summary>
    public override Setup Setup =>
        new(new MathCrossModule()) { Scene = MathCrossModule.PlayScene, Given = () => MathProgress.Restore(Level - 1) };

    public override void Play(Player player)
    {
        var table = player.Find<GameControllerMath>();
        // Fixed boxes are already filled in, so only the others need a tile.
        foreach (var box in Levels.Default!.GetLevel(Level).info.Trim().holders.Where(cell => !cell.isFixed))
        {
            player.Drag(table.Pool.Cells.First(tile => tile.Value == box.value), table.Grid[box.coordinate]);
            player.Wait(0.5f);
        }

        player.Wait(2);
    }
}
