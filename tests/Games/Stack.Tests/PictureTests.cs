using SkiaSharp;
using static Mirvanta.Games.Stack.Tests.StackPlayer;

namespace Mirvanta.Games.Stack.Tests;

/// <summary>What the board shows, read back from the screen's pixels.</summary>
public sealed class PictureTests
{
    /// <summary>
    /// Every block that lies on the floor, laid on the way or left by an emptied stack where it stopped, is drawn there in its stack's
    /// colour, and a free cell shows the floor. Cells that a loaded tower stands in front of are left out.
    /// </summary>
    [Theory, InlineData(9), InlineData(300), InlineData(398)]
    public void EachCellShowsTheColourOfTheBlockOnItOrTheFloor(int level)
    {
        using var player = Player.Start(AtLevel(level));
        var bare = Check(player);
        Assert.True(bare.Count > 0 && bare.All(cell => cell.Expected == -1));
        player.Swipe(Manager.Template!.solution[..^1]);
        player.Wait(1.5f);
        var shown = Check(player);
        Assert.Contains(shown, cell => Board.Laid.ContainsKey(cell.Cell));
        if (level != 9)
            Assert.Contains(Board.Stacks, stack => stack.IsEmpty && shown.Any(cell => cell.Cell == stack.Cell));
    }

    private static List<(Vector2Int Cell, int Expected)> Check(Player player)
    {
        using var picture = SKBitmap.Decode(player.App.Stage.Capture());
        var loaded = Board.Stacks.Where(stack => !stack.IsEmpty).ToList();
        var shown = Board.Floor.Where(cell => !loaded.Any(stack => stack.Cell.X - cell.X is >= -1 and <= 1 && cell.Y - stack.Cell.Y is >= 0 and <= 3))
            .Select(cell => (Cell: cell, Expected: Board.Laid.TryGetValue(cell, out var laid) ? laid.Index
                : Board.Stacks.FirstOrDefault(stack => stack.Cell == cell) is { } emptied ? emptied.Index : -1))
            .ToList();
        Assert.Equal(shown.Select(cell => cell.Expected), shown.Select(cell => Seen(player, picture, cell.Cell)));
        return shown;
    }

    /// <summary>The stack whose colour the top of a cell shows, a little off its middle where an emptied stack's tick is not, or -1.</summary>
    private static int Seen(Player player, SKBitmap picture, Vector2Int cell)
    {
        var stage = player.App.Stage;
        var camera = Manager.Template!.CameraFor(Manager.currentLevel);
        var point = Manager.levelObj!.ToWorld(camera.Project(StackBoard.World(cell.ToVector() + new Vector2(0.33f, 0), StackArt.BlockHeight)));
        var pixel = point * stage.PixelsPerUnit + stage.WindowSize.ToVector() / 2;
        var colour = picture.GetPixel((int)pixel.X, (int)pixel.Y);
        var distances = Board.Stacks.Select(stack => Distance(colour, StackArt.ColorOf(stack))).ToList();
        return distances.Min() < 80 ? distances.IndexOf(distances.Min()) : -1;
    }

    private static float Distance(SKColor seen, SKColor wanted) =>
        MathF.Sqrt(MathF.Pow(seen.Red - wanted.Red, 2) + MathF.Pow(seen.Green - wanted.Green, 2) + MathF.Pow(seen.Blue - wanted.Blue, 2));
}
