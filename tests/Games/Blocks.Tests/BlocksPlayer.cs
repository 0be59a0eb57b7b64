namespace Mirvanta.Games.Blocks.Tests;

/// <summary>What a player does in this game, by pointer.</summary>
internal static class BlocksPlayer
{
    public static Setup InMenu => new(new BlocksModule());

    public static GameManagerBP Manager => GameManagerBP.Instance;

    /// <summary>On the main screen, with some levels of every bundle done.</summary>
    public static Setup Having(int completed, int coins = 50) => InMenu with
    {
        Scene = BlocksModule.Scene,
        Given = () =>
        {
            var store = DataBase.Instance;
            (store.LevelsBPSquare, store.LevelsBPTriangle, store.LevelsBPHexagon, store.Coins, store.TutorialBlockPuzzle) =
                (completed, completed, completed, coins, true);
            BlockProgress.Restore();
        },
    };

    /// <summary>Drags the first pieces that are in the tray to their places.</summary>
    public static void Place(this Player player, int count = int.MaxValue)
    {
        var area = player.Find<GameArea>();
        player.Reach(area);
        foreach (var piece in area.shapeObjects.Where(piece => Manager.ActiveLevelSaveData.placedCellPositions[piece.Shape.index] == null)
            .Take(count))
            player.Drag(piece.WorldPosition, area.DropPoint(piece, piece.Shape.Anchor));
    }

    public static void Solve(this Player player)
    {
        player.Place();
        player.Find<WinPanel>(panel => panel.IsOpen);
        player.Wait(0.2f);
    }
}
