namespace Mirvanta.Games.MathCross.Store;

/// <summary>Calls back once a condition holds, and then removes itself.</summary>
public sealed class LateCall : SimpleCoroutine
{
    public static LateCall Create(Node? go = null) => Host(new LateCall(), go, autoDestruct: true);

    public void Call(Func<bool>? condition, Action? onFinished)
    {
        if (condition != null)
            WaitUntil(condition, onFinished);
    }

    public void Cancel() => StopCoroutineManually();
}
