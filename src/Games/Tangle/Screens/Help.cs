/*
 * Teaches the game in two ways: a hand that points on the table during play, and a page with a
 * small animation of two ropes. The hand follows the real board, moving on when the first plug
 * leaves its socket and destroying itself when that plug rests again. The page touches no board:
 * it works out each picture from the progress it is given, so it holds no state between frames.
 */
namespace Mirvanta.Games.Tangle;

/// <summary>The game's texts.</summary>
internal static class TangleTexts
{
    public static readonly Phrase Level = new("مرحله {0}", "LEVEL {0}");
    public static readonly Phrase FirstMove = new("دوشاخه آبی را به پریز خالی ببر", "Move the blue plug to the free socket");
    public static readonly Phrase Help = new(
        "دوشاخه‌ها را جابه‌جا کن تا هیچ دو سیمی روی هم نباشد. از سیمی شروع کن که روی بقیه است.",
        "Move the plugs until no two ropes touch. Start with the rope that lies on top.");
}

/// <summary>
/// The first level's hand: it points at the blue plug, then at the free socket, and leaves once the plug is down again. It
/// stands aside while a dialog is up, which it would otherwise show through.
/// </summary>
public sealed class helpinghand(selecter table, Func<bool> covered) : Node
{
    private static readonly Vector2 Aside = new(8, 12);

    protected override void Start()
    {
        var (blueplugin, hand) = (table.Board.Plugs[0], new PointingHand());
        this.With(new Chip(TangleTexts.FirstMove).Moved(0, -110), hand);
        hand.WorldPosition = table.PointOf(blueplugin.Socket) + Aside;
        hand.Animate(0.9f, t => hand.Press = t, Ease.ThereAndBack).Loop();
        // The wait for landing starts only after the lift, because a resting plug already has up
        // set and would remove the hand at once.
        When(() => !blueplugin.up, () =>
        {
            // The goal is socket 0 by number, not by search, so the first level's data must leave
            // that socket free.
            hand.MoveTo(ToLocal(table.PointOf(0) + Aside), Durations.Slow);
            When(() => blueplugin.up, Destroy);
        });
    }

    protected override void Update() => Alpha = covered() ? 0 : 1;
}

/// <summary>Shows two ropes being uncrossed. A press anywhere puts it away.</summary>
internal sealed class HelpPanel() : Tutorials(GameNames.ZodoziRorude, new TutorialPage(TangleTexts.Help, Demonstrate))
{
    protected override void OnPointerDown(Pointer pointer) => Close();

    private static void Demonstrate(Painter painter, float progress)
    {
        const float Pitch = 90, StripY = 84, DeviceY = -92;
        // The plug rests until progress is about 0.18 and has arrived by about 0.64, which leaves
        // time to see both the crossing and its end.
        var travel = Ease.InOut(Math.Clamp(progress * 2.2f - 0.4f, 0, 1));
        var blue = new Vector2(float.Lerp(Pitch, -Pitch, travel), StripY - 34 * Math.Min(1, 4 * Ease.ThereAndBack(travel)));
        painter.Raised(Rect.Centered(new Vector2(0, StripY + 4), new Vector2(3 * Pitch, 62)), 18, Palette.Ink.Lighter(0.16f));
        for (var socket = -1; socket <= 1; socket++)
            painter.Circle(new Vector2(socket * Pitch, StripY), 19, Palette.Mist);
        // Rope 1 is drawn first so that the blue one lies over it.
        foreach (var (rope, device,
            plug) in new[] { (1, new Vector2(70, DeviceY), new Vector2(0, StripY)), (0, new Vector2(-70, DeviceY), blue) })
        {
            var color = TangleArt.ColorOf(rope);
            painter.Line(device, plug, color.Darker(0.38f), 14);
            painter.Line(device, plug, color, 10);
            painter.Raised(Rect.Centered(plug, 42), 12, color);
            painter.Icon(Icons.Hint, painter.Raised(Rect.Centered(device, 52), 14, color).Center, 30,
                travel < 1 ? color.Darker(0.45f) : Palette.Cream);
        }

        if (travel < 1)
            PointingHand.Draw(painter, blue, press: 1);
    }
}
