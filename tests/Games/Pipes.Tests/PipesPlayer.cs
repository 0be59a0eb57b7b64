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

    /// <summary>
    /// A board of four by four, its cells lettered by rows from the bottom: abcd, efgh, ijkl, mnop. The dots are a and d, f and g,
    /// and m and p.
    /// </summary>
    public static Board FourByFour() => new(4, new(Cells("abcd"), 0), new(Cells("fg"), 1), new(Cells("mnop"), 2));

    /// <summary>Lettered cells, for a board up to four wide.</summary>
    public static Vector2Int[] Cells(string letters) =>
        [.. letters.Select(letter => new Vector2Int((letter - 'a') % 4, (letter - 'a') / 4))];

    /// <summary>The finished paths as lettered cells, in order.</summary>
    public static string Drawn(Board board) => string.Join(' ', board.CompletedPaths
        .Select(path => string.Concat(path.GridTiles.Select(cell => (char)('a' + cell.Coordinate.X + 4 * cell.Coordinate.Y))))
        .Order(StringComparer.Ordinal));
}
