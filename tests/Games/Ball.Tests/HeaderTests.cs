using System.Text.RegularExpressions;
using static Mirvanta.Games.Ball.Tests.BallPlayer;

namespace Mirvanta.Games.Ball.Tests;

/// <summary>What stands over the board: the level's name, the moves against the par and the best, and the places for stars.</summary>
public sealed class HeaderTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void TheHeaderNamesTheLevelAndCountsItsMoves(bool noPar)
    {
        using var player = Player.Start(After(130) with { OwnAssets = ["levels/ball/UB/World_1"] });
        var file = Resources.PathOf(Pellary.Utils.LevelPath(1, 10));
        var par = Pellary.Utils.GetLevel(1, 10)!.targetMove;
        if (noPar)
        {
            File.WriteAllText(file, Regex.Replace(File.ReadAllText(file), "\"targetMove\":[0-9]+", "\"targetMove\":0"));
            player.Restart(BallModule.PlayScene);
        }

        player.WaitForBoard();
        Assert.True(player.Sees("Chapter 2") && player.Sees("Level 11"));
        Assert.Equal(("0", noPar ? "-" : par.Text(), "-"), (player.Counter("Moves"), player.Counter("Target"), player.Counter("Best")));
        player.Slide(Solution[0].From, Solution[0].To);
        Assert.Equal("1", player.Counter("Moves"));
        player.Tap("Undo");
        Assert.Equal("0", player.Counter("Moves"));
        player.Solve();
        Assert.Equal((par.Text(), par.Text()), (player.Counter("Moves"), player.Counter("Best")));
    }

    /// <summary>A best before, as moves over the par or none; slides there and back before the win; the best after, over the par.</summary>
    [Theory, InlineData(null, 0, 0), InlineData(3, 0, 0), InlineData(0, 1, 0)]
    public void AWinKeepsTheFewestMovesAsTheBest(int? bestBefore, int detours, int bestAfter)
    {
        var setup = After(6);
        using var player = Player.Start(setup with
        {
            Given = () =>
            {
                setup.Given!();
                Prefs.bestMove = bestBefore is { } over ? Pellary.Utils.GetLevel(0, 6)!.targetMove + over : Prefs.NoBest;
            },
        });
        player.WaitForBoard();
        var par = Board.targetMove;
        Assert.Equal(bestBefore is { } shown ? (par + shown).Text() : "-", player.Counter("Best"));
        for (var detour = 0; detour < detours; detour++)
        {
            player.Slide(Solution[0].From, Solution[0].To);
            player.Slide(Solution[0].To, Solution[0].From);
        }

        player.Solve();
        Assert.Equal((par + bestAfter, (par + bestAfter).Text()), (Prefs.bestMove, player.Counter("Best")));
    }

    /// <summary>Level 5 of the first chapter is rated by its stars, level 6 by its moves; both are won with one detour.</summary>
    [Theory, InlineData(4, true, 3), InlineData(5, false, 1)]
    public void AStarLevelIsRatedByTheStarsThatTheBallPicksUpAndAnyOtherByItsMoves(int done, bool starLevel, int stars)
    {
        using var player = Player.Start(After(done));
        player.WaitForBoard();
        Assert.Equal(starLevel, player.Find<BoardHeader>().ShowsStars);
        player.Slide(Solution[0].From, Solution[0].To);
        player.Slide(Solution[0].To, Solution[0].From);
        player.Solve();
        Assert.Equal((stars, starLevel ? 3 : 0), (Prefs.GetNumStar(0, done), Board.starCollected));
    }
}
