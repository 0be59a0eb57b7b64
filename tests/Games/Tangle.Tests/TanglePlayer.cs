namespace Mirvanta.Games.Tangle.Tests;

/// <summary>What a player does in this game, by pointer.</summary>
internal static class TanglePlayer
{
    public static Setup InMenu => new(new TangleModule());

    public static int Counter => DataBase.Instance.LevelsZodoziRorude;

    /// <summary>On a level's scene, with every earlier level done.</summary>
    public static Setup AtLevel(int level, int coins = 50) => InMenu with
    {
        Scene = TangleProgress.SceneOf(level),
        Given = () =>
        {
            (DataBase.Instance.LevelsZodoziRorude, DataBase.Instance.Coins) = (level - 1, coins);
            TangleProgress.Restore();
        },
    };

    /// <summary>Makes moves by drag and by tap in turn.</summary>
    public static void Make(this Player player, params IEnumerable<Move> moves)
    {
        var table = player.Find<selecter>();
        player.Reach(table);
        foreach (var (i, move) in moves.Index())
        {
            Vector2[] way = [table.PointOf(table.Board.Plugs[move.rope].Socket), table.PointOf(move.socket)];
            if (i % 2 == 0)
                player.Drag(way);
            else
                Array.ForEach(way, player.TapAt);
            player.WaitUntil(() => !table.Board.lefted);
        }
    }

    public static void Solve(this Player player)
    {
        player.Make(player.Find<selecter>().Board.Level.Solution());
        player.Find<WinPanel>();
        player.Wait(0.2f);
    }
}
