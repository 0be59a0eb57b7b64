using static Mirvanta.Games.MathCross.Tests.MathPlayer;

namespace Mirvanta.Games.MathCross.Tests;

public sealed class KillTests
{
    /// <summary>From the drop of the last tile on, while it still flies to its box, the win is kept, however the program ends, and also when it is cut off right after any of the win's writes.</summary>
    [Theory, InlineData(Kills.Ending.Killed), InlineData(Kills.Ending.Cut)]
    public void AWinKilledOrClosedAtAnyMomentAfterTheWinningDropIsKeptWhole(Kills.Ending ending)
    {
        using var player = Player.Start(AtLevel(6, coins: 100));
        player.KeepsEachWinWhole(ending,
            () => DataBase.Instance.LevelsMathCross, () => MathProgress.CompletedLevel, player.MakeWinningMove);
    }
}
