/*
 * Shows the settings window, built once in the constructor and refilled from the stored profile
 * whenever it is enabled. Its switches and labels only mirror DataBase, PlayerService and the
 * device id, so Refresh must run after a change made elsewhere. A transfer goes from
 * ShowTransferPopup to TransferPop, and its confirm button leads to SubmitTransfer. PlayerService
 * then answers through OnSendSuccess or OnSendError. With the built-in server TransferPop is only
 * a notice, and that path has no button to start it.
 */
using System.Reflection;

namespace Mirvanta.Hub;

/// <summary>The account, the sound switches, and the ways to the language, the rating and support.</summary>
public sealed class SettingsPopup : Modal
{
    /// <summary>
    /// Real seconds between the success toast and the restart of the hub, so that the message can
    /// be read first.
    /// </summary>
    private const float TransferPause = 3;

    private static readonly Phrase SaveProgress = new("ذخیره پیشرفت", "Save progress");
    private static readonly Phrase Transfer = new("انتقال", "Transfer");
    private static readonly Phrase TransferWarning = new(
        "پیشرفتت در حساب ذخیره و از این دستگاه پاک می‌شود. بعد در دستگاه تازه وارد حسابت شو.",
        "Your progress is saved to your account and erased from this device. Then log in on the new one.");

    private static readonly Phrase NeedsService = new(
        "انتقال به رایانه‌ای دیگر به سرویس آنلاین نیاز دارد و این نسخه بدون آن اجرا شده است. پیشرفتت روی همین رایانه می‌ماند. برای انتقال، برنامه را با این گزینه و نشانی سرویس اجرا کن:\n\u2066--server\u2069",
        "Moving to another computer needs the online service, and this copy runs without it. Start the program with --server and the service's address. Your progress stays on this computer.");

    private static readonly Phrase Transferred = new("انتقال با موفقیت انجام شد!", "Transfer Completed!");
    private static readonly Phrase TransferFailed = new("خطا در اجرای درخواست!", "Transfer Failed");
    private static readonly Phrase Copied = new("شناسه شما کپی شد!", "Player ID copied!");
    private static readonly Phrase Version = new("نسخه {0}", "Version {0}");

    /// <summary>
    /// These controls are kept in fields because Refresh writes the stored values into them after
    /// the constructor has placed them.
    /// </summary>
    private readonly SwitchRow _music;
    private readonly SwitchRow _effects;
    private readonly Label _id;

    public SettingsPopup() : base(new Phrase("تنظیمات", "Settings"), Art.Badge(Icons.Settings, Palette.Violet))
    {
        // The built-in server keeps its accounts in this data folder, where no other computer can reach them.
        var title = new Phrase("انتقال حساب", "Move your account");
        TransferPop = ProductServer.IsLocal
            ? new Notice(title, NeedsService, HubIcons.Devices, Palette.Orange)
            : new Modal(title, Art.Badge(HubIcons.Devices, Palette.Orange));
        // TransferPop must be assigned before this block, because its No button binds Close to
        // that very instance.
        if (!ProductServer.IsLocal)
        {
            TransferPop.Holding(
                Paragraph(TransferWarning),
                Actions(new TextButton(CommonTexts.No, Palette.Sky, TransferPop.Close),
                    new TextButton(Transfer, Palette.Orange, SubmitTransfer)));
        }
        // RegisterBtn and LoggedIn are both added, and Refresh leaves just one of them active. The
        // name's insets clear its neighbours: the icon ends at 14 + 30 = 44, before 54, and the
        // button takes 10 + 128 = 138 of the 146 at the other end. Both switches start on only
        // until the first Refresh.
        Holding(
            RegisterBtn = Actions(new TextButton(SaveProgress, Palette.Leaf, () => Core.AccountPopup.Open(), Icons.User)),
            LoggedIn = new Box(Palette.White, Metrics.Radius).Sized(0, 74).FillWidth().With(
                new IconView(HubIcons.Saved, 30, Palette.Leaf).At(Anchor.Start, 14),
                Username = new Label("", Styles.Strong) { Align = TextAlign.Start, Wraps = true }.Sized(0, 62).FillWidth(54, 146),
                new TextButton(Transfer, Palette.Orange, ShowTransferPopup).Sized(128, 52).At(Anchor.End, 10)),
            _music = new SwitchRow(CommonTexts.Music, Icons.Music, true, ChangeMusicStatus),
            _effects = new SwitchRow(CommonTexts.Sound, Icons.SoundOn, true, ChangeSFXStatus),
            new Row(12).Sized(0, 96).FillWidth().With(
                Tile(new Phrase("زبان", "Language"), Icons.Language, Palette.Sky, OnLangPopup),
                Tile(new Phrase("امتیاز", "Rate us"), Icons.Star, Palette.Pink, ShowRate),
                Tile(new Phrase("پشتیبانی", "Support"), HubIcons.Support, Palette.Teal, OnSupport)),
            new Box(Palette.Mist, Metrics.Radius).Sized(0, 64).FillWidth().With(
                new Label(new Phrase("شناسه بازیکن", "Player ID"), Styles.Strong.Sized(18)).At(Anchor.TopStart, 16, 6),
                _id = new Label("", Styles.Caption.Sized(14)) { MaxWidth = 290 }.At(Anchor.BottomStart, 16, 8),
                new IconButton("Copy", Icons.Copy, Palette.White, CopyText, size: 44).At(Anchor.End, 10)),
            VersionTxt = new Label("", Styles.Caption));
    }

