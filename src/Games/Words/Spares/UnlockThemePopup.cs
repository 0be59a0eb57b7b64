namespace Mirvanta.Games.Words;

/// <summary>Shows a theme with its price. Its data is the picture and the cost.</summary>
public sealed class UnlockThemePopup : PopupWS
{
    private readonly Label _costText = new("", Styles.Title);

    protected override Modal CreateDialog() => new Modal(WordTexts.Themes, Art.Coin).Holding(_costText);

    protected override void OnShowing(object[] inData) =>
        (Dialog.Badge.Sprite, _costText.Text) = (inData[0] as Sprite, ((int)inData[1]).Text());
}
