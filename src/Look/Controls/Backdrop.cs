namespace Mirvanta.Look;

/// <summary>The ground of a screen: a pale wash of the game's accent with two soft discs, out to the window's edges.</summary>
public sealed class Backdrop : Node
{
    private readonly Color _ground;
    private readonly Color _disc;

    public Backdrop(Color accent) : this(accent.Lighter(0.86f), accent.Lighter(0.79f)) { }

    public Backdrop(Color ground, Color disc) => (_ground, _disc, FillsWindow) = (ground, disc, true);

    protected override void OnDraw(Painter painter)
    {
        painter.Canvas.DrawColor(_ground.WithAlpha(painter.Alpha), SkiaSharp.SKBlendMode.SrcOver);
        painter.Circle(new Vector2(Width / 2 - 40, -350), 166, _disc);
        painter.Circle(new Vector2(-Width / 2 + 10, 320), 170, _disc);
    }
}
