namespace Mirvanta.Hub;

/// <summary>The texts of the shop.</summary>
internal static class ShopTexts
{
    public static readonly Phrase Shop = new("فروشگاه", "Shop");
    public static readonly Phrase Coins = new("+{0} سکه", "+{0} coins");
    public static readonly Phrase Tomans = new("{0} تومان", "{0} Tomans");
    public static readonly Phrase RemoveAds = new("حذف تبلیغات", "Remove Ads");
    public static readonly Phrase AlsoRemovesAds = new("+ حذف تبلیغات (رایگان)", "+ Remove Ads (Free)");
    public static readonly Phrase Owned = new("خریده‌ای", "Owned");
    public static readonly Phrase FreeCoins = new("سکه رایگان", "Free coins");
    public static readonly Phrase Watch = new("تماشای ویدیو", "Watch a video");
    public static readonly Phrase VideoOffer = new("یک ویدیو ببین و {0} سکه\nرایگان دریافت کن!", "Watch a video and\nget {0} free coins!");
}
