namespace Mirvanta.Kits.Screens;

/// <summary>A popup of a title, a sentence and one button, which closes it.</summary>
public abstract class MessagePopup(Phrase title, Phrase message, Sprite badge, Phrase caption, Action? onButton = null) : Popup
{
    protected Label titleText => Dialog.Title;

    protected Label messageText { get; } = Modal.Paragraph(message);

    protected Row buttonsContainer { get; } = Modal.Actions();

    /// <summary>Popup data may give a text in one language or in both.</summary>
    protected static Phrase TextOf(object data) => data is Phrase phrase ? phrase : (string)data;

    protected override Modal CreateDialog() =>
        new Modal(title, badge).Holding(messageText, buttonsContainer.With(new TextButton(caption, Palette.Leaf, Press).Grow()));

    private void Press()
    {
        onButton?.Invoke();
        Hide(cancelled: false);
    }
}

/// <summary>Asks for a rating. Its data may replace the message.</summary>
public sealed class RatePopup(Action goToRate) : MessagePopup(
    new("از بازی خوشت آمده؟", "Enjoying the game?"), new("امتیاز تو به ما خیلی کمک می‌کند.", "Your rating helps us a lot."),
    Art.Badge(Icons.Star, Palette.Amber), new("امتیاز می‌دهم", "Rate"), goToRate)
{
    protected override void OnShowing(object[] inData)
    {
        if (inData is [var message, ..])
            messageText.Text = TextOf(message);
    }
}

/// <summary>Announces a video's reward. Its data is a title and a message.</summary>
public sealed class RewardAdGrantedPopup() : MessagePopup("", "", Art.Badge(Icons.Gift, Palette.Pink), CommonTexts.Ok)
{
    protected override void OnShowing(object[] inData) => (titleText.Text, messageText.Text) = (TextOf(inData[0]), TextOf(inData[1]));
}

/// <summary>Says that a currency has run out. Its data is the currency's settings, or its id, title, message and store flag.</summary>
public sealed class NotEnoughCurrencyPopup() : MessagePopup("", "", Art.Coin, new("فروشگاه", "Shop"), () =>
    CoreManager.Instance.PopupStore())
{
    protected override void OnShowing(object[] inData) => (titleText.Text, messageText.Text, buttonsContainer.Active) =
        inData is [CurrencySettings settings]
            ? (settings.popupTitleText, settings.popupMessageText, settings.popupHasStoreButton)
            : (TextOf(inData[1]), TextOf(inData[2]), (bool)inData[3]);
}
