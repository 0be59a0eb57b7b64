/*
 * Queues messages and shows them in order from a single routine. ShowMessage starts ShowQueue only
 * while none is running, and isShowing stays true until the queue is empty.
 */
namespace Mirvanta.Kits.Dialogs;

/// <summary>Short messages, shown one after another.</summary>
public sealed class Toast : ToastView
{
    private readonly Queue<AToast> _queue = [];

    public Toast() => App.Set(this);

    public static Toast instance => App.Get<Toast>();

    /// <summary>A message is on screen or still leaving.</summary>
    public bool isShowing { get; private set; }

    public void ShowMessage(Phrase msg, float duration = 2)
    {
        _queue.Enqueue(new AToast(msg, duration, Time.RealNow));
        if (!isShowing)
            StartRoutine(ShowQueue());
    }

    private IEnumerator ShowQueue()
    {
        var options = KitOptions.Current;
        isShowing = true;
        while (_queue.TryDequeue(out var toast))
        {
            // A null patience makes this comparison false, so nothing is dropped. With patience 2
            // and gap 0.75, a message queued together with a 2-second one has waited about 2.75
            // seconds and is skipped.
            if (Time.RealNow - toast.requestTime > options.ToastPatience)
                continue;
            Message.Text = toast.msg;
            FadeTo(1, Durations.Quick);
            yield return Wait.RealSeconds(toast.duration);
            FadeTo(0, Durations.Normal);
            yield return Wait.RealSeconds(options.ToastGap);
        }

        isShowing = false;
    }

    private readonly record struct AToast(Phrase msg, float duration, double requestTime);
}
