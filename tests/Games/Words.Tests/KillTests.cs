using static Mirvanta.Games.Words.Tests.WordsPlayer;

namespace Mirvanta.Games.Words.Tests;

public sealed class KillTests
{
    /// <summary>From the swipe that takes the level's last word on, the win is kept, however the program ends.</summary>
    [Fact]
    public void AWinKilledOrClosedAtAnyMomentAfterTheWinningSwipeIsKeptWhole()
    {
        using var player = Player.Start(Having(5, coins: 100));
        player.KeepsEachWinWholeWhenKilled(() => Counter, () => GameManager.Instance.LastCompletedLevel, () =>
        {
            player.Tap("Play");
            player.TakeWords();
        });
    }
}
