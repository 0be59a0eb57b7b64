/*
 * Fades a title in shortly after its node is enabled, with text taken from two shuffled lists.
 * OnEnable hides the node and schedules ShowNext, which advances both counters, hands one title
 * per language to the TextSwitcher on the same node and fades the node in. The shuffled lists and
 * counters live in App.State, not in the component, so a new win screen carries on where the last
 * one stopped.
 */
namespace Mirvanta.Hub;

/// <summary>Gives a win screen's title the next word of praise each time it appears, in an order that differs from run to run.</summary>
public sealed class WinTitleChanger : Component
{
    private const float Delay = 0.1f;

    /// <summary>
    /// Must not be empty, since ShowNext takes the counter modulo the length. Order makes a
    /// shuffled copy, so the order written here has no effect on play.
    /// </summary>
    public static IReadOnlyList<string> PersionTitles { get; } =
    [
        "چه سریع!", "عالی حل کردی!", "ذهن تو طلاییه!", "بهت افتخار میکنم!",
        "هوشت حیرت انگیزه!", "شاهکار بودی!", "بی نقص بودی!", "ادامه بده، نابغه!",
        "تو بی رقیبی!", "خلاقیتت خیلی خوبه!", "عالی مثل همیشه!", "تو فوق‌العاده‌ای!",
        "تو کارت استادی!", "هیچی جلو دارت نیست!", "با قدرت جلو برو!", "سریع و دقیق!",
        "عالی پیش میری!", "معرکه ای تو!", "آفرین بر تو!", "کارت درسته!",
        "چه حرکت قشنگی!", "تو بی نظیری!", "هیچی حریفت نمیشه!", "یه بازی هوشمندانه!",
        "بریم مرحله بعد؟!", "چالش بعدی منتظرته!", "همین طور ادامه بده!", "ذهنت شگفت انگیزه!",
        "معما رو ترکوندی!", "ذهن درخشان داری!", "بی همتا بودی!", "دقیق و بی اشتباه!",
        "مرحله تسلیم تو شد!", "مثل برق حلش کردی!", "قدرت ذهنت بی پایانه!", "سرعت و دقت با هم!",
        "هر بار بهتر از قبل!", "کارت بی عیب و نقصه!", "تمرکزت عالی بود!", "معما رو بلد بودی؟!",
        "همیشه یه قدم جلویی!", "از پس همچی برمیای!", "پادشاه معماها خودتی!", "حال کردم با حرکتت!",
        "بزن قدش! عالی بود!", "کسی حریفت نمیشه!", "معما رو قورت دادی!", "معماشکن حرفه‌ای باشه",
        "معما خودش کم آورد!", "معما هنوز گیجه!", "معما رو بازی میدی!", "چشم بسته حل کردی؟!",
    ];

    /// <summary>
    /// Not a line-by-line translation of the Persian list: the two are shuffled separately and
    /// advance by their own counters, so they may differ in length. "Solved it fast!" stands here
    /// twice and so comes up twice in a round.
    /// </summary>
    public static IReadOnlyList<string> EnglishTitles { get; } =
    [
        "So quick!", "Great job solving!", "Amazing mind!", "So proud of you!",
        "Incredible brain!", "Masterpiece!", "Perfectly done!", "Keep going, genius!",
        "You’re unbeatable!", "Love your creativity!", "Always amazing!", "You’re unstoppable!",
        "You’re a pro!", "Nothing stops you!", "Keep going!", "Quick and accurate!",
        "You’re doing great!", "You’re amazing!", "Well done, you!", "Perfect move!",
        "One of a kind!", "No puzzle beats you!", "Smart play!", "Ready for the next?",
        "Next challenge awaits!", "Keep it up!", "Brilliant mind!", "You crushed it!",
        "Sharp thinker!", "You’re unique!", "So precise!", "The puzzle gave up!",
        "Solved it fast!", "Endless mental power!", "Speed and precision!", "Better every time!",
        "Flawless execution!", "Focus was perfect!", "You find a way!", "Did you know this?",
        "One step ahead!", "You’ve got this!", "Puzzle master!", "Awesome move!",
        "High five!", "Who can beat you?", "You owned it!", "Puzzle champ!",
        "Puzzle gave up!", "Puzzle’s still confused!", "You’re playing!", "Solved it fast!",
    ];

    protected override void OnEnable()
    {
        // Hidden at once, so that the title's earlier text is not seen during the delay.
        Node.Alpha = 0;
        After(Delay, ShowNext);
    }

    private void ShowNext()
    {
        var order = App.State<Order>();
        // Steps before reading and wraps at the end: with 52 titles the counter goes from -1 to 0,
        // and later from 51 back to 0. The next round repeats the same order, as nothing shuffles
        // again.
        order.FaCounter = (order.FaCounter + 1) % order.Persian.Length;
        order.EnCounter = (order.EnCounter + 1) % order.English.Length;
        // The node must also carry a TextSwitcher; without one the next line throws.
        var switcher = Node.GetComponent<TextSwitcher>()!;
        (switcher.PersianText, switcher.ArabicText) = (order.Persian[order.FaCounter], order.English[order.EnCounter]);
        // Called after both texts are set, so that the switcher works from the new pair. Its
        // ArabicText slot carries the English title.
        switcher.ChangeLang();
        Node.FadeTo(1, Durations.Quick);
    }

    /// <summary>
    /// Kept by App.State and shared by the win screens of a run. The counters start at -1 because
    /// ShowNext adds one before it reads.
    /// </summary>
    private sealed class Order
    {
        public string[] Persian { get; } = Rng.Shuffled(PersionTitles);
        public string[] English { get; } = Rng.Shuffled(EnglishTitles);
        public int FaCounter { get; set; } = -1;
        public int EnCounter { get; set; } = -1;
    }
}
