/*
 * Measures a level by carrying out its template's solution, swipe by swipe.
 */
using Mirvanta.Games.Stack;

namespace Mirvanta.Bench;

/// <summary>A level with five stacks on the largest floor, played through to its jump and win panel.</summary>
public sealed class StackCase : BenchCase
{
    public override string Name => "stack";

    public override Setup Setup => new(new StackModule())
    {
        Scene = StackModule.PlayScene,
        Given = () => (StackProgress.Selected, DataBase.Instance.TutorialStackPuzzle) = (398, true),
    };

    public override void Play(Player player)
    {
        var manager = LevelManagerFTB.Instance;
        foreach (var swipe in manager.Template!.solution)
        {
            // The handle is looked up again for each swipe, since earlier swipes move the stacks.
            var from = player.Find<swipe2>(handle => handle.Stack.Index == swipe.stack).WorldPosition;
            // The second axis is turned over: a step of (0, 1) drags by (0, -60).
            player.Drag(from, from + StackBoard.Step(swipe.direction).ToVector() * new Vector2(60, -60));
            // The next position may only be read once the board has stopped moving.
            player.WaitUntil(() => manager.levelObj!.Board.IsAtRest);
        }

        player.Wait(4);
    }
}
