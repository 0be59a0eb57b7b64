/*
 * Lays out a game's poster, title, pitch and house-ad mark in one row; HouseAds creates it for the
 * first network that shows a banner and destroys it once the last one hides.
 */
namespace Mirvanta.StandIns;

/// <summary>A house card in the banner's strip.</summary>
public sealed class HouseBanner : Row
{
    public HouseBanner(GameEntry game) : base(10)
    {
        (Padding, Cached, CatchesPointer) = (new Vector2(8, 0), true, true);
        // Ten shorter than the strip and set 5 from the bottom, which leaves 5 free above.
        this.Sized(Metrics.ContentWidth, Metrics.BannerStrip - 10).At(Anchor.Bottom, 0, 5).With(
            new Picture(HouseAds.Poster(game)).Sized(38),
            new Label(game.Title, Styles.Strong.Sized(20).In(Palette.White)) { MaxWidth = 110 },
            new Label(HouseAds.Pitch.Format(game.TotalLevels),
                Styles.Caption.Sized(14).In(Palette.Dim))
            { Align = TextAlign.Start }.Sized(0, 24).Grow(),
            new Pill(Palette.Amber, 24).With(new Label(HouseAds.Mark, Styles.Caption.Sized(12).In(Palette.Ink))));
    }

    protected override void OnDraw(Painter painter) => painter.Box(Bounds, 14, Palette.Ink.Lighter(0.08f));
}
