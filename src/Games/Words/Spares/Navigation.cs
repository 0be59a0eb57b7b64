namespace Mirvanta.Games.Words;

/// <summary>Leaves the game on the back key from its start page, and opens two popups.</summary>
public sealed class ExitHelper(Node sharePopup, Node getCoinsPopup) : Component
{
    public static void ExitGame() => App.Quit();

    public void ShowInstaPopup() => sharePopup.Active = true;

    public void ShowGetCoins() => getCoinsPopup.Active = true;

    protected override void Update()
    {
        if (Input.BackPressed && ScreenManager.Instance.CurrentScreenId == ScreenManager.Instance.HomeScreenId)
            GameScreen.ReturnHome();
    }
}

/// <summary>Shows its node on the start page only.</summary>
public sealed class LangButton : Component
{
    protected override void Start() => ScreenManager.Instance.OnSwitchingScreens += (_, entered) =>
        Node.Active = entered == ScreenManager.Instance.HomeScreenId;
}

/// <summary>Offers free coins after each of the first ten visits to the store.</summary>
public sealed class ShopCloseRewPop(Func<bool> madePurchase) : Component
{
    private int _askForAdsCount = 10;

    protected override void Start() => PopupManager.Instance.OnPopupHide += popup =>
    {
        if (popup.Name.Equals("StorePopup", StringComparison.OrdinalIgnoreCase) && --_askForAdsCount >= 0 && !madePurchase())
            PopupManager.Instance.Show("free_coin");
    };
}

/// <summary>Opens the two ways to free coins.</summary>
public sealed class FreeCoinView(Node invitePopup, Node wallPopup) : Component
{
    public void OnInviteClick() => invitePopup.Active = true;

    public void OnWallClick() => wallPopup.Active = true;
}

/// <summary>Opens a profile popup, and a notice over it when its login fails.</summary>
public sealed class CloudProfile(Node profilePop, Node checkNetPop) : Component
{
    public void ShowProfile() => profilePop.Active = true;

    public void OnLoginFail() => checkNetPop.Active |= profilePop.Active;

    public void ClosePop(bool netPop) => (checkNetPop.Active, profilePop.Active) = (checkNetPop.Active && !netPop, false);
}
