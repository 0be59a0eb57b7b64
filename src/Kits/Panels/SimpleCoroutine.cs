/*
 * Runs a timed routine on a component made for it and cleans up afterwards. The starters build an
 * enumerator without a completion callback and give that callback to Coroutine, which wraps both
 * so that FinishAndDestroy runs at the end. Host settles at creation whether the component sits on
 * the caller's node or on a new one, and that settles what is destroyed later.
 */
namespace Mirvanta.Kits.Panels;

/// <summary>A throw-away host for one timed routine. Each starter runs its routine here, calls back, and then removes the host.</summary>
public partial class SimpleCoroutine : Component
{
    /// <summary>
    /// True when Host made the node, which then goes together with the component. Otherwise only
    /// the component is removed and the caller's node stays.
    /// </summary>
    private bool _ownsNode;

    /// <summary>
    /// While false, the host outlives its routine and can be given another.
    /// </summary>
    public bool AutoDestruct { get; set; }

    /// <summary>Puts a host on a node, or on a new node of its own when there is none.</summary>
    public static SimpleCoroutine Create(Node? node = null, bool autoDestruct = true) => Host(new SimpleCoroutine(), node, autoDestruct);

    /// <summary>
    /// The callback runs before the removal, so it still finds the host in place.
    /// </summary>
    public void FinishAndDestroy(Action? onFinished = null)
    {
        onFinished?.Invoke();
        if (AutoDestruct)
            (_ownsNode ? Node : (Behaviour)this).Destroy();
    }

    /// <summary>
    /// The routines are stopped before they can complete and no action is passed on, so the
    /// caller's completion callback does not run. Only the removal is left.
    /// </summary>
    public void StopCoroutineManually()
    {
        StopRoutines();
        FinishAndDestroy();
    }

    /// <summary>
    /// Starters must leave the callback to this method: given to the enumerator as well, it would
    /// run twice.
    /// </summary>
    public void Coroutine(IEnumerator? routine, Action? completed = null) =>
        StartRoutine(CoroutineEnumerator(routine, () => FinishAndDestroy(completed)));

    public void Delay(float delay, Action? onFinished = null) => Coroutine(DelayEnumerator(delay), onFinished);

    public void WaitUntil(Func<bool> condition, Action? action) => Coroutine(WaitUntilEnumerator(condition), action);

    public void CallCoroutineForEveryFrame(Func<bool>? terminateFunc, Action? frameFunction, Action? onFinished = null) =>
        Coroutine(CallCoroutineForEveryFrameEnumerator(terminateFunc, frameFunction), onFinished);

    public void LerpNormalized(Action<float>? onCallOnFrame, Action? onFinished = null, float lerpSpeed = 1, float startNormalized =
        0, float targetNormalized = 1.1f) =>
        Coroutine(LerpNormalizedEnumerator(onCallOnFrame, null, lerpSpeed, startNormalized, targetNormalized), onFinished);

    public void MoveTowards(float start = 0, float end = 1, Action<float>? onCallOnFrame = null, Action? onFinished = null, float speed =
        1) =>
        MoveTowards(start, end, onCallOnFrame, onFinished, _ => speed);

    public void MoveTowards(float start, float end, Action<float>? onCallOnFrame, Action? onFinished, Func<float, float>? speed) =>
        Coroutine(MoveTowardsEnumerator(start, end, onCallOnFrame, null, speed), onFinished);

    /// <param name="speed">In units of space a second.</param>
    public void MoveTowards(Vector3 start, Vector3 end, Action<Vector3>? onFrame, Action? onFinished = null, float speed = 1) =>
        MoveTowards(0, 1, p =>
            onFrame?.Invoke(Vector3.Lerp(start, end, Math.Clamp(p, 0, 1))), onFinished, speed / Vector3.Distance(start, end));

    /// <summary>
    /// The speed is a share of the whole turn a second, whatever the angle: 0.5 takes two seconds.
    /// </summary>
    public void MoveTowards(Quaternion start, Quaternion end, Action<Quaternion>? onFrame, Action? onFinished =
        null, float normalizedSpeed = 1) =>
        MoveTowards(0, 1, p => onFrame?.Invoke(Quaternion.Lerp(start, end, Math.Clamp(p, 0, 1))), onFinished, normalizedSpeed);

    public void MoveTowardsAngle(float start = 0, float end = 1, Action<float>? onCallOnFrame = null, Action? onFinished =
        null, float speed = 1) =>
        Coroutine(MoveTowardsAngleEnumerator(start, end, onCallOnFrame, null, speed), onFinished);

    /// <summary>
    /// A destroyed node counts as none, so the host gets a new one on the current stage. Both flags
    /// are set before the host is added to its node.
    /// </summary>
    protected static T Host<T>(T host, Node? node, bool autoDestruct) where T : SimpleCoroutine
    {
        (host.AutoDestruct, host._ownsNode) = (autoDestruct, node is not { IsDestroyed: false });
        return (host._ownsNode ? App.Current.Stage.Add(new Node(typeof(T).Name)) : node!).Add(host);
    }
}
