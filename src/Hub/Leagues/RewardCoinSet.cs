namespace Mirvanta.Hub;

/// <summary>Sits on a win screen's reward label. Each time it appears it shows what the win paid, then looks for a new league.</summary>
public sealed class RewardCoinSet : Component
{
    private const float ShowDelay = 0.05f;
    private const float LeagueDelay = 1;

    /// <summary>The coins that the last win paid, which the next win screen shows; 0 for a replay.</summary>
    public static int FinalRewardCoins => App.State<Reward>().Coins;

    /// <summary>
    /// Offers the lowest league whose total has been reached and whose prize has not been paid. The league is stored as reached in one
    /// step before it shows, so that a program closed before the claim offers it again at the next start.
    /// </summary>
    public static void CheckLevelup()
    {
        var (store, thresholds) = (DataBase.Instance, Leagues.Thresholds);
        var (total, paid) = (store.TotalLevelsCompleted, store.LeaguesPaid);
        var league = Enumerable.Range(0, thresholds.Length).FirstOrDefault(k => k > 0 && total >= thresholds[k] && paid[k] == 0);
        if (league == 0)
            return;
        store.CurrentLeague = Math.Max(store.CurrentLeague, league);
        Leagues.MarkPassed(league, league);
        StoredSettings.Flush();
        CoreManager.Instance.OfferLeaguePrize(league, Leagues.PrizeOf(league), [league]);
    }

    /// <summary>Notes what a win has just paid. Analytics hears of it when the win screen shows, by when the level is known.</summary>
    internal static void Paid(int coins) => App.Set(new Reward { Coins = coins, IsReportDue = coins > 0 });

    // The steps run on the manager, so that leaving the win screen at once still looks for the league.
    protected override void OnEnable() => CoreManager.Instance.StartRoutine(Show());

    private IEnumerator Show()
    {
        yield return Wait.RealSeconds(ShowDelay);
        var reward = App.State<Reward>();
        if (Node is Label label)
            label.Text = $"+{reward.Coins}";
        if (reward.IsReportDue)
        {
            reward.IsReportDue = false;
            GAHelper.Instance.CompleteLevel();
        }

        yield return Wait.RealSeconds(LeagueDelay);
        CheckLevelup();
    }

    private sealed class Reward
    {
        public int Coins { get; init; }

        public bool IsReportDue { get; set; }
    }
}
