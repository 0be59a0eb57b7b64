namespace Mirvanta.Hub;

/// <summary>Describes the prize for a popular post. The studio pays it, not the program.</summary>
public sealed class InstaPost() : OfferPopup(Heading, HubIcons.Camera, Palette.Orange)
{
    public static readonly Phrase Heading = new("پست بگذار", "Post about us");

    private static readonly Phrase Prize = new("+{0} سکه رایگان", "+{0} Free Coins");

    private static Config Config => ConfigLoader.Tuning;

    protected override (Phrase, Phrase) Texts =>
        (new(Filled(Config.InstaDescFa), Filled(Config.InstaDescEn)), Prize.Format(Config.InstaReward));

    protected override void Accept() => ProductLinks.Open(ProductLinks.Social);

    private static string Filled(string text) =>
        text.Replace("(x)", Config.InstaViews.Text(), StringComparison.Ordinal)
            .Replace("(y)", Config.InstaLikes.Text(), StringComparison.Ordinal);
}
