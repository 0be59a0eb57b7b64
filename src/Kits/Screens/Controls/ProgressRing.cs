/*
 * Draws a full track circle and, over it, an arc for the progress, which SetProgress keeps within
 * 0 to 1.
 */
namespace Mirvanta.Kits.Screens;

/// <summary>A ring that fills clockwise from the top.</summary>
public sealed class ProgressRing(Color fill, Color track, float thickness = 6) : Node
{
    public float Progress { get; private set => Repaint(ref field, value); }

    public void SetProgress(float progress) => Progress = Math.Clamp(progress, 0, 1);

    protected override void OnDraw(Painter painter)
    {
        // Leaves room for the stroke: a 100 by 100 node with thickness 6 gets radius 47.
        var radius = (Math.Min(Width, Height) - thickness) / 2;
        painter.Circle(default, radius, track, thickness);
        if (Progress > 0)
            painter.Arc(default, radius, -90, 360 * Progress, fill, thickness);
    }
}
