using static Mirvanta.Games.Pipes.Tests.PipesPlayer;

namespace Mirvanta.Games.Pipes.Tests;

public sealed class KillTests
{
    /// <summary>From the stroke that joins the last pair on, the win is kept, however the program ends, and also when it is cut off right after any of the win's writes.</summary>
    [Theory, InlineData(Kills.Ending.Killed), InlineData(Kills.Ending.Cut)]
    public void AWinKilledOrClosedAtAnyMomentAfterTheWinningMoveIsKeptWhole(Kills.Ending ending)
    {
        using var player = Player.Start(AtLevel(6, coins: 100));
        var completed = () => LevelGroups.Default.Sum(group => ResourceManager.GetCompletedLevel(group.id));
        player.KeepsEachWinWhole(ending, () => Counter, completed, () =>
        {
            player.Reach(Manager.Board);
            foreach (var path in Manager.Level.paths)
                player.Draw(path.points);
        });
    }
}
