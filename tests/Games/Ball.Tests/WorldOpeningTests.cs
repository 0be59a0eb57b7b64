using static Mirvanta.Games.Ball.Tests.BallPlayer;

namespace Mirvanta.Games.Ball.Tests;

/// <summary>The next world opens when the last level of a world is won, and not before.</summary>
public sealed class WorldOpeningTests
{
    [Theory, InlineData(Const.NUMLEVEL - 2, false), InlineData(Const.NUMLEVEL - 1, true), InlineData(2 * Const.NUMLEVEL - 1, true)]
    public void WinningAWorldsLastLevelOpensTheNext(int done, bool opens)
    {
        using var player = Player.Start(After(done));
        var next = done / Const.NUMLEVEL + 1;
        Assert.False(Prefs.IsWorldUnlocked(Prefs.currentMode, next));
        player.Solve();
        Assert.Equal(opens, Prefs.IsWorldUnlocked(Prefs.currentMode, next));
    }
}
