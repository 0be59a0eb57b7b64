namespace Mirvanta.Hub;

/// <summary>Sits on a win screen's reward label. Each time it appears it shows and pays the reward, then looks for a new league.</summary>
public sealed class RewardCoinSet : Component
{
    private const float PayDelay = 0.05f;
    private const float LeagueDelay = 1;

    /// <summary>The reward of the win screen that shows next; 0 for a replay. Each assignment is paid at most once.</summary>
    public static int FinalRewardCoins
    {
        get => App.State<Reward>().Coins;
        set => App.Set(new Reward { Coins = value, IsOwed = value > 0 });
    }

    /// <summary>Offers the lowest league that has been reached and whose prize has not been claimed.</summary>
    public static void CheckLevelup()
    {
        var (store, thresholds) = (DataBase.Instance, Leagues.Thresholds);
        var (total, passed) = (store.TotalLevelsCompleted, store.LeaguesPassed);
        var league = Enumerable.Range(0, thresholds.Length).FirstOrDefault(k => k > 0 && total >= thresholds[k] && passed[k] == 0);
        if (league == 0)
            return;
        store.CurrentLeague = league;
        CoreManager.Instance.OfferLeaguePrize(league, Leagues.PrizeOf(league));
    }

    // The steps run on the manager, so that leaving the win screen at once loses nothing.
    protected override void OnEnable() => CoreManager.Instance.StartRoutine(Pay());

    private IEnumerator Pay()
    {
        yield return Wait.RealSeconds(PayDelay);
        var reward = App.State<Reward>();
        if (Node is Label label)
            label.Text = $"+{reward.Coins}";
        if (reward.IsOwed)
        {
            reward.IsOwed = false;
            TopBarScript.Instance.IncreaseCoinsWithoutPopup(ConfigLoader.Tuning.WinReward, SourceSinkType.Win);
            CoreManager.ChangeMarks.Add(CoreManager.Instance.CurrentGame);
            GAHelper.Instance.CompleteLevel();
        }

        yield return Wait.RealSeconds(LeagueDelay);
        CheckLevelup();
    }

    private sealed class Reward
    {
        public int Coins { get; init; }
        public bool IsOwed { get; set; }
    }
}
