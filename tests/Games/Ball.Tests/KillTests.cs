using static Mirvanta.Games.Ball.Tests.BallPlayer;

namespace Mirvanta.Games.Ball.Tests;

public sealed class KillTests
{
    /// <summary>From the slide that opens the ball's way to the goal on, the win is kept, however the program ends, and also when it is cut off right after any of the win's writes.</summary>
    [Theory, InlineData(Kills.Ending.Killed), InlineData(Kills.Ending.Cut)]
    public void AWinKilledOrClosedAtAnyMomentAfterTheWinningSlideIsKeptWhole(Kills.Ending ending)
    {
        using var player = Player.Start(After(6, coins: 100));
        // The classic mode's done levels that hold their stars: a win raises it by one only with its stars.
        var done = () => Enumerable.Range(0, Const.NUMWORLD).Sum(world => Enumerable
            .Range(0, Prefs.GetUnlockedLevel(nameof(LevelUB.LevelMode.NoStar), world))
            .Count(level => Prefs.GetNumStar(world, level) > 0));
        player.KeepsEachWinWhole(ending, () => DataBase.Instance.LevelsUnblockBall, done, player.SlideAll,
            // The play scene would open the level just won again; the chapter's list plays the classic mode's next one.
            restarted: () =>
            {
                player.Open(BallModule.LevelScene);
                player.Go("Play");
            });
    }
}
