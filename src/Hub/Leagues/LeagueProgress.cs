/*
 * Shows the player's league, the progress towards the next one and the count of solved levels.
 * Start waits until leagues count as loaded, then Refresh fills the panel from the stored totals
 * and the configured thresholds. If the total has passed the stored league, CatchUp moves the
 * stored one up, and prizes still owed are offered after a short delay.
 */
namespace Mirvanta.Hub;

/// <summary>The menu's league panel. It also catches up on leagues that were reached without a win screen, as by a restore.</summary>
public sealed class LeagueProgress : Card
{
    private const float PrizeDelay = 3;
    private const float TextStart = 112;
    private const float TextEnd = 76;

    private static readonly Phrase Solved = new("مرحله‌های حل‌شده: {0} / {1}", "Levels solved: {0} / {1}");
    private static readonly Color SpentGift = new(0.6f, 0.6f, 0.6f, 0.5f);

    public LeagueProgress() => this.With(
        CurrentLeagueIcon = new Picture().Sized(80).At(Anchor.Start, 18),
        CurrentLeagueText =
            new Label("", Styles.Heading.Sized(26)) { Align = TextAlign.Start }.Sized(210, 36).At(Anchor.TopStart, TextStart, 14),
        ProgressValue = new Label("", Styles.Caption).At(Anchor.TopEnd, TextEnd, 22),
        Progress = new ProgressBar(Palette.Amber).Sized(0, 18).At(Anchor.Top, 0, 55).FillWidth(TextStart, TextEnd),
        TotalGames = new Label("", Styles.Caption.Sized(14)).At(Anchor.BottomStart, TextStart, 14),
        GiftBoxImage = new IconView(Icons.Gift, 36, Palette.Pink).At(Anchor.End, 22, 4));

    public Picture CurrentLeagueIcon { get; }
    public Label CurrentLeagueText { get; }
    public Label ProgressValue { get; }
    public Label TotalGames { get; }
    public ProgressBar Progress { get; }
    public IconView GiftBoxImage { get; }

    protected override void Start()
    {
        var core = CoreManager.Instance;
        // Refresh sets this flag itself, so only the first panel waits out the loading time and
        // later ones fill at once.
        if (core.LeaguesLoaded)
            Refresh();
        else
            After((int)CoreManager.loadingTime, Refresh);
    }

    /// <summary>Moves the stored league up to the one reached; the prizes between are owed until they are claimed.</summary>
    private static void CatchUp(int stored, int reached)
    {
        // The passed marks and the new league are both set before the flush, so they are written
        // together.
        Leagues.MarkPassed(stored, reached);
        DataBase.Instance.CurrentLeague = reached;
        StoredSettings.Flush();
    }

    /// <summary>Offers every prize that is owed, also one that an earlier run offered and was closed before the claim.</summary>
    private static void OfferOwed()
    {
        // Read once, since each read builds a new array. With leagues 2 and 3 owed, a single offer
        // names league 3 and carries the sum of both prizes.
        var owed = Leagues.Owed;
        if (owed.Length > 0)
            CoreManager.Instance.OfferLeaguePrize(owed.Max(), owed.Sum(Leagues.PrizeOf), owed);
    }

    private void Refresh()
    {
        CoreManager.Instance.LeaguesLoaded = true;
        var (total, stored) = (DataBase.Instance.TotalLevelsCompleted, Math.Max(0, DataBase.Instance.CurrentLeague));
        var (thresholds, reached) = (Leagues.Thresholds, Leagues.Of(total));
        TotalGames.Text = Solved.Format(total, ConfigLoader.Tuning.TotalLevels);
        // Without thresholds there is no league to index below, so only the solved count is shown.
        if (thresholds.Length == 0)
            return;

        // A stored league above the one reached keeps its badge, so the player is never shown a
        // lower league than the stored one.
        var shown = Math.Max(reached, stored);
        var isLast = shown >= thresholds.Length - 1;
        // With thresholds 0, 20 and 50, a total of 30 and stored league 1, reached is 1, start is
        // 20 and span is 50 - 20, so the bar reads 10 / 30. In the last league the span runs to
        // the total number of levels instead.
        var start = reached == 0 && thresholds.Length > 1 ? 0 : thresholds[reached];
        var span = (isLast ? ConfigLoader.Tuning.TotalLevels : thresholds[shown + 1]) - start;
        (CurrentLeagueIcon.Sprite, CurrentLeagueText.Text) = (Leagues.BadgeOf(shown), Leagues.NameOf(shown));
        (ProgressValue.Text, Progress.Value) = ($"{total - start} / {span}", (float)(total - start) / span);
        GiftBoxImage.Color = isLast ? SpentGift : Palette.Pink;
        // Must come before the check of Owed, which only counts leagues up to the stored one.
        if (reached > stored)
            CatchUp(stored, reached);
        // OfferOwed reads Owed again when the delay ends, so a prize paid in the meantime isn't
        // offered.
        if (Leagues.Owed.Length > 0)
            CoreManager.Instance.After(PrizeDelay, OfferOwed);
    }
}
