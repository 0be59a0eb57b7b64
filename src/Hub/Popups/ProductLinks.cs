namespace Mirvanta.Hub;

/// <summary>The product's pages on the web. Each is named by its setting, and may be empty.</summary>
public static class ProductLinks
{
    public const string Support = "SupportUrl";
    public const string Social = "SocialUrl";
    public const string WebPage = "WebPageUrl";
    public const string BazaarPage = "BazaarPageUrl";
    public const string MyketPage = "MyketPageUrl";
    public const string BazaarReview = "BazaarReviewUrl";
    public const string MyketReview = "MyketReviewUrl";

    public static readonly Phrase NotSet = new("این پیوند در این نسخه تنظیم نشده است.", "This build has no address for that.");

    /// <summary>Opens the first of these pages that has an address, or says that none has. Returns whether one was opened.</summary>
    public static bool Open(params string[] settings)
    {
        if (settings.Any(setting => Device.OpenUrl(App.Settings.Text(setting))))
            return true;
        CoreManager.Instance.ShowToast(NotSet);
        return false;
    }
}
