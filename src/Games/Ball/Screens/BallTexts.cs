/*
 * Holds each text as a pair, Persian first and English second, for the screens and dialogs to
 * show. Numbered placeholders are filled by the caller through Format, so both languages must use
 * the same numbers with the same meaning. Their order may differ: the level title puts argument 0,
 * the world, first in English and last in Persian.
 */
namespace Mirvanta.Games.Ball;

/// <summary>The game's words.</summary>
public static class BallTexts
{
    // Home and chapters
    public static readonly Phrase Chapter = new("فصل {0}", "Chapter {0}");
    public static readonly Phrase Chapters = new("فصل‌ها", "Chapters");
    public static readonly Phrase MainMenu = new("منوی بازی", "Game menu");
    public static readonly Phrase FinishFirst = new("اول فصل {0} را تمام کن", "Finish chapter {0} first");
    public static readonly Phrase Privacy = new("حریم خصوصی", "Privacy");
    public static readonly Phrase Consent = new("این بازی تبلیغ نشان می‌دهد. موافقی؟", "This game shows advertising. Is that all right?");
    public static readonly Phrase ReadPolicy = new("سیاست حریم خصوصی", "Privacy policy");

    // Play
    public static readonly Phrase LevelTitle = new("مرحله {1}-{0}", "Level {0}-{1}");
    public static readonly Phrase Moves = new("حرکت", "Moves");
    public static readonly Phrase Target = new("هدف", "Target");
    public static readonly Phrase Best = new("رکورد", "Best");
    public static readonly Phrase Hammer = new("چکش", "Hammer");
    public static readonly Phrase PickATile = new("روی یک کاشی بزن تا بشکند", "Tap a tile to smash it");

    // Tutorial
    public static readonly Phrase HowToSlide = new(
        "کاشی‌ها را به خانه‌های خالی بکش تا راه توپ به سوراخ برسد.",
        "Slide tiles into the gaps until the channel leads the ball to its hole.");
    /// <summary>
    /// The promise follows PipeWalk.StarsFor. With a target of 12, up to 12 moves give three stars,
    /// 16 moves give 12 / 16 = 0.75 and two stars, and 17 moves give one.
    /// </summary>
    public static readonly Phrase HowToScore = new(
        "کاشی‌های پیچ‌شده تکان نمی‌خورند. برای سه ستاره، بیشتر از هدف حرکت نکن.",
        "Bolted tiles never move. Stay within the target for three stars.");
    /// <summary>
    /// The number three is written out here, while the board's limit is LevelUB.MostStars. Change
    /// both together.
    /// </summary>
    public static readonly Phrase HowToCollect = new(
        "اگر روی کاشی‌ها ستاره هست، توپ را از روی هر سه بگذران.", "When there are stars on the board, roll the ball over all three.");

    // Dialogs
    public static readonly Phrase Solved = new("مرحله {0} کامل شد", "Level {0} solved");
    /// <summary>
    /// Heads the win dialog's progress bar while the stars fall short of the next theme.
    /// </summary>
    public static readonly Phrase NextTheme = new("پوسته بعدی", "Next theme");
    /// <summary>
    /// Takes the place of that progress bar when the total reaches the goal.
    /// </summary>
    public static readonly Phrase NewTheme = new("پوسته تازه باز شد!", "New theme unlocked!");
    public static readonly Phrase Themes = new("پوسته‌ها", "Themes");
    public static readonly Phrase Wood = new("چوب", "Wood");
    public static readonly Phrase Ice = new("یخ", "Ice");
    public static readonly Phrase Wallet = new("کیف پول", "Wallet");
    /// <summary>
    /// The shop dialog fills the placeholder from BoardUB.WinCoins, so the text follows the amount
    /// set there.
    /// </summary>
    public static readonly Phrase WalletUse = new(
        "هر مرحله تازه {0} سکه به این کیف می‌ریزد. با آن فصل‌ها را زودتر باز کن.",
        "Each new level adds {0} coins to this wallet. Spend them to open chapters early.");
    /// <summary>
    /// Takes the chapter number counted from 1, so the caller adds 1 to its world index.
    /// </summary>
    public static readonly Phrase UnlockTitle = new("باز کردن فصل {0}", "Unlock chapter {0}");
    public static readonly Phrase UnlockOffer = new(
        "این فصل را با سکه‌های کیف پولت همین حالا باز کن.", "Open it right now with the coins in your wallet.");
    /// <summary>
    /// The placeholder takes UnlockPackageDialogUB.Price.
    /// </summary>
    public static readonly Phrase UnlockFor = new("باز کن با {0}", "Unlock for {0}");
    public static readonly Phrase RateTitle = new("خوشت آمد؟", "Having fun?");
    public static readonly Phrase RateMessage = new("در فروشگاه به بازی امتیاز می‌دهی؟", "Would you rate the game in the store?");
}
