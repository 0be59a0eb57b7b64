namespace Mirvanta.Games.Hex.Tests;

/// <summary>What a player does in this game, by pointer.</summary>
internal static class HexPlayer
{
    private static readonly string[] Solutions = File.ReadAllLines(Path.Combine(Repository.Assets, "levels/hex/Solutions.txt"));

    public static Setup InMenu => new(new HexModule());

    /// <summary>On the play screen of the level after so many completed ones.</summary>
    public static Setup After(int completed, int coins = 50) => InMenu with
    {
        Scene = HexModule.PlayScene,
        Given = () =>
        {
            (DataBase.Instance.LevelsHexPipes, DataBase.Instance.Coins, DataBase.Instance.TutorialHexPipes) = (completed, coins, true);
            HexProgress.Restore(completed);
            GameScript.selectedLevel = HexProgress.Furthest.Index;
        },
    };

    /// <summary>On the play screen of the first level, which this level stands in for.</summary>
    public static Player Playing(LevelRecord level, int coins = 100, Action? given = null)
    {
        var setup = After(0, coins);
        return Player.Start(setup with { Given = setup.Given + (() => DataFiles.Write("lv1_1.txt", level.ToJson())) + given });
    }

    /// <summary>The cells to tap, one entry a tap.</summary>
    public static int[] Solution(int section, int index) =>
        [.. Solutions[(section - 1) * MapHandler.LevelsPerSection + index].SelectMany((taps, cell) => Enumerable.Repeat(cell, taps - '0'))];

    public static void CloseLessons(this Player player)
    {
        player.Find<BoardView>();
        Bounded.Repeat(10, () => !player.All<Modal>().Any(dialog => dialog.IsOpen),
            () => player.Tap(player.All<Modal>().Last(dialog => dialog.IsOpen).FindAll<TextButton>().Single()));
        player.WaitUntil(() => !player.Find<BoardView>().IsCovered);
    }

    /// <summary>Makes the solution's turns, or a stretch of them, until the level is complete.</summary>
    public static void Turn(this Player player, Range? taps = null, float secondsEach = 0)
    {
        var (game, board) = (player.Find<GameScript>(), player.Find<BoardView>());
        foreach (var cell in Solution(LevelScript.sectionID, GameScript.selectedLevel)[taps ?? ..].TakeWhile(_ => !game.isComplete))
        {
            player.Wait(secondsEach);
            player.TapAt(board[cell].WorldPosition);
        }
    }

    public static void Solve(this Player player, float secondsEach = 0)
    {
        player.CloseLessons();
        player.Turn(secondsEach: secondsEach);
        player.AwaitWin();
    }

    public static void AwaitWin(this Player player)
    {
        player.Find<WinPanel>();
        player.Wait(0.3f);
    }
}
