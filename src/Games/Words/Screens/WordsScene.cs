/*
 * Builds the word game's node tree in one constructor, then keeps the header in step with the
 * screen on show. The constructor makes the win handler, the video node and the lessons first,
 * because the game, the pause panel and the popups are handed references to them. From then on
 * Follow turns a screen id into a title, a back action and a leading icon. The screen manager
 * triggers it when it shows a screen, and the game manager when a level starts.
 */
namespace Mirvanta.Games.Words;

/// <summary>The game's one scene: its managers, screens and popups, over the theme's backdrop.</summary>
public sealed class WordsScene : GameScreen
{
    private readonly PausePanel _pause;

    public WordsScene() : base(WordsModule.Entry.Accent, WordsModule.Entry.Title, Leading.Home, ReturnHome)
    {
        var (levelComplete, video, steps) = (new LevelCompleteHandler(), new MediationRewarded(), WordTutorial.Steps());
        var game = new GameController(levelComplete);
        game.Body.Add(new IconButton("Gift", Icons.Gift, Palette.Amber, video.ShowRewardedVideo, size: 46).At(Anchor.TopEnd).Hidden());
        // The presenter takes the body's last child, which is the gift button just added, so
        // nothing may be added to the body between these two lines.
        game.Body.Add(new GiftBoxPresenter(game.Body.Children[^1]));
        _pause = new PausePanel(game.ReplayLevel, LevelListScreen.Open, steps[0].Open);
        var screens = new ScreenManagerWS(new MainScreen(), new LevelListScreen(), new ThemeScreen(), game) { PausePanel = _pause };
        screens.OnShowingScreen += Follow;
        this.With(new SaveManagerWS(), new SoundManagerWS(WordSounds.All), new GameManager(), new ThemeManager(), new DailyGiftManager(),
            screens);
        this.With(steps).With(
            new TutorialHelper(steps), new LastLevelToaster(), _pause, levelComplete,
            new PopupManagerWS(
                new(ExtraWordsPopup.Id, new ExtraWordsPopup()),
                new(SettingsPopup.Id, new SettingsPopup()),
                new(DailyGiftPopup.Id, new DailyGiftPopup()),
                new(MediationRewarded.SecondGift, new DailyGiftPopup { Name = "RewardedDaily" }),
                new(MediationRewarded.Offer,
                    new NoticePopup(WordTexts.DailyGift, WordTexts.OneMore, WordTexts.Watch, video.ShowDailyRewardedVideo)),
                new(MediationRewarded.NoVideo, new NoticePopup(WordTexts.Sorry, WordTexts.NoVideo, CommonTexts.Ok)),
                new(RewardAdGrantedPopup.Id, new RewardAdGrantedPopup())),
            video, new CoinAnimationManager());
        Backdrop.Active = false;
        // Sibling index 0 moves the box in front of the children added above, which puts it behind
        // them on the canvas.
        Add(new Box(Palette.Paper) { FillsWindow = true }.With(
            new ThemeColorBehaviour(ThemeManager.Background), new ThemePrefabBehaviour(ThemeManager.Decoration))).SetSiblingIndex(0);
    }

    /// <summary>
    /// A new level changes the number in the title even if the screen stays the same, so the header
    /// is worked out again.
    /// </summary>
    protected override void Start() => GameManager.Instance.OnNextLevel += () => Follow(ScreenManager.Instance.CurrentScreenId);

    /// <summary>
    /// An id without a case of its own gets the game's title, with ReturnHome as its back action.
    /// </summary>
    private void Follow(string screenId)
    {
        (Title.Text, Back, var leading) = screenId switch
        {
            ScreenManager.GameScreenId =>
                (CommonTexts.Level.Format(GameController.Instance.activeLevelData.LevelNumber), _pause.Open, Leading.Pause),
            ScreenManagerWS.LevelsScreenId => (CommonTexts.Levels, ScreenManager.Instance.Home, Leading.Back),
            ThemeScreen.Id => (WordTexts.Themes, ScreenManager.Instance.Home, Leading.Back),
            _ => (WordsModule.Entry.Title, (Action)ReturnHome, Leading.Home),
        };
        SetLeading(leading);
    }
}
