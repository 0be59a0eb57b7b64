/*
 * Builds the start page once and refreshes only its play button and the line above it on each
 * showing. Both follow from the level after the last completed one: whether a pack holds it
 * decides if there is anything left to play. The other buttons open the level list, the themes
 * screen and the settings popup.
 */
namespace Mirvanta.Games.Words;

/// <summary>The start page.</summary>
public sealed class MainScreen : ScreenWS
{
    private readonly Label _next = new("", Styles.Heading);
    private readonly TextButton _playButton =
        new TextButton(CommonTexts.Play, Palette.Leaf, OnPlayButtonClicked, Icons.Play).Sized(340, 80);

    /// <summary>
    /// The poster's tiles alternate: letters 0 and 2 are selected and turned by -5, letters 1 and 3
    /// are plain and turned by 4.
    /// </summary>
    public MainScreen() : base("main") => Body.With(
        new Picture().Sized(130).At(Anchor.Top, 0, 40).With(new ThemeImageBehaviour(ThemeManager.Emblem)),
        new Row().At(Anchor.Top, 0, 200).With(WordTexts.Poster.ToString().Select((letter, i) =>
            new GridLetterTile(letter) { IsSelected = i % 2 == 0, Rotation = i % 2 == 0 ? -5 : 4 }.Sized(108))),
        new Column(Metrics.Gap).At(Anchor.Bottom, 0, 40).With(
            _next,
            _playButton,
            Wide(CommonTexts.Levels, Palette.Pink, Icons.Levels, LevelListScreen.Open),
            Wide(WordTexts.Themes, Palette.Violet, Icons.Palette, () => ScreenManager.Instance.Show(ThemeScreen.Id)),
            Wide(WordTexts.Settings, Palette.Sky, Icons.Settings, () => PopupManager.Instance.Show(SettingsPopup.Id))));

    public override void OnShowing()
    {
        var next = GameManager.Instance.LastCompletedLevel + 1;
        // After the final level of the last pack Holding gives null, so the button is hidden and
        // the line says that all is done.
        _playButton.Active = PackInfo.Holding(next) != null;
        (_next.Text, _playButton.Caption.Text) =
            (_playButton.Active ? CommonTexts.Level.Format(next) : WordTexts.AllDone, next == 1 ? WordTexts.Start : WordTexts.Continue);
    }

    /// <summary>Starts the level after the last completed one; nothing, once every pack is done.</summary>
    public static void OnPlayButtonClicked() => GameManager.Instance.StartNextLevel();

    private static TextButton Wide(Phrase text, Color color, Icon icon, Action onClick) =>
        new TextButton(text, color, onClick, icon).Sized(340, Metrics.ButtonHeight);
}
