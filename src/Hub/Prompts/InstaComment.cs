namespace Mirvanta.Hub;

/// <summary>Copies a ready-made comment and opens the social page.</summary>
public sealed class InstaComment() : OfferPopup(Heading, HubIcons.Comment, Palette.Violet)
{
    public static readonly Phrase Heading = new("کامنت بگذار", "Leave a comment");

    /// <summary>Stands for the number of completed levels.</summary>
    private const string Blank = "ایکس";

    private static readonly Phrase desc =
        new($"من تا حالا {Blank} مرحله از Mirvanta را حل کرده‌ام!", $"I have solved {Blank} levels in Mirvanta!");

    // No prize is named: the program has no way to pay one.
    private static readonly Phrase Offer = new(
        "تعداد مرحله‌هایی را که حل کرده‌ای زیر آخرین پست ما کامنت کن.", "Comment on our latest post with how many levels you have solved.");

    protected override (Phrase, Phrase) Texts => (Offer, new("کپی و باز کردن صفحه", "Copy and open the page"));

    protected override void Accept() => OpenInsta();

    public void OpenInsta()
    {
        Device.Clipboard = desc.ToString().Replace(Blank, DataBase.Instance.TotalLevelsCompleted.Text(), StringComparison.Ordinal);
        ProductLinks.Open(ProductLinks.Social);
    }
}
