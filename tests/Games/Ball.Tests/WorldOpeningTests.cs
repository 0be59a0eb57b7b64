using static Mirvanta.Games.Ball.Tests.BallPlayer;

namespace Mirvanta.Games.Ball.Tests;

/// <summary>
/// The next world opens when the last level of a world is won, and not before; play goes on at the next level, and the very last
/// level stays the place to go on at, since no world comes after it.
/// </summary>
public sealed class WorldOpeningTests
{
    [Theory]
    [InlineData(Const.NUMLEVEL - 2, false, 0, Const.NUMLEVEL - 1)]
    [InlineData(Const.NUMLEVEL - 1, true, 1, 0)]
    [InlineData(Const.NUMLEVEL + 10, false, 1, 11)]
    [InlineData(2 * Const.NUMLEVEL - 1, true, 2, 0)]
    [InlineData(Const.NUMWORLD * Const.NUMLEVEL - 1, false, Const.NUMWORLD - 1, Const.NUMLEVEL - 1)]
    public void WinningAWorldsLastLevelOpensTheNext(int done, bool opens, int continueWorld, int continueLevel)
    {
        using var player = Player.Start(After(done));
        var next = done / Const.NUMLEVEL + 1;
        Assert.False(Prefs.IsWorldUnlocked(Prefs.currentMode, next));
        player.Solve();
        Assert.Equal(opens, Prefs.IsWorldUnlocked(Prefs.currentMode, next));
        Assert.Equal((continueWorld, continueLevel), (Prefs.continuePlayWorld, Prefs.continuePlayLevel));
    }
}
