namespace Mirvanta.Engine;

/// <summary>Easing functions: each takes a progress from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little before it settles.</summary>
    public static float OutBack(float t) => 1 + 2.70158f * InCubic(t - 1) + 1.70158f * InQuad(t - 1);

    public static float InBack(float t) => 1 - OutBack(1 - t);

    /// <summary>Rises to 1 at the middle and returns to 0.</summary>
    public static float ThereAndBack(float t) => t >= 1 ? 0 : MathF.Sin(t * MathF.PI);
}
