namespace Mirvanta.Kits.Screens;

/// <summary>A game's own currency, such as free hints.</summary>
public sealed record CurrencyInfo(string id, int startingAmount, CurrencySettings? settings = null);

/// <summary>What the player is told when a currency runs out.</summary>
public sealed record CurrencySettings(string notEnoughCurrencyPopupId, Phrase popupTitleText, Phrase popupMessageText)
{
    public bool showNotEnoughCurrencyPopup { get; init; } = true;

    public bool popupHasStoreButton { get; init; }
}
