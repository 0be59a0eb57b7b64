/*
 * Builds a modal with two ways on: one button is wrapped in Closing and asks CoreManager for the
 * rating popup, and the other quits the game. It keeps no state of its own.
 */
namespace Mirvanta.Hub;

/// <summary>The lighter prompt, for a player who leaves before having played much.</summary>
public sealed class RatingAltPopup : Modal
{
    public RatingAltPopup() : base(new Phrase("خوش گذشت؟", "Having fun?"), Art.Badge(Icons.Heart, Palette.Pink)) => Holding(
        Paragraph(new Phrase("پیش از رفتن، نظرت را درباره بازی به ما بگو.", "Before you go, tell us what you think of the games.")),
        Actions(
            new TextButton(
                new Phrase("امتیاز بده", "Rate us"), Palette.Leaf, Closing(() => CoreManager.Instance.PopupRating()), Icons.Star),
            new TextButton(new Phrase("خروج", "Exit"), Palette.Coral, () => CoreManager.Instance.ExitGame())));
}
