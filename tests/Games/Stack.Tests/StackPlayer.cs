namespace Mirvanta.Games.Stack.Tests;

/// <summary>What a player does in this game, by pointer.</summary>
internal static class StackPlayer
{
    public static Setup InMenu => new(new StackModule());

    public static LevelManagerFTB Manager => LevelManagerFTB.Instance;

    public static StackBoard Board => Manager.levelObj!.Board;

    public static int Counter => DataBase.Instance.LevelsStackPuzzle;

    /// <summary>On the play screen, with every earlier level done.</summary>
    public static Setup AtLevel(int level, int coins = 50) => InMenu with
    {
        Scene = StackModule.PlayScene,
        Given = () =>
        {
            (DataBase.Instance.LevelsStackPuzzle, DataBase.Instance.Coins, DataBase.Instance.TutorialStackPuzzle) =
                (level == 1 ? 0 : level, coins, true);
            StackProgress.Restore();
        },
    };

    public static void Swipe(this Player player, params IEnumerable<Swipe> swipes)
    {
        foreach (var swipe in swipes)
        {
            var from = player.Reach(player.Find<swipe2>(handle => handle.Stack.Index == swipe.stack));
            player.Drag(from, from + StackBoard.Step(swipe.direction).ToVector() * new Vector2(50, -50));
            player.WaitUntil(() => Board.IsAtRest);
        }
    }

    /// <summary>Plays the level's solution and returns as soon as the last swipe has been made, with its stack still sliding.</summary>
    public static void MakeWinningSwipe(this Player player)
    {
        var solution = Manager.Template!.solution;
        player.Swipe(solution[..^1]);
        var from = player.Reach(player.Find<swipe2>(handle => handle.Stack.Index == solution[^1].stack));
        player.Drag(from, from + StackBoard.Step(solution[^1].direction).ToVector() * new Vector2(50, -50));
    }

    public static void Solve(this Player player)
    {
        player.Swipe(Manager.Template!.solution);
        player.Find<WinPanel>();
        player.Wait(0.2f);
    }
}
