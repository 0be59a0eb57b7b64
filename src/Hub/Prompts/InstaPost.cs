namespace Mirvanta.Hub;

/// <summary>Describes the task of a popular post. The program cannot pay for it, so it names no prize.</summary>
public sealed class InstaPost() : OfferPopup(Heading, HubIcons.Camera, Palette.Orange)
{
    public static readonly Phrase Heading = new("پست بگذار", "Post about us");

    private static Config Config => ConfigLoader.Tuning;

    protected override (Phrase, Phrase) Texts =>
        (new(Filled(Config.InstaDescFa), Filled(Config.InstaDescEn)), new("باز کردن صفحه", "Open the page"));

    public void OpenInsta() => ProductLinks.Open(ProductLinks.Social);

    protected override void Accept() => OpenInsta();

    private static string Filled(string text) =>
        text.Replace("(x)", Config.InstaViews.Text(), StringComparison.Ordinal)
            .Replace("(y)", Config.InstaLikes.Text(), StringComparison.Ordinal);
}
