/*
 * Builds the game's menu and leads from it into play, the chapter list, the dialogs and the links.
 * Play and Chapters first store the star mode, because stored progress is looked up by the current
 * mode, and only then navigate. Start prepares the theme, advertising and music, and runs a short
 * animation. That animation writes _sampleProgress, which DrawSample reads to draw the picture.
 */
namespace Mirvanta.Games.Ball;

/// <summary>The game's own menu. Its play and chapter buttons lead into the star mode, whose progress is kept apart.</summary>
public sealed class HomeController : BaseControllerUB
{
    private const float SampleSide = 340;
    private const float SampleSeconds = 2.4f;
    private const float ButtonWidth = 340;
    private const float SmallButton = 68;
    /// <summary>
    /// The index that the Chapters button passes to OnClick, which ignores other values.
    /// </summary>
    private const int ChaptersIndex = 2;
    /// <summary>
    /// Must equal the enumeration member's name, since that text is what Prefs stores and builds
    /// its keys from.
    /// </summary>
    private const string STAR = nameof(LevelUB.LevelMode.Star);

    private readonly Picture _sample;
    private readonly TextButton _playButton;
    /// <summary>
    /// How far the sample animation has run, from 0 to 1.
    /// </summary>
    private float _sampleProgress;

    public HomeController() : base(BallModule.Entry.Title, Leading.Back, Navigation.ToWorlds)
    {
        Body.With(
            _sample = new Picture(Sprite.Drawn(SampleSide, DrawSample)).Sized(SampleSide).At(Anchor.Top, 0, 24),
            new Column(20).At(Anchor.Bottom, 0, 30).With(
                new Chip(BallTexts.LevelTitle.Format(Prefs.continuePlayWorld + 1, Prefs.continuePlayLevel + 1)),
                _playButton = new TextButton(CommonTexts.Play, Palette.Leaf, OnPlayClick, Icons.Play).Sized(ButtonWidth, 84),
                new TextButton(BallTexts.Chapters, Palette.Violet, () => OnClick(ChaptersIndex), Icons.Levels).Sized(ButtonWidth, 70),
                new Row(Metrics.Gap).With(
                    Small("Music", Icons.Music).With(new ButtonMusicToggle()),
                    Small("Sound", Icons.SoundOn).With(new ButtonSoundToggle()),
                    Small("Themes", Icons.Palette).With(new ButtonThemes()),
                    Small("Wallet", BallArt.WalletIcon).With(new ButtonOpenDialog(DialogTypeUB.Shop)),
                    KitLinks.MoreGamesUrl == "" ? null : Small("More games", Icons.Shop).With(new MyButton(OnClickMoreGame)),
                    KitLinks.PrivacyPolicyUrl == "" ? null : Small("Privacy", Icons.Shield).With(new MyButton(ShowConsent)))));
    }

    /// <summary>Plays the current world's next level, or its last once all are done.</summary>
    public static void ContinueGame() => Navigation.Play(Math.Min(Prefs.unlockedLevel, Const.NUMLEVEL - 1));

    public static void OnUserClickPrivacyPolicy() => Device.OpenUrl(KitLinks.PrivacyPolicyUrl);

    public static void OnClickMoreGame() => Device.OpenUrl(KitLinks.MoreGamesUrl);

    /// <summary>Either answer to the consent popup closes it and lets the game run.</summary>
    public static void OnUserClickAccept() => Time.Scale = 1;

    public static void OnUserClickCancel() => Time.Scale = 1;

    /// <summary>The chapter list's button leads to the star mode's chapters; the others have only their sound.</summary>
    public static void OnClick(int index)
    {
        if (index != ChaptersIndex)
            return;
        // Set before leaving, so that the chapter list reads the star mode's progress.
        Prefs.currentMode = STAR;
        Navigation.ToWorlds();
    }

    public void OnPlayClick()
    {
        Prefs.currentMode = STAR;
        // Navigation.Play is given only a level, and the play scene takes its world from Prefs.
        // The world must therefore be stored first. The continue position is one for both modes,
        // so it may point to a level that the star mode has not reached.
        Prefs.currentWorld = Prefs.continuePlayWorld;
        _playButton.ScaleTo(0.5f, 0.4f, Ease.OutBack);
        Navigation.Play(Prefs.continuePlayLevel);
    }

    protected override void Start()
    {
        base.Start();
        // Theme 0 is unlocked on each visit, which gives a new player one open theme. Repeating it
        // changes nothing.
        Prefs.SetUnlockedTheme(0, 1);
        AdsBanner.instance.HideAds();
        Pellary.Utils.SetMusic();
        PlayEffects.AudioCover();
        // Linear easing makes the progress follow time evenly over 2.4 seconds, and the hit sound
        // waits for the end.
        _sample.Animate(SampleSeconds, t => _sampleProgress = t, Ease.Linear).Then(PlayEffects.AudioHitBall);
    }

    private static IconButton Small(string name, Icon icon) => new(name, icon, Palette.White, size: SmallButton);

    private static void ShowConsent()
    {
        // This popup is built here and passed to the controller as an instance, because its texts
        // and handlers are set for this one use. The policy button is an extra action and counts
        // as neither answer.
        var popup = new YesNoDialogUB(Art.Badge(Icons.Shield, Palette.Sky));
        (popup.title.Text, popup.message.Text, popup.onYesClick, popup.onNoClick) =
            (BallTexts.Privacy, BallTexts.Consent, OnUserClickAccept, OnUserClickCancel);
        popup.Panel.Holding(Modal.Actions(new TextButton(BallTexts.ReadPolicy, Palette.Sky, OnUserClickPrivacyPolicy)));
        DialogControllerUB.instance.ShowDialog(popup, DialogShowUB.REPLACE_CURRENT);
    }

    /// <summary>
    /// Over one run the first value goes from -1 to 4 and the second from -1 to 1. At progress 0.4,
    /// after 0.96 seconds, they are 1 and -0.2. The second passes 0 only at progress 0.5, when the
    /// first is already 1.5.
    /// </summary>
    private void DrawSample(Painter painter) =>
        Sample.Draw(painter, TileTheme.Current, SampleSide, 5 * _sampleProgress - 1, 2 * _sampleProgress - 1);
}
