/*
 * Offers play, the level map, the story and, if a server is set, an advertised game. Start
 * animates the emblem and subscribes to the ad service, whose picture KeepPicture stores whenever
 * it arrives. openAds starts the request, and ShowOffer later decides by that picture between the
 * offer window and a toast.
 */
namespace Mirvanta.Games.Hex;

/// <summary>The game's own menu, with the story and the cross-promotion.</summary>
public sealed class MenuScript : GameScreen
{
    private const float ShowSeconds = 2.4f;

    private readonly ToastMessage _toast = new();
    private readonly Modal _offer = new(HexTexts.MoreGames);
    private readonly Picture _offerPicture = new();
    private readonly Picture _emblem;
    /// <summary>
    /// Runs from 0 to 1 during the opening animation; the emblem's draw callback reads it at each
    /// drawing.
    /// </summary>
    private float _progress;
    /// <summary>
    /// It is kept after the request has finished, so adOpened stays true and this screen asks no
    /// second time.
    /// </summary>
    private Routine? _request;

    public MenuScript() : base(HexModule.Entry.Accent, HexModule.Entry.Title, Leading.Back, openSectionScene)
    {
        var garden = HexLessons.Garden;
        Body.With(new Column(Metrics.Gap).Fill().With(
            new Card().Sized(Metrics.ContentWidth, 400).With(
                _emblem = new Picture(new Sprite((painter, _) => garden.Draw(painter, _progress, 0.74f)))
                    .Sized(460, 300).At(Anchor.Top, 0, 20),
                new Label(HexTexts.Motto, Styles.Title).Sized(440, 52).At(Anchor.Bottom, 0, 22)),
            Entry(CommonTexts.Play, Palette.Leaf, playDemo, Icons.Play),
            Entry(CommonTexts.Levels, Palette.Violet, playLastLevel, Icons.Levels),
            Entry(HexTexts.Story, Palette.Sky, () => Scenes.Load(HexModule.IntroScene), Icons.Drop),
            ServerComunication.serverURL == "" ? null : Entry(HexTexts.MoreGames, Palette.Pink, openAds, Icons.Gift)));
        this.With(
            _toast,
            _offer.Holding(_offerPicture.Sized(300),
                Modal.Actions(new TextButton(HexTexts.ViewInStore, Palette.Leaf, openStoreAd, Icons.Shop))));
    }

    public bool adOpened => _request != null;

    /// <summary>Plays the level that was chosen last, unless the section has changed since and it is locked there.</summary>
    public static void playDemo()
    {
        // The selected level number is checked against the stored section, which may have changed.
        // If it is not open there, play goes on from the furthest level instead.
        if (HexProgress.IsOpen(LevelScript.sectionID, GameScript.selectedLevel))
            GameScript.replay();
        else
            LevelScript.ContinueGame();
    }

    public static void playLastLevel() => GameScript.toLevelScreen();

    public static void openSectionScene() => GameScript.toLevelScreen();

    public static void openStoreAd() => Device.OpenUrl(ServerComunication.Instance.adStoreLink);

    /// <summary>Asks the service once; after that it shows what came of it.</summary>
    public void openAds()
    {
        // The first click starts the request and shows its outcome when it ends. Clicks while it
        // runs do nothing, and later ones show the outcome again.
        if (!adOpened)
            _request = StartRoutine(Routine.Then(ServerComunication.Instance.getAds(), ShowOffer));
        else if (_request!.IsDone)
            ShowOffer();
    }

    protected override void Start()
    {
        HexSound.Apply();
        // The service is reached through a shared instance, so OnDestroy must remove this handler
        // or the service would keep calling a destroyed screen.
        ServerComunication.Instance.onAdRecieved += KeepPicture;
        Animate(ShowSeconds, t =>
        {
            _progress = t;
            // Changing _progress alone does not redraw the emblem, so each step asks for it.
            _emblem.Invalidate();
        }, Ease.Linear);
    }

    protected override void OnDestroy() => ServerComunication.Instance.onAdRecieved -= KeepPicture;

    private static TextButton Entry(Phrase text, Color color, Action onClick, Icon icon) =>
        new TextButton(text, color, onClick, icon).Sized(340, Metrics.ButtonHeight);

    private void KeepPicture(Sprite picture) => _offerPicture.Sprite = picture;

    private void ShowOffer()
    {
        // No picture means that none has arrived, whether the request failed or brought nothing.
        if (_offerPicture.Sprite == null)
            _toast.show(HexTexts.NoOffer);
        else
            _offer.Open();
    }
}
