namespace Mirvanta.Engine;

/// <summary>A pinhole camera that looks along +z, tilted down. The world has x to the right and y up.</summary>
/// <param name="Pitch">Degrees below the horizon.</param>
/// <param name="FieldOfView">Degrees that <paramref name="ViewHeight"/> units of canvas span.</param>
public readonly record struct Camera(Vector3 Position, float Pitch, float FieldOfView, float ViewHeight)
{
    public Vector3 Forward => new(0, -float.SinPi(Pitch / 180), float.CosPi(Pitch / 180));

    private Vector3 Up => new(0, float.CosPi(Pitch / 180), float.SinPi(Pitch / 180));

    private float Focal => ViewHeight / 2 / float.TanPi(FieldOfView / 360);

    /// <summary>The same camera, moved to look at a point from a distance.</summary>
    public Camera LookingAt(Vector3 target, float distance) => this with { Position = target - Forward * distance };

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>Canvas units for one world unit at a point.</summary>
    public float ScaleAt(Vector3 point) => Focal / DepthOf(point);

    /// <summary>Where a point appears, from the middle of the view.</summary>
    public Vector2 Project(Vector3 point) => new Vector2(point.X - Position.X, -Vector3.Dot(point - Position, Up)) * ScaleAt(point);

    /// <summary>Takes a flat shape, given in the world's x and z, to where it appears when it lies at a height.</summary>
    public SkiaSharp.SKMatrix PlaneAt(float height) => new(
        Focal, 0, -Focal * Position.X,
        0, -Focal * Up.Z, -Focal * Vector3.Dot(Vector3.UnitY * height - Position, Up),
        0, Forward.Z, DepthOf(Vector3.UnitY * height));

    /// <summary>The point at a height that appears at a place in the view.</summary>
    public Vector3 Unproject(Vector2 view, float height)
    {
        var ray = Forward * Focal + Vector3.UnitX * view.X - Up * view.Y;
        return Position + ray * ((height - Position.Y) / ray.Y);
    }
}
