/*
 * Stores a best move under one mode, world and level, then checks that neighbouring levels still
 * have none.
 */
using static Mirvanta.Games.Ball.Tests.BallPlayer;

namespace Mirvanta.Games.Ball.Tests;

/// <summary>Each level of each mode keeps its own best move.</summary>
public sealed class BestMoveTests
{
    [Fact]
    public void ABestMoveBelongsToItsOwnLevelAndMode()
    {
        using var player = Player.Start(InMenu);
        (Prefs.currentMode, Prefs.currentWorld, Prefs.currentLevel, Prefs.bestMove) = (nameof(LevelUB.LevelMode.NoStar), 1, 3, 7);
        (int World, int Level, string Mode)[] others = [(1, 4, "NoStar"), (0, 3, "NoStar"), (1, 3, "Star")];
        // Each entry differs from the stored level in one part only, so a key that ignored that
        // part would return 7 here.
        foreach (var (world, level, mode) in others)
        {
            (Prefs.currentMode, Prefs.currentWorld, Prefs.currentLevel) = (mode, world, level);
            Assert.Equal(Prefs.NoBest, Prefs.bestMove);
        }
    }
}
