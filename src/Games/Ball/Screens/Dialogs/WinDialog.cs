/*
 * Shows the result of a level that has just been finished, and hands out the themes that the stars
 * have earned. The constructor reads the current level and the star total from stored progress, so
 * the win must be recorded before the dialog is created. Start then drops the earned stars one
 * after another and may schedule the rating popup. The buttons leave through Navigation.
 */
namespace Mirvanta.Games.Ball;

/// <summary>The house win panel with the level's stars and the way to the next theme.</summary>
public sealed class WinDialog : DialogUB
{
    private const float StarSize = 72;
    private const float FirstStarDelay = 0.5f;
    private const float StarSeconds = 0.3f;
    private const float StarDrop = 40;
    private const float StarStartScale = 7;
    private const float RateDelay = 1;

    /// <summary>
    /// These hidden filled stars each sit on an empty one, so a star that was not earned still
    /// shows its outline.
    /// </summary>
    private readonly Picture[] _stars =
        [.. Enumerable.Range(0, LevelUB.MostStars).Select(_ => new Picture(BallArt.Star).Sized(StarSize).Hidden())];

    /// <summary>
    /// Both handlers are static, since arguments to a base constructor cannot use the instance.
    /// </summary>
    public WinDialog() : base(new WinPanel(OnNextClick, BackToLevels))
    {
        var panel = (WinPanel)Panel;
        panel.Subtitle.Text = BallTexts.Solved.Format(Prefs.currentLevel + 1);
        var rows = panel.Card.Add(new Column(12).FillWidth().With(
            new Row(10).With(_stars.Select(star => new Picture(BallArt.NoStar).Sized(StarSize).With(star))),
            ThemeProgress()));
        // Moves the new rows to the place of the panel's reward, so they stand before it on the
        // card.
        rows.SetSiblingIndex(panel.Card.Children.ToList().IndexOf(panel.Reward));
    }

    /// <summary>The next level, or the world list after a world's last.</summary>
    public static void OnNextClick() => Navigation.Onward();

    public static void BackToLevels() => Navigation.ToWorlds();

    /// <summary>Closes the kit's OK dialog when it is the one on top.</summary>
    public static void CloseUnlockDialoge() => DialogControllerUB.instance.CloseDialog(DialogTypeUB.Ok);

    protected override void Start()
    {
        StartRoutine(DropStars());
        if (CoreManager.Instance.RateCheck(DataBase.Instance.LevelsUnblockBall))
            TimerUB.Schedule(this, RateDelay, CoreManager.Instance.PopupRating);
    }

    /// <summary>Unlocks what the stars have earned. Gives the row that says how things stand, or none once every theme was open.</summary>
    private static Row? ThemeProgress()
    {
        // Entry 0 holds the stars for theme 1, hence i + 1. ToList fixes the set before the loop
        // below changes what is unlocked.
        var locked = BallProgress.ThemesUnlockStars.Select((stars, i) => (Id: i + 1, Stars: stars))
            .Where(theme => !BallProgress.IsThemeUnlocked(theme.Id)).ToList();
        if (locked.Count == 0)
            return null;
        // The goal belongs to the locked theme with the lowest id. With 30 stars of 40, the label
        // reads 30 / 40 and the bar stands at 0.75.
        var (total, goal) = (BallProgress.TotalStars, locked[0].Stars);
        // One win can unlock several themes, if the total has reached more than one threshold.
        foreach (var theme in locked.Where(theme => total >= theme.Stars))
            Prefs.SetUnlockedTheme(theme.Id, 1);
        return new Row(Metrics.Gap).Sized(0, Metrics.IconButton).FillWidth().With(
            total >= goal ? new Label(BallTexts.NewTheme, Styles.Strong).Sized(0, 40).Grow()
            : new Node("Theme progress").Sized(0, 50).Grow().With(
                new Label(BallTexts.NextTheme, Styles.Caption).At(Anchor.TopStart),
                new Label($"{total} / {goal}", Styles.Caption).At(Anchor.TopEnd),
                new ProgressBar(Palette.Amber) { Value = (float)total / goal }.Sized(0, 16).At(Anchor.Bottom, 0, 4).FillWidth()),
            new IconButton("Themes", Icons.Palette, Palette.Pink).Set(button => button.Clicked += () => ShowThemesDialog(button)));
    }

    private static void ShowThemesDialog(Node themeBtn)
    {
        DialogControllerUB.instance.ShowDialog(DialogTypeUB.Themes, DialogShowUB.OVER_CURRENT);
        // Hides the button once it has been used, so the picker is opened from this panel only
        // once.
        themeBtn.Active = false;
    }

    private IEnumerator DropStars()
    {
        yield return Wait.Seconds(FirstStarDelay);
        foreach (var (i, star) in _stars.Take(Prefs.GetNumStar(Prefs.currentWorld, Prefs.currentLevel)).Index())
        {
            // As t goes from 0 to 1, the star moves from -40 to 0, shrinks from 7 times its size
            // to 1, and its alpha rises from 0.3 to 1. Halfway it is at -20, at scale 4 and alpha
            // 0.65.
            void Pose(float t) =>
                (star.Position, star.Scale, star.Alpha) =
                    (new Vector2(0, StarDrop * (t - 1)), float.Lerp(StarStartScale, 1, t), float.Lerp(0.3f, 1, t));

            // The starting pose is set before the star becomes active, so it does not flash at its
            // final size.
            Pose(0);
            star.Active = true;
            star.Animate(StarSeconds, Pose);
            // Adding i relies on the star sounds having consecutive numbers from Star1 on.
            SoundUB.Play(SoundUB.Others.Star1 + i);
            // Waits as long as the drop takes, so the stars start at about 0.5, 0.8 and 1.1
            // seconds.
            yield return Wait.Seconds(StarSeconds);
        }
    }
}
