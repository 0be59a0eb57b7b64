namespace Mirvanta.Games.MathCross.Tests;

/// <summary>What a player does in this game, by pointer.</summary>
internal static class MathPlayer
{
    public static Setup InMenu => new(new MathCrossModule());

    private static LevelManagerMath Manager => LevelManagerMath.Instance;

    public static GameControllerMath Table => Manager.Controller;

    public static int LevelOnBoard => Manager.Level;

    public static IEnumerable<HolderInfo> Boxes => Levels.Default!.GetLevel(Manager.Level).info.Trim().holders.Where(cell => !cell.isFixed);

    /// <summary>On the play screen, with every earlier level done.</summary>
    public static Setup AtLevel(int level, int coins = 50) => InMenu with
    {
        Scene = MathCrossModule.PlayScene,
        Given = () =>
        {
            (DataBase.Instance.LevelsMathCross, DataBase.Instance.Coins) = (level - 1, coins);
            (MathProgress.CompletedLevel, MathProgress.IsFirstTimeMath) = (level - 1, false);
        },
    };

    /// <param name="land">Whether to wait for the tile to land; otherwise the player returns as it sets off.</param>
    public static void Place(this Player player, string value, Vector2Int at, bool byDrag = true, bool land = true)
    {
        var table = player.Find<GameControllerMath>();
        var (slot, tile) = (table.Grid[at], table.Pool.Cells.First(cell => cell.Value == value));
        if (byDrag)
        {
            player.Drag(tile, slot);
        }
        else
        {
            player.Tap(slot);
            player.Tap(tile);
        }

        if (land)
            player.WaitUntil(() => table.IsAtRest);
    }

    /// <summary>Fills the empty boxes, by drag and by tap in turn, and returns as the last tile sets off.</summary>
    public static void MakeWinningMove(this Player player)
    {
        var empty = Boxes.Where(box => Table.Grid[box.coordinate].Item == null).ToList();
        foreach (var (i, box) in empty.Index())
            player.Place(box.value, box.coordinate, byDrag: i % 2 == 0, land: i < empty.Count - 1);
    }

    /// <summary>Fills the empty boxes, by drag and by tap in turn, and waits for the win panel.</summary>
    public static void Solve(this Player player)
    {
        player.MakeWinningMove();
        player.Find<WinPanel>();
        player.Wait(0.2f);
    }
}
