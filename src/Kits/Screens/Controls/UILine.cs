/*
 * Strokes one line through the points last given to SetPoints, which copies them, so later changes
 * to the caller's list need another call; fewer than two points draw nothing.
 */
namespace Mirvanta.Kits.Screens;

/// <summary>A thick line through points, with round joins and ends.</summary>
public sealed class UILine(Color color, float thickness) : Node
{
    private Vector2[] _linePoints = [];

    public Color Color { get; set => Repaint(ref field, value); } = color;

    public void SetPoints(IEnumerable<Vector2> points) => Repaint(ref _linePoints, [.. points]);

    protected override void OnDraw(Painter painter)
    {
        if (_linePoints.Length > 1)
            painter.Polyline(_linePoints, Color, thickness);
    }
}