    public Modal TransferPop { get; }
    public Node RegisterBtn { get; }
    public Node LoggedIn { get; }
    public Label Username { get; }
    public Label VersionTxt { get; }

    private static CoreManager Core => CoreManager.Instance;

    /// <summary>Until the player is given an id, it is the device's, which the server sees with every request.</summary>
    private static string PlayerId =>
        DataBase.Instance.PlayerId is { Length: > 0 } id && !id.Contains("****", StringComparison.Ordinal) ? id : Device.Id;

    /// <summary>
    /// Username is read only for a logged-in player, because the property throws when no name was
    /// ever stored. The id shown may be the device's: the unset value "*******" contains "****", so
    /// PlayerId passes over it.
    /// </summary>
    public void Refresh()
    {
        var (store, loggedIn) = (DataBase.Instance, PlayerService.Instance.LoggedIn);
        (LoggedIn.Active, RegisterBtn.Active) = (loggedIn, !loggedIn);
        (Username.Text, _id.Text) = (loggedIn ? store.Username : "", PlayerId);
        (_music.IsOn, _effects.IsOn) = (store.MusicStatus, store.SFXStatus);
    }

    /// <summary>
    /// Nothing is written to the profile here. Refresh later reads the switch from DataBase, so the
    /// stored status has to agree with what the audio manager was told.
    /// </summary>
    public void ChangeMusicStatus(bool on) => VorsAudioManager.Instance.SetSwitches(music: on);

    public void ChangeSFXStatus(bool on) => VorsAudioManager.Instance.SetSwitches(effects: on);

    public void OnLangPopup() => Core.LanguagePopup.Open();

    public void ShowRate() => Core.PopupRating();

    /// <summary>
    /// The result can be ignored, since ProductLinks.Open itself shows a toast when no address
    /// could be opened.
    /// </summary>
    public void OnSupport() => ProductLinks.Open(ProductLinks.Support);

    public void ShowTransferPopup() => TransferPop.Open();

    /// <summary>
    /// The version cannot change during a run, so it is set here and not in Refresh. Without the
    /// attribute, null goes to Format.
    /// </summary>
    protected override void Start() => VersionTxt.Text =
        Version.Format(typeof(SettingsPopup).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion);

    /// <summary>
    /// Login state, name and switches may have changed while the window was closed, so they are
    /// read again each time.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    /// <summary>
    /// The tile is named by the English text, which keeps its node name the same in either
    /// language.
    /// </summary>
    private static RaisedButton Tile(Phrase text, Icon icon, Color color, Action onClick) =>
        new RaisedButton(color, onClick).Named(text.En).Sized(0, 92).Grow().Set(tile => tile.Face.With(
            new IconView(icon, 34, Palette.White).Moved(0, -15),
            new Label(text, Styles.Button.Sized(20)) { MaxWidth = 104 }.Moved(0, 22)));

    private static void CopyText()
    {
        // The id is worked out again by the same rule as the label, not taken from the label's
        // text.
        Device.Clipboard = PlayerId;
        Core.ShowToast(Copied);
    }

    private static void OnSendSuccess(string text)
    {
        Core.ShowToast(Transferred);
        Core.StartRoutine(Routine.Then(Wait.RealSeconds(TransferPause), Core.RestartHub));
    }

    /// <summary>
    /// A null text still counts as a failure. The Restart answer also needs a new start of the hub,
    /// because the local stores have been wiped and the screens would go on showing the old
    /// profile.
    /// </summary>
    private static void OnSendError(string? text)
    {
        Log.Error("error transfer: " + text);
        Core.EndWait(TransferFailed);
        if (text == PlayerService.Restart)
            Core.RestartHub();
    }

    /// <summary>
    /// Expects a stored login, since reading Username or Password throws without one. The button
    /// that leads here sits in LoggedIn, which Refresh activates only for a logged-in player.
    /// </summary>
    private void SubmitTransfer()
    {
        var store = DataBase.Instance;
        TransferPop.Close();

        // The account's copy is the sound one, and must come back before anything is sent over it.
        if (store.ProfileWasSetAside)
        {
            // Recovery answers later and restarts the hub when it succeeds. The transfer is not
            // resumed afterwards, so the player is told that it failed and has to ask again.
            ProgressUpload.RecoverProfile();
            Core.ShowToast(TransferFailed);
            return;
        }

        // The wait opens before the request, so that even an immediate failure finds it open when
        // OnSendError ends it.
        Core.WaitingPopup.Open();
        PlayerService.Instance.PrepareForTransfer(PlayerModel.Of(store, store.Username, store.Password), OnSendSuccess, OnSendError);
    }
}
