/*
 * Drives the level editor as an author would, from laying out a new level to saving it and winning
 * it after a restart, and checks that failures leave the draft and the stored levels as they were.
 * Each test starts the app in the editor scene and works through its buttons, fields and messages.
 * Generating steps run over several frames, so a test waits for the generator to finish before it
 * goes on.
 */
using static Mirvanta.Games.MathCross.Tests.MathPlayer;

namespace Mirvanta.Games.MathCross.Tests;

public sealed class EditorTests
{
    /// <summary>
    /// These tests save over the level file and even delete it, so the level and preset folders are
    /// listed as the player's own assets.
    /// </summary>
    private static Setup InEditor => InMenu with { Scene = MathCrossModule.EditorScene, OwnAssets = ["levels/math-cross", "presets"] };

    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void ANewLevelIsMadeSavedAndWonAfterARestart(string language)
    {
        using var player = Player.Start(InEditor with { Language = language });
        var editor = player.Find<LevelGenerator>();
        foreach (var step in new[] { "Layout", "Numbers", "Pick" })
        {
            // Save is tried before each of the three steps and must write nothing, so a draft can
            // be stored only once all of them are done.
            player.Tap("Save");
            Assert.False(player.HasLogged("Saved:"));
            player.Tap(step);
            player.WaitUntil(() => !editor.IsEnumeratorRunning, 60);
        }

        var made = editor.Board.Puzzle;
        player.Picture("math-editor", 4);
        player.Tap("Save");
        player.Restart();
        player.Tap("Play");
        player.WaitForScene(MathCrossModule.PlayScene);
        // Read after the restart, so the holders must have come back from the saved file.
        Assert.Equal(made.holders, Levels.Default!.GetLevel(1).info.holders);
        Assert.Equal(4, made.Cells.Count());
        player.Solve();
        Assert.Equal(1, DataBase.Instance.LevelsMathCross);
    }

    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void CommandsShareOneTextSizeAndAToastCoversNoField(string language)
    {
        using var player = Player.Start(InEditor with { Language = language });
        player.Wait(0.5f);
        foreach (var line in new[] { new[] { "Layout", "Numbers", "Pick", "Check" }, ["Load", "Save", "Play"] })
        {
            var sizes = line.Select(name => player.Find<TextButton>(button => button.Name == name).Caption.ShownSize).ToList();
            // The message pairs each button's name with its size, which shows the one that
            // differs.
            Assert.True(sizes.Max() - sizes.Min() < 0.01f, string.Join(", ", line.Zip(sizes)));
        }

        player.Fill("Columns", "many");
        player.Tap("Layout");
        player.Wait(0.5f);
        player.Picture("math-editor-toast", 0);
        var toast = player.Find<ToastView>();
        Assert.True(toast.IsShowing && toast.Alpha > 0);
        Assert.DoesNotContain(player.All<TextField>(), field => field.WorldBounds.Overlaps(toast.WorldBounds));
    }

    [Fact]
    public void BadInputAndAFailedWriteChangeNothing()
    {
        using var player = Player.Start(InEditor);
        player.Tap("Level 3");
        var (board, stored) = (player.Find<DraftBoard>(), Levels.Default!.ToJson());
        player.Fill("Columns", "many");
        player.Tap("Layout");
        Assert.True(player.Sees("Columns must be a number"));
        // Compared as sets, because the order of the holders does not matter here.
        Assert.Equal(Levels.Default.GetLevel(3).info.holders.ToHashSet(), [.. board.Puzzle.holders]);

        File.Delete(Resources.PathOf(Levels.AssetPath));
        // A folder now stands under the file's own name, which makes the save fail.
        Directory.CreateDirectory(Resources.PathOf(Levels.AssetPath));
        player.Tap("Next");
        player.Tap("Pick");
        player.Tap("Save");
        Assert.True(player.Sees("could not be written"));
        // The levels in memory must still match the text taken at the start, so a failed write
        // does not leave the new draft among them.
        Assert.Equal(stored, Levels.Default.ToJson());
    }

    [Fact]
    public void TheAuthorSeesWhenNoNumbersFitALayout()
    {
        // Lays out 1 + 2 + 3 = 6 in one row of seven holders. Only the one at x = 2, the number 2,
        // gets false as its last argument.
        HolderInfo[] holders = [.. new[] { "1", "+", "2", "+", "3", "=", "6" }.Select((value, x) => new HolderInfo(new(x, 0), value, x != 2))];
        var sum = new PuzzleInfo(new(7, 5), holders, [new Equation { coordinate = new(0, 0), direction = Direction.Right, count = 7 }]);
        using var player = Player.Start(InEditor with { Given = () => Levels.Default!.AddOrUpdateLevel(sum, 1) });
        var editor = player.Find<LevelGenerator>();
        player.Tap("Level 1");
        player.Tap("Numbers");
        Assert.True(player.Sees("No numbers fit this layout"));
        player.Picture("math-editor-no-numbers");
        Assert.False(editor.IsEnumeratorRunning);
        // The failed search must hand back the very numbers it started from.
        Assert.Equal(holders, editor.Board.Puzzle.holders);
    }
}
