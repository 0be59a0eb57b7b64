namespace Mirvanta.Games.MathCross;

/// <summary>A line of text that rises over the play screen.</summary>
public readonly record struct ToastInfo(string text, Color color)
{
    public static ToastInfo Create(string text, Color color) => new(text, color);

    public static ToastInfo Create(string text) => new(text, new PresetValue<Color>("TOAST_DEFAULT", new Color(0, 0, 1)));
}

/// <summary>Something that can show a toast.</summary>
public interface IToastProvider
{
    void Show(ToastInfo toast);
}

/// <summary>A toast on its way up. It removes itself once it has faded.</summary>
public sealed class ToastEffect(ToastInfo toast) : Label(toast.text, Styles.Heading.In(toast.color))
{
    private const float Seconds = 1.4f;
    private const float Rise = 70;

    protected override void Start()
    {
        MoveTo(Position - new Vector2(0, Rise), Seconds);
        FadeTo(0, Durations.Slow).Delayed(Seconds - Durations.Slow).Then(Destroy);
    }
}
