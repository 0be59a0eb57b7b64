using static Mirvanta.Games.Words.Tests.WordsPlayer;

namespace Mirvanta.Games.Words.Tests;

public sealed class KillTests
{
    /// <summary>From the swipe that takes the level's last word on, the win is kept, however the program ends, and also when it is cut off right after any of the win's writes.</summary>
    [Theory, InlineData(Kills.Ending.Killed), InlineData(Kills.Ending.Cut)]
    public void AWinKilledOrClosedAtAnyMomentAfterTheWinningSwipeIsKeptWhole(Kills.Ending ending)
    {
        using var player = Player.Start(Having(5, coins: 100));
        player.KeepsEachWinWhole(ending, () => Counter, () => GameManager.Instance.LastCompletedLevel, () =>
        {
            player.Tap("Play");
            player.TakeWords();
        });
    }
}
