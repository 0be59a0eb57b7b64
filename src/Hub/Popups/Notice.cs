/*
 * Serves as a ready-made message popup with one OK button, which closes it just as OnDismiss does.
 * The two factory methods return a new popup with fixed texts.
 */
namespace Mirvanta.Hub;

/// <summary>A popup that only tells something.</summary>
public sealed class Notice : Modal
{
    /// <summary>
    /// Public and apart from Offline, so that the same wording can be used elsewhere.
    /// </summary>
    public static readonly Phrase NoConnection = new(
        "به سرور وصل نشدیم. اینترنت را بررسی کن و دوباره تلاش کن.", "We couldn't reach the server. Check your connection and try again.");

    /// <summary>
    /// The extra node goes between text and button; when it is null, that null is passed on to
    /// Holding.
    /// </summary>
    public Notice(Phrase title, Phrase text, Icon icon, Color color, Node? extra = null) : base(title, Art.Badge(icon, color))
    {
        (Closable, OnDismiss) = (false, Close);
        Holding(Paragraph(text), extra, Actions(new TextButton(CommonTexts.Ok, Palette.Leaf, Close)));
    }

    public static Notice Offline() => new(new Phrase("اتصال برقرار نشد", "No connection"), NoConnection, Icons.Offline, Palette.Coral);

    public static Notice AdsRemoved() => new(
        new Phrase("تبلیغات حذف شد!", "Ads removed!"),
        new Phrase("دیگر هیچ تبلیغی وسط بازی نمی‌آید. ممنون از حمایتت!", "Nothing will interrupt your games again. Thank you!"),
        HubIcons.NoAds, Palette.Violet);
}
