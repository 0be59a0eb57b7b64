/*
 * Builds routines that carry a node to a target given in world space, in its parent's space or as
 * a position of its own. Each turns the move into a callback on a progress number, which Between
 * maps to a point, and hands it to the enumerators of SimpleCoroutine. As they are iterators,
 * nothing is read or moved until the first step.
 */
namespace Mirvanta.Games.MathCross;

/// <summary>Routines that move a node from wherever it is at their first step. Speeds are in progress a second.</summary>
public sealed class TransformCoroutine : SimpleCoroutine
{
    public static new TransformCoroutine Create(Node? node = null, bool autoDestruct = true) =>
        Host(new TransformCoroutine(), node, autoDestruct);

    public static IEnumerator MoveTowards(Node transform, Vector2 to, float speed = 1, Action<float>? onCallOnFrame =
        null, Action? onFinished = null)
    {
        // The delegates are joined in this order, so the node has already moved when onCallOnFrame
        // runs, and a null callback adds nothing.
        yield return MoveTowardsEnumerator(0, 1, InWorld(transform, to) + onCallOnFrame, onFinished, speed);
    }

    public static IEnumerator MoveTowardsLocalSpace(Node transform, Vector2 to, float speed = 1, Action<float>? onCallOnFrame =
        null, Action? onFinished = null)
    {
        yield return MoveTowards(transform, transform.Parent!.ToWorld(to), speed, onCallOnFrame, onFinished);
    }

    public static IEnumerator MoveTowardsAnchorPosition(Node transform, Vector2 to, float speed = 1, Action<float>? onCallOnFrame =
        null, Action? onFinished = null)
    {
        var from = transform.Position;
        yield return MoveTowardsEnumerator(0, 1, (p => transform.Position = Between(from, to, p)) + onCallOnFrame, onFinished, speed);
    }

    public static IEnumerator Lerp(
        Node transform, Vector2 to, float speed = 1, float start = 0, float target = 1.5f, Action<float>? onCallOnFrame =
            null, Action? onFinished = null)
    {
        // Progress may be asked to pass 1, up to 1.5 by default. Between then holds the node at
        // its end, while onCallOnFrame still gets the raw number.
        yield return LerpNormalizedEnumerator(InWorld(transform, to) + onCallOnFrame, onFinished, speed, start, target);
    }

    private static Action<float> InWorld(Node node, Vector2 to)
    {
        var from = node.WorldPosition;
        return progress => node.WorldPosition = Between(from, to, progress);
    }

    private static Vector2 Between(Vector2 from, Vector2 to, float progress) => Vector2.Lerp(from, to, Math.Clamp(progress, 0, 1));
}
