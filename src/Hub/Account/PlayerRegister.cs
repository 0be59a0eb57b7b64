namespace Mirvanta.Hub;

/// <summary>Creates an account that starts with the current profile.</summary>
public sealed class PlayerRegister() : AccountForm(AccountTexts.Register, AccountTexts.RegisterNote, HubIcons.NewUser, Palette.Leaf)
{
    public void OnRegister() => Submit();

    protected override void Send(string username, string password) =>
        PlayerService.Instance.Register(PlayerModel.Of(DataBase.Instance, username, password), OnSendSuccess, OnSendError);

    private void OnSendSuccess(string text)
    {
        Log.Info("Send successful");
        Core.ShowToast(AccountTexts.Registered);
        ClearInputs();
        Core.SettingsPopup.Refresh();
        Core.WaitingPopup.Close();
        Core.AccountPopup.Close();
        Close();
    }

    private void OnSendError(string? text)
    {
        Log.Error("Error Register: " + text);
        var isTaken =
            text != null && (text.Contains("exists", StringComparison.Ordinal) || text.Contains("register", StringComparison.Ordinal));
        ShowError(isTaken ? AccountTexts.Taken : AccountTexts.ConnectionError);
    }
}
