namespace Mirvanta.Hub;

/// <summary>The choice between a new account and an existing one.</summary>
public sealed class AccountPopup : Modal
{
    public AccountPopup() : base(AccountTexts.Account, Art.Badge(Icons.User, Palette.Violet)) => Holding(
        Paragraph(AccountTexts.Why),
        Actions(new TextButton(AccountTexts.NewAccount, Palette.Leaf, () => CoreManager.Instance.RegisterPopup.Open(), HubIcons.NewUser)),
        Actions(new TextButton(AccountTexts.HaveAccount, Palette.Sky, () => CoreManager.Instance.LoginPopup.Open(), HubIcons.LogIn)));
}
