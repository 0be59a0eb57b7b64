namespace Mirvanta.Games.Pipes.Tests;

/// <summary>What a player does in this game, by pointer.</summary>
internal static class PipesPlayer
{
    public static Setup InMenu => new(new PipesModule());

    public static LevelManagerPC Manager => LevelManagerPC.Instance;

    public static int Counter => DataBase.Instance.LevelsPipesConnect;

    /// <summary>On the play screen, with every earlier level done.</summary>
    public static Setup AtLevel(int level, int coins = 50) => InMenu with
    {
        Scene = PipesModule.PlayScene,
        Given = () =>
        {
            (DataBase.Instance.LevelsPipesConnect, DataBase.Instance.Coins, DataBase.Instance.TutorialPipeConnect) =
                (level - 1, coins, true);
            ResourceManager.Restore();
        },
    };

    public static void Draw(this Player player, IEnumerable<Vector2Int> cells) =>
        player.Drag([.. cells.Select(player.Find<Board>().PointOf)]);

    public static void Solve(this Player player)
    {
        player.Reach(Manager.Board);
        foreach (var path in Manager.Level.paths)
            player.Draw(path.points);
        player.Find<WinPanel>();
        player.Wait(0.2f);
    }
}
