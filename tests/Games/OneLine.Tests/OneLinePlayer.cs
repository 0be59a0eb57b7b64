/*
 * Builds starting setups for this game's tests and turns a level's solution into pointer moves.
 * AtLevel seeds the hub's counter, the coins and the chosen level from one running level number,
 * and Solve brings the board into reach, drags over its stops and returns only once the win panel
 * is there.
 */
namespace Mirvanta.Games.OneLine.Tests;

/// <summary>What a player does in this game, by pointer.</summary>
internal static class OneLinePlayer
{
    public static Setup InMenu => new(new OneLineModule());

    public static int Counter => DataBase.Instance.LevelsOneLine;

    /// <summary>On the play screen, with every earlier level done.</summary>
    public static Setup AtLevel(int level, int coins = 50) => InMenu with
    {
        Scene = OneLineModule.PlayScene,
        Given = () =>
        {
            (DataBase.Instance.LevelsOneLine, DataBase.Instance.Coins, DataBase.Instance.TutorialOneLine) = (level - 1, coins, true);
            (LevelData.worldSelected, LevelData.levelSelected) = ((level - 1) / 50 + 1, (level - 1) % 50 + 1);
            PlayerData.LoadDataOneLine(level - 1);
        },
    };

    public static void Draw(this Player player, params IEnumerable<int> dots) =>
        player.Drag([.. dots.Select(player.Find<DotBoard>().PointOf)]);

    /// <summary>The play board, in reach, and the stops of its solution.</summary>
    public static (PathReader Board, int[] Stops) Board(this Player player)
    {
        var board = player.Find<PathReader>();
        player.Reach(board);
        return (board, player.Stops());
    }

    /// <summary>
    /// The start of the first pass, then the end of each pass, so n passes give n + 1 stops: 1 to 2
    /// and 2 to 3 become 1, 2, 3.
    /// </summary>
    public static int[] Stops(this Player player) =>
        player.Find<PathReader>().Level.Solution is var passes ? [passes[0].From, .. passes.Select(pass => pass.To)] : [];

    public static void Solve(this Player player)
    {
        player.Reach(player.Find<PathReader>());
        player.Draw(player.Stops());
        player.Find<WinPanel>();
        player.Wait(0.2f);
    }
}
