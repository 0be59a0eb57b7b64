/*
 * Draws a level in the editor, saves it over the first one and wins it after a restart. The
 * restart matters: the grid size and the level count are then read from what was saved.
 */
using static Mirvanta.Games.Pipes.Tests.PipesPlayer;

namespace Mirvanta.Games.Pipes.Tests;

public sealed class EditorTests
{
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void ALevelIsDrawnSavedOnceWholeAndWonAfterARestart(string language)
    {
        using var player = Player.Start(AtLevel(1) with { Scene = "PipesEditor", OwnAssets = ["levels/pipes"], Language = language });
        var board = player.Find<LevelEditor.Board>();
        player.Tap("Load");
        Assert.Equal(ResourceManager.GetLevel("1", 1).paths.Length, board.CompletedPaths.Count);
        player.Picture("pipes-editor");
        // The 99 must leave the grid of three as it is, since the rows below are drawn on it.
        foreach (var size in new[] { "3", "99" })
        {
            player.Fill("Size", size);
            player.Tap("New grid");
        }

        for (var row = 0; row < 3; row++)
        {
            // With a row still empty, a save must be refused.
            player.Tap("Save");
            Assert.False(player.HasLogged("Saved:"));
            player.Drag(board.PointOf(new(0, row)), board.PointOf(new(2, row)));
        }

        player.Tap("Save");
        player.Restart(PipesModule.PlayScene);
        player.Solve();
        Assert.Equal((3, 1, 20), (Manager.Level.grid, Counter, Manager.LevelGroup.levels.Count));
    }
}
