/*
 * Measures a full board by tapping its cells as the last line of the solutions file says.
 */
using Mirvanta.Games.Hex;

namespace Mirvanta.Bench;

/// <summary>The last level, which fills the board, played through to its win panel.</summary>
public sealed class HexCase : BenchCase
{
    public override string Name => "hex";

    public override Setup Setup => new(new HexModule())
    {
        Scene = HexModule.PlayScene,
        Given = () =>
        {
            // Restore must come first, because Furthest is read from the progress it sets.
            HexProgress.Restore(119);
            (DataBase.Instance.TutorialHexPipes, GameScript.selectedLevel) = (true, HexProgress.Furthest.Index);
        },
    };

    public override void Play(Player player)
    {
        var board = player.Find<BoardView>();
        // Each character belongs to the cell at its position and counts its taps: 3 means three, 0
        // none.
        foreach (var (cell, taps) in File.ReadLines(Resources.PathOf("levels/hex/Solutions.txt")).Last().Index())
        {
            for (var tap = '0'; tap < taps; tap++)
            {
                player.TapAt(board[cell].WorldPosition);
                player.Wait(0.15f);
            }
        }

        player.Wait(5);
    }
}
