namespace Mirvanta.Hub;

// The hub's popups. They are kept with the manager, so they can open over any game.
public sealed partial class CoreManager
{
    private const float GreetingDelay = 5;

    public CoreManager() => this.Fill().With(
        StorePopup, StorePopup.AskForVideo, RemoveAdsPopup,
        SettingsPopup, SettingsPopup.TransferPop, AccountPopup, RegisterPopup, LoginPopup, LoginPopup.RestoreSuccess,
            LoginPopup.RestoreFailed,
        GiftPopup, GiftPopup.InvitePopup, GiftPopup.FollowPopup, GiftPopup.CommentPopup, GiftPopup.PostPopup,
        RatingPopup, RatingPopup.FeedbackPopup, RatingAltPopup,
        LoadingPopup, WaitingPopup, InternetPopup, LanguagePopup, CoinsGrantedPopup, GreetingPopup, ExitPopup, LevelupPopup);

    public ShopPopup StorePopup { get; } = new();
    public SettingsPopup SettingsPopup { get; } = new();
    public GiftManager GiftPopup { get; } = new();
    public RateHelper RatingPopup { get; } = new();
    public RatingAltPopup RatingAltPopup { get; } = new();
    public Notice RemoveAdsPopup { get; } = Notice.AdsRemoved();
    public Notice InternetPopup { get; } = Notice.Offline();
    public AccountPopup AccountPopup { get; } = new();
    public PlayerRegister RegisterPopup { get; } = new();
    public PlayerLogin LoginPopup { get; } = new();
    public BusyPopup LoadingPopup { get; } = new(new Phrase("در حال آماده‌سازی…", "Loading…"));
    public BusyPopup WaitingPopup { get; } = new(new Phrase("لطفا صبر کنید…", "Please wait…"));
    public LanguagePopup LanguagePopup { get; } = new();
    public CoinsGrant CoinsGrantedPopup { get; } = new();
    public GreetingPopup GreetingPopup { get; } = new();
    public ExitPopup ExitPopup { get; } = new();
    public LevelupPopup LevelupPopup { get; } = new();
    public ToastView Toast { get; } = new();

    public Label ToastTxt => Toast.Message;

    public Button RewardedBtnShop => StorePopup.RewardedButton;

    public Button RewardedBtnGift => GiftPopup.RewardedButton;

    /// <summary>A hub popup covers the screen, so a game with a clock should hold it.</summary>
    public bool AnyPopupActive => Children.Any(popup => popup.Active);

    /// <param name="at">Where the toast's middle stands, for a screen whose top it would cover; under the top bar otherwise.</param>
    public void ShowToast(Phrase text, Vector2? at = null) => Toast.Show(text, at);

    /// <summary>Takes the waiting popup down and says how the wait ended.</summary>
    public void EndWait(Phrase outcome)
    {
        WaitingPopup.Close();
        ShowToast(outcome);
    }

    /// <summary>Starts the menu afresh with no popup open, for when the profile has been replaced.</summary>
    public void RestartHub()
    {
        foreach (var popup in Children.ToList())
            popup.Active = false;
        Scenes.Load(HubSetup.MenuScene);
    }

    public void PopupLoading() => LoadingPopup.Open();

    public void PopupStore() => StorePopup.Open();

    public void PopupSettings() => SettingsPopup.Open();

    public void PopupGift() => GiftPopup.Open();

    /// <summary>Asks for a rating, once no storage notice stands in the way: the two never stand one over the other.</summary>
    public void PopupRating()
    {
        if (IsNoticeBusy())
            StartRoutine(PopupRatingInner());
        else
            RatingPopup.Open();
    }

    public void PopupGreeting() => StartRoutine(PopupGreetingInner());

    private IEnumerator PopupGreetingInner()
    {
        yield return Wait.Seconds(GreetingDelay);
        yield return Wait.Until(() => !IsNoticeBusy());
        GreetingPopup.Open();
    }

    private IEnumerator PopupRatingInner()
    {
        yield return Wait.Until(() => !IsNoticeBusy());
        RatingPopup.Open();
    }

    private bool IsNoticeBusy() => GetComponent<StorageNotices>() is { IsBusy: true };
}

/// <summary>The order in which what outlives scenes is drawn over them.</summary>
public static class Layers
{
    public const int Banner = 10;
    public const int Popups = 20;
    public const int FullScreenAd = 30;
    public const int Toast = 40;
}
