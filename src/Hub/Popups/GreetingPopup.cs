/*
 * Greets the player with a text in the current language and a switch to change it on the spot,
 * before the button closes the popup. The text names the number of games in words, so it has to
 * follow the catalogue by hand.
 */
namespace Mirvanta.Hub;

/// <summary>Welcomes a new player, who may not read Persian.</summary>
public sealed class GreetingPopup : Modal
{
    public GreetingPopup() : base(new Phrase("خوش آمدی!", "Welcome!"), Art.Badge(Icons.Wave, Palette.Violet)) => Holding(
        Paragraph(new Phrase(
            "ده بازی فکری منتظر توست. مرحله‌ها را حل کن، سکه بگیر و در لیگ‌ها بالا برو.",
            "Ten puzzle games are waiting. Solve levels, earn coins and climb the leagues.")),
        new LanguageSwitch(Palette.Mist, height: 50).Sized(300, 50),
        Actions(new TextButton(new Phrase("بزن بریم!", "Let's play!"), Palette.Leaf, Close)));
}
