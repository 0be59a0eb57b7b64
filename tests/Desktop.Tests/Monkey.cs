using SkiaSharp;

namespace Mirvanta.Desktop.Tests;

/// <summary>Does whatever a hand, a keyboard, a window and a clock can do, in an order that its seed decides.</summary>
internal sealed class Monkey(Player player, Random random)
{
    private static readonly string[] Words = ["7", "-1", "99999999999", "monkey", "سلام", "۱۲۳", " ", "a@b.c", "{0}'\"\\", "😀"];
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    public void Act()
    {
        switch (random.Next(100))
        {
            case < 36:
                player.TapAt(player.AnyButton(random)?.WorldPosition ?? Anywhere());
                break;
            case < 50:
                player.TapAt(OnSomething());
                break;
            case < 76:
                Drag();
                break;
            case < 79:
                player.Back();
                break;
            case < 82:
                player.Type(Words[random.Next(Words.Length)]);
                break;
            case < 85:
                player.Strike(random.GetItems(Keys, random.Next(1, 3)));
                break;
            case < 87:
                player.App.Input.Wheel(random.Next(-8, 9));
                break;
            case < 88:
                player.App.Stage.SetWindowSize(random.Next(200, 1400), random.Next(200, 1400));
                break;
            case < 89:
                JumpTime();
                break;
            case < 91:
                Look();
                break;
            default:
                player.Wait(2 * random.NextSingle());
                break;
        }
    }

    private Vector2 Anywhere() => player.App.Stage.Bounds.At(random.NextSingle(), random.NextSingle());

    /// <summary>A point on a tile, a piece or a board: whatever takes presses and is no button.</summary>
    private Vector2 OnSomething() =>
        player.All<Node>().Where(node => node.CatchesPointer && node is not Button).ToArray() is { Length: > 0 } nodes
            ? nodes[random.Next(nodes.Length)].WorldBounds.At(random.NextSingle(), random.NextSingle())
            : Anywhere();

    private void Drag()
    {
        var point = OnSomething();
        player.Press(point);
        for (var legs = random.Next(1, 4); legs > 0; legs--)
        {
            point = random.Next(3) == 0 ? OnSomething() : point + Geometry.Direction(90 * random.Next(4)) * random.Next(20, 140);
            player.MoveTo(point);
        }

        if (random.Next(30) == 0)
            player.Back();
        player.Release(point);
    }

    /// <summary>Looks away for up to three days, or sets the clock back.</summary>
    private void JumpTime()
    {
        player.App.SetPaused(true);
        player.Clock.Advance(TimeSpan.FromHours(random.Next(-24, 72)));
        player.App.SetPaused(false);
    }

    /// <summary>Runs all the drawing code, on a canvas that only takes notes.</summary>
    private void Look()
    {
        using var recorder = new SKPictureRecorder();
        var window = player.App.Stage.WindowSize;
        player.App.Stage.Draw(recorder.BeginRecording(SKRect.Create(window.X, window.Y)));
    }
}
