/*
 * Builds the level list of the world in Prefs.currentWorld, which must be set before this screen
 * is constructed, because the title and the stars of the buttons are taken from it. Level indexes
 * count from zero and are shown plus one. A tap goes to Navigation.Play, which stores the index
 * and loads the play scene.
 */
namespace Mirvanta.Games.Ball;

/// <summary>The levels of the current world.</summary>
public sealed class SelectLevelControler : BaseControllerUB
{
    public SelectLevelControler() : base(BallTexts.Chapter.Format(Prefs.currentWorld + 1), Leading.Back, Navigation.ToWorlds)
    {
        var unlocked = Prefs.unlockedLevel;
        Body.With(
            new LevelGrid(Enumerable.Range(0, Const.NUMLEVEL).Select(level => new LevelButtonUB(level, unlocked)))
                .Fill(top: 4, bottom: 104),
            Tools(new TextButton(CommonTexts.Play, Palette.Leaf, HomeController.ContinueGame, Icons.Play).Sized(300, 72)));
    }

    protected override void Start()
    {
        base.Start();
        AdsBanner.instance.HideAds();
    }
}

/// <summary>A level's button, with the stars that were won on it.</summary>
public sealed class LevelButtonUB(int level, int unlockedLevel) : LevelButton(
    level + 1, StateOf(level, unlockedLevel), BallModule.Entry.Accent, () => Navigation.Play(level),
    Prefs.GetNumStar(Prefs.currentWorld, level));
