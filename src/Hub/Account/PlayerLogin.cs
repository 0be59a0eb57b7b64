namespace Mirvanta.Hub;

/// <summary>Logs in, and restores the account's profile into the hub and the games.</summary>
public sealed class PlayerLogin : AccountForm
{
    public PlayerLogin() : base(AccountTexts.LogIn, AccountTexts.LoginNote, HubIcons.LogIn, Palette.Sky)
    {
        RestoreSuccess =
            new Modal(AccountTexts.WelcomeBack, Art.Badge(HubIcons.Saved, Palette.Leaf)) { Closable = false, OnDismiss = OnReloadGame }
            .Holding(Paragraph(AccountTexts.Restored), Actions(new TextButton(CommonTexts.Continue, Palette.Leaf, OnReloadGame)));
        RestoreFailed = new Notice(AccountTexts.InUse, AccountTexts.InUseNote, HubIcons.Devices, Palette.Orange,
            TimeLeft = new Label("", Styles.Heading.Sized(26)));
    }

    public Modal RestoreSuccess { get; }
    public Modal RestoreFailed { get; }
    public Label TimeLeft { get; }

    public void OnLogin() => Submit();

    protected override void Send(string username, string password) =>
        PlayerService.Instance.Login(new LoginModel { username = username, password = password }, OnSendSuccess, OnSendError);

    private static void OnReloadGame() => Core.RestartHub();

    private void OnSendSuccess(PlayerModel model)
    {
        Log.Info("Send successful");
        Core.WaitingPopup.Close();
        LocalProfile.Restore(model);
        ClearInputs();
        RestoreSuccess.Open();
    }

    private void OnSendError(string? text)
    {
        Log.Error("Error login: " + text);
        if (text?.StartsWith(PlayerService.HoursLeft, StringComparison.Ordinal) != true)
        {
            ShowError(text?.Contains("Invalid", StringComparison.Ordinal) == true ? AccountTexts.Invalid : AccountTexts.ConnectionError);
            return;
        }

        Core.WaitingPopup.Close();
        TimeLeft.Text = AccountTexts.TimeLeft.Format(text[PlayerService.HoursLeft.Length..]);
        RestoreFailed.Open();
    }
}
