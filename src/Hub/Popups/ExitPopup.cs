/*
 * Offers two ways on: staying closes the popup, while leaving calls the manager's ExitGame, which
 * the menu's back key also calls directly for some players who have rated.
 */
namespace Mirvanta.Hub;

/// <summary>Asks before the program closes.</summary>
public sealed class ExitPopup : Modal
{
    public ExitPopup() : base(new Phrase("خارج می‌شوی؟", "Leaving already?"), Art.Badge(Icons.Exit, Palette.Coral)) => Holding(
        Paragraph(new Phrase("پیشرفتت ذخیره شده است.", "Your progress is saved.")),
        Actions(
            new TextButton(new Phrase("می‌مانم", "Stay"), Palette.Leaf, Close),
            new TextButton(new Phrase("خروج", "Exit"), Palette.Coral, () => CoreManager.Instance.ExitGame())));
}
