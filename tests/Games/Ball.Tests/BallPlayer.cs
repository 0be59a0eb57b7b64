namespace Mirvanta.Games.Ball.Tests;

/// <summary>What a player does in this game, by pointer.</summary>
internal static class BallPlayer
{
    private static readonly int[][][] Solutions =
        Json.Parse<int[][][]>(File.ReadAllText(Repository.Assets + "/levels/ball/Solutions.json"));

    public static Setup InMenu => new(new BallModule());

    public static BoardUB Board => BoardUB.instance;

    /// <summary>The level on the board, counted from 0 through all worlds.</summary>
    public static int Current => Prefs.currentWorld * Const.NUMLEVEL + Prefs.currentLevel;

    public static (Vector2Int From, Vector2Int To)[] Solution =>
        [.. Solutions[Current].Select(slide => (CellOf(slide[0]), CellOf(slide[1])))];

    /// <summary>On the play screen, with that many levels done.</summary>
    public static Setup After(int done, int coins = 50) => InMenu with
    {
        Scene = BallModule.PlayScene,
        Given = () =>
        {
            (DataBase.Instance.LevelsUnblockBall, DataBase.Instance.Coins, DataBase.Instance.TutorialUnblockBall) = (done, coins, true);
            BallProgress.Restore(done);
        },
    };

    /// <summary>The number that the header shows beside a caption such as "Moves".</summary>
    public static string Counter(this Player player, string caption) =>
        player.Visible.OfType<Card>().Select(card => card.Children.OfType<Label>().ToList())
            .First(labels => labels.Count == 2 && labels[0].Shown == caption)[1].Shown;

    /// <summary>A cell inside the board that holds no tile.</summary>
    public static bool IsFree(Vector2Int cell) => cell.IsInside(new(Board.size, Board.size)) && !Board.tiles.ContainsKey(cell);

    public static void WaitForBoard(this Player player) =>
        player.WaitUntil(() => Scenes.Active == BallModule.PlayScene && !player.All<Modal>().Any() && !player.All<ScreenFader>().Any());

    public static Vector2 PointOf(Vector2Int cell) => Board.ToWorld(Board.GetLocalPosition(cell));

    public static void Slide(this Player player, Vector2Int from, Vector2Int to)
    {
        player.Drag(PointOf(from), PointOf(to));
        player.Wait(0.05f);
    }

    public static void SlideAll(this Player player)
    {
        player.WaitForBoard();
        foreach (var (from, to) in Solution)
            player.Slide(from, to);
    }

    public static void Solve(this Player player)
    {
        player.SlideAll();
        player.Find<WinPanel>();
        player.Wait(0.2f);
    }

    /// <summary>Taps something that leads to another scene, and waits for the fader to have closed and opened.</summary>
    public static void Go(this Player player, string name)
    {
        player.Tap(name);
        player.WaitUntil(() => !player.All<ScreenFader>().Any());
    }

    private static Vector2Int CellOf(int number) => new(number % Board.size, number / Board.size);
}
