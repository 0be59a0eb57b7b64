using SkiaSharp;
using static Mirvanta.Games.Stack.Tests.StackPlayer;

namespace Mirvanta.Games.Stack.Tests;

/// <summary>What the board shows, read back from the screen's pixels.</summary>
public sealed class PictureTests
{
    private const int Floor = -1, Wall = -2;

    /// <summary>Each stack's colour, by its number in the level: the house colours in a fixed order.</summary>
    private static readonly Color[] StackColours = [Palette.Amber, Palette.Teal, Palette.Coral, Palette.Sky, Palette.Pink];

    /// <summary>
    /// Every block that lies on the floor, laid on the way or left by an emptied stack where it stopped, is drawn there in its stack's
    /// colour, a free cell shows the floor and a wall beside the floor its pale top. Cells that a loaded tower stands in front of are
    /// left out.
    /// </summary>
    [Theory, InlineData(9), InlineData(300), InlineData(398)]
    public void EachCellShowsTheColourOfTheBlockOnItOrTheFloor(int level)
    {
        using var player = Player.Start(AtLevel(level));
        var bare = Check(player);
        Assert.True(bare.Count(cell => cell.Expected == Floor) > 0 && bare.All(cell => cell.Expected < 0));
        player.Swipe(Manager.Template!.solution[..^1]);
        player.Wait(1.5f);
        var shown = Check(player);
        Assert.Contains(shown, cell => Board.Laid.ContainsKey(cell.Cell));
        if (level != 9)
            Assert.Contains(Board.Stacks, stack => stack.IsEmpty && shown.Any(cell => cell.Cell == stack.Cell));
    }

    /// <summary>A loaded tower bears its count in dark figures on its top, and an emptied one a white tick instead.</summary>
    [Fact]
    public void ATowerShowsItsCountOnTopAndAnEmptiedOneATick()
    {
        using var player = Player.Start(AtLevel(398));
        player.Swipe(Manager.Template!.solution[..^1]);
        player.Wait(1.5f);
        using var picture = SKBitmap.Decode(player.App.Stage.Capture());
        var inFront = (BlockStack stack) => Board.Stacks.Any(other =>
            !other.IsEmpty && Math.Abs(other.Cell.X - stack.Cell.X) <= 1 && stack.Cell.Y - other.Cell.Y is > 0 and <= 3);
        var tops = Board.Stacks.Where(stack => !inFront(stack)).ToList();
        Assert.Contains(tops, stack => stack.IsEmpty);
        Assert.Contains(tops, stack => !stack.IsEmpty);
        Assert.All(tops, stack =>
        {
            var camera = Manager.Template!.CameraFor(Manager.currentLevel);
            var middle = Pixel(player, Manager.levelObj!.ToWorld(camera.Project(StackArt.TopOf(stack))));
            var around = from dx in Enumerable.Range(-8, 17)
                         from dy in Enumerable.Range(-8, 17)
                         select picture.GetPixel((int)middle.X + dx, (int)middle.Y + dy);
            var (dark, white) = (0, 0);
            foreach (var colour in around)
            {
                colour.ToHsv(out _, out var saturation, out var brightness);
                (dark, white) = (dark + (brightness < 40 ? 1 : 0), white + (saturation < 8 && brightness > 95 ? 1 : 0));
            }

            Assert.True(stack.IsEmpty ? dark == 0 && white > 10 : dark > 10, $"{stack}: {dark} dark, {white} white");
        });
    }

    private static List<(Vector2Int Cell, int Expected)> Check(Player player)
    {
        using var picture = SKBitmap.Decode(player.App.Stage.Capture());
        var loaded = Board.Stacks.Where(stack => !stack.IsEmpty).ToList();
        var edge = Board.Walls.Where(wall => Vector2Int.Steps.Any(step => Board.Floor.Contains(wall + step)));
        var shown = Board.Floor.Concat(edge)
            .Where(cell => !loaded.Any(stack => stack.Cell.X - cell.X is >= -1 and <= 1 && cell.Y - stack.Cell.Y is >= 0 and <= 3))
            .Select(cell => (Cell: cell, Expected: Board.Walls.Contains(cell) ? Wall : Board.Laid.TryGetValue(cell, out var laid) ? laid.Index
                : Board.Stacks.FirstOrDefault(stack => stack.Cell == cell) is { } emptied ? emptied.Index : Floor))
            .ToList();
        Assert.Equal(shown.Select(cell => cell.Expected), shown.Select(cell => Seen(player, picture, cell.Cell)));
        return shown;
    }

    /// <summary>
    /// The stack whose colour the top of a cell shows, a little off its middle where an emptied stack's tick is not; or the dark floor, or
    /// the pale top of a wall.
    /// </summary>
    private static int Seen(Player player, SKBitmap picture, Vector2Int cell)
    {
        // A wall is looked at near the floor, since the walls' top only reaches a little way out of it.
        var toward = Vector2Int.Steps.FirstOrDefault(step => Board.Walls.Contains(cell) && Board.Floor.Contains(cell + step));
        return Seen(player, picture, cell.ToVector() + (toward == default ? new Vector2(0.33f, 0) : toward.ToVector() * 0.4f));
    }

    private static int Seen(Player player, SKBitmap picture, Vector2 place)
    {
        var camera = Manager.Template!.CameraFor(Manager.currentLevel);
        var point = Manager.levelObj!.ToWorld(camera.Project(StackBoard.World(place, StackArt.BlockHeight)));
        var pixel = Pixel(player, point);
        var colour = picture.GetPixel((int)pixel.X, (int)pixel.Y);
        colour.ToHsv(out _, out var saturation, out var brightness);
        var distances = Board.Stacks.Select(stack => Distance(colour, StackColours[stack.Index])).ToList();
        return distances.Min() < 80 ? distances.IndexOf(distances.Min()) : brightness < 65 ? Floor : saturation < 20 && brightness > 85 ? Wall : -3;
    }

    private static Vector2 Pixel(Player player, Vector2 point) =>
        point * player.App.Stage.PixelsPerUnit + player.App.Stage.WindowSize.ToVector() / 2;

    private static float Distance(SKColor seen, SKColor wanted) =>
        MathF.Sqrt(MathF.Pow(seen.Red - wanted.Red, 2) + MathF.Pow(seen.Green - wanted.Green, 2) + MathF.Pow(seen.Blue - wanted.Blue, 2));
}
