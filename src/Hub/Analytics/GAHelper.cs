/*
 * Turns what happens in the hub into events, each a kind with text fields, and passes them to the
 * analytics kit. The public methods settle the order of the fields for their kind, and all of them
 * end in the private Send, where the values become text. OnInit initializes the kit when the
 * helper is added to the stage. SendMarketData is a routine, so it does nothing until a caller
 * runs it.
 */
namespace Mirvanta.Hub;

/// <summary>One event for the analytics kit: its kind (business, resource, progression, advertising or design) and its fields.</summary>
public sealed record AnalyticsEvent(string Kind, params string[] Fields)
{
    /// <summary>
    /// The kind leads the fields: kind resource with the fields Sink, Gold and 35 gives
    /// resource|Sink|Gold|35.
    /// </summary>
    public override string ToString() => string.Join('|', Fields.Prepend(Kind));
}

/// <summary>The outside analytics kit.</summary>
public interface IAnalyticsKit
{
    void Initialize();

    void Send(AnalyticsEvent analyticsEvent);
}

/// <summary>The hub's only route to analytics. It is created on first use.</summary>
public sealed class GAHelper : PersistentSingleton<GAHelper>
{
    private const string DefaultPlacement = "DefaultPlacement";
    private const string MarketSentKey = "SendMarketData";
    private const float MarketDelay = 5;

    /// <summary>
    /// Hides the inherited property. Existing is tried first, so a helper is added only when there
    /// is none.
    /// </summary>
    public static new GAHelper Instance => Existing ?? App.Current.Stage.Add(new GAHelper());

    public void Business(int amount, string packId, string type) =>
        Send("business", "USD", amount, type, packId, CoreManager.Instance.CurrentGame);

    public void Source(int amount, SourceSinkType sourceType, string itemName) =>
        Send("resource", "Source", "Gold", amount, sourceType, itemName);

    public void Sink(int amount, SourceSinkType sourceType, string itemName) =>
        Send("resource", "Sink", "Gold", amount, sourceType, itemName);

    /// <summary>
    /// The game, level and coins are read at the moment of the call, so it must come before
    /// CurrentGame or CurrentGameLevel moves on.
    /// </summary>
    public void CompleteLevel() => Progression(
        "Complete", CoreManager.Instance.CurrentGame.ToString(), CoreManager.Instance.CurrentGameLevel, DataBase.Instance.Coins,
        DataBase.Instance.TotalLevelsCompleted);

    public void StartLevel(string gameName, int level, int totalCoins, int totalLevels) =>
        Progression("Start", gameName, level, totalCoins, totalLevels);

    public void ShowRewarded(AdNetwork network, string placement = DefaultPlacement) =>
        Ad("Show", AdType.RewardedVideo, network, placement);

    public void Rewarded(AdNetwork network, string placement = DefaultPlacement) =>
        Ad("RewardReceived", AdType.RewardedVideo, network, placement);

    public void FailRewarded(AdNetwork network, string placement = DefaultPlacement) =>
        Ad("FailedShow", AdType.RewardedVideo, network, placement);

    public void ShowInterstitial(AdNetwork network, string placement = DefaultPlacement) =>
        Ad("Show", AdType.Interstitial, network, placement);

    /// <summary>The kit has no action for closing, so this counts as a click.</summary>
    public void CloseInterstitial(AdNetwork network, string placement = DefaultPlacement) =>
        Ad("Clicked", AdType.Interstitial, network, placement);

    public void FailInterstitial(AdNetwork network, string placement = DefaultPlacement) =>
        Ad("FailedShow", AdType.Interstitial, network, placement);

    public void ShowBanner(AdNetwork network, string placement = DefaultPlacement) => Ad("Show", AdType.Banner, network, placement);

    public void FailBanner(AdNetwork network, string placement = DefaultPlacement) => Ad("FailedShow", AdType.Banner, network, placement);

    public void ClickBanner(AdNetwork network, string placement = DefaultPlacement) => Ad("Clicked", AdType.Banner, network, placement);

    /// <summary>Reports the store, once for each installation.</summary>
    public IEnumerator SendMarketData()
    {
        if (SaveStore.LoadOr(MarketSentKey, false))
            yield break;
        yield return Wait.Seconds(MarketDelay);
        Send("design", "install_source: " + SetMarket.Instance.Market);
        // Saved only after sending, so a routine that is cut short during the delay leaves the
        // report to be sent on a later run.
        SaveStore.Save(MarketSentKey, true);
    }

    protected override void OnInit() => App.Get<IAnalyticsKit>().Initialize();

    /// <summary>
    /// Level 12 with 340 coins is sent as Level_12 and Coins_340, while the score goes last as a
    /// bare number.
    /// </summary>
    private static void Progression(string status, string game, int level, int coins, int score) =>
        Send("progression", status, game, $"Level_{level}", $"Coins_{coins}", score);

    private static void Ad(string action, AdType type, AdNetwork network, string placement) =>
        Send("advertising", action, type, network, placement);

    /// <summary>
    /// Enum values are sent by name, AdNetwork.Regional as Regional, so renaming a member of
    /// AdType, AdNetwork or SourceSinkType also changes the reported data.
    /// </summary>
    private static void Send(string kind, params object[] fields) =>
        App.Get<IAnalyticsKit>().Send(new AnalyticsEvent(kind, [.. fields.Select(field => Invariant.Format("{0}", field))]));
}
