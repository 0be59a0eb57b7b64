namespace Mirvanta.Hub;

// The hub's popups. They are kept with the manager, so they can open over any game.
public sealed partial class CoreManager
{
    private const float GreetingDelay = 5;

    public CoreManager() => this.Fill().With(
        StorePopup, SettingsPopup, GiftPopup, RatingPopup, RatingAltPopup, LoadingPopup, WaitingPopup, LanguagePopup,
        CoinsGrantedPopup, GreetingPopup, ExitPopup, LevelupPopup);

    public Modal StorePopup { get; } = new(new Phrase("فروشگاه", "Shop"));
    public Modal SettingsPopup { get; } = new(new Phrase("تنظیمات", "Settings"));
    public Modal GiftPopup { get; } = new(new Phrase("هدیه‌ها", "Gifts"));
    public Modal RatingPopup { get; } = new(new Phrase("امتیاز", "Rate us"));
    public Modal RatingAltPopup { get; } = new(new Phrase("امتیاز", "Rate us"));
    public BusyPopup LoadingPopup { get; } = new(new Phrase("در حال آماده‌سازی…", "Loading…"));
    public BusyPopup WaitingPopup { get; } = new(new Phrase("لطفا صبر کنید…", "Please wait…"));
    public LanguagePopup LanguagePopup { get; } = new();
    public CoinsGrant CoinsGrantedPopup { get; } = new();
    public GreetingPopup GreetingPopup { get; } = new();
    public ExitPopup ExitPopup { get; } = new();
    public LevelupPopup LevelupPopup { get; } = new();
    public ToastView Toast { get; } = new();

    public Label ToastTxt => Toast.Message;

    /// <summary>A hub popup covers the screen, so a game with a clock should hold it.</summary>
    public bool AnyPopupActive => Children.Any(popup => popup.Active);

    public void ShowToast(Phrase text) => Toast.Show(text);

    public void PopupLoading() => LoadingPopup.Open();

    public void PopupStore() => StorePopup.Open();

    public void PopupSettings() => SettingsPopup.Open();

    public void PopupGift() => GiftPopup.Open();

    public void PopupRating() => RatingPopup.Open();

    public void PopupGreeting() => After(GreetingDelay, GreetingPopup.Open);
}

/// <summary>The order in which what outlives scenes is drawn over them.</summary>
public static class Layers
{
    public const int Banner = 10;
    public const int Popups = 20;
    public const int FullScreenAd = 30;
    public const int Toast = 40;
}
