namespace Mirvanta.Hub;

/// <summary>
/// The frame of every game screen: backdrop, top bar (a leading button, a title and the coins) and a body that keeps the banner's
/// strip clear. Put the screen's content in <see cref="Body"/>, and its dialogs on the screen itself.
/// </summary>
public class GameScreen : Node
{
    /// <param name="onBack">What the leading button and the back key do. Without it the key is left to whoever polls for it.</param>
    public GameScreen(Color accent, Phrase title, Leading leading, Action? onBack = null)
    {
        Back = onBack;
        this.Fill().With(
            Backdrop = new Backdrop(accent),
            Body = new Node("Body").Fill(top: Metrics.TopBarHeight, bottom: Metrics.BannerStrip + 8, sides: Metrics.Margin),
            Bar = new Row(Metrics.Gap).Sized(0, Metrics.TopBarHeight).At(Anchor.Top).FillWidth(Metrics.Margin).With(
                LeadingButton = new IconButton(leading.ToString(), IconOf(leading), Palette.White, () => Back?.Invoke()),
                Title = new Label(title, Styles.Heading) { Align = TextAlign.Start }.Sized(0, 44).Grow(),
                new TopBarScript()));
    }

    /// <summary>What the first button of the top bar shows, and is named.</summary>
    public enum Leading
    {
        Home,
        Back,
        Pause,
    }

    public Backdrop Backdrop { get; }

    /// <summary>The room under the top bar, between the margins: 492×792.</summary>
    public Node Body { get; }

    public Row Bar { get; }

    public IconButton LeadingButton { get; }

    public Label Title { get; }

    public Action? Back { get; set; }

    public static void ReturnHome() => TopBarScript.Instance.ReturnHome();

    /// <summary>The row of tools at the foot of a play screen's body.</summary>
    public static Row Tools(params IEnumerable<Node?> buttons) => new Row(22).At(Anchor.Bottom, 0, 6).With(buttons);

    /// <summary>For a scene whose one frame shows several pages.</summary>
    public void SetLeading(Leading leading) => (LeadingButton.Name, LeadingButton.Symbol.Icon) = (leading.ToString(), IconOf(leading));

    protected override bool OnBack()
    {
        var back = Back;
        back?.Invoke();
        return back != null;
    }

    private static Icon IconOf(Leading leading) =>
        leading switch { Leading.Pause => Icons.Pause, Leading.Home => Icons.Home, _ => Icons.Back };
}
