/*
 * Takes the level editor through a whole session in each gallery language: load a level, build a
 * small one, meet the refusals, save, restart and win the saved level. Each refusal depends on the
 * board left by the steps before it, so the steps can't be reordered.
 */
using static Mirvanta.Games.Ball.Tests.BallPlayer;

namespace Mirvanta.Games.Ball.Tests;

public sealed class EditorTests
{
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void ALevelIsBuiltSavedOnceWholeAndWonAfterARestart(string language)
    {
        using var player = Player.Start(After(0) with { Scene = "BallEditor", OwnAssets = ["levels/ball"], Language = language });
        var board = BoardEditor.instance;
        Refused("Save", "You need to add or load level first");
        player.Fill("Level", "40");
        player.Tap("load");
        Assert.Equal(Pellary.Utils.GetLevel(0, 40)!.Tiles().Count(), board.tiles.Count);
        player.Wait(4);
        player.Picture("ball-editor");

        File.Delete(Resources.PathOf(Pellary.Utils.LevelPath(0, 0)));
        player.Fill("Level", "0");
        player.Fill("Size", "x");
        Refused("add", "Size must be a number");
        player.Fill("Size", "3");
        player.Tap("add");
        Refused("make hint", "there is no start tile");
        Put(0, "Start Right");
        Refused("make hint", "there is no goal tile");
        Put(2, "Goal Left");
        Refused("make hint", "tiles are not connected");
        // A second start tile is turned down, which leaves the cell free for the connecting tile
        // below.
        Put(1, "Start Up");
        Assert.True(player.HasLogged("Start tile already exists"));
        Put(1, "Normal Left Right");
        Refused("Save", "You need to generate hints");
        player.Tap("make hint");
        player.Strike(Key.R);
        Refused("Save", "not a chain");
        player.Strike(Key.H);
        Refused("Save", "solved already");
        // The three tiles already form a finished path, so the middle one is moved out of line to
        // leave something to solve.
        player.Drag(At(1, 0), At(1, 1));
        player.Tap("Save");

        player.Restart(BallModule.PlayScene);
        player.Wait(1);
        // One slide undoes that move, hence a target of 1.
        Assert.Equal((3, 1), (Board.size, Board.targetMove));
        player.Slide(new(1, 1), new(1, 0));
        player.Find<WinPanel>();

        Vector2 At(int x, int y) => board.ToWorld(board.GetLocalPosition(new(x, y)));

        void Put(int x, string kind)
        {
            player.TapAt(At(x, 0));
            player.Strike(Key.RightMouse);
            player.Tap(kind);
            player.Wait(0.3f);
        }

        // Also checks that nothing was saved, so it can only be used before the successful save.
        void Refused(string button, string reason)
        {
            player.Tap(button);
            Assert.True(player.HasLogged(reason) && !player.HasLogged("Saved:"), reason);
        }
    }
}
