namespace Mirvanta.Games.Ball;

/// <summary>One cell's piece of the hint: a glowing stretch of the finished channel.</summary>
public sealed class TileHint(Channel channel) : Node
{
    protected override void OnDraw(Painter painter)
    {
        channel.Draw(painter, Width, Palette.Sky.WithAlpha(0.55f), Width * 0.3f);
        channel.Draw(painter, Width, Palette.White, Width * 0.08f);
        if (channel.Entry == null || channel.Exit == null)
            painter.Circle(default, Width * 0.09f, Palette.White);
    }
}
