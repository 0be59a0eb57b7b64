namespace Mirvanta.Games.Ball;

/// <summary>Asks for a rating in the store. Either answer leads on to the next level.</summary>
public sealed class RateDialog : YesNoDialogUB
{
    public RateDialog() : base(Art.Badge(Icons.Heart, Palette.Pink)) =>
        (title.Text, message.Text, onYesClick, onNoClick) = (BallTexts.RateTitle, BallTexts.RateMessage, Rate, Navigation.Onward);

    private static void Rate()
    {
        CUtilsUB.SetBool("rated", true);
        CUtilsUB.RateGame();
        Navigation.Onward();
    }
}
