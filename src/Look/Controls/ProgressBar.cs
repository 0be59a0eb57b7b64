namespace Mirvanta.Look;

/// <summary>A rounded bar that fills from the start. Made interactable, it grows a knob and is a slider.</summary>
public sealed class ProgressBar(Color fill, Color? track = null) : Slider
{
    protected override void OnDraw(Painter painter)
    {
        var thickness = Interactable ? Height * 0.45f : Height;
        painter.Line(PointAt(0), PointAt(1), track ?? Palette.Mist, thickness);
        if (Share > 0)
            painter.Line(PointAt(0), PointAt(Share), fill, thickness);
        if (!Interactable)
            return;
        painter.Circle(PointAt(Share), Height / 2, fill);
        painter.Circle(PointAt(Share), Height / 2 - 4, Palette.White);
    }
}
