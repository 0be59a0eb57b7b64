namespace Mirvanta.Engine;

/// <summary>Small plane geometry that boards and their shape tests need.</summary>
public static class Geometry
{
    /// <summary>The unit vector at an angle in degrees, clockwise from the right.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static float Degrees(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2[] RegularPolygon(Vector2 center, float radius, int corners, float firstDegrees = 0) =>
        [.. Enumerable.Range(0, corners).Select(i => center + Direction(firstDegrees + 360f * i / corners) * radius)];

    public static Vector2 NearestOnSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        return along == default ? from : from + along * Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
    }
}
