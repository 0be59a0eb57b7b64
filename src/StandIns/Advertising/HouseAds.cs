/*
 * Puts up the cards that MediationStandIn and RegionalStandIn ask for, each advertising a game
 * other than the current one. Show keeps a new HouseCard on the stage for interstitials and
 * rewarded videos, and treats other types as a banner. The banner and the set of networks using it
 * sit in one Strip, reached through App.State, which Show and HideBanner must keep in step.
 */
namespace Mirvanta.StandIns;

/// <summary>Plainly labelled cards for the collection's own games, which both stand-in networks show.</summary>
public static class HouseAds
{
    internal static readonly Phrase Mark = new("تبلیغ داخلی", "House ad");
    internal static readonly Phrase Pitch = new("{0} مرحله در منوی اصلی منتظر توست", "{0} levels are waiting in the main menu");

    /// <summary>The networks whose banner is up. They share the one strip.</summary>
    public static IReadOnlySet<AdNetwork> Banners => App.State<Strip>().Networks;

    internal static void Show(AdNetwork network, AdType type, Action<AdEvent>? report)
    {
        if (type is AdType.Interstitial or AdType.RewardedVideo)
        {
            App.Current.Stage.Keep(new HouseCard(AnotherGame(), network, type == AdType.RewardedVideo, report), Layers.FullScreenAd);
        }
        else
        {
            var strip = App.State<Strip>();
            strip.Networks.Add(network);
            // A second network joins the banner already up, so the advertised game stays the same.
            if (strip.Banner == null)
                App.Current.Stage.Keep(strip.Banner = new HouseBanner(AnotherGame()), Layers.Banner);
        }

        report?.Invoke(AdEvent.Shown);
    }

    internal static void HideBanner(AdNetwork network)
    {
        var strip = App.State<Strip>();
        // With both networks up, hiding one leaves a count of 1 and the banner stays; hiding the
        // other destroys it. A network that is not in the set changes nothing.
        if (!strip.Networks.Remove(network) || strip.Networks.Count > 0)
            return;
        strip.Banner?.Destroy();
        strip.Banner = null;
    }

    internal static NativeAd Native(string link)
    {
        var game = AnotherGame();
        return new NativeAd(game.Title, Pitch.Format(game.TotalLevels), CommonTexts.Ok, link, Brand.Logo, Poster(game), () => { });
    }

    internal static Sprite Poster(GameEntry game) => new((painter, rect) =>
    {
        painter.Box(rect, rect.Height * 0.16f, game.Accent.Darker(0.14f));
        game.Art.Draw(painter, rect.Inflate(-rect.Height * 0.06f));
    });

    private static GameEntry AnotherGame() =>
        Rng.Pick(GameCatalog.All.Where(entry => entry.Game != CoreManager.Instance.CurrentGame).ToList());

    private sealed class Strip
    {
        public HashSet<AdNetwork> Networks { get; } = [];
        public HouseBanner? Banner { get; set; }
    }
}
