/*
 * Replaces parts of vectors, drops or restores their height, reads pairs as ranges and finds the
 * nearest point on a segment. Vectors are values, so the With methods return a changed copy and
 * leave the caller's own as it was. The longest nearest-point overload calls the shortest and adds
 * the distance and the end test.
 */
namespace Mirvanta.Games.MathCross;

/// <summary>Vector helpers. A two-part vector also serves as a range from x to y.</summary>
public static class VectorExtensions
{
    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };
    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };
    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };
    public static Vector2 WithX(this Vector2 vector, float x) => vector with { X = x };
    public static Vector2 WithY(this Vector2 vector, float y) => vector with { Y = y };
    public static Vector3 WithXY(this Vector3 vector, float x, float y) => vector with { X = x, Y = y };
    public static Vector3 WithXZ(this Vector3 vector, float x, float z) => vector with { X = x, Z = z };
    public static Vector3 WithYZ(this Vector3 vector, float y, float z) => vector with { Y = y, Z = z };
    public static Vector2 ToXZ(this Vector3 vector) => new(vector.X, vector.Z);
    /// <summary>
    /// Undoes ToXZ but for the lost height: (1, 2, 3) flattens to (1, 3), which comes back as (1,
    /// 0, 3) when y is left at 0.
    /// </summary>
    public static Vector3 ToXZtoXYZ(this Vector2 vector, float y = 0) => new(vector.X, y, vector.Y);

    public static float RandomWithIn(this Vector2 range) => Rng.Range(range.X, range.Y);

    /// <summary>The larger end is left out.</summary>
    public static int RandomWithIn(this Vector2Int range) => Rng.Range(Math.Min(range.X, range.Y), Math.Max(range.X, range.Y));

    /// <summary>
    /// The value is a share of the way, held between 0 and 1: on the range (10, 20), 0.25 gives
    /// 12.5 and 3 gives 20.
    /// </summary>
    public static float Lerb(this Vector2Int range, float value) => float.Lerp(range.X, range.Y, Math.Clamp(value, 0, 1));

    public static float Clamp(this Vector2 range, float val) => val < range.X ? range.X : Math.Min(val, range.Y);

    public static Vector2 GetNearestPointToVector(this Vector2 vec, Vector2 point) => Geometry.NearestOnSegment(point, default, vec);

    public static Vector2 GetNearestPointToVector(this Vector2 vec, Vector2 point, out float distance) =>
        vec.GetNearestPointToVector(point, out distance, out _);

    /// <summary>The nearest point of the segment from the origin to <paramref name="vec"/>.</summary>
    public static Vector2 GetNearestPointToVector(this Vector2 vec, Vector2 point, out float distance, out bool endNearest)
    {
        // For vec (10, 0), the point (4, 3) gives (4, 0), distance 3 and endNearest false, while
        // (12, 0) gives (10, 0), distance 2 and true.
        var nearest = vec.GetNearestPointToVector(point);
        (distance, endNearest) = (Vector2.Distance(point, nearest), nearest == default || nearest == vec);
        return nearest;
    }
}
