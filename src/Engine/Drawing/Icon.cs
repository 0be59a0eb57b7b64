using SkiaSharp;

namespace Mirvanta.Engine;

/// <summary>A one-colour symbol: an outline in a unit square around the origin, made when first drawn.</summary>
public sealed class Icon(Func<SKPath> outline, bool pointsForward = false)
{
    private readonly Lazy<SKPath> _path = new(outline);

    public SKPath Path => _path.Value;

    /// <summary>It shows a reading direction, so controls flip it in Persian.</summary>
    public bool PointsForward => pointsForward;

    public Sprite In(Color color) => Sprite.Drawn(1, painter => painter.Path(Path, color));
}
