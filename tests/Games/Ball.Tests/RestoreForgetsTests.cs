using static Mirvanta.Games.Ball.Tests.BallPlayer;

namespace Mirvanta.Games.Ball.Tests;

/// <summary>A restore keeps nothing of the levels past those it makes done, so no stale stars or best moves are shown.</summary>
public sealed class RestoreForgetsTests
{
    [Theory, InlineData(0), InlineData(5), InlineData(Const.NUMLEVEL)]
    public void ARestoreForgetsTheStarsAndBestMovesOfLevelsPastIt(int completed)
    {
        using var player = Player.Start(InMenu);
        var world = completed / Const.NUMLEVEL;
        (Prefs.currentWorld, Prefs.currentLevel, Prefs.bestMove) = (world, completed % Const.NUMLEVEL + 1, 7);
        Prefs.SetNumStar(world, Prefs.currentLevel, 2);
        BallProgress.Restore(completed);
        (Prefs.currentWorld, Prefs.currentLevel) = (world, completed % Const.NUMLEVEL + 1);
        Assert.Equal((Prefs.NoBest, 0), (Prefs.bestMove, Prefs.GetNumStar(world, Prefs.currentLevel)));
    }
}
