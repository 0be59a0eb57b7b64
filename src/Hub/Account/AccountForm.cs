namespace Mirvanta.Hub;

/// <summary>What registering and logging in share: a name, a password, a button and a passing error line.</summary>
public abstract class AccountForm : Modal
{
    private const float ErrorSeconds = 4;
    private const int LongestEntry = 64;

    private Routine? _hideError;

    protected AccountForm(Phrase title, Phrase note, Icon icon, Color color) : base(title, Art.Badge(icon, color))
    {
        Holding(
            Paragraph(note),
            UsernameInput = Field(AccountTexts.Username, isPassword: false),
            PasswordInput = Field(AccountTexts.Password, isPassword: true),
            new Node().Sized(0, 26).FillWidth().With(ErrorText = new ErrorNote("")),
            Actions(SubmitBtn = new TextButton(title, color, Submit)));
        UsernameInput.Submitted += PasswordInput.Focus;
        PasswordInput.Submitted += Submit;
    }

    public TextField UsernameInput { get; }
    public TextField PasswordInput { get; }
    public Label ErrorText { get; }
    public TextButton SubmitBtn { get; }

    protected static CoreManager Core => CoreManager.Instance;

    /// <summary>Sends the two entries, neither of them empty, with the waiting popup up.</summary>
    protected abstract void Send(string username, string password);

    protected override void OnEnable()
    {
        base.OnEnable();
        (ErrorText.Active, PasswordInput.Text) = (false, "");
        UsernameInput.Focus();
    }

    protected void ClearInputs() => UsernameInput.Text = PasswordInput.Text = "";

    protected void ShowError(Phrase text)
    {
        Core.WaitingPopup.Close();
        (ErrorText.Text, ErrorText.Active) = (text, true);
        _hideError?.Stop();
        _hideError = StartRoutine(HideError());
    }

    /// <summary>Checks the two entries and sends them. The submit button and the Enter key both come here.</summary>
    protected void Submit()
    {
        // A popup on top stops the pointer, but Enter still reaches the field.
        if (!IsOpen || Core.Children.LastOrDefault(popup => popup is Modal { IsOpen: true }) != this)
            return;
        if (UsernameInput.Text == "" || PasswordInput.Text == "")
        {
            ShowError(AccountTexts.FillAll);
            return;
        }

        Core.WaitingPopup.Open();
        Send(UsernameInput.Text, PasswordInput.Text);
    }

    private static TextField Field(Phrase name, bool isPassword) =>
        new TextField { Placeholder = name, IsPassword = isPassword, MaxLength = LongestEntry }.Named(name.En).FillWidth();

    private IEnumerator HideError()
    {
        yield return Wait.RealSeconds(ErrorSeconds);
        ErrorText.Active = false;
    }
}
