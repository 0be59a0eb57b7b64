namespace Mirvanta.Hub;

/// <summary>The coin counter that every scene shows, and the one way by which coins are granted or spent.</summary>
public sealed class TopBarScript : SceneSingleton<TopBarScript>
{
    /// <summary>The tag of the object that a game keeps across its own scenes, which must go when the game is left.</summary>
    public const string GameMasterTag = "GameMaster";

    public TopBarScript()
    {
        Pill = Add(new CoinPill(OpenShop).Named("Coins"));
        Refresh();
    }

    public CoinPill Pill { get; }

    public Label Coins => Pill.Amount;

    public void IncreaseCoins(int amount, SourceSinkType reason)
    {
        IncreaseCoinsWithoutPopup(amount, reason);
        CoreManager.Instance.CoinsGrantedPopup.Show(amount);
        VorsAudioManager.Play(SFXType.Reward);
    }

    public void IncreaseCoinsWithoutPopup(int amount, SourceSinkType reason)
    {
        DataBase.Instance.CoinType = reason;
        AddToBalance(amount);
        Refresh();
        Pill.Coin.Pulse(1.3f);
    }

    /// <summary>Adds at once, under the reason that was set last, and shows the new balance later.</summary>
    public IEnumerator IncreaseCoinsWithDelay(int amount, float delay)
    {
        AddToBalance(amount);
        yield return Wait.Seconds(delay);
        Refresh();
    }

    /// <summary>Does not check the balance: games spend through <see cref="CoreManager.CanUseHint"/> and its like.</summary>
    public void DecreaseCoins(int amount, SourceSinkType reason) => IncreaseCoinsWithoutPopup(-amount, reason);

    public void Refresh() => Coins.Text = DataBase.Instance.Coins.Text("N0");

    public void ReturnHome()
    {
        App.Current.Stage.FindByTag(GameMasterTag)?.Destroy();
        Scenes.Load(HubSetup.MenuScene);
    }

    public void OpenShop() => CoreManager.Instance.PopupStore();

    protected override Vector2? Measure() => Pill.Size;

    private static void AddToBalance(int amount) => DataBase.Instance.Coins = int.CreateSaturating((long)DataBase.Instance.Coins + amount);
}
